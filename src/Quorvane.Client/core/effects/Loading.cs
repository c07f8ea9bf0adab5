using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.Core;

/// <summary>The loading indicator's colours: each finished frame of its clip takes a new random colour.</summary>
public sealed class Loading : Component
{
    /// <summary>The frame behind the lines, shown at 0.7 opacity.</summary>
    public Picture? image { get; set; }

    /// <summary>The four lines.</summary>
    public Picture? line1 { get; set; }

    /// <inheritdoc cref="line1" />
    public Picture? line2 { get; set; }

    /// <inheritdoc cref="line1" />
    public Picture? line3 { get; set; }

    /// <inheritdoc cref="line1" />
    public Picture? line4 { get; set; }

    /// <summary>The latest colour, at 0.7 opacity.</summary>
    public SKColor color { get; private set; }

    /// <summary>Draws a colour of uniform hue, saturation and value, and paints the indicator with it.</summary>
    public void FrameComplete()
    {
        var random = GameRandom.Shared;
        var drawn = SKColor.FromHsv((float)random.NextDouble() * 360, (float)random.NextDouble() * 100, (float)random.NextDouble() * 100);
        foreach (var line in (ReadOnlySpan<Picture?>)[line1, line2, line3, line4])
            if (line is not null) line.Color = drawn;
        color = Helper.WithAlpha(drawn, 0.7f);
        if (image is not null) image.Color = color;
    }
}
