using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.Board.Theme;

/// <summary>
/// The touch area of a line: the diamond between its two dots and the centres of its two boxes. The diamonds
/// of all lines tile the board, so every point of it reaches the nearest line.
/// </summary>
public sealed class DiamondHit : Graphic
{
    /// <inheritdoc />
    public override void Draw(SKCanvas canvas, SKRect rect, DrawContext context) { }

    /// <inheritdoc />
    public override bool Hits(SKPoint local, SKRect rect) =>
        MathF.Abs(local.X - rect.MidX) / (rect.Width / 2) + MathF.Abs(local.Y - rect.MidY) / (rect.Height / 2) <= 1;
}
