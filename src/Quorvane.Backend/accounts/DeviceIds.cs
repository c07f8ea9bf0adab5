using System.Collections.Concurrent;

namespace Quorvane.Backend.Accounts;

/// <summary>
/// The device ids that players logged in with or presented during this run, by their hash, so that a match can show
/// each player their own. Held in memory only: the stored form of a device id is its hash.
/// </summary>
internal sealed class DeviceIds
{
    private readonly ConcurrentDictionary<string, string> byHash = new();

    public void Remember(string deviceId)
    {
        if (deviceId.Trim().Length > 0)
            byHash[Secrets.Hash(deviceId)] = deviceId;
    }

    /// <summary>
    /// Remembers a device id that a signed-in request presents, when it is the one its log-in was made with: a log-in
    /// from before this run still has its own id shown to it. Any other id is ignored.
    /// </summary>
    public void Confirm(string deviceId, string deviceHash)
    {
        if (deviceId.Trim().Length > 0 && Secrets.Hash(deviceId) == deviceHash)
            byHash[deviceHash] = deviceId;
    }

    /// <summary>The device id of a hash, or "" when none was logged in with or presented during this run.</summary>
    public string Of(string deviceHash) => byHash.GetValueOrDefault(deviceHash, "");
}
