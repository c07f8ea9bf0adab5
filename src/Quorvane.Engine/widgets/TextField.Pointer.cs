/*
 * Maps pointer input to caret moves, selections and hover events. A press places the caret through
 * IndexAt, or selects a word when it repeats the last one; a drag then extends the selection from
 * there. OnBeginDrag decides once whether the drag belongs to a node above, and routedTo holds
 * that choice for the later drag events until OnEndDrag clears it.
 */
using Quorvane.Engine.Input;
using SkiaSharp;

namespace Quorvane.Engine.Widgets;

public sealed partial class TextField : IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IBeginDragHandler,
    IDragHandler, IEndDragHandler
{
    private const double DoubleTapSeconds = 0.4;
    private double lastTapTime = double.NegativeInfinity;
    private int lastTapIndex = -1;
    private Node? routedTo;

    void IPointerEnterHandler.OnPointerEnter(PointerEvent e) => HoverChanged.Raise(true);

    void IPointerExitHandler.OnPointerExit(PointerEvent e) => HoverChanged.Raise(false);

    void IPointerDownHandler.OnPointerDown(PointerEvent e)
    {
        var index = IndexAt(e.Position);
        var now = Stage.Time.RealTime;
        // Both presses must hit the same caret index within 0.4 seconds. Resetting the time to
        // negative infinity afterwards makes a third quick press count as a first one.
        if (index == lastTapIndex && now - lastTapTime < DoubleTapSeconds)
        {
            SelectWordAt(index);
            lastTapTime = double.NegativeInfinity;
            return;
        }
        lastTapTime = now;
        lastTapIndex = index;
        edit.SetCaret(index);
        AfterMove();
    }

    void IBeginDragHandler.OnBeginDrag(PointerEvent e)
    {
        // A mostly vertical drag is meant for a list the field sits in, not for the text.
        var d = e.Delta;
        // A delta of (10, 16) is routed, as 16 exceeds 15; (10, 14) selects text. With no handler
        // above, even a vertical drag selects.
        routedTo = MathF.Abs(d.Y) > MathF.Abs(d.X) * 1.5f ? DragHandlerAbove() : null;
        if (routedTo is not null)
        {
            Forward<IBeginDragHandler>(routedTo, h => h.OnBeginDrag(e));
            return;
        }
        // A press after a drag must not pair with the one that started it.
        lastTapTime = double.NegativeInfinity;
        DragTo(e.Position);
    }

    void IDragHandler.OnDrag(PointerEvent e)
    {
        if (routedTo is not null) Forward<IDragHandler>(routedTo, h => h.OnDrag(e));
        else DragTo(e.Position);
    }

    void IEndDragHandler.OnEndDrag(PointerEvent e)
    {
        if (routedTo is not null) Forward<IEndDragHandler>(routedTo, h => h.OnEndDrag(e));
        routedTo = null;
    }

    private void DragTo(SKPoint at)
    {
        edit.SetCaret(IndexAt(at), extend: true);
        AfterMove();
    }

    private void SelectWordAt(int index)
    {
        // In "don't stop", index 2 grows to the range 0 to 5.
        var text = edit.Text;
        int start = index, end = index;
        while (start > 0 && IsWordChar(text[start - 1])) start--;
        while (end < text.Length && IsWordChar(text[end])) end++;
        // Between two non-word characters the range is empty, so the one after the index is taken;
        // at the end of the text nothing is selected.
        if (start == end && end < text.Length) end++;
        Select(start, end);
    }

    /// <summary>
    /// Surrogates count as word characters, so the scan does not stop between the halves of a pair.
    /// </summary>
    private static bool IsWordChar(char c) => char.IsLetterOrDigit(c) || char.IsSurrogate(c) || c == '_' || c == '\'';

    /// <summary>The caret index under a canvas point.</summary>
    private int IndexAt(SKPoint canvasPoint)
    {
        var rect = Node.LocalRect;
        var box = TextBox(rect);
        // With no layout or no invertible matrix, the caret stays where it is.
        if (Layout(box) is not { } l || !Node.WorldMatrix.TryInvert(out var inverse)) return edit.Caret;
        var local = inverse.MapPoint(canvasPoint);
        return l.HitTest(new SKPoint(local.X - box.Left + scroll, local.Y - box.Top));
    }

    private Node? DragHandlerAbove()
    {
        for (var node = Node.Parent; node is not null; node = node.Parent)
            foreach (var component in node.Components)
                if (component is IBeginDragHandler or IDragHandler && component.IsLive) return node;
        return null;
    }

    private static void Forward<T>(Node node, Action<T> call) where T : class
    {
        foreach (var component in node.Components)
            if (component is T handler && component.IsLive) call(handler);
    }
}
