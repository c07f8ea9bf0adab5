namespace Quorvane.Client.Online;

/// <summary>The match connection's timing.</summary>
public static class SocketTuning
{
    /// <summary>The wait between two attempts after a drop; it does not grow.</summary>
    public const float ReconnectionDelaySeconds = 1;

    /// <summary>How long one attempt may take.</summary>
    public static readonly TimeSpan ConnectionTimeout = TimeSpan.FromSeconds(3);
}
