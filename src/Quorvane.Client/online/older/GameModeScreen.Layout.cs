/*
 * Lays out the mode choice, with heading and mascots hung from the top edge and the three mode
 * buttons standing on the bottom one.
 */
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;

namespace Quorvane.Client.Online;

public sealed partial class GameModeScreen
{
    /// <summary>
    /// The button column is anchored and pivoted at its bottom, 260 above the lower edge, so a
    /// taller screen widens the gap below the mascots.
    /// </summary>
    protected override Node Build() => new Node("content").Stretch().With(
        Kit.IconButton(Icon.Back, "Back", OnClickBack, 120).Anchor(0, 1).At(100, -110),
        Kit.Title("Online", 72).Anchor(0.5f, 1).At(0, -110),
        Kit.Text("How do you want to play?", 40, Palette.TextMuted, 700, 900, 60).Anchor(0.5f, 1).At(0, -220),
        Kit.Row(40, Kit.Mascot(CreatureLook.Player, 340), Kit.Mascot(CreatureLook.Rival, 280)).Anchor(0.5f, 1).At(0, -660),
        Kit.Column(50,
            Kit.Button("Public", Tone.You, OnClickPublic, 780, 180, 64),
            Kit.Button("Private", Tone.Rival, OnClickPrivate, 780, 180, 64),
            Kit.Button("Tournament", Tone.Second, OnClickTournament, 780, 180, 64)).Anchor(0.5f, 0).PivotAt(0.5f, 0).At(0, 260));
}
