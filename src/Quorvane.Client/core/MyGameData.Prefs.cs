using Quorvane.Client.Platform;

namespace Quorvane.Client.Core;

public static partial class MyGameData
{
    /// <summary>The device's key-value store; the host hands in the real one, tests keep the one in memory.</summary>
    public static IKeyValueStore prefs = new MemoryStore();
}
