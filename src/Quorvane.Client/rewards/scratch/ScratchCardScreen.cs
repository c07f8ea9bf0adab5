/*
 * Runs one card from request to reveal. Show resets the view and asks the back end for a card;
 * OnCard either shows an alert or passes the reward to CreateCard, which fills the view and only
 * then lets the mask take drags. When enough is rubbed away, the dissolve calls StartRayAnimation
 * and later OnRewardClaim. The flags and the mask's acceptsDrag also decide whether leaving needs
 * a confirmation, so they must be reset with each new card.
 */
using System.Globalization;
using Quorvane.Client.Core;
using Quorvane.Client.Server;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;
using Quorvane.Protocol;

namespace Quorvane.Client.Rewards;

/// <summary>
/// The daily scratch card: the back end picks the reward, the player rubs the cover away, and the card is claimed when
/// the cover has faded. After a claim another card is offered behind an ad while cards are left today.
/// </summary>
public sealed partial class ScratchCardScreen : RewardSystemBasePopup
{
    public ScratchCardRewardInfo rewardInfo = new();
    /// <summary>
    /// The type is the back end's item type and the ID is one less; OnClaimed picks the coin or gem
    /// flight by the ID.
    /// </summary>
    public int rewardType, rewardID;
    public string rewardAmountString = "";
    /// <summary>
    /// Leaving needs no confirmation once the card is utilised. The other three gate
    /// PlayScratchSound, and mask.Restore resets them.
    /// </summary>
    public bool hasUtilisedScratchCard, isCardrevealed, shouldPlayScratchSFX = true, isScratchCardSoundStarted;
    public Label yellowMessageText = null!, whiteMessageText = null!, claimedRewardMessageText = null!, rewardAmountText = null!;
    public Picture rewardImage = null!;
    public ScratchCardMaskUI mask = null!;
    public Node scratchImage = null!, videoAdButton = null!, rewardParent = null!, rays = null!;
    public float rotationSpeed = RewardTuning.RaySpeed;
    private Routine? rayRoutine, destroyLater;

    protected override void OnCreate()
    {
        base.OnCreate();
        Init(RewardSystemType.Scratch, MyGameData.API_GET_FetchScratchCardRewardsData, MyGameData.API_POST_ClaimScratchCardReward);
        // The cover reaches the sound and the claim through this link, and the mask comes from
        // Build, so the tree must exist first.
        mask.popup = this;
    }

    /// <summary>A new card: the cover whole, nothing under it until the back end has picked the reward.</summary>
    public override void Show()
    {
        base.Show();
        ResetHeadlines();
        hasUtilisedScratchCard = false;
        // A wait left from an earlier claim would otherwise run DestroyScratchCard on the new
        // card, hiding its cover or raising the used-up alert.
        StopRoutine(destroyLater);
        // Drags stay off until CreateCard, so an empty card cannot be scratched or claimed while
        // the reply is awaited.
        mask.acceptsDrag = false;
        mask.Restore();
        scratchImage.SetActive(true);
        rewardImage.Node.SetActive(false);
        StopRayAnimation();
        ManageWatchAdButton(false);
        rewardAmountText.Text = "";
        StartRoutine(ApiCalls.instance.MakeGetApiCall<RES_ScratchCardRewardData>(FetchDataEndpoint, OnCard, false));
    }

    public override void Hide()
    {
        base.Hide();
        isCardrevealed = false;
        mask.acceptsDrag = false;
        SoundManager.instance?.StopScratchCardSfx();
    }

    private void OnCard(RES_ScratchCardRewardData reply)
    {
        var views = ViewController.instance;
        // A failed reply leaves the cover on and drags off; closing the alert closes the popup.
        if (reply.meta.code != ReplyCodes.Ok)
        {
            Log.Info("failure");
            RewardAlerts.Show(reply.meta.message.Length > 0 ? reply.meta.message : ScratchTexts.Disconnected, "Close",
                () => views.HidePopup(PopupName.ScratchCardPopup), inHistory: false);
            return;
        }
        // DestroyScratchCard later compares this reply's currentLevel with the profile's total to
        // decide whether to offer another card.
        rewardInfo = reply.data;
        var reward = reply.data.earnedReward;
        var amount = reward.rewardAmount.ToString(CultureInfo.InvariantCulture);
        rewardAmountString = reward.itemType == RewardArt.Gems ? amount + " Gems" : reward.itemType == RewardArt.Coins ? amount + " Coins" : amount;
        // Item type 0 carries no reward, so no card is made and the alert says that today's cards
        // are used up.
        if (reward.itemType == 0)
        {
            RewardAlerts.Show(ScratchTexts.UsedUp, "Close", () => views.HidePopup(PopupName.ScratchCardPopup));
            return;
        }
        CreateCard(reward);
    }

    private void CreateCard(EarnedReward reward)
    {
        isCardrevealed = false;
        rewardType = reward.itemType;
        // Type 1 gives ID 0, which flies coins on a claim, and type 2 gives ID 1, which flies
        // gems.
        rewardID = reward.itemType - 1;
        rewardImage.Sprite = RewardArt.Of(reward.itemType, 0, reward.rewardAmount);
        rewardImage.Node.SetActive(true);
        // Keep this a bare number: OnClaimed parses it to choose how many pieces fly, and a unit
        // would make it count as 0.
        rewardAmountText.Text = reward.rewardAmount.ToString(CultureInfo.InvariantCulture);
        StopRayAnimation();
        ManageScratchCardLayout(false);
        mask.acceptsDrag = true;
    }

    /// <summary>The watch-ad offer (true) or the reward under the cover (false).</summary>
    public void ManageScratchCardLayout(bool status)
    {
        ManageWatchAdButton(status);
        rewardParent.SetActive(!status);
        offerView.SetActive(status);
    }

    private void ManageWatchAdButton(bool show)
    {
        videoAdButton.SetActive(show);
        // Hiding the button hides the offer too, but showing it leaves the offer to
        // ManageScratchCardLayout.
        if (!show) offerView.SetActive(false);
    }

    private Node offerView = null!;

    /// <summary>The reveal: the rays turn and the reward line replaces the headlines.</summary>
    public void StartRayAnimation()
    {
        // Stopping first keeps two turning routines from running at once; it also hides the rays,
        // so they are shown after it.
        StopRayAnimation();
        rays.SetActive(true);
        rayRoutine = StartRoutine(RewardArtPieces.TurnRays(this, rays, () => rotationSpeed));
        SetMessageForClaimedReward();
    }

    /// <summary>The reward line in place of the headlines.</summary>
    public void SetMessageForClaimedReward()
    {
        claimedRewardMessageText.Node.SetActive(true);
        yellowMessageText.Node.SetActive(false);
        whiteMessageText.Node.SetActive(false);
        claimedRewardMessageText.Text = ScratchTexts.YouGot + rewardAmountString;
    }

    public void StopRayAnimation()
    {
        rays.SetActive(false);
        StopRoutine(rayRoutine);
        rayRoutine = null;
    }


    private void ResetHeadlines()
    {
        yellowMessageText.Node.SetActive(true);
        whiteMessageText.Node.SetActive(true);
        yellowMessageText.Text = ScratchTexts.Headline;
        whiteMessageText.Text = ScratchTexts.Subline;
        claimedRewardMessageText.Node.SetActive(false);
    }
}
