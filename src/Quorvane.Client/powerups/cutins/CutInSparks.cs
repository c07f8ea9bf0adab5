using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.Powerups;

/// <summary>The kinds of particle a cut-in throws.</summary>
internal enum Spark { Streak, Star, Dust, Heart, Dot }

/// <summary>
/// Bursts of particles drawn from time alone: each piece's direction, speed and size come from a seed, so a frame
/// of a cut-in is the same however it is reached and costs no state.
/// </summary>
internal static class CutInSparks
{
    // The pieces are baked once as masks and tinted as they are drawn: many small paths a frame would cost far more.
    private static readonly Sprite Capsule = Sprite.RecordMask(64, 16, canvas => canvas.DrawRoundRect(0, 0, 64, 16, 8, 8, White()));
    private static readonly Sprite Disc = Sprite.RecordMask(32, 32, canvas => canvas.DrawCircle(16, 16, 16, White()));
    private static readonly Sprite Star = Shape(UI.Art.Polygon.Star(0, 0, 1, 5, 0.43f));
    private static readonly Sprite Heart = Shape(SKPath.ParseSvgPathData("M0 .8C-1.6-.2-.6-1.3 0-.4C.6-1.3 1.6-.2 0 .8Z"));
    private static readonly Sprite Soft = Sprite.RecordMask(64, 64, canvas =>
    {
        using var paint = White();
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(32, 32), 32, [SKColors.White, SKColors.White.WithAlpha(90), SKColors.White.WithAlpha(0)], [0, 0.45f, 1], SKShaderTileMode.Clamp);
        canvas.DrawCircle(32, 32, 32, paint);
    });

    private static SKPaint White() => new() { IsAntialias = true, Color = SKColors.White };

    private static Sprite Shape(SKPath unit) => Sprite.RecordMask(64, 64, canvas =>
    {
        canvas.Translate(32, 32);
        canvas.Scale(30);
        using var paint = White();
        canvas.DrawPath(unit, paint);
    });

    /// <summary>A burst in every direction (or within <paramref name="spread"/> degrees of <paramref name="heading"/>) that starts at <paramref name="start"/> and lasts <paramref name="life"/> seconds.</summary>
    public static void Burst(SKCanvas canvas, SKPoint at, float t, float start, Spark kind, SKColor colour, int count, int seed,
        float reach = 220, float size = 14, float life = 0.6f, float heading = -90, float spread = 360, float fall = 0)
    {
        var age = t - start;
        if (age < 0 || age > life) return;
        var k = age / life;
        var frame = canvas.TotalMatrix;
        var device = DeviceScale(frame);
        for (var i = 0; i < count; i++)
        {
            var angle = (heading + (Noise(seed, i, 0) - 0.5f) * spread) * MathF.PI / 180;
            var distance = reach * (0.45f + 0.55f * Noise(seed, i, 1)) * CutInInk.Out(k);
            var x = at.X + MathF.Cos(angle) * distance;
            var y = at.Y + MathF.Sin(angle) * distance + fall * k * k;
            var piece = size * (0.6f + 0.8f * Noise(seed, i, 2));
            var alpha = 1 - k * k;
            Piece(canvas, frame, device, kind, x, y, angle, piece, k, colour, alpha, Noise(seed, i, 3));
        }
        canvas.SetMatrix(frame);
    }

    /// <summary>Pieces that twinkle in place around a point for as long as the window lasts.</summary>
    public static void Twinkle(SKCanvas canvas, SKPoint at, float t, float start, float end, SKColor colour, int count, int seed, float radius, float size = 12)
    {
        if (t < start || t > end) return;
        var fade = Math.Min(CutInInk.Progress(t, start, 0.15f), 1 - CutInInk.Progress(t, end - 0.2f, 0.2f));
        var frame = canvas.TotalMatrix;
        var device = DeviceScale(frame);
        for (var i = 0; i < count; i++)
        {
            var angle = Noise(seed, i, 0) * MathF.Tau;
            var distance = radius * (0.5f + 0.5f * Noise(seed, i, 1));
            var pulse = 0.5f + 0.5f * MathF.Sin((t - start) * 9 + i * 2.1f);
            Piece(canvas, frame, device, Spark.Star, at.X + MathF.Cos(angle) * distance, at.Y + MathF.Sin(angle) * distance, 0,
                size * (0.5f + 0.7f * pulse), 0, colour, fade * (0.35f + 0.65f * pulse), Noise(seed, i, 3));
        }
        canvas.SetMatrix(frame);
    }

    // Each piece is placed by setting the canvas's matrix from the burst's frame, one call where a save, a move, a
    // turn and a restore would be four; the caller puts the frame back once the burst is drawn.
    private static void Piece(SKCanvas canvas, SKMatrix frame, float device, Spark kind, float x, float y, float angle, float size, float k,
        SKColor colour, float alpha, float turn)
    {
        var paint = CutInInk.Fill(colour, kind == Spark.Dust ? alpha * 0.55f : alpha);
        switch (kind)
        {
            case Spark.Streak:
                var length = size * 2.6f * (1 - k * 0.7f);
                canvas.SetMatrix(frame.PreConcat(Placed(x, y, angle)));
                Capsule.Draw(canvas, new SKRect(-length, -size * 0.25f, size * 0.25f, size * 0.25f), paint, device);
                break;
            case Spark.Dust:
                var puff = size * (0.8f + 1.6f * k) * 1.6f;
                canvas.SetMatrix(frame);
                Soft.Draw(canvas, new SKRect(x - puff, y - puff, x + puff, y + puff), paint, device);
                break;
            case Spark.Dot:
                canvas.SetMatrix(frame);
                Disc.Draw(canvas, new SKRect(x - size * 0.5f, y - size * 0.5f, x + size * 0.5f, y + size * 0.5f), paint, device);
                break;
            default:
                canvas.SetMatrix(frame.PreConcat(Placed(x, y, (turn * 360 + k * 200) * MathF.PI / 180)));
                (kind == Spark.Heart ? Heart : Star).Draw(canvas, new SKRect(-size, -size, size, size), paint, device);
                break;
        }
    }

    // A move to (x, y) and a turn by radians about it.
    private static SKMatrix Placed(float x, float y, float radians)
    {
        var (sin, cos) = MathF.SinCos(radians);
        return new SKMatrix(cos, -sin, x, sin, cos, y, 0, 0, 1);
    }

    /// <summary>A line of light between two points, with round ends.</summary>
    public static void Streak(SKCanvas canvas, SKPoint from, SKPoint to, float width, SKColor colour, float alpha)
    {
        var dx = to.X - from.X;
        var dy = to.Y - from.Y;
        var frame = canvas.TotalMatrix;
        var placed = frame.PreConcat(Placed(from.X, from.Y, MathF.Atan2(dy, dx)));
        canvas.SetMatrix(placed);
        Capsule.Draw(canvas, new SKRect(-width / 2, -width / 2, MathF.Sqrt(dx * dx + dy * dy) + width / 2, width / 2), CutInInk.Fill(colour, alpha), DeviceScale(placed));
        canvas.SetMatrix(frame);
    }

    /// <summary>A ring that widens from a point and fades.</summary>
    public static void Ring(SKCanvas canvas, SKPoint at, float t, float start, float life, float reach, SKColor colour, float width = 10)
    {
        var k = CutInInk.Progress(t, start, life);
        if (k is <= 0 or >= 1) return;
        canvas.DrawCircle(at, reach * CutInInk.Out(k), CutInInk.Stroke(colour, width * (1 - k) + 1, 1 - k));
    }

    /// <summary>A soft round glow.</summary>
    public static void Glow(SKCanvas canvas, SKPoint at, float radius, SKColor colour, float alpha)
    {
        if (alpha <= 0 || radius <= 0) return;
        Soft.Draw(canvas, new SKRect(at.X - radius, at.Y - radius, at.X + radius, at.Y + radius), CutInInk.Fill(colour, alpha), DeviceScale(canvas));
    }

    // Device pixels per unit where the canvas draws now, so that a baked piece is baked as sharp as it shows.
    private static float DeviceScale(SKCanvas canvas) => DeviceScale(canvas.TotalMatrix);

    private static float DeviceScale(SKMatrix matrix) => MathF.Sqrt(matrix.ScaleX * matrix.ScaleX + matrix.SkewY * matrix.SkewY);

    /// <summary>A number from 0 to 1 fixed by a seed, an index and a channel.</summary>
    public static float Noise(int seed, int index, int channel)
    {
        var h = (uint)(seed * 73856093 ^ index * 19349663 ^ channel * 83492791);
        h ^= h >> 13;
        h *= 0x5bd1e995;
        h ^= h >> 15;
        return (h & 0xFFFFFF) / (float)0x1000000;
    }
}
