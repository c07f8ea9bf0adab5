using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.UI;

/// <summary>
/// Draws a box creature in its node's rectangle, posed by the mascot clip it plays. When a clip ends it
/// raises <see cref="ClipEnded"/>; with no listener it plays an idle clip again.
/// </summary>
public sealed class Mascot : Graphic, IUpdatable
{
    private MascotClip clip = MascotClips.Get(MascotClips.IdleLeft);
    private float time;
    private bool alternate;

    /// <summary>Makes a mascot of a look.</summary>
    public Mascot(CreatureLook look)
    {
        Look = look;
        BlocksInput = false;
    }

    /// <summary>Colour, face, antenna and prop.</summary>
    public CreatureLook Look { get; set; }

    /// <summary>The pose drawn this frame.</summary>
    public CreaturePose Pose { get; private set; } = CreaturePose.Rest;

    /// <summary>The clip playing.</summary>
    public string ClipName => clip.Name;

    /// <summary>Raised with the name of a clip that played to its end.</summary>
    public GameEvent<string> ClipEnded { get; } = new();

    /// <summary>Plays a clip from its start.</summary>
    public void Play(string clipName)
    {
        clip = MascotClips.Get(clipName);
        time = 0;
    }

    void IUpdatable.Update()
    {
        time += Stage.Time.Delta;
        if (time >= clip.Length)
        {
            var ended = clip.Name;
            time = 0;
            if (ClipEnded.Count > 0) ClipEnded.Raise(ended);
            else Play((alternate = !alternate) ? MascotClips.IdleRight : MascotClips.IdleLeft);
        }
        Pose = clip.Sample(time);
    }

    /// <inheritdoc />
    public override void Draw(SKCanvas canvas, SKRect rect, DrawContext context)
    {
        if (context.Alpha < 0.999f)
        {
            canvas.SaveLayer(context.Fill(SKColors.White.WithAlpha((byte)(255 * context.Alpha))));
            Creature.Draw(canvas, rect, Look, Pose);
            canvas.Restore();
        }
        else Creature.Draw(canvas, rect, Look, Pose);
    }
}
