using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;

namespace Quorvane.Client.Core;

public sealed partial class NoInternetIconGamePlayPopup
{
    // The match goes on beneath the sign: nothing dims it and nothing takes its taps.
    protected override Node BuildOverlay() => new("overlay");

    protected override Node Build()
    {
        var glow = Kit.Image(WifiArt.Glow, 170, 170, "glow");
        var sign = Kit.Image(WifiArt.Sign, 96, 96, "wifi");
        wifiBgGlowImage = glow.Get<Picture>()!;
        wifiImage = sign.Get<Picture>()!;
        wifiWithGlow = new Node("wifi with glow").Sized(170, 170).With(glow, sign);
        // In the match's top bar, between its centre and the settings button, clear of the board and the cards.
        var badge = new Node("badge").Sized(124, 124).Anchor(1, 1).At(-290, -45)
            .With(new Picture { Color = Palette.Ink.WithAlpha(200), CornerRadius = 62, BlocksInput = false });
        badge.AddChild(wifiWithGlow);
        return new Node("content").Stretch().With(badge);
    }
}
