/*
 * Builds and removes the list that floats over the screen while a dropdown is open. Open measures
 * the control, picks a side, assembles a layer of outside sheet, panel and scrolled rows, then
 * attaches it to the node Host finds and animates it in. The layer field marks the open state, so
 * Close clears it before fading or destroying the node. Row buttons lead back through Choose,
 * which sets the index and closes the list.
 */
using System.Numerics;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Text;
using SkiaSharp;

namespace Quorvane.Engine.Widgets;

public sealed partial class Dropdown
{
    private const float OpenSeconds = 0.14f;
    private const float CloseSeconds = 0.1f;
    private Node? layer;

    /// <summary>Opens the list over the other content of the control's layer; nothing happens without options.</summary>
    public void Open()
    {
        if (IsOpen || options.Length == 0 || !IsLive) return;
        var (host, order) = Host();
        // The guard above ensures at least one option, so the clamp's bounds stay ordered; a limit
        // of zero or less still shows one row.
        var rows = Math.Clamp(MaxVisibleRows, 1, options.Length);
        var world = RestingRect();
        var scale = host.WorldScale;
        // Width is converted from canvas to host units; height is already in them. Five rows at
        // the defaults need 550 + 24 + 28 = 602.
        var size = new Vector2(world.Width / scale.X, rows * RowHeight + (rows - 1) * RowSpacing + 2 * ListPadding);
        // Flips only if the list overflows below and there is more room above. On a canvas 1000
        // high at scale 1, a control from 500 to 600 needs 614 below, has 400, and has 500 above,
        // so it flips.
        OpensUpward = world.Bottom + (ListGap + size.Y) * scale.Y > Stage.CanvasSize.Y && world.Top > Stage.CanvasSize.Y - world.Bottom;

        var group = new Group { Alpha = 0 };
        layer = new Node("dropdown list").Stretch()
            .With(new Canvas { OverrideOrder = true, Order = order })
            .With(group)
            .With(new DropdownLayer(this));
        var outside = new Node("outside").Stretch().With(new Picture { Color = SKColors.Transparent }).With(new OutsideTap(this));
        var panel = PanelTemplate?.Invoke(size) ?? new Node("panel").With(new Picture { Color = new SKColor(0x1A, 0x14, 0x50), CornerRadius = 24 });
        panel.SizeDelta = size;
        Place(panel, host, world);
        var viewport = new Node("viewport").Stretch(ListPadding, ListPadding, ListPadding, ListPadding);
        ListScroll = ScrollList.Attach(viewport, RowSpacing, out var content, cornerRadius: 16);
        for (var i = 0; i < options.Length; i++) content.AddChild(Row(i));
        // The column is sized now, not in the layout pass, so that the scroll view does not see it empty and
        // pull the chosen option back out of view.
        var pitch = RowHeight + RowSpacing;
        content.SizeDelta = new Vector2(0, options.Length * pitch - RowSpacing);
        // Centres the chosen row, counting no choice as the first. With ten options, five visible
        // and a pitch of 116, index 4 gives 464 - 232 = 232; index 9 gives 812, which the clamp
        // cuts to 580, the end of the list.
        var before = Math.Max(0, selected) * pitch - (rows - 1) / 2f * pitch;
        content.Position = new Vector2(0, Math.Clamp(before, 0, (options.Length - rows) * pitch));
        panel.AddChild(viewport);
        layer.With(outside, panel);
        ListPanel = panel;
        host.AddChild(layer);

        // Tweens must wait until the layer is attached, because starting one on a node without a
        // stage throws. OutBack carries the height slightly past 1 before it settles.
        panel.Scale = new Vector2(1, 0.85f);
        panel.ScaleTo(1, OpenSeconds).SetEase(Ease.OutBack);
        layer.FadeTo(group, 1, OpenSeconds);
        Stage.Input.SetFocus(layer.Get<DropdownLayer>());
        OpenChanged.Raise(true);
    }

