/*
 * Stacks the prize-pool screen from the top edge down and stores its empty card column in
 * contentParentRef, which InstanciatePricePoolCard passes on for new cards and
 * StartAnimatingButton scales; the tournament button is anchored to the bottom edge instead.
 */
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;

namespace Quorvane.Client.Online;

public sealed partial class SelectCard_OnlineModeScreen
{
    protected override Node Build() => new Node("content").Stretch().With(
        Kit.IconButton(Icon.Back, "Back", Back, 120).Anchor(0, 1).At(100, -110),
        Kit.Title("Play Online", 72).Anchor(0.5f, 1).At(0, -110),
        Kit.Text("Pick a prize pool. The winner takes the pot.", 40, Palette.TextMuted, 700, 900, 60).Anchor(0.5f, 1).At(0, -235),
        Kit.Column(40).Sized(940, 1400).Anchor(0.5f, 1).PivotAt(0.5f, 1).At(0, -335).Out(out contentParentRef),
        Kit.Button("Tournament", Tone.Second, OnClickTournament, 760, 160, 56).Anchor(0.5f, 0).At(0, 140));
}
