using System.Collections;
using System.Globalization;
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Engine.Input;

namespace Quorvane.Client.Core;

/// <summary>
/// A pager whose panel follows the pointer and, on release, eases to the next or previous page when the
/// swipe spanned enough of the screen, or back to its page when not. Pages count from 1.
/// </summary>
public sealed class UpdatedPageSwiper : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>The position of the current page.</summary>
    public Vector2 panelLocation { get; private set; }

    /// <summary>The fraction of the screen width a swipe must span to turn a page.</summary>
    public float percentThreshold { get; set; } = 0.2f;

    /// <summary>Seconds of the eased move.</summary>
    public float easing { get; set; } = 0.5f;

    /// <summary>The number of pages.</summary>
    public int totalPages { get; set; } = 1;

    /// <summary>The page shown, from 1.</summary>
    public int currentPage { get; private set; } = 1;

    /// <summary>The panel that moves.</summary>
    public Node? target { get; set; }

    /// <summary>Where the drag began.</summary>
    public Vector3 startPosition { get; private set; }

    /// <inheritdoc />
    protected override void Start() => panelLocation = target?.Position ?? Vector2.Zero;

    void IBeginDragHandler.OnBeginDrag(PointerEvent e) => startPosition = new Vector3(e.Position.X, e.Position.Y, 0);

    void IDragHandler.OnDrag(PointerEvent e)
    {
        if (target is null) return;
        target.Position = new Vector2(panelLocation.X - (startPosition.X - e.Position.X), panelLocation.Y);
        Log.Info("Drag");
    }

    void IEndDragHandler.OnEndDrag(PointerEvent e)
    {
        var width = Stage.CanvasSize.X;
        var fraction = (e.PressPosition.X - e.Position.X) / width;
        Log.Info("percentage: " + fraction.ToString(CultureInfo.InvariantCulture));
        if (target is null) return;
        if (MathF.Abs(fraction) < percentThreshold)
        {
            StartRoutine(SmoothMove(target, target.Position, panelLocation, easing));
            return;
        }
        var next = panelLocation;
        if (fraction > 0 && currentPage < totalPages)
        {
            currentPage++;
            next.X -= width;
        }
        else if (fraction < 0 && currentPage > 1)
        {
            currentPage--;
            next.X += width;
        }
        StartRoutine(SmoothMove(target, target.Position, next, easing));
        panelLocation = next;
    }

    // A release does not cancel a move still running; the later one, run after it each frame, decides.
    private IEnumerator SmoothMove(Node moved, Vector2 start, Vector2 end, float seconds)
    {
        var t = 0f;
        while (t <= 1)
        {
            t += seconds > 0 ? Stage.Time.Delta / seconds : 2;
            var u = Math.Clamp(t, 0, 1);
            var s = 3 * u * u - 2 * u * u * u;
            moved.Position = start + (end - start) * s;
            yield return null;
        }
    }
}
