/*
 * Builds a match in the order its steps depend on: players and mode, reset, board, player panels,
 * first player, view, and last the computer's move. All of it goes into the static MyGameData and
 * the Game and GameplayScreen singletons, so a second call replaces the first match.
 */
using Quorvane.Client.Board;
using Quorvane.Client.Board.Gameplay;
using Quorvane.Client.Core;

namespace Quorvane.Client.Tests.Board;

/// <summary>Starts a match against the computer the way the set-up screens do, on a game at the hub.</summary>
internal static class LocalMatch
{
    /// <summary>
    /// Indexed by the grid number that tests pass, 0 to 2.
    /// </summary>
    public static readonly (GameMode_Grid Grid, string Proto, int Rows, int Cols)[] Grids =
    [
        (GameMode_Grid.SixByThree, MyGameData.proto_6x3, 6, 3),
        (GameMode_Grid.SevenByFour, MyGameData.proto_7x4, 7, 4),
        (GameMode_Grid.EightByFive, MyGameData.proto_8x5, 8, 5),
    ];

    public static Game Start(TestGame game, int grid, BotType strength, bool fast = false, PlayerType opponent = PlayerType.Bot)
    {
        var (kind, proto, rows, cols) = Grids[grid];
        var controller = Game.instance!;
        MyGameData.currentGameMode = GameMode.VsComputer;
        MyGameData.players.Clear();
        controller.AddPlayer("0", "You", PlayerType.Player);
        controller.AddPlayer("1", "Computer", opponent);
        MyGameData.currentBotType = strength;
        MyGameData.currentGameMode_option = fast ? GameMode_Option.Fast : GameMode_Option.Standard;
        MyGameData.currentProto_id = proto;
        MyGameData.currentGameMode_grid = kind;
        // Comes before GenerateBoard so that line numbers start at 0 again.
        MyGameData.ResetData(false);
        MyGameData.isGameCompleted = false;
        var screen = GameplayScreen.instance!;
        screen.SetCurrentTheme();
        screen.ShowPauseButton(true);
        screen.ShowHomeButton(false);
        screen.ShowTimer(false);
        controller.GenerateBoard(rows, cols);
        screen.SetPlayersData();
        Game.DrawFirstPlayer();
        screen.UpdatePlayerTurn();
        game.Views.ChangeView(ScreenName.GameplayScreen);
        screen.StartBGSound();
        // The computer may have been drawn to open, so a move of its own can be waiting on return;
        // tests that set up a position cancel it first.
        controller.StartBotMove();
        return controller;
    }
}
