using SkiaSharp;

namespace Quorvane.Engine.Input;

/// <summary>What a pointer handler is told: where the pointer is, on the canvas (units, y down).</summary>
public sealed class PointerEvent
{
    /// <summary>The pointer's position now.</summary>
    public SKPoint Position { get; internal set; }

    /// <summary>Where the press began.</summary>
    public SKPoint PressPosition { get; internal set; }

    /// <summary>Movement since the last event of this press.</summary>
    public SKPoint Delta { get; internal set; }

    /// <summary>Wheel movement, in notches (y positive scrolls content up).</summary>
    public SKPoint Wheel { get; internal set; }

    /// <summary>The node the pointer went down on, or null.</summary>
    public Node? PressTarget { get; internal set; }

    /// <summary>Set by a handler to stop a drag from reaching further handlers.</summary>
    public bool Used { get; set; }
}

/// <summary>Told when the pointer enters the node's hit area.</summary>
public interface IPointerEnterHandler { void OnPointerEnter(PointerEvent e); }

/// <summary>Told when the pointer leaves the node's hit area.</summary>
public interface IPointerExitHandler { void OnPointerExit(PointerEvent e); }

/// <summary>Told when the pointer goes down on the node.</summary>
public interface IPointerDownHandler { void OnPointerDown(PointerEvent e); }

/// <summary>Told when the pointer that went down on the node comes up, wherever it is.</summary>
public interface IPointerUpHandler { void OnPointerUp(PointerEvent e); }

/// <summary>Told when a press ends on the node it began on, without a drag in between.</summary>
public interface IPointerClickHandler { void OnPointerClick(PointerEvent e); }

/// <summary>Told when a press has moved past the drag threshold.</summary>
public interface IBeginDragHandler { void OnBeginDrag(PointerEvent e); }

/// <summary>Told of every move of a drag.</summary>
public interface IDragHandler { void OnDrag(PointerEvent e); }

/// <summary>Told when a drag ends.</summary>
public interface IEndDragHandler { void OnEndDrag(PointerEvent e); }

/// <summary>Told of wheel movement over the node.</summary>
public interface IScrollHandler { void OnScroll(PointerEvent e); }

/// <summary>A component that takes keyboard focus: typed text and keys reach it while it has focus.</summary>
public interface IFocusable
{
    /// <summary>Told of text typed or pasted by the system's input method.</summary>
    void OnText(string text);

    /// <summary>Told of a key press; returns true when it used the key.</summary>
    bool OnKey(Key key, KeyModifiers modifiers);

    /// <summary>Told when focus moves away.</summary>
    void OnFocusLost();

    /// <summary>Told when focus arrives, by a tap or by <see cref="StageInput.SetFocus"/>.</summary>
    void OnFocusGained() { }
}
