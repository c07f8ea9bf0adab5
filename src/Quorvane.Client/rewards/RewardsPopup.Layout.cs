/*
 * Builds the node tree of the popup and fills the fields through which the rest of the class
 * changes it. Build lays out one card on which the bonus and the generic form share the same
 * place; the generic one starts inactive, and the setters switch between them. PowerRow is not
 * part of that first build: SetJoiningBonus calls it for each power, after clearing the old rows.
 */
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Layout;
using Quorvane.Engine.Widgets;
using Quorvane.Protocol;

namespace Quorvane.Client.Rewards;

public sealed partial class RewardsPopup
{
    protected override Node Build()
    {
        var card = Kit.Panel(Kit.DialogWidth, 1380, 48,
            Kit.Title(RewardTuning.BonusHeader, 70, Palette.Reward).Anchor(0.5f, 1).At(0, -70).Out(out var header),
            RewardArtPieces.Rays(760).Anchor(0.5f, 1).PivotAt(0.5f, 0.5f).At(0, -470).Out(out rays),
            Kit.Mascot(CreatureLook.Player, 330, tappable: false).Anchor(0.5f, 1).At(0, -300).Out(out characterParent),
            Bonus().Anchor(0.5f, 1).At(0, -690).Out(out bonusGroup),
            Generic().Anchor(0.5f, 1).At(0, -690).Out(out genericGroup).Inactive(),
            Kit.Row(30,
                Kit.Button("Get", Tone.Go, OnClickGet, 420, 160, 56),
                Kit.Button("Double", Tone.Reward, OnClickDoubleRewards, 360, 160, 50).Out(out doubleRewardButton).Inactive()).Anchor(0.5f, 0).At(0, 80));
        rewardHeaderText = header.Get<Label>()!;
        // Bonus() assigns powerupParent while the card's arguments are evaluated, so this must
        // come after the card. Show sets the column count on this grid each time, replacing the 3
        // given in Bonus().
        gridLayoutGroup = powerupParent.Get<Grid>()!;
        return new Node("content").Stretch().With(card);
    }

    /// <summary>
    /// Three cells of 240 with two gaps of 20 make 760, the full width of the powers node.
    /// </summary>
    private Node Bonus() => Kit.Column(30,
        Kit.Text(RewardTuning.BonusLine, 40, Palette.TextMuted, 600, 760),
        Kit.Row(60, Amount(Icon.Coin, out coinsTextField), Amount(Icon.Gem, out gemsTextField)),
        new Node("powers").Sized(760, 200).With(new Grid { CellSize = new(240, 96), Columns = 3, Spacing = 20, RowSpacing = 16 }).Out(out powerupParent));

    private Node Generic()
    {
        var column = Kit.Column(24,
            new Node("reward").Sized(200, 200).With(new Picture { BlocksInput = false }).Out(out var image),
            Kit.Text("", 48, Palette.Text, 800, 760, 120).Out(out var amount));
        rewardImage = image.Get<Picture>()!;
        rewardAmountText = amount.Get<Label>()!;
        // Rich is set on this label only, so the amount text given to SetRewardsPopup may carry
        // formatting.
        rewardAmountText.Rich = true;
        return column;
    }

    private static Node Amount(Icon icon, out Label text)
    {
        // The " +0" stands until SetJoiningBonus writes the real amount with the same " +" in
        // front; left alignment keeps the sign beside the icon however many digits follow.
        var row = Kit.Row(8, Kit.Icon(icon, 110), Kit.Text(" +0", 64, Palette.Reward, 800, 240, 110).Out(out var label));
        text = label.Get<Label>()!;
        text.Alignment = Engine.Text.HorizontalAlignment.Left;
        return row;
    }

    // One power of the bonus: its icon and "X" with the count.
    private static Node PowerRow(PowerUpInfo power)
    {
        // The size equals the grid's CellSize in Bonus(), so change both together; a corner radius
        // of 48, half the height, gives round ends.
        var row = new Node("power").Sized(240, 96)
            .With(new Picture { Color = Palette.Inset, CornerRadius = 48, BlocksInput = false });
        row.With(
            new Node("icon").Sized(84, 84).Anchor(0, 0.5f).At(8, 0).With(new Picture { Sprite = RewardArt.PowerIcon(power.powerupType), BlocksInput = false })
                .Out(out var icon),
            Kit.Text("X" + power.count, 44, Palette.Text, 800, 130, 90).Anchor(1, 0.5f).At(-10, 0).Out(out var amount));
        row.Add(new RewardPopupPowerElement { rewardIcon = icon.Get<Picture>()!, amountText = amount.Get<Label>()! });
        return row;
    }
}
