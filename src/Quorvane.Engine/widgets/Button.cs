using System.Numerics;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Input;

namespace Quorvane.Engine.Widgets;

/// <summary>The look a control is in.</summary>
public enum ControlState { Normal, Hover, Pressed, Disabled }

/// <summary>
/// A tappable control. It answers to hover and press by scaling its node, clicks through a listener list
/// that may be replaced during its own click, and is dead while not <see cref="Interactable"/>, while
/// disabled, or while a group above is not interactable.
/// </summary>
public class Button : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler,
    IPointerClickHandler
{
    private bool interactable = true;
    private bool hovered;
    private bool held;
    private Tween? feedback;

    /// <summary>The click listeners.</summary>
    public GameEvent OnClick { get; } = new();

    /// <summary>Raised whenever the look changes.</summary>
    public GameEvent<ControlState> StateChanged { get; } = new();

    /// <summary>A label for scripts and assistive reading; the driver finds targets by it.</summary>
    public string Label { get; set; } = "";

    /// <summary>Scale while hovered.</summary>
    public float HoverScale { get; set; } = 1.04f;

    /// <summary>Scale while pressed.</summary>
    public float PressScale { get; set; } = 0.94f;

    /// <summary>Whether the button takes clicks; a non-interactable button still blocks input.</summary>
    public bool Interactable
    {
        get => interactable;
        set
        {
            if (interactable == value) return;
            interactable = value;
            if (!value) held = hovered = false;
            Refresh();
        }
    }

    /// <summary>Whether a click would be taken now.</summary>
    public bool IsClickable => IsLive && interactable && GroupsAllow(Node);

    /// <summary>The look the button is in now.</summary>
    public ControlState State => !IsClickable ? ControlState.Disabled : held ? ControlState.Pressed : hovered ? ControlState.Hover : ControlState.Normal;

    /// <summary>Clicks the button as a tap would, when it is clickable.</summary>
    public void Click()
    {
        if (IsClickable) OnClick.Raise();
    }

    /// <inheritdoc />
    protected override void OnEnable() => Refresh(animate: false);

    /// <inheritdoc />
    protected override void OnDisable()
    {
        held = hovered = false;
        feedback?.Kill();
        Node.Scale = Vector2.One;
    }

    void IPointerEnterHandler.OnPointerEnter(PointerEvent e)
    {
        hovered = true;
        Refresh();
    }

    void IPointerExitHandler.OnPointerExit(PointerEvent e)
    {
        hovered = false;
        Refresh();
    }

    void IPointerDownHandler.OnPointerDown(PointerEvent e)
    {
        if (!IsClickable) return;
        held = true;
        Refresh();
    }

    void IPointerUpHandler.OnPointerUp(PointerEvent e)
    {
        held = false;
        Refresh();
    }

    void IPointerClickHandler.OnPointerClick(PointerEvent e) => Click();

    private ControlState shown = (ControlState)(-1);

    private void Refresh(bool animate = true)
    {
        var state = State;
        if (state == shown) return;
        shown = state;
        // A button may be configured before it is attached to a node.
        if (Node is { Stage: not null, ActiveInHierarchy: true })
        {
            var target = state switch
            {
                ControlState.Pressed => PressScale,
                ControlState.Hover => HoverScale,
                _ => 1f,
            };
            feedback?.Kill();
            if (animate) feedback = Node.ScaleTo(target, state == ControlState.Pressed ? 0.06f : 0.12f).SetEase(Ease.OutQuad);
            else Node.Scale = new Vector2(target);
        }
        StateChanged.Raise(state);
    }

    private static bool GroupsAllow(Node node)
    {
        for (Node? n = node; n is not null; n = n.Parent)
            if (n.Get<Group>() is { IsLive: true, Interactable: false }) return false;
        return true;
    }
}
