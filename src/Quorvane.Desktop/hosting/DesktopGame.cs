using Quorvane.Backend.Storage;
using Quorvane.Client.Core;

namespace Quorvane.Desktop.Hosting;

/// <summary>
/// A game made by <see cref="GameLauncher"/> with what it holds while it runs: its data folder's lock and, when
/// it plays against the embedded back end, that back end. Disposing saves the settings and lets both go.
/// </summary>
public sealed class DesktopGame : IDisposable
{
    private readonly FolderLock dataLock;
    private readonly EmbeddedBackend? backend;
    private bool disposed;

    internal DesktopGame(GameApp app, FolderLock dataLock, EmbeddedBackend? backend)
    {
        App = app;
        this.dataLock = dataLock;
        this.backend = backend;
    }

    /// <summary>The game.</summary>
    public GameApp App { get; }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        try
        {
            App.Services.Store.Save();
        }
        finally
        {
            backend?.Dispose();
            // The device id and the tokens are read and written on tasks of their own: the folder is let go once
            // both are done, so that nothing writes into it after another copy of the game may have taken it.
            _ = App.Services.DeviceId;
            if (App.Services.Tokens is Security.BackgroundTokenStore tokens) tokens.WaitOpened();
            dataLock.Dispose();
        }
    }
}
