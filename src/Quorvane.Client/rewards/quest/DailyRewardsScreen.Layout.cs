/*
 * Builds the quest's fixed frame: a card with an empty column, and an input blocker beside it.
 * OnFetchData fills the column from each good reply.
 */
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Layout;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Rewards;

public sealed partial class DailyRewardsScreen
{
    protected override Node Build()
    {
        var card = Kit.Panel(Kit.DialogWidth + 60, 1560, 48,
            Kit.Title(QuestTuning.Title, 70, Palette.Reward).Anchor(0.5f, 1).At(0, -70),
            Kit.IconButton(Icon.Close, "Close", OnClickClose, Kit.Target).Anchor(1, 1).At(-28, -28),
            new Node("tiers").Sized(QuestTuning.RowWidth, 1330).Anchor(0.5f, 1).PivotAt(0.5f, 1).At(0, -200)
                .With(new Stack(vertical: true) { Spacing = 18, Main = Align.Start }).Out(out rowsContainer));
        // Starts inactive; OnRowTapped turns it on while a claim runs, and the claim's callbacks
        // turn it off.
        disableInput = new Node("input blocker").Stretch().With(new Picture { Color = SkiaSharp.SKColors.Transparent }).Inactive();
        // Stands in until a good reply; OnFetchData then makes a new label each time, since
        // ClearDailyRewards destroys the column's children.
        timerText = new Label();
        return new Node("content").Stretch().With(card, disableInput);
    }

    private static Node Heading(string text) => Kit.Title(text, 50, Palette.You, QuestTuning.RowWidth);

    private static Label TimerText()
    {
        var node = Kit.Text("", 40, Palette.TextMuted, 700, QuestTuning.RowWidth, 70);
        return node.Get<Label>()!;
    }
}
