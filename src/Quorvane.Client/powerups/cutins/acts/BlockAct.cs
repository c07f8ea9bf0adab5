/*
 * Computes the wall, padlock, shake and sparks from the clip time t alone, so they carry nothing
 * from frame to frame. Motion supplies the character's pose keys and Draw times the props from the
 * same Drop and Times values, which keeps the arms and the lock in step. Draw paints back to
 * front: wall, character, padlock, then sparks and bolt. CutInInk hands out one shared fill and
 * one shared stroke, so each paint must be used before the next of its kind is fetched.
 */
using Quorvane.Client.UI.Art;
using Quorvane.Protocol;
using SkiaSharp;

namespace Quorvane.Client.Powerups;

/// <summary>Block: a brick wall shoots up, the determined one slams a padlock onto it and the shackle snaps shut.</summary>
public sealed class BlockAct() : CutInAct(PowerTypes.BlockLine)
{
    /// <summary>
    /// The wall rises for 0.25 seconds, so it stands at 0.3 + 0.25 = 0.55, just as the lock starts
    /// to fall.
    /// </summary>
    private const float WallFrom = 0.3f, Drop = 0.55f;
    private static readonly SKPoint Self = new(-130, 0), Wall = new(190, 40);
    private static readonly SKColor Brick = new(0x6A, 0x4F, 0xC8), BrickTop = new(0x8E, 0x76, 0xF0), Mortar = new(0x22, 0x1A, 0x5E);
    private static readonly SKColor Shackle = new(0xE6, 0xE8, 0xF5);

    private static readonly CreaturePose Point = Rest with { Lean = 6, ArmLeft = 30, ArmRight = 105, LookX = 1, MouthOpen = 0.2f };
    private static readonly CreaturePose Windup = Rest with { Lean = -8, Squash = 1.06f, ArmLeft = 40, ArmRight = 170, LookX = 1, LookY = -0.5f, Antenna = 14 };
    private static readonly CreaturePose Slam = Rest with { Lean = 12, Squash = 0.84f, ArmLeft = 60, ArmRight = 95, LookX = 1, LookY = 0.3f, MouthOpen = 0.1f, Antenna = -18 };
    private static readonly CreaturePose Pump = Rest with { Hop = 24, ArmLeft = 30, ArmRight = 160, LookX = 0.5f, MouthOpen = 0.7f, Antenna = 8 };

    /// <summary>
    /// With the timeline's particle at 0.8 and effect at 1.1, the middle keys fall at 0.55, 0.8,
    /// 1.1, 1.3 and 1.5.
    /// </summary>
    protected override IEnumerable<PoseKey> Motion() =>
    [
        .. Arrive(Point),
        new(Drop, Windup),
        new(Times.Particle ?? Drop, Slam, PoseEase.In),
        new(Times.Effect, Slam with { Squash = 0.9f }),
        new(Times.Effect + 0.2f, Pump, PoseEase.OutBack),
        new(Times.Effect + 0.4f, Pump with { Hop = 0 }, PoseEase.In),
        .. Leave(Point),
    ];

    public override void Draw(SKCanvas canvas, float t)
    {
        var slam = Times.Particle ?? Drop;
        // The swing starts at up to 8 units and shrinks linearly to nothing over 0.25 seconds;
        // being a canvas translation, it moves everything drawn after it.
        var shake = t > slam && t < slam + 0.25f ? MathF.Sin(t * 110) * 8 * (slam + 0.25f - t) * 4 : 0;
        canvas.Translate(shake, 0);
        Backlight(canvas, Self, t);
        Bricks(canvas, t);
        Creature(canvas, Self, PoseAt(t));
        var fall = CutInInk.Progress(t, Drop, slam - Drop);
        // Squaring fall makes the lock accelerate: it starts 260 above its rest, is still 195
        // above halfway through, and lands at y = -110.
        var lockAt = new SKPoint(Wall.X, Wall.Y - 150 - 260 * (1 - fall * fall));
        if (t >= Drop - 0.05f) Padlock(canvas, lockAt, CutInInk.Progress(t, slam, 0.08f), t);
        CutInSparks.Burst(canvas, lockAt, t, slam, Spark.Streak, SKColors.White, 12, 31, 200, 12, 0.4f);
        CutInSparks.Burst(canvas, lockAt, t, slam, Spark.Star, Palette.Opponent, 6, 32, 170, 16, 0.55f);
        CutInSparks.Ring(canvas, new SKPoint(Wall.X, Wall.Y - 20), t, Times.Effect, 0.4f, 260, Palette.Opponent, 14);
        Bolt(canvas, t, slam);
    }

