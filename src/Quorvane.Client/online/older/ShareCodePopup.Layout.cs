/*
 * Builds the room code dialog, whose close action goes through OnClickClose and so asks before
 * leaving the room.
 */
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Online;

public sealed partial class ShareCodePopup
{
    protected override Node Build()
    {
        var content = Kit.Dialog("Room Code", OnClickClose,
            Kit.Body("Send this code to the friend you want to play", 120),
            Kit.Panel(640, 180, 40, Kit.Text("", 96, Palette.Reward, 800, 600, 130).Out(out var code)),
            Kit.Body("Waiting for your friend...", 70, 36),
            Kit.Button("Share", Tone.Go, OnClickShare, 460, 150));
        // The label must start empty: Show fills in the current private code only while its text
        // has no characters.
        gameCodeText = code.Get<Label>()!;
        return content;
    }
}
