/*
 * Builds the node tree of an inventory card and hands its parts to the card component, which joins
 * the root last, with its references filled. SetImageDynamicData later supplies the art and
 * switches between a normal and a coming-soon card, while SetupButton supplies the power, the
 * count and the tap.
 */
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using static Quorvane.Client.UI.Art.PowerCards;

namespace Quorvane.Client.Powerups;

public sealed partial class PowerSelectionButton_Inventory
{
    /// <summary>The template of an inventory card: the card, the icon on its glow, the name, the count and the info mark.</summary>
    public static Node Template()
    {
        var tile = new PowerSelectionButton_Inventory();
        // Returns the same picture it hands out, so one expression can place it in the tree and
        // keep it for the wiring below.
        Picture Art(out Picture picture) => picture = new Picture { BlocksInput = false, PreserveAspect = false };
        var node = new Node("PowerTile").Sized(CardWidth, CardHeight).With(
            new Node("background").Stretch().With(Art(out var background)),
            new Node("glow").Sized(260, 260).Anchor(0.5f, 1).At(0, -40).With(Art(out var glow)),
            new Node("character").Sized(180, 195).Anchor(0.5f, 1).At(0, -70).With(Art(out var character)),
            new Node("frame").Stretch().With(Art(out var frame)),
            Kit.Icon(Icon.Info, 44, Palette.TextMuted).Anchor(1, 1).At(-34, -34).Out(out var info),
            Kit.Text("", 40, Palette.Text, 800, CardWidth - 30).Anchor(0.5f, 0).At(0, 112).Out(out var name),
            new Node("amount").Sized(NameBoxWidth, NameBoxHeight).Anchor(0.5f, 0).At(0, 40).With(Art(out var nameBox))
                .With(Kit.Text("x0", 36, Palette.Text, 800, NameBoxWidth - 16, NameBoxHeight - 4)).Out(out var amount),
            new Node("disabled").Stretch().With(new Picture { Color = Palette.Ink.WithAlpha(90), CornerRadius = CardRadius, BlocksInput = false })
                .Out(out var disabled).Inactive(),
            Kit.Column(18, Kit.Icon(Icon.Lock, 110, Palette.TextMuted), Kit.Text("Coming Soon", 38, Palette.TextMuted, 800, CardWidth - 40))
                .Out(out var soon).Inactive());
        // SetupButton replaces this empty tap; the coming-soon card is not set up with a power and
        // keeps it.
        Kit.Tappable(node, "Power", () => { });
        tile.powerButtonRef = node.Get<Engine.Widgets.Button>()!;
        tile.powerImageRef = character;
        tile.powerNameText = name.Get<Engine.Widgets.Label>()!;
        tile.powerAmountText = amount.Children[0].Get<Engine.Widgets.Label>()!;
        // The record takes five pictures by position, so the compiler cannot catch a swapped pair.
        // The glow goes in as powerImageBg, and character is the same picture as powerImageRef.
        tile.powerUpImageElementsReferences = new PowerTileImages(background, nameBox, frame, character, glow);
        tile.amountBox = amount;
        tile.disabledImg = disabled;
        tile.comingSoonImg = soon;
        tile.infoMark = info;
        return node.With(tile);
    }
}
