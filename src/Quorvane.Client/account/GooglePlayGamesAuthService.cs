using Quorvane.Client.Core;

namespace Quorvane.Client.Account;

/// <summary>The one component that talks to the device's games sign-in service.</summary>
public sealed class GooglePlayGamesAuthService : Singleton<GooglePlayGamesAuthService>
{
    /// <summary>Signs in and then watches for the player's picture; no back-end call.</summary>
    public void OnlyAuthenticate() { }

    /// <summary>Logs in to the back end with the games account.</summary>
    public void login() { }

    /// <summary>Links the games account to the current player.</summary>
    public void LinkAccount() { }

    /// <summary>Unlinks the games account.</summary>
    public void UnlinkAccount() { }
}
