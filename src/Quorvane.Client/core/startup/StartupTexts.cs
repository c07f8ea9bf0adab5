namespace Quorvane.Client.Core;

/// <summary>The lines the loading splash shows under its bar.</summary>
public static class StartupTexts
{
    public const string Loading = "Setting up the board…";
    public const string WaitingForNetwork = "Waiting for the network…";
    public const string Connecting = "Connecting to the game…";
    public const string ServerDidNotStart = "The game's server could not start.";
}
