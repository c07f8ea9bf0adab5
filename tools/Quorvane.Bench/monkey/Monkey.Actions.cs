/*
 * Takes one random step of the run and lets the network misbehave around it. Act reads the screen
 * and its targets from the probe, chooses an action by draws from the seeded generator, and
 * records it with Remember before performing it, so that a finding raised in the following frames
 * carries the step in its trace. Weather and a short Pass then close the step. The order of draws
 * is part of the seed's meaning: adding, dropping or moving one changes everything the same seed
 * does afterwards.
 */
using System.Globalization;
using System.Numerics;
using Quorvane.Client.Core;
using Quorvane.Drive;
using Quorvane.Engine.Input;
using SkiaSharp;

namespace Quorvane.Bench.Monkey;

public sealed partial class Monkey
{
    private static readonly string[] Words =
    [
        "a", "Player 1", "0", "-1", "9999999999", "   ", "\t", "Ünïcødé ✓", "名前テスト", "مرحبا", "Ελληνικά", "😀🎲🔥",
        "👨‍👩‍👧‍👦", "e\u0301\u0301\u0301", "\u200B\u200D\u2060", "\u202Eevil", "'; DROP TABLE players; --", "%s%n{0}{1}",
        "<b>bold</b><size=900>", "../../etc", "\\", "\"quoted\"", "ＡＢＣ", new string('W', 300), string.Concat(Enumerable.Repeat("🦄", 80)),
    ];

    /// <summary>
    /// Escape is left out because it has its own share of the rolls in Act.
    /// </summary>
    private static readonly Key[] OtherKeys = [Key.Enter, Key.Backspace, Key.Delete, Key.Tab, Key.Left, Key.Right, Key.Home, Key.End];

    private void Act()
    {
        // The roll's bands: under 55 a target, to 62 a random point, to 69 a drag, to 74 a scroll,
        // to 81 typing, to 86 Escape, to 90 another key, the rest a wait. With no targets, a roll
        // under 55 falls through to the random point.
        var roll = act.Next(100);
        var screen = probe.Screen();
        report.Screens[screen] = report.Screens.GetValueOrDefault(screen) + 1;
        var targets = probe.Targets();
        // Mostly onward, so that the monkey gets deep into the game rather than back to where it came from; where
        // the only way is back (a search for an opponent, a loader), it mostly waits, as a player would.
        var onward = targets.Where(t => !WayBack.Contains(t.Label, StringComparer.OrdinalIgnoreCase)).ToList();
        // 99 lands in the waiting branch, though a favourite below is still tried first.
        if (onward.Count == 0 && act.Next(100) < 85) roll = 99;
        // A monkey long on one screen grows bored of it and heads back.
        dwell = screen == lastScreen ? dwell + 1 : 0;
        lastScreen = screen;
        // Dwell is 0 on the first act at a screen, so boredom can start at the 32nd in a row. It
        // is not reset here, and stays possible until the screen changes.
        if (dwell > 30 && act.Next(100) < 30)
        {
            var way = targets.FirstOrDefault(t => WayBack.Take(3).Contains(t.Label, StringComparer.OrdinalIgnoreCase));
            Remember($"{screen}: bored, {(way is null ? "Escape" : $"tap '{way.Label}'")}");
            if (way is null) app.Stage.Input.KeyDown(Key.Escape);
            else Tap(way.Centre);
            Weather();
            Pass(0.25);
            return;
        }
        // The second draw happens only when a favourite is on show; if it fails, the roll decides
        // as usual.
        if (targets.FirstOrDefault(t => options.Favourites.Any(f => t.Label.StartsWith(f, StringComparison.Ordinal))) is { } favourite &&
            act.Next(100) < 40)
        {
            Remember($"{screen}: tap favourite '{favourite.Label}' ({favourite.Name})");
            Tap(favourite.Centre);
        }
        else if (roll < 55 && targets.Count > 0)
        {
            var pool = onward.Count > 0 && act.Next(100) < 75 ? onward : targets;
            // Of two drawn, the one tapped less so far: the monkey is curious, and reaches the rarer roads.
            var (one, other) = (pool[act.Next(pool.Count)], pool[act.Next(pool.Count)]);
            // Both draws may give the same target, and a tie goes to the first.
            var target = Taps(screen, one) <= Taps(screen, other) ? one : other;
            tapped[$"{screen}/{target.Label}"] = Taps(screen, target) + 1;
            Remember($"{screen}: tap '{target.Label}' ({target.Name})");
            Tap(target.Centre);
        }
        else if (roll < 63)
        {
            var point = Point();
            Remember($"{screen}: tap at {Show(point)}");
            Tap(point);
        }
        else if (roll < 70)
        {
            var (from, to) = (Point(), Point());
            Remember($"{screen}: drag {Show(from)} to {Show(to)}");
            Command(string.Create(CultureInfo.InvariantCulture, $"drag {from.X:0} {from.Y:0} {to.X:0} {to.Y:0}"));
        }
        else if (roll < 75)
        {
            var point = Point();
            // The upper bound is exclusive, so the amount runs from -12 to 12, zero included.
            var amount = act.Next(-12, 13);
            Remember($"{screen}: scroll {amount} at {Show(point)}");
            app.Stage.Input.PointerMove(point.X, point.Y);
            app.Stage.Input.Wheel(0, amount);
        }
        else if (roll < 82)
        {
            var text = Words[act.Next(Words.Length)];
            Remember($"{screen}: type {Quote(text)}");
            app.Stage.Input.Text(text);
        }
        else if (roll < 87)
        {
            Remember($"{screen}: Escape");
            app.Stage.Input.KeyDown(Key.Escape);
        }
        else if (roll < 91)
        {
            var key = OtherKeys[act.Next(OtherKeys.Length)];
            Remember($"{screen}: key {key}");
            app.Stage.Input.KeyDown(key);
        }
        else
        {
            var seconds = 0.5 + act.NextDouble() * 4.5;
            Remember(string.Create(CultureInfo.InvariantCulture, $"{screen}: wait {seconds:0.0} s"));
            Pass(seconds);
        }
        Weather();
        Pass(0.25);
    }

