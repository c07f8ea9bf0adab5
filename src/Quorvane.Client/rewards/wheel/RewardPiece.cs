using System.Globalization;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;
using Quorvane.Protocol;

namespace Quorvane.Client.Rewards;

/// <summary>One slice of a spin wheel: its reward's picture and amount, over its share of the wheel.</summary>
public sealed class RewardPiece : Component
{
    public int rewardPieceIndex;
    public Label rewardItemName = null!;
    public Picture rewardIcon = null!;
    public WheelSlice backgroundImage = null!;
    public Label rewardAmountText = null!;
    public ItemType reweardItemType;
    public int rewardAmount;

    /// <summary>Icons by reward type, for <see cref="SetRewardIcon"/>.</summary>
    public Sprite?[] rewardIcons = [];

    public ResourceManager resourceManager = ResourceManager.Shared;

    /// <summary>Where drawn amounts come from.</summary>
    public Random random = Random.Shared;

    /// <summary>Takes an item whose amount is drawn now; the item keeps the amount too.</summary>
    public void InitializePiece(Item item)
    {
        rewardIcon.Sprite = item.rewardItemIcon;
        item.SelectDropAmount(random);
        rewardAmount = item.rewardAmount;
        reweardItemType = item.itemType;
        rewardAmountText.Text = "+" + Amount;
    }

    /// <summary>Takes a slice as a server describes it; its picture follows its kind and amount.</summary>
    public void InitializePiece(SpinWheelRewardItemData data)
    {
        rewardAmount = data.rewardAmount;
        reweardItemType = (ItemType)data.itemType;
        rewardAmountText.Text = Amount;
        var icon = data.itemType switch
        {
            RewardArt.Power => RewardArt.PowerIcon((PowerTypes)data.powerupType),
            RewardArt.Gems => resourceManager.GetGemsStackSprite(data.rewardAmount),
            RewardArt.Coins => resourceManager.GetCoinStackSprite(data.rewardAmount),
            _ => null,
        };
        if (icon is not null) rewardIcon.Sprite = icon;
    }

    /// <summary>Takes a locally kept reward as it stands.</summary>
    public void InitializePiece(RewardItem item)
    {
        rewardIcon.Sprite = item.rewardIcon;
        reweardItemType = item.itemType;
        rewardAmount = item.rewardAmount;
        rewardAmountText.Text = Amount;
    }

    /// <summary>The slice's share of the wheel.</summary>
    public void SetFillAmount(float fill) => backgroundImage.Fill = fill;

    /// <summary>Turns the slice to <paramref name="rotationZ"/> degrees.</summary>
    public void SetPieceAlignment(float rotationZ) => backgroundImage.Node.Rotation = rotationZ;

    public void SetRewardIcon(int rewardTypeID) => rewardIcon.Sprite = rewardIcons[rewardTypeID];

    public void DebugItem()
    {
        Log.Info("1. PieceIndex: " + rewardPieceIndex.ToString(CultureInfo.InvariantCulture));
        Log.Info("3. Amount: " + Amount);
    }

    private string Amount => rewardAmount.ToString(CultureInfo.InvariantCulture);
}
