/*
 * Paints a character inside a bubble that grows from Blow, flashes at Times.Effect and bursts at
 * Pop. Motion and Draw share these moments, so poses and bubble keep together without passing
 * anything between them. Draw works out size and opacity and leaves the painting to Bubble, which
 * adds the flash itself. The bubble goes on after the character, so its tint and rim lie over the
 * figure.
 */
using Quorvane.Client.UI.Art;
using Quorvane.Protocol;
using SkiaSharp;

namespace Quorvane.Client.Powerups;

/// <summary>Shield: the loving one blows a bubble round itself, sends a shield out of it, and the bubble pops in hearts.</summary>
public sealed class ShieldAct() : CutInAct(PowerTypes.BoxShield)
{
    private const float Blow = 0.32f, Pop = 1.5f, Radius = 250;
    private static readonly SKPoint Self = new(0, 10);

    private static readonly CreaturePose Lift = Rest with { ArmLeft = 140, ArmRight = 140, LookY = -0.6f, MouthOpen = 0.3f };
    private static readonly CreaturePose Hug = Rest with { Squash = 0.94f, ArmLeft = 110, ArmRight = 110, EyeOpen = 0.8f, MouthOpen = 0.7f, Antenna = 10 };
    private static readonly CreaturePose Bounce = Rest with { Hop = 30, Squash = 1.08f, ArmLeft = 150, ArmRight = 150, EyeOpen = 1.2f, MouthOpen = 1.1f, Antenna = -10 };

    protected override IEnumerable<PoseKey> Motion() =>
    [
        .. Arrive(Lift),
        new(Blow + 0.3f, Hug, PoseEase.Out),
        new(Times.Particle ?? 0.8f, Lift with { Squash = 1.04f }, PoseEase.Out),
        new(Times.Effect, Hug),
        new(Pop, Hug with { Squash = 0.9f }),
        new(Pop + 0.15f, Bounce, PoseEase.OutBack),
        .. Leave(Rest with { ArmLeft = 90, ArmRight = 90, MouthOpen = 0.9f }),
    ];

    public override void Draw(SKCanvas canvas, float t)
    {
        Backlight(canvas, Self, t);
        Creature(canvas, Self, PoseAt(t));
        var centre = new SKPoint(Self.X, Self.Y - 20);
        var grow = CutInInk.Back(CutInInk.Progress(t, Blow, 0.35f));
        var burst = CutInInk.Progress(t, Pop, 0.15f);
        var wobble = 1 + 0.03f * MathF.Sin(t * 14);
        // The pop swells the bubble by up to 15 percent while its opacity falls to 0. Skipping it
        // at grow 0 also avoids a gradient with no radius.
        if (grow > 0 && burst < 1) Bubble(canvas, centre, Radius * grow * wobble * (1 + 0.15f * burst), 1 - burst, t);
        CutInSparks.Twinkle(canvas, centre, t, Blow + 0.2f, Pop, SKColors.White, 7, 91, Radius * 0.9f, 14);
        CutInSparks.Ring(canvas, centre, t, Times.Particle ?? 0.8f, 0.4f, Radius * 1.5f, Palette.Opponent, 14);
        CutInSparks.Burst(canvas, centre, t, Pop, Spark.Heart, Palette.Opponent, 10, 92, Radius * 1.2f, 22, 0.6f);
        CutInSparks.Burst(canvas, centre, t, Pop, Spark.Dot, SKColors.White, 16, 93, Radius * 1.1f, 12, 0.45f);
    }

    private void Bubble(SKCanvas canvas, SKPoint centre, float radius, float alpha, float t)
    {
        var flash = 1 - CutInInk.Progress(t, Times.Effect, 0.3f);
        var paint = CutInInk.Fill(SKColors.White);
        // Clear at the centre, faint pink at three quarters of the radius and whitest at the rim,
        // so the character stays visible. The alphas shrink with the pop: at alpha 0.5 they are 30
        // and 60.
        paint.Shader = SKShader.CreateRadialGradient(centre, radius,
            [Palette.Pink.Top.WithAlpha(0), Palette.Pink.Top.WithAlpha((byte)(60 * alpha)), SKColors.White.WithAlpha((byte)(120 * alpha))],
            [0, 0.75f, 1], SKShaderTileMode.Clamp);
        canvas.DrawCircle(centre, radius, paint);
        paint.Shader.Dispose();
        // Takes the gradient off the paint once the circle is drawn, so that the paint does not
        // keep a disposed shader.
        paint.Shader = null;
        // Before Times.Effect flash is already 1, so this test is what keeps the rim plain until
        // then. The rim then jumps to a width of 14 and eases back to 6 within 0.3 s.
        var glow = t >= Times.Effect ? flash : 0;
        canvas.DrawCircle(centre, radius, CutInInk.Stroke(SKColors.White, 6 + 8 * glow, alpha * (0.7f + 0.3f * glow)));
        using var shine = new SKPathBuilder();
        // From 200 to 250 degrees, which is the upper left as y points down. The last argument
        // starts a new contour, so no line leads into the arc.
        shine.ArcTo(new SKRect(centre.X - radius * 0.8f, centre.Y - radius * 0.8f, centre.X + radius * 0.8f, centre.Y + radius * 0.8f), 200, 50, true);
        using var path = shine.Detach();
        canvas.DrawPath(path, CutInInk.Stroke(SKColors.White, 14, alpha * 0.7f));
    }
}
