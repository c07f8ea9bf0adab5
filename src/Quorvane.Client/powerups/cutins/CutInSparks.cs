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
    private static readonly SKPath UnitStar = Star();
    private static readonly SKPath UnitHeart = SKPath.ParseSvgPathData("M0 .8C-1.6-.2-.6-1.3 0-.4C.6-1.3 1.6-.2 0 .8Z");

    /// <summary>A burst in every direction (or within <paramref name="spread"/> degrees of <paramref name="heading"/>) that starts at <paramref name="start"/> and lasts <paramref name="life"/> seconds.</summary>
    public static void Burst(SKCanvas canvas, SKPoint at, float t, float start, Spark kind, SKColor colour, int count, int seed,
        float reach = 220, float size = 14, float life = 0.6f, float heading = -90, float spread = 360, float fall = 0)
    {
        var age = t - start;
        if (age < 0 || age > life) return;
        var k = age / life;
        for (var i = 0; i < count; i++)
        {
            var angle = (heading + (Noise(seed, i, 0) - 0.5f) * spread) * MathF.PI / 180;
            var distance = reach * (0.45f + 0.55f * Noise(seed, i, 1)) * CutInInk.Out(k);
            var x = at.X + MathF.Cos(angle) * distance;
            var y = at.Y + MathF.Sin(angle) * distance + fall * k * k;
            var piece = size * (0.6f + 0.8f * Noise(seed, i, 2));
            var alpha = 1 - k * k;
            Piece(canvas, kind, x, y, angle, piece, k, colour, alpha, Noise(seed, i, 3));
        }
    }

    /// <summary>Pieces that twinkle in place around a point for as long as the window lasts.</summary>
    public static void Twinkle(SKCanvas canvas, SKPoint at, float t, float start, float end, SKColor colour, int count, int seed, float radius, float size = 12)
    {
        if (t < start || t > end) return;
        var fade = Math.Min(CutInInk.Progress(t, start, 0.15f), 1 - CutInInk.Progress(t, end - 0.2f, 0.2f));
        for (var i = 0; i < count; i++)
        {
            var angle = Noise(seed, i, 0) * MathF.Tau;
            var distance = radius * (0.5f + 0.5f * Noise(seed, i, 1));
            var pulse = 0.5f + 0.5f * MathF.Sin((t - start) * 9 + i * 2.1f);
            Piece(canvas, Spark.Star, at.X + MathF.Cos(angle) * distance, at.Y + MathF.Sin(angle) * distance, 0,
                size * (0.5f + 0.7f * pulse), 0, colour, fade * (0.35f + 0.65f * pulse), Noise(seed, i, 3));
        }
    }

    private static void Piece(SKCanvas canvas, Spark kind, float x, float y, float angle, float size, float k, SKColor colour, float alpha, float turn)
    {
        switch (kind)
        {
            case Spark.Streak:
                var length = size * 2.6f * (1 - k * 0.7f);
                canvas.DrawLine(x, y, x - MathF.Cos(angle) * length, y - MathF.Sin(angle) * length, CutInInk.Stroke(colour, size * 0.45f, alpha));
                break;
            case Spark.Dust:
                canvas.DrawCircle(x, y, size * (0.8f + 1.6f * k), CutInInk.Fill(colour, alpha * 0.55f));
                break;
            case Spark.Dot:
                canvas.DrawCircle(x, y, size * 0.5f, CutInInk.Fill(colour, alpha));
                break;
            default:
                canvas.Save();
                canvas.Translate(x, y);
                canvas.RotateDegrees(turn * 360 + k * 200);
                canvas.Scale(size);
                canvas.DrawPath(kind == Spark.Heart ? UnitHeart : UnitStar, CutInInk.Fill(colour, alpha));
                canvas.Restore();
                break;
        }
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
        var paint = CutInInk.Fill(SKColors.White);
        paint.Shader = SKShader.CreateRadialGradient(at, radius, [CutInInk.Faded(colour, alpha), colour.WithAlpha(0)], SKShaderTileMode.Clamp);
        canvas.DrawCircle(at, radius, paint);
        paint.Shader.Dispose();
        paint.Shader = null;
    }

    /// <summary>A number from 0 to 1 fixed by a seed, an index and a channel.</summary>
    public static float Noise(int seed, int index, int channel)
    {
        var h = (uint)(seed * 73856093 ^ index * 19349663 ^ channel * 83492791);
        h ^= h >> 13;
        h *= 0x5bd1e995;
        h ^= h >> 15;
        return (h & 0xFFFFFF) / (float)0x1000000;
    }

    private static SKPath Star()
    {
        using var builder = new SKPathBuilder();
        for (var i = 0; i < 10; i++)
        {
            var radius = i % 2 == 0 ? 1 : 0.43f;
            var angle = -MathF.PI / 2 + i * MathF.PI / 5;
            var point = new SKPoint(radius * MathF.Cos(angle), radius * MathF.Sin(angle));
            if (i == 0) builder.MoveTo(point);
            else builder.LineTo(point);
        }
        builder.Close();
        return builder.Detach();
    }
}
