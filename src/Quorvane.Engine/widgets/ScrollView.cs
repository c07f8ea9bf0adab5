using System.Numerics;
using Quorvane.Engine.Input;

namespace Quorvane.Engine.Widgets;

/// <summary>
/// Scrolls a content node inside the node's rectangle (which should carry a mask) by drag, with inertia
/// and an elastic edge, and by the wheel. A drag across the axes it does not scroll goes to the handlers
/// above it. Derived views may add to each step of a drag.
/// </summary>
public class ScrollView : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler, IUpdatable
{
    private const float WheelStep = 120;
    private Vector2 velocity;
    private bool dragging;
    private bool routed;

    /// <summary>The node that moves; its pivot should sit at its top-left corner.</summary>
    public Node Content { get; set; } = null!;

    /// <summary>Scrolls up and down.</summary>
    public bool Vertical { get; set; } = true;

    /// <summary>Scrolls left and right.</summary>
    public bool Horizontal { get; set; }

    /// <summary>How fast inertia dies away, per second.</summary>
    public float Deceleration { get; set; } = 0.135f;

    /// <summary>Scroll position from 0 (top or left) to 1 (bottom or right) on the main axis.</summary>
    public float Normalized
    {
        get
        {
            var range = Range();
            return Vertical ? (range.Y > 0 ? Content.Position.Y / range.Y : 0) : (range.X > 0 ? -Content.Position.X / range.X : 0);
        }
        set
        {
            var range = Range();
            Content.Position = Vertical ? new Vector2(Content.Position.X, range.Y * value) : new Vector2(-range.X * value, Content.Position.Y);
            velocity = Vector2.Zero;
        }
    }

    void IBeginDragHandler.OnBeginDrag(PointerEvent e) => BeginDrag(e);

    void IDragHandler.OnDrag(PointerEvent e) => Drag(e);

    void IEndDragHandler.OnEndDrag(PointerEvent e) => EndDrag(e);

    /// <summary>A drag begins: it either moves the content or goes to the handlers above.</summary>
    protected virtual void BeginDrag(PointerEvent e)
    {
        var d = e.Delta;
        routed = (!Horizontal && MathF.Abs(d.X) > MathF.Abs(d.Y)) || (!Vertical && MathF.Abs(d.X) < MathF.Abs(d.Y));
        if (routed)
        {
            ForParents<IBeginDragHandler>(h => h.OnBeginDrag(e));
            return;
        }
        dragging = true;
        velocity = Vector2.Zero;
    }

    /// <summary>A drag moves.</summary>
    protected virtual void Drag(PointerEvent e)
    {
        if (routed)
        {
            ForParents<IDragHandler>(h => h.OnDrag(e));
            return;
        }
        // Pointer movement is y down; the content's position is y up.
        var delta = new Vector2(Horizontal ? e.Delta.X : 0, Vertical ? -e.Delta.Y : 0);
        if (Overshoot(Content.Position) != Vector2.Zero) delta *= 0.5f;
        Content.Position += delta;
        var dt = Math.Max(Stage.Time.RealDelta, 1 / 240f);
        velocity = Vector2.Lerp(velocity, delta / dt, 0.5f);
    }

    /// <summary>A drag ends.</summary>
    protected virtual void EndDrag(PointerEvent e)
    {
        if (routed) ForParents<IEndDragHandler>(h => h.OnEndDrag(e));
        routed = false;
        dragging = false;
    }

    void IScrollHandler.OnScroll(PointerEvent e)
    {
        velocity = Vector2.Zero;
        var step = Vertical ? new Vector2(0, -e.Wheel.Y * WheelStep) : new Vector2(e.Wheel.Y * WheelStep, 0);
        Content.Position = Clamp(Content.Position + step);
    }

    void IUpdatable.Update()
    {
        if (dragging || Content is null) return;
        var dt = Stage.Time.RealDelta;
        var position = Content.Position;
        var over = Overshoot(position);
        if (over != Vector2.Zero)
        {
            velocity = Vector2.Zero;
            var k = 1 - MathF.Exp(-12 * dt);
            Content.Position = position - over * k;
            if (Overshoot(Content.Position).Length() < 0.5f) Content.Position = Clamp(Content.Position);
            return;
        }
        if (velocity.LengthSquared() < 4) return;
        velocity *= MathF.Pow(Deceleration, dt);
        Content.Position = position + velocity * dt;
    }

    /// <summary>How far the content can move: (width, height) beyond the view, never negative.</summary>
    public Vector2 Range()
    {
        var view = Node.Size;
        var content = Content.Size;
        return new Vector2(Math.Max(0, content.X - view.X), Math.Max(0, content.Y - view.Y));
    }

    private Vector2 Clamp(Vector2 position)
    {
        var range = Range();
        return new Vector2(Horizontal ? Math.Clamp(position.X, -range.X, 0) : position.X, Vertical ? Math.Clamp(position.Y, 0, range.Y) : position.Y);
    }

    private Vector2 Overshoot(Vector2 position) => position - Clamp(position);

    /// <summary>Runs <paramref name="action"/> on every live handler of kind <typeparamref name="T"/> above this node.</summary>
    protected void ForParents<T>(Action<T> action) where T : class
    {
        for (var node = Node.Parent; node is not null; node = node.Parent)
            foreach (var component in node.Components)
                if (component is T handler && component.IsLive) action(handler);
    }
}
