/*
 * Paints a tug with a magnet that ends at Times.Effect, when the sack in the other hand swells and
 * shows its loot. Draw takes one pose for the frame and uses it throughout, so the magnet, the
 * sack and the pull arcs follow the same hands. HandAt gives the hand's place on the scene for
 * Field and the sparkles, while Magnet and Sack run as callbacks of Creature and ask CreatureFrame
 * for it in the creature's frame. The arcs are painted first, then the figure with the sack behind
 * it and the magnet in front.
 */
using Quorvane.Client.UI.Art;
using Quorvane.Protocol;
using SkiaSharp;

namespace Quorvane.Client.Powerups;

/// <summary>Steal: the cool one aims a horseshoe magnet, the field pulls, and the loot bulges in its sack.</summary>
public sealed class StealAct() : CutInAct(PowerTypes.StealBox)
{
    private const float PullFrom = 0.35f;
    private static readonly SKPoint Self = new(-70, 10);
    private static readonly SKColor Red = new(0xFF, 0x4F, 0x5E), RedDeep = new(0xB8, 0x22, 0x36), Steel = new(0xE6, 0xE8, 0xF5);
    private static readonly SKColor Burlap = new(0xC8, 0x8A, 0x4A), BurlapDeep = new(0x8A, 0x56, 0x26);

    private static readonly CreaturePose Aim = Rest with { Lean = -4, ArmLeft = 24, ArmRight = 130, LookX = 1, LookY = -0.6f, MouthOpen = 0.2f };
    private static readonly CreaturePose Pull = Aim with { Lean = -12, Squash = 0.92f, FootRight = 0.6f, Antenna = 18 };
    private static readonly CreaturePose Glee = Rest with { Hop = 30, Squash = 1.08f, ArmLeft = 60, ArmRight = 150, LookX = -0.6f, MouthOpen = 1, Antenna = -12 };

    protected override IEnumerable<PoseKey> Motion() =>
    [
        .. Arrive(Aim),
        new(0.5f, Pull),
        new(0.62f, Pull with { Lean = -8 }),
        new(0.74f, Pull with { Lean = -15, Squash = 0.88f }),
        new(0.86f, Pull with { Lean = -9 }),
        new(Times.Effect, Pull with { Lean = -14 }),
        new(Times.Effect + 0.2f, Glee, PoseEase.OutBack),
        new(Times.Effect + 0.4f, Glee with { Hop = 0, Squash = 0.94f }, PoseEase.In),
        .. Leave(Rest with { ArmLeft = 40, ArmRight = 120, MouthOpen = 0.8f }),
    ];

    public override void Draw(SKCanvas canvas, float t)
    {
        Backlight(canvas, Self, t);
        var pose = PoseAt(t);
        var hand = HandAt(Self, pose, 1);
        Field(canvas, hand, t);
        Creature(canvas, Self, pose, behind: (c, p) => Sack(c, p, t), front: (c, p) => Magnet(c, p));
        CutInSparks.Twinkle(canvas, hand, t, PullFrom, Times.Effect, Palette.RewardPale, 6, 17, 120, 12);
        var particle = Times.Particle ?? 0;
        // Without the test the glow would be at full strength before its moment, as 1 - Progress
        // starts at 1. If Times.Particle is null it counts as 0, and the glow fades over the first
        // 0.3 s of the act.
        CutInSparks.Glow(canvas, hand, 120, Palette.Reward, t < particle ? 0 : 1 - CutInInk.Progress(t, particle, 0.3f));
        CutInSparks.Burst(canvas, new SKPoint(Self.X - 160, Self.Y + 40), t, Times.Effect + 0.05f, Spark.Star, Palette.Reward, 9, 9, 170, 16, 0.7f);
    }

