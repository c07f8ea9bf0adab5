using System.Runtime.InteropServices;
using Quorvane.Desktop.Audio;
using Quorvane.Desktop.Hosting;
using Quorvane.Desktop.Window;
using static SDL.SDL3;

var options = LaunchOptions.Parse(args, toolOptions: false, out var error);
if (options is null)
{
    if (error is null)
    {
        Console.WriteLine(LaunchOptions.Usage("Quorvane", toolOptions: false));
        return 0;
    }
    Console.Error.WriteLine(error);
    return 2;
}

// The game is made on a worker while this thread opens the window and, until the game is ready, warms up its
// drawing driver: the two take about as long, and only the first frame needs both.
var making = Task.Run(() => (Game: GameLauncher.TryCreate(options, out var reason, url => SDL_OpenURL(url), new SdlClipboard()), Error: reason));
var window = WindowHost.Open("Quorvane", Quorvane.Client.Core.GameApp.CanvasSize, out var windowError);
window?.WarmUp(Quorvane.Client.Core.FirstFrameWarmUp.Steps, making);
var (game, dataError) = making.GetAwaiter().GetResult();
if (game is null)
{
    window?.Dispose();
    Console.Error.WriteLine(dataError);
    return 1;
}
// The window closes first, and then the game saves and stops its back end.
using (game)
using (window)
{
    // Ctrl+C and a polite kill end the game as closing its window does, so that it saves and stops its back end.
    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);
    if (window is null)
    {
        Console.Error.WriteLine(windowError);
        return 1;
    }
    using var audio = SdlAudioOutput.TryOpen(game.App.Mixer, Console.Error.WriteLine);
    window.Run(game.App);
}
return 0;

void Quit(PosixSignalContext signal)
{
    signal.Cancel = true;
    game.App.Quit();
}
