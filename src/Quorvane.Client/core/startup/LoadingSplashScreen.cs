using Quorvane.Engine;

namespace Quorvane.Client.Core;

/// <summary>The full-screen loading splash over every view.</summary>
public sealed class LoadingSplashScreen : Component
{
    static LoadingSplashScreen() => ClassWide.OnReset(static () => instance = null);

    /// <summary>The first splash created.</summary>
    public static LoadingSplashScreen? instance;

    /// <summary>The splash routine is running.</summary>
    public bool isLoadingSplashEnabled;

    /// <summary>Turns the splash's canvas on.</summary>
    public void EnableLoadingSplashCanvas() { }

    /// <summary>Starts the splash.</summary>
    public void showLoadingSplash() { }
}
