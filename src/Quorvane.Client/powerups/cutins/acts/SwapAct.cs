/*
 * Draws the cut-in of the swap power, in which two cards cross from hand to hand while a pair of
 * arrows circles the creature. Motion lays out the pose keys and Draw paints one frame for time t,
 * back to front: backlight, arrows, creature, cards, sparks. Toss and Catch tie the parts
 * together, since the poses, the card flight, the arrows and the sparks are all timed from them.
 * The cards start and end at the hands of the current pose, so they follow the arms.
 */
using Quorvane.Client.UI.Art;
using Quorvane.Protocol;
using SkiaSharp;

namespace Quorvane.Client.Powerups;

/// <summary>Swap: the surprised one holds out two power cards, flips them and tosses them hand to hand.</summary>
public sealed class SwapAct() : CutInAct(PowerTypes.SwapPower)
{
    private const float Toss = 0.62f, Catch = 1.0f, CardWidth = 118, CardHeight = 150;
    private static readonly SKPoint Self = new(0, 10);
    /// <summary>
    /// Draw indexes this with card and 1 - card, so it needs an entry for both cards.
    /// </summary>
    private static readonly Icon[] Faces = [Icon.Steal, Icon.Shield];

    private static readonly CreaturePose Offer = Rest with { ArmLeft = 96, ArmRight = 96, MouthOpen = 0.4f };
    private static readonly CreaturePose Throw = Rest with { Squash = 0.9f, ArmLeft = 150, ArmRight = 150, EyeOpen = 1.3f, LookY = -1, MouthOpen = 1.1f, Antenna = 12 };
    private static readonly CreaturePose Caught = Rest with { Hop = 22, Squash = 1.06f, ArmLeft = 100, ArmRight = 100, EyeOpen = 1.1f, MouthOpen = 0.8f, Antenna = -10 };

    /// <summary>
    /// The keys between Arrive and Leave fall at 0.50, 0.62, 0.82, 1.00 and 1.20; moving Toss or
    /// Catch must keep them ascending.
    /// </summary>
    protected override IEnumerable<PoseKey> Motion() =>
    [
        .. Arrive(Offer),
        new(Toss - 0.12f, Offer with { Squash = 0.94f, ArmLeft = 84, ArmRight = 84, LookX = -0.7f }),
        new(Toss, Throw, PoseEase.Out),
        new(Toss + 0.2f, Throw with { LookX = 0.4f, Squash = 1.04f }),
        new(Catch, Caught, PoseEase.Out),
        new(Catch + 0.2f, Offer with { Hop = 0, Squash = 0.94f, LookX = 0.7f }, PoseEase.In),
        .. Leave(Offer),
    ];

    public override void Draw(SKCanvas canvas, float t)
    {
        Backlight(canvas, Self, t);
        Arrows(canvas, t);
        var pose = PoseAt(t);
        Creature(canvas, Self, pose);
        var left = HandAt(Self, pose, -1);
        var right = HandAt(Self, pose, 1);
        var flight = CutInInk.Progress(t, Toss, Catch - Toss);
        for (var card = 0; card < 2; card++)
        {
            var from = card == 0 ? left : right;
            var to = card == 0 ? right : left;
            var k = CutInInk.Out(flight);
            // The eased k carries the card across while the sine lifts it, y growing downwards. At
            // flight 0 and 1 the card floats 60 above a hand; at 0.5 it is 320 above the line
            // between them.
            var at = new SKPoint(from.X + (to.X - from.X) * k, from.Y + (to.Y - from.Y) * k - 260 * MathF.Sin(flight * MathF.PI) - 60);
            // Two half turns per flight take card 0 through cosines 1, -1 and 1, so front, back
            // and front; card 1 runs a quarter turn ahead.
            var turn = flight * 2 + card * 0.5f;
            // The face changes at half flight, when card 0 shows its back and card 1 is edge-on,
            // so the change is not seen. The tilt runs from 14 degrees to a full 360, which leaves
            // the card upright.
            Card(canvas, at, Faces[flight < 0.5f ? card : 1 - card], MathF.Cos(turn * MathF.PI), (card == 0 ? -1 : 1) * 14 * (1 - flight) + 360 * flight * (card == 0 ? 1 : -1));
        }
        CutInSparks.Burst(canvas, new SKPoint(Self.X, Self.Y - 250), t, Catch - 0.05f, Spark.Star, Palette.You, 10, 51, 230, 16, 0.6f);
    }

