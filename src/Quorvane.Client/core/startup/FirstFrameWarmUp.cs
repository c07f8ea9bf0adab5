using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine.Hosting;
using SkiaSharp;

namespace Quorvane.Client.Core;

/// <summary>
/// The logo's costliest kinds of drawing, for a host to draw into a frame that it never shows while the game is
/// still being made. A software GL driver prepares each kind of drawing the first time it meets one, which takes
/// longer than the frame itself, and on any device the ground and the creatures bake images and the code that draws
/// them is compiled; so prepared, the first frame only draws. Each step is short, so that a host can stop as soon as
/// the game is ready. The images that the creatures bake here are those that the logo draws.
/// </summary>
public static class FirstFrameWarmUp
{
    /// <summary>The steps, in the order that the first frame meets them.</summary>
    public static readonly IReadOnlyList<Action<SKCanvas, Viewport>> Steps = [Ground, Player, Rival];

    private static void Ground(SKCanvas canvas, Viewport viewport) =>
        Backdrop.Draw(canvas, new SKRect(0, 0, viewport.WindowWidth, viewport.WindowHeight), viewport.Scale);

    private static void Player(SKCanvas canvas, Viewport viewport) => Creature(canvas, viewport, CreatureLook.Player, SplashScreen.PlayerSize);

    private static void Rival(SKCanvas canvas, Viewport viewport) => Creature(canvas, viewport, CreatureLook.Rival, SplashScreen.RivalSize);

    private static void Creature(SKCanvas canvas, Viewport viewport, CreatureLook look, float size)
    {
        canvas.Save();
        canvas.Translate(viewport.OffsetX, viewport.OffsetY);
        canvas.Scale(viewport.Scale);
        UI.Art.Creature.Draw(canvas, SKRect.Create((GameApp.CanvasSize.X - size) / 2, (GameApp.CanvasSize.Y - size) / 2, size, size), look, CreaturePose.Rest);
        canvas.Restore();
    }
}
