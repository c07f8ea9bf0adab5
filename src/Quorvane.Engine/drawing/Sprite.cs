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
        var matrix = canvas.TotalMatrix;
        if (OnWholePixels(matrix, dest, scale, out var pixels))
        {
            // A large sprite square to the pixels, like a screen's ground, is baked at its very size and copied
            // unfiltered: a filtered fill of that many pixels costs a software GL far more than a copy.
            var exact = Image(-pixels.Width, -pixels.Height);
            canvas.ResetMatrix();
            canvas.DrawImage(exact, pixels.Left, pixels.Top, SKSamplingOptions.Default, mask ? paint ?? White : paint);
            canvas.SetMatrix(matrix);
            return;
        }
        var width = Math.Max(1, (int)MathF.Ceiling(dest.Width * scale));
        var height = Math.Max(1, (int)MathF.Ceiling(dest.Height * scale));
        canvas.DrawImage(Image(Bucket(width), Bucket(height)), dest, Sampling, mask ? paint ?? White : paint);
    }

    // Images are kept by size; those baked at an exact size are kept under its negative.
    private SKImage Image(int width, int height)
    {
        if (!baked.TryGetValue((width, height), out var image))
        {
            image = Bake(Math.Abs(width), Math.Abs(height));
            baked[(width, height)] = image;
        }
        return image;
    }

    private const int LargeArea = 256 * 256;

    private static bool OnWholePixels(SKMatrix matrix, SKRect dest, float scale, out SKRectI pixels)
    {
        pixels = default;
        if (matrix.SkewX != 0 || matrix.SkewY != 0 || matrix.Persp0 != 0 || matrix.Persp1 != 0) return false;
        if (MathF.Abs(matrix.ScaleX - scale) > 1e-4f || MathF.Abs(matrix.ScaleY - scale) > 1e-4f) return false;
        var mapped = matrix.MapRect(dest);
        pixels = SKRectI.Round(mapped);
        if ((long)pixels.Width * pixels.Height < LargeArea) return false;
        const float Slack = 1 / 64f;
        return MathF.Abs(mapped.Left - pixels.Left) < Slack && MathF.Abs(mapped.Top - pixels.Top) < Slack
            && MathF.Abs(mapped.Right - pixels.Right) < Slack && MathF.Abs(mapped.Bottom - pixels.Bottom) < Slack;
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