    private static void Card(SKCanvas canvas, SKPoint at, Icon face, float turn, float tilt)
    {
        canvas.Save();
        canvas.Translate(at.X, at.Y);
        canvas.RotateDegrees(tilt);
        // Narrowing the width imitates a turn in depth: a turn of 0.5 draws the 118 wide card 59
        // wide. The floor of 0.06 keeps a sliver visible when the card is edge-on.
        canvas.Scale(Math.Max(0.06f, MathF.Abs(turn)), 1);
        var rect = new SKRect(-CardWidth / 2, -CardHeight / 2, CardWidth / 2, CardHeight / 2);
        canvas.DrawRoundRect(new SKRect(rect.Left, rect.Top + 6, rect.Right, rect.Bottom + 6), 20, 20, CutInInk.Fill(Palette.Ink, 0.6f));
        canvas.DrawRoundRect(rect, 20, 20, CutInInk.Fill(SKColors.White));
        var inner = new SKRect(rect.Left + 8, rect.Top + 8, rect.Right - 8, rect.Bottom - 8);
        // The width lost the sign of turn, so the sign picks the side here: the power's icon in
        // front, the swap glyph behind.
        if (turn >= 0)
        {
            canvas.DrawRoundRect(inner, 14, 14, CutInInk.Fill(Palette.PanelTop));
            Icons.Get(face).Draw(canvas, new SKRect(-46, -50, 46, 50), null, 2);
        }
        else
        {
            canvas.DrawRoundRect(inner, 14, 14, CutInInk.Fill(Palette.Cyan.Bottom));
            Icons.Get(Icon.SwapGlyph).Draw(canvas, new SKRect(-36, -36, 36, 36), null, 2);
        }
        canvas.Restore();
    }

    // Two arrows that chase each other round the character while the cards are in the air.
    private static void Arrows(SKCanvas canvas, float t)
    {
        // The smaller of a fade in from 0.52 to 0.67 and a fade out from 1.20 to 1.45, so one
        // value drives both radius and opacity.
        var show = Math.Min(CutInInk.Progress(t, Toss - 0.1f, 0.15f), 1 - CutInInk.Progress(t, Catch + 0.2f, 0.25f));
        if (show <= 0) return;
        var radius = 250 * CutInInk.Back(show);
        var turn = (t - Toss) * 300;
        for (var i = 0; i < 2; i++)
        {
            // The arcs start 180 degrees apart and sweep 120 each, leaving gaps of 60 for the
            // heads.
            var start = turn + i * 180;
            var rect = new SKRect(Self.X - radius, Self.Y - 40 - radius, Self.X + radius, Self.Y - 40 + radius);
            using var arc = new SKPathBuilder();
            arc.ArcTo(rect, start, 120, true);
            using var path = arc.Detach();
            canvas.DrawPath(path, CutInInk.Stroke(i == 0 ? Palette.You : Palette.Secondary, 16, show));
            var end = (start + 120) * MathF.PI / 180;
            var tip = new SKPoint(Self.X + MathF.Cos(end) * radius, Self.Y - 40 + MathF.Sin(end) * radius);
            // The tangent at the arc's end in the direction of growing angle, so the head points
            // the way the arrow turns; side is the radius direction and gives the head its width.
            var along = new SKPoint(-MathF.Sin(end), MathF.Cos(end));
            var side = new SKPoint(MathF.Cos(end), MathF.Sin(end));
            using var head = new SKPathBuilder();
            head.MoveTo(tip.X + along.X * 30, tip.Y + along.Y * 30);
            head.LineTo(tip.X + side.X * 22, tip.Y + side.Y * 22);
            head.LineTo(tip.X - side.X * 22, tip.Y - side.Y * 22);
            head.Close();
            using var headPath = head.Detach();
            canvas.DrawPath(headPath, CutInInk.Fill(i == 0 ? Palette.You : Palette.Secondary, show));
        }
    }
}
