/*
 * Starts the game from the command line and answers commands from standard input, either headless
 * or in a window. Headless, the main thread reads a line and runs frames until it is answered;
 * windowed, a reader thread queues lines and the frame callback advances one command at a time.
 * The exit code is 2 for bad options, 1 when launch, a command or the game failed, and 0
 * otherwise.
 */
using System.Collections.Concurrent;
using Quorvane.Client.Core;
using Quorvane.Desktop.Hosting;
using Quorvane.Desktop.Window;
using Quorvane.Drive;
using Quorvane.Engine;
using static SDL.SDL3;

var options = LaunchOptions.Parse(args, toolOptions: true, out var error);
if (options is null)
{
    // No options and no error means that usage is to be printed, which counts as success.
    if (error is null)
    {
        Console.Error.WriteLine(LaunchOptions.Usage("Quorvane.Drive", toolOptions: true) + Environment.NewLine +
            "Reads one command a line from standard input and answers each with one JSON line.");
        return 0;
    }
    Console.Error.WriteLine(error);
    return 2;
}

// Standard output carries the answers alone: every diagnostic line goes to standard error.
Log.Sink = static line => Console.Error.WriteLine(line);
// Must be taken before SetOut, after which Console.Out would return the error writer.
var output = Console.Out;
Console.SetOut(Console.Error);

var launched = GameLauncher.TryCreate(options, out var dataError, options.Window ? url => SDL_OpenURL(url) : null,
    options.Window ? new SdlClipboard() : null);
if (launched is null)
{
    Console.Error.WriteLine(dataError);
    return 1;
}
using (launched)
    return options.Window ? RunWindowed(launched.App, options, output) : RunHeadless(launched.App, options, output);

static int RunHeadless(GameApp game, LaunchOptions options, TextWriter output)
{
    var host = new HeadlessHost(game, options.Speed, realTime: true);
    // Runs a frame first, because a command such as see takes none itself.
    host.Step();
    var session = new DriveSession(game, () => host.Capture());
    string? line;
    // Frames run only inside Execute, so the game stands still while this waits for input.
    while ((line = Console.In.ReadLine()) is not null)
    {
        if (line.Trim().Length == 0) continue;
        output.WriteLine(host.Execute(session, line));
        output.Flush();
    }
    return session.Failed || game.Faults.Count > 0 ? 1 : 0;
}

static int RunWindowed(GameApp game, LaunchOptions options, TextWriter output)
{
    using var window = WindowHost.Open("Quorvane", GameApp.CanvasSize, out var windowError);
    if (window is null)
    {
        Console.Error.WriteLine(windowError);
        return 1;
    }
    var session = new DriveSession(game, () => window.Capture(game));
    var lines = new BlockingCollection<string>();
    // ReadLine blocks, so it gets its own thread to keep the window running; as a background
    // thread it cannot hold the process open.
    var reader = new Thread(() =>
    {
        string? line;
        while ((line = Console.In.ReadLine()) is not null) if (line.Trim().Length > 0) lines.Add(line);
        lines.CompleteAdding();
    })
    { IsBackground = true };
    reader.Start();
    IEnumerator<string?>? command = null;
    window.Run(game, beforeFrame: () =>
    {
        // A new line is taken only once the previous command has answered, which keeps answers in
        // input order.
        if (command is null && lines.TryTake(out var next)) command = session.Run(next);
        if (command is null) return;
        if (!command.MoveNext()) command = null;
        else if (command.Current is { } answer)
        {
            output.WriteLine(answer);
            output.Flush();
            command = null;
        }
    }, speed: options.Speed, stop: () => command is null && lines.IsCompleted && lines.Count == 0);
    return session.Failed || game.Faults.Count > 0 ? 1 : 0;
}
