/*
 * Lays out the name log-in as one column measured down from the top edge, its buttons wired to
 * OnClickPlay and OnClickBack.
 */
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;

namespace Quorvane.Client.Online;

public sealed partial class EnterNameScreen
{
    /// <summary>
    /// The warning has a fixed place between field and button, so Show can hide it and an empty
    /// name can reveal it without moving the rest.
    /// </summary>
    protected override Node Build() => new Node("content").Stretch().With(
        Kit.IconButton(Icon.Back, "Back", OnClickBack, 120).Anchor(0, 1).At(100, -110),
        Kit.Title("Your Name", 72).Anchor(0.5f, 1).At(0, -110),
        Kit.Text("The name your opponents will see", 40, Palette.TextMuted, 700, 900, 60).Anchor(0.5f, 1).At(0, -220),
        Kit.Mascot(CreatureLook.Player, 460).Anchor(0.5f, 1).At(0, -560),
        Kit.TextField("Name", 760, out nameInput).Anchor(0.5f, 1).At(0, -1110),
        Kit.Text("Please enter a name", 38, Palette.Warning, 700, 760, 56).Anchor(0.5f, 1).At(0, -1225).Out(out emptyFieldWarning),
        Kit.Button("Play", Tone.Go, OnClickPlay, 760, 180, 72).Anchor(0.5f, 1).At(0, -1400));
}
