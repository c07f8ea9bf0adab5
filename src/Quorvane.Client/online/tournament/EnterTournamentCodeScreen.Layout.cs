/*
 * Lays out the tournament code entry as one column with a back button, and fills codeInput, which
 * OnClickJoinTournament reads when Join is tapped.
 */
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;

namespace Quorvane.Client.Online;

public sealed partial class EnterTournamentCodeScreen
{
    /// <summary>
    /// Positions count down from the top edge: anchor y is 1 and offsets are negative, so a taller
    /// screen adds its space below Join.
    /// </summary>
    protected override Node Build() => new Node("content").Stretch().With(
        Kit.IconButton(Icon.Back, "Back", OnClickBack, 120).Anchor(0, 1).At(100, -110),
        Kit.Title("Join Tournament", 64, null, 700).Anchor(0.5f, 1).At(0, -110),
        Kit.Text("Type the code that the tournament's maker shared", 40, Palette.TextMuted, 700, 900, 60).Anchor(0.5f, 1).At(0, -220),
        Kit.Mascot(CreatureLook.Player, 420).Anchor(0.5f, 1).At(0, -560),
        Kit.Icon(Icon.Trophy, 170).Anchor(0.5f, 1).At(250, -700),
        Kit.TextField("Tournament code", 760, out codeInput).Anchor(0.5f, 1).At(0, -1000),
        Kit.Button("Join", Tone.Go, OnClickJoinTournament, 760, 170, 60).Anchor(0.5f, 1).At(0, -1200));
}
