using System.Numerics;
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;

namespace Quorvane.Client.Core;

public sealed partial class SplashScreen
{
    /// <summary>The sizes of the two creatures under the logo.</summary>
    internal const float PlayerSize = 300, RivalSize = 240;

    private static Node BuildLogo()
    {
        var scene = Scenery().With(new Group());
        scene.Name = "logo scene";
        scene.FindNamed("logo")!.Add(new Scale { fromScale = new Vector3(0.8f, 0.8f, 1), toScale = Vector3.One, finalScale = Vector3.One, duration = 0.7f, curve = new Curve((0, 0), (0.7f, 1.06f), (1, 1)) });
        return scene;
    }

    /// <summary>The logo over its two creatures on the night ground: the first scene, and the loading splash under its bar.</summary>
    internal static Node Scenery() => new Node("scenery").Stretch().With(
        Ground(),
        Kit.Logo(1.15f).At(0, 120),
        Kit.Mascot(CreatureLook.Player, PlayerSize, tappable: false).At(-150, -330),
        Kit.Mascot(CreatureLook.Rival, RivalSize, tappable: false).At(170, -360));

    /// <summary>The night ground of the game, opaque, taking every tap.</summary>
    internal static Node Ground() => new Node("ground").Stretch().With(new Picture { Color = Palette.GroundTop, GradientTo = Palette.GroundBottom });

    private void ShowFailure(string reason)
    {
        var card = Kit.Dialog("Alert!", null,
            Kit.Body(reason, 220),
            Kit.Button("Quit", Tone.Go, quit, 420, 140));
        Node.Children[0].AddChild(card);
    }
}
