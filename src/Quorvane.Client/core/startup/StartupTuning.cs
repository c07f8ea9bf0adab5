namespace Quorvane.Client.Core;

/// <summary>The times of the way into the game.</summary>
public static class StartupTuning
{
    /// <summary>Seconds the logo shows at least, while the back end starts.</summary>
    public const float LogoSeconds = 1.0f;

    /// <summary>Seconds the loading splash takes to fill its bar.</summary>
    public const float SplashSeconds = 1.4f;

    /// <summary>The progress bar's range.</summary>
    public const float BarMinimum = 0, BarMaximum = 1;
}
