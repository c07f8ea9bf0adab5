/*
 * Fills the window with one vertical gradient and does nothing else, which gives the benchmark a
 * reference to hold the other scenes against. Create and Prepare have the shape a benchmark scene
 * needs; Frame is empty, so a step's cost lies in drawing and presenting.
 */
using System.Collections;
using Quorvane.Client.Core;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Hosting;
using SkiaSharp;

namespace Quorvane.Bench;

/// <summary>The least a frame can cost: one full-window gradient, presented, and no game.</summary>
public sealed class FloorGame : IGame
{
    private readonly SKPaint paint = new() { IsAntialias = false };
    /// <summary>
    /// The rectangle the current shader was made for; it must change together with the shader.
    /// </summary>
    private SKRect shaded;

    /// <inheritdoc />
    public Stage Stage { get; } = new(GameApp.CanvasSize);

    /// <inheritdoc />
    public bool QuitRequested => false;

    /// <summary>Makes the floor.</summary>
    public static SceneGame Create() => new(new FloorGame());

    /// <summary>The floor needs no preparing.</summary>
    public static IEnumerator Prepare(IGame game)
    {
        // Ends the routine on its first MoveNext, so preparing steps no frame.
        yield break;
    }

    /// <inheritdoc />
    public void Frame(float seconds) { }

    /// <inheritdoc />
    public void Draw(SKCanvas canvas, Viewport viewport)
    {
        var rect = new SKRect(0, 0, viewport.WindowWidth, viewport.WindowHeight);
        // The shader is made on the first draw and again only when the window's size changes, so
        // other frames just reuse it.
        if (paint.Shader is null || shaded != rect)
        {
            paint.Shader?.Dispose();
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, rect.Bottom),
                [Palette.GroundTop, Palette.GroundBottom], SKShaderTileMode.Clamp);
            shaded = rect;
        }
        canvas.DrawRect(rect, paint);
    }
}
