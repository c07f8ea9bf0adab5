/*
 * Lays out the set-up screen of a match on one device and wires its controls to the handlers of
 * the class. Building also fills gridButtons and passes theme_Buttons to the chips, the two lists
 * through which later choices are marked.
 */
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;

namespace Quorvane.Client.Board;

public sealed partial class GridSelectionScreen_PassAndPlay
{
    protected override Node Build() => new Node("content").Stretch().With(
        SetupPieces.Header("Pass & Play", "Pick a grid and a board, then pass the device", OnClickBackArrow),
        Kit.IconButton(Icon.Info, "Info", OnInfoButtonClick, 130).Anchor(1, 1).At(-Kit.Margin, -Kit.Margin),
        Kit.Row(30, GridCard(0), GridCard(1), GridCard(2)).Anchor(0.5f, 1).At(0, -460),
        FastSwitch.Card(960, FastModeToggle, out quickModeOn, out quickModeOff).Anchor(0.5f, 1).At(0, -1080),
        Kit.Text("Board look", 42, Palette.TextMuted, 700, 960).Anchor(0.5f, 1).At(0, -1380),
        Kit.Row(30, ThemeChip(0), ThemeChip(1), ThemeChip(2)).Anchor(0.5f, 1).At(0, -1470),
        Kit.Button("Play", Tone.Go, StartGamePlay, 760, 180, 66).Anchor(0.5f, 0).At(0, 140),
        GridPieces.InfoPanel(OnInfoButtonClick).Out(out infoPanel).Inactive());

    // A grid card under a selection layer whose alpha marks the chosen grid.
    private Node GridCard(int boardID)
    {
        var card = GridPieces.Card(boardID, OnClickGridSize);
        // Board 0 starts marked, at the 0.65 alpha OnClickGridSize gives a chosen grid; the layer
        // takes no input, so it does not block taps on the card.
        var selection = new Picture { Sprite = GridPieces.Chosen, PreserveAspect = false, BlocksInput = false, Alpha = boardID == 0 ? 0.65f : 0 };
        // List position must equal board id, because OnClickGridSize compares the two; Build
        // therefore creates cards 0, 1 and 2 in order.
        gridButtons.Add(selection);
        card.AddChild(new Node("selected").Stretch().With(selection), 0);
        return card;
    }

    private Node ThemeChip(int index) => ThemePieces.Chip(index, theme_Buttons);
}
