/*
 * Builds the popup's dialog and stores the heading, body, avatar and no button in the fields that
 * SetPopup fills, so Build has to run before SetPopup.
 */
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;

namespace Quorvane.Client.Tutorials;

public sealed partial class TutorialPopup
{
    protected override Node Build()
    {
        // Texts start empty, and the no button's node is kept so that SetPopup can hide it.
        var content = Kit.Dialog("", null, out var heading,
            Kit.Row(20, Kit.Icon(Icon.Star, 80), Kit.Portrait(new Node("avatar").With(playerAvatar = new Picture { BlocksInput = false }), 190, Palette.Reward), Kit.Icon(Icon.Star, 80)),
            Kit.Body("", 170, 44).Out(out var body),
            Kit.Row(30,
                Kit.Button("No", Tone.Second, OnClickNo, 340, 150).Out(out noButtonObject),
                Kit.Button("Okay", Tone.Go, OnClickYes, 400, 150)));
        confirmHeaderText = heading;
        heading.Wrap = true;
        confirmText = body.Get<Engine.Widgets.Label>()!;
        confirmText.Wrap = true;
        return content;
    }
}
