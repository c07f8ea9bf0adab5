using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Text;
using Quorvane.Engine.Widgets;
using SkiaSharp;

namespace Quorvane.Client.UI;

public static partial class Kit
{
    /// <summary>A wallet counter's width: room for a seven-digit amount at full size beside its icon and plus.</summary>
    public const float WalletWidth = 370;

    // The amount sits between the icon and the plus button.
    private const float WalletAmountLeft = 100, WalletPlusRoom = 96;

    /// <summary>A wallet counter: the currency's icon, the amount, and a plus button that leads to the shop.</summary>
    public static Node Wallet(Icon currency, string label, Action onAdd, out Label amount, float width = WalletWidth)
    {
        const float height = 104;
        var pill = new Node("wallet:" + label).Sized(width, height)
            .With(new Engine.Drawing.Picture
            {
                Sprite = ControlArt.Panel(width, height, height / 2, Palette.Inset, Palette.Frame, Palette.PanelOutline),
                PreserveAspect = false,
            });
        var icon = Icon(currency, 92).Anchor(0, 0.5f).At(6, 0);
        var text = Text("0", 44, Palette.Text, 800, width - WalletAmountLeft - WalletPlusRoom, height).Anchor(0, 0.5f).At(WalletAmountLeft, 0);
        amount = text.Get<Label>()!;
        amount.Alignment = HorizontalAlignment.Center;
        amount.Wrap = false;
        var plus = IconButton(Art.Icon.Plus, "Add " + label, onAdd, 84, Tone.Go).Anchor(1, 0.5f).At(-10, 0);
        return pill.With(icon, text, plus);
    }

    /// <summary>Lets a wallet's amount take the plus button's room while the button is hidden, so a long amount keeps its size.</summary>
    public static void WalletPlusShown(Label amount, bool shown)
    {
        var pill = amount.Node.Parent!;
        amount.Node.SizeDelta = new(pill.SizeDelta.X - WalletAmountLeft - (shown ? WalletPlusRoom : 22), amount.Node.SizeDelta.Y);
    }

    /// <summary>A round portrait frame around a picture node.</summary>
    public static Node Portrait(Node picture, float size, SKColor ring) =>
        new Node("portrait").Sized(size, size)
            .With(new Engine.Drawing.Picture { Color = ring, CornerRadius = size / 2 })
            .With(new Node("inner").Sized(size - 14, size - 14).With(new Engine.Drawing.Picture { Color = Palette.Inset, CornerRadius = (size - 14) / 2 }))
            .With(picture.Sized(size - 20, size - 20));
}
