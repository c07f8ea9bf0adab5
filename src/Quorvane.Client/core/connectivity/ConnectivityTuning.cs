namespace Quorvane.Client.Core;

/// <summary>The connectivity watch's times and the no-internet dialog's countdown.</summary>
public static class ConnectivityTuning
{
    /// <summary>Real seconds between the starts of two probes.</summary>
    public const float ProbeInterval = 3;

    /// <summary>Real seconds one probe may take.</summary>
    public const int ProbeTimeout = 1;

    /// <summary>Seconds of the Retry countdown.</summary>
    public const int RetrySeconds = 5;

    /// <summary>Seconds of one pass of the offline icon's pulse, and its scales at the ends of a pass.</summary>
    public const float PulseSeconds = 2, PulseMin = 1, PulseMax = 1.3f;
}
