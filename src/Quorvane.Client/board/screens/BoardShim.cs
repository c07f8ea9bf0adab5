/*
 * Holds the match state that screens share, with small Game, GameTheme and GameplayScreen types to
 * call. The players live in MyGameData.players, not in Game: AddPlayer appends to that list, and
 * both Game resets empty it. ResetData is the wider reset, covering scores, winners and the draw
 * and rematch flags. Both singletons register with ClassWide.OnReset, after which Game has a new
 * instance and GameplayScreen has none until a screen is next created.
 */
using Quorvane.Client.Board;
using Quorvane.Client.Core;
using Quorvane.Engine;

#pragma warning disable IDE1006 // The board's members keep their names.

namespace Quorvane.Client.Board
{
    public enum PlayerType { Player, Bot }

    public sealed class PlayerData
    {
        public string userID = "";
        public string name = "";
        public int score;
        public PlayerType playerType;
    }

    public sealed class Game
    {
        static Game() => ClassWide.OnReset(static () => instance = new Game());

        public static Game? instance { get; private set; } = new();

        public int rows, cols;

        /// <summary>
        /// The order of calls matters to code that reads players by index. The list is not searched
        /// first, so adding one userID twice gives two entries.
        /// </summary>
        public void AddPlayer(string userID, string name, PlayerType type) =>
            MyGameData.players.Add(new PlayerData { userID = userID, name = name, playerType = type });

        public void GenerateBoard(int rows, int cols) { }

        public void StartBotMove() { }

        public void RestartCurrentGame() { }

        public void ResetWithPlayers() => MyGameData.players.Clear();

        public void ResetAll() => MyGameData.players.Clear();
    }

    public sealed class ThemeData
    {
        public string themeID = "";
    }

    public sealed class GameTheme
    {
        public void ShowPauseButton(bool status) { }

        public void ShowHomeButton(bool status) { }

        public void ShowTimer(bool status) { }

        public void WaitForReconnectionHide() { }
    }

    public sealed class GameplayScreen : Screen
    {
        static GameplayScreen() => ClassWide.OnReset(static () => instance = null);

        public static GameplayScreen? instance { get; private set; }

        public GameTheme? gameTheme = new();

        public List<ThemeData> themes = [new() { themeID = "Neon_Theme" }, new() { themeID = "Neon_Theme_PassAndPlay" }];

        protected override void OnCreate()
        {
            base.OnCreate();
            // The first screen created stays the instance until a reset.
            instance ??= this;
        }

        protected override Node Build() => new Node("content").Stretch();

        public void SetCurrentTheme() { }

        public void StartBGSound() { }
    }
}

namespace Quorvane.Client.Core
{
    public static partial class MyGameData
    {
        public static List<PlayerData> players = [];
        public static List<PlayerData> winningPlayers = [];
        public static bool isMatchDraw, isGameCompleted, isPlayerTurn, isRematch;
        public static string? currentTurnPlayerID;

        /// <summary>
        /// With false, the same players stay and their scores return to 0; with true, the loop
        /// finds an empty list. isGameCompleted, isPlayerTurn and currentTurnPlayerID keep their
        /// values.
        /// </summary>
        public static void ResetData(bool clearPlayers)
        {
            if (clearPlayers) players.Clear();
            foreach (var player in players) player.score = 0;
            winningPlayers.Clear();
            isMatchDraw = isRematch = false;
        }
    }
}
