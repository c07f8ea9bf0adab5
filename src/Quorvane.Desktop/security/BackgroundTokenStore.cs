using Quorvane.Client.Platform;
using Quorvane.Engine;

namespace Quorvane.Desktop.Security;

/// <summary>
/// A token store opened on a background task, since reading the key ring costs a few frames: the first use
/// waits for it. Should it fail to open, the tokens live in memory for this run and the reason is logged.
/// </summary>
public sealed class BackgroundTokenStore(Func<ITokenStore> open) : ITokenStore
{
    private readonly Task<ITokenStore> opening = Task.Run(() =>
    {
        try
        {
            return open();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or System.Security.Cryptography.CryptographicException)
        {
            Log.Error($"The stored log-in cannot be kept ({error.GetType().Name}: {error.Message}); it lasts for this run only.");
            return new MemoryTokenStore();
        }
    });

    private ITokenStore Store => opening.GetAwaiter().GetResult();

    /// <summary>Waits until the store has opened, and with it written what opening writes into the data folder.</summary>
    public void WaitOpened() => _ = Store;

    /// <inheritdoc />
    public string Get(string key) => Store.Get(key);

    /// <inheritdoc />
    public void Set(string key, string value) => Store.Set(key, value);

    /// <inheritdoc />
    public void Delete(string key) => Store.Delete(key);
}
