using Quorvane.Client.UI.Art;
using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.UI;

/// <summary>Draws a box creature in its node's rectangle, in the pose that its clips set.</summary>
public sealed class Mascot : Graphic
{
    private CreatureLook look;
    private CreaturePose pose = CreaturePose.Rest;

    /// <summary>Makes a mascot of a look.</summary>
    public Mascot(CreatureLook look)
    {
        this.look = look;
        BlocksInput = false;
    }

    /// <summary>Colour, face, antenna and prop.</summary>
    public CreatureLook Look { get => look; set => Set(ref look, value); }

    /// <summary>The pose drawn.</summary>
    public CreaturePose Pose { get => pose; set => Set(ref pose, value); }

    /// <inheritdoc />
    public override SKRect? Reach(SKRect rect) => Creature.Reach(rect);

    /// <inheritdoc />
    public override void Draw(SKCanvas canvas, SKRect rect, DrawContext context)
    {
        var faded = context.BeginFade(canvas, Creature.Reach(rect));
        Creature.Draw(canvas, rect, Look, Pose);
        if (faded) canvas.Restore();
    }
}
