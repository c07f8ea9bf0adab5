using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.Rewards;

/// <summary>
/// The cover's picture with the rubbed holes cut out of it. The cover lives in a drawing surface of its own, on the
/// graphics device when there is one: each stamp cuts its hole into that surface once, and a frame only draws it.
/// </summary>
public sealed class ScratchCover : Graphic
{
    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.None);
    private static readonly SKPaint Cut = new() { IsAntialias = true, BlendMode = SKBlendMode.Clear };

    private readonly List<SKPoint> stamps = [];
    private float radius;
    private SKSurface? surface;
    private SKImage? picture;
    private GRRecordingContext? device;
    private SKRect surfaceRect;
    private SKSizeI surfaceSize;
    private int cut;

    /// <summary>The picture under the holes.</summary>
    public Sprite? Cover { get; set; }

    /// <summary>Cuts a round hole at a point of the node's drawing space.</summary>
    public void Stamp(SKPoint point, float holeRadius)
    {
        radius = holeRadius;
        stamps.Add(point);
        Changed();
    }

    /// <summary>The whole cover again.</summary>
    public void Clear()
    {
        stamps.Clear();
        cut = -1;
        Changed();
    }

    public int StampCount => stamps.Count;

    public override void Draw(SKCanvas canvas, SKRect rect, DrawContext context)
    {
        if (Cover is null) return;
        Prepare(canvas.Context, rect, context.Scale);
        if (cut < stamps.Count) CutNewHoles(rect);
        picture ??= surface!.Snapshot();
        var tint = context.Fade(Color);
        if (tint.Alpha >= 255)
        {
            canvas.DrawImage(picture, rect, Sampling);
            return;
        }
        var paint = context.Paint;
        paint.Reset();
        paint.Color = SKColors.White.WithAlpha(tint.Alpha);
        canvas.DrawImage(picture, rect, Sampling, paint);
    }

    protected override void OnDestroy() => Release();

    // A surface of the cover's size in pixels on the device that draws it; a new one starts with the whole cover.
    private void Prepare(GRRecordingContext? context, SKRect rect, float scale)
    {
        var size = new SKSizeI(Math.Max(1, (int)MathF.Ceiling(rect.Width * scale)), Math.Max(1, (int)MathF.Ceiling(rect.Height * scale)));
        if (surface is not null && size == surfaceSize && rect == surfaceRect && context == device && cut >= 0) return;
        if (surface is null || size != surfaceSize || context != device)
        {
            Release();
            var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            surface = (context is not null ? SKSurface.Create(context, true, info) : null) ?? SKSurface.Create(info);
            (surfaceSize, device) = (size, context);
        }
        surfaceRect = rect;
        var drawing = surface.Canvas;
        drawing.ResetMatrix();
        drawing.Clear(SKColors.Transparent);
        Cover!.Draw(drawing, new SKRect(0, 0, size.Width, size.Height), null, 1);
        cut = 0;
        picture?.Dispose();
        picture = null;
    }

    private void CutNewHoles(SKRect rect)
    {
        // A picture of the surface still held when it is drawn into would make the surface copy itself first.
        picture?.Dispose();
        picture = null;
        var drawing = surface!.Canvas;
        drawing.ResetMatrix();
        drawing.Scale(surfaceSize.Width / rect.Width, surfaceSize.Height / rect.Height);
        drawing.Translate(-rect.Left, -rect.Top);
        for (; cut < stamps.Count; cut++) drawing.DrawCircle(stamps[cut], radius, Cut);
    }

    private void Release()
    {
        picture?.Dispose();
        picture = null;
        surface?.Dispose();
        surface = null;
        device = null;
        cut = -1;
    }
}
