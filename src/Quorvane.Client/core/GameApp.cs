using System.Numerics;
using Quorvane.Client.Platform;
using Quorvane.Client.UI;
using Quorvane.Client.UI.Sounds;
using Quorvane.Engine;
using Quorvane.Engine.Audio;
using Quorvane.Engine.Hosting;
using SkiaSharp;

namespace Quorvane.Client.Core;

/// <summary>
/// The game as a host runs it: one stage on a 1080 × 2160 canvas, the scene built on it, and the backdrop
/// that fills the window around the canvas.
/// </summary>
public sealed class GameApp : IGame
{
    /// <summary>The canvas size in units; the window fits it, the backdrop fills the rest.</summary>
    public static readonly Vector2 CanvasSize = new(1080, 2160);

    // The bank's sounds never change, so one rendering serves every game the process makes. It starts once the
    // first frame is on the screen: the logo plays no sound, and the rendering threads would slow its coming.
    private static readonly Lazy<Bank> SharedBank = new(SoundBank.Create);
    private static readonly Lazy<Task> BankRendering = new(static () => SharedBank.Value.RenderInBackground());
    private int frames;

    private GameApp(GameServices services)
    {
        Services = services;
        Stage = new Stage(CanvasSize);
        Mixer = new Mixer(SharedBank.Value);
        Stage.Fault += (error, where) => Faults.Add($"{where}: {error}");
    }

    /// <inheritdoc />
    public Stage Stage { get; }

    /// <summary>The sound engine; the host connects it to an audio device when there is one.</summary>
    public Mixer Mixer { get; }

    /// <summary>What the device offers.</summary>
    public GameServices Services { get; }

    /// <summary>Every fault reported by the stage, for hosts that must fail on one.</summary>
    public List<string> Faults { get; } = [];

    /// <inheritdoc />
    public bool QuitRequested { get; private set; }

    /// <summary>Builds the game from fresh class-wide state.</summary>
    public static GameApp Create(GameServices services)
    {
        ClassWide.ResetAll();
        Prefs.Store = services.Store;
        GameRandom.Shared = services.Seed is { } seed ? new Random(seed) : new Random();
        var app = new GameApp(services);
        GameScene.Build(app);
        return app;
    }

    /// <summary>Asks the host to close the game.</summary>
    public void Quit() => QuitRequested = true;

    /// <inheritdoc />
    public void Frame(float seconds)
    {
        if (frames++ == 1) _ = BankRendering.Value;
        Stage.Tick(seconds);
    }

    /// <inheritdoc />
    public void Draw(SKCanvas canvas, Viewport viewport)
    {
        Backdrop.Draw(canvas, new SKRect(0, 0, viewport.WindowWidth, viewport.WindowHeight), viewport.Scale);
        canvas.Save();
        canvas.Translate(viewport.OffsetX, viewport.OffsetY);
        canvas.ClipRect(new SKRect(0, 0, CanvasSize.X * viewport.Scale, CanvasSize.Y * viewport.Scale));
        Stage.Render(canvas, viewport.Scale);
        canvas.Restore();
    }
}
