using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;
using SkiaSharp;

namespace Quorvane.Client.Board;

/// <summary>
/// What a box of either board shares, the match's and the lesson's: its four sides and the boxes across them, the
/// count of drawn sides, the owner and the owner's mark. Each board closes a box in its own way.
/// </summary>
public abstract class BoardBox<TBox> : Component where TBox : BoardBox<TBox>
{
    public string ID = "";
    public TBox box = null!;
    public int completedLines;
    public int remainingLines = 4;
    public Picture boxImage = null!;
    public Button? boxButton;
    public Line top = null!, bottom = null!, left = null!, right = null!;
    public TBox? box_upper, box_lower, box_left, box_right;
    public bool isTopLineComplete, isBottomLineComplete, isLeftLineComplete, isRightLineComplete;
    public List<Line> availableLines = [];
    public List<TBox> accessableNeighbours = [];
    public bool isBoxComplete;
    public string playerID = "";
    public SKColor animateColor = SKColors.White;
    public Node? idText;
    public bool themeBox;
    public Picture? themeBoxImage;
    public bool isShieldOn;

    /// <summary>The owner marks: a ring for the local player, a diamond for the opponent, so owners differ by more than colour.</summary>
    public Node? userMark, opponentMark;

    /// <inheritdoc />
    protected override void OnCreate() => boxImage ??= Node.Get<Picture>()!;

    /// <summary>Takes the four sides of its cell: the right and lower lines of its top-left dot, the left and upper ones of its bottom-right dot.</summary>
    public void TakeSides(Dot topLeft, Dot bottomRight)
    {
        top = topLeft.line_Right!;
        left = topLeft.line_Lower!;
        bottom = bottomRight.line_Left!;
        right = bottomRight.line_Upper!;
        availableLines.AddRange([top, left, bottom, right]);
    }

    /// <summary>Takes the boxes across its sides, those that are there, as its neighbours.</summary>
    public void TakeNeighbours(TBox? upper, TBox? lower, TBox? toLeft, TBox? toRight)
    {
        (box_upper, box_lower, box_left, box_right) = (upper, lower, toLeft, toRight);
        foreach (var across in new[] { upper, lower, toLeft, toRight })
            if (across is not null) accessableNeighbours.Add(across);
    }

    /// <summary>Counts the drawn side when <paramref name="line"/> is one of the box's.</summary>
    public void OnConnect(Line line)
    {
        if (line == top) Count(ref isTopLineComplete, box_upper, line);
        if (line == bottom) Count(ref isBottomLineComplete, box_lower, line);
        if (line == left) Count(ref isLeftLineComplete, box_left, line);
        if (line == right) Count(ref isRightLineComplete, box_right, line);
    }

    private void Count(ref bool side, TBox? across, Line line)
    {
        side = true;
        if (across is not null) accessableNeighbours.Remove(across);
        CheckBoxComplete(line);
    }

    /// <summary>Takes the drawn side into account and closes the box on the fourth.</summary>
    public abstract void CheckBoxComplete(Line line);

    /// <summary>Uncounts <paramref name="line"/> when it is one of the box's sides and was taken back.</summary>
    protected void Undraw(Line line)
    {
        if (line == top) Uncount(ref isTopLineComplete, box_upper, line);
        if (line == bottom) Uncount(ref isBottomLineComplete, box_lower, line);
        if (line == left) Uncount(ref isLeftLineComplete, box_left, line);
        if (line == right) Uncount(ref isRightLineComplete, box_right, line);
    }

    private void Uncount(ref bool side, TBox? across, Line line)
    {
        if (across is not null && !accessableNeighbours.Contains(across)) accessableNeighbours.Add(across);
        SideUndrawn(line);
        side = false;
    }

    /// <summary>A side of the box was taken back; the side's flag is cleared after this.</summary>
    protected virtual void SideUndrawn(Line line)
    {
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

    /// <summary>Shows the local player's mark, the opponent's, or (null) neither.</summary>
    protected void ShowMark(bool? mine)
    {
        userMark?.SetActive(mine == true);
        opponentMark?.SetActive(mine == false);
    }
}
