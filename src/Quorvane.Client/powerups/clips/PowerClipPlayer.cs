using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.Powerups;

/// <summary>
/// The video player of the how-to-use clips: it prepares a clip, plays it in game time into its node's rectangle,
/// and tells when it reached the end. A prepared clip is ready from the next frame.
/// </summary>
public sealed class PowerClipPlayer : Component, IUpdatable
{
    private bool preparing;

    /// <summary>The clip to play; setting it stops the one playing.</summary>
    public PowerClip? clip
    {
        get => current;
        set
        {
            current = value;
            Stop();
        }
    }

    private PowerClip? current;

    /// <summary>Seconds into the clip.</summary>
    public float time { get; private set; }

    public bool isPrepared { get; private set; }

    public bool isPlaying { get; private set; }

    /// <summary>Whether a picture of the clip is on show: from the first frame played until the target is released.</summary>
    public bool hasPicture { get; private set; }

    /// <summary>Raised once when the clip reaches its end.</summary>
    public GameEvent<PowerClipPlayer> loopPointReached { get; } = new();

    /// <summary>The caption of the moment, for the label beside the picture.</summary>
    public string caption => current is { } c && hasPicture ? c.CaptionAt(time) : "";

    /// <summary>Gets the clip ready; <see cref="isPrepared"/> turns true on the next frame.</summary>
    public void Prepare()
    {
        if (current is null || isPrepared) return;
        preparing = true;
    }

    /// <summary>Plays from where it stands, or from the start once it reached the end.</summary>
    public void Play()
    {
        if (current is null || !isPrepared) return;
        if (time >= current.Length) time = 0;
        isPlaying = true;
        hasPicture = true;
    }

    /// <summary>Stops and goes back to the start; the picture stays until the target is released.</summary>
    public void Stop()
    {
        isPlaying = false;
        time = 0;
    }

    /// <summary>Releases the picture: nothing is drawn until the clip plays again.</summary>
    public void ReleaseTarget()
    {
        hasPicture = false;
        isPrepared = false;
        preparing = false;
    }

    /// <summary>Draws the clip's moment into a rectangle; nothing while no picture is on show.</summary>
    public void Paint(SKCanvas canvas, SKRect rect, DrawContext context)
    {
        if (current is null || !hasPicture) return;
        ClipPainter.Draw(canvas, rect, current, time, context.Scale, context.Alpha);
    }

    void IUpdatable.Update()
    {
        if (preparing)
        {
            preparing = false;
            isPrepared = true;
            return;
        }
        if (!isPlaying || current is null) return;
        time = Math.Min(current.Length, time + Stage.Time.Delta);
        if (time < current.Length) return;
        isPlaying = false;
        loopPointReached.Raise(this);
    }
}
