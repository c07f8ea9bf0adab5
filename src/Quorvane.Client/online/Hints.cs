/*
 * Supplies the tips that HintsManager shows. Hints.Game copies the fixed array into a HintsText on
 * first use and hands out that same object afterwards, so carousels that keep the default share
 * one set.
 */
using Quorvane.Client.UI.Art;
using Quorvane.Engine.Drawing;

namespace Quorvane.Client.Online;

/// <summary>One tip: its text and its picture.</summary>
public sealed record HintData(string hintsText, Sprite hintsSprites);

/// <summary>A set of tips for the matchmaking wait; a new set holds none.</summary>
public sealed class HintsText
{
    /// <summary>
    /// The list can be replaced only while the object is being created, but its contents stay open
    /// to change. HintsManager reads it again at each refill.
    /// </summary>
    public List<HintData> hintData { get; init; } = [];
}

/// <summary>The game's tips of the matchmaking wait.</summary>
public static class Hints
{
    /// <summary>The game's set of tips.</summary>
    public static HintsText Game => game ??= new() { hintData = [.. All] };

    /// <summary>
    /// Stays null until Game is first read.
    /// </summary>
    private static HintsText? game;

    /// <summary>
    /// The order does not matter, as the carousel draws at random. The bold tags need a label with
    /// Rich switched on, which the matchmaking screen's Tips method does.
    /// </summary>
    private static readonly HintData[] All =
    [
        new("Close the fourth side of a box to claim it, and you move again.", Icons.Get(Icon.Check)),
        new("Never draw the third side of a box: your opponent takes it.", Icons.Get(Icon.Info)),
        new("<b>Destroy Box</b> wipes a box clean, lines and owner alike.", Icons.Get(Icon.Destroy)),
        new("<b>Skip</b> draws a line for you and keeps the move: your opponent's turn is skipped.", Icons.Get(Icon.Skip)),
        new("<b>Steal Box</b> takes one of your opponent's boxes for you.", Icons.Get(Icon.Steal)),
        new("<b>Block Line</b> keeps a line for you alone.", Icons.Get(Icon.Block)),
        new("<b>Box Shield</b> guards every box you hold against the next steal or destroy.", Icons.Get(Icon.Shield)),
        new("<b>Domino</b> claims a run of boxes in one go.", Icons.Get(Icon.Domino)),
        new("Three missed turns lose the match, so keep an eye on the clock.", Icons.Get(Icon.Hourglass)),
        new("The winner takes both entry fees from the pot.", Icons.Get(Icon.Coin)),
        new("Say hello with quick chat and emoji during the match.", Icons.Get(Icon.Chat)),
    ];
}
