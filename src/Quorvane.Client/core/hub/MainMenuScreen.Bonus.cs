using Quorvane.Client.Server;
using Quorvane.Engine;
using Quorvane.Protocol;

namespace Quorvane.Client.Core;

public sealed partial class MainMenuScreen
{
    /// <summary>The streak popup has been offered once in the hub's life.</summary>
    public bool isStreakRewardsShown;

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
        var views = ViewController.instance;
        views.GetScreen<MainMenuScreen>(ScreenName.MainMenuScreen).FetchUserProfile(true);
        views.GetPopup<Rewards.StreakRewardPopup>(PopupName.StreakRewardsPopup).PlayShowSFX();
        views.HidePopup(PopupName.RewardsPopup);
    }

    /// <summary>Offers the seven-day streak: it fetches its days and shows itself when one can be claimed.</summary>
    public void ShowStreakRewardPopup()
    {
        ViewController.instance.GetPopup<Rewards.StreakRewardPopup>(PopupName.StreakRewardsPopup).Initialize();
        isStreakRewardsShown = true;
    }
}
