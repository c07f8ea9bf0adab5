using Quorvane.Client.UI.Art;

namespace Quorvane.Client.Board;

/// <summary>How each strength of the computer looks and introduces itself on the strength screen.</summary>
public static class Strengths
{
    /// <summary>One strength: its label, its one-line promise, its creature and its colour.</summary>
    public readonly record struct Entry(BotType Type, string Label, string Promise, int Stars, CreatureLook Look, CreaturePose Pose, Family Tone);

    /// <summary>The strengths in difficulty order, as the strength buttons pass them.</summary>
    public static IReadOnlyList<Entry> All { get; } =
    [
        new(BotType.Easy, "Easy", "Plays for fun and leaves boxes open", 1,
            new CreatureLook(CreatureColors.Green, CreatureFace.Sleepy, CreatureAntenna.Curl, CreatureProp.Flower),
            CreaturePose.Rest with { Lean = -6, ArmLeft = 20, ArmRight = 24, EyeOpen = 0.55f, MouthOpen = 0.3f, Antenna = -14 },
            Palette.Green),
        new(BotType.Medium, "Medium", "Takes every box you hand it", 2,
            new CreatureLook(CreatureColors.Gold, CreatureFace.Cool, CreatureAntenna.Star, CreatureProp.Cap),
            CreaturePose.Rest with { Lean = 4, ArmLeft = 30, ArmRight = 120, LookX = 0.6f, MouthOpen = 0.7f },
            Palette.Gold),
        new(BotType.Hard, "Hard", "Counts the chains and plans the end", 3,
            new CreatureLook(CreatureColors.Pink, CreatureFace.Determined, CreatureAntenna.Twin, CreatureProp.Crown),
            CreaturePose.Rest with { ArmLeft = 150, ArmRight = 150, Squash = 1.04f, Hop = 8, EyeOpen = 1.1f, MouthOpen = 0.2f, Antenna = 8 },
            Palette.Pink),
    ];
}
