using System.Collections;
using Quorvane.Client.Core;
using Quorvane.Engine;

namespace Quorvane.Client.Board;

// The offer to double the result and the full-screen advertisement after a match. With no advertisement
// network in the game, the offer only says that none is ready and the full-screen one never comes.
public abstract partial class ResultScreen
{
    /// <summary>Seconds between the screen's arrival and the full-screen advertisement.</summary>
    public const float InterstitialWait = 2;

    public const string NoAdsText = "It seems like no ads are available right now. Please try after some time.";

    /// <summary>The offer's button: with no rewarded advertisement ready, an alert says so and the offer stays.</summary>
    public void OnClickClaim2xReward()
    {
        if (IsAdLoaded()) return;
        var views = ViewController.instance;
        views.GetPopup<MessagePopup>(PopupName.MessagePopup)
            .SetData(null, NoAdsText, true, "Okay", false, false, "", "Alert!", false, PopupSFXType.WarningPopupSfx);
        views.ShowPopup(PopupName.MessagePopup, true);
    }

    private static bool IsAdLoaded() => false;

    private IEnumerator ShowInterstitialAfter(float wait)
    {
        if (!IsAdLoaded()) yield break;
        adsWaitingPanel.SetActive(true);
        yield return Wait.Seconds(wait);
        adsWaitingPanel.SetActive(false);
    }
}
