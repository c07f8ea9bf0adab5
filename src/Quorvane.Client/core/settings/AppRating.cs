using System.Collections;
using Quorvane.Engine;

namespace Quorvane.Client.Core;

/// <summary>Asks for a store review after <see cref="GameLinks.MaxLaunchCount"/> matches left through Home.</summary>
public sealed class AppRating : Component
{
    static AppRating() => ClassWide.OnReset(static () => Instance = null);

    /// <summary>The first rating component; later ones remove themselves.</summary>
    public static AppRating? Instance { get; private set; }

    /// <summary>The review service of the device.</summary>
    public IReviewService reviewService = new NoReviewService();

    /// <summary>The last "MatchPlayed" value read.</summary>
    public int launchCount;

    /// <summary>The Home returns after which the review is asked for.</summary>
    public int MaxLaunchCount => GameLinks.Current.MaxLaunchCount;

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Node.Destroy();
            return;
        }
        Instance = this;
    }

    protected override void Start()
    {
        if (Instance == this) CheckForAppReview();
    }

    /// <summary>Once the count has reached the limit it returns to 0 and the review is asked for.</summary>
    public void CheckForAppReview()
    {
        launchCount = Prefs.GetInt(MyGameData.Prefs_MatchPlayed);
        if (launchCount < MaxLaunchCount) return;
        Prefs.SetInt(MyGameData.Prefs_MatchPlayed, 0);
        StartRoutine(InitReview());
    }

    /// <summary>The review flow: request, then launch; an error of either opens the store page.</summary>
    public IEnumerator InitReview()
    {
        var request = reviewService.RequestReviewFlow();
        yield return Wait.Until(() => request.IsCompleted);
        if (ErrorOf(request) is { } requestError)
        {
            Log.Info("Error : " + requestError);
            DirectlyOpen();
            yield break;
        }
        var launch = reviewService.LaunchReviewFlow();
        yield return Wait.Until(() => launch.IsCompleted);
        if (ErrorOf(launch) is { } launchError)
        {
            Log.Info("Error : " + launchError);
            DirectlyOpen();
        }
    }

    /// <summary>Opens the game's store page, when one is set.</summary>
    public void DirectlyOpen()
    {
        Log.Info("DirectlyOpen");
        if (MyGameData.URL_androidApp is { Length: > 0 } page) Outside.OpenURL(page);
    }

    private static string? ErrorOf(Task<string?> step) => step.IsCompletedSuccessfully ? step.Result : "Failed";
}
