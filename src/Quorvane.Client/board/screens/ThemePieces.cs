using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Board;

/// <summary>The theme buttons of the set-up screens, in button order: a random pick, then each board theme.</summary>
internal static class ThemePieces
{
    /// <summary>How a theme button reads and is coloured.</summary>
    public readonly record struct Entry(string Label, Family Tone, string Blurb);

    public static IReadOnlyList<Entry> All { get; } =
    [
        new("Random", Palette.Violet, "A different board look every match"),
        new("Neon", Palette.Cyan, "Glowing cyan and pink lines on night indigo"),
        new("Neon Duo", Palette.Pink, "The neon board with a turn badge for each player"),
    ];

    /// <summary>A small pill of a theme behind which a light ring shows while it is the chosen one.</summary>
    public static Node Chip(int index, List<ThemeButtonUIData> buttons)
    {
        var (label, tone, _) = All[index];
        var mark = new Node("selected").Stretch(-8, -8, -8, -8).With(new Picture { Color = Palette.Text, CornerRadius = 44, BlocksInput = false });
        var chip = new Node("theme:" + label).Sized(300, 130).With(
            mark,
            new Node("face").Stretch().With(new Picture { Sprite = ControlArt.Button(tone, 300, 130, 40), PreserveAspect = false, BlocksInput = false }),
            Kit.Text(label, 40, Palette.Text, 800, 280, 110).At(0, 6));
        return Register(chip, label, buttons, mark);
    }

    /// <summary>A wide card of a theme: its picture, name and what it looks like; ringed and ticked while chosen.</summary>
    public static Node Card(int index, float width, float height, List<ThemeButtonUIData> buttons)
    {
        var (label, tone, blurb) = All[index];
        var ring = new Node("selected").Stretch(-10, -10, -10, -10).With(new Picture { Color = tone.Line, CornerRadius = 58, BlocksInput = false });
        var tick = new Node("tick").Sized(96, 96).Anchor(1, 1).At(-30, -30)
            .With(new Picture { Color = tone.Line, CornerRadius = 48, BlocksInput = false })
            .With(Kit.Icon(Icon.Check, 60, Palette.Ink));
        var preview = index == 0
            ? Kit.Icon(Icon.ShuffleGlyph, 150, tone.Line)
            : Kit.Image(GridPreview.Get(3, 3, 200, 200), 200, 200);
        var card = new Node("theme:" + label).Sized(width, height).With(
            ring,
            SetupPieces.Card(width, height, tone.Line,
                new Node("well").Sized(240, 240).Anchor(0, 0.5f).At(36, 0)
                    .With(new Picture { Color = Palette.Inset, CornerRadius = 40, BlocksInput = false })
                    .With(preview),
                SetupPieces.LeftTitle(label, 72, tone.Line, width - 460).At(320, 44),
                Kit.Text(blurb, 38, Palette.TextMuted, 600, width - 380, 110, Engine.Text.HorizontalAlignment.Left).Anchor(0, 0.5f).At(320, -52),
                tick));
        return Register(card, label, buttons, ring, tick);
    }

    // The button's theme id is filled when the screen first runs; until then it only answers to hover and press.
    private static Node Register(Node node, string label, List<ThemeButtonUIData> buttons, params Node[] marks)
    {
        Kit.Tappable(node, label, static () => { });
        buttons.Add(new ThemeButtonUIData { buttonRef = node.Get<Button>()!, SelectedImageRef = marks });
        return node;
    }
}
