/*
 * Draws the legs, arms, hands and antenna under the current pose. Creature.Draw calls DrawLimbs
 * and DrawAntenna before the body, so the body covers the inner ends of the limbs and stems. Arms
 * and legs are worked out as points in shared buffers and stroked straight away, one side after
 * the other. RightHand repeats the arm's geometry for a prop held in the hand, and DrawStar serves
 * both the antenna tip and the wand. Colours pass through the shared Fill and Line paints, so
 * helpers such as DrawTip rely on what their caller set.
 */
using SkiaSharp;

namespace Quorvane.Client.UI.Art;

public static partial class Creature
{
    /// <summary>
    /// The shoulder lies inside the body's half-width of 100, which hides where the arm starts.
    /// ArmLength is the straight distance from shoulder to hand.
    /// </summary>
    private const float ArmLength = 78, ShoulderX = 92, ShoulderY = 20;
    private const int ArmSteps = 7;

    // Limbs are short polylines through a reused buffer: a curve that changes every frame needs no path object.
    private static readonly SKPoint[] ArmPoints = new SKPoint[ArmSteps];
    private static readonly SKPoint[] LegPoints = new SKPoint[3];

    /// <summary>
    /// The centre and radius must match the circle DrawAntenna fills with it, or the glow is cut
    /// off or off centre.
    /// </summary>
    private static readonly SKShader Glow = SKShader.CreateRadialGradient(
        new SKPoint(0, -138), 40, [SKColors.White.WithAlpha(150), SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);

    private static void DrawLimbs(SKCanvas canvas, in CreatureLook look, in CreaturePose pose)
    {
        Line.Color = look.Body.Line;
        Line.StrokeWidth = 18;
        DrawLeg(canvas, -1, pose.FootLeft);
        DrawLeg(canvas, 1, pose.FootRight);
        Line.StrokeWidth = 16;
        DrawArm(canvas, -1, pose.ArmLeft, out var leftHand);
        DrawArm(canvas, 1, pose.ArmRight, out var rightHand);
        // A shader would override the white, and Fill is shared, so it is cleared first. The hands
        // come after both arms to cover their ends.
        Fill.Shader = null;
        Fill.Color = SKColors.White;
        canvas.DrawCircle(leftHand, 19, Fill);
        canvas.DrawCircle(rightHand, 19, Fill);
    }

    private static void DrawLeg(SKCanvas canvas, int side, float lift)
    {
        // The clamp keeps a negative lift from pushing the foot into the ground. At 0 the foot
        // lies at y = 128, and half the stroke of 18 brings its sole to 137, the ground line; at 1
        // the ankle rises to 108 and the toe to 98.
        var up = 20 * Math.Clamp(lift, 0, 1.5f);
        LegPoints[0] = new SKPoint(side * 40, 90);
        LegPoints[1] = new SKPoint(side * 40, 128 - up);
        LegPoints[2] = new SKPoint(side * 62, 128 - up * 1.5f);
        canvas.DrawPoints(SKPointMode.Polygon, LegPoints, Line);
    }

    /// <summary>
    /// Zero degrees hangs straight down and 90 points outward; side mirrors it, so equal angles
    /// give a symmetrical pose. On the right, 0 puts the hand at (92, 98), 90 at (170, 20) and 180
    /// at (92, -58).
    /// </summary>
    private static void DrawArm(SKCanvas canvas, int side, float degrees, out SKPoint hand)
    {
        var radians = degrees * MathF.PI / 180;
        var shoulder = new SKPoint(side * ShoulderX, ShoulderY);
        hand = new SKPoint(shoulder.X + side * MathF.Sin(radians) * ArmLength, shoulder.Y + MathF.Cos(radians) * ArmLength);
        // The elbow bows outward first, as if the arm leaves the body sideways before it turns.
        var elbow = new SKPoint(shoulder.X + (hand.X - shoulder.X) * 0.95f, shoulder.Y + (hand.Y - shoulder.Y) * 0.25f);
        // Samples a quadratic curve from shoulder to hand: the elbow pulls the line toward itself
        // but is not on it.
        for (var i = 0; i < ArmSteps; i++)
        {
            // The 1f makes this a float division; with whole numbers every point but the last
            // would fall on the shoulder.
            var t = i / (ArmSteps - 1f);
            var u = 1 - t;
            ArmPoints[i] = new SKPoint(
                u * u * shoulder.X + 2 * u * t * elbow.X + t * t * hand.X,
                u * u * shoulder.Y + 2 * u * t * elbow.Y + t * t * hand.Y);
        }
        canvas.DrawPoints(SKPointMode.Polygon, ArmPoints, Line);
    }

    /// <summary>Where the right hand is, in the creature's frame before posing, for props held in it.</summary>
    private static SKPoint RightHand(in CreaturePose pose)
    {
        // Must stay the same sum as DrawArm with side 1, or the wand leaves the hand.
        var radians = pose.ArmRight * MathF.PI / 180;
        return new SKPoint(ShoulderX + MathF.Sin(radians) * ArmLength, ShoulderY + MathF.Cos(radians) * ArmLength);
    }

    private static void DrawAntenna(SKCanvas canvas, in CreatureLook look, in CreaturePose pose)
    {
        if (look.Antenna == CreatureAntenna.None)
            return;
        canvas.Save();
        // The pivot sits just inside the body's top edge, so the antenna swings from its root.
        canvas.RotateDegrees(pose.Antenna, 0, -92);
        Line.Color = look.Body.Line;
        Line.StrokeWidth = 9;
        if (look.Antenna == CreatureAntenna.Twin)
        {
            DrawTwin(canvas, -24);
            DrawTwin(canvas, 24);
        }
        else
        {
            if (look.Antenna == CreatureAntenna.Curl)
                canvas.DrawPath(CreatureShapes.Curl, Line);
            else
                canvas.DrawLine(0, -90, 0, -128, Line);
            // Glow and tip have a fixed place, so a new stem shape has to end near (0, -138). The
            // shader is dropped again before the tip, which needs a plain colour.
            Fill.Shader = Glow;
            canvas.DrawCircle(0, -138, 40, Fill);
            Fill.Shader = null;
            Fill.Color = SKColors.White;
            DrawTip(canvas, look.Antenna);
        }
        canvas.Restore();
    }

    private static void DrawTwin(SKCanvas canvas, float degrees)
    {
        canvas.Save();
        // This tilt adds to the swing already applied: 24 degrees carries the bulb from (0, -132)
        // to about (17, -128).
        canvas.RotateDegrees(degrees, 0, -90);
        canvas.DrawLine(0, -90, 0, -124, Line);
        Fill.Shader = null;
        Fill.Color = SKColors.White;
        canvas.DrawCircle(0, -132, 12, Fill);
        canvas.Restore();
    }

    private static void DrawTip(SKCanvas canvas, CreatureAntenna kind)
    {
        switch (kind)
        {
            case CreatureAntenna.Heart:
                Fill.Color = Palette.Opponent;
                canvas.DrawPath(CreatureShapes.AntennaHeart, Fill);
                break;
            case CreatureAntenna.Star:
                Fill.Color = Palette.Reward;
                DrawStar(canvas, 0, -140, 21);
                break;
            default:
                // Keeps the white set by the caller, for the plain and curled kinds.
                canvas.DrawCircle(0, -138, 16, Fill);
                break;
        }
    }

    /// <summary>
    /// The colour is the caller's choice, which lets Wand stack the same star in two colours.
    /// </summary>
    private static void DrawStar(SKCanvas canvas, float x, float y, float outer)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.Scale(outer);
        canvas.DrawPath(CreatureShapes.UnitStar, Fill);
        canvas.Restore();
    }
}
