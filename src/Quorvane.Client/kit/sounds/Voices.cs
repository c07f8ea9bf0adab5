namespace Quorvane.Client.UI.Sounds;

/// <summary>The nine power characters' voice lines: cute babble, each with its own pitch, colour and mood.</summary>
internal static class Voices
{
    public static readonly IReadOnlyDictionary<string, Creature> Lines = new Dictionary<string, Creature>
    {
        // Firm refusal, ending in a huff.
        ["BlockLine_Switch"] = new(67, 0.45f, 5.5f, 0.012f,
            [new('o', 0, 0.14f, -1), new('u', 2, 0.1f), new('o', 4, 0.2f, -2), new('o', -3, 0.28f, -4)]),
        // Gleeful build-up into a long wobbling blast.
        ["DestroyBox_Switch"] = new(76, 0.6f, 7f, 0.03f,
            [new('a', 0, 0.1f, 3), new('u', 5, 0.12f), new('o', 7, 0.42f, -10)]),
        // Counting up the falling row, then a happy squeal.
        ["Domino_Switch"] = new(74, 0.35f, 6f, 0.01f,
            [new('i', 0, 0.09f), new('i', 2, 0.09f), new('i', 4, 0.09f), new('i', 5, 0.09f), new('e', 7, 0.34f, 5)]),
        // A worried "uh-oh", then babble running downhill.
        ["Reverse_Switch"] = new(70, 0.4f, 5f, 0.015f,
            [new('u', 0, 0.18f, -2), new('o', -3, 0.26f, 3), new('a', 5, 0.08f), new('e', 3, 0.08f), new('i', 1, 0.16f, -3)]),
        // Low and steady, a guard standing firm.
        ["Shield_Switch"] = new(60, 0.5f, 4.5f, 0.025f,
            [new('o', 0, 0.22f), new('i', 5, 0.13f), new('a', 3, 0.36f, -1)]),
        // Quick, jumbled and high.
        ["Shuffle_Switch"] = new(79, 0.4f, 8f, 0.01f,
            [new('i', 0, 0.07f), new('a', 3, 0.07f), new('i', 0, 0.07f), new('a', 5, 0.07f), new('i', 0, 0.07f), new('a', 7, 0.07f), new('e', 12, 0.22f, -5)]),
        // A sing-song goodbye.
        ["Skip_Switch"] = new(77, 0.3f, 6f, 0.02f,
            [new('a', 0, 0.13f, 2), new('i', 4, 0.16f, -2), new('a', 0, 0.13f, 2), new('i', 4, 0.34f, -5)]),
        // A sly rising claim, then a giggle.
        ["StealBox_Switch"] = new(72, 0.55f, 5f, 0.015f,
            [new('a', 0, 0.28f, 5), new('e', 7, 0.06f), new('e', 5, 0.06f), new('e', 7, 0.06f), new('e', 4, 0.06f), new('e', 7, 0.06f)]),
        // A bouncy trick word that swoops up at the end.
        ["Swap_Switch"] = new(69, 0.45f, 6.5f, 0.02f,
            [new('i', 0, 0.1f, 3), new('e', 3, 0.1f), new('u', 7, 0.38f, 5)]),
    };

    /// <summary>The sound name of a power's voice line.</summary>
    public static string SoundOf(string power) => $"voice {power}";
}
