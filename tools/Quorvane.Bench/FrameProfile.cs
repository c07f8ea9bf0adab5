using System.Diagnostics;
using System.Globalization;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Hosting;
using SkiaSharp;

namespace Quorvane.Bench;

/// <summary>
/// Where a scene's frames go. At moments of the scene it records a frame and paints it in bands, one band after
/// another on one thread, as the window's painters share it between them; then it leaves one subtree out at a time
/// and paints again, so that what a subtree costs is what the frame saves without it. Subtrees are followed down
/// while they cost a share of the frame. It can also save each moment's picture, to hold one build's frames against
/// another's.
/// </summary>
public static class FrameProfile
{
    /// <summary>The usage text.</summary>
    public const string Usage = "frame-profile SCENE [--moments N] [--every FRAMES] [--share S] [--shots DIR]";

    private const float FrameSeconds = 1 / 60f;
    private const int Bands = 24, Repeats = 7;

    private sealed record Options(BenchScene Scene, int Moments = 12, int Every = 10, float Share = 0.03f, string? Shots = null);

    // What leaving a subtree out saved at each moment, and the most drawing operations it had.
    private sealed class Cost
    {
        public readonly List<double> Saved = [];
        public readonly List<double> BandSaved = [];
        public int Operations;
    }

    /// <summary>
    /// Arguments: a scene's name; how many moments, how many frames apart; the least share of a frame that a subtree
    /// must cost to be followed down and shown; a folder for the moments' pictures.
    /// </summary>
    public static int Run(string[] args)
    {
        if (Parse(args) is not { } options)
        {
            Console.Error.WriteLine("usage: Quorvane.Bench " + Usage);
            return 2;
        }
        Log.Sink = static _ => { };
        var made = options.Scene.Create();
        try
        {
            var game = made.Game;
            if (FrameBench.Prepare(() => Paced(game), game, options.Scene.Prepare(game)) is { } error)
            {
                Console.Error.WriteLine(error);
                return 1;
            }
            Measure(game, options);
            return FrameBench.Faults(game) is { } fault ? Fail(fault) : 0;
        }
        finally
        {
            made.Game.Stage.ReleaseCaches();
            made.CleanUp?.Invoke();
        }
    }

    private static void Measure(IGame game, Options options)
    {
        using var painter = new Painter(FrameBench.Width, FrameBench.Height);
        var costs = new SortedDictionary<string, Cost>(StringComparer.Ordinal);
        List<double> totals = [], dearest = [], ticks = [], records = [], operations = [];
        for (var moment = 0; moment < options.Moments; moment++)
        {
            for (var f = 0; f < options.Every; f++)
            {
                var start = Stopwatch.GetTimestamp();
                game.Frame(FrameSeconds);
                ticks.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
            // The first recording bakes what changed; the second is what a frame's recording costs.
            painter.Record(game).Dispose();
            var recordStart = Stopwatch.GetTimestamp();
            using var picture = painter.Record(game);
            records.Add(Stopwatch.GetElapsedTime(recordStart).TotalMilliseconds);
            var (total, band) = painter.Best(picture);
            totals.Add(total);
            dearest.Add(band);
            operations.Add(picture.ApproximateOperationCount);
            if (options.Shots is { } folder) painter.Save(game, Path.Combine(folder, FormattableString.Invariant($"{options.Scene.Name}-{moment:00}.png")));
            Descend(painter, game, game.Stage.Root, "", picture.ApproximateOperationCount, total * options.Share, costs);
        }
        var typical = Median(totals);
        var (masks, others) = PictureSprite.BakedBytesByKind();
        Console.WriteLine(FormattableString.Invariant(
            $"{options.Scene.Name}: {options.Moments} moments; painted on one thread in {Bands} bands {typical:0.00} ms (the dearest band {Median(dearest):0.00} ms); tick {Median(ticks):0.000} ms, recording {Median(records):0.000} ms, {Median(operations)} operations; sprites' images {masks / 1e6:0.0} MB of masks, {others / 1e6:0.0} MB of the rest"));
        Console.WriteLine("ms saved without the subtree: mean over the moments (most), share of the frame, from the dearest band, most operations");
        foreach (var (path, cost) in costs)
        {
            if (cost.Saved.Max() < typical * options.Share) continue;
            var mean = cost.Saved.Sum() / options.Moments;
            var band = cost.BandSaved.Sum() / options.Moments;
            Console.WriteLine(FormattableString.Invariant($"{mean,8:0.000} ({cost.Saved.Max(),6:0.000}) {mean / typical,5:P0} {band,7:0.000} {cost.Operations,5}  {path}"));
        }
    }

    private static Options? Parse(string[] args)
    {
        if (args.Length < 1 || Scenes.All.FirstOrDefault(s => s.Name == args[0]) is not { } scene) return null;
        var options = new Options(scene);
        for (var i = 1; i < args.Length; i += 2)
        {
            var value = i + 1 < args.Length ? args[i + 1] : "";
            var whole = int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0;
            options = args[i] switch
            {
                "--moments" when whole => options with { Moments = n },
                "--every" when whole => options with { Every = n },
                "--share" when float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var share) && share is >= 0 and < 1 => options with { Share = share },
                "--shots" when value.Length > 0 => options with { Shots = Directory.CreateDirectory(value).FullName },
                _ => null,
            };
            if (options is null) return null;
        }
        return options;
    }

