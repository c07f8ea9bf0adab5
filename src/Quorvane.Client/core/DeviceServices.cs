using Quorvane.Client.Platform;

namespace Quorvane.Client.Core;

/// <summary>What the device offers this run, for the components that need a service the scene did not hand them.</summary>
public static class DeviceServices
{
    private static readonly IGamesAccount NoAccount = new NoGamesAccount();

    static DeviceServices() => ClassWide.OnReset(static () => current = null);

    /// <summary>The services of the game being built or run; the scene sets them.</summary>
    public static GameServices? current;

    /// <summary>The device's games sign-in service, or one whose sign-in always fails.</summary>
    public static IGamesAccount GamesAccount => current?.GamesAccount ?? NoAccount;
}
