/*
 * Builds the first screen's content, a logo and the player's mascot, and gives the logo its
 * entrance.
 */
using System.Numerics;
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;

namespace Quorvane.Client.Core;

public sealed partial class InitScreen
{
    protected override Node Build()
    {
        var logo = Kit.Logo(1.15f).At(0, 180);
        var mascot = Kit.Mascot(CreatureLook.Player, 360, tappable: false).At(0, -260);
        var content = new Node("content").Stretch().With(logo, mascot);
        // The curve's middle key, 1.08, lies past the end value, so the logo swells slightly
        // before settling.
        logo.Add(new Scale { fromScale = new Vector3(0.7f, 0.7f, 1), toScale = Vector3.One, finalScale = Vector3.One, duration = 0.6f, curve = new Curve((0, 0), (0.7f, 1.08f), (1, 1)) });
        return content;
    }
}
