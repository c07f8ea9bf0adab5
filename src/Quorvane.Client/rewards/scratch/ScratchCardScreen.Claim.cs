using System.Collections;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Protocol;

namespace Quorvane.Client.Rewards;

public sealed partial class ScratchCardScreen
{
    /// <summary>Claims the revealed card; its reward flies to the wallet.</summary>
    public void OnRewardClaim()
    {
        mask.acceptsDrag = false;
        ClaimReward<REQ_ClaimScratchCardReward, RES_ScratchCardRewardClaimData>(new REQ_ClaimScratchCardReward(), OnClaimed, reply =>
            RewardAlerts.Show(reply.meta.message, "Close", () => ViewController.instance.HidePopup(PopupName.ScratchCardPopup), inHistory: false));
    }

    private void OnClaimed(RES_ScratchCardRewardClaimData reply)
    {
        Log.Info("Scratch card user profile updated-->>>");
        var amount = int.TryParse(rewardAmountText.Text, out var a) ? a : 0;
        var flights = AnimationHandler.instance;
        if (rewardID == 1 && flights is not null) flights.SpawnGems(amount <= 5 ? 5 : 10, 0, reply.data, 1, 0, null);
        else if (rewardID == 0 && flights is not null) flights.SpawnCoin(amount < 25 ? 10 : 15, 0, reply.data, 0, 0, null);
        // The wallet is the back end's: the shared profile takes it now, so that nothing else shows an older one.
        MyGameData.UpdateUserProfile(reply.data);
        if (flights is null) MyGameData.refreshProfile();
        MyGameData.userProfile.scratchCardCounter += 1;
        SoundManager.instance?.PlayAllRewardSfx();
        destroyLater = StartRoutine(DestroyLater());
    }

    private IEnumerator DestroyLater()
    {
        yield return Wait.Seconds(3);
        DestroyScratchCard();
    }

    /// <summary>After a claim: another card behind an ad while cards are left today, or the day's end.</summary>
    public void DestroyScratchCard()
    {
        destroyLater = null;
        if (rewardInfo.currentLevel < MyGameData.userProfile.scratchCardTotalCounter)
        {
            mask.Restore();
            scratchImage.SetActive(false);
            rewardImage.Node.SetActive(false);
            StopRayAnimation();
            ManageScratchCardLayout(true);
            ResetHeadlines();
            return;
        }
        var views = ViewController.instance;
        RewardAlerts.Show(ScratchTexts.UsedUp, "Okay", () =>
        {
            views.HidePopup(PopupName.ScratchCardPopup);
            MainMenuScreen.instance?.FetchUserProfile(true);
        });
    }

    /// <summary>The watch-ad button: another card after an ad, when one is loaded.</summary>
    public void ShowAd()
    {
        AnotherCard();
        SoundManager.instance?.PlayButtonClick();
    }

    /// <summary>Another card after an ad, when one is loaded; otherwise an alert whose close loads the slot again.</summary>
    public static void AnotherCard()
    {
        if (AdSlots.manager?.IsAdLoaded(GameAdID.ScratchCard_RewardedAd) == true) MainMenuScreen.instance?.ShowScratchCardAd();
        else RewardAlerts.Show(ScratchTexts.NoAds, "Okay", () => MainMenuScreen.instance?.LoadScratchCardRewardedAd());
    }

    /// <summary>The close button: at once once the card is used or none came; else it asks first.</summary>
    public void OnClickBack()
    {
        if (hasUtilisedScratchCard || !mask.acceptsDrag)
        {
            base.Back();
            return;
        }
        AskToLeave();
        SoundManager.instance?.PlayBackButtonWhooshSfx();
    }

    /// <summary>The back key.</summary>
    public override void Back()
    {
        if (hasUtilisedScratchCard || !mask.acceptsDrag)
        {
            base.Back();
            SoundManager.instance?.StopScratchCardSfx();
            return;
        }
        AskToLeave();
    }

    private void AskToLeave()
    {
        var views = ViewController.instance;
        views.GetPopup<ConfirmationPopup>(PopupName.ConfirmationPopup).SetMessageCallback(ScratchTexts.LeaveHeader, ScratchTexts.Leave, () =>
        {
            views.HidePopup(PopupName.ConfirmationPopup);
            views.HidePopup(PopupName.ScratchCardPopup);
        }, "", () => views.HidePopup(PopupName.ConfirmationPopup), PopupSFXType.NormalPopupSFX);
        views.ShowPopup(PopupName.ConfirmationPopup, true);
    }

    /// <summary>Starts the scratch sound for a newly scratched cell, unless it is playing or the card is out.</summary>
    public void PlayScratchSound()
    {
        if (isCardrevealed || !shouldPlayScratchSFX || isScratchCardSoundStarted) return;
        isScratchCardSoundStarted = true;
        SoundManager.instance?.PlayScratchCardSfx(ok =>
        {
            if (ok) isScratchCardSoundStarted = false;
            else Log.Info("Scratch Sound playback failed");
        });
    }

    public void RestoreSFXState()
    {
        isScratchCardSoundStarted = false;
        shouldPlayScratchSFX = true;
        isCardrevealed = false;
    }
}
