/*
 * Answers taps on the reward entries, puts a rewarded ad in front of the scratch card and requests
 * ads for the slots. A scratch-card tap checks the connection and the day's count, then goes to
 * ShowScratchCardAd at once or through ShowScratchCardAdLoader, which waits for the ad. The ad's
 * two callbacks lead to the scratch-card popup or to an alert, and both request the next ad.
 * LoadAds runs when the ad manager reports that it is initialized, an event OnEnable subscribes
 * to.
 */
using System.Collections;
using Quorvane.Engine;

namespace Quorvane.Client.Core;

public sealed partial class MainMenuScreen
{
    /// <summary>The daily reward quest.</summary>
    public void OnClickGetDailyRewards()
    {
        SoundManager.instance?.PlayButtonClick();
        if (!this.IsInternetAvailable()) return;
        Navigation.ShowPopup(PopupName.DailyRewardsPopup);
        // False keeps the tip from playing a second click, since this tap has already played one.
        OnClickHideScratchCardTip(false);
    }

    /// <summary>The tap-cards run.</summary>
    public void OnClickTapCard()
    {
        SoundManager.instance?.PlayButtonClick();
        if (this.IsInternetAvailable()) Navigation.Change(ScreenName.TapCardScreen);
    }

    /// <summary>The spin wheel is not offered; its entry lies in a group that stays off.</summary>
    public void OnClickSpinWheel() { }

    /// <summary>The daily scratch card, after a rewarded ad, while cards are left today.</summary>
    public void OnClickScratchCardScreen()
    {
        SoundManager.instance?.PlayButtonClick();
        if (!this.IsInternetAvailable()) return;
        OnClickHideScratchCardTip(false);
        var profile = MyGameData.userProfile;
        // The counter is the number used, so 2 of 3 goes on to the ad, while 3 of 3, or a total of
        // 0, falls through to the message below. Both numbers come from the profile reply.
        if (profile.scratchCardCounter < profile.scratchCardTotalCounter)
        {
            // Comparing with true makes a missing ad manager count as not loaded, so that case
            // takes the waiting road and ends in its alert.
            if (AdSlots.manager?.IsAdLoaded(GameAdID.ScratchCard_RewardedAd) == true) ShowScratchCardAd();
            else StartRoutine(ShowScratchCardAdLoader());
            return;
        }
        var views = ViewController.instance;
        views.GetPopup<MessagePopup>(PopupName.MessagePopup).SetData(() => views.HidePopup(PopupName.MessagePopup), HubTuning.NoScratchCardsLeft,
            true, "Okay", false, false, "", HubTuning.AlertHeader, false, PopupSFXType.WarningPopupSfx);
        views.ShowPopup(PopupName.MessagePopup, true);
    }

    /// <summary>Shows the scratch-card ad; when it completes, the scratch-card popup.</summary>
    public void ShowScratchCardAd()
    {
        var views = ViewController.instance;
        if (AdSlots.manager is not { } ads) return;
        ads.ShowAd(GameAdID.ScratchCard_RewardedAd, () =>
        {
            // The ad just shown is used up, so the slot is requested again straight away, here and
            // in the failure callback.
            LoadScratchCardRewardedAd();
            views.HidePopup(PopupName.LoadingPopup);
            Navigation.ShowPopup(PopupName.ScratchCardPopup);
        }, () =>
        {
            views.HidePopup(PopupName.LoadingPopup);
            LoadScratchCardRewardedAd();
            AdAlert(HubTuning.AdFailed, "Close", () => views.HidePopup(PopupName.MessagePopup));
        });
    }

    /// <summary>Waits up to two seconds of game time for the scratch-card ad, behind the loader.</summary>
    public IEnumerator ShowScratchCardAdLoader()
    {
        var views = ViewController.instance;
        views.ShowPopup(PopupName.LoadingPopup, false);
        // The loop has no condition of its own; it ends through one of the two yield breaks. The
        // ad is checked before the first wait, so one that is already there shows without losing a
        // frame.
        for (var waited = 0f; ;)
        {
            if (AdSlots.manager?.IsAdLoaded(GameAdID.ScratchCard_RewardedAd) == true)
            {
                views.HidePopup(PopupName.LoadingPopup);
                ShowScratchCardAd();
                yield break;
            }
            waited += Stage.Time.Delta;
            yield return Wait.Frame;
            // The time is compared after the frame has passed and must exceed the limit: with a
            // limit of 2 and frames of 0.5, the fifth frame ends the wait.
            if (waited > HubTuning.ScratchAdWait)
            {
                views.HidePopup(PopupName.LoadingPopup);
                AdAlert(HubTuning.NoAdsAvailable, "Okay", LoadScratchCardRewardedAd);
                yield break;
            }
        }
    }

    private static void AdAlert(string text, string button, Action onClose)
    {
        var views = ViewController.instance;
        // The message popup is shared, so its text, button and callback are set before each
        // showing; otherwise it would carry the previous caller's.
        views.GetPopup<MessagePopup>(PopupName.MessagePopup)
            .SetData(onClose, text, true, button, false, false, "", HubTuning.AlertHeader, false, PopupSFXType.WarningPopupSfx);
        views.ShowPopup(PopupName.MessagePopup, true);
    }

    /// <summary>Loads the four ad slots, in slot order.</summary>
    public void LoadAds()
    {
        LoadScratchCardRewardedAd();
        LoadDailyRewardsRewardedAd();
        LoadGameOverRewardedAd();
        LoadGameOverInterstitialAd();
    }

    /// <summary>
    /// The method hands itself over as the last callback, so the same slot is requested again
    /// whenever the manager calls it. Without a manager nothing happens. The other loaders follow
    /// the same pattern.
    /// </summary>
    public void LoadScratchCardRewardedAd() => AdSlots.manager?.LoadAd(GameAdID.ScratchCard_RewardedAd, static () => { }, LoadScratchCardRewardedAd);

    /// <summary>
    /// Unlike the other slots, this one has work to do on loading: the daily rewards popup has to
    /// update its reward bar.
    /// </summary>
    public void LoadDailyRewardsRewardedAd() =>
        AdSlots.manager?.LoadAd(GameAdID.DailyRewards_RewardedAd, OnDailyRewardsAdLoaded, LoadDailyRewardsRewardedAd);

    public void LoadGameOverRewardedAd() => AdSlots.manager?.LoadAd(GameAdID.GameOver_RewardedAd, static () => { }, LoadGameOverRewardedAd);

    public void LoadGameOverInterstitialAd() =>
        AdSlots.manager?.LoadAd(GameAdID.GameOver_InterstitialAd, static () => { }, LoadGameOverInterstitialAd);

    /// <summary>The daily quest's waiting tier follows the slot.</summary>
    private static void OnDailyRewardsAdLoaded()
    {
        ViewController.instance.GetPopup<Rewards.DailyRewardsScreen>(PopupName.DailyRewardsPopup).EnableRewardBar();
    }
}
