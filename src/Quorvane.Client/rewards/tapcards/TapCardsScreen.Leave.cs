using Quorvane.Client.Core;
using Quorvane.Protocol;

namespace Quorvane.Client.Rewards;

public sealed partial class TapCardsScreen
{
    /// <summary>The bomb dialog's pay control: the back end takes the penalty in gems and the same level goes on.</summary>
    public void UseGemBtnClick()
    {
        SoundManager.instance?.PlayButtonClick();
        if (!this.IsInternetAvailable()) return;
        Post(MyGameData.API_POST_FactoryRewardUseGem, ProtocolJson.Write(new REQ_FactRewardUseGem { isRetained = true }), (RES_FactSaveRewardData reply) =>
        {
            MyGameData.ResFactSaveRewardData = reply;
            if (reply.meta.code == ReplyCodes.Ok)
            {
                ApplyWallet(reply.data);
                dialogUseGem.SetActive(false);
                currentSelectedCard?.Node.Destroy();
                currentSelectedCard = null;
                IsRewardClickable = true;
                leaveButton.Interactable = true;
                disableCardClick.SetActive(false);
                gemUsedCount++;
                MyGameData.tapCardGemUsedEventData.gemUsedCounter = gemUsedCount;
                AnalyticsManager.LogEvent(AnalyticsEvents.TapCardEvents, MyGameData.tapCardGemUsedEventData);
            }
            else if (reply.meta.code == TooFewGems)
            {
                RewardAlerts.Show(reply.meta.message, "OKAY", () =>
                {
                    disableCardClick.SetActive(false);
                    badLuckContinueBtnDisableInput.SetActive(true);
                });
            }
        });
    }

    private const int TooFewGems = 3;

    /// <summary>Gives the run up after a bomb (true), or opens the leave dialog (false).</summary>
    public void Leave(bool giveUp)
    {
        if (!this.IsInternetAvailable()) return;
        if (giveUp)
        {
            cardsParent.DestroyChildrenNow();
            Post(MyGameData.API_POST_FactoryRewardUseGem, ProtocolJson.Write(new REQ_FactRewardUseGem { isRetained = false }), (RES_FactSaveRewardData reply) =>
            {
                MyGameData.ResFactSaveRewardData = reply;
                if (reply.meta.code != ReplyCodes.Ok) return;
                ApplyWallet(reply.data);
                base.Back();
                fromGiveUp = true;
                AnalyticsManager.LogEvent(AnalyticsEvents.TapCardEvents, MyGameData.tapCardGiveUpEventData);
            });
            return;
        }
        SoundManager.instance?.PlayButtonClick();
        IsRewardClickable = false;
        FillLeaveDialog();
        dialogUseGem.SetActive(false);
        dialogLeave.SetActive(true);
        SoundManager.instance?.PlayNormalPopUpSfx();
    }

    /// <summary>The leave dialog's continue control: back to the run.</summary>
    public void Continue()
    {
        SoundManager.instance?.PlayButtonClick();
        if (!this.IsInternetAvailable()) return;
        dialogLeave.SetActive(false);
        if (fromGiveUp)
        {
            dialogUseGem.SetActive(true);
            fromGiveUp = false;
        }
        else if (!dialogUseGem.ActiveSelf && currentSelectedCard is null)
        {
            IsRewardClickable = true;
        }
    }

    /// <summary>Collects the tally: the back end credits it once, the prizes fly to the counters and the hub opens.</summary>
    public void CollectLeave()
    {
        SoundManager.instance?.PlayButtonClick();
        if (!this.IsInternetAvailable()) return;
        Post(MyGameData.API_POST_FactoryRewardLeaveCollect, "{}", (RES_FactRewardLeaveCollect reply) =>
        {
            MyGameData.ResFactRewardLeaveCollect = reply;
            if (reply.meta.code != ReplyCodes.Ok)
            {
                // A refusal leaves the player a way out: closing the alert runs the back step.
                RewardAlerts.Show(reply.meta.message, "Close", Back);
                return;
            }
            var left = reply.data.timeRemaining;
            timerTxt.Node.SetActive(left >= 1);
            disableInput.SetActive(left >= 1);
            if (left >= 1)
            {
                timer = left;
                timerTxt.Text = TapCardTexts.ComeBack + getHMSString(left);
            }
            MyGameData.tapCardTierReachedEventData.tapCardTierReached = _currentRewardLevel;
            AnalyticsManager.LogEvent(AnalyticsEvents.TapCardEvents, MyGameData.tapCardTierReachedEventData);
            AnalyticsManager.LogEvent(AnalyticsEvents.TapCardEvents, MyGameData.tapCardLeaveCollectCoinsEventData);
            AnimateReward(0);
        });
    }

    /// <summary>Sends prize <paramref name="index"/> of the leave dialog to its counter, then the next; after the last, the hub.</summary>
    public void AnimateReward(int index)
    {
        var tiles = exitRewardList.Children;
        var prizes = collectedReward.prizes;
        if (index >= prizes.Count || index >= tiles.Count || AnimationHandler.instance is not { } flights)
        {
            dialogLeave.SetActive(false);
            ViewController.instance.ChangeView(ScreenName.MainMenuScreen);
            return;
        }
        var prize = prizes[index];
        var tile = tiles[index].FindNamed("icon") ?? tiles[index];
        var next = () => AnimateReward(index + 1);
        switch (prize.Kind)
        {
            case RewardType.Coin:
                flights.SpawnCoinReward(tile, 10, 0.1f, flights.ShownPlus(prize.Amount, 0), 0, 3, next);
                break;
            case RewardType.Gems:
                flights.SpawnGemReward(tile, 10, 0.1f, flights.ShownPlus(0, prize.Amount), 1, 3, next);
                break;
            default:
                flights.StartRoutine(flights.Anim_DailyRewardPowerUp(tile, 0, next));
                break;
        }
    }

    /// <summary>The back key: with prizes held, the leave dialog; else one step back.</summary>
    public override void Back()
    {
        if (collectedReward.prizes.Count > 0)
        {
            if (!dialogLeave.ActiveSelf) Leave(false);
            return;
        }
        base.Back();
    }

    /// <summary>The screen's back button: the click cue, then the back key's step.</summary>
    public void OnClickBack()
    {
        SoundManager.instance?.PlayButtonClick();
        Back();
    }

    /// <summary>The leave dialog's words: an unfinished run, or a completed one without its continue control.</summary>
    public void SetLeaveDialog(bool hasCompletedFactory)
    {
        leaveHeader.Text = hasCompletedFactory ? TapCardTexts.DoneHeader : TapCardTexts.LeaveHeader;
        leaveText.Text = hasCompletedFactory ? TapCardTexts.DoneText : TapCardTexts.LeaveText;
        leaveContinue.SetActive(!hasCompletedFactory);
    }

    private void FillLeaveDialog()
    {
        exitRewardList.DestroyChildrenNow();
        foreach (var prize in collectedReward.prizes) exitRewardList.AddChild(CollectedReward.Tile(prize));
    }

    private static void ApplyWallet(UpdatedUserProfileData wallet)
    {
        MyGameData.UpdateUserProfile(wallet);
        MyGameData.refreshProfile();
    }
}
