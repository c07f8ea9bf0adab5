using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.Powerups;

/// <summary>A drawing that ages with game time from the moment it is enabled, and is drawn from its age alone.</summary>
public abstract class AgingEffect : Graphic, IUpdatable
{
    /// <summary>Seconds since the effect was enabled.</summary>
    protected float Age { get; private set; }

    /// <inheritdoc />
    protected override void OnCreate() => BlocksInput = false;

    /// <inheritdoc />
    protected override void OnEnable() => Age = 0;

    void IUpdatable.Update()
    {
        Age += Stage.Time.Delta;
        Changed();
    }

    /// <inheritdoc />
    public override void Draw(SKCanvas canvas, SKRect rect, DrawContext context)
    {
        canvas.Save();
        canvas.Translate(rect.MidX, rect.MidY);
        Paint(canvas, rect.Width, rect.Height);
        canvas.Restore();
    }

    /// <summary>Draws about the centre of a rectangle of this size.</summary>
    protected abstract void Paint(SKCanvas canvas, float width, float height);
}

/// <summary>The sparkle that rides on a flying particle: stars that turn about it and a glow.</summary>
public sealed class CutInTrail(Family family) : AgingEffect
{
    /// <inheritdoc />
    protected override void Paint(SKCanvas canvas, float width, float height)
    {
        var radius = width / 2;
        CutInSparks.Glow(canvas, default, radius, family.Line, 0.55f);
        canvas.RotateDegrees(Age * 240);
        CutInSparks.Twinkle(canvas, default, Age, 0, float.MaxValue, SKColors.White, 7, 11, radius * 0.8f, radius * 0.16f);
        CutInSparks.Twinkle(canvas, default, Age, 0, float.MaxValue, family.Top, 5, 23, radius * 0.6f, radius * 0.12f);
    }
}

/// <summary>One side of the shuffle: line pieces and stars that fountain in from the edge, then fall away.</summary>
public sealed class ShuffleSide : AgingEffect
{
    private const float Life = 1.3f;

    /// <inheritdoc />
    protected override void Paint(SKCanvas canvas, float width, float height)
    {
        if (Age > Life) return;
        var from = new SKPoint(-width / 2, 0);
        CutInSparks.Burst(canvas, from, Age, 0, Spark.Streak, Palette.You, 6, 5, width * 1.6f, 16, Life, 0, 110, 600);
        CutInSparks.Burst(canvas, from, Age, 0.05f, Spark.Streak, Palette.Opponent, 6, 6, width * 1.4f, 16, Life, 0, 110, 600);
        CutInSparks.Burst(canvas, from, Age, 0.1f, Spark.Star, Palette.Reward, 5, 7, width * 1.2f, 18, Life - 0.1f, 0, 90, 300);
    }
}

/// <summary>The shuffle's whole-screen storm: lines of both players' colours whirl about the centre, then scatter.</summary>
public sealed class ShuffleStorm : AgingEffect
{
    private const int Pieces = 16;
    private const float Life = 2;

    /// <inheritdoc />
    protected override void Paint(SKCanvas canvas, float width, float height)
    {
        if (Age > Life) return;
        var fade = Math.Min(CutInInk.Progress(Age, 0, 0.2f), 1 - CutInInk.Progress(Age, Life - 0.5f, 0.5f));
        var reach = Math.Min(width, height) * 0.5f;
        for (var i = 0; i < Pieces; i++)
        {
            var orbit = reach * (0.25f + 0.75f * CutInSparks.Noise(3, i, 0)) * (0.6f + 0.5f * CutInInk.Out(Math.Min(1, Age / Life)));
            var angle = CutInSparks.Noise(3, i, 1) * MathF.Tau + Age * (2.2f + 1.5f * CutInSparks.Noise(3, i, 2)) * (i % 2 == 0 ? 1 : -1);
            var x = MathF.Cos(angle) * orbit;
            var y = MathF.Sin(angle) * orbit * 1.6f;
            var length = 40 + 50 * CutInSparks.Noise(3, i, 3);
            var tangent = angle + MathF.PI / 2;
            var colour = i % 3 == 0 ? Palette.Reward : i % 3 == 1 ? Palette.You : Palette.Opponent;
            CutInSparks.Streak(canvas, new SKPoint(x - MathF.Cos(tangent) * length / 2, y - MathF.Sin(tangent) * length / 2),
                new SKPoint(x + MathF.Cos(tangent) * length / 2, y + MathF.Sin(tangent) * length / 2), 12, colour, fade * 0.85f);
        }
    }
}
