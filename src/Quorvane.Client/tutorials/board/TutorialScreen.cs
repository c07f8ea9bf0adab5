using Quorvane.Client.Board;
using Quorvane.Client.Core;
using Quorvane.Client.Powerups;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;
using Quorvane.Protocol;
using SkiaSharp;

namespace Quorvane.Client.Tutorials;

/// <summary>
/// The lesson board: one lesson (the rules, or one power) on a small scripted board, advanced a step at a time by
/// its script. There is no computer opponent, no timer and no result: the script draws the opponent's lines.
/// </summary>
public sealed partial class TutorialScreen : Screen
{
    static TutorialScreen() => ClassWide.OnReset(static () =>
    {
        onPlayerTurnUpdate = new();
        onConnectionMade = new();
        onConnectionDisconnected = new();
    });

    /// <summary>The turn passed.</summary>
    public static GameEvent onPlayerTurnUpdate { get; private set; } = new();

    /// <summary>A line of the lesson board became drawn other than by a tap: a shuffle or a domino run.</summary>
    public static GameEvent<Line> onConnectionMade { get; private set; } = new();

    /// <summary>A line of the lesson board went back to undrawn.</summary>
    public static GameEvent<Line> onConnectionDisconnected { get; private set; } = new();

    /// <summary>Raised when a tutorial road ends on the hub; one event with the power tour's.</summary>
    public static GameEvent onTutorialCompleted => PowerTour.onTutorialCompleted;

    /// <summary>The lesson board of the view manager, or null before the views exist.</summary>
    public static TutorialScreen? Current =>
        ViewController.instance is { } views && views.HasScreen(ScreenName.TutorialScreen) ? views.GetScreen<TutorialScreen>(ScreenName.TutorialScreen) : null;

    public IReadOnlyList<BoardLayout> boardPresets = TutorialPresets.All;
    public BoardLayout? presetLayout;
    public (int x, int y) gridSize;
    public TutorialBox[,]? boxes;
    public List<TutorialBox> availableBoxes = [];
    public int lineIdCount;
    public float currentCellSize;
    public SKColor playerColor = Palette.You, opponentColor = Palette.Opponent;
    public SKColor lineHighlightColorAnim = SKColors.White;
    public TutorialBase? tutorialBase;
    public int taskNumber;
    public bool isTutorialStarted;
    public Node disableInput = null!;
    public Label tutorialMessageText = null!;
    public Label headerText = null!;
    public Node powerupParent = null!;
    public List<PowerGameplayButton_Tutorial> powerButtonRectList = [];
    public Func<Node> powerButtonTemplate = null!;
    public Func<Node> dominoEffectDirection = null!;
    public Node powerInventoryParent = null!;
    public Node? powerInventoryTutorial;
    public Func<Node> powerInventoryTemplate = null!;
    public Picture playerAvater = null!;
    public Label playerScoreTextComp = null!, opponentScoreTextComp = null!;

    /// <summary>The power-bar button of a power given up, destroyed when the next power is equipped.</summary>
    public Node? destroyObject;

    /// <summary>The board's pieces and their containers.</summary>
    public Func<Node> dotTemplate = null!, lineTemplate = null!, boxTemplate = null!;
    public Node board = null!, boxesParent = null!, linesParent = null!, dotsParent = null!, boardPlace = null!;

    /// <summary>The glow of each side's panel while it is that side's turn.</summary>
    public Node? playerTurnGlow, opponentTurnGlow;

    /// <summary>Picks the lesson of <paramref name="type"/>; the board runs in the lesson mode from here on.</summary>
    public void SetTutorialType(PowerTypes type)
    {
        MyGameData.currentGameMode = GameMode.Tutorial;
        presetLayout = boardPresets.FirstOrDefault(preset => preset.tutorialType == type);
        if (presetLayout is not null) headerText.Text = presetLayout.tutorialName;
    }

    /// <summary>The colour of the side to move.</summary>
    public SKColor GetLineHighlightColor() => MyGameData.isPlayerTurn ? playerColor : opponentColor;

    /// <summary>Starts or stops the pulse of the last drawn line.</summary>
    public void HighlightPreviousMoveLine(bool animationState)
    {
        if (MyGameData.completedLines.Count == 0) return;
        var last = MyGameData.completedLines[^1];
        if (animationState) last.StartAnimation();
        else last.StopAnimation();
    }

    /// <summary>One more point for player <paramref name="index"/>.</summary>
    public void UpdatePlayerScore(int index)
    {
        if (MyGameData.currentGameMode == GameMode.Tutorial) MyGameData.players[index].score++;
        UpdateScoreData();
    }

    /// <summary>One point less for player <paramref name="index"/>.</summary>
    public void UnUpdatePlayerScore(int index)
    {
        MyGameData.players[index].score--;
        UpdateScoreData();
    }

    /// <summary>Each side's owned boxes, at least two digits.</summary>
    public void UpdateScoreData()
    {
        if (MyGameData.players.Count < 2) return;
        playerScoreTextComp.Text = MyGameData.players[0].tutorialBoxes.Count.ToString("00", System.Globalization.CultureInfo.InvariantCulture);
        opponentScoreTextComp.Text = MyGameData.players[1].tutorialBoxes.Count.ToString("00", System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Shows or hides the swap picker, then runs the next step.</summary>
    public void ManagePowerInventoryGameplay(bool state)
    {
        powerInventoryTutorial?.SetActive(state);
        CallTutorialTasks();
    }

    /// <summary>Sets up the two players: the learner, then the opponent.</summary>
    public void AddTutorialPlayer()
    {
        MyGameData.players.Clear();
        AddPlayer("0", "You", PlayerType.Player);
        AddPlayer("1", "Opponent", PlayerType.Bot);
        MyGameData.players[0].color = playerColor;
        MyGameData.players[1].color = opponentColor;
    }

    /// <summary>Appends a player with no score.</summary>
    public void AddPlayer(string userID, string name, PlayerType type) =>
        MyGameData.players.Add(new PlayerData { userID = userID, name = name, playerType = type });
}
