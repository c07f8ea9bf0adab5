namespace Quorvane.Client.Rewards;

/// <summary>How a network A show ended.</summary>
public enum AdShowCompletion
{
    Completed,
    Skipped,
    Unknown,
}

/// <summary>What hears network A: it answers initialisation, loads and shows by placement id, later, on the main thread.</summary>
public interface IAdNetworkAListener
{
    void OnInitializationComplete();

    void OnInitializationFailed(string error, string message);

    void OnAdLoaded(string placementId);

    void OnAdFailedToLoad(string placementId, string error, string message);

    void OnShowComplete(string placementId, AdShowCompletion completion);

    void OnShowFailure(string placementId, string error, string message);

    void OnShowStart(string placementId);

    void OnShowClick(string placementId);
}

/// <summary>Network A: initialised with a game id, it loads and shows placements and tells one listener of each step.</summary>
public interface IAdNetworkA
{
    void Initialize(string gameId, bool testMode, IAdNetworkAListener listener);

    void Load(string placementId, IAdNetworkAListener listener);

    void Show(string placementId, IAdNetworkAListener listener);
}
