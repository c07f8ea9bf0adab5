/*
 * Plays a shirt opening, then a dash that the background and faded copies suggest more than the
 * character's own movement. Draw turns t into dash, which runs from 0 to 1 between DashFrom and
 * DashTo and drives the sideways shift, the copies and the strength of SpeedLines. Shirt runs on
 * its own clock from Open and is handed to Creature as a callback, so it is painted in the
 * creature's frame. Forward paints the same mark for the shirt's print and for the larger one that
 * flies off at Times.Effect.
 */
using Quorvane.Client.UI.Art;
using Quorvane.Protocol;
using SkiaSharp;

namespace Quorvane.Client.Powerups;

/// <summary>Skip: the winking one flings open a shirt with a fast-forward on it and dashes past in a streak.</summary>
public sealed class SkipAct() : CutInAct(PowerTypes.SkipTurn)
{
    private const float Open = 0.55f, DashFrom = 0.68f, DashTo = 1.25f;
    private static readonly SKColor Cloth = new(0xF4, 0xF1, 0xFF), Fold = new(0xC9, 0xC2, 0xF0);

    private static readonly CreaturePose Hold = Rest with { ArmLeft = 70, ArmRight = 70, LookY = 0.5f, MouthOpen = 0.3f };
    private static readonly CreaturePose Fling = Rest with { Squash = 1.12f, Hop = 20, ArmLeft = 118, ArmRight = 118, EyeOpen = 1.2f, MouthOpen = 1.1f, Antenna = -16 };
    private static readonly CreaturePose Dash = Rest with { Lean = 16, Squash = 0.94f, ArmLeft = 120, ArmRight = 118, LookX = 1, FootLeft = 1, MouthOpen = 0.9f, Antenna = -26 };

    protected override IEnumerable<PoseKey> Motion() =>
    [
        .. Arrive(Hold),
        new(Open - 0.1f, Hold with { Squash = 0.9f, ArmLeft = 60, ArmRight = 60 }),
        new(Open + 0.06f, Fling, PoseEase.OutBack),
        new(DashFrom + 0.1f, Dash, PoseEase.Out),
        new(DashFrom + 0.25f, Dash with { FootLeft = 0, FootRight = 1 }),
        new(DashFrom + 0.4f, Dash with { FootLeft = 1, FootRight = 0 }),
        new(DashTo + 0.15f, Fling with { Hop = 0, Squash = 1 }, PoseEase.Out),
        .. Leave(Rest with { ArmLeft = 110, ArmRight = 40, MouthOpen = 0.8f }),
    ];

    public override void Draw(SKCanvas canvas, float t)
    {
        var dash = CutInInk.Progress(t, DashFrom, DashTo - DashFrom);
        // Half a sine wave: the character moves 90 to the right by mid-dash and is back at 0 at
        // the end, so there is no jump when the dash stops.
        var x = dash is > 0 and < 1 ? 90 * MathF.Sin(dash * MathF.PI) : 0;
        var self = new SKPoint(x, 0);
        Backlight(canvas, self, t);
        SpeedLines(canvas, t, dash);
        var pose = PoseAt(t);
        if (dash is > 0 and < 1)
            for (var ghost = 2; ghost >= 1; ghost--)
            {
                // The layer fades the finished figure as a whole; fading its shapes one by one
                // would let them show through each other. At mid-dash the opacity is 0.36 for the
                // copy 170 behind and 0.18 for the one 85 behind.
                canvas.SaveLayer(CutInInk.Fill(SKColors.White, 0.18f * ghost * MathF.Sin(dash * MathF.PI)));
                Creature(canvas, new SKPoint(self.X - ghost * 85, 0), pose);
                canvas.Restore();
            }
        Creature(canvas, self, pose, front: (c, p) => Shirt(c, t));
        var zoom = CutInInk.Progress(t, Times.Effect, 0.45f);
        if (zoom is > 0 and < 1) Forward(canvas, new SKPoint(220 + 120 * zoom, -130), 70 + 80 * zoom, 1 - zoom);
    }

