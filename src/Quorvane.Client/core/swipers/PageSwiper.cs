using System.Numerics;
using Quorvane.Engine;
using Quorvane.Engine.Input;

namespace Quorvane.Client.Core;

/// <summary>
/// Turns pages laid side by side in <see cref="content"/>: a swipe wider than a fifth of the screen turns one
/// page, and the content then glides to that page. The content does not follow the pointer.
/// </summary>
public sealed class PageSwiper : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IUpdatable
{
    private bool gliding;

    /// <summary>The rectangle that holds the pages.</summary>
    public Node? content { get; set; }

    /// <summary>The swipe that turns a page, as a fraction of the screen width.</summary>
    public float swipeThreshold { get; set; } = 0.2f;

    /// <summary>How fast the content approaches its page, per second.</summary>
    public float swipeSpeed { get; set; } = 5;

    /// <summary>The number of pages.</summary>
    public int pageCount { get; private set; }

    /// <summary>The page shown, from 0.</summary>
    public int currentPage { get; private set; }

    /// <summary>Where the drag began.</summary>
    public Vector2 startDragPos { get; private set; }

    /// <summary>Where the drag is, or ended.</summary>
    public Vector2 endDragPos { get; private set; }

    /// <inheritdoc />
    protected override void Start() => pageCount = content?.Children.Count ?? 0;

    void IBeginDragHandler.OnBeginDrag(PointerEvent e) => startDragPos = new Vector2(e.Position.X, e.Position.Y);

    void IDragHandler.OnDrag(PointerEvent e) => endDragPos = new Vector2(e.Position.X, e.Position.Y);

    void IEndDragHandler.OnEndDrag(PointerEvent e)
    {
        endDragPos = new Vector2(e.Position.X, e.Position.Y);
        var d = startDragPos.X - endDragPos.X;
        if (MathF.Abs(d) > swipeThreshold * Stage.CanvasSize.X)
            currentPage = Math.Clamp(d > 0 ? currentPage + 1 : currentPage - 1, 0, Math.Max(0, pageCount - 1));
        gliding = StepTowardPage();
    }

    // The approach goes on frame by frame after the release, until the content sits on its page.
    void IUpdatable.Update()
    {
        if (gliding) gliding = StepTowardPage();
    }

    private bool StepTowardPage()
    {
        if (content is null) return false;
        var goal = new Vector2(-currentPage * Stage.CanvasSize.X, 0);
        var c = Math.Clamp(Stage.Time.Delta * swipeSpeed, 0, 1);
        var p = content.Position;
        content.Position = p + (goal - p) * c;
        if (Vector2.Distance(content.Position, goal) >= 0.5f) return true;
        content.Position = goal;
        return false;
    }
}
