/*
 * Builds the cell for one day of the streak. Make lays out the nodes, creates the item and fills
 * its widget fields; the veil, ring, tick and claim tag start inactive, and the background has no
 * sprite yet. SubItem makes the smaller picture-and-amount column for a single reward of the last
 * day.
 */
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;
using Quorvane.Protocol;

namespace Quorvane.Client.Rewards;

public sealed partial class StreakRewardItem
{
    /// <summary>The size the cell was made at.</summary>
    public float width, height;

    /// <summary>A day cell; the last day's is wide and lists its rewards side by side.</summary>
    public static StreakRewardItem Make(float width, float height, bool lastDay)
    {
        // lastDay changes only the node's name and the item's flag here: each cell gets both the
        // single icon with its amount and the empty row for several rewards.
        var node = new Node(lastDay ? "last day" : "day").Sized(width, height).With(new Picture { PreserveAspect = false });
        // Created before the children because the claim tag is written straight into its field and
        // the tap needs its Claim method. Width and height are kept since StreakArt.Background
        // draws and caches by them.
        var item = new StreakRewardItem { isLastDay = lastDay, width = width, height = height };
        // Round shapes come from a corner radius of half the height: 55 on the 110 ring makes a
        // circle, 24 on the 48 claim tag a pill.
        node.With(
            Kit.Text("Day", 40, Palette.Text, 800, width - 20).Anchor(0.5f, 1).At(0, -14).Out(out var day),
            new Node("icon").Sized(130, 130).Anchor(0.5f, 0.5f).At(0, 6).With(new Picture { BlocksInput = false }).Out(out var icon),
            Kit.Text("", 44, Palette.Reward, 800, width - 20).Anchor(0.5f, 0).At(0, 30).Out(out var amount),
            Kit.Row(30).Anchor(0.5f, 0.5f).At(0, -14).Out(out var subs),
            new Node("claimed veil").Stretch().With(new Picture { Color = Palette.Ink.WithAlpha(120), CornerRadius = 34, BlocksInput = false }).Out(out var veil).Inactive(),
            new Node("ring").Sized(110, 110).With(new Picture { Color = Palette.Green.Bottom, CornerRadius = 55, BlocksInput = false }).Out(out var ring).Inactive(),
            new Node("tick").Sized(76, 76).With(new Picture { Sprite = Icons.Get(Icon.Check), BlocksInput = false }).Out(out var tick).Inactive(),
            new Node("claim tag").Sized(150, 48).Anchor(0.5f, 0).At(0, -6)
                .With(new Picture { Color = Palette.Green.Bottom, CornerRadius = 24, BlocksInput = false })
                .With(Kit.Text(StreakTuning.ClaimTag, 34, Palette.Ink, 800, 140, 48)).Out(out item.claimTag).Inactive());
        // Has to come before the button is read from the node below, as this call is what makes
        // the node tappable.
        Kit.Tappable(node, "Day", item.Claim);
        node.Add(item);
        (item.dayText, item.icon, item.amountText, item.subItems) = (day.Get<Label>()!, icon.Get<Picture>()!, amount.Get<Label>()!, subs);
        (item.disabledOverlay, item.outerCircle, item.checkMark) = (veil, ring, tick.Get<Picture>()!);
        item.background = node.Get<Picture>()!;
        item.button = node.Get<Button>()!;
        Core.HoverGlow.Over(node, 34);
        return item;
    }

    // One reward of the last day: its picture and amount.
    private static Node SubItem(RewardItemsInfo reward)
    {
        // The picture is chosen by item type, power type and amount together, so the whole reward
        // is needed and not just its type.
        var node = Kit.Column(4,
            new Node("reward").Sized(120, 120).With(new Picture { Sprite = RewardArt.Of(reward.itemType, reward.powerupType, reward.rewardAmount), BlocksInput = false })
                .Out(out var icon),
            Kit.Text(reward.rewardAmount.ToString(System.Globalization.CultureInfo.InvariantCulture), 40, Palette.Reward, 800, 150).Out(out var amount));
        // Keeps the widgets and the item type on the node itself, so a reward can be found again
        // by its component.
        node.Add(new StreakRewardSubItem { icon = icon.Get<Picture>()!, amountText = amount.Get<Label>()!, itemType = reward.itemType });
        return node;
    }
}
