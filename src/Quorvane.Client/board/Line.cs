using Quorvane.Client.Board.Theme;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;
using SkiaSharp;

namespace Quorvane.Client.Board;

/// <summary>One line between two neighbouring dots: undrawn, blocked for one player, or drawn.</summary>
public sealed partial class Line : Component
{
    static Line() => ClassWide.OnReset(static () => onLineSwipe = new());

    /// <summary>A swipe asks for a line to be drawn, with publishing on or off.</summary>
    public static GameEvent<(Line line, bool publish)> onLineSwipe { get; private set; } = new();

    public int ID;
    public LineImage image = null!;
    public Button button = null!;
    public Dot? connectingDot1, connectingDot2;
    public LineType lineType;
    public int connectingBoxCount;
    public Box? connectingBox1, connectingBox2;
    public bool isLineComplete;
    public bool isBlockedLine;
    public bool isShuffleOn;
    public string playerID = "";
    public SKColor defaultColor = SKColors.White;
    public SKColor animateColor = SKColors.White;
    public bool themeAnimation;
    public Node? themeAnimator;
    public SKColor tempColor = SKColors.White.WithAlpha(0);
    public Picture? lineBg;
    public Sprite? defaultLine, blockLine;
    public Routine? animation;
    public SKColor currentColor;
    public float fillTime = BoardTuning.LineFillSeconds;

    /// <summary>The glow shown while the pointer is over a free line.</summary>
    public Node? hoverGlow;

    /// <inheritdoc />
    protected override void OnCreate()
    {
        image ??= Node.Find<LineImage>()!;
        button ??= Node.Get<Button>()!;
        button.StateChanged.Subscribe(OnButtonState);
    }

    private void OnButtonState(ControlState state) =>
        hoverGlow?.SetActive(targetPulse is not null || !isLineComplete && state is ControlState.Hover or ControlState.Pressed);

    /// <summary>Shows the line drawn: the drawn picture, filled to <paramref name="fillAmount"/>, the empty slot hidden.</summary>
    public void FillLine(float fillAmount)
    {
        if (defaultLine is not null) image.Sprite = defaultLine;
        image.FillAmount = fillAmount;
        ChangeLineBgState(false);
        hoverGlow?.SetActive(false);
        ShowLock(false);
        Log.Info($"is Blocked Line {isBlockedLine} isBlockedLine");
    }

    /// <summary>Shows or hides the empty slot behind the line.</summary>
    public void ChangeLineBgState(bool status) => lineBg?.Node.SetActive(status);

    /// <summary>Sets the line picture's colour.</summary>
    public void SetValue(SKColor color) => image.Color = color;

    /// <summary>
    /// Holds <paramref name="other"/>'s state as it stands, settling nothing: drawn or not, drawer, block and colours, and
    /// its picture with its fill when it has one.
    /// </summary>
    public void SetTempData(Line other)
    {
        isLineComplete = other.isLineComplete;
        playerID = other.playerID;
        isBlockedLine = other.isBlockedLine;
        defaultColor = other.defaultColor;
        animateColor = other.animateColor;
        tempColor = other.tempColor;
        if (other.image is not { } picture) return;
        image.Sprite = picture.Sprite;
        image.FillAmount = picture.FillAmount;
    }

    /// <summary>Takes <paramref name="other"/>'s state and settles as the shuffle settles a line.</summary>
    public void SetLineData(Line other) => Powerups.LineShuffle.SetLineData(this, Powerups.LineShuffle.LineState.Of(other));

    /// <summary>
    /// Shows the line as every open line looks: the empty slot, no stroke, no lock, and not the look of a line that
    /// the board came with.
    /// </summary>
    public void ShowOpen()
    {
        ShowLock(false);
        image.Neutral = false;
        image.FillAmount = 0;
        ChangeLineBgState(true);
        tempColor = tempColor.WithAlpha(0);
        image.Color = tempColor;
    }

    /// <summary>A swipe asks this line to be drawn.</summary>
    public void InvokeLineSwipeEvent()
    {
        if (!button.Interactable) return;
        var mover = Game.Mover();
        if (isBlockedLine && playerID != mover?.userID) return;
        // A power that waits for a line takes the swipe as its tap.
        if (SelectedPowerOfMover() is { Wants: Powerups.PowerBase.Target.Line })
        {
            button.OnClick.Raise();
            return;
        }
        StartRoutine(FillLine());
        onLineSwipe.Raise((this, true));
    }

    /// <summary>Takes a drawn or blocked line back.</summary>
    public void ResetLineData()
    {
        isLineComplete = false;
        playerID = "";
        isBlockedLine = false;
        StopAnimation();
        ShowOpen();
        if (!MyGameData.availableLines.Contains(this)) MyGameData.availableLines.Add(this);
        MyGameData.completedLines.Remove(this);
        RaiseTakeBack();
    }

    /// <summary>
    /// Makes a line that is open again take taps as a move: a power's selection took every tap action of the lines
    /// that were drawn then, so a line given back afterwards has none of its own.
    /// </summary>
    public void TakeMoves()
    {
        button.OnClick.Clear();
        button.OnClick.Subscribe(DrawOnTap);
        button.Interactable = true;
    }

    private void DrawOnTap() => Game.instance?.OnLineClick(this, true);

    /// <summary>The box across the line from <paramref name="box"/>, or null.</summary>
    public Box? Other(Box box) => connectingBox1 == box ? connectingBox2 : connectingBox1;
}
