using Quorvane.Client.Core;
using Quorvane.Protocol;

namespace Quorvane.Client.Rewards;

public sealed partial class TapCardsScreen
{
    /// <summary>The bomb dialog's pay control: the back end takes the penalty in gems and the same level goes on.</summary>
    public void UseGemBtnClick()
    {
        // A payment refused for too few gems closes the control for this bomb; one payment at a time.
        if (badLuckContinueBtnDisableInput.ActiveSelf || paying) return;
        SoundManager.instance?.PlayButtonClick();
        if (!this.IsInternetAvailable()) return;
        paying = true;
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
                collectedReward.currentUserGem -= spendGemPrice;
                gemUsedCount++;
                TapCardGemUsedEvent(gemUsedCount);
            }
            else if (reply.meta.code == TooFewGems)
            {
                RewardAlerts.Show(reply.meta.message, "OKAY", () =>
                {
                    disableCardClick.SetActive(false);
                    ClosePay(true);
                });
            }
        }, () => paying = false);
    }

    private const int TooFewGems = 3;

    private bool paying;

    // The pay control's cover: it dims the control and, since it lies inside the control, the control itself stops
    // taking taps with it.
    private void ClosePay(bool closed)
    {
        badLuckContinueBtnDisableInput.SetActive(closed);
        if (badLuckContinueBtnDisableInput.Parent?.Get<Engine.Widgets.Button>() is { } pay) pay.Interactable = !closed;
    }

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
                TapCardGiveUpEvent();
            });
            return;
        }
        SoundManager.instance?.PlayButtonClick();
        IsRewardClickable = false;
        FillLeaveDialog();
        dialogUseGem.SetActive(false);
        dialogLeave.SetActive(true);
        PlayPopupSFX();
    }

    /// <summary>The leave dialog's continue control: back to the run, or to the bomb that still waits for an answer.</summary>
    public void Continue()
    {
        SoundManager.instance?.PlayButtonClick();
        if (!this.IsInternetAvailable()) return;
        dialogLeave.SetActive(false);
        // A bomb that was neither paid nor given up keeps the cards blocked; without its dialog the run could not go on.
        if (fromGiveUp || currentSelectedCard is not null)
        {
            dialogUseGem.SetActive(true);
            fromGiveUp = false;
        }
        else if (!dialogUseGem.ActiveSelf)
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
            AnimateReward(0);
            SendTapCardTierReachedEvent(_currentRewardLevel);
            TapCardLeaveCollectCoinEvent();
        });
    }

    /// <summary>Sends the leave dialog's tile <paramref name="rewardIndex"/> to its counter, then the next; after the last, the hub.</summary>
    public void AnimateReward(int rewardIndex)
    {
        var tiles = exitRewardList.Children;
        if (rewardIndex < tiles.Count && tiles[rewardIndex].Get<CardStreak>() is { } tile)
        {
            tile.AnimateCardReward(rewardIndex);
            return;
        }
        dialogLeave.SetActive(false);
        ViewController.instance.ChangeView(ScreenName.MainMenuScreen);
    }

    /// <summary>The back key: with prizes held, the leave dialog; else one step back.</summary>
    public override void Back()
    {
        if (collectedReward.TileCount > 0)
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
    public void SetLeaveDialog(bool hasCompletedFactory) => leaveDialogManager.SetLeaveDialog(hasCompletedFactory);

    private void FillLeaveDialog()
    {
        exitRewardList.DestroyChildrenNow();
        foreach (var tile in collectedReward.Tiles) exitRewardList.AddChild(tile.CopyTile().Node);
    }

    /// <summary>The normal popup cue of the leave dialog and of a completed run.</summary>
    public void PlayPopupSFX() => SoundManager.instance?.PlayNormalPopUpSfx();

    public void TapCardGemUsedEvent(int gemUsed)
    {
        MyGameData.tapCardGemUsedEventData.gemUsedCounter = gemUsed;
        AnalyticsManager.LogEvent(AnalyticsEvents.TapCardEvents, MyGameData.tapCardGemUsedEventData);
    }

    public void TapCardGiveUpEvent()
    {
        MyGameData.tapCardGiveUpEventData.tapCardGiveUp = TapCardTexts.GiveUpEvent;
        AnalyticsManager.LogEvent(AnalyticsEvents.TapCardEvents, MyGameData.tapCardGiveUpEventData);
    }

    public void SendTapCardTierReachedEvent(int tierReached)
    {
        MyGameData.tapCardTierReachedEventData.tapCardTierReached = tierReached;
        AnalyticsManager.LogEvent(AnalyticsEvents.TapCardEvents, MyGameData.tapCardTierReachedEventData);
    }

    public void TapCardLeaveCollectCoinEvent()
    {
        MyGameData.tapCardLeaveCollectCoinsEventData.tapCardCollect = TapCardTexts.CollectedEvent;
        AnalyticsManager.LogEvent(AnalyticsEvents.TapCardEvents, MyGameData.tapCardLeaveCollectCoinsEventData);
    }

    private static void ApplyWallet(UpdatedUserProfileData wallet)
    {
        MyGameData.UpdateUserProfile(wallet);
        MyGameData.refreshProfile();
    }
}
