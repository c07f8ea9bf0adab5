/*
 * Builds the code entry's content, with the pieces hung from the top edge and Join wired to
 * OnClickJoinGame.
 */
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;

namespace Quorvane.Client.Online;

public sealed partial class EnterCodeScreen
{
    /// <summary>
    /// The field is handed out into the inherited codeInput, which the join reads and going back
    /// empties, so Build must run before either.
    /// </summary>
    protected override Node Build() => new Node("content").Stretch().With(
        Kit.IconButton(Icon.Back, "Back", OnClickBack, 120).Anchor(0, 1).At(100, -110),
        Kit.Title("Join a Friend", 72).Anchor(0.5f, 1).At(0, -110),
        Kit.Text("Type the code of your friend's room", 40, Palette.TextMuted, 700, 900, 60).Anchor(0.5f, 1).At(0, -220),
        Kit.Row(40, Kit.Mascot(CreatureLook.Player, 320), Kit.Mascot(CreatureLook.Rival, 320)).Anchor(0.5f, 1).At(0, -560),
        Kit.TextField("Room code", 760, out codeInput).Anchor(0.5f, 1).At(0, -1000),
        Kit.Button("Join", Tone.Go, OnClickJoinGame, 760, 180, 72).Anchor(0.5f, 1).At(0, -1200));
}
