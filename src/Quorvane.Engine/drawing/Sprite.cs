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

    /// <summary>
    /// Marks the end of a drawing of <paramref name="pixels"/> device pixels (0 when not known). Now and then it frees
    /// the baked images of vector sprites that no drawing has used for a while, such as those of screens left behind;
    /// and sooner, once the images come to more than eight drawings' worth of pixels, those unused the longest. A
    /// freed sprite is baked again when it is next drawn.
    /// </summary>
    public static void EndDrawing(long pixels = 0) => PictureSprite.AfterDrawing(pixels);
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
    // Drawings between two sweeps, and how many drawings a baked image may go unused before a sweep frees it: at 60
    // drawings a second, every two seconds and after half a minute. Past the budget, images unused for five seconds
    // go too, those unused the longest first: the art of the screens met on the way to this one is seldom met again
    // soon, and one screen's art is a few drawings' worth of pixels.
    internal const int SweepEvery = 120;
    internal const int KeepFor = 1800;
    internal const int KeepOverBudgetFor = 300;
    internal const int BudgetInDrawings = 8;
    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.None);
    private static readonly SKPaint White = new() { Color = SKColors.White };
    // Sprites holding baked images. Drawing is one thread's work, but tests draw stages side by side.
    private static readonly HashSet<PictureSprite> Holding = [];
    private static readonly Lock Sync = new();
    private static int drawings;
    private static long bakedBytes;
    private readonly Dictionary<(int, int), Baked> baked = [];

    public SKPicture Picture { get; } = picture;

    public override bool IsMask => mask;

    public override SKSize Size => Picture.CullRect.Size;

    /// <summary>How many images are baked now, one per size step drawn.</summary>
    internal int BakedCount
    {
        get
        {
            lock (Sync) return baked.Count;
        }
    }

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
        lock (Sync)
        {
            if (!baked.TryGetValue((width, height), out var entry))
            {
                entry = new Baked(Bake(Math.Abs(width), Math.Abs(height)));
                baked[(width, height)] = entry;
                bakedBytes += entry.Bytes;
                Holding.Add(this);
            }
            entry.DrawnAt = drawings;
            return entry.Image;
        }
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

    /// <summary>Bytes of the baked images held, for tests and measuring.</summary>
    internal static long BakedBytes
    {
        get
        {
            lock (Sync) return bakedBytes;
        }
    }

    internal static void AfterDrawing(long pixels)
    {
        lock (Sync)
        {
            if (++drawings % SweepEvery != 0) return;
            Holding.RemoveWhere(static sprite => sprite.FreeDrawnBefore(drawings - KeepFor));
            var budget = pixels * 4 * BudgetInDrawings;
            if (budget <= 0 || bakedBytes <= budget) return;
            var unused = new List<(int DrawnAt, PictureSprite Sprite, (int, int) Key)>();
            foreach (var sprite in Holding)
            {
                foreach (var (key, entry) in sprite.baked)
                    if (entry.DrawnAt < drawings - KeepOverBudgetFor) unused.Add((entry.DrawnAt, sprite, key));
            }
            unused.Sort(static (a, b) => a.DrawnAt.CompareTo(b.DrawnAt));
            foreach (var (_, sprite, key) in unused)
            {
                if (bakedBytes <= budget) break;
                sprite.Free(key);
                if (sprite.baked.Count == 0) Holding.Remove(sprite);
            }
        }
    }

    // Frees the images last drawn before the given drawing; true when none is left.
    private bool FreeDrawnBefore(int drawing)
    {
        foreach (var (key, entry) in baked)
        {
            if (entry.DrawnAt < drawing) Free(key);
        }
        return baked.Count == 0;
    }

    private void Free((int, int) key)
    {
        var entry = baked[key];
        bakedBytes -= entry.Bytes;
        entry.Image.Dispose();
        baked.Remove(key);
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

    private sealed class Baked(SKImage image)
    {
        public SKImage Image { get; } = image;

        public long Bytes { get; } = (long)image.Width * image.Height * image.Info.BytesPerPixel;

        public int DrawnAt { get; set; }
    }
}
