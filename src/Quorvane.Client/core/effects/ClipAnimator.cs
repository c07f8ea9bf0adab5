using Quorvane.Engine;
using Quorvane.Engine.Clips;

namespace Quorvane.Client.Core;

/// <summary>
/// Drives the <see cref="ClipPlayer"/> of its node by name: raising a flag, or pulling a trigger, plays the
/// clip of that name. Clearing flags stops nothing; the clip playing runs to its end.
/// </summary>
public sealed class ClipAnimator : Component
{
    private readonly Dictionary<string, Clip> clips = [];
    private readonly Dictionary<string, bool> flags = [];

    /// <summary>The player of the node; made when the node has none.</summary>
    public ClipPlayer Player { get; private set; } = null!;

    /// <summary>Adds clips that flags and triggers of their names will play; returns the animator for templates.</summary>
    public ClipAnimator With(params Clip[] named)
    {
        foreach (var clip in named) clips[clip.Name] = clip;
        return this;
    }

    /// <inheritdoc />
    protected override void OnCreate() => Player = Node.Get<ClipPlayer>() ?? Node.Add(new ClipPlayer());

    /// <summary>Whether a flag is raised.</summary>
    public bool GetBool(string name) => flags.GetValueOrDefault(name);

    /// <summary>Raises or clears a flag; raising it plays its clip unless that clip is already playing.</summary>
    public void SetBool(string name, bool value)
    {
        flags[name] = value;
        if (value && clips.TryGetValue(name, out var clip) && Player.Current != clip) Player.Play(clip);
    }

    /// <summary>Plays the clip of that name from its start.</summary>
    public void SetTrigger(string name)
    {
        if (clips.TryGetValue(name, out var clip)) Player.Play(clip);
    }
}
