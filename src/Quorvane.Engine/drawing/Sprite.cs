using SkiaSharp;

namespace Quorvane.Engine.Drawing;

/// <summary>
/// A picture that can be drawn into any rectangle. Vector sprites are recorded once and baked into a
/// bitmap per drawing scale on first use, so that a frame only blits images.
/// </summary>
public abstract class Sprite
{
    /// <summary>The natural size in canvas units; pictures keep this aspect when preserved.</summary>
    public abstract SKSize Size { get; }

    /// <summary>
    /// A sprite of coverage alone: it is drawn in the colour of the paint (white without one), so that tinting
    /// it needs no colour filter, whose making would cost an allocation whenever the tint changes.
    /// </summary>
    public virtual bool IsMask => false;

    /// <summary>Draws the sprite stretched into <paramref name="dest"/> (canvas units, y down).</summary>
    /// <param name="scale">Device pixels per canvas unit, used to choose the baked resolution.</param>
    public abstract void Draw(SKCanvas canvas, SKRect dest, SKPaint? paint, float scale);

    /// <summary>Makes a sprite from a recorded vector picture whose cull rectangle is its size.</summary>
    public static Sprite FromPicture(SKPicture picture) => new PictureSprite(picture, mask: false);

    /// <summary>Records a vector sprite of the given size with a drawing routine.</summary>
    public static Sprite Record(float width, float height, Action<SKCanvas> draw) => new PictureSprite(Recorded(width, height, draw), mask: false);

    /// <summary>Records a <see cref="IsMask">mask</see>: only the coverage of what the routine draws is kept.</summary>
    public static Sprite RecordMask(float width, float height, Action<SKCanvas> draw) => new PictureSprite(Recorded(width, height, draw), mask: true);

    private static SKPicture Recorded(float width, float height, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new SKRect(0, 0, width, height));
        draw(canvas);
        return recorder.EndRecording();
    }

    /// <summary>Wraps a raster image, drawn with linear filtering.</summary>
    public static Sprite FromImage(SKImage image) => new ImageSprite(image);
}

internal sealed class ImageSprite(SKImage image) : Sprite
{
    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public SKImage Image { get; } = image;

    public override SKSize Size => new(Image.Width, Image.Height);

    public override void Draw(SKCanvas canvas, SKRect dest, SKPaint? paint, float scale) =>
        canvas.DrawImage(Image, dest, Sampling, paint);
}

internal sealed class PictureSprite(SKPicture picture, bool mask) : Sprite
{
    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.None);
    private static readonly SKPaint White = new() { Color = SKColors.White };
    private readonly Dictionary<(int, int), SKImage> baked = [];

    public SKPicture Picture { get; } = picture;

    public override bool IsMask => mask;

    public override SKSize Size => Picture.CullRect.Size;

    public override void Draw(SKCanvas canvas, SKRect dest, SKPaint? paint, float scale)
    {
        var width = Math.Max(1, (int)MathF.Ceiling(dest.Width * scale));
        var height = Math.Max(1, (int)MathF.Ceiling(dest.Height * scale));
        var key = (Bucket(width), Bucket(height));
        if (!baked.TryGetValue(key, out var image))
        {
            image = Bake(key.Item1, key.Item2);
            baked[key] = image;
        }
        canvas.DrawImage(image, dest, Sampling, mask ? paint ?? White : paint);
    }

    // Sizes are rounded up to steps so that small animations of scale do not bake a new image each frame.
    private static int Bucket(int pixels) => pixels <= 64 ? (pixels + 7) / 8 * 8 : (int)(MathF.Ceiling(pixels / 32f) * 32);

    private SKImage Bake(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, mask ? SKColorType.Alpha8 : SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        var cull = Picture.CullRect;
        canvas.Scale(width / cull.Width, height / cull.Height);
        canvas.Translate(-cull.Left, -cull.Top);
        canvas.DrawPicture(Picture);
        return surface.Snapshot();
    }
}
