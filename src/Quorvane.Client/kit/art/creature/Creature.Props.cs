/*
 * Draws the one prop a look carries, as the last step of Creature.Draw, so it lies over the body
 * and face and moves with the pose. DrawProp clears the shared Fill paint's shader once, then
 * hands over to the helper for that prop; none of them sets a shader. Each helper sets the colours
 * and stroke widths it uses, since Fill and Line still hold what the face left. Positions are
 * fixed in the creature's own units, except for the wand, which follows the right hand.
 */
using SkiaSharp;

namespace Quorvane.Client.UI.Art;

public static partial class Creature
{
    private static readonly SKColor HatBlack = new(0x1E, 0x18, 0x3A);
    private static readonly SKColor ScarfRed = new(0xFF, 0x5A, 0x6E);
    private static readonly SKColor PadViolet = new(0x33, 0x2A, 0x80);

    private static void DrawProp(SKCanvas canvas, in CreatureLook look, in CreaturePose pose)
    {
        Fill.Shader = null;
        // A value without a case, such as no prop at all, draws nothing.
        switch (look.Prop)
        {
            case CreatureProp.Crown: Crown(canvas); break;
            case CreatureProp.Headphones: Headphones(canvas); break;
            case CreatureProp.Bow: Bow(canvas); break;
            case CreatureProp.Glasses: Glasses(canvas); break;
            case CreatureProp.Scarf: Scarf(canvas); break;
            case CreatureProp.TopHat: TopHat(canvas); break;
            case CreatureProp.Cap: Cap(canvas, look.Body); break;
            // The hand's position is in the same posed frame the canvas is in now, so it needs no
            // further transform.
            case CreatureProp.StarWand: Wand(canvas, RightHand(pose)); break;
            case CreatureProp.Flower: Flower(canvas); break;
        }
    }

    private static void Crown(SKCanvas canvas)
    {
        canvas.Save();
        // Tilts the crown to the left about a point near its base; the restore at the end keeps
        // the tilt from leaking out.
        canvas.RotateDegrees(-14, -46, -100);
        Fill.Color = Palette.RewardDeep;
        Line.Color = Palette.RewardDeep;
        Line.StrokeWidth = 8;
        // The stroke goes first and the fill then covers its inner half, leaving a darker rim 4
        // units wide.
        canvas.DrawPath(CreatureShapes.Crown, Line);
        Fill.Color = Palette.Reward;
        canvas.DrawPath(CreatureShapes.Crown, Fill);
        Fill.Color = Palette.RewardPale;
        canvas.DrawRoundRect(new SKRect(-84, -106, -8, -96), 5, 5, Fill);
        Fill.Color = Palette.Opponent;
        canvas.DrawCircle(-46, -150, 6, Fill);
        Fill.Color = Palette.You;
        canvas.DrawCircle(-90, -142, 5, Fill);
        canvas.DrawCircle(-2, -142, 5, Fill);
        canvas.Restore();
    }

    private static void Headphones(SKCanvas canvas)
    {
        Line.Color = PadViolet;
        Line.StrokeWidth = 14;
        canvas.DrawPath(CreatureShapes.HeadBand, Line);
        foreach (var side in Sides)
        {
            Fill.Color = PadViolet;
            // Side moves only the centre, so left stays less than right in both rectangles;
            // multiplying whole edges by -1 would swap them. The right cup spans 90 to 130.
            canvas.DrawRoundRect(new SKRect(side * 110 - 20, -40, side * 110 + 20, 26), 18, 18, Fill);
            Fill.Color = Palette.Opponent;
            canvas.DrawRoundRect(new SKRect(side * 110 - 13, -32, side * 110 + 13, 18), 12, 12, Fill);
            Fill.Color = SKColors.White.WithAlpha(120);
            // Not mirrored on purpose of position: the highlight sits left of centre on both cups,
            // as if lit from one side.
            canvas.DrawRoundRect(new SKRect(side * 110 - 8, -28, side * 110 + 2, -12), 5, 5, Fill);
        }
    }

    /// <summary>
    /// Kept as a static array so that drawing a frame does not allocate one.
    /// </summary>
    private static readonly int[] Sides = [-1, 1];

    private static void Bow(SKCanvas canvas)
    {
        Fill.Color = Palette.Opponent;
        canvas.DrawPath(CreatureShapes.Bow, Fill);
        Line.Color = Palette.Pink.Lip;
        Line.StrokeWidth = 3;
        canvas.DrawPath(CreatureShapes.Bow, Line);
        Fill.Color = Palette.Pink.Top;
        // The knot comes last to cover the middle of the outline.
        canvas.DrawCircle(56, -99, 10, Fill);
    }

