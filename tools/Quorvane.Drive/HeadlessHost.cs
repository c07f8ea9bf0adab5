using System.Diagnostics;
using Quorvane.Client.Core;
using Quorvane.Engine.Hosting;
using SkiaSharp;

namespace Quorvane.Drive;

/// <summary>
/// Runs a game without a window: frames of 1/60 s of game time, paced to real time when asked (so that a
/// back end's replies keep their place), and pictures drawn into a bitmap.
/// </summary>
public sealed class HeadlessHost(GameApp game, float speed = 1, bool realTime = false)
{
    private const float FrameSeconds = 1 / 60f;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double nextFrame;

    /// <summary>The game run.</summary>
    public GameApp Game => game;

    /// <summary>Runs one frame.</summary>
    public void Step()
    {
        if (realTime)
        {
            nextFrame += FrameSeconds;
            var wait = nextFrame - clock.Elapsed.TotalSeconds;
            if (wait > 0) Thread.Sleep(TimeSpan.FromSeconds(wait));
            else if (wait < -0.25) nextFrame = clock.Elapsed.TotalSeconds;
        }
        game.Frame(FrameSeconds * speed);
    }

    /// <summary>Draws what the player would see, at the given pixel width.</summary>
    public SKImage Capture(int width = 810)
    {
        var height = (int)(width * GameApp.CanvasSize.Y / GameApp.CanvasSize.X);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        game.Draw(surface.Canvas, Viewport.Fit(GameApp.CanvasSize, width, height));
        return surface.Snapshot();
    }

    /// <summary>Carries out one command line and returns its answer.</summary>
    public string Execute(DriveSession session, string line)
    {
        var command = session.Run(line);
        while (command.MoveNext())
        {
            if (command.Current is { } answer) return answer;
            Step();
        }
        return "{\"ok\":false,\"error\":\"the command gave no answer\"}";
    }
}
