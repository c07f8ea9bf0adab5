using System.Diagnostics;
using System.Net.NetworkInformation;

namespace Quorvane.Desktop.Hosting;

/// <summary>
/// Whether the back end can be reached as the device sees it: always for one on this machine, otherwise
/// whether the system reports a network, asked at most once a second since the game asks every frame.
/// </summary>
public sealed class Reachability(bool loopback)
{
    private static readonly TimeSpan AskEvery = TimeSpan.FromSeconds(1);
    private readonly Stopwatch sinceAsked = new();
    private bool available;

    /// <summary>The answer now.</summary>
    public bool Reachable()
    {
        if (loopback) return true;
        if (!sinceAsked.IsRunning || sinceAsked.Elapsed >= AskEvery)
        {
            available = NetworkInterface.GetIsNetworkAvailable();
            sinceAsked.Restart();
        }
        return available;
    }
}
