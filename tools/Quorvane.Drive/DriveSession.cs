/*
 * Turns a text command into a routine that its host advances once per frame: null asks for another
 * frame, and a string is the answer that ends the command. Run splits off the verb, picks the
 * routine and wraps it in Guarded, which turns expected exceptions and game faults into error
 * answers. The routines read the scene through GameProbe and act through the stage's input or the
 * ViewController. They share Failed, which Error sets and nothing here resets, so one bad command
 * marks the whole session.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Quorvane.Client.Core;
using Quorvane.Engine.Input;
using SkiaSharp;

namespace Quorvane.Drive;

/// <summary>
/// Carries out driver commands on a running game, one frame at a time: each command is a routine that
/// yields null for every frame it needs and finally its one-line JSON answer.
/// </summary>
public sealed class DriveSession(GameApp game, Func<SKImage> capture)
{
    /// <summary>Game seconds a wait may take at most.</summary>
    public const float WaitLimit = 30;

    private readonly GameProbe probe = new(game);

    /// <summary>The game driven.</summary>
    public GameApp Game => game;

    /// <summary>Whether a command has failed.</summary>
    public bool Failed { get; private set; }

    /// <summary>The routine of one command line.</summary>
    public IEnumerator<string?> Run(string line)
    {
        var (verb, rest) = Split(line.Trim());
        // These are iterator methods, so picking one runs none of its body: argument checks and
        // input happen at the first MoveNext, inside Guarded's try.
        var steps = verb switch
        {
            "see" => See(),
            "wait" => WaitFor(rest),
            "tap" => Tap(rest),
            "drag" => Drag(rest),
            "type" => TypeText(rest),
            "key" => Key(rest),
            "sleep" => Sleep(rest),
            "shot" => Shot(rest),
            "open" => Open(rest),
            _ => Fail($"unknown command '{verb}'"),
        };
        return Guarded(steps);
    }

    /// <summary>
    /// Advances the inner routine one step per frame and stops at its first answer. Exception types
    /// outside the filter pass through to the host.
    /// </summary>
    private IEnumerator<string?> Guarded(IEnumerator<string?> steps)
    {
        while (true)
        {
            // The answer is carried out of the try because C# allows no yield return inside a try
            // block that has a catch.
            string? answer;
            try
            {
                if (!steps.MoveNext()) yield break;
                answer = steps.Current;
            }
            catch (Exception error) when (error is FormatException or ArgumentException or InvalidOperationException or IOException)
            {
                answer = Error(error.Message);
            }
            // A recorded fault replaces even a successful answer, so a tap that went through but
            // broke the game reports an error. Frames that yield null are not checked; the fault
            // surfaces with the answer.
            if (answer is not null && game.Faults.Count > 0) answer = Error("the game failed: " + game.Faults[0]);
            yield return answer;
            if (answer is not null) yield break;
        }
    }

    private IEnumerator<string?> See()
    {
        var answer = Ok();
        answer["screen"] = probe.Screen();
        answer["popups"] = new JsonArray([.. probe.Popups().Select(p => (JsonNode)p)]);
        answer["texts"] = new JsonArray([.. probe.Texts().Select(t => (JsonNode)t)]);
        var targets = new JsonArray();
        foreach (var target in probe.Targets())
            targets.Add(new JsonObject { ["name"] = target.Name, ["label"] = target.Label, ["x"] = Round(target.Centre.X), ["y"] = Round(target.Centre.Y) });
        answer["targets"] = targets;
        // The key is left out when no hand points at a reachable target, so a reader must test for
        // its presence.
        if (probe.Pointed() is { } pointed) answer["hand"] = pointed.Name;
        yield return answer.ToJsonString();
    }

    private IEnumerator<string?> WaitFor(string text)
    {
        Require(text, "wait needs a text");
        // The limit counts game time, so a host running at speed 2 reaches it in about half as
        // many frames. A text already on show is answered without a frame passing.
        var until = game.Stage.Time.GameTime + WaitLimit;
        while (!probe.Shows(text))
        {
            if (game.Stage.Time.GameTime > until)
            {
                yield return Error($"'{text}' did not appear within {WaitLimit} s");
                yield break;
            }
            yield return null;
        }
        yield return Ok().ToJsonString();
    }

    /// <summary>
    /// Looks for the target again each frame until a tap would reach it. FindTarget compares whole
    /// labels or names, case included, unlike the substring match that wait uses for texts.
    /// </summary>
    private IEnumerator<string?> Tap(string key)
    {
        Require(key, "tap needs a target");
        var until = game.Stage.Time.GameTime + WaitLimit;
        Target? target;
        while ((target = probe.FindTarget(key)) is null)
        {
            if (game.Stage.Time.GameTime > until)
            {
                yield return Error($"no target '{key}' could be reached within {WaitLimit} s");
                yield break;
            }
            yield return null;
        }
        var input = game.Stage.Input;
        // Press and release fall in different frames so that the game runs once with the pointer
        // down, and once more before the answer. Both use the centre found before the press, even
        // if the control moves meanwhile.
        input.PointerMove(target.Centre.X, target.Centre.Y);
        input.PointerDown(target.Centre.X, target.Centre.Y);
        yield return null;
        input.PointerUp(target.Centre.X, target.Centre.Y);
        yield return null;
        var answer = Ok();
        answer["label"] = target.Label;
        yield return answer.ToJsonString();
    }

    private IEnumerator<string?> Drag(string rest)
    {
        var parts = rest.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Checked and parsed before any pointer call, so a malformed drag leaves the input
        // untouched.
        if (parts.Length != 4) throw new FormatException("drag needs X1 Y1 X2 Y2");
        var v = parts.Select(p => float.Parse(p, CultureInfo.InvariantCulture)).ToArray();
        var input = game.Stage.Input;
        input.PointerMove(v[0], v[1]);
        input.PointerDown(v[0], v[1]);
        yield return null;
        const int steps = 12;
        for (var i = 1; i <= steps; i++)
        {
            // Multiplying before dividing lands the last step on the end point: from 0 to 120,
            // step 1 gives 10 and step 12 gives 120. With the frames after press and release, a
            // drag takes 14 frames.
            input.PointerMove(v[0] + (v[2] - v[0]) * i / steps, v[1] + (v[3] - v[1]) * i / steps);
            yield return null;
        }
        input.PointerUp(v[2], v[3]);
        yield return null;
        yield return Ok().ToJsonString();
    }

    private IEnumerator<string?> TypeText(string text)
    {
        game.Stage.Input.Text(text);
        yield return null;
        yield return Ok().ToJsonString();
    }

    private IEnumerator<string?> Key(string name)
    {
        // Case counts, so "Escape" parses and "escape" does not. The enum is qualified here
        // because plain Key would mean this method.
        if (!Enum.TryParse<Key>(name, ignoreCase: false, out var key) || key == Engine.Input.Key.None)
            throw new FormatException($"unknown key '{name}'");
        game.Stage.Input.KeyDown(key);
        yield return null;
        yield return Ok().ToJsonString();
    }

    private IEnumerator<string?> Sleep(string rest)
    {
        var seconds = double.Parse(rest, CultureInfo.InvariantCulture);
        // NaN needs its own test, since it fails every comparison and would otherwise end the wait
        // at once. Zero is allowed and answers without a frame.
        if (seconds < 0 || double.IsNaN(seconds)) throw new FormatException("sleep needs a number of seconds");
        var until = game.Stage.Time.GameTime + seconds;
        while (game.Stage.Time.GameTime < until) yield return null;
        yield return Ok().ToJsonString();
    }

    private IEnumerator<string?> Shot(string path)
    {
        Require(path, "shot needs a file");
        // Taken within a single step, so the picture shows the game as the last frame left it. An
        // existing file at the path is overwritten.
        using (var image = capture())
        using (var data = image.Encode(SKEncodedImageFormat.Png, 100))
        using (var file = File.Create(path))
            data.SaveTo(file);
        var answer = Ok();
        answer["file"] = Path.GetFullPath(path);
        yield return answer.ToJsonString();
    }

    private IEnumerator<string?> Open(string name)
    {
        var views = ViewController.instance;
        // Screens are tried first, so a name registered as both opens the screen.
        if (Enum.TryParse<ScreenName>(name, out var screen) && views.HasScreen(screen)) views.ChangeView(screen);
        else if (Enum.TryParse<PopupName>(name, out var popup) && views.HasPopup(popup)) views.ShowPopup(popup, true);
        else throw new FormatException($"no screen or popup is registered as '{name}'");
        yield return null;
        yield return Ok().ToJsonString();
    }

    private IEnumerator<string?> Fail(string message)
    {
        yield return Error(message);
    }

    private static JsonObject Ok() => new() { ["ok"] = true };

    /// <summary>
    /// Building an error also marks the session failed, which the program's exit code reports.
    /// </summary>
    private string Error(string message)
    {
        Failed = true;
        return new JsonObject { ["ok"] = false, ["error"] = message }.ToJsonString();
    }

    private static void Require(string value, string message)
    {
        if (string.IsNullOrWhiteSpace(value)) throw new FormatException(message);
    }

    /// <summary>
    /// Only the first space divides, so "tap Vs Computer" gives "tap" and "Vs Computer"; a lone
    /// verb gets an empty argument.
    /// </summary>
    private static (string Verb, string Argument) Split(string line)
    {
        var space = line.IndexOf(' ');
        return space < 0 ? (line, "") : (line[..space], line[(space + 1)..].Trim());
    }

    /// <summary>
    /// One decimal, with ties going to the even digit: 0.25 becomes 0.2.
    /// </summary>
    private static double Round(float value) => Math.Round(value, 1);
}