    /// <summary>Now and then the network goes away for some seconds, or the match connection is cut.</summary>
    private void Weather()
    {
        // Storm 0.5 gives a limit of 2 in 200, or 1% per act; Storm 3 gives 12, or 6%. No draw is
        // made while the network is away, so an outage is never prolonged here.
        if (!http.Away && act.Next(200) < 4 * Storm)
        {
            var seconds = 2 + act.NextDouble() * 10;
            Remember(string.Create(CultureInfo.InvariantCulture, $"network away for {seconds:0.0} s"));
            GoAway(app.Stage.Time.GameTime + seconds);
            // A network that goes away takes the match connection with it.
            sockets.CutAll();
            report.Outages++;
        }
        if (act.Next(200) < 4 * Storm && sockets.CutAll()) Remember("match connection cut");
    }

    /// <summary>How stormy this seed's network is: calm, fair, rough or wild, by the seed.</summary>
    private float Storm => (options.Seed & 3) switch
    {
        0 => 0.5f,
        1 => 1,
        2 => 2,
        _ => 3,
    };

    /// <summary>
    /// A positive time starts an outage that Frame ends once game time reaches it; -1 ends it at
    /// once and stops Frame's watch.
    /// </summary>
    private void GoAway(double until)
    {
        awayUntil = until;
        http.Away = sockets.Away = until > 0;
    }

    private void Tap(SKPoint point) => Tap(new Vector2(point.X, point.Y));

    /// <summary>
    /// Press and release fall in separate frames, so a tap moves the game on by two.
    /// </summary>
    private void Tap(Vector2 point)
    {
        var input = app.Stage.Input;
        input.PointerMove(point.X, point.Y);
        input.PointerDown(point.X, point.Y);
        Frame();
        input.PointerUp(point.X, point.Y);
        Frame();
    }

    /// <summary>
    /// Targets sharing a label on one screen share a count.
    /// </summary>
    private int Taps(string screen, Target target) => tapped.GetValueOrDefault($"{screen}/{target.Label}");

    private Vector2 Point() => new(act.NextSingle() * GameApp.CanvasSize.X, act.NextSingle() * GameApp.CanvasSize.Y);

    private static string Show(Vector2 point) => string.Create(CultureInfo.InvariantCulture, $"({point.X:0},{point.Y:0})");

    /// <summary>
    /// Length counts UTF-16 units: 80 unicorns show as six and "(160 chars)".
    /// </summary>
    private static string Quote(string text) => text.Length > 24 ? $"\"{text[..12]}…\" ({text.Length} chars)" : $"\"{text}\"";
}
