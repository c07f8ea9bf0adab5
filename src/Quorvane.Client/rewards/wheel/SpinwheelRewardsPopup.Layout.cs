/*
 * Lays out the reward popup's card and fills the fields that the rest of the class works on. Those
 * fields are null until Build has run, so Show and SetRewardsPopup must come after it. The first
 * wheel slice supplies the initial picture and amount, which SetRewardsPopup overwrites.
 */
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Rewards;

public sealed partial class SpinwheelRewardsPopup
{
    protected override Node Build()
    {
        // Rays and prize share one centre, 440 below the card's top, so the rays turn around the
        // prize; move both together.
        var card = Kit.Panel(Kit.DialogWidth, 1100, 48,
            Kit.Title(WheelTable.PrizeHeader, 70, Palette.Reward).Anchor(0.5f, 1).At(0, -70),
            RewardArtPieces.Rays(640).Anchor(0.5f, 1).PivotAt(0.5f, 0.5f).At(0, -440).Out(out rays),
            new Node("reward").Sized(260, 260).Anchor(0.5f, 1).PivotAt(0.5f, 0.5f).At(0, -440)
                .With(new Picture { Sprite = RewardArt.Of(WheelTable.Slices[0].itemType, 0, WheelTable.Slices[0].rewardAmount), BlocksInput = false })
                .Out(out var image),
            Kit.Text("+" + WheelTable.Slices[0].rewardAmount, 64, Palette.Reward, 800, 700, 110).Anchor(0.5f, 1).At(0, -660).Out(out var amount),
            Kit.Text(WheelTable.DoubleLine, 40, Palette.TextMuted, 600, 760).Anchor(0.5f, 0).At(0, 270).Out(out doubleRewardsText),
            Kit.Row(30,
                Kit.Button("Get", Tone.Go, OnClickGet, 420, 160, 56),
                Kit.Button("Double", Tone.Reward, OnClickDoubleRewards, 360, 160, 50).Out(out doubleRewardButton)).Anchor(0.5f, 0).At(0, 80));
        raysImage = rays.Get<Picture>()!;
        rewardImage = image.Get<Picture>()!;
        rewardAmountText = amount.Get<Label>()!;
        return new Node("content").Stretch().With(card);
    }
}
