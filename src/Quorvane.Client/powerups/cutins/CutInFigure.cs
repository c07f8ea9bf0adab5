using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.Powerups;

/// <summary>Draws a cut-in's act at the time its clip has reached; the clip sets <see cref="Time"/> each frame.</summary>
public sealed class CutInFigure(CutInAct act) : Graphic
{
    private float time;

    /// <summary>The act drawn.</summary>
    public CutInAct Act { get; } = act;

    /// <summary>Seconds into the clip.</summary>
    public float Time { get => time; set => Set(ref time, value); }

    /// <inheritdoc />
    protected override void OnCreate() => BlocksInput = false;

    /// <inheritdoc />
    public override void Draw(SKCanvas canvas, SKRect rect, DrawContext context)
    {
        var layer = context.Alpha < 0.999f;
        if (layer) canvas.SaveLayer(context.Fill(SKColors.White.WithAlpha((byte)(255 * context.Alpha))));
        canvas.Save();
        canvas.Translate(rect.MidX, rect.MidY);
        canvas.Scale(rect.Width / CutInTemplate.CharacterSize);
        Act.Draw(canvas, time);
        canvas.Restore();
        if (layer) canvas.Restore();
    }
}