    // The shirt is held folded at the belly, then opens out with its print.
    private static void Shirt(SKCanvas canvas, float t)
    {
        // Opens from 0.55 to 0.73, around the Fling key at 0.61. Fully open, the shirt is 240 wide
        // and 170 high, and its top has risen from 50 to 10.
        var open = CutInInk.Back(CutInInk.Progress(t, Open, 0.18f));
        var width = 90 + 150 * open;
        var height = 60 + 110 * open;
        var top = 50 - 40 * open;
        using var shape = new SKPathBuilder();
        shape.MoveTo(-width * 0.32f, top);
        shape.LineTo(-width * 0.5f, top + height * 0.12f);
        shape.LineTo(-width * 0.62f, top + height * 0.36f);
        shape.LineTo(-width * 0.4f, top + height * 0.42f);
        shape.LineTo(-width * 0.36f, top + height);
        shape.LineTo(width * 0.36f, top + height);
        shape.LineTo(width * 0.4f, top + height * 0.42f);
        shape.LineTo(width * 0.62f, top + height * 0.36f);
        shape.LineTo(width * 0.5f, top + height * 0.12f);
        shape.LineTo(width * 0.32f, top);
        // The control point lies below both ends, so the curve back to the start dips into a
        // neckline.
        shape.QuadTo(0, top + height * 0.16f, -width * 0.32f, top);
        shape.Close();
        using var path = shape.Detach();
        canvas.DrawPath(path, CutInInk.Fill(Cloth));
        canvas.DrawPath(path, CutInInk.Stroke(Fold, 5));
        // The print waits until there is cloth to carry it, then fades in: 0.3 at open = 0.5, and
        // full from about 0.73, where Min caps it.
        if (open > 0.4f) Forward(canvas, new SKPoint(0, top + height * 0.6f), height * 0.3f, Math.Min(1, (open - 0.4f) * 3));
    }

    private static void Forward(SKCanvas canvas, SKPoint at, float radius, float alpha)
    {
        canvas.DrawCircle(at, radius, CutInInk.Fill(Palette.Reward, alpha));
        canvas.DrawCircle(at, radius, CutInInk.Stroke(Palette.RewardDeep, radius * 0.1f, alpha));
        // Left edges of the two triangles as shares of the radius. Each is 0.5 wide, so they span
        // -0.42 to 0.08 and 0.16 to 0.66, with a small gap between.
        foreach (var shift in new[] { -0.42f, 0.16f })
        {
            using var arrow = new SKPathBuilder();
            arrow.MoveTo(at.X + radius * shift, at.Y - radius * 0.45f);
            arrow.LineTo(at.X + radius * (shift + 0.5f), at.Y);
            arrow.LineTo(at.X + radius * shift, at.Y + radius * 0.45f);
            arrow.Close();
            using var path = arrow.Detach();
            canvas.DrawPath(path, CutInInk.Fill(Palette.Ink, alpha));
        }
    }

    private static void SpeedLines(SKCanvas canvas, float t, float dash)
    {
        if (dash is <= 0 or >= 1) return;
        // Zero at both ends of the dash, which hides that the lines all set off from x = 600
        // together.
        var strength = MathF.Sin(dash * MathF.PI);
        for (var i = 0; i < 12; i++)
        {
            var y = -170 + 340 * CutInSparks.Noise(41, i, 0);
            var length = 160 + 260 * CutInSparks.Noise(41, i, 1);
            // Distance covered, wrapped at 1300, so a line that reaches -700 starts again at 600.
            // At a speed of 1500, 0.5 s in, x is 600 - 750 = -150. The Noise arguments leave out
            // t, so a line keeps its own speed, height and length.
            var x = 600 - (t - DashFrom) * (1500 + 900 * CutInSparks.Noise(41, i, 2)) % 1300;
            CutInSparks.Streak(canvas, new SKPoint(x, y), new SKPoint(x + length, y), 8, i % 3 == 0 ? Palette.You : SKColors.White, 0.7f * strength);
        }
    }
}
