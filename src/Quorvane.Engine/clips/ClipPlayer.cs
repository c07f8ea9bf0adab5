namespace Quorvane.Engine.Clips;

/// <summary>
/// Plays one clip at a time on its node, in game time: poses the node each frame, raises each timeline
/// event once as its time is passed, and raises <see cref="Ended"/> at the end of a clip that does not loop.
/// </summary>
public sealed class ClipPlayer : Component, IUpdatable
{
    private float time;
    private int nextEvent;

    /// <summary>The clip playing, or null.</summary>
    public Clip? Current { get; private set; }

    /// <summary>Seconds into the current clip.</summary>
    public float Time => time;

    /// <summary>Playback speed; 1 is normal.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Raised with the name of each timeline event as it is reached.</summary>
    public GameEvent<string> EventRaised { get; } = new();

    /// <summary>Raised with the clip that ended.</summary>
    public GameEvent<Clip> Ended { get; } = new();

    /// <summary>Starts a clip from its beginning, replacing the one playing.</summary>
    public void Play(Clip clip)
    {
        Current = clip;
        time = 0;
        nextEvent = 0;
        clip.Pose?.Invoke(Node, 0);
        RaiseDue();
    }

    /// <summary>Stops without raising the end.</summary>
    public void Stop() => Current = null;

    void IUpdatable.Update()
    {
        if (Current is not { } clip) return;
        time += Stage.Time.Delta * Speed;
        if (time >= clip.Length && clip.Loops && clip.Length > 0)
        {
            RaiseDue(clip.Length);
            time %= clip.Length;
            nextEvent = 0;
        }
        clip.Pose?.Invoke(Node, Math.Min(time, clip.Length));
        RaiseDue();
        if (!clip.Loops && time >= clip.Length && Current == clip)
        {
            Current = null;
            Ended.Raise(clip);
        }
    }

    private void RaiseDue(float? upTo = null)
    {
        var clip = Current;
        if (clip is null) return;
        var limit = upTo ?? time;
        while (Current == clip && nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= limit)
            EventRaised.Raise(clip.Events[nextEvent++].Name);
    }
}
