using SkiaSharp;

namespace Quorvane.Engine.Hosting;

/// <summary>What a host runs: a stage to tick, and a picture to draw around and over it.</summary>
public interface IGame
{
    /// <summary>The stage whose canvas the host fits into its window.</summary>
    Stage Stage { get; }

    /// <summary>Whether the game has asked to close.</summary>
    bool QuitRequested { get; }

    /// <summary>Runs one frame of the given real seconds.</summary>
    void Frame(float seconds);

    /// <summary>Draws the whole window: the backdrop, then the stage in its viewport.</summary>
    void Draw(SKCanvas canvas, Viewport viewport);
}
