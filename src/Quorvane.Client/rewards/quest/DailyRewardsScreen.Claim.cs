using Quorvane.Client.Core;
using Quorvane.Client.Server;
using Quorvane.Protocol;

namespace Quorvane.Client.Rewards;

public sealed partial class DailyRewardsScreen
{
    private void OnRowTapped(RewardBar row)
    {
        if (!this.IsInternetAvailable()) return;
        switch ((DailyRewardQuestLockStatus)row.rewardTier.status)
        {
            case DailyRewardQuestLockStatus.CanClaim:
                row.button.Interactable = false;
                disableInput.SetActive(true);
                ClaimReward(row.rewardTier.streakIndex, () => AnimateReward(row), () =>
                {
                    row.button.Interactable = true;
                    disableInput.SetActive(false);
                });
                break;
            case DailyRewardQuestLockStatus.Unlocked:
                WatchAd();
                break;
        }
    }

    private void WatchAd()
    {
        if (AdSlots.manager is not { } ads || !ads.IsAdLoaded(GameAdID.DailyRewards_RewardedAd)) return;
        var views = ViewController.instance;
        ads.ShowAd(GameAdID.DailyRewards_RewardedAd, () =>
        {
            MainMenuScreen.instance?.LoadDailyRewardsRewardedAd();
            OnUpdateDailyRewardQuestAdsWatchedStatus();
        }, () =>
        {
            MainMenuScreen.instance?.LoadDailyRewardsRewardedAd();
            RewardAlerts.Show(QuestTuning.AdFailed, "Close", () => views.HidePopup(PopupName.DailyRewardsPopup));
        });
    }

    /// <summary>
    /// Claims a tier; <paramref name="onSuccess"/> runs when the back end pays it, and <paramref name="onNotPaid"/> when the
    /// call ends any other way (a refusal, a failure, no network), so that the blocker set for it always lifts.
    /// </summary>
    public void ClaimReward(int tierID, Action onSuccess, Action? onNotPaid = null)
    {
        SoundManager.instance?.PlayButtonClick();
        var paid = false;
        StartRoutine(ApiCalls.instance.MakePutApiCall<REQ_ClaimStreakRewardData, RES_DailyRewards>(MyGameData.API_Put_DailyRewardRewardsData,
            new REQ_ClaimStreakRewardData { streakIndex = tierID }, _ =>
            {
                paid = true;
                onSuccess();
                SoundManager.instance?.PlayAllRewardSfx();
            }, _ => RewardAlerts.Show(QuestTuning.Disconnected, "Close", null), false, () =>
            {
                if (paid) return;
                disableInput.SetActive(false);
                onNotPaid?.Invoke();
            }));
    }

    /// <summary>
    /// Tells the back end that the tier's ad was watched. It goes through the common wrapper, so that an expired token is
    /// renewed and the report repeated rather than lost.
    /// </summary>
    public void OnUpdateDailyRewardQuestAdsWatchedStatus() =>
        StartRoutine(ApiCalls.instance.MakePostApiCall<REQ_ClaimScratchCardReward?, RES_DailyRewards>(MyGameData.API_Post_DailyRewardRewardsData, null,
            _ => AdReported(), _ => HandleAPIError(), false));

    private void AdReported()
    {
        if (currentUnlockedTierIndex >= 1 && currentUnlockedTierIndex <= rewardObjectsList.Count)
            rewardObjectsList[currentUnlockedTierIndex - 1].BecomeClaimable();
        currentUnlockedTierIndex++;
        if (currentUnlockedTierIndex <= rewardObjectsList.Count) rewardObjectsList[currentUnlockedTierIndex - 1].BecomeUnlocked();
        timerText.Node.SetActive(true);
    }

    /// <summary>The disconnected alert; closing it closes the quest.</summary>
    public static void HandleAPIError() =>
        RewardAlerts.Show(QuestTuning.Disconnected, "Close", () => ViewController.instance.HidePopup(PopupName.DailyRewardsPopup), inHistory: false);

    /// <summary>Fetches the quest again, quietly.</summary>
    public void UpdateUIAndUserProfile(int tierID) => FetchData<RES_DailyRewards>(OnFetchData, false);

    /// <summary>Reports the tier reached.</summary>
    public static void DailyRewardTierReachedEvent(int tierReached)
    {
        MyGameData.dailyRewardTierReachedEventData.tierReached = tierReached;
        AnalyticsManager.LogEvent(AnalyticsEvents.DailyRewardEvents, MyGameData.dailyRewardTierReachedEventData);
    }

    // The tier's reward flies from its row; when it has landed the quest is fetched again.
    private void AnimateReward(RewardBar row)
    {
        var tier = row.rewardTier;
        var done = () =>
        {
            UpdateUIAndUserProfile(tier.streakIndex);
            disableInput.SetActive(false);
        };
        if (AnimationHandler.instance is not { } flights)
        {
            done();
            return;
        }
        var source = row.rewardIcon.Node;
        switch (tier.itemType)
        {
            case RewardArt.Coins:
                flights.SpawnCoinReward(source, row.NoOfObject(tier.itemType), 0.1f, flights.ShownPlus(tier.rewardAmount, 0), 0, row.TotalTime(tier.itemType), done);
                break;
            case RewardArt.Gems:
                flights.SpawnGemReward(source, row.NoOfObject(tier.itemType), 0.1f, flights.ShownPlus(0, tier.rewardAmount), 1, row.TotalTime(tier.itemType), done);
                break;
            default:
                flights.StartRoutine(flights.Anim_DailyRewardPowerUp(source, 0, done));
                break;
        }
    }
}
