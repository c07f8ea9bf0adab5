using Quorvane.Client.Server;
using Quorvane.Engine;
using Quorvane.Protocol;

namespace Quorvane.Client.Core;

public sealed partial class MainMenuScreen
{
    /// <summary>The streak popup has been offered once in the hub's life.</summary>
    public bool isStreakRewardsShown;

    // The joining bonus on offer, counted onto the wallet once the back end has granted it.
    private (int Coins, int Gems) offeredBonus;

    // The wallet counts up the granted bonus from what it shows; the profile fetch then settles the back end's totals.
    private const float BonusCountDelay = 0.2f, BonusCountSeconds = 1.5f;

    /// <summary>Asks the back end whether a login bonus waits: it shows in the joining-bonus popup, or else the streak is offered.</summary>
    public void GetLoginBonus()
    {
        var calls = ApiCalls.instance;
        calls.StartRoutine(calls.MakeGetApiCall<RES_FirstLoginBonus>(MyGameData.API_Get_LoginBonus, OnLoginBonus, false));
    }

    private void OnLoginBonus(RES_FirstLoginBonus reply)
    {
        Log.Info("LoginBonusAdded: " + reply.meta.code);
        if (reply.data.loginBonusadded)
        {
            Log.Info("Show rewards popup");
            var views = ViewController.instance;
            var bonus = reply.data.loginBonus;
            SoundManager.instance?.PlayJoiningBonusSfx();
            offeredBonus = (bonus.coins, bonus.gems);
            views.GetPopup<Rewards.RewardsPopup>(PopupName.RewardsPopup).SetJoiningBonus(ClaimLoginBonus, bonus.coins, bonus.gems, bonus.powerups);
            views.ShowPopup(PopupName.RewardsPopup, true);
            MyGameData.IsLoginBonusAdded = false;
            return;
        }
        Log.Info("Show streak-rewards popup");
        if (!isStreakRewardsShown) ShowStreakRewardPopup();
    }

    /// <summary>Claims the waiting login bonus; the joining-bonus popup's Get button runs it.</summary>
    public void ClaimLoginBonus()
    {
        var calls = ApiCalls.instance;
        calls.StartRoutine(calls.MakePostApiCall<REQ_DeleteUserProfile, RES_DeleteUserProfile>(MyGameData.API_Post_LoginBonus, new REQ_DeleteUserProfile(),
            OnLoginBonusClaimed));
    }

    private void OnLoginBonusClaimed(RES_DeleteUserProfile reply)
    {
        if (reply.meta.code != ReplyCodes.Ok)
        {
            Log.Info("Something went wrong try again after some times: " + reply.meta.code);
            return;
        }
        ShowStreakRewardPopup();
        CountBonus();
        var views = ViewController.instance;
        views.GetScreen<MainMenuScreen>(ScreenName.MainMenuScreen).FetchUserProfile(true);
        views.GetPopup<Rewards.StreakRewardPopup>(PopupName.StreakRewardsPopup).PlayShowSFX();
        views.HidePopup(PopupName.RewardsPopup);
    }

    // Both counters count from what they show (or are counting to) by the bonus; the profile fetch that follows moves the
    // counts' end to the back end's totals rather than cutting them short.
    private void CountBonus()
    {
        if (Rewards.AnimationHandler.instance is not { } flights) return;
        var (coins, gems) = offeredBonus;
        offeredBonus = default;
        var total = flights.ShownPlus(coins, gems);
        var at = Stage.Time.GameTime + BonusCountDelay;
        flights.CoinCount.Expect(total.coins, at, BonusCountSeconds);
        flights.GemCount.Expect(total.gems, at, BonusCountSeconds);
    }

    /// <summary>Offers the seven-day streak: it fetches its days and shows itself when one can be claimed.</summary>
    public void ShowStreakRewardPopup()
    {
        ViewController.instance.GetPopup<Rewards.StreakRewardPopup>(PopupName.StreakRewardsPopup).Initialize();
        isStreakRewardsShown = true;
    }
}
