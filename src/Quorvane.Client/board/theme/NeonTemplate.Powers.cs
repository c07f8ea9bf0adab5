/*
 * Builds the power pieces of an online match and the board's tap for putting an aimed domino down.
 * The swap picker's canvas is ordered one below the cut-in blocker's, so the blocker stays above
 * an open picker. BindDeselect works on a finished tree, since it looks the board up by name.
 */
using Quorvane.Client.Core;
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Layout;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Board.Theme;

public static partial class NeonTemplate
{
    private const float PickerWidth = 960, PickerHeight = 1100, TileWidth = 200, TileHeight = 240;

    // The online match's power pieces: the swap picker, and the blocker that holds every tap while a cut-in plays.
    private static Node PowerPieces(GameTheme t) => new Node("power pieces").Stretch().With(
        SwapPicker(t),
        new Node("cut-in blocker").Stretch()
            .With(new Canvas { Order = ViewOrder.Screens + 3, OverrideOrder = true })
            .With(t.globalInputBlockerTillPowerUpAnimationPlay = new Picture { Color = SkiaSharp.SKColors.Transparent, Enabled = false }));

    /// <summary>
    /// The tile area is 4 * 200 + 3 * 16 = 848 by 3 * 240 + 2 * 20 = 760, room for twelve tiles,
    /// and must match the Grid's columns and spacing. The tiles node is left empty and handed to
    /// the theme. The close action reads t.swapPicker when tapped, because that field is assigned
    /// only at the end of this method.
    /// </summary>
    private static Node SwapPicker(GameTheme t)
    {
        var card = Kit.Panel(PickerWidth, PickerHeight, 48,
            Kit.Title("Swap for", 64, Palette.Text, 800).Anchor(0.5f, 1).At(0, -60),
            Kit.Text("Pick the power for the slot you give up", 36, Palette.TextMuted, 600, 860).Anchor(0.5f, 1).At(0, -160),
            new Node("picker tiles").Sized(4 * TileWidth + 3 * 16, 3 * TileHeight + 2 * 20).Anchor(0.5f, 0).At(0, 70)
                .With(new Grid { Columns = 4, CellSize = new(TileWidth, TileHeight), Spacing = 16, RowSpacing = 20 }).Out(out t.swapPickerTiles),
            Kit.IconButton(Icon.Close, "Close", () => t.swapPicker?.SetActive(false), 110, Tone.Second).Anchor(1, 1).At(-30, -30));
        return new Node("swap picker").Stretch()
            .With(new Canvas { Order = ViewOrder.Screens + 2, OverrideOrder = true })
            .With(new Node("dim").Stretch().With(new Picture { Color = Palette.Ink.WithAlpha(180) }), card)
            .Inactive().Out(out t.swapPicker);
    }

    // A tap on the board that misses every target puts an aimed domino down.
    private static void BindDeselect(GameTheme t, Node root)
    {
        if (root.FindNamed("board parent") is not { } board) return;
        // Starts non-interactable, so taps do nothing until the button, kept on the theme, is
        // enabled.
        var tap = new Button { Label = "Board", Interactable = false, HoverScale = 1, PressScale = 1 };
        tap.OnClick.Subscribe(t.DismissDominoPower);
        board.Add(tap);
        t.boardClickForDeselectingPowerUp = tap;
    }
}
