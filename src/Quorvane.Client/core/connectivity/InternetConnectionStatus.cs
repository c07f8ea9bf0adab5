namespace Quorvane.Client.Core;

/// <summary>What the connectivity watch last reported.</summary>
public enum InternetConnectionStatus
{
    None = 0,
    Connected = 1,
    Disconnected = 2,
}
