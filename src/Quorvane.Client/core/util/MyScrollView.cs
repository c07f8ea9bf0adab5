using Quorvane.Engine.Input;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Core;

/// <summary>A scroll view that tells whether a drag of it is in progress.</summary>
public sealed class MyScrollView : ScrollView
{
    private bool _Dragging;

    /// <summary>True from the beginning of a drag to its end.</summary>
    public bool Dragging => _Dragging;

    /// <inheritdoc />
    protected override void BeginDrag(PointerEvent e)
    {
        base.BeginDrag(e);
        _Dragging = true;
    }

    /// <inheritdoc />
    protected override void EndDrag(PointerEvent e)
    {
        base.EndDrag(e);
        _Dragging = false;
    }
}
