using Microsoft.AspNetCore.DataProtection;
using Quorvane.Backend;
using Quorvane.Backend.Storage;
using Quorvane.Client.Core;
using Quorvane.Client.Platform;
using Quorvane.Desktop.Camera;
using Quorvane.Desktop.Files;
using Quorvane.Desktop.Security;
using Quorvane.Engine.Text;
using SkiaSharp;

namespace Quorvane.Desktop.Hosting;

/// <summary>Makes the game with the desktop's services for a set of options.</summary>
public static class GameLauncher
{
    /// <summary>The lock file that keeps a data folder to one running game.</summary>
    public const string LockName = "quorvane.lock";

    /// <summary>
    /// Takes the data folder, starts the embedded back end unless a server is given (without waiting for it)
    /// and creates the game; <paramref name="openUrl"/> opens links when a window system is there.
    /// </summary>
    /// <exception cref="DataFolderInUseException">another copy of the game uses the data folder.</exception>
    public static DesktopGame Create(LaunchOptions options, Func<string, bool>? openUrl = null, IClipboard? clipboard = null)
    {
        // Skia reads the system's font list when it is first touched, which takes about a tenth of a second: that
        // starts at once, beside the opening of the data folder and the services, which need no drawing.
        _ = Task.Run(static () => SKFontManager.Default);
        var dataLock = FolderLock.Take(options.DataFolder, LockName);
        EmbeddedBackend? backend = null;
        try
        {
            var data = dataLock.Path;
            // The key ring costs a few frames to read: the device id and the tokens share one read, off this thread.
            var keys = new Lazy<IDataProtectionProvider>(() => TokenVault.Keys(data), LazyThreadSafetyMode.ExecutionAndPublication);
            var deviceId = Task.Run(() => DeviceId(data, keys));
            backend = options.Server is null
                ? EmbeddedBackend.Start(data, options.Speed == 1 ? TimeProvider.System : new ScaledClock(options.Speed))
                : null;
            GameApp? app = null;
            var loopback = options.Server is null || ServerAddress.IsLoopback(new Uri(options.Server));
            var services = new GameServices
            {
                Store = JsonFileStore.Open(Path.Combine(data, "settings.json")),
                Device = new DesktopDevice(() => app?.Quit(), openUrl),
                Seed = options.Seed,
                BackendAddress = options.Server ?? "",
                Backend = backend?.Address ?? Task.FromResult(options.Server!),
                Tokens = new BackgroundTokenStore(() =>
                {
                    var store = TokenVault.Open(data, options.Server, keys.Value);
                    DeviceIdVault.CopyInto(store, deviceId.Result);
                    return store;
                }),
                DeviceIdSource = () => deviceId.Result,
                FilesFolder = OwnerOnly.Folder(Path.Combine(data, "files")),
                // The games account belongs to the computer's user, not to a data folder: a new folder can log in to it again.
                GamesAccount = new LocalGamesAccount(options.GamesAccountFile, () => app!.Stage),
                Reachable = new Reachability(loopback).Reachable,
                Cameras = new SdlCameras(),
            };
            app = GameApp.Create(services);
            app.Stage.Clipboard = clipboard ?? new MemoryClipboard();
            return new DesktopGame(app, dataLock, backend);
        }
        catch
        {
            backend?.Dispose();
            dataLock.Dispose();
            throw;
        }
    }

    /// <summary>The device's id; should its keys be unreadable, one for this run alone, as the tokens then are.</summary>
    private static string DeviceId(string data, Lazy<IDataProtectionProvider> keys)
    {
        try
        {
            return DeviceIdVault.Load(data, keys.Value);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or System.Security.Cryptography.CryptographicException)
        {
            Engine.Log.Error($"The device's id cannot be kept ({error.GetType().Name}); it lasts for this run only.");
            return Convert.ToHexStringLower(System.Security.Cryptography.RandomNumberGenerator.GetBytes(16));
        }
    }

    /// <summary>
    /// <see cref="Create"/> for a program: null with one line for the player when the data folder is in use by
    /// another copy or cannot be used at all.
    /// </summary>
    public static DesktopGame? TryCreate(LaunchOptions options, out string? error, Func<string, bool>? openUrl = null, IClipboard? clipboard = null)
    {
        error = null;
        try
        {
            return Create(options, openUrl, clipboard);
        }
        catch (DataFolderInUseException busy)
        {
            error = $"Another copy of Quorvane is using the data folder {busy.DataPath}; close it, or give this one another --data DIR.";
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            error = $"The data folder {options.DataFolder} cannot be used ({failure.Message}); give another with --data DIR.";
        }
        return null;
    }
}
