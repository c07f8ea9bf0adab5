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
        var glow = Kit.Image(WifiArt.Glow, 190, 190, "glow");
        var sign = Kit.Image(WifiArt.Sign, 110, 110, "wifi");
        wifiBgGlowImage = glow.Get<Picture>()!;
        wifiImage = sign.Get<Picture>()!;
        wifiWithGlow = new Node("wifi with glow").Sized(190, 190).With(glow, sign);
        var badge = new Node("badge").Sized(150, 150).Anchor(1, 1).At(-Kit.Margin - 75, -440)
            .With(new Picture { Color = Palette.Ink.WithAlpha(200), CornerRadius = 75, BlocksInput = false });
        badge.AddChild(wifiWithGlow);
        return new Node("content").Stretch().With(badge);
    }
}
