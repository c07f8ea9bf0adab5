/*
 * Lays out the popup's panel and hands its changing parts to fields that the rest of the class
 * fills: three rows for the day cells and the label of the countdown.
 */
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Rewards;

public sealed partial class StreakRewardPopup
{
    protected override Node Build()
    {
        var card = Kit.Panel(Kit.DialogWidth + 60, 1400, 48,
            Kit.Title(StreakTuning.Title, 70, Palette.Reward).Anchor(0.5f, 1).At(0, -70),
            Kit.IconButton(Icon.Close, "Close", OnClickBack, Kit.Target).Anchor(1, 1).At(-28, -28),
            Kit.Text("Come back every day for a bigger reward", 38, Palette.TextMuted, 600, 800).Anchor(0.5f, 1).At(0, -170),
            Kit.Row(24).Anchor(0.5f, 1).At(0, -420).Out(out row1),
            Kit.Row(24).Anchor(0.5f, 1).At(0, -740).Out(out row2),
            Kit.Row(24).Anchor(0.5f, 1).At(0, -1060).Out(out row3),
            Kit.Text(StreakTuning.NextReward, 40, Palette.You, 700, 800).Anchor(0.5f, 0).At(0, 70).Out(out var timer));
        // The label starts with the bare prefix; Countdown rewrites it every frame with the time
        // left added.
        countdownText = timer.Get<Label>()!;
        return new Node("content").Stretch().With(card);
    }
}
