using System.Collections;
using Quorvane.Client.Core;
using Quorvane.Client.Server;
using Quorvane.Engine;
using Quorvane.Protocol;

namespace Quorvane.Client.Board;

// The offer to double the result for a rewarded ad, and the full-screen ad a moment after the screen arrives. The
// back end decides what the claim pays; the wallet reaches the counters with the hub's next profile fetch.
public abstract partial class ResultScreen
{
    /// <summary>Seconds between the screen's arrival and the full-screen advertisement.</summary>
    public const float InterstitialWait = 2;

    public const string NoAdsText = "It seems like no ads are available right now. Please try after some time.";
    public const string AdFailedText = "It looks like something went wrong please try to look ad after some time!!";

    /// <summary>The start of the claimed line: doubled winnings, or on a lost match the fee regained.</summary>
    protected virtual string ClaimedPrefix => "You've successfully doubled your winning ";

    private bool claiming;

    /// <summary>The offer's button: the rewarded ad, whose completion claims; without one ready, an alert and a new load.</summary>
    public void OnClickClaim2xReward()
    {
        if (AdSlots.manager is { } ads && ads.IsAdLoaded(GameAdID.GameOver_RewardedAd))
        {
            ads.ShowAd(GameAdID.GameOver_RewardedAd, () =>
            {
                AdCompleted();
                MainMenuScreen.instance?.LoadGameOverRewardedAd();
            }, () =>
            {
                MainMenuScreen.instance?.LoadGameOverRewardedAd();
                Alerts.Show(AdFailedText, "Close", () => ViewController.instance.ChangeView(ScreenName.MainMenuScreen));
            });
            return;
        }
        MainMenuScreen.instance?.LoadGameOverRewardedAd();
        Alerts.Show(NoAdsText, "Okay", null);
    }

    /// <summary>Claims the match's reward for the watched ad; a refusal shows the server's message and the offer stays.</summary>
    public void AdCompleted()
    {
        if (claiming) return;
        claiming = true;
        StartRoutine(ApiCalls.instance.MakePostApiCall<REQ_ClaimGameOver2xRewardAmount, RES_ClaimGameOver2xRewardAmountResponse>(
            MyGameData.API_POST_ClaimGameAmount, new REQ_ClaimGameOver2xRewardAmount { room_id = MyGameData.currentRoomId }, reply =>
            {
                rewardTextAfterAd.Text = ClaimedPrefix + ClaimedWord(reply.data.spendType);
                ShowAdCompletedReward();
                SoundManager.instance?.PlayAllRewardSfx();
                ShowWinnings(reply.data);
            }, reply => Alerts.Show(reply.meta.message, "OKAY", () => ViewController.instance.HidePopup(PopupName.MessagePopup)),
            true, () => claiming = false));
    }

    /// <summary>What the claim paid in: coins, gems, or nothing named.</summary>
    public static string ClaimedWord(int spendType) => spendType switch
    {
        Currency.Coins => "Coins",
        Currency.Gems => "Gems",
        _ => "",
    };

    // The celebration plays first, so that the advertisement's notice never falls over the win and its count-up.
    private IEnumerator ShowInterstitialAfter(float celebration, float wait)
    {
        yield return Wait.Seconds(celebration);
        if (AdSlots.manager is not { } ads || !ads.IsAdLoaded(GameAdID.GameOver_InterstitialAd)) yield break;
        adsWaitingPanel.SetActive(true);
        yield return Wait.Seconds(wait);
        adsWaitingPanel.SetActive(false);
        if (!ads.IsAdLoaded(GameAdID.GameOver_InterstitialAd)) yield break;
        ads.ShowAd(GameAdID.GameOver_InterstitialAd, Reload, Reload);

        static void Reload() => MainMenuScreen.instance?.LoadGameOverInterstitialAd();
    }
}
