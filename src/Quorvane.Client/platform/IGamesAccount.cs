using SkiaSharp;

namespace Quorvane.Client.Platform;

/// <summary>The device's games sign-in service: one local player with an id, a display name and, in time, a picture.</summary>
public interface IGamesAccount
{
    /// <summary>Makes the service ready; safe to repeat.</summary>
    void Activate();

    /// <summary>Signs the local player in; <paramref name="done"/> gets true on success, on the main thread.</summary>
    void Authenticate(Action<bool> done);

    /// <summary>Whether the local player is signed in.</summary>
    bool IsAuthenticated { get; }

    /// <summary>Whether the service has a local player at all.</summary>
    bool HasLocalPlayer { get; }

    /// <summary>The local player's id: a credential, shown to nobody.</summary>
    string PlayerId { get; }

    /// <summary>The local player's display name.</summary>
    string PlayerName { get; }

    /// <summary>The local player's picture; null while it is not yet loaded.</summary>
    SKImage? Picture { get; }
}

/// <summary>A device without a games service: signing in always fails.</summary>
public sealed class NoGamesAccount : IGamesAccount
{
    public bool IsAuthenticated => false;

    public bool HasLocalPlayer => false;

    public string PlayerId => "";

    public string PlayerName => "";

    public SKImage? Picture => null;

    public void Activate() { }

    public void Authenticate(Action<bool> done) => done(false);
}
