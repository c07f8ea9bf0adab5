using Quorvane.Client.Core;
using Quorvane.Desktop.Audio;
using Quorvane.Desktop.Hosting;
using Quorvane.Desktop.Window;
using static SDL.SDL3;

var options = LaunchOptions.Parse(args, toolOptions: false, out var error);
if (options is null)
{
    var usage = LaunchOptions.Usage("Quorvane", toolOptions: false);
    if (error is null)
    {
        Console.WriteLine(usage);
        return 0;
    }
    Console.Error.WriteLine(error);
    Console.Error.WriteLine(usage);
    return 2;
}

using var window = WindowHost.Open("Quorvane", GameApp.CanvasSize, out var windowError);
if (window is null)
{
    Console.Error.WriteLine(windowError);
    return 1;
}
var game = GameLauncher.Create(options, url => SDL_OpenURL(url), new SdlClipboard());
using var audio = SdlAudioOutput.TryOpen(game.Mixer, Console.Error.WriteLine);
window.Run(game);
game.Services.Store.Save();
return 0;
