namespace Quorvane.Engine;

public sealed partial class Node
{
    private int paintStamp;
    private int paintStreak;
    private int ownPaintStamp;
    private int ownPaintStreak;

    /// <summary>
    /// The last drawing of the stage whose picture of this subtree may differ from the one before: the
    /// number of the first <see cref="Stage.Render"/> that shows the change. A change anywhere below a node
    /// stamps it and every ancestor; a drawing counts from 1.
    /// </summary>
    public int PaintStamp => paintStamp;

    /// <summary>
    /// In how many drawings in a row, up to <see cref="PaintStamp"/>, this subtree changed; a gap of up to
    /// <see cref="Drawing.Cache.StreakGap"/> drawings without a change still counts as in a row.
    /// </summary>
    public int PaintStreak => paintStreak;

    /// <summary>
    /// Like <see cref="PaintStamp"/>, for changes of this node itself (its layout, graphics, components, activity and
    /// list of children) and not of its descendants alone.
    /// </summary>
    public int OwnPaintStamp => ownPaintStamp;

    /// <summary>Like <see cref="PaintStreak"/>, for <see cref="OwnPaintStamp"/>.</summary>
    public int OwnPaintStreak => ownPaintStreak;

    /// <summary>
    /// Records that what this node draws changed. Layout, activity, children, components switching on or off
    /// and the setters of graphics, groups and masks call it; a graphic that draws from other state calls it
    /// when that state changes, or is <see cref="Drawing.Graphic.Volatile"/>. A detached node records
    /// nothing: joining a stage counts as a change.
    /// </summary>
    public void MarkPaintChanged()
    {
        if (Stage is not { } stage) return;
        var drawing = stage.NextPaintStamp;
        if (ownPaintStamp != drawing)
        {
            ownPaintStreak = drawing - ownPaintStamp <= Drawing.Cache.StreakGap ? ownPaintStreak + 1 : 1;
            ownPaintStamp = drawing;
        }
        // Every ancestor of a node stamped for this drawing is stamped too, so the walk stops there.
        for (var node = this; node is not null && node.paintStamp != drawing; node = node.Parent)
        {
            node.paintStreak = drawing - node.paintStamp <= Drawing.Cache.StreakGap ? node.paintStreak + 1 : 1;
            node.paintStamp = drawing;
        }
    }
}
