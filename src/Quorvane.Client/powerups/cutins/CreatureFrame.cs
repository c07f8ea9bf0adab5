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

    /// <summary>From the posed body of a creature drawn in <paramref name="rect"/> to the canvas: lifted, leant and squashed about the feet.</summary>
    public static SKMatrix Matrix(SKRect rect, in CreaturePose pose)
    {
        var extent = Creature.Extent;
        var scale = Math.Min(rect.Width / extent.Width, rect.Height / extent.Height);
        var squash = Math.Clamp(pose.Squash, 0.4f, 1.8f);
        var matrix = SKMatrix.CreateTranslation(rect.MidX, rect.MidY)
            .PreConcat(SKMatrix.CreateScale(scale, scale))
            .PreConcat(SKMatrix.CreateTranslation(0, -(extent.Top + extent.Bottom) / 2 - pose.Hop))
            .PreConcat(SKMatrix.CreateRotationDegrees(pose.Lean, 0, FeetY))
            .PreConcat(SKMatrix.CreateTranslation(0, FeetY))
            .PreConcat(SKMatrix.CreateScale(1 + (1 - squash) * 0.7f, squash))
            .PreConcat(SKMatrix.CreateTranslation(0, -FeetY));
        return matrix;
    }

    /// <summary>Where a hand is in the posed body: <paramref name="side"/> −1 for the left, 1 for the right.</summary>
    public static SKPoint Hand(int side, in CreaturePose pose)
    {
        var radians = (side < 0 ? pose.ArmLeft : pose.ArmRight) * MathF.PI / 180;
        return new SKPoint(side * (ShoulderX + MathF.Sin(radians) * ArmLength), ShoulderY + MathF.Cos(radians) * ArmLength);
    }
}
