using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;
using SkiaSharp;

namespace Quorvane.Client.Board;

/// <summary>One box of the grid: it counts its drawn sides and takes an owner on the fourth.</summary>
public sealed partial class Box : Component
{
    public string ID = "";
    public Box box = null!;
    public int completedLines;
    public int remainingLines = 4;
    public Picture boxImage = null!;
    public Button? boxButton;
    public Line top = null!, bottom = null!, left = null!, right = null!;
    public Box? box_upper, box_lower, box_left, box_right;
    public bool isTopLineComplete, isBottomLineComplete, isLeftLineComplete, isRightLineComplete;
    public List<Line> availableLines = [];
    public List<Box> accessableNeighbours = [];
    public bool isBoxComplete;
    public string playerID = "";
    public SKColor animateColor = SKColors.White;
    public Node? idText;
    public bool themeBox;
    public Picture? themeBoxImage;
    public bool isShieldOn;
    public SKColor tempColor = SKColors.White.WithAlpha(0);

    /// <inheritdoc />
    protected override void OnCreate() => boxImage ??= Node.Get<Picture>()!;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        Game.onConnectionMade.Subscribe(OnConnect);
        Game.onConnectionDisconnected.Subscribe(OnDisConnect);
        JoinPowerEvents(true);
        boxButton = Node.Get<Button>();
        if (boxButton is not null) boxButton.Interactable = false;
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        Game.onConnectionMade.Unsubscribe(OnConnect);
        Game.onConnectionDisconnected.Unsubscribe(OnDisConnect);
        JoinPowerEvents(false);
    }

    /// <summary>Counts the drawn side when <paramref name="line"/> is one of the box's.</summary>
    public void OnConnect(Line line)
    {
        if (line == top) Count(ref isTopLineComplete, box_upper, line);
        if (line == bottom) Count(ref isBottomLineComplete, box_lower, line);
        if (line == left) Count(ref isLeftLineComplete, box_left, line);
        if (line == right) Count(ref isRightLineComplete, box_right, line);
    }

    private void Count(ref bool side, Box? across, Line line)
    {
        side = true;
        if (across is not null) accessableNeighbours.Remove(across);
        CheckBoxComplete(line);
    }

    /// <summary>Uncounts a side that was taken back.</summary>
    public void OnDisConnect((Line line, bool isReconnect) change)
    {
        var line = change.line;
        if (line == top) Uncount(ref isTopLineComplete, box_upper);
        if (line == bottom) Uncount(ref isBottomLineComplete, box_lower);
        if (line == left) Uncount(ref isLeftLineComplete, box_left);
        if (line == right) Uncount(ref isRightLineComplete, box_right);
    }

    private void Uncount(ref bool side, Box? across)
    {
        if (across is not null && !accessableNeighbours.Contains(across)) accessableNeighbours.Add(across);
        side = false;
    }

    /// <summary>True when any side is blocked.</summary>
    public bool IsAnyLineBlocked() => top.isBlockedLine || bottom.isBlockedLine || left.isBlockedLine || right.isBlockedLine;

    /// <summary>The blocker of the first blocked side, top, bottom, left, right; or null.</summary>
    public string? LineBlockedUserId()
    {
        foreach (var side in new[] { top, bottom, left, right })
            if (side.isBlockedLine) return side.playerID;
        return null;
    }

    /// <summary>Returns the box and its four sides to the empty state.</summary>
    public void ResetBoxData()
    {
        isTopLineComplete = isBottomLineComplete = isLeftLineComplete = isRightLineComplete = false;
        completedLines = 0;
        remainingLines = 4;
        top.ResetLineData();
        bottom.ResetLineData();
        left.ResetLineData();
        right.ResetLineData();
        availableLines = [top, bottom, left, right];
        isBoxComplete = false;
        ManageShield(false);
        playerID = "";
        themeBoxImage?.Node.SetActive(false);
        tempColor = tempColor.WithAlpha(0);
        boxImage.Color = tempColor;
        ShowMark(null);
    }
}
