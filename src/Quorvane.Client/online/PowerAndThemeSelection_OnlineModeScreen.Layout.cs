/*
 * Lays out the loadout screen and, while doing so, fills the fields the rest of the class works
 * on. The helpers run as arguments inside Build: Slots sets slotContainers, Tiles sets
 * powerContentParent and Bind sets playButton. Show and Start read these fields, so Build has to
 * come before both.
 */
using Quorvane.Client.Board;
using Quorvane.Client.Powerups;
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Layout;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Online;

public sealed partial class PowerAndThemeSelection_OnlineModeScreen
{
    private const float SlotGap = 70, TileGap = 18, ListTop = 930, ListBottom = 330, ListMargin = 40, TileWidth = 310;

    protected override Node Build() => new Node("content").Stretch().With(
        Kit.IconButton(Icon.Back, "Back", Back, 120).Anchor(0, 1).At(100, -110),
        Kit.Title("Get Ready", 72).Anchor(0.5f, 1).At(0, -110),
        Heading("Board theme").At(0, -225),
        Kit.Row(30, ThemePieces.Chip(0, theme_Buttons), ThemePieces.Chip(1, theme_Buttons), ThemePieces.Chip(2, theme_Buttons))
            .Anchor(0.5f, 1).At(0, -340),
        Heading("Your powers, up to three").At(0, -505),
        Kit.Panel(960, 330, 48, Slots().At(0, 25)).Anchor(0.5f, 1).At(0, -585),
        Tiles(),
        Kit.Button("Play", Tone.Go, OnClickPlayButton, 760, 180, 72).Anchor(0.5f, 0).At(0, 130).Out(out var play).With(Bind(play)));

    /// <summary>
    /// Adds no node, hence the null; it sits in the argument list only to keep the button that
    /// SetPlayable switches.
    /// </summary>
    private Node? Bind(Node play)
    {
        playButton = play.Find<Button>()!;
        return null;
    }

    private static Node Heading(string text) => Kit.Text(text, 44, Palette.Text, 800, 900, 60).Anchor(0.5f, 1);

    private Node Slots()
    {
        // A container's position is the slot index DestroyEmptyLine takes; each starts empty until
        // ResetSlots adds placeholders.
        slotContainers = [.. Enumerable.Range(0, 3).Select(static i => new Node("slot " + i).Sized(PowerSelectionSlot.Size, PowerSelectionSlot.Size))];
        return Kit.Row(SlotGap, slotContainers);
    }

    private Node Tiles()
    {
        var list = Kit.ScrollList(0, 0, out var column);
        list.Stretch(ListMargin, ListTop, ListMargin, ListBottom);
        // Stays empty here, as Start builds the tiles only while this node has no children. A row
        // takes 3 x 310 + 2 x 18 = 966 before padding.
        powerContentParent = new Node("power tiles").With(new Grid
        {
            Columns = 3,
            Spacing = TileGap,
            RowSpacing = TileGap,
            CellSize = new(TileWidth, PowerSelectionButton.Height),
            FitContent = true,
            Padding = 10,
        });
        column.AddChild(powerContentParent);
        return list;
    }
}
