using System.Numerics;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.Tutorials;

/// <summary>A board line's bar: a rounded stroke along the long side of its node, whose whole rectangle takes taps.</summary>
internal sealed class LineBar(bool across, float thickness) : Graphic
{
    public override void Draw(SKCanvas canvas, SKRect rect, DrawContext context)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Color.WithAlpha((byte)(Color.Alpha * context.Alpha)) };
        var bar = across
            ? new SKRect(rect.Left, rect.MidY - thickness / 2, rect.Right, rect.MidY + thickness / 2)
            : new SKRect(rect.MidX - thickness / 2, rect.Top, rect.MidX + thickness / 2, rect.Bottom);
        canvas.DrawRoundRect(bar, thickness / 2, thickness / 2, paint);
    }
}

/// <summary>The owner's mark on a claimed box: a ring for the player, a diamond for the rival.</summary>
internal sealed class BoxMark : Graphic, IUpdatable
{
    private TutBox? box;
    private bool shown, player;

    public BoxMark() => BlocksInput = false;

    protected override void Start() => box = Node.GetInParents<TutBox>();

    void IUpdatable.Update()
    {
        if (box is null || (box.isCompleted == shown && box.isPlayer == player)) return;
        (shown, player) = (box.isCompleted, box.isPlayer);
        Changed();
    }

    public override void Draw(SKCanvas canvas, SKRect rect, DrawContext context)
    {
        if (!shown) return;
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = rect.Width * 0.14f, Color = SKColors.White.WithAlpha((byte)(220 * context.Alpha)) };
        var inset = rect.Width * 0.2f;
        if (player)
        {
            canvas.DrawCircle(rect.MidX, rect.MidY, rect.Width / 2 - inset, paint);
            return;
        }
        using var builder = new SKPathBuilder();
        builder.MoveTo(rect.MidX, rect.Top + inset * 0.6f);
        builder.LineTo(rect.Right - inset * 0.6f, rect.MidY);
        builder.LineTo(rect.MidX, rect.Bottom - inset * 0.6f);
        builder.LineTo(rect.Left + inset * 0.6f, rect.MidY);
        builder.Close();
        using var path = builder.Detach();
        canvas.DrawPath(path, paint);
    }
}

/// <summary>The flash of a line hit by a block: it swells and fades, then switches itself off.</summary>
internal sealed class HitFlash : Component
{
    protected override void OnEnable()
    {
        Node.Scale = new Vector2(0.4f);
        if (Node.Get<Picture>() is not { } ring) return;
        ring.Alpha = 1;
        Node.ScaleTo(1.5f, 0.5f).SetEase(Ease.OutQuad);
        Node.FadeTo(ring, 0, 0.5f).OnComplete(() => Node.SetActive(false));
    }
}
