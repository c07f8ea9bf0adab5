namespace Quorvane.Client.UI.Sounds;

/// <summary>The kind of every sound of the bank, by its name.</summary>
public static class SoundKinds
{
    private static readonly HashSet<string> Board =
        ["player line", "enemy line", "player box", "enemy box", "missed player", "missed enemy", "game win", "game lost"];

    private static readonly HashSet<string> Powers =
    [
        "power select", "power deselect", "character in", "character out", "block line hit", "destroy box press",
        "destroy box explosion", "domino handle", "domino box creation", "steal box start", "steal box mid",
        "steal box end", "shield transition", "shield hit", "shuffle lines",
    ];

    /// <summary>The kind of the sound of that name; every effect not on the board or of a power is the interface's.</summary>
    public static SoundKind Of(string sound) =>
        sound.StartsWith("voice ", StringComparison.Ordinal) ? SoundKind.Voices
        : sound.StartsWith("music ", StringComparison.Ordinal) ? SoundKind.Music
        : Board.Contains(sound) ? SoundKind.Board
        : Powers.Contains(sound) ? SoundKind.Powers
        : SoundKind.Interface;
}