    // Arcs that run in toward the magnet's mouth while it pulls.
    private void Field(SKCanvas canvas, SKPoint hand, float t)
    {
        var fade = Math.Min(CutInInk.Progress(t, PullFrom, 0.1f), 1 - CutInInk.Progress(t, Times.Effect - 0.1f, 0.15f));
        if (fade <= 0) return;
        // Up and to the right of the hand, the way the poles point after Magnet's 45 degree turn.
        var mouth = new SKPoint(hand.X + 70, hand.Y - 70);
        for (var i = 0; i < 3; i++)
        {
            // Each arc's place in a cycle of 1 / 1.6 = 0.625 s, with the three a third apart; i /
            // 3f must stay a float division or they would coincide. As k grows the arc shrinks
            // from 230 to 40 and gets thinner and stronger: at k = 0.5 the radius is 135 and the
            // width 7.5.
            var k = (t * 1.6f + i / 3f) % 1;
            var radius = 230 - 190 * k;
            var rect = new SKRect(mouth.X - radius, mouth.Y - radius, mouth.X + radius, mouth.Y + radius);
            using var arc = new SKPathBuilder();
            arc.ArcTo(rect, -95, 100, true);
            using var path = arc.Detach();
            canvas.DrawPath(path, CutInInk.Stroke(Palette.Reward, 10 - 5 * k, fade * (0.2f + 0.8f * k)));
        }
    }

    private static void Magnet(SKCanvas canvas, CreaturePose pose)
    {
        var hand = CreatureFrame.Hand(1, pose);
        canvas.Save();
        canvas.Translate(hand.X, hand.Y);
        canvas.RotateDegrees(45);
        var shoe = CutInInk.Stroke(RedDeep, 50);
        // Flat ends make the legs stop at y = -40, where the steel tips begin. The cap is set
        // again below because shoe is assigned anew.
        shoe.StrokeCap = SKStrokeCap.Butt;
        var bend = new SKRect(-48, -20, 48, 76);
        using (var arc = new SKPathBuilder())
        {
            arc.MoveTo(-48, -40);
            arc.LineTo(-48, 28);
            // The negative sweep goes from the left leg through the bottom to the right leg; a
            // positive one would arch over the top.
            arc.ArcTo(bend, 180, -180, false);
            arc.LineTo(48, -40);
            using var path = arc.Detach();
            canvas.DrawPath(path, shoe);
            // A narrower red stroke on the same path leaves 7 units of the dark one showing on
            // either side as an outline.
            shoe = CutInInk.Stroke(Red, 36);
            shoe.StrokeCap = SKStrokeCap.Butt;
            canvas.DrawPath(path, shoe);
        }
        canvas.DrawRect(-73, -76, 50, 36, CutInInk.Fill(Steel));
        canvas.DrawRect(23, -76, 50, 36, CutInInk.Fill(Steel));
        canvas.DrawRect(-66, -70, 12, 24, CutInInk.Fill(SKColors.White, 0.8f));
        canvas.Restore();
        // Painted after Restore, in the untilted frame where hand was measured, and over the
        // magnet so that the hand grips it.
        canvas.DrawCircle(hand, 19, CutInInk.Fill(SKColors.White));
    }

    private void Sack(SKCanvas canvas, CreaturePose pose, float t)
    {
        var hand = CreatureFrame.Hand(-1, pose);
        // Settles at 1.25 times the size, 0.25 s after Times.Effect. The scale is applied after
        // the translate, so the sack grows about its place by the hand and does not drift.
        var swell = 1 + 0.25f * CutInInk.Back(CutInInk.Progress(t, Times.Effect, 0.25f));
        canvas.Save();
        canvas.Translate(hand.X - 30, hand.Y + 20);
        canvas.Scale(swell);
        canvas.DrawOval(0, 40, 62, 58, CutInInk.Fill(BurlapDeep));
        canvas.DrawOval(0, 36, 58, 54, CutInInk.Fill(Burlap));
        canvas.DrawRoundRect(SKRect.Create(-22, -24, 44, 18), 8, 8, CutInInk.Fill(BurlapDeep));
        canvas.DrawCircle(0, 40, 20, CutInInk.Fill(Palette.Reward, CutInInk.Progress(t, Times.Effect, 0.1f)));
        canvas.Restore();
    }
}
