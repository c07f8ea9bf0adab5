/*
 * Prepares the board scene once, without a window, then plays each chosen cut-in for the local
 * side and for the opponent on that same game. Run checks the arguments and walks the catalogue;
 * Shoot starts one cut-in, steps the game in fixed frames and saves a picture at each moment.
 * Since every cut-in plays over the same board, Shoot runs one on to its end before the next
 * starts. The exit code is 2 for bad arguments, 1 when preparing or the game fails, and 0
 * otherwise.
 */
using Quorvane.Client.Core;
using Quorvane.Client.Powerups;
using Quorvane.Engine;
using Quorvane.Engine.Hosting;
using Quorvane.Protocol;
using SkiaSharp;

namespace Quorvane.Bench;

/// <summary>
/// Saves pictures of every cut-in at moments of its clip, over the board, for the eye: one PNG per power, side and
/// moment, named like "DestroyBox-local-0.80.png".
/// </summary>
public static class CutInStills
{
    /// <summary>The usage text.</summary>
    public const string Usage = "usage: Quorvane.Bench cut-in-stills DIR [POWER]";

    private const float FrameSeconds = 1 / 60f;
    private static readonly float[] Moments = [0.15f, 0.3f, 0.8f, 1.2f, 1.7f];

    /// <summary>Arguments: the folder to write to, and one power's name or none for all nine.</summary>
    public static int Run(string[] args)
    {
        // Enum.TryParse minds case here, so "DestroyBox" is accepted while "destroybox" prints the
        // usage and returns 2.
        if (args.Length is < 1 or > 2 || args.Length == 2 && !Enum.TryParse<PowerTypes>(args[1], out _))
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }
        var folder = Directory.CreateDirectory(args[0]).FullName;
        PowerTypes? only = args.Length == 2 ? Enum.Parse<PowerTypes>(args[1]) : null;
        Log.Sink = static _ => { };
        var made = GameScenes.Create();
        try
        {
            var game = made.Game;
            if (FrameBench.Prepare(() => Paced(game), game, CutInScenes.Board(game)) is { } error)
            {
                Console.Error.WriteLine(error);
                return 1;
            }
            foreach (var entry in CutInCatalogue.Data.animationControllerListWithDividersList)
            {
                if (only is { } power && entry.powerTypes != power) continue;
                foreach (var opponent in new[] { false, true })
                    Shoot(game, folder, entry.powerTypes, opponent, entry.animationController.clips[0].Length);
            }
            // Faults are looked for once, after all the pictures, so an exit code of 1 can come
            // with a full folder.
            return FrameBench.Faults(game) is { } fault ? Fail(fault) : 0;
        }
        finally
        {
            // Runs on the early return too; the caches go while the game still stands, before its
            // clean-up.
            made.Game.Stage.ReleaseCaches();
            made.CleanUp?.Invoke();
        }
    }

    private static void Shoot(IGame game, string folder, PowerTypes power, bool opponent, float length)
    {
        var ended = false;
        CutInShow.Play(CutInScenes.Holder, power, opponent, CutInScenes.Target, () => ended = true);
        var time = 0f;
        // The last moment hangs on the clip: 0.1 s before its end, so a 2 s clip adds one at 1.9.
        foreach (var moment in Moments.Append(length - 0.1f))
        {
            // Time carries over between moments: after 0.15, reaching 0.3 takes about nine more
            // frames, not eighteen.
            for (; time < moment; time += FrameSeconds) Step(game);
            Save(game, Path.Combine(folder, FormattableString.Invariant($"{power}-{(opponent ? "opponent" : "local")}-{moment:0.00}.png")));
        }
        // Plays the cut-in out until its callback sets the flag, but for 600 frames (10 s) at
        // most, so one that never ends cannot hang the run.
        for (var frames = 0; !ended && frames < 600; frames++) Step(game);
    }

    // The start-up waits on the embedded back end, in real time.
    private static bool Paced(IGame game)
    {
        Thread.Sleep(TimeSpan.FromSeconds(FrameSeconds));
        return Step(game);
    }

    private static bool Step(IGame game)
    {
        game.Frame(FrameSeconds);
        // Prepare stops when a step returns false, as for a closed window; there is no window
        // here, so the answer is always true.
        return true;
    }

    private static void Save(IGame game, string path)
    {
        const int width = 540;
        // Keeps the canvas's proportions: one twice as tall as wide gives 1080.
        var height = (int)(width * GameApp.CanvasSize.Y / GameApp.CanvasSize.X);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        game.Draw(surface.Canvas, Viewport.Fit(GameApp.CanvasSize, width, height));
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    private static int Fail(string fault)
    {
        Console.Error.WriteLine(fault);
        return 1;
    }
}
