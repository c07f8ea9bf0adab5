/*
 * Turns a fixed table of nine powers into the catalogue that other code searches by type. Each row
 * pairs the shown texts and icon with a function that makes a new object of the power's kind. Make
 * copies the rows, in order, into PowerElement entries and wraps each function in a PowerTemplate,
 * which later builds the power's node on demand.
 */
using Quorvane.Client.UI.Art;
using Quorvane.Protocol;

namespace Quorvane.Client.Powerups;

/// <summary>The catalogue's contents: each power's name, what it does, its icon and its kind, in type order.</summary>
public static class PowerCatalogue
{
    /// <summary>
    /// A row's type must equal the one its kind passes to PowerBase: GetByType compares the
    /// template's KindType, read from the kind itself, while the entry's powerType comes from this
    /// column. The last column is a function rather than an object, so every instantiation gets a
    /// power of its own.
    /// </summary>
    private static readonly (PowerTypes Type, string Name, string Description, Icon Icon, Func<PowerBase> Kind)[] Entries =
    [
        (PowerTypes.DestroyBox, "Destroy Box",
            "Blast any finished box: its four sides are wiped away and boxes beside it open up again. A shielded box only loses its shield. You keep your turn.",
            Icon.Destroy, static () => new DestroyBox_Power()),
        (PowerTypes.SkipTurn, "Skip",
            "Draw any free line and keep the move: your opponent's turn is skipped and you play again.",
            Icon.Skip, static () => new SkipTurn_Power()),
        (PowerTypes.StealBox, "Steal Box",
            "Take one of your opponent's boxes and make it yours. A shielded box only loses its shield. Then the turn passes.",
            Icon.Steal, static () => new StealBox_Power()),
        (PowerTypes.BlockLine, "Block Line",
            "Lock a free line so that only you can draw it. The lock holds until the line is drawn. You keep your turn.",
            Icon.Block, static () => new BlockLine_Power()),
        (PowerTypes.SwapPower, "Swap",
            "Trade another power of your loadout for one you have in stock. Then the turn passes.",
            Icon.Swap, static () => new SwapPowerup_Power()),
        (PowerTypes.ShuffleLines, "Shuffle",
            "Mix up the board: free lines and drawn lines that touch no finished box change places in random pairs. Boxes that close are yours. Then the turn passes.",
            Icon.Shuffle, static () => new ShuffleLines_Power()),
        (PowerTypes.ReverseTurn, "Reverse",
            "Hand the move to your opponent without drawing a line: dodge a move that would give away boxes.",
            Icon.Reverse, static () => new ReverseTurn_Power()),
        (PowerTypes.DominoEffect, "Domino",
            "From one of your boxes, push right or down: every open box on the way falls to you, up to your opponent's box or the edge. Then the turn passes.",
            Icon.Domino, static () => new DominoEffect_Power()),
        (PowerTypes.BoxShield, "Box Shield",
            "Shield every box you hold: the next Destroy or Steal aimed at one only breaks its shield. Then the turn passes.",
            Icon.Shield, static () => new BoxShield_Power()),
    ];

    /// <summary>Makes the catalogue with all nine entries.</summary>
    public static PowerElements_Scriptable Make()
    {
        // Each call builds a separate catalogue, so changing one returned list leaves the table
        // and other catalogues as they were.
        var catalogue = new PowerElements_Scriptable();
        foreach (var (type, name, description, icon, kind) in Entries)
        {
            // The PowerTemplate constructor runs the kind function once to learn its type, so each
            // kind's constructor already runs here, before any node exists. The template's name
            // joins the type and a suffix, for example "DestroyBox_Power", and becomes the name of
            // the nodes it makes.
            catalogue.Powers.Add(new PowerElement
            {
                powerName = name,
                powerDescription = description,
                powerIcon = Icons.Get(icon),
                powerType = type,
                kindTemplate = new PowerTemplate(type + "_Power", kind),
            });
        }
        return catalogue;
    }
}
