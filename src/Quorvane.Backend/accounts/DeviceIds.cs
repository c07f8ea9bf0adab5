using System.Collections.Concurrent;

namespace Quorvane.Backend.Accounts;

/// <summary>
/// The device ids that players logged in with during this run, by their hash, so that a match can show each player
/// their own. Held in memory only: the stored form of a device id is its hash.
/// </summary>
internal sealed class DeviceIds
{
    private readonly ConcurrentDictionary<string, string> byHash = new();

    public void Remember(string deviceId)
    {
        if (deviceId.Trim().Length > 0)
            byHash[Secrets.Hash(deviceId)] = deviceId;
    }

    /// <summary>The device id of a hash, or "" when none logged in with it during this run.</summary>
    public string Of(string deviceHash) => byHash.GetValueOrDefault(deviceHash, "");
}
