using Quorvane.Client.Platform;

namespace Quorvane.Client.Core;

public static partial class MyGameData
{
    /// <summary>The device's key-value store, as the host handed it in.</summary>
    public static IKeyValueStore prefs => Prefs.Store;
}
