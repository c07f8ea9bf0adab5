/*
 * Finds a clip by name in a dictionary built once from MascotClipTable, and leaves the blending to
 * the clip itself.
 */
namespace Quorvane.Client.UI.Art;

/// <summary>The mascot's seven clips, by the names its driver plays them with.</summary>
public static class MascotClips
{
    /// <summary>
    /// The names are const so that the table can use them without starting this class's
    /// initialiser, which itself reads the table.
    /// </summary>
    public const string IdleLeft = "IdleLeft";
    public const string IdleRight = "IdleRight";
    public const string Waiting = "Waiting";
    public const string TapOnHead = "TapOnHead";
    public const string TapOnBody = "TapOnBody";
    public const string TapOnTail = "TapOnTail";
    public const string Jump = "Jump";

    /// <summary>
    /// ToDictionary throws if two clips share a name.
    /// </summary>
    private static readonly Dictionary<string, MascotClip> ByName = MascotClipTable.All.ToDictionary(clip => clip.Name);

    public static IReadOnlyList<MascotClip> All => MascotClipTable.All;

    public static MascotClip Get(string clipName) =>
        ByName.TryGetValue(clipName, out var clip) ? clip : throw new KeyNotFoundException($"The mascot has no clip called {clipName}.");

    /// <summary>
    /// Nothing loops here: a t past the last key keeps giving the last pose.
    /// </summary>
    public static CreaturePose Sample(string clipName, float t) => Get(clipName).Sample(t);
}
