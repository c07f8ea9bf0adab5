using Quorvane.Engine;
using Quorvane.Engine.Drawing;

namespace Quorvane.Client.Core;

/// <summary>
/// Plays a list of frames into a picture at a frame rate, once or looping, in game time; raises
/// <see cref="Completed"/> at the end of every pass.
/// </summary>
public sealed class SpriteFrameAnimator : Component, IUpdatable
{
    private IReadOnlyList<Sprite> frames = [];
    private float time;
    private int pass;

    /// <summary>The picture drawn into.</summary>
    public Picture? target { get; set; }

    /// <summary>The name of the animation playing.</summary>
    public string animationName { get; private set; } = "";

    /// <summary>Frames a second.</summary>
    public int fps { get; private set; } = 15;

    /// <summary>True while the frames advance.</summary>
    public bool isPlaying { get; private set; }

    /// <summary>True for an animation that starts over at its end.</summary>
    public bool loops { get; private set; }

    /// <summary>Raised at the end of every pass.</summary>
    public GameEvent Completed { get; } = new();

    /// <summary>Starts <paramref name="newFrames"/> from the first frame.</summary>
    public void Play(string name, IReadOnlyList<Sprite> newFrames, int framesPerSecond, bool loop)
    {
        animationName = name;
        frames = newFrames;
        fps = Math.Max(1, framesPerSecond);
        loops = loop;
        time = 0;
        pass = 0;
        isPlaying = frames.Count > 0;
        Show(0);
    }

    /// <summary>Stops on <paramref name="frame"/>.</summary>
    public void Pause(int frame = 0)
    {
        isPlaying = false;
        Show(frame);
    }

    void IUpdatable.Update()
    {
        if (!isPlaying) return;
        time += Stage.Time.Delta;
        var length = (float)frames.Count / fps;
        if (time >= length * (pass + 1))
        {
            pass++;
            if (!loops) isPlaying = false;
            Show(loops ? 0 : frames.Count - 1);
            Completed.Raise();
            return;
        }
        Show((int)(time * fps) % frames.Count);
    }

    private void Show(int frame)
    {
        if (target is not null && frames.Count > 0) target.Sprite = frames[Math.Clamp(frame, 0, frames.Count - 1)];
    }
}
