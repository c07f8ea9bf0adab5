using System.Globalization;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;
using Quorvane.Protocol;

namespace Quorvane.Client.Rewards;

/// <summary>One tier of the daily quest: its reward, its marker and its button, by its status.</summary>
public sealed partial class RewardBar : Component
{
    public DailyReward rewardTier = new();
    public Picture rewardIcon = null!, rowBackground = null!;
    public Label amountText = null!, collectStatusText = null!, tierLabel = null!;
    public Button button = null!;
    public Node watchVideoIcon = null!, timerImage = null!, topBackground = null!;
    public Sprite[] backgroundSprite = [];
    public ResourceManager resourceManager = ResourceManager.Shared;

    /// <summary>Called when the row's button is tapped.</summary>
    public Action<RewardBar>? onTap;

    private DailyRewardQuestLockStatus Status => (DailyRewardQuestLockStatus)rewardTier.status;

    /// <summary>Sets the row up for one tier.</summary>
    public void InitializeRewardTier(DailyReward tier)
    {
        rewardTier = tier;
        amountText.Text = tier.rewardAmount.ToString(CultureInfo.InvariantCulture);
        rewardIcon.Sprite = tier.itemType switch
        {
            RewardArt.Gems => resourceManager.GetGemsStackSprite(tier.rewardAmount),
            RewardArt.Coins => resourceManager.GetCoinStackSprite(tier.rewardAmount),
            _ => RewardArt.PowerIcon((PowerTypes)tier.powerupType),
        };
        switch (Status)
        {
            case DailyRewardQuestLockStatus.Locked:
                Look(false, 0, QuestTuning.Locked);
                ManageCollectButton(false);
                break;
            case DailyRewardQuestLockStatus.Unlocked:
                Look(false, 0, QuestTuning.Watch);
                ManageVideoIcon(true);
                ManageCollectButton(AdSlots.manager?.IsAdLoaded(GameAdID.DailyRewards_RewardedAd) == true);
                break;
            case DailyRewardQuestLockStatus.CanClaim:
                Look(false, 0, QuestTuning.Claim);
                ManageVideoIcon(false);
                SetInteractable(true, 1);
                break;
            default:
                Look(true, 1, QuestTuning.Collected);
                ManageVideoIcon(false);
                button.Interactable = false;
                break;
        }
        ManageRewardTierBackground(tier.streakIndex > 1);
    }

    /// <summary>The client's own move after a watched ad: this tier may now be claimed.</summary>
    public void BecomeClaimable()
    {
        rewardTier.status = (int)DailyRewardQuestLockStatus.CanClaim;
        ManageVideoIcon(false);
        Look(false, 0, QuestTuning.Claim);
        SetInteractable(true, 1);
    }

    /// <summary>The client's own move after a watched ad: the next tier waits for its ad.</summary>
    public void BecomeUnlocked()
    {
        rewardTier.status = (int)DailyRewardQuestLockStatus.Unlocked;
        Look(false, 0, QuestTuning.Watch);
        ManageCollectButton(AdSlots.manager?.IsAdLoaded(GameAdID.DailyRewards_RewardedAd) == true);
    }

    /// <summary>The button follows the ad: a locked tier is dead, an unlocked one answers while its ad is loaded.</summary>
    public void ManageCollectButton(bool adLoadStatus)
    {
        switch (Status)
        {
            case DailyRewardQuestLockStatus.Locked:
                SetInteractable(false, 0.7f);
                break;
            case DailyRewardQuestLockStatus.Unlocked:
                SetInteractable(adLoadStatus, adLoadStatus ? 1 : 0.7f);
                break;
        }
    }

    public void ManageVideoIcon(bool show) => watchVideoIcon.SetActive(show);

    /// <summary>The first tier shows its timer, the others their number.</summary>
    public void ManageRewardTierBackground(bool notFirst)
    {
        timerImage.SetActive(!notFirst);
        tierLabel.Node.SetActive(notFirst);
        tierLabel.Text = (rewardTier.streakIndex - 1).ToString(CultureInfo.InvariantCulture);
    }

    public void SetRewardSprite(int index) => rowBackground.Sprite = backgroundSprite[index];

    /// <summary>The row's button.</summary>
    public void ShowRewardedAd() => onTap?.Invoke(this);

    /// <summary>How many icons fly for this tier's reward.</summary>
    public int NoOfObject(int itemType) => itemType == RewardArt.Coins
        ? (rewardTier.rewardAmount < 100 ? 10 : 15)
        : (rewardTier.rewardAmount < 5 ? 5 : 10);

    /// <summary>How long the counter counts up for this tier's reward.</summary>
    public float TotalTime(int itemType) => itemType == RewardArt.Coins
        ? (rewardTier.rewardAmount < 100 ? 3 : 4)
        : (rewardTier.rewardAmount < 5 ? 2 : 3);

    private Picture face = null!;

    private void Look(bool claimed, int sprite, string text)
    {
        var (look, ink) = text switch
        {
            QuestTuning.Claim => (0, UI.Art.Palette.Ink),
            QuestTuning.Watch => (1, UI.Art.Palette.Ink),
            _ => (2, UI.Art.Palette.TextMuted),
        };
        face.Sprite = faces[look];
        collectStatusText.Color = ink;
        if (look == 2) ManageVideoIcon(false);
        topBackground.SetActive(claimed);
        SetRewardSprite(sprite);
        collectStatusText.Text = text;
        button.Label = text;
    }

    private void SetInteractable(bool on, float alpha)
    {
        button.Interactable = on;
        collectStatusText.Alpha = alpha;
        if (watchVideoIcon.Get<Picture>() is { } icon) icon.Alpha = alpha;
    }
}
