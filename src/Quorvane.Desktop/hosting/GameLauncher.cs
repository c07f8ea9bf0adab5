using Quorvane.Client.Core;
using Quorvane.Client.Platform;
using Quorvane.Desktop.Files;
using Quorvane.Engine.Text;

namespace Quorvane.Desktop.Hosting;

/// <summary>Makes the game with the desktop's services for a set of options.</summary>
public static class GameLauncher
{
    /// <summary>Creates the game; <paramref name="openUrl"/> opens links when a window system is there.</summary>
    public static GameApp Create(LaunchOptions options, Func<string, bool>? openUrl = null, IClipboard? clipboard = null)
    {
        Directory.CreateDirectory(options.DataFolder);
        GameApp? app = null;
        var services = new GameServices
        {
            Store = JsonFileStore.Open(Path.Combine(options.DataFolder, "settings.json")),
            Device = new DesktopDevice(() => app?.Quit(), openUrl),
            Seed = options.Seed,
        };
        app = GameApp.Create(services);
        app.Stage.Clipboard = clipboard ?? new MemoryClipboard();
        return app;
    }
}
