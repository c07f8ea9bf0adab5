namespace Quorvane.Engine.Clips;

/// <summary>
/// A timed animation: a length, named timeline events, and a routine that poses the scene for a time.
/// Clips are data; a <see cref="ClipPlayer"/> plays them.
/// </summary>
public sealed class Clip(string name, float length, Action<Node, float>? pose = null)
{
    private readonly List<(float Time, string Name)> events = [];

    /// <summary>The clip's name.</summary>
    public string Name { get; } = name;

    /// <summary>Seconds from start to end.</summary>
    public float Length { get; } = length;

    /// <summary>Whether the clip starts again at its end instead of ending.</summary>
    public bool Loops { get; init; }

    /// <summary>Poses the player's node for a time from 0 to <see cref="Length"/>.</summary>
    public Action<Node, float>? Pose { get; } = pose;

    /// <summary>The timeline events, in time order.</summary>
    public IReadOnlyList<(float Time, string Name)> Events => events;

    /// <summary>Adds a timeline event; returns the clip for chaining.</summary>
    public Clip At(float time, string eventName)
    {
        var index = events.FindLastIndex(e => e.Time <= time) + 1;
        events.Insert(index, (time, eventName));
        return this;
    }
}
