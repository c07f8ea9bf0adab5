/*
 * Queues raw pointer, wheel, key and text reports, then turns them into handler calls when
 * Dispatch drains the queue. A hit test gives the node under the pointer, and FindHandler climbs
 * from it to the nearest node with a live handler. Down picks the nodes that get the rest of the
 * press, Move may turn that press into a drag, and Up ends it and forgets them. Key and text
 * events go to the focused component instead. One PointerEvent is reused for every handler call,
 * so a handler must copy what it wants to keep.
 */
using SkiaSharp;

namespace Quorvane.Engine.Input;

/// <summary>
/// One pointer, the wheel and the keyboard. The host reports raw events at any time on the main thread;
/// they are dispatched in order at the start of the next frame.
/// </summary>
public sealed class StageInput
{
    private readonly Stage stage;
    private readonly Queue<RawEvent> queue = new();
    private readonly PointerEvent pointer = new();
    private readonly List<Node> hoverChain = [];
    private readonly List<Node> nextHoverChain = [];
    private readonly HashSet<Key> keysThisFrame = [];
    /// <summary>
    /// Chosen when the press begins and kept until it ends, so the release reaches this node even
    /// if the pointer has moved off it.
    /// </summary>
    private Node? downNode;
    private Node? clickNode;
    private Node? dragNode;
    private bool pressed;
    private bool dragging;
    private bool eligibleForClick;

    internal StageInput(Stage stage) => this.stage = stage;

    /// <summary>Movement in units past which a press becomes a drag.</summary>
    public float DragThreshold { get; set; } = 14;

    /// <summary>The pointer's last position on the canvas.</summary>
    public SKPoint PointerPosition { get; private set; } = new(-1, -1);

    /// <summary>Whether the pointer is held down.</summary>
    public bool IsPressed => pressed;

    /// <summary>The component that has keyboard focus, if any.</summary>
    public IFocusable? Focus { get; private set; }

    /// <summary>Raised for each key press that no focused component used.</summary>
    public GameEvent<Key> KeyPressed { get; } = new();

    /// <summary>Whether the key was pressed (and not used by a focused field) in this frame.</summary>
    public bool WasPressed(Key key) => keysThisFrame.Contains(key);

    /// <summary>Reports the pointer's position.</summary>
    public void PointerMove(float x, float y) => queue.Enqueue(new RawEvent(RawKind.Move, x, y));

    /// <summary>Reports a press at a position.</summary>
    public void PointerDown(float x, float y) => queue.Enqueue(new RawEvent(RawKind.Down, x, y));

    /// <summary>Reports a release at a position.</summary>
    public void PointerUp(float x, float y) => queue.Enqueue(new RawEvent(RawKind.Up, x, y));

    /// <summary>Reports wheel movement at the pointer's position.</summary>
    public void Wheel(float dx, float dy) => queue.Enqueue(new RawEvent(RawKind.Wheel, dx, dy));

