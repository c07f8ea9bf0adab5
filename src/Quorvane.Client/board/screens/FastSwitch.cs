using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;

namespace Quorvane.Client.Board;

/// <summary>The Fast option's card: its name, what it does, and a switch with an on and an off face.</summary>
internal static class FastSwitch
{
    public const string OnText = "A few lines are drawn before the first move, so the match is shorter.";
    public const string OffText = "Every line starts open: the classic game from the first dot.";

    /// <summary>The card; the two faces are handed out, the off face showing.</summary>
    public static Node Card(float width, Action onToggle, out Node on, out Node off)
    {
        const float height = 250;
        var card = SetupPieces.Card(width, height, Palette.Violet.Line,
            Kit.Icon(Icon.SkipGlyph, 110, Palette.Violet.Line).Anchor(0, 0.5f).At(40, 0),
            SetupPieces.LeftTitle("Fast", 66, Palette.Text, 400).At(180, 56),
            Face(width, true).Out(out on).Inactive(),
            Face(width, false).Out(out off));
        card.Name = "fast";
        return Kit.Tappable(card, "Fast", onToggle);
    }

    // A face: the switch's pill and the line that explains the option in that state.
    private static Node Face(float width, bool fast) => new Node(fast ? "fast:on" : "fast:off").Stretch().With(
        new Node("pill").Sized(190, 100).Anchor(1, 0.5f).At(-40, 0)
            .With(new Picture { Color = fast ? Palette.Green.Bottom : Palette.Slot, CornerRadius = 50, BlocksInput = false })
            .With(new Node("knob").Sized(80, 80).Anchor(fast ? 1 : 0, 0.5f).At(fast ? -10 : 10, 0)
                .With(new Picture { Color = Palette.Text, CornerRadius = 40, BlocksInput = false }))
            .With(Kit.Text(fast ? "On" : "Off", 36, fast ? Palette.Ink : Palette.TextMuted, 800, 90).Anchor(fast ? 0 : 1, 0.5f).At(fast ? 12 : -12, 0)),
        Kit.Text(fast ? OnText : OffText, 36, Palette.TextMuted, 600, width - 440, 110, Engine.Text.HorizontalAlignment.Left).Anchor(0, 0.5f).At(180, -52));
}
