/*
 * Plays a timed scene in which Motion lists the poses and Draw paints the frame for a given t. The
 * static fields are readonly and nothing is saved between frames, so a frame follows from t and
 * the timings, not from the frame before. Press links the parts: the Down pose, the end of the
 * rod's travel and the start of the spark all fall on it. The spark then runs until Times.Effect,
 * when the explosion begins. Draw works from back to front, so the order of its calls decides what
 * covers what.
 */
using Quorvane.Client.UI.Art;
using Quorvane.Protocol;
using SkiaSharp;

namespace Quorvane.Client.Powerups;

/// <summary>Destroy: the grinning one leans on a plunger detonator; the spark runs down the wire and the box blows.</summary>
public sealed class DestroyAct() : CutInAct(PowerTypes.DestroyBox)
{
    /// <summary>
    /// Seconds into the act. It has to come before Times.Effect, because Fuse uses the difference
    /// as the spark's travel time.
    /// </summary>
    private const float Press = 0.78f;
    private static readonly SKPoint Self = new(-110, 0), Plunger = new(160, 130);
    private static readonly SKColor Casing = new(0x3A, 0x24, 0x6E), Hazard = new(0xFF, 0xC8, 0x3D);

    private static readonly CreaturePose Ready = Rest with { Lean = 6, ArmLeft = 40, ArmRight = 70, LookX = 1, LookY = 0.5f, MouthOpen = 0.5f };
    private static readonly CreaturePose Up = Rest with { Lean = -4, Hop = 26, Squash = 1.12f, ArmLeft = 160, ArmRight = 165, LookX = 1, LookY = 0.6f, EyeOpen = 1.2f, MouthOpen = 0.9f, Antenna = -14 };
    private static readonly CreaturePose Down = Rest with { Lean = 14, Squash = 0.74f, ArmLeft = 80, ArmRight = 88, LookX = 1, LookY = 0.8f, EyeOpen = 0.2f, MouthOpen = 0.3f, Antenna = 22 };
    private static readonly CreaturePose Cheer = Rest with { Hop = 40, Squash = 1.1f, ArmLeft = 150, ArmRight = 150, EyeOpen = 1.25f, LookX = 0.8f, LookY = -0.3f, MouthOpen = 1.2f, Antenna = -10 };

    protected override IEnumerable<PoseKey> Motion() =>
    [
        .. Arrive(Ready),
        new(0.55f, Up, PoseEase.Out),
        new(Press, Down, PoseEase.In),
        new(1.0f, Down with { Squash = 0.82f, EyeOpen = 1.3f }),
        new(1.2f, Cheer, PoseEase.Out),
        new(1.4f, Cheer with { Hop = 0, Squash = 0.9f }, PoseEase.In),
        new(1.55f, Cheer with { Hop = 22, Lean = -6 }, PoseEase.Out),
        .. Leave(Rest with { ArmLeft = 60, ArmRight = 60, MouthOpen = 1 }),
    ];

    public override void Draw(SKCanvas canvas, float t)
    {
        // The swing is widest at the start and dies away: just after 0.95 it is up to 10 * 0.4 = 4
        // units, and at 1.35 it reaches 0, so the scene settles without a jump. The translate
        // comes before the drawing calls so that they all shake together.
        var shake = t is > 0.95f and < 1.35f ? MathF.Sin(t * 90) * 10 * (1.35f - t) : 0;
        canvas.Translate(shake, 0);
        Backlight(canvas, Self, t);
        var pose = PoseAt(t);
        Detonator(canvas, t);
        Creature(canvas, Self, pose);
        Fuse(canvas, t);
        // The same point as the wire's end in Fuse; move both together or the spark will run to a
        // place where nothing blows.
        var boom = new SKPoint(340, -60);
        CutInSparks.Glow(canvas, boom, 260 * CutInInk.Out(CutInInk.Progress(t, Times.Effect, 0.2f)), Palette.Reward, 1 - CutInInk.Progress(t, Times.Effect + 0.1f, 0.4f));
        CutInSparks.Burst(canvas, boom, t, Times.Effect, Spark.Streak, Palette.Reward, 16, 1, 320, 16, 0.55f);
        CutInSparks.Burst(canvas, boom, t, Times.Effect, Spark.Star, SKColors.White, 8, 2, 260, 18, 0.7f);
        CutInSparks.Burst(canvas, boom, t, Times.Effect + 0.05f, Spark.Dust, Palette.TextMuted, 10, 3, 160, 20, 0.9f, -90, 360, -60);
        CutInSparks.Ring(canvas, boom, t, Times.Effect, 0.45f, 300, SKColors.White, 16);
    }

