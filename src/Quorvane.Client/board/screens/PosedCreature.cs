using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.Board;

/// <summary>
/// A box creature held in one pose that breathes: a slow squash and a sway of the antenna, offset by
/// <see cref="Phase"/> so that creatures side by side do not breathe together.
/// </summary>
public sealed class PosedCreature(CreatureLook look, CreaturePose pose) : Graphic, IUpdatable
{
    private float time;
    private CreatureLook look = look;
    private CreaturePose pose = pose;
    private float lift;

    /// <summary>Colour, face, antenna and prop.</summary>
    public CreatureLook Look { get => look; set => Set(ref look, value); }

    /// <summary>The held pose.</summary>
    public CreaturePose Pose { get => pose; set => Set(ref pose, value); }

    /// <summary>Seconds added to the breathing clock.</summary>
    public float Phase { get; init; }

    /// <summary>Extra lift, in the creature's units, that a caller may animate.</summary>
    public float Lift { get => lift; set => Set(ref lift, value); }

    void IUpdatable.Update()
    {
        time += Stage.Time.Delta;
        Changed();
    }

    /// <inheritdoc />
    public override void Draw(SKCanvas canvas, SKRect rect, DrawContext context)
    {
        var beat = MathF.Sin((time + Phase) * 2.4f);
        var shown = Pose with
        {
            Squash = Pose.Squash + beat * 0.025f,
            Antenna = Pose.Antenna + beat * 6,
            Hop = Pose.Hop + Lift,
            EyeOpen = BlinkAt(time + Phase) ? 0.1f : Pose.EyeOpen,
        };
        var faded = context.BeginFade(canvas, Creature.Reach(rect));
        Creature.Draw(canvas, rect, Look, shown);
        if (faded) canvas.Restore();
    }

    private static bool BlinkAt(float t) => t % 3.7f > 3.55f;
}
