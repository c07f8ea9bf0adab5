/*
 * Draws a short explosion as a pure function of elapsed time and a seed. Update advances the time
 * and destroys the node at the end, while Draw works out every piece afresh from that time, so no
 * particle keeps state of its own. Progress turns the time into a 0 to 1 share for each piece, Out
 * eases it, and Noise gives each piece its fixed scatter. The soft sprites are static, made on
 * first use and shared by all blasts.
 */
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.Board.Theme;

/// <summary>
/// The destroy's explosion over a box: a white flash, a fireball that swells and cools from gold to ember, a shock
/// ring, sparks and burning debris thrown out and falling, and smoke that drifts up after. Every soft piece is baked
/// once; a frame only places them. Sizes are in boxes; the node is removed when the blast is over.
/// </summary>
public sealed class BoxBlast : Graphic, IUpdatable
{
    /// <summary>Seconds from the flash to the last of the smoke.</summary>
    public const float Seconds = 0.95f;

    private const int DebrisCount = 10, SparkCount = 14, SmokeCount = 5;

    private static Sprite? flash, fire, smoke, ember;

    /// <summary>
    /// Blasts with the same seed scatter alike, since Noise has no other source of variety.
    /// </summary>
    private readonly int seed;
    private float time;

    /// <summary>A blast whose debris and sparks scatter as <paramref name="seed"/> says.</summary>
    public BoxBlast(int seed)
    {
        this.seed = seed;
        BlocksInput = false;
    }

