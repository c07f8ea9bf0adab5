using Quorvane.Client.Board;
using Quorvane.Engine;

namespace Quorvane.Client.Core;

public static partial class MyGameData
{
    private static float currentTurnTotalTime;

    /// <summary>The match's players; the local player first.</summary>
    public static List<PlayerData> players = [];

    /// <summary>The players with the top score at the end.</summary>
    public static List<PlayerData> winningPlayers = [];

    /// <summary>User id of the player to move.</summary>
    public static string currentTurnPlayerID = "";

    /// <summary>The local player moves (<see cref="currentPlayer"/> is 0).</summary>
    public static bool isPlayerTurn;

    /// <summary>The last move completed a box, so the mover keeps the turn.</summary>
    public static bool lastMoveScore;

    /// <summary>Boxes completed so far.</summary>
    public static int boxCompleteCount;

    /// <summary>The finished match is a draw.</summary>
    public static bool isMatchDraw;

    /// <summary>The match is over.</summary>
    public static bool isGameCompleted;

    /// <summary>The turn countdown is held.</summary>
    public static bool isGamePaused;

    /// <summary>The match was rejoined after a dropped connection.</summary>
    public static bool isReconnectedGame;

    /// <summary>The match is a rematch.</summary>
    public static bool isRematch;

    /// <summary>The last line id given out; −1 after a reset.</summary>
    public static int lineIdCount = -1;

    /// <summary>The dot grid, [rows + 1, columns + 1].</summary>
    public static Dot[,]? dots;

    /// <summary>The box grid, [rows, columns].</summary>
    public static Box[,]? boxes;

    /// <summary>Every line in id order.</summary>
    public static List<Line> lines = [];

    /// <summary>Drawn lines; the last drawn at the end.</summary>
    public static List<Line> completedLines = [];

    /// <summary>Undrawn lines.</summary>
    public static List<Line> availableLines = [];

    /// <summary>Boxes of the lesson board that a take-back reopened.</summary>
    public static List<Tutorials.TutorialBox> availableTutorialBoxes = [];

    /// <summary>Incomplete boxes in board order.</summary>
    public static List<Box> availableBoxes = [];

    /// <summary>The local player's missed turns, as the match server last reported them.</summary>
    public static int CurrentPlayerMissedCount;

    /// <summary>The length of an online turn in seconds.</summary>
    public static float CurrentTurnTotalTime
    {
        get => currentTurnTotalTime;
        set
        {
            currentTurnTotalTime = value;
            Log.Info("CurrentTurnTotalTime changed to: " + value);
        }
    }

    /// <summary>Resets the match state: scores, lists and the board's objects; the players stay unless asked.</summary>
    public static void ResetData(bool clearPlayers)
    {
        if (clearPlayers) players.Clear();
        else
        {
            foreach (var player in players)
            {
                player.score = 0;
                player.boxes.Clear();
            }
        }
        winningPlayers.Clear();
        if (Powerups.PowerManager.instance is { } powers) powers.SwappedPowerSlotIndex = -1;
        lastMoveScore = isMatchDraw = isGamePaused = isReconnectedGame = isRematch = isUserCreateRoom = false;
        boxCompleteCount = 0;
        lineIdCount = -1;
        completedLines.Clear();
        availableLines.Clear();
        availableBoxes.Clear();
        if (Game.instance is { } game)
        {
            game.CancelPending();
            game.ClearMyGameDataDots();
            game.ClearMyGameDataBoxes();
            game.ClearMyGameDataLines();
        }
        Online.OnlineGame.myPowers = [];
        Online.OnlineGame.opponentPowers = [];
    }

    /// <summary>Resets the match with its players, and the room and connection state.</summary>
    public static void FullResetGameData()
    {
        ResetData(true);
        currentSocketID = null;
        isSocketConnected = false;
        currentRoomId = currentPrivateCode = currentProto_id = currentTournamentCode = currentTournamentId = "";
        isUserCreateRoom = false;
        isRematch = false;
        ResetMatchReplies();
        ResetRoomReplies();
    }

    private static void ResetBoard()
    {
        players = [];
        winningPlayers = [];
        currentTurnPlayerID = "";
        isPlayerTurn = lastMoveScore = isMatchDraw = isGameCompleted = isGamePaused = isReconnectedGame = isRematch = false;
        boxCompleteCount = 0;
        lineIdCount = -1;
        dots = null;
        boxes = null;
        lines = [];
        completedLines = [];
        availableLines = [];
        availableBoxes = [];
        availableTutorialBoxes = [];
        CurrentPlayerMissedCount = 0;
        currentTurnTotalTime = 0;
    }
}
