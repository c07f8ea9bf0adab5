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
        // An act reaches past its square with its props and effects, never by more than the square again on each side.
        var reach = rect;
        reach.Inflate(rect.Width, rect.Height);
        var layer = context.BeginFade(canvas, reach);
        canvas.Save();
        canvas.Translate(rect.MidX, rect.MidY);
        canvas.Scale(rect.Width / CutInTemplate.CharacterSize);
        Act.Draw(canvas, time);
        canvas.Restore();
        if (layer) canvas.Restore();
    }
}