    private static void Detonator(SKCanvas canvas, float t)
    {
        // The rod sinks during the 0.08 s before Press, so it is down just as the Down pose is
        // reached. Halfway, at 0.74, rod is 60.
        var down = CutInInk.Progress(t, Press - 0.08f, 0.08f);
        var rod = 90 - 60 * down;
        var x = Plunger.X;
        var y = Plunger.Y;
        // Height grows with rod, so the lower end stays at y - 50, inside the casing that is
        // painted over it next.
        canvas.DrawRoundRect(SKRect.Create(x - 8, y - 70 - rod, 16, rod + 20), 6, 6, CutInInk.Fill(new SKColor(0xCF, 0xC8, 0xFF)));
        canvas.DrawRoundRect(SKRect.Create(x - 60, y - 86 - rod, 120, 26), 13, 13, CutInInk.Fill(Palette.Opponent));
        canvas.DrawRoundRect(SKRect.Create(x - 52, y - 84 - rod, 60, 8), 4, 4, CutInInk.Fill(SKColors.White, 0.5f));
        canvas.DrawRoundRect(SKRect.Create(x - 80, y - 60, 160, 110), 18, 18, CutInInk.Fill(Casing));
        canvas.Save();
        canvas.ClipRoundRect(new SKRoundRect(SKRect.Create(x - 80, y - 20, 160, 34), 6), antialias: true);
        // Stripes are 32 apart and slanted, so the loop starts and ends beyond the casing and the
        // clip trims them; a tighter range would leave bare corners.
        for (var i = -4; i < 6; i++)
        {
            using var stripe = new SKPathBuilder();
            stripe.MoveTo(x - 80 + i * 32, y + 14);
            stripe.LineTo(x - 64 + i * 32, y + 14);
            stripe.LineTo(x - 32 + i * 32, y - 20);
            stripe.LineTo(x - 48 + i * 32, y - 20);
            stripe.Close();
            using var path = stripe.Detach();
            canvas.DrawPath(path, CutInInk.Fill(Hazard));
        }
        canvas.Restore();
        canvas.DrawRoundRect(SKRect.Create(x - 80, y - 60, 160, 110), 18, 18, CutInInk.Stroke(Palette.PanelOutline, 5));
        var lamp = t > Press ? 1f : 0.35f;
        canvas.DrawCircle(x + 56, y - 42, 9, CutInInk.Fill(Palette.Warning, lamp));
    }

    private void Fuse(SKCanvas canvas, float t)
    {
        var from = new SKPoint(Plunger.X + 80, Plunger.Y + 20);
        var to = new SKPoint(340, -60);
        var wire = CutInInk.Stroke(Palette.Ink, 9);
        canvas.DrawLine(from, to, wire);
        var run = CutInInk.Progress(t, Press, Times.Effect - Press);
        if (run is <= 0 or >= 1) return;
        var at = new SKPoint(from.X + (to.X - from.X) * run, from.Y + (to.Y - from.Y) * run);
        CutInSparks.Glow(canvas, at, 46, Palette.Reward, 0.9f);
        // Starting the burst at t - 0.1 keeps it 0.1 s old in each frame, so it travels with the
        // spark instead of ageing. The (int)(t * 60) argument changes as time passes, for example
        // 48 at t = 0.81.
        CutInSparks.Burst(canvas, at, t, t - 0.1f, Spark.Streak, Palette.RewardPale, 6, (int)(t * 60), 50, 7, 0.3f);
    }
}