    // Measures each active child of a node by leaving it out, painting with and without it in turns so that the load
    // of the machine falls on both alike, and follows those that cost at least the threshold. A child whose absence
    // leaves the recording as long draws nothing here, or is held in a cache's image.
    private static void Descend(Painter painter, IGame game, Node node, string path, int operations, double threshold, SortedDictionary<string, Cost> costs)
    {
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.ActiveInHierarchy) continue;
            game.Stage.Drawn = drawn => drawn != child;
            using var without = painter.Record(game);
            game.Stage.Drawn = null;
            var own = operations - without.ApproximateOperationCount;
            if (own <= 0) continue;
            using var with = painter.Record(game);
            (double Total, double Band) best = (double.MaxValue, double.MaxValue), bestWithout = best;
            for (var r = 0; r < Repeats; r++)
            {
                best = Least(best, painter.Paint(with));
                bestWithout = Least(bestWithout, painter.Paint(without));
            }
            var name = path + "/" + child.Name;
            if (!costs.TryGetValue(name, out var cost)) costs[name] = cost = new Cost();
            cost.Saved.Add(best.Total - bestWithout.Total);
            cost.BandSaved.Add(best.Band - bestWithout.Band);
            cost.Operations = Math.Max(cost.Operations, own);
            if (best.Total - bestWithout.Total >= threshold) Descend(painter, game, child, name, operations, threshold, costs);
        }
    }

    private static (double, double) Least((double Total, double Band) a, (double Total, double Band) b) => (Math.Min(a.Total, b.Total), Math.Min(a.Band, b.Band));

    // The start-up waits on the embedded back end, in real time.
    private static bool Paced(IGame game)
    {
        Thread.Sleep(TimeSpan.FromSeconds(FrameSeconds));
        game.Frame(FrameSeconds);
        return true;
    }

    private static double Median(List<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length == 0 ? 0 : sorted[sorted.Length / 2];
    }

    private static int Fail(string fault)
    {
        Console.Error.WriteLine(fault);
        return 1;
    }

    // A window's pixels without a window: a frame is recorded, then painted band after band as the window's painters do.
    private sealed class Painter : IDisposable
    {
        private readonly SKSurface whole;
        private readonly SKSurface[] bands = new SKSurface[Bands];
        private readonly int[] tops = new int[Bands];
        private readonly SKPictureRecorder recorder = new();
        private readonly int width, height;

        public Painter(int width, int height)
        {
            this.width = width;
            this.height = height;
            var info = new SKImageInfo(width, height, Sprite.BakeColorType, SKAlphaType.Premul);
            whole = SKSurface.Create(info);
            var pixmap = whole.PeekPixels();
            for (var i = 0; i < Bands; i++)
            {
                tops[i] = i * height / Bands;
                bands[i] = SKSurface.Create(new SKImageInfo(width, (i + 1) * height / Bands - tops[i], info.ColorType, SKAlphaType.Premul),
                    pixmap.GetPixels() + (nint)tops[i] * pixmap.RowBytes, pixmap.RowBytes);
            }
        }

        public SKPicture Record(IGame game)
        {
            var canvas = recorder.BeginRecording(new SKRect(0, 0, width, height));
            game.Draw(canvas, Viewport.Fit(GameApp.CanvasSize, width, height));
            return recorder.EndRecording();
        }

        // The least of a few paintings of one recording.
        public (double Total, double Band) Best(SKPicture picture)
        {
            (double Total, double Band) best = (double.MaxValue, 0);
            for (var r = 0; r < Repeats; r++)
            {
                var painted = Paint(picture);
                if (painted.Total < best.Total) best = painted;
            }
            return best;
        }

        // All bands together and the dearest band alone.
        public (double Total, double Band) Paint(SKPicture picture)
        {
            double sum = 0, dearest = 0;
            for (var i = 0; i < Bands; i++)
            {
                var canvas = bands[i].Canvas;
                var start = Stopwatch.GetTimestamp();
                canvas.ResetMatrix();
                canvas.Translate(0, -tops[i]);
                canvas.DrawPicture(picture);
                canvas.Flush();
                var ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                sum += ms;
                dearest = Math.Max(dearest, ms);
            }
            return (sum, dearest);
        }

        public void Save(IGame game, string path)
        {
            using (var picture = Record(game))
            {
                whole.Canvas.ResetMatrix();
                whole.Canvas.DrawPicture(picture);
            }
            using var image = whole.Snapshot();
            using var data = image.Encode(SKEncodedImageFormat.Png, 100);
            using var file = File.Create(path);
            data.SaveTo(file);
        }

        public void Dispose()
        {
            foreach (var band in bands) band.Dispose();
            whole.Dispose();
            recorder.Dispose();
        }
    }
}