    /// <summary>Reports a key press.</summary>
    public void KeyDown(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
        queue.Enqueue(new RawEvent(RawKind.Key, 0, 0, key, modifiers));

    /// <summary>Reports typed or pasted text.</summary>
    public void Text(string text) => queue.Enqueue(new RawEvent(RawKind.Text, 0, 0, Text: text));

    /// <summary>Gives keyboard focus to a component, or takes it away with null.</summary>
    public void SetFocus(IFocusable? focusable)
    {
        if (Focus == focusable) return;
        var old = Focus;
        // Focus changes before the old component is told, so if its OnFocusLost sets focus
        // elsewhere, the check below sees that and does not tell this component it gained focus.
        Focus = focusable;
        old?.OnFocusLost();
        if (Focus == focusable) focusable?.OnFocusGained();
    }

    internal void Dispatch()
    {
        keysThisFrame.Clear();
        while (queue.TryDequeue(out var raw))
        {
            // Caught per event, so a throwing handler cuts short its own event and the ones queued
            // after it still run.
            try
            {
                Handle(raw);
            }
            catch (Exception error)
            {
                stage.ReportFault(error, $"input {raw.Kind}");
            }
        }
    }

    private void Handle(RawEvent raw)
    {
        switch (raw.Kind)
        {
            case RawKind.Move: Move(new SKPoint(raw.X, raw.Y)); break;
            case RawKind.Down: Down(new SKPoint(raw.X, raw.Y)); break;
            case RawKind.Up: Up(new SKPoint(raw.X, raw.Y)); break;
            case RawKind.Wheel: Scroll(new SKPoint(raw.X, raw.Y)); break;
            case RawKind.Key: Key(raw.Key, raw.Modifiers); break;
            case RawKind.Text: Focus?.OnText(raw.Text ?? ""); break;
        }
    }

    private void Move(SKPoint at)
    {
        pointer.Delta = at - PointerPosition;
        PointerPosition = at;
        pointer.Position = at;
        UpdateHover(stage.HitTest(at));
        if (!pressed) return;
        // The distance must exceed the threshold: with 14, a press at (100, 100) moved to (109,
        // 112) has gone 15 units and starts a drag. Without a drag node, no distance cancels the
        // click.
        if (!dragging && dragNode is not null && Distance(at, pointer.PressPosition) > DragThreshold)
        {
            dragging = true;
            eligibleForClick = false;
            // Covers the whole way from the press, (9, 12) in that example, so the movement made
            // below the threshold is not lost; OnDrag starts with the next move.
            pointer.Delta = at - pointer.PressPosition;
            Send<IBeginDragHandler>(dragNode, static (h, e) => h.OnBeginDrag(e));
        }
        else if (dragging && dragNode is not null) Send<IDragHandler>(dragNode, static (h, e) => h.OnDrag(e));
    }

    private void Down(SKPoint at)
    {
        // A second press without a release ends the first one here, so its handlers still get
        // their up and end-drag calls.
        if (pressed) Up(at);
        PointerPosition = at;
        pointer.Position = pointer.PressPosition = at;
        pointer.Delta = default;
        var hit = stage.HitTest(at);
        UpdateHover(hit);
        pressed = true;
        dragging = false;
        eligibleForClick = true;
        pointer.PressTarget = hit;
        // A node with only an up handler is the fallback, so it can hear of the release; a down
        // handler higher up still wins over it.
        downNode = FindHandler<IPointerDownHandler>(hit) ?? FindHandler<IPointerUpHandler>(hit);
        clickNode = FindHandler<IPointerClickHandler>(hit);
        dragNode = FindHandler<IBeginDragHandler>(hit) ?? FindHandler<IDragHandler>(hit);
        // Focus moves before OnPointerDown runs, and a press that finds no focusable component
        // clears it.
        SetFocus(hit?.GetInParents<IFocusable>());
        if (downNode is not null) Send<IPointerDownHandler>(downNode, static (h, e) => h.OnPointerDown(e));
    }

    private void Up(SKPoint at)
    {
        if (!pressed) return;
        PointerPosition = at;
        pointer.Position = at;
        pressed = false;
        var hit = stage.HitTest(at);
        if (downNode is not null) Send<IPointerUpHandler>(downNode, static (h, e) => h.OnPointerUp(e));
        // Compares handler nodes, not hit nodes: a press on a button's label and a release on its
        // icon still click the button.
        if (eligibleForClick && clickNode is not null && FindHandler<IPointerClickHandler>(hit) == clickNode)
            Send<IPointerClickHandler>(clickNode, static (h, e) => h.OnPointerClick(e));
        if (dragging && dragNode is not null) Send<IEndDragHandler>(dragNode, static (h, e) => h.OnEndDrag(e));
        dragging = false;
        downNode = clickNode = dragNode = null;
        UpdateHover(hit);
    }

    private void Scroll(SKPoint wheel)
    {
        pointer.Wheel = wheel;
        pointer.Position = PointerPosition;
        if (FindHandler<IScrollHandler>(stage.HitTest(PointerPosition)) is { } node)
            Send<IScrollHandler>(node, static (h, e) => h.OnScroll(e));
        pointer.Wheel = default;
    }

    private void Key(Key key, KeyModifiers modifiers)
    {
        // A key the focused component uses reaches neither WasPressed nor KeyPressed.
        if (Focus is { } focus && focus.OnKey(key, modifiers)) return;
        keysThisFrame.Add(key);
        KeyPressed.Raise(key);
    }

    /// <summary>
    /// Compares the old and new chains from the hit node to the root: moving from a child to its
    /// parent sends the parent nothing, as it is in both. Exits go out before enters.
    /// </summary>
    private void UpdateHover(Node? hit)
    {
        nextHoverChain.Clear();
        for (var node = hit; node is not null; node = node.Parent)
            if (HasLive<IPointerEnterHandler>(node) || HasLive<IPointerExitHandler>(node)) nextHoverChain.Add(node);
        foreach (var node in hoverChain)
            if (!nextHoverChain.Contains(node)) Send<IPointerExitHandler>(node, static (h, e) => h.OnPointerExit(e));
        foreach (var node in nextHoverChain)
            if (!hoverChain.Contains(node)) Send<IPointerEnterHandler>(node, static (h, e) => h.OnPointerEnter(e));
        hoverChain.Clear();
        hoverChain.AddRange(nextHoverChain);
    }

    private static Node? FindHandler<T>(Node? from) where T : class
    {
        for (var node = from; node is not null; node = node.Parent)
            if (HasLive<T>(node)) return node;
        return null;
    }

    private static bool HasLive<T>(Node node) where T : class
    {
        foreach (var component in node.Components)
            if (component is T && component.IsLive) return true;
        return false;
    }

    private void Send<T>(Node node, Action<T, PointerEvent> call) where T : class
    {
        // Count and IsLive are read again before each call, so a component switched off by an
        // earlier handler is skipped.
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T handler && components[i].IsLive) call(handler, pointer);
    }

    private static float Distance(SKPoint a, SKPoint b) => (a - b).Length;

    private enum RawKind { Move, Down, Up, Wheel, Key, Text }

    private readonly record struct RawEvent(RawKind Kind, float X, float Y, Key Key = Input.Key.None,
        KeyModifiers Modifiers = KeyModifiers.None, string? Text = null);
}
