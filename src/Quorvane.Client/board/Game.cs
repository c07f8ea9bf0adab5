using System.Numerics;
using Quorvane.Client.Board.Gameplay;
using Quorvane.Client.Core;
using Quorvane.Engine;
using SkiaSharp;

namespace Quorvane.Client.Board;

/// <summary>
/// The match controller: it builds the board, draws lines for the player to move, passes the turn and ends
/// the match. One lives in the scene; the rest of the game reaches it as <see cref="instance"/>.
/// </summary>
public sealed partial class Game : Component
{
    static Game() => ClassWide.OnReset(static () =>
    {
        instance = null;
        onConnectionMadeOnlineMove = new();
        onConnectionMade = new();
        onConnectionDisconnected = new();
        onGameOver = new();
        onPlayerTurnUpdate = new();
    });

    public static Game? instance { get; private set; }

    /// <summary>A line was drawn with publishing on; the online client sends it.</summary>
    public static GameEvent<Line> onConnectionMadeOnlineMove { get; private set; } = new();

    /// <summary>A line was drawn; every box counts the side.</summary>
    public static GameEvent<Line> onConnectionMade { get; private set; } = new();

    /// <summary>A line was taken back.</summary>
    public static GameEvent<(Line line, bool isReconnect)> onConnectionDisconnected { get; private set; } = new();

    /// <summary>The match is over.</summary>
    public static GameEvent onGameOver { get; private set; } = new();

    /// <summary>The player to move changed, or stayed after a completed box.</summary>
    public static GameEvent onPlayerTurnUpdate { get; private set; } = new();

    public PlayerData? tempPlayerData;
    public Node? boardParent, board, boxesParent, linesParent, dotsParent;
    public Node? dotObj, boxObj, lineObj;
    public Dot? dot;
    public Box? box;
    public Line? line;
    public Vector2 defaultPos, prevPos, padding, linePos;
    public SKColor tempColor;
    public string tempString = "";
    public float rotation;
    public int LinesConfig = BoardTuning.LinesConfig;
    public int MaxLinesCount = BoardTuning.MaxLinesCount;
    public int rows, cols;

    private readonly List<Routine> stalemateChecks = [];

    /// <inheritdoc />
    protected override void OnCreate()
    {
        instance ??= this;
        Log.Info("Attribution event: First_Game_Played");
    }

    /// <inheritdoc />
    protected override void OnEnable() => Line.onLineSwipe.Subscribe(OnLineSwipe);

    /// <inheritdoc />
    protected override void OnDisable() => Line.onLineSwipe.Unsubscribe(OnLineSwipe);

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    private void OnLineSwipe((Line line, bool publish) swipe) => OnLineClick(swipe.line, swipe.publish);

    /// <summary>The player to move: the one whose id is the turn's.</summary>
    public static PlayerData? Mover() => MyGameData.players.Find(static p => p.userID == MyGameData.currentTurnPlayerID);

    private static GameplayScreen? Screen => GameplayScreen.instance;

    /// <summary>Appends a player with score 0 and the default colour.</summary>
    public void AddPlayer(string userID, string name, PlayerType type)
    {
        tempPlayerData = new PlayerData { userID = userID, name = name, playerType = type };
        MyGameData.players.Add(tempPlayerData);
    }

    /// <summary>Forwards the server's turn timer to the gameplay screen.</summary>
    public void StartTimer(float seconds) => Screen?.StartTimer(seconds);

    /// <summary>Stops the turn timer.</summary>
    public void StopTimer() => Screen?.StopTimer();
}
