/*
 * Builds the node tree of the game list for both the screen and the dialog, and wires a GameShelf
 * to it. List hands the shelf its tile parent, grid, empty message and a tile factory; the shelf
 * later calls that factory once per game and fills in the name, icon and store action. Tiles
 * therefore start with placeholder content only.
 */
using System.Numerics;
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Layout;
using Quorvane.Engine.Widgets;
using SkiaSharp;

namespace Quorvane.Client.Core;

/// <summary>The look of the more-games list: tiles in a scrolling grid, and a friendly word when there are none.</summary>
internal static class ShelfLayout
{
    private const float CellHeight = 470;

    /// <summary>The list in a box of the given size, handing out its behaviour.</summary>
    public static Node List(float width, float height, float cellWidth, out GameShelf shelf)
    {
        var list = Kit.ScrollList(width, height, out var column);
        var cell = new Vector2(cellWidth, CellHeight);
        // Two columns are only the starting value, since SetGridSize overwrites it for each reply.
        // Three columns must still fit the width: 3 x 240 + 2 x 24 = 768 of the dialog's 820, and
        // 3 x 280 + 48 = 888 of the screen's 960.
        var grid = new Grid { CellSize = cell, Columns = 2, Spacing = 24, RowSpacing = 30, FitContent = true };
        var tiles = new Node("tiles").Sized(width, CellHeight).With(grid);
        column.AddChild(tiles);
        var empty = Empty(width);
        var node = new Node("more games").Sized(width, height).With(list, empty);
        shelf = node.Add(new GameShelf { contentParent = tiles, gridLayoutGroup = grid, emptyState = empty, gameButton = () => Tile(cell) });
        // Hidden until TextCallback receives a reply with no games, so the message does not show
        // while the request is running.
        empty.SetActive(false);
        return node;
    }

    private static Node Empty(float width) => Kit.Column(30,
        Kit.Mascot(CreatureLook.Player, 300, tappable: false),
        Kit.Text("No other games yet", 54, Palette.Text, 800, width - 80),
        Kit.Text("New games from us will appear here.", 38, Palette.TextMuted, 600, width - 80)).Anchor(0.5f, 0.5f).At(0, 120);

    private static GameInfoContainer Tile(Vector2 cell)
    {
        var icon = new Picture { Sprite = Icons.Get(Icon.QuestionCard), BlocksInput = false };
        // The button gets an empty action because the store address is not known yet; TextCallback
        // subscribes the real one.
        var node = Kit.Panel(cell.X, cell.Y, 36,
            new Node("icon").Sized(180, 180).Anchor(0.5f, 1).At(0, -30)
                .With(new Picture { Color = SKColors.Transparent, BlocksInput = false }).With(new Mask { CornerRadius = 40 })
                .With(new Node("picture").Stretch().With(icon)),
            Kit.Text("", 36, Palette.Text, 800, cell.X - 24, 100).Anchor(0.5f, 1).At(0, -220).Out(out var name),
            Kit.Button("Get", Tone.Go, static () => { }, 200, 110, 40).Anchor(0.5f, 0).At(0, 24).Out(out var get));
        var label = name.Get<Label>()!;
        label.Wrap = label.Ellipsis = true;
        label.MinFontSize = Kit.SmallText;
        return node.Add(new GameInfoContainer { gameIcon = icon, gameNameText = label, downloadButton = get.Get<Button>()! });
    }
}
