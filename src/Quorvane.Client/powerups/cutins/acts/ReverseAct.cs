/*
 * Paints a card flip, a spinning character and a ring of arrows, all worked out from t. Turn
 * starts the card and the ring, and the spin follows from SpinFrom to SpinTo while the card is
 * still finishing its flip. Motion supplies the poses, while Draw computes how far the card has
 * turned and hands it to Card as a signed number. The ring is painted before the character and the
 * card after it, which puts them behind and in front.
 */
using Quorvane.Client.UI.Art;
using Quorvane.Protocol;
using SkiaSharp;

namespace Quorvane.Client.Powerups;

/// <summary>Reverse: the calm one turns its arrow card about and spins once, in a ring of arrows running backwards.</summary>
public sealed class ReverseAct() : CutInAct(PowerTypes.ReverseTurn)
{
    private const float Turn = 0.6f, TurnSeconds = 0.3f, SpinFrom = 0.72f, SpinTo = 1.15f;
    private static readonly SKPoint Self = new(-90, 10), CardAt = new(190, -20);

    private static readonly CreaturePose Show = Rest with { Lean = 4, ArmLeft = 30, ArmRight = 96, LookX = 1, MouthOpen = 0.3f };
    private static readonly CreaturePose Flick = Show with { ArmRight = 130, Squash = 0.94f, Antenna = -14 };
    private static readonly CreaturePose Spun = Rest with { Spin = 360, Hop = 30, Squash = 1.06f, ArmLeft = 120, ArmRight = 120, EyeOpen = 0.2f, MouthOpen = 0.8f };

    protected override IEnumerable<PoseKey> Motion() =>
    [
        .. Arrive(Show),
        new(Turn, Flick, PoseEase.Out),
        new(SpinFrom, Flick with { Squash = 0.88f, ArmRight = 100 }),
        new(SpinTo, Spun, PoseEase.InOut),
        new(SpinTo + 0.2f, Show with { Spin = 360, Hop = 0, Squash = 0.92f }, PoseEase.In),
        .. Leave(Show with { Spin = 360 }),
    ];

    public override void Draw(SKCanvas canvas, float t)
    {
        Backlight(canvas, Self, t);
        Ring(canvas, t);
        Creature(canvas, Self, PoseAt(t));
        var turn = CutInInk.Progress(t, Turn, TurnSeconds);
        // The cosine runs from 1 through 0 to -1: its size is the card's visible width and its
        // sign tells which side shows. At t = 0.7 it is 0.5, the front at half width; at 0.8 it is
        // -0.5, the back at half width.
        Card(canvas, MathF.Cos(turn * MathF.PI), t);
        CutInSparks.Burst(canvas, CardAt, t, Turn + TurnSeconds / 2, Spark.Streak, Palette.You, 10, 71, 180, 12, 0.45f);
        CutInSparks.Ring(canvas, CardAt, t, Times.Effect, 0.4f, 240, Palette.You, 14);
    }

    // The card shows its arrow one way; turned over, the other way.
    private static void Card(SKCanvas canvas, float face, float t)
    {
        canvas.Save();
        canvas.Translate(CardAt.X, CardAt.Y + 6 * MathF.Sin(t * 5));
        canvas.RotateDegrees(8);
        // Scaling after the tilt narrows the card along its own width. The floor of 0.05 keeps a
        // thin edge in view when face passes 0.
        canvas.Scale(Math.Max(0.05f, MathF.Abs(face)), 1);
        var rect = new SKRect(-85, -115, 85, 115);
        canvas.DrawRoundRect(new SKRect(rect.Left, rect.Top + 8, rect.Right, rect.Bottom + 8), 26, 26, CutInInk.Fill(Palette.Cyan.Lip));
        canvas.DrawRoundRect(rect, 26, 26, CutInInk.Fill(Palette.Cyan.Bottom));
        canvas.DrawRoundRect(new SKRect(rect.Left + 10, rect.Top + 10, rect.Right - 10, rect.Top + 60), 18, 18, CutInInk.Fill(SKColors.White, 0.22f));
        canvas.DrawRoundRect(rect, 26, 26, CutInInk.Stroke(SKColors.White, 6, 0.8f));
        // Mirrors only the glyph, as the card's frame is already painted. The glyph's rectangle is
        // centred on 0, so it flips in place.
        if (face < 0) canvas.Scale(-1, 1);
        Icons.Get(Icon.ReverseGlyph).Draw(canvas, new SKRect(-62, -62, 62, 62), null, 2);
        canvas.Restore();
    }

    // Arrow marks round the character that run anticlockwise, against the clock's way, while it spins.
    private static void Ring(SKCanvas canvas, float t)
    {
        // The smaller of a fade in from 0.6 to 0.75 and a fade out from 1.35 to 1.65.
        var show = Math.Min(CutInInk.Progress(t, Turn, 0.15f), 1 - CutInInk.Progress(t, SpinTo + 0.2f, 0.3f));
        if (show <= 0) return;
        var radius = 245 * CutInInk.Back(show);
        var centre = new SKPoint(Self.X, Self.Y - 20);
        for (var i = 0; i < 8; i++)
        {
            // Canvas y points down, so a falling angle moves anticlockwise; by t = 1 the ring has
            // gone back 104 degrees.
            var angle = (i * 45 - (t - Turn) * 260) * MathF.PI / 180;
            var at = new SKPoint(centre.X + MathF.Cos(angle) * radius, centre.Y + MathF.Sin(angle) * radius);
            // The direction of travel, at right angles to the radius. At angle 0, on the right of
            // the ring, it is (0, -1), straight up, so the chevron's tip leads.
            var back = new SKPoint(MathF.Sin(angle), -MathF.Cos(angle));
            var side = new SKPoint(MathF.Cos(angle), MathF.Sin(angle));
            using var chevron = new SKPathBuilder();
            chevron.MoveTo(at.X - back.X * 6 + side.X * 20, at.Y - back.Y * 6 + side.Y * 20);
            chevron.LineTo(at.X + back.X * 18, at.Y + back.Y * 18);
            chevron.LineTo(at.X - back.X * 6 - side.X * 20, at.Y - back.Y * 6 - side.Y * 20);
            using var path = chevron.Detach();
            canvas.DrawPath(path, CutInInk.Stroke(i % 2 == 0 ? Palette.You : SKColors.White, 10, show));
        }
    }
}
