using Quorvane.Client.Board;
using Quorvane.Client.Core;
using Quorvane.Drive;
using SkiaSharp;

namespace Quorvane.Bench.Crawl;

public sealed partial class Crawler
{
    private const int LookWidth = 216;
    private const float PlayOutSeconds = 300;

    /// <summary>What the player can tap now, as steps: each target by name, label and its rank among its twins.</summary>
    private List<Step> Steps()
    {
        var steps = new List<Step>();
        var twins = new Dictionary<(string, string), int>();
        foreach (var target in probe.Targets())
        {
            if (CrawlTable.Skipped(target.Name)) continue;
            var rank = twins.GetValueOrDefault((target.Name, target.Label));
            twins[(target.Name, target.Label)] = rank + 1;
            steps.Add(new Step(target.Name, target.Label, rank));
        }
        var screen = probe.Screen();
        if (screen == nameof(ScreenName.GameplayScreen)) steps.AddRange(PlayOuts);
        if (CrawlTable.Waiting.Contains(screen)) steps.Add(WaitHere);
        if (probe.Pointed() is not null) steps.Add(FollowHand);
        return steps;
    }

    /// <summary>The place on show: the screen, the popups, and the labels that can be tapped.</summary>
    private string Key()
    {
        var popups = probe.Popups().Where(p => !CrawlTable.Passing.Contains(p)).Order(StringComparer.Ordinal);
        var labels = Steps().Select(s => s.Label).Distinct().Order(StringComparer.Ordinal);
        return $"{probe.Screen()} [{string.Join(", ", popups)}]{Mode()} {string.Join("|", labels)}";
    }

    // A match and its result are other places online than on one device: their ways on differ.
    private string Mode() => CrawlTable.ByMode.Contains(probe.Screen()) ? $" ({MyGameData.currentGameMode})" : "";

    /// <summary>The screen and the popups on show, whatever can be tapped.</summary>
    private string View() => Key()[..(Key().IndexOf(']', StringComparison.Ordinal) + 1)];

    // The target of a step; an ad that stands before it, coming at its own time, is closed first, as a player does.
    private Target? Find(Step step)
    {
        if (Seek(step) is { } found) return found;
        if (probe.Targets().FirstOrDefault(t => CrawlTable.InTheWay.Contains(t.Label)) is not { } obstacle || step.Label == obstacle.Label) return null;
        Tap(obstacle);
        Settle();
        return Seek(step);
    }

    private Target? Seek(Step step)
    {
        var rank = 0;
        foreach (var target in probe.Targets())
        {
            if (target.Name != step.Name || target.Label != step.Label) continue;
            if (rank++ == step.Index) return target;
        }
        return null;
    }

    /// <summary>
    /// A match is played to its end whenever it is the player's turn, greedily: a line that closes a box, else one that
    /// gives none away, else the first on offer; or, to lose, the other way round.
    /// </summary>
    private void PlayTheMatchOut(bool toWin)
    {
        var until = app.Stage.Time.GameTime + PlayOutSeconds;
        var lines = new List<Line>();
        while (probe.Screen() == nameof(ScreenName.GameplayScreen) && app.Stage.Time.GameTime < until)
        {
            lines.Clear();
            app.Stage.Root.FindAll(lines);
            var board = lines.ToDictionary(l => "line:" + l.ID.ToString(System.Globalization.CultureInfo.InvariantCulture), l => l);
            var offered = probe.Targets().Where(t => board.ContainsKey(t.Name)).ToList();
            if (offered.Count > 0) Tap(offered.MaxBy(t => toWin ? Worth(board[t.Name]) : -Worth(board[t.Name]))!);
            Pass(0.3);
        }
        // The result arrives with motion, and an ad may come before its buttons: they are given time to stand.
        Pass(CrawlTable.ResultSeconds);
    }

    private static int Worth(Line line)
    {
        var worth = 0;
        foreach (var box in (Box?[])[line.connectingBox1, line.connectingBox2])
            worth += box?.completedLines switch { 3 => 10, 2 => -5, _ => 0 };
        return worth;
    }

    // Played out twice: to win and to lose, so that both result screens are met.
    private static readonly Step[] PlayOuts = [new("play:win", "(play the match out to win)", 0), new("play:lose", "(play the match out to lose)", 0)];

    // A screen that a player waits on, and a lesson whose hand shows the way.
    private static readonly Step WaitHere = new("do:wait", "(wait)", 0), FollowHand = new("do:hand", "(follow the hand)", 0);

    /// <summary>Whether a step is one of the crawl's own: a match played out, a wait, a lesson followed.</summary>
    private static bool IsPlayOut(Step step) => step.Name.StartsWith("play:", StringComparison.Ordinal) || step.Name.StartsWith("do:", StringComparison.Ordinal);

    private void Perform(Step step)
    {
        if (step == WaitHere) WaitForChange();
        else if (step == FollowHand) FollowTheHand();
        else PlayTheMatchOut(step == PlayOuts[0]);
    }

    private void WaitForChange()
    {
        var view = View();
        for (var frames = 0; frames < CrawlTable.WaitSeconds * 60 && View() == view; frames++) Frame();
    }

    private void FollowTheHand()
    {
        var until = app.Stage.Time.GameTime + CrawlTable.WaitSeconds;
        var view = View();
        while (View() == view && app.Stage.Time.GameTime < until)
        {
            if (probe.Pointed() is { } pointed) Tap(pointed);
            Pass(0.5);
        }
    }

    private Picture Look()
    {
        var image = host.Capture(LookWidth);
        return new Picture(SKBitmap.FromImage(image), image);
    }

    /// <summary>A small picture of the screen, to tell whether a tap changed what a player sees.</summary>
    private sealed class Picture(SKBitmap pixels, SKImage image) : IDisposable
    {
        private readonly SKBitmap bitmap = pixels;

        private const int Tolerance = 24, Spread = 2, Enough = 40;

        /// <summary>
        /// Whether <paramref name="after"/> differs from this picture outside the pixels that moved by themselves between
        /// <paramref name="earlier"/> and this one (a bobbing creature, a glow, a countdown), and a little around them.
        /// </summary>
        public bool Differs(Picture after, Picture earlier)
        {
            var (w, h) = (bitmap.Width, bitmap.Height);
            var moving = new bool[w * h];
            for (var y = 0; y < h; y++)
                for (var x = 0; x < w; x++)
                {
                    if (!Apart(earlier.bitmap.GetPixel(x, y), bitmap.GetPixel(x, y))) continue;
                    for (var dy = -Spread; dy <= Spread; dy++)
                        for (var dx = -Spread; dx <= Spread; dx++)
                        {
                            var (nx, ny) = (x + dx, y + dy);
                            if (nx >= 0 && ny >= 0 && nx < w && ny < h) moving[ny * w + nx] = true;
                        }
                }
            var changed = 0;
            for (var y = 0; y < h; y++)
                for (var x = 0; x < w; x++)
                    if (!moving[y * w + x] && Apart(bitmap.GetPixel(x, y), after.bitmap.GetPixel(x, y)) && ++changed > Enough) return true;
            return false;
        }

        private static bool Apart(SKColor a, SKColor b) =>
            Math.Abs(a.Red - b.Red) > Tolerance || Math.Abs(a.Green - b.Green) > Tolerance || Math.Abs(a.Blue - b.Blue) > Tolerance;

        public void Dispose()
        {
            bitmap.Dispose();
            image.Dispose();
        }
    }
}
