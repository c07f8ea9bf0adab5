/*
 * Lays out the tournament hub: a title and a trophy above two buttons, one creating a tournament
 * through the server while this screen stays, the other switching to the code entry.
 */
using Quorvane.Client.Board;
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;

namespace Quorvane.Client.Online;

public sealed partial class TournamentGameScreen
{
    /// <summary>
    /// Rays and trophy share anchor, pivot and offset, so the spinning rays stay centred behind the
    /// cup. The buttons hang from the bottom edge instead, 560 - 340 = 220 apart, which leaves 50
    /// between their 170 heights.
    /// </summary>
    protected override Node Build() => new Node("content").Stretch().With(
        Kit.IconButton(Icon.Back, "Back", OnClickBack, 120).Anchor(0, 1).At(100, -110),
        Kit.Title("Tournament", 72).Anchor(0.5f, 1).At(0, -110),
        Kit.Text("Four players, two rounds, one champion", 40, Palette.TextMuted, 700, 900, 60).Anchor(0.5f, 1).At(0, -220),
        new Node("rays").Sized(880, 880).Anchor(0.5f, 1).PivotAt(0.5f, 0.5f).At(0, -660)
            .With(new Picture { Sprite = TrophyArt.Rays, Color = Palette.Reward.WithAlpha(120), BlocksInput = false }).With(new Spin(10)),
        Kit.Image(TrophyArt.Trophy, 460, 460, "trophy").Anchor(0.5f, 1).PivotAt(0.5f, 0.5f).At(0, -660),
        Kit.Text("Make a tournament and send its code to three friends, or join one with a code.", 40, Palette.Text, 700, 860, 130)
            .Anchor(0.5f, 1).At(0, -1010),
        Kit.Button("Create Tournament", Tone.Go, OnClickCreateTournament, 760, 170, 56).Anchor(0.5f, 0).At(0, 560),
        Kit.Button("Join Tournament", Tone.Second, OnClickJoinTournament, 760, 170, 56).Anchor(0.5f, 0).At(0, 340));
}
