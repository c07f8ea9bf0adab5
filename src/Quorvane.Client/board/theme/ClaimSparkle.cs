/*
 * Plays a burst of twelve copies of one glint sprite flying out from the middle of the rect. Play
 * rolls a direction and speed for each, Update ages the burst, and Draw derives position, size and
 * opacity from that age. Pausing freezes the age, and nothing is drawn without a glint or a
 * running burst.
 */
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.Board.Theme;

/// <summary>The sparkle of a claimed box: a burst of baked glints that drift out and fade.</summary>
public sealed class ClaimSparkle : Graphic, IUpdatable
{
    private const int Count = 12;
    private readonly float[] angle = new float[Count];
    private readonly float[] speed = new float[Count];
    /// <summary>
    /// Seconds into the burst; a negative value means none is running, so Resume alone cannot start
    /// one.
    /// </summary>
    private float age = -1;
    private bool paused;

    private Sprite? glint;
    private float life = 0.9f;

    public Sprite? Glint { get => glint; set => Set(ref glint, value); }

    public float Life { get => life; set => Set(ref life, value); }

    public ClaimSparkle() => BlocksInput = false;

    /// <summary>Starts a new burst.</summary>
    public void Play()
    {
        var random = Core.GameRandom.Shared;
        for (var i = 0; i < Count; i++)
        {
            // Each glint keeps to its own 30 degree slot, straying at most 18 degrees, so the ring
            // has no large holes.
            angle[i] = (i + (float)random.NextDouble() * 0.6f) * MathF.Tau / Count;
            speed[i] = 0.55f + (float)random.NextDouble() * 0.5f;
        }
        age = 0;
        paused = false;
        Changed();
    }

    public void Pause() => paused = true;

    public void Resume() => paused = false;

    public void Stop()
    {
        if (age >= 0) Changed();
        age = -1;
    }

    void IUpdatable.Update()
    {
        if (age < 0 || paused) return;
        age += Stage.Time.Delta;
        if (age > Life) age = -1;
        // Also called on the step that ends the burst, so the last glints are cleared away.
        Changed();
    }

    /// <inheritdoc />
    public override void Draw(SKCanvas canvas, SKRect rect, DrawContext context)
    {
        if (age < 0 || Glint is null) return;
        var t = age / Life;
        var paint = context.Paint;
        paint.Reset();
        paint.Color = SKColors.White.WithAlpha((byte)(context.Fade(Color).Alpha * (1 - t)));
        var size = rect.Width * 0.16f * (1 - 0.5f * t);
        for (var i = 0; i < Count; i++)
        {
            // Eased outwards to between 0.41 and 0.79 of the width, depending on speed; at half
            // the life a glint has gone 75 % of its way.
            var reach = rect.Width * 0.75f * speed[i] * (1 - (1 - t) * (1 - t));
            var x = rect.MidX + MathF.Cos(angle[i]) * reach;
            var y = rect.MidY + MathF.Sin(angle[i]) * reach;
            Glint.Draw(canvas, SKRect.Create(x - size / 2, y - size / 2, size, size), paint, context.Scale);
        }
    }
}
