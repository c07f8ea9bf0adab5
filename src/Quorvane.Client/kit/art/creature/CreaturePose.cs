namespace Quorvane.Client.UI.Art;

/// <summary>
/// The numbers that pose the creature, all of them blendable. Angles are degrees; distances are in the
/// creature's own units, where its body is 200 wide.
/// </summary>
/// <param name="Squash">Height over rest height at the feet; below 1 squashes wider, above 1 stretches thinner.</param>
/// <param name="Lean">Tilt about the feet, positive to the right.</param>
/// <param name="Hop">Lift off the ground.</param>
/// <param name="Spin">Turn about the body's centre, positive clockwise.</param>
/// <param name="ArmLeft">The left arm's angle from hanging straight down, raised outward.</param>
/// <param name="ArmRight">The right arm's angle, likewise.</param>
/// <param name="FootLeft">How far the left foot is lifted, 0 to 1.</param>
/// <param name="FootRight">How far the right foot is lifted, 0 to 1.</param>
/// <param name="EyeOpen">0 shut, 1 open, above 1 wide.</param>
/// <param name="LookX">Where the pupils look, −1 left to 1 right.</param>
/// <param name="LookY">−1 up to 1 down.</param>
/// <param name="MouthOpen">0 closed to 1 wide open.</param>
/// <param name="Antenna">The antenna's bend, positive to the right.</param>
public readonly record struct CreaturePose(
    float Squash, float Lean, float Hop, float Spin,
    float ArmLeft, float ArmRight, float FootLeft, float FootRight,
    float EyeOpen, float LookX, float LookY, float MouthOpen, float Antenna)
{
    public static readonly CreaturePose Rest = new(1, 0, 0, 0, 32, 32, 0, 0, 1, 0, 0, 0.6f, 0);

    public static CreaturePose Lerp(in CreaturePose a, in CreaturePose b, float t) => new(
        a.Squash + (b.Squash - a.Squash) * t,
        a.Lean + (b.Lean - a.Lean) * t,
        a.Hop + (b.Hop - a.Hop) * t,
        a.Spin + (b.Spin - a.Spin) * t,
        a.ArmLeft + (b.ArmLeft - a.ArmLeft) * t,
        a.ArmRight + (b.ArmRight - a.ArmRight) * t,
        a.FootLeft + (b.FootLeft - a.FootLeft) * t,
        a.FootRight + (b.FootRight - a.FootRight) * t,
        a.EyeOpen + (b.EyeOpen - a.EyeOpen) * t,
        a.LookX + (b.LookX - a.LookX) * t,
        a.LookY + (b.LookY - a.LookY) * t,
        a.MouthOpen + (b.MouthOpen - a.MouthOpen) * t,
        a.Antenna + (b.Antenna - a.Antenna) * t);
}
