/*
 * Builds a dropdown from kit pieces and leaves the choosing to the engine's Dropdown widget. The
 * control is a panel button with icon, caption, chevron and ring; the widget is handed the caption
 * and icon to fill, and two templates, ListCard for the floating panel and OptionRow for a row.
 * Its SelectionChanged and OpenChanged events drive what the kit adds: the caption's place and
 * colour, the ring and the chevron's turn.
 */
using System.Numerics;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Text;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.UI;

public static partial class Kit
{
    /// <summary>
    /// The closed control and the rows both work out their text's left edge from IconWidth, so a
    /// change here moves both.
    /// </summary>
    private const float OptionHeight = 112, IconWidth = 72, IconHeight = 48;

    /// <summary>
    /// A dropdown: a panel button that shows the chosen option (with its picture, when it has one) and a chevron;
    /// a tap unfolds a floating list of the options, the chosen one marked in cyan.
    /// </summary>
    public static Node Dropdown(IReadOnlyList<DropdownOption> options, float width, out Dropdown dropdown, string placeholder = "Choose")
    {
        var node = PanelButton(placeholder, width, FieldHeight, out var button);
        button.HoverScale = 1.02f;
        button.PressScale = 0.97f;
        var icon = new Picture { BlocksInput = false };
        var iconNode = new Node("icon").Sized(IconWidth, IconHeight).Anchor(0, 0.5f).At(32, 0).With(icon);
        var caption = new Label { FontSize = 40, MinFontSize = SmallText, Weight = 700, Color = Palette.Text, Alignment = HorizontalAlignment.Left, Wrap = false, Ellipsis = true };
        var captionNode = new Node("caption").Anchor(0, 0.5f).With(caption);
        // Anchored at the right edge but turning about its own centre.
        var chevron = new Node("chevron").Sized(48, 48).Anchor(1, 0.5f).PivotAt(0.5f, 0.5f).At(-60, 0)
            .With(new Picture { Sprite = FieldArt.Chevron, Color = Palette.You, BlocksInput = false });
        node.With(iconNode, captionNode, chevron, FocusRing(width, FieldHeight, out var ring));
        // Lambdas and local functions cannot capture an out parameter, so they work through this
        // local copy of the reference.
        var made = dropdown = new Dropdown
        {
            Caption = caption,
            CaptionIcon = icon,
            Placeholder = placeholder,
            RowHeight = OptionHeight,
            RowSpacing = 4,
            ListPadding = 16,
            PanelTemplate = ListCard,
        };
        made.RowTemplate = (option, index, chosen) => OptionRow(option, chosen);
        node.Add(made);
        void Arrange()
        {
            // Without a picture the text starts at 36, with one at 32 + 72 + 22 = 126. The 110
            // taken off the right keeps it clear of the chevron, so a 600-wide control leaves 454
            // or 364 for the caption.
            var left = made.Selected?.Icon is null ? 36f : 32 + IconWidth + 22;
            captionNode.SizeDelta = new Vector2(width - left - 110, FieldHeight);
            captionNode.Position = new Vector2(left, 0);
            caption.Color = made.Selected is null ? Palette.TextMuted : Palette.Text;
        }
        made.SelectionChanged.Subscribe(_ => Arrange());
        made.OpenChanged.Subscribe(open =>
        {
            ShowRing(ring, open);
            chevron.TurnTo(open ? 180 : 0, 0.16f).SetEase(Ease.OutQuad);
        });
        made.Options = options;
        // The caption's node is built without a size or place, so this call lays it out even if no
        // selection is ever reported.
        Arrange();
        return node;
    }

    /// <summary>Every country of the table as an option, with its flag.</summary>
    public static DropdownOption[] CountryOptions() =>
        [.. Countries.All.Select(country => new DropdownOption(country.Name, Flags.Get(country.Name)))];

    // The shadow is a child so that it can reach past the card; the root only takes taps that miss the options.
    private static Node ListCard(Vector2 size)
    {
        const float radius = 32;
        // The shadow sprite is recorded larger by Bleed on each side, so its node must be too: a
        // 600 by 400 card takes a 644 by 444 node, or the blur would be squeezed into the card.
        var shadow = new Node("shadow").Sized(size.X + 2 * FieldArt.Bleed, size.Y + 2 * FieldArt.Bleed)
            .With(new Picture { Sprite = FieldArt.Shadow(size.X, size.Y, radius), PreserveAspect = false, BlocksInput = false });
        var face = new Node("face").Stretch()
            .With(new Picture { Sprite = ControlArt.Panel(size.X, size.Y, radius, Palette.PanelTop, Palette.PanelBottom, Palette.You.WithAlpha(150)), PreserveAspect = false });
        return new Node("list card").With(new Picture { Color = SkiaSharp.SKColors.Transparent }).With(shadow, face);
    }

    private static Node OptionRow(DropdownOption option, bool chosen)
    {
        var button = new Button { Label = option.Text, HoverScale = 1, PressScale = 1 };
        var light = new Picture { Color = chosen ? Palette.You.WithAlpha(34) : SkiaSharp.SKColors.Transparent, CornerRadius = 22 };
        var row = new Node("option:" + option.Text).With(light).With(button);
        // Kept so that a chosen row falls back to its cyan wash, not to transparent, once the
        // pointer leaves.
        var rest = light.Color;
        button.StateChanged.Subscribe(state => light.Color = state switch
        {
            ControlState.Pressed => Palette.Slot,
            ControlState.Hover => Palette.Slot.WithAlpha(170),
            _ => rest,
        });
        var left = 28f;
        if (option.Icon is { } sprite)
        {
            row.AddChild(new Node("icon").Sized(IconWidth, IconHeight).Anchor(0, 0.5f).At(left, 0)
                .With(new Picture { Sprite = sprite, BlocksInput = false }));
            left += IconWidth + 24;
        }
        var text = new Label
        {
            Text = option.Text,
            FontSize = 38,
            MinFontSize = SmallText,
            Weight = 700,
            Color = chosen ? Palette.You : Palette.Text,
            Alignment = HorizontalAlignment.Left,
            Wrap = false,
            Ellipsis = true,
        };
        // The right inset grows to 96 on a chosen row so that a long text ends before the tick,
        // which takes 30 to 78 from the edge.
        row.AddChild(new Node("text").Stretch(left, 0, chosen ? 96 : 28, 0).With(text));
        if (chosen) row.AddChild(Icon(Art.Icon.Check, 48, Palette.You).Anchor(1, 0.5f).At(-30, 0));
        return row;
    }
}
