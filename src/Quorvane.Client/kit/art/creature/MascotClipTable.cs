/*
 * Builds the mascot's clips once as lists of poses at rising times, for MascotClips to look up and
 * MascotClip.Sample to blend. A key is written as a base pose with some numbers changed, and
 * whatever it leaves out returns to the base value by that key's time. A key's ease shapes the
 * stretch leading up to it, not the one after. Static fields are set in written order, so the base
 * poses must stay above the clips and the clips above All.
 */
namespace Quorvane.Client.UI.Art;

/// <summary>The keyframes of the mascot's clips. Each starts and ends at rest (a full turn counting as none) so that clips follow one another without a jump.</summary>
internal static class MascotClipTable
{
    private static readonly CreaturePose Rest = CreaturePose.Rest;
    /// <summary>
    /// Only the lids and the height differ from rest, so a clip that uses this must repeat its own
    /// lean, gaze and arms, or they would drift back to rest during the blink.
    /// </summary>
    private static readonly CreaturePose Blink = Rest with { EyeOpen = 0, Squash = 0.98f };

    /// <summary>
    /// The side is -1 for left and 1 for right. Signed numbers are multiplied by it, while the
    /// arms, which count outward on both sides, are chosen by comparison: 1 leans 6 and raises the
    /// right arm to 60, -1 leans -6 and raises the left. The eyes shut between 1.1 and 1.2 seconds
    /// and are open again by 1.32.
    /// </summary>
    private static MascotClip Idle(string name, int side) => new(name, 2.6f,
    [
        new(0, Rest),
        new(0.7f, Rest with { Lean = 6 * side, LookX = 0.8f * side, ArmLeft = side < 0 ? 60 : 28, ArmRight = side > 0 ? 60 : 28, Antenna = -8 * side, Squash = 1.02f }),
        new(1.1f, Rest with { Lean = 7 * side, LookX = 0.9f * side, ArmLeft = side < 0 ? 64 : 26, ArmRight = side > 0 ? 64 : 26, Antenna = 4 * side, Squash = 0.98f }),
        new(1.2f, Blink with { Lean = 7 * side, LookX = 0.9f * side, ArmLeft = side < 0 ? 64 : 26, ArmRight = side > 0 ? 64 : 26 }, PoseEase.Out),
        new(1.32f, Rest with { Lean = 6 * side, LookX = 0.7f * side, MouthOpen = 0.9f }, PoseEase.Out),
        new(2.0f, Rest with { Lean = -2 * side, Antenna = 6 * side, Squash = 1.01f }),
        new(2.6f, Rest),
    ]);

    private static readonly CreaturePose Impatient = Rest with { ArmLeft = 58, ArmRight = 58, MouthOpen = 0.1f, Squash = 0.99f };

    /// <summary>
    /// The right foot taps four times, twice looking left and twice looking right. Out lifts it
    /// quickly and slows at the top, and In speeds it up on the way down, so it lands sharply.
    /// Within a pair of taps the keys repeat the gaze and lean so that only the foot moves.
    /// </summary>
    private static readonly MascotClip Waiting = new(MascotClips.Waiting, 3.6f,
    [
        new(0, Rest),
        new(0.35f, Impatient with { LookX = -1, Lean = -3 }),
        new(0.55f, Impatient with { LookX = -1, Lean = -3, FootRight = 1 }, PoseEase.Out),
        new(0.75f, Impatient with { LookX = -1, Lean = -3 }, PoseEase.In),
        new(0.95f, Impatient with { LookX = -1, Lean = -3, FootRight = 1 }, PoseEase.Out),
        new(1.15f, Impatient with { LookX = -0.8f, Lean = -2 }, PoseEase.In),
        new(1.6f, Impatient with { LookX = 1, LookY = -0.4f, Lean = 3, Antenna = -10 }),
        new(1.8f, Impatient with { LookX = 1, LookY = -0.4f, Lean = 3, FootRight = 1 }, PoseEase.Out),
        new(2.0f, Impatient with { LookX = 1, LookY = -0.4f, Lean = 3 }, PoseEase.In),
        new(2.2f, Impatient with { LookX = 1, LookY = -0.4f, Lean = 3, FootRight = 1 }, PoseEase.Out),
        new(2.4f, Impatient with { LookX = 0.6f, Lean = 2 }, PoseEase.In),
        new(2.5f, Impatient with { EyeOpen = 0, LookX = 0.3f }, PoseEase.Out),
        new(2.62f, Impatient with { LookY = 0.5f }, PoseEase.Out),
        new(3.0f, Rest with { Squash = 0.93f, EyeOpen = 0.55f, LookY = 0.6f, ArmLeft = 24, ArmRight = 24, MouthOpen = 0.3f }),
        new(3.6f, Rest),
    ]);

    /// <summary>
    /// The antenna changes sign from key to key, 24, -18, 14, -8, 4, so it swings and dies out,
    /// while the height springs past rest to 1.12 before settling.
    /// </summary>
    private static readonly MascotClip TapOnHead = new(MascotClips.TapOnHead, 1.0f,
    [
        new(0, Rest),
        new(0.08f, Rest with { Squash = 0.76f, EyeOpen = 0, ArmLeft = 128, ArmRight = 128, MouthOpen = 0.2f, Antenna = 24 }, PoseEase.Out),
        new(0.26f, Rest with { Squash = 0.8f, EyeOpen = 0, ArmLeft = 122, ArmRight = 122, MouthOpen = 0.2f, Antenna = -18 }),
        new(0.44f, Rest with { Squash = 1.12f, Hop = 10, EyeOpen = 1.2f, LookY = -0.8f, ArmLeft = 20, ArmRight = 20, MouthOpen = 1, Antenna = 14 }, PoseEase.Out),
        new(0.62f, Rest with { Squash = 0.95f, LookY = -0.5f, Antenna = -8, MouthOpen = 0.9f }),
        new(0.8f, Rest with { Squash = 1.02f, Antenna = 4 }),
        new(1.0f, Rest),
    ]);

