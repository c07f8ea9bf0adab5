using System.Collections;
using Quorvane.Client.Core;
using Quorvane.Client.Server;
using Quorvane.Engine;
using Quorvane.Protocol;

namespace Quorvane.Client.Rewards;

public sealed partial class StreakRewardPopup
{
    // A broken streak: continue for coins (the next claim saves it), or give it up and start again.
    private void AskToSave()
    {
        var views = ViewController.instance;
        var text = string.Format(System.Globalization.CultureInfo.InvariantCulture, StreakTuning.BrokenText, MyGameData.StreakRewarContinueCharge);
        views.GetPopup<ConfirmationPopup>(PopupName.ConfirmationPopup).SetMessageCallback(StreakTuning.BrokenHeader, text,
            () => views.HidePopup(PopupName.ConfirmationPopup), "", () =>
            {
                views.HidePopup(PopupName.ConfirmationPopup);
                ResetStreak();
            }, PopupSFXType.NormalPopupSFX);
        views.ShowPopup(PopupName.ConfirmationPopup, true);
    }

    private void ResetStreak() => StartRoutine(ApiCalls.instance.MakeGetApiCall<RES_StreakRewardsData>(MyGameData.API_GET_ResetStreak, reply =>
    {
        if (reply.meta.code != ReplyCodes.Ok)
        {
            RewardAlerts.Show(reply.meta.message, "Close", null);
            return;
        }
        Build(reply.data);
        if (ClaimableReward is { } claimable) SendStreakEvent(claimable.data.streakIndex);
    }, true));

    // A day's claim: through the streak while it stands, through the save while it is broken. Every cell is dead until the
    // outcome, so that a second click cannot post again; a call that ends with no answer opens the day again.
    private void OnRewardClaim(StreakRewardItem cell, StreakRewardItemData day)
    {
        if (claiming) return;
        claiming = true;
        cell.button.Interactable = false;
        var calls = ApiCalls.instance;
        var answered = false;
        void Ended()
        {
            if (answered) return;
            claiming = false;
            cell.Reopen();
        }
        if (streakData.streakStatus != (int)StreakRewardsStreakStatus.Broken)
        {
            StartRoutine(calls.MakePostApiCall<REQ_ClaimStreakRewardData, RES_StreakRewardClaimData>(ClaimRewardEndpoint,
                new REQ_ClaimStreakRewardData { streakIndex = day.streakIndex },
                reply =>
                {
                    answered = true;
                    Claimed(cell, day, reply.data.nextRewardTimer);
                },
                reply =>
                {
                    answered = true;
                    Refused(cell, reply.meta.message, active: true);
                }, false, Ended));
        }
        else
        {
            StartRoutine(calls.MakePostApiCall<REQ_ClaimScratchCardReward, RES_StreakRewardSaveStreak>(MyGameData.API_POST_SaveStreak,
                new REQ_ClaimScratchCardReward(),
                reply =>
                {
                    answered = true;
                    // A saved streak's wallet, with the charge taken, goes into the shared profile at once.
                    MyGameData.UpdateUserProfile(reply.data.userProfile);
                    MyGameData.refreshProfile();
                    Claimed(ClaimableReward ?? cell, day, streakData.timeRemaining);
                },
                reply =>
                {
                    answered = true;
                    Refused(cell, reply.meta.message, active: false);
                }, true, Ended));
        }
        SoundManager.instance?.PlayButtonClick();
    }

    // The counters count from what they show by the day's amounts; the next profile fetch settles the wallet.
    private void Claimed(StreakRewardItem cell, StreakRewardItemData day, float nextTimer)
    {
        streakData.streakStatus = (int)StreakRewardsStreakStatus.Active;
        next_reward_timer = nextTimer;
        StopRoutine(countdown);
        countdown = StartRoutine(Countdown());
        StartRoutine(cell.StartFillCollectedTick(() => StartRoutine(AnimateReward(cell, day))));
    }

    private void Refused(StreakRewardItem cell, string message, bool active)
    {
        claiming = false;
        var views = ViewController.instance;
        if (active)
        {
            RewardAlerts.Show(message, "Close", () => views.HidePopup(PopupName.StreakRewardsPopup));
            cell.Reopen();
            return;
        }
        RewardAlerts.Show(message, "Close", ResetStreak);
    }

    // Each reward of the day flies from the cell's icon, one after the other, and its counter counts up from the total it
    // shows (or is counting to) by the reward's amount.
    private IEnumerator AnimateReward(StreakRewardItem cell, StreakRewardItemData day)
    {
        var flights = AnimationHandler.instance;
        var source = cell.isLastDay ? cell.subItems : cell.icon.Node;
        var scale = day.rewardsList.Count > 1 ? 0.2f : FlightTuning.ArrivalScale;
        yield return null;
        if (flights is null)
        {
            Finish();
            yield break;
        }
        foreach (var reward in day.rewardsList)
        {
            switch (reward.itemType)
            {
                case RewardArt.Coins:
                    flights.StartRoutine(flights.Anim_ShopCoinGems(flights.CoinUI_Position, Currency.Coins, 0.1f, reward.rewardAmount < 100 ? 10 : 15, 0, null,
                        () => SoundManager.instance?.PlayCoinTravelMultipleSfx(), scale));
                    yield return flights.StartRoutine(flights.CoinGemUIAnimate(0, flights.ShownPlus(reward.rewardAmount, 0), FlightTuning.CountUpDelay, 2));
                    break;
                case RewardArt.Gems:
                    flights.StartRoutine(flights.Anim_ShopCoinGems(flights.GemUI_Position, Currency.Gems, 0.1f, reward.rewardAmount < 5 ? 5 : 10, 0, null,
                        () => SoundManager.instance?.PlayGemsTravelSfx(), scale));
                    yield return flights.StartRoutine(flights.CoinGemUIAnimate(1, flights.ShownPlus(0, reward.rewardAmount), FlightTuning.CountUpDelay, 2));
                    break;
                case RewardArt.Power:
                    cell.icon.Sprite = RewardArt.PowerIcon((PowerTypes)reward.powerupType);
                    yield return flights.StartRoutine(flights.Anim_ShopPowerUp(PowerSource(cell, reward), 0.1f, reward.rewardAmount, null));
                    break;
                default:
                    Log.Info("You got invalid reward");
                    break;
            }
        }
        Finish();
    }

    // The power's own picture in the last day's list, or the cell's icon.
    private static Engine.Node PowerSource(StreakRewardItem cell, RewardItemsInfo reward)
    {
        if (!cell.isLastDay) return cell.icon.Node;
        var sprite = RewardArt.PowerIcon((PowerTypes)reward.powerupType);
        foreach (var picture in cell.subItems.FindAll<Engine.Drawing.Picture>())
            if (picture.Sprite == sprite) return picture.Node;
        return cell.subItems;
    }

    // The hub's quiet profile fetch settles the wallet: its totals reach the counters through their count, if one is still running.
    private void Finish()
    {
        claiming = false;
        ViewController.instance.HidePopup(PopupName.StreakRewardsPopup);
        MainMenuScreen.instance?.FetchUserProfile(false);
    }
}
