using Quorvane.Engine.Input;

namespace Quorvane.Engine.Widgets;

/// <summary>
/// Holds focus for an open dropdown's list, so that Escape closes it and so that a tap that lands on another
/// layer (one drawn above the list) closes it too.
/// </summary>
internal sealed class DropdownLayer(Dropdown owner) : Component, IFocusable
{
    void IFocusable.OnText(string text) { }

    bool IFocusable.OnKey(Key key, KeyModifiers modifiers)
    {
        if (key != Key.Escape) return false;
        owner.Close();
        return true;
    }

    void IFocusable.OnFocusLost() => owner.Close();
}

/// <summary>The transparent sheet under an open list: a press on it closes the list and reaches nothing beneath.</summary>
internal sealed class OutsideTap(Dropdown owner) : Component, IPointerDownHandler, IScrollHandler
{
    void IPointerDownHandler.OnPointerDown(PointerEvent e) => owner.Close();

    void IScrollHandler.OnScroll(PointerEvent e) { }
}