    /// <summary>
    /// The wobble comes from a lean that changes sign and shrinks, -11, 9, -6, 3, -1, with the
    /// higher arm on the side leaned to for the first two swings.
    /// </summary>
    private static readonly MascotClip TapOnBody = new(MascotClips.TapOnBody, 1.1f,
    [
        new(0, Rest),
        new(0.08f, Rest with { Squash = 0.86f, EyeOpen = 0.3f, MouthOpen = 1.1f, ArmLeft = 70, ArmRight = 70 }, PoseEase.Out),
        new(0.24f, Rest with { Lean = -11, Squash = 1.06f, EyeOpen = 0.25f, MouthOpen = 1.2f, ArmLeft = 100, ArmRight = 50, Antenna = 16 }),
        new(0.42f, Rest with { Lean = 9, Squash = 0.95f, EyeOpen = 0.25f, MouthOpen = 1.1f, ArmLeft = 50, ArmRight = 100, Antenna = -14 }),
        new(0.6f, Rest with { Lean = -6, Squash = 1.03f, EyeOpen = 0.4f, MouthOpen = 1, Antenna = 9 }),
        new(0.76f, Rest with { Lean = 3, Squash = 0.98f, MouthOpen = 0.9f, Antenna = -5 }),
        new(0.92f, Rest with { Lean = -1, MouthOpen = 0.8f }),
        new(1.1f, Rest),
    ]);

    /// <summary>
    /// Spin stays at 360 after the landing because poses blend as plain numbers: a last key of 0
    /// would turn the body backwards through a full circle in the final 0.2 seconds. As 360 looks
    /// the same as 0, the next clip can still start from rest without a visible jump.
    /// </summary>
    private static readonly MascotClip TapOnTail = new(MascotClips.TapOnTail, 1.3f,
    [
        new(0, Rest),
        new(0.1f, Rest with { Squash = 0.82f, EyeOpen = 1.3f, MouthOpen = 1, ArmLeft = 70, ArmRight = 70 }, PoseEase.Out),
        new(0.3f, Rest with { Hop = 70, Squash = 1.08f, Spin = 120, EyeOpen = 1.3f, MouthOpen = 1.1f, ArmLeft = 120, ArmRight = 120, FootLeft = 1, FootRight = 1 }, PoseEase.Out),
        new(0.55f, Rest with { Hop = 84, Spin = 260, EyeOpen = 1.2f, MouthOpen = 1, ArmLeft = 130, ArmRight = 130, FootLeft = 1, FootRight = 1, Antenna = -20 }, PoseEase.Linear),
        new(0.78f, Rest with { Hop = 0, Squash = 1.05f, Spin = 360, EyeOpen = 1, ArmLeft = 90, ArmRight = 90, Antenna = 10 }, PoseEase.In),
        new(0.9f, Rest with { Squash = 0.78f, Spin = 360, EyeOpen = 0, MouthOpen = 0.5f, ArmLeft = 60, ArmRight = 60, Antenna = -14 }, PoseEase.Out),
        new(1.1f, Rest with { Squash = 1.04f, Spin = 360, Antenna = 6 }, PoseEase.Out),
        new(1.3f, Rest with { Spin = 360 }),
    ]);

    /// <summary>
    /// Out slows the rise towards the peak of 160 at 0.66 seconds, and In speeds up the fall. At
    /// 0.78, halfway through the fall in time, In gives 0.25, so Hop is still 160 - 160 × 0.25 =
    /// 120.
    /// </summary>
    private static readonly MascotClip Jump = new(MascotClips.Jump, 1.4f,
    [
        new(0, Rest),
        new(0.3f, Rest with { Squash = 0.74f, EyeOpen = 0.4f, LookY = 0.6f, ArmLeft = 10, ArmRight = 10, MouthOpen = 0.2f }, PoseEase.InOut),
        new(0.42f, Rest with { Squash = 1.2f, Hop = 90, EyeOpen = 1.2f, LookY = -0.8f, ArmLeft = 150, ArmRight = 150, MouthOpen = 1.2f, FootLeft = 0.6f, FootRight = 0.6f, Antenna = 18 }, PoseEase.Out),
        new(0.66f, Rest with { Squash = 1.04f, Hop = 160, EyeOpen = 1.2f, LookY = -0.6f, ArmLeft = 140, ArmRight = 140, MouthOpen = 1.2f, FootLeft = 1, FootRight = 1, Antenna = -6 }, PoseEase.Out),
        new(0.9f, Rest with { Squash = 1.1f, Hop = 0, EyeOpen = 1, ArmLeft = 110, ArmRight = 110, MouthOpen = 1, Antenna = -22 }, PoseEase.In),
        new(1.0f, Rest with { Squash = 0.72f, EyeOpen = 0, ArmLeft = 60, ArmRight = 60, MouthOpen = 0.8f, Antenna = 16 }, PoseEase.Out),
        new(1.18f, Rest with { Squash = 1.06f, Antenna = -7, MouthOpen = 0.9f }, PoseEase.Out),
        new(1.4f, Rest),
    ]);

    public static readonly IReadOnlyList<MascotClip> All =
    [
        Idle(MascotClips.IdleLeft, -1),
        Idle(MascotClips.IdleRight, 1),
        Waiting,
        TapOnHead,
        TapOnBody,
        TapOnTail,
        Jump,
    ];
}
