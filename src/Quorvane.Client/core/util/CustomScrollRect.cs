using Quorvane.Engine.Input;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Core;

/// <summary>
/// A scroll view inside other scroll views: a drag across the axes it does not scroll goes, whole, to every
/// drag handler above it, and a press reaches the handlers above before this view.
/// </summary>
public sealed class CustomScrollRect : ScrollView, IPointerDownHandler
{
    private bool routeToParent;

    /// <summary>Whether the drag in progress belongs to the views above.</summary>
    public bool RoutesToParent => routeToParent;

    void IPointerDownHandler.OnPointerDown(PointerEvent e) => DoForParents<IPointerDownHandler>(h => h.OnPointerDown(e));

    /// <inheritdoc />
    protected override void BeginDrag(PointerEvent e)
    {
        var d = e.Delta;
        routeToParent = (!Horizontal && MathF.Abs(d.X) > MathF.Abs(d.Y)) || (!Vertical && MathF.Abs(d.X) < MathF.Abs(d.Y));
        if (routeToParent) DoForParents<IBeginDragHandler>(h => h.OnBeginDrag(e));
        else base.BeginDrag(e);
    }

    /// <inheritdoc />
    protected override void Drag(PointerEvent e)
    {
        if (routeToParent) DoForParents<IDragHandler>(h => h.OnDrag(e));
        else base.Drag(e);
    }

    /// <inheritdoc />
    protected override void EndDrag(PointerEvent e)
    {
        if (routeToParent) DoForParents<IEndDragHandler>(h => h.OnEndDrag(e));
        else base.EndDrag(e);
        routeToParent = false;
    }

    // Every live handler of every ancestor, nearest first, in each node's component order.
    private void DoForParents<T>(Action<T> action) where T : class => ForParents(action);
}