    private static void Glasses(SKCanvas canvas)
    {
        Line.Color = Palette.Ink;
        Line.StrokeWidth = 6;
        Fill.Color = SKColors.White.WithAlpha(50);
        foreach (var side in Sides)
        {
            // A radius of 33 clears the white of a normally open eye, which is 25 by 29.
            canvas.DrawCircle(side * EyeX, EyeY, 33, Fill);
            canvas.DrawCircle(side * EyeX, EyeY, 33, Line);
        }
        // The rims come within about 5.5 of the middle at this height, so a bridge from -8 to 8
        // overlaps both.
        canvas.DrawLine(-8, -16, 8, -16, Line);
    }

    private static void Scarf(SKCanvas canvas)
    {
        Fill.Color = ScarfRed;
        canvas.DrawRoundRect(new SKRect(-104, 62, 104, 88), 12, 12, Fill);
        canvas.DrawRoundRect(new SKRect(48, 70, 76, 132), 10, 10, Fill);
        Fill.Color = SKColors.White.WithAlpha(190);
        // Gives six stripes, at -84, -50, -16, 18, 52 and 86; the last ends at 96, inside the
        // band's edge at 104.
        for (var x = -84; x < 100; x += 34)
            canvas.DrawRect(x, 62, 10, 26, Fill);
        canvas.DrawRect(48, 104, 28, 8, Fill);
    }

    private static void TopHat(SKCanvas canvas)
    {
        canvas.Save();
        // The pivot's x of 44 is the middle of both brim and crown, so the hat tips in place.
        canvas.RotateDegrees(12, 44, -96);
        Fill.Color = HatBlack;
        canvas.DrawRoundRect(new SKRect(-6, -106, 94, -92), 7, 7, Fill);
        canvas.DrawRoundRect(new SKRect(10, -176, 78, -100), 8, 8, Fill);
        Fill.Color = Palette.Secondary;
        // As wide as the crown, from 10 to 78, so the two must change together.
        canvas.DrawRect(10, -122, 68, 14, Fill);
        Fill.Color = SKColors.White.WithAlpha(60);
        canvas.DrawRoundRect(new SKRect(18, -170, 28, -126), 5, 5, Fill);
        canvas.Restore();
    }

    private static void Cap(SKCanvas canvas, Family body)
    {
        // A gold body gets the other colour, so that the cap does not wear Reward on gold.
        Fill.Color = body == Palette.Gold ? Palette.Secondary : Palette.Reward;
        canvas.DrawPath(CreatureShapes.CapDome, Fill);
        canvas.DrawRoundRect(new SKRect(40, -66, 150, -48), 9, 9, Fill);
        Fill.Color = SKColors.White.WithAlpha(90);
        canvas.DrawRoundRect(new SKRect(-60, -104, 20, -92), 6, 6, Fill);
        // A thin dark strip along the dome's lower edge, drawn last so that it also shades the
        // part of the peak it crosses.
        Fill.Color = Palette.Ink.WithAlpha(60);
        canvas.DrawRect(-96, -58, 192, 6, Fill);
    }

    private static void Wand(SKCanvas canvas, SKPoint hand)
    {
        Line.Color = Palette.RewardPale;
        Line.StrokeWidth = 8;
        // The tip is a fixed step from the hand and does not turn with the arm: with the arm at 90
        // degrees the hand is at (170, 20) and the tip at (196, -44).
        var tip = new SKPoint(hand.X + 26, hand.Y - 64);
        canvas.DrawLine(hand, tip, Line);
        Fill.Color = Palette.RewardDeep;
        // The deeper star sits 3 lower and is drawn first, so only its lower edge shows beneath
        // the bright one.
        DrawStar(canvas, tip.X, tip.Y + 3, 28);
        Fill.Color = Palette.Reward;
        DrawStar(canvas, tip.X, tip.Y, 28);
        Fill.Color = SKColors.White;
        DrawStar(canvas, tip.X - 34, tip.Y - 12, 8);
        DrawStar(canvas, tip.X + 30, tip.Y + 22, 6);
        // Draws the hand again at the size DrawLimbs used, so that it closes over the stick.
        canvas.DrawCircle(hand, 19, Fill);
    }

    private static void Flower(SKCanvas canvas)
    {
        const float x = -58, y = -100;
        Fill.Color = SKColors.White;
        for (var i = 0; i < 5; i++)
        {
            // Five petals 72 degrees apart; taking off a quarter turn puts the first straight up,
            // at (-58, -115).
            var angle = i * MathF.Tau / 5 - MathF.PI / 2;
            canvas.DrawCircle(x + 15 * MathF.Cos(angle), y + 15 * MathF.Sin(angle), 12, Fill);
        }
        Fill.Color = Palette.Reward;
        // The petals stop 3 short of the middle, and this disc covers the gap and their inner
        // ends.
        canvas.DrawCircle(x, y, 10, Fill);
    }
}
