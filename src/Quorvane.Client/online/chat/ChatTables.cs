using Quorvane.Client.UI.Art;

namespace Quorvane.Client.Online;

/// <summary>One emoji: a creature's look, the clip it plays, and how often it plays it.</summary>
public sealed record EmojiFace(string Name, CreatureLook Look, string Clip, int Loops = 1);

/// <summary>
/// The quick-chat tables. A message travels as its index into one of them, so both players must hold the same
/// tables, of the sizes the match server relays.
/// </summary>
public static class ChatTables
{
    /// <summary>Frames a second of an emoji.</summary>
    public const int EmojiFps = 15;

    /// <summary>Side of an emoji picture.</summary>
    public const float EmojiSize = 240;

    public static readonly IReadOnlyList<string> Phrases =
    [
        "Hello!", "Good luck!", "Well played!", "Nice move!", "Oops!", "Thanks!",
        "Hurry up!", "That was close!", "Wow!", "Not bad!", "Good game!", "Rematch?",
    ];

    public static readonly IReadOnlyList<EmojiFace> Emojis =
    [
        new("Happy", new(Palette.Cyan, CreatureFace.Happy), MascotClips.Jump, 2),
        new("Grin", new(Palette.Gold, CreatureFace.Grin), MascotClips.TapOnBody),
        new("Love", new(Palette.Pink, CreatureFace.Love, CreatureAntenna.Heart), MascotClips.TapOnHead, 2),
        new("Cool", new(Palette.Violet, CreatureFace.Cool, CreatureAntenna.Star, CreatureProp.Glasses), MascotClips.IdleLeft),
        new("Wink", new(Palette.Green, CreatureFace.Wink), MascotClips.TapOnTail),
        new("Surprised", new(CreatureColors.Orange, CreatureFace.Surprised), MascotClips.Jump),
        new("Sad", new(CreatureColors.Slate, CreatureFace.Sad), MascotClips.Waiting),
        new("Sleepy", new(CreatureColors.Lilac, CreatureFace.Sleepy, CreatureAntenna.Curl), MascotClips.Waiting),
        new("Determined", new(CreatureColors.Coral, CreatureFace.Determined), MascotClips.TapOnBody, 2),
        new("Calm", new(CreatureColors.Mint, CreatureFace.Calm, CreatureAntenna.Twin), MascotClips.IdleRight),
        new("Champion", new(Palette.Gold, CreatureFace.Grin, CreatureAntenna.Star, CreatureProp.Crown), MascotClips.Jump, 3),
        new("Party", new(Palette.Pink, CreatureFace.Happy, CreatureAntenna.Twin, CreatureProp.TopHat), MascotClips.TapOnHead, 2),
        new("Music", new(Palette.Cyan, CreatureFace.Calm, CreatureAntenna.Ball, CreatureProp.Headphones), MascotClips.IdleLeft),
        new("Sweet", new(CreatureColors.Lilac, CreatureFace.Love, CreatureAntenna.Heart, CreatureProp.Bow), MascotClips.TapOnTail),
        new("Magic", new(Palette.Violet, CreatureFace.Wink, CreatureAntenna.Star, CreatureProp.StarWand), MascotClips.TapOnHead),
        new("Flower", new(Palette.Green, CreatureFace.Happy, CreatureAntenna.Curl, CreatureProp.Flower), MascotClips.IdleRight),
        new("Sporty", new(CreatureColors.Orange, CreatureFace.Determined, CreatureAntenna.Ball, CreatureProp.Cap), MascotClips.Jump, 2),
        new("Cosy", new(CreatureColors.Mint, CreatureFace.Sleepy, CreatureAntenna.None, CreatureProp.Scarf), MascotClips.Waiting),
    ];
}
