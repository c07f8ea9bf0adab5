using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.UI;

public static partial class Kit
{
    /// <summary>The width of a dialog's card.</summary>
    public const float DialogWidth = 900;

    /// <summary>
    /// A dialog's card, centred: a title, then the body pieces one under the other. With
    /// <paramref name="onClose"/> a close button sits in the top-right corner.
    /// </summary>
    public static Node Dialog(string title, Action? onClose, params Node?[] body) => Dialog(title, onClose, out _, body);

    /// <summary>A dialog's card, handing out its title's label.</summary>
    public static Node Dialog(string title, Action? onClose, out Label heading, params Node?[] body)
    {
        const float spacing = 36, top = 70, bottom = 80, titleHeight = 110;
        var bodyHeight = 0f;
        var count = 0;
        foreach (var piece in body)
        {
            if (piece is null) continue;
            bodyHeight += piece.SizeDelta.Y;
            count++;
        }
        bodyHeight += spacing * Math.Max(0, count - 1);
        var height = top + titleHeight + spacing + bodyHeight + bottom;
        var card = Panel(DialogWidth, height, 48);
        card.Name = "dialog";
        var titleNode = Title(title, 62, Palette.Text, DialogWidth - 260);
        titleNode.Anchor(0.5f, 1).At(0, -top);
        heading = titleNode.Get<Label>()!;
        card.AddChild(titleNode);
        var column = Column(spacing, body);
        column.Anchor(0.5f, 1).At(0, -(top + titleHeight + spacing));
        card.AddChild(column);
        if (onClose is not null)
        {
            var close = IconButton(Art.Icon.Close, "Close", onClose, Target);
            close.Anchor(1, 1).At(-28, -28);
            card.AddChild(close);
        }
        return new Node("content").Stretch().With(card);
    }

    /// <summary>Body text of a dialog: wrapped, centred, muted.</summary>
    public static Node Body(string text, float height = 160, float size = 40) =>
        Text(text, size, Palette.TextMuted, 600, DialogWidth - 140, height);
}