    private static void Bricks(SKCanvas canvas, float t)
    {
        var rise = CutInInk.Back(CutInInk.Progress(t, WallFrom, 0.25f));
        if (rise <= 0) return;
        canvas.Save();
        // Hides bricks still below the ground line at y = 140; the save and restore keep this clip
        // off the character and lock.
        canvas.ClipRect(new SKRect(-600, -600, 600, Wall.Y + 100));
        // Back overshoots to about 1.1, so lift dips to about -24 and the wall jumps before
        // settling.
        var lift = 240 * (1 - rise);
        for (var row = 0; row < 3; row++)
            for (var col = -1; col < 2; col++)
            {
                var shift = row % 2 == 0 ? 0 : 38;
                var x = Wall.X + col * 76 - 76 + shift;
                var y = Wall.Y + 100 - (row + 1) * 48 + lift;
                // Trims a brick that sticks out on the left: row 0's first spans 38 to 110 and is
                // cut to 76 to 110.
                var rect = new SKRect(Math.Max(x, Wall.X - 114), y, Math.Min(x + 72, Wall.X + 114), y + 44);
                if (rect.Width <= 0) continue;
                canvas.DrawRoundRect(rect, 7, 7, CutInInk.Fill(Brick));
                canvas.DrawRoundRect(new SKRect(rect.Left, rect.Top, rect.Right, rect.Top + 12), 6, 6, CutInInk.Fill(BrickTop));
            }
        canvas.DrawRect(Wall.X - 116, Wall.Y - 46 + lift, 232, 4, CutInInk.Fill(Mortar));
        canvas.Restore();
    }

    private static void Padlock(SKCanvas canvas, SKPoint at, float shut, float t)
    {
        var rise = 34 * (1 - shut);
        var shackle = CutInInk.Stroke(Shackle, 20);
        // Changes the shared stroke only until the next Stroke call resets it.
        shackle.StrokeCap = SKStrokeCap.Butt;
        using (var arc = new SKPathBuilder())
        {
            arc.MoveTo(at.X - 38, at.Y - 20 - rise);
            // Without a forced move, the arc is joined to the start point by a line, which forms
            // the left leg.
            arc.ArcTo(new SKRect(at.X - 38, at.Y - 96 - rise, at.X + 38, at.Y - 20 - rise), 180, 180, false);
            // The right leg lifts only a fifth as far, so it stays in the body while the left one
            // swings clear; shut, the body covers both ends.
            arc.LineTo(at.X + 38, at.Y - 20 - rise * 0.2f);
            using var path = arc.Detach();
            canvas.DrawPath(path, shackle);
        }
        var body = new SKRect(at.X - 66, at.Y - 30, at.X + 66, at.Y + 70);
        canvas.DrawRoundRect(new SKRect(body.Left, body.Top + 8, body.Right, body.Bottom + 8), 22, 22, CutInInk.Fill(Palette.Pink.Lip));
        canvas.DrawRoundRect(body, 22, 22, CutInInk.Fill(Palette.Pink.Bottom));
        canvas.DrawRoundRect(new SKRect(body.Left + 10, body.Top + 8, body.Right - 10, body.Top + 30), 10, 10, CutInInk.Fill(SKColors.White, 0.3f));
        canvas.DrawCircle(at.X, at.Y + 16, 13, CutInInk.Fill(Palette.Ink));
        canvas.DrawRoundRect(SKRect.Create(at.X - 5, at.Y + 18, 10, 28), 4, 4, CutInInk.Fill(Palette.Ink));
        // Holds at 0.4 until 1.2 seconds, then fades out by 1.7.
        if (shut >= 1 && t < 2) CutInSparks.Glow(canvas, at, 110, Palette.Opponent, 0.4f * (1 - CutInInk.Progress(t, 1.2f, 0.5f)));
    }

    // A bolt of light strikes down onto the lock as it snaps.
    private static void Bolt(SKCanvas canvas, float t, float slam)
    {
        var k = CutInInk.Progress(t, slam, 0.2f);
        if (k is <= 0 or >= 1) return;
        using var zig = new SKPathBuilder();
        zig.MoveTo(Wall.X + 60, -420);
        zig.LineTo(Wall.X + 10, -330);
        zig.LineTo(Wall.X + 50, -320);
        // Ends just above the shackle of the resting lock.
        zig.LineTo(Wall.X - 10, -230);
        using var path = zig.Detach();
        canvas.DrawPath(path, CutInInk.Stroke(Palette.Opponent, 24, 1 - k));
        canvas.DrawPath(path, CutInInk.Stroke(SKColors.White, 9, 1 - k));
    }
}
