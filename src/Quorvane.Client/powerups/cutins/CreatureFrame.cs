using Quorvane.Client.UI.Art;
using SkiaSharp;

namespace Quorvane.Client.Powerups;

/// <summary>
/// The box creature's own frame as <see cref="Creature.Draw"/> lays it into a rectangle and poses it, so that a
/// prop can be worn on the body or held in a hand and move with it.
/// </summary>
internal static class CreatureFrame
{
    private const float FeetY = 137, ShoulderX = 92, ShoulderY = 20, ArmLength = 78;

    /// <summary>Moves the canvas into the unposed frame of a creature drawn in <paramref name="rect"/>.</summary>
    public static void Enter(SKCanvas canvas, SKRect rect)
    {
        var extent = Creature.Extent;
        var scale = Math.Min(rect.Width / extent.Width, rect.Height / extent.Height);
        canvas.Translate(rect.MidX, rect.MidY);
        canvas.Scale(scale);
        canvas.Translate(0, -(extent.Top + extent.Bottom) / 2);
    }

    /// <summary>Then into the posed body: lifted, leant and squashed about the feet, as the creature is.</summary>
    public static void Pose(SKCanvas canvas, in CreaturePose pose)
    {
        var squash = Math.Clamp(pose.Squash, 0.4f, 1.8f);
        canvas.Translate(0, -pose.Hop);
        canvas.RotateDegrees(pose.Lean, 0, FeetY);
        canvas.Translate(0, FeetY);
        canvas.Scale(1 + (1 - squash) * 0.7f, squash);
        canvas.Translate(0, -FeetY);
    }

    /// <summary>Where a hand is in the posed body: <paramref name="side"/> −1 for the left, 1 for the right.</summary>
    public static SKPoint Hand(int side, in CreaturePose pose)
    {
        var radians = (side < 0 ? pose.ArmLeft : pose.ArmRight) * MathF.PI / 180;
        return new SKPoint(side * (ShoulderX + MathF.Sin(radians) * ArmLength), ShoulderY + MathF.Cos(radians) * ArmLength);
    }
}
