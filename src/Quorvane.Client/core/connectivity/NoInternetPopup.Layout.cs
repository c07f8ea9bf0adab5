/*
 * Builds the no-internet dialog and stores its Retry button and label in the fields the countdown
 * rewrites; Show already writes to both, so Build has to run before it.
 */
using Quorvane.Client.UI;
using Quorvane.Engine;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Core;

public sealed partial class NoInternetPopup
{
    protected override Node Build()
    {
        var sign = new Node("sign").Sized(220, 220).With(
            Kit.Image(WifiArt.Glow, 220, 220, "glow"),
            Kit.Image(WifiArt.Sign, 170, 170, "wifi"));
        var content = Kit.Dialog("No Internet", null,
            sign,
            Kit.Body("The game can't reach its server. Check your connection, then try again.", 130),
            Kit.Button("Retry", Tone.Go, OnClickTryAgain, 460, 140).Out(out var button));
        retryButton = button.Get<Button>()!;
        // The lookup depends on the button holding a node named "text"; without one this line
        // throws.
        retryText = button.FindNamed("text")!.Get<Label>()!;
        return content;
    }
}
