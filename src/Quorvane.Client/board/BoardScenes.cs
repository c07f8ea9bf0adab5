using Quorvane.Client.Board.Gameplay;
using Quorvane.Client.Core;

namespace Quorvane.Client.Board;

/// <summary>
/// Ready-made positions for measuring the board: a nearly full 8 × 5 board between two players on one
/// device, and the move that closes two boxes at once.
/// </summary>
public static class BoardScenes
{
    private static readonly string[] KeptOpen = ["00.top", "04.top", "70.bottom", "74.bottom"];

    /// <summary>Opens the gameplay screen on an 8 × 5 board with every line drawn but five.</summary>
    public static void NearlyFullBoard()
    {
        var game = Game.instance ?? throw new InvalidOperationException("The scene has no match controller.");
        var screen = GameplayScreen.instance ?? throw new InvalidOperationException("The scene has no gameplay screen.");
        MyGameData.currentGameMode = GameMode.PassAndPlay;
        MyGameData.currentGameMode_option = GameMode_Option.Standard;
        MyGameData.players.Clear();
        game.AddPlayer("0", "You", PlayerType.Player);
        game.AddPlayer("1", "Computer", PlayerType.Player);
        MyGameData.currentProto_id = MyGameData.proto_8x5;
        MyGameData.currentGameMode_grid = GameMode_Grid.EightByFive;
        MyGameData.ResetData(false);
        MyGameData.isGameCompleted = false;
        screen.SetCurrentTheme();
        screen.ShowPauseButton(true);
        screen.ShowHomeButton(false);
        screen.ShowTimer(false);
        game.GenerateBoard(8, 5);
        screen.SetPlayersData();
        MyGameData.currentPlayer = 0;
        MyGameData.isPlayerTurn = true;
        MyGameData.currentTurnPlayerID = "0";
        screen.UpdatePlayerTurn();
        ViewController.instance.ChangeView(ScreenName.GameplayScreen);
        var open = new HashSet<Line>(KeptOpen.Select(Side)) { DoubleClose };
        foreach (var line in MyGameData.lines.ToList())
            if (!open.Contains(line)) game.OnLineClick(line, false);
    }

    /// <summary>Draws the line that closes two boxes: two claim flights start together.</summary>
    public static void ClaimTwo() => Game.instance?.OnLineClick(DoubleClose, false);

    private static Line DoubleClose => Side("33.right");

    private static Line Side(string side)
    {
        var box = GameDataAndEnums.FindBox(MyGameData.boxes, b => b.ID == side[..2])
            ?? throw new InvalidOperationException("No board is built.");
        return side[3..] switch { "top" => box.top, "bottom" => box.bottom, "left" => box.left, _ => box.right };
    }
}
