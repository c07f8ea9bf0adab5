using System.Collections;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Hosting;
using SkiaSharp;

namespace Quorvane.Bench;

/// <summary>
/// Shows every screen and popup that is registered, one at a time, as <c>open</c> in the driver does, and writes one
/// picture of them all at the window's first size and one at its smallest, with each view's own picture beside them.
/// </summary>
public static class ContactSheet
{
    /// <summary>The usage text.</summary>
    public const string Usage = "usage: Quorvane.Bench contact-sheet DIR";

    // The window's first size where the display reports none, and the smallest it can be made, in points.
    private static readonly (string Name, int Width, int Height)[] Sizes = [("start", 480, 960), ("smallest", 320, 640)];

    private const float FrameSeconds = 1 / 60f;
    private const float SettleSeconds = 1.2f;
    private const float TransitionLimit = 6;
    private const int Columns = 8, Gap = 24, Caption = 40;

    /// <summary>Arguments: the folder to write to. Prints one JSON line per view, naming any fault it raised.</summary>
    public static int Run(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }
        var folder = Directory.CreateDirectory(args[0]).FullName;
        foreach (var (name, _, _) in Sizes) Directory.CreateDirectory(Path.Combine(folder, name));
        Log.Sink = static _ => { };
        var made = GameScenes.Create();
        var shots = new List<(string View, SKImage[] Pictures)>();
        try
        {
            var game = made.Game;
            if (FrameBench.Prepare(() => Paced(game), game, GameScenes.Hub(game)) is { } error)
            {
                Console.Error.WriteLine(error);
                return 1;
            }
            foreach (var (view, show) in Views())
            {
                var faults = ((GameApp)game).Faults.Count;
                Drive(game, Show(game, show));
                var pictures = Sizes.Select(size => Capture(game, size.Width, size.Height)).ToArray();
                for (var i = 0; i < Sizes.Length; i++) Save(pictures[i], Path.Combine(folder, Sizes[i].Name, view + ".png"));
                shots.Add((view, pictures));
                var fault = ((GameApp)game).Faults.Skip(faults).FirstOrDefault();
                Console.WriteLine(fault is null ? $"{{\"view\":\"{view}\"}}" : $"{{\"view\":\"{view}\",\"fault\":{System.Text.Json.JsonSerializer.Serialize(fault)}}}");
            }
            for (var i = 0; i < Sizes.Length; i++)
            {
                var path = Path.Combine(folder, $"sheet-{Sizes[i].Name}.png");
                using var sheet = Sheet(shots.Select(s => (s.View, s.Pictures[i])).ToList(), Sizes[i].Width, Sizes[i].Height);
                Save(sheet, path);
                Console.WriteLine($"{{\"sheet\":{System.Text.Json.JsonSerializer.Serialize(path)},\"views\":{shots.Count}}}");
            }
            return 0;
        }
        finally
        {
            foreach (var (_, pictures) in shots)
                foreach (var picture in pictures) picture.Dispose();
            made.Game.Stage.ReleaseCaches();
            made.CleanUp?.Invoke();
        }
    }

    // Every popup over the hub, then every screen, each from the hub; the start-up screen last, as it starts over.
    private static IEnumerable<(string View, Action Show)> Views()
    {
        var views = ViewController.instance;
        foreach (var popup in Enum.GetValues<PopupName>().Where(p => p != PopupName.None && views.HasPopup(p)))
            yield return (popup.ToString(), () => views.ShowPopup(popup, true));
        foreach (var screen in Enum.GetValues<ScreenName>().Where(s => s is not ScreenName.None and not ScreenName.InitScreen && views.HasScreen(s)))
            yield return (screen.ToString(), () => views.ChangeView(screen));
    }

    private static IEnumerator Show(IGame game, Action show)
    {
        var views = ViewController.instance;
        // The offline popups stand outside the history, so each is put away by name; the hub brings its own tab bar.
        foreach (var popup in Enum.GetValues<PopupName>().Where(p => p is not PopupName.None and not PopupName.BottomBarPopup && views.HasPopup(p)))
            if (views.GetPopup<Popup>(popup).isActive) views.HidePopup(popup);
        if (views.currentView is not MainMenuScreen) views.ChangeView(ScreenName.MainMenuScreen);
        yield return Settle(game);
        show();
        yield return Settle(game);
    }

    private static IEnumerator Settle(IGame game)
    {
        var start = game.Stage.Time.RealTime;
        while (GameScenes.InTransition() && game.Stage.Time.RealTime - start < TransitionLimit) yield return null;
        start = game.Stage.Time.RealTime;
        while (game.Stage.Time.RealTime - start < SettleSeconds) yield return null;
    }

    // Runs a routine of frames to its end; a fault is reported with the view and does not stop the sheet.
    private static void Drive(IGame game, IEnumerator routine)
    {
        var stack = new Stack<IEnumerator>();
        stack.Push(routine);
        while (stack.Count > 0)
        {
            var top = stack.Peek();
            if (!top.MoveNext()) stack.Pop();
            else if (top.Current is IEnumerator inner) stack.Push(inner);
            else Paced(game);
        }
    }

    // The embedded back end answers in real time.
    private static bool Paced(IGame game)
    {
        Thread.Sleep(TimeSpan.FromSeconds(FrameSeconds));
        game.Frame(FrameSeconds);
        return true;
    }

    private static SKImage Capture(IGame game, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        game.Draw(surface.Canvas, Viewport.Fit(GameApp.CanvasSize, width, height));
        return surface.Snapshot();
    }

    private static SKImage Sheet(List<(string View, SKImage Picture)> shots, int width, int height)
    {
        var rows = (shots.Count + Columns - 1) / Columns;
        var info = new SKImageInfo((Columns * (width + Gap)) + Gap, (rows * (height + Caption + Gap)) + Gap);
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0x10, 0x0C, 0x24));
        using var font = new SKFont(SKTypeface.Default, 22);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        for (var i = 0; i < shots.Count; i++)
        {
            float x = Gap + (i % Columns * (width + Gap)), y = Gap + (i / Columns * (height + Caption + Gap));
            canvas.DrawText(shots[i].View, x, y + 26, SKTextAlign.Left, font, ink);
            canvas.DrawImage(shots[i].Picture, x, y + Caption, new SKSamplingOptions(SKFilterMode.Linear));
        }
        return surface.Snapshot();
    }

    private static void Save(SKImage image, string path)
    {
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }
}