    private static Sprite Flash => flash ??= Soft(SKColors.White, Palette.Gold.Top, 0.35f);
    private static Sprite Fire => fire ??= Soft(Palette.Gold.Top, new SKColor(0xFF, 0x6A, 0x2B), 0.55f);
    private static Sprite Smoke => smoke ??= Soft(new SKColor(0x6C, 0x62, 0x9C), new SKColor(0x3A, 0x33, 0x6B), 0.6f);
    private static Sprite Ember => ember ??= Sprite.Record(40, 40, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF, 0x9A, 0x3C) };
        paint.ImageFilter = SKImageFilter.CreateBlur(5, 5);
        canvas.DrawCircle(20, 20, 12, paint);
        // The blur is only for the halo; without clearing it the chip on top would be soft too.
        paint.ImageFilter = null;
        paint.Color = Palette.Gold.Top;
        canvas.DrawRoundRect(new SKRect(12, 14, 28, 26), 3, 3, paint);
    });

    // A round glow from a hot centre to a cooler rim that fades out.
    private static Sprite Soft(SKColor centre, SKColor rim, float core) => Sprite.Record(200, 200, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true };
        // The centre colour holds to half of core, reaches the rim colour at core and is clear at
        // the edge: a core of 0.55 gives radii 27.5, 55 and 100.
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(100, 100), 100,
            [centre, centre, rim, rim.WithAlpha(0)], [0, core * 0.5f, core, 1], SKShaderTileMode.Clamp);
        canvas.DrawCircle(100, 100, 100, paint);
    });

    void IUpdatable.Update()
    {
        time += Stage.Time.Delta;
        // Draw depends on the time alone, so every step has to be announced as a change.
        Changed();
        if (time >= Seconds) Node.Destroy();
    }

    /// <inheritdoc />
    public override void Draw(SKCanvas canvas, SKRect rect, DrawContext context)
    {
        // The rect counts as three boxes wide, which leaves one box of room on each side of the
        // blasted one.
        var box = rect.Width / 3;
        var at = new SKPoint(rect.MidX, rect.MidY);
        var paint = context.Paint;
        paint.Reset();
        paint.IsAntialias = true;
        var t = time;

        // Smoke first, beneath the fire: it rises and spreads as the fire dies.
        for (var i = 0; i < SmokeCount; i++)
        {
            // Puffs start 0.04 seconds apart, from 0.15 to 0.31, and each is skipped until its own
            // start.
            var k = Progress(t, 0.15f + i * 0.04f, 0.7f);
            if (k is <= 0 or >= 1) continue;
            // Noise shifts a puff up to 0.6 box to either side; y grows downwards, so the negative
            // value makes it rise from 0.3 towards 1.2 boxes.
            var drift = new SKPoint((Noise(i, 0) - 0.5f) * box * 1.2f, -box * (0.3f + 0.9f * k));
            Place(canvas, Smoke, at + drift, box * (0.45f + 0.5f * k), 0.55f * (1 - k), context, paint);
        }

        var fireK = Progress(t, 0, 0.5f);
        // The radius eases from 0.6 to 1.5 boxes, and the squared share keeps the fire bright
        // early: halfway through it is still at 75 % opacity.
        if (fireK < 1) Place(canvas, Fire, at, box * (0.6f + 0.9f * Out(fireK)), 1 - fireK * fireK, context, paint);

        var ringK = Progress(t, 0.02f, 0.35f);
        if (ringK is > 0 and < 1)
        {
            paint.Style = SKPaintStyle.Stroke;
            // The extra 1 keeps the thinning ring from shrinking to nothing before it has faded.
            paint.StrokeWidth = box * 0.12f * (1 - ringK) + 1;
            paint.Color = context.Fade(Palette.Gold.Top.WithAlpha((byte)(230 * (1 - ringK))));
            canvas.DrawCircle(at, box * (0.4f + 1.1f * Out(ringK)), paint);
            paint.Style = SKPaintStyle.Fill;
        }

        for (var i = 0; i < SparkCount; i++)
        {
            // Noise varies the span from 0.32 to 0.44 seconds, so the sparks do not all go out
            // together.
            var k = Progress(t, 0.01f, 0.32f + Noise(i, 1) * 0.12f);
            if (k is <= 0 or >= 1) continue;
            // Each spark owns a slot of about 25.7 degrees and strays at most 0.6 of it, so the
            // burst stays even and no two share a direction.
            var angle = (i + Noise(i, 2) * 0.6f) * MathF.Tau / SparkCount;
            var (sin, cos) = MathF.SinCos(angle);
            var reach = box * (0.6f + 1.1f * Noise(i, 3));
            var length = reach * Out(k);
            var head = at + new SKPoint(cos * length, sin * length);
            // The tail sits at 55 % of the head's distance, so the streak lengthens as it flies.
            var tail = at + new SKPoint(cos * length * 0.55f, sin * length * 0.55f);
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeCap = SKStrokeCap.Round;
            paint.StrokeWidth = box * 0.05f * (1 - k) + 1;
            paint.Color = context.Fade((i % 3 == 0 ? SKColors.White : Palette.Gold.Top).WithAlpha((byte)(255 * (1 - k))));
            canvas.DrawLine(tail, head, paint);
            paint.Style = SKPaintStyle.Fill;
        }

        for (var i = 0; i < DebrisCount; i++)
        {
            var k = Progress(t, 0.03f, 0.75f);
            if (k is <= 0 or >= 1) continue;
            var angle = (i + Noise(i, 4)) * MathF.Tau / DebrisCount;
            var speed = box * (1.1f + 0.8f * Noise(i, 5));
            var flight = Out(k);
            // The throw eases out while the fall grows with the square of k, bending the path into
            // an arc: at k = 0.5 a chip has 75 % of its throw and has dropped 0.225 box.
            var spot = at + new SKPoint(MathF.Cos(angle) * speed * flight, MathF.Sin(angle) * speed * flight * 0.8f + box * 0.9f * k * k);
            canvas.Save();
            canvas.Translate(spot.X, spot.Y);
            // Noise is mapped to -1 to 1, so a chip turns up to 540 degrees either way.
            canvas.RotateDegrees(k * 540 * (Noise(i, 6) - 0.5f) * 2);
            var side = box * (0.1f + 0.08f * Noise(i, 7)) * (1 - 0.4f * k);
            paint.Color = context.Fade((i % 2 == 0 ? Palette.Pink.Bottom : Palette.Gold.Line).WithAlpha((byte)(255 * (1 - k * k))));
            canvas.DrawRoundRect(new SKRect(-side, -side * 0.7f, side, side * 0.7f), side * 0.25f, side * 0.25f, paint);
            canvas.Restore();
            // The glow is placed after Restore because spot is in the outer coordinates, not the
            // chip's turned ones.
            Place(canvas, Ember, spot, side * 1.6f, 0.8f * (1 - k), context, paint);
        }

        // The flash comes last so that it covers everything else while it lasts.
        var flashK = Progress(t, 0, 0.18f);
        if (flashK < 1) Place(canvas, Flash, at, box * (0.5f + 0.9f * Out(flashK)), 1 - flashK, context, paint);
    }

    /// <summary>
    /// Centres a sprite in a square of twice the radius; white with an alpha fades it without
    /// tinting it.
    /// </summary>
    private static void Place(SKCanvas canvas, Sprite sprite, SKPoint centre, float radius, float alpha, DrawContext context, SKPaint paint)
    {
        if (alpha <= 0 || radius <= 0) return;
        paint.Color = context.Fade(SKColors.White.WithAlpha((byte)(255 * Math.Clamp(alpha, 0, 1))));
        sprite.Draw(canvas, new SKRect(centre.X - radius, centre.Y - radius, centre.X + radius, centre.Y + radius), paint, context.Scale);
    }

    /// <summary>
    /// Stays 0 before the start and 1 after the end, which is what callers test to skip a piece.
    /// </summary>
    private static float Progress(float t, float start, float span) => Math.Clamp((t - start) / span, 0, 1);

    /// <summary>
    /// Quadratic ease-out: fast at first, slowing to a stop, so 0.5 gives 0.75.
    /// </summary>
    private static float Out(float k) => 1 - (1 - k) * (1 - k);

    /// <summary>
    /// Hashes seed, index and channel to a value from 0 up to but not including 1. It must repeat
    /// exactly from frame to frame or pieces would jitter; a separate channel per use keeps angle,
    /// speed and size unrelated.
    /// </summary>
    private float Noise(int index, int channel)
    {
        var h = (uint)(seed * 73856093 ^ index * 19349663 ^ channel * 83492791);
        h ^= h >> 13;
        h *= 0x5bd1e995;
        h ^= h >> 15;
        return (h & 0xFFFFFF) / (float)0x1000000;
    }
}
