namespace Quorvane.Engine.Audio;

/// <summary>A node of a switch container tree: it selects at most one clip from the current switch values.</summary>
public abstract record SoundNode
{
    /// <summary>The leaf chosen by <paramref name="switches"/>, or null when the values select nothing.</summary>
    public abstract SoundLeaf? Select(IReadOnlyDictionary<string, string> switches);
}

/// <summary>
/// A clip to play. A leaf with a <paramref name="Group"/> can be stopped by that name, and a new post into the group
/// replaces what is sounding there; posting a loop that already sounds joins it instead of starting it twice.
/// </summary>
public sealed record SoundLeaf(Clip Clip, string? Group = null) : SoundNode
{
    /// <inheritdoc/>
    public override SoundLeaf? Select(IReadOnlyDictionary<string, string> switches) => this;
}

/// <summary>
/// Chooses a child by the value of one switch group; an unset or unknown value takes <paramref name="Default"/>,
/// or selects nothing when there is none.
/// </summary>
public sealed record SwitchNode(string Group, IReadOnlyDictionary<string, SoundNode> Cases, SoundNode? Default = null)
    : SoundNode
{
    /// <inheritdoc/>
    public override SoundLeaf? Select(IReadOnlyDictionary<string, string> switches) =>
        switches.TryGetValue(Group, out var value) && Cases.TryGetValue(value, out var child)
            ? child.Select(switches)
            : Default?.Select(switches);
}