    /// <summary>Closes the list, if open; it fades out without taking further input.</summary>
    public void Close()
    {
        if (layer is not { } closing) return;
        // Cleared before focus is released: DropdownLayer calls Close again on losing focus, and
        // that call must find nothing to do.
        layer = null;
        ListPanel = null;
        ListScroll = null;
        if (closing.Get<Group>() is { } group)
        {
            group.BlocksInput = false;
            group.Interactable = false;
        }
        if (Node?.Stage is { } stage)
        {
            if (stage.Input.Focus == closing.Get<DropdownLayer>()) stage.Input.SetFocus(null);
            // Destruction waits for the fade; an inactive layer skips it and goes at once.
            if (closing.ActiveInHierarchy && closing.Get<Group>() is { } fading)
                closing.FadeTo(fading, 0, CloseSeconds).OnComplete(closing.Destroy);
            else closing.Destroy();
        }
        else closing.Destroy();
        OpenChanged.Raise(false);
    }

    // The list joins the nearest node that is a layer, so that it is drawn and hit above the control's neighbours.
    private (Node Host, int Order) Host()
    {
        // The search starts at the parent, so a canvas on the control's own node is not
        // considered.
        for (var node = Node.Parent; node is not null; node = node.Parent)
            if (node.Get<Canvas>() is { } canvas) return (node, canvas.Order + OrderLift);
        return (Stage.Root, OrderLift);
    }

    // Where the control sits without its own scale, which hover and press animate.
    private SKRect RestingRect()
    {
        var scale = Node.Scale;
        var matrix = Node.WorldMatrix;
        // Cancels the node's own scale, so a button hovered at 1.04 still yields its full-size
        // rectangle. A zero scale cannot be inverted and is left in.
        if (scale.X != 0 && scale.Y != 0) matrix = matrix.PreConcat(SKMatrix.CreateScale(1 / scale.X, 1 / scale.Y));
        return matrix.MapRect(Node.LocalRect);
    }

    private void Place(Node panel, Node host, SKRect world)
    {
        var inverse = host.WorldMatrix.Invert();
        var hostRect = host.LocalRect;
        var gap = OpensUpward ? -ListGap : ListGap;
        var edge = inverse.MapPoint(world.Left, OpensUpward ? world.Top : world.Bottom);
        panel.AnchorMin = panel.AnchorMax = new Vector2(0, 1);
        // The pivot is the panel's edge nearest the control, so the opening animation grows away
        // from it.
        panel.Pivot = new Vector2(0, OpensUpward ? 0 : 1);
        // Anchored y rises while canvas y falls, hence the negation: a bottom edge at 600 with a
        // gap of 12 gives -612 when the host's top is 0.
        panel.Position = new Vector2(edge.X - hostRect.Left, -(edge.Y + gap - hostRect.Top));
    }

    private Node Row(int index)
    {
        var option = options[index];
        var row = RowTemplate?.Invoke(option, index, index == selected) ?? DefaultRow(option);
        // Forces the height that Open's scroll arithmetic assumes, whatever the template made.
        row.SizeDelta = new Vector2(row.SizeDelta.X, RowHeight);
        // A row needs a graphic of its own to be hit across its whole area.
        if (row.Get<Graphic>() is null) row.Add(new Picture { Color = SKColors.Transparent });
        var choose = row.Get<Button>() ?? row.Add(new Button { HoverScale = 1, PressScale = 1 });
        if (choose.Label.Length == 0) choose.Label = option.Text;
        // The captured index stays valid because setting Options closes the list before replacing
        // the array.
        choose.OnClick.Subscribe(() => Choose(index));
        return row;
    }

    private static Node DefaultRow(DropdownOption option) =>
        new Node("option:" + option.Text).With(new Node("text").Stretch(24, 0, 24, 0).With(new Label
        {
            Text = option.Text,
            Alignment = HorizontalAlignment.Left,
            Wrap = false,
            Ellipsis = true,
            ShrinkToFit = false,
        }));
}
