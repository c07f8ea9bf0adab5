using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.Rewards;

/// <summary>The cover's picture with the rubbed holes cut out of it. Only a stamp changes it, so it is drawn again only then.</summary>
public sealed class ScratchCover : Graphic
{
    private readonly List<SKPoint> stamps = [];
    private float radius;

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
        Changed();
    }

    public int StampCount => stamps.Count;

    public override void Draw(SKCanvas canvas, SKRect rect, DrawContext context)
    {
        if (Cover is null) return;
        canvas.Save();
        if (stamps.Count > 0)
        {
            using var builder = new SKPathBuilder();
            foreach (var point in stamps) builder.AddCircle(point.X, point.Y, radius);
            using var holes = builder.Detach();
            canvas.ClipPath(holes, SKClipOperation.Difference, antialias: true);
        }
        var tint = context.Fade(Color);
        if (tint.Alpha >= 255)
        {
            Cover.Draw(canvas, rect, null, context.Scale);
        }
        else
        {
            var paint = context.Paint;
            paint.Reset();
            paint.Color = SKColors.White.WithAlpha(tint.Alpha);
            Cover.Draw(canvas, rect, paint, context.Scale);
        }
        canvas.Restore();
    }
}
