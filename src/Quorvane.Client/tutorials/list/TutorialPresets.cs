/*
 * Builds the lessons that TutorialSelectionScreen turns into list entries, as one cached array
 * that is filled on the first read of All. The rules entry is written out by hand, while each
 * power goes through Power, which adds the name, icon and grid and replaces omitted boxes, lines
 * and powers with defaults. Order matters, because the selection screen adds its divider after
 * index 0. The messages describe the boxes and lines set beside them, so a change to one usually
 * needs a change to the other.
 */
using Quorvane.Client.Powerups;
using Quorvane.Client.UI.Art;
using Quorvane.Protocol;

namespace Quorvane.Client.Tutorials;

/// <summary>
/// The lessons in the list's order: the rules first, then every power. Every board has 4 rows of 3 boxes; line ids run
/// row by row from the top-left dot, each dot's line down and then its line to the right, so box "12" has the
/// sides 13 (top), 12 (left), 20 (bottom) and 14 (right).
/// </summary>
public static class TutorialPresets
{
    /// <summary>
    /// Stays null until All is first read; later reads get the same array and the same BoardLayout
    /// objects.
    /// </summary>
    private static BoardLayout[]? all;

    /// <summary>
    /// For box (r, c) the left side is 7r + 2c + 1, the top is one more and the right two more; the
    /// bottom is 7r + 2c + 9, except in the last row, where it is 29 + c. The Block Line lesson
    /// draws 5, 7 and 13, which leaves box (0, 2) open only at its top, 6. Reverse draws the tops
    /// 2, 4, 6 and bottoms 9, 11, 13 of the first row, so any upright there gives a box its third
    /// side, and closing that box sets up its neighbour.
    /// </summary>
    public static IReadOnlyList<BoardLayout> All => all ??=
    [
        new()
        {
            // The rules entry doesn't use Power, because that would put PowerTypes.none into
            // userPowers; here the power list, both box lists and the drawn lines keep their empty
            // defaults. TutorialSelectionButton.OnClick also tests for this type to open the
            // how-to-play pages instead of a power page.
            tutorialType = PowerTypes.none,
            tutorialName = "How to Play",
            powerupIcon = Icons.Get(Icon.QuestionCard),
            gridSize = Grid,
            tutorialMessages =
            [
                "You and your opponent take turns drawing lines between dots. Tap the line under the hand.",
                "Now your opponent draws a line.",
                "Your turn again. Draw the bottom side of the box on the right.",
                "That box has three sides now. One more closes it!",
                "Draw the fourth side to close the box and take it.",
                "The box is yours, and you move again. Hold more boxes than your opponent to win!",
            ],
        },
        Power(PowerTypes.DestroyBox,
            [
                "Your opponent holds a box. Tap Destroy Box to blast it.",
                "Now tap your opponent's box.",
                "Boom! The box is open again and its sides are free.",
                "Destroy Box wipes out any finished box. A shielded box only loses its shield.",
            ], bot: [(1, 2)], lines: [1, 2, 16]),
        Power(PowerTypes.SkipTurn,
            [
                "Skip draws a line and keeps the move for you. Tap Skip.",
                "Draw the bottom side of the middle box.",
                "Still your turn! Close the box.",
                "The box is yours, and your opponent never got a turn.",
                "Skip turns one line into two moves in a row.",
            ], lines: [18, 19]),
        Power(PowerTypes.StealBox,
            [
                "Your opponent holds two boxes. Tap Steal Box to take one.",
                "Tap the box on the right to make it yours.",
                "Stolen! That box counts for you now.",
                "Steal Box swings the score by two in one move.",
            ], bot: [(1, 2), (3, 0)]),
        Power(PowerTypes.BlockLine,
            [
                "The top right box has three sides. Tap Block Line to guard its last one.",
                "Now tap the free side of that box to lock it.",
                "Locked! Only you can draw that line now.",
                "Block Line keeps a box safe until you are ready to close it.",
            ], lines: [5, 7, 13]),
        Power(PowerTypes.SwapPower,
            [
                "Swap trades a power of your bar for another one. Tap Swap, then Destroy Box to give it up.",
                "Pick Block Line from your stock.",
                "Block Line sits on your bar now, ready to use.",
                "Swap changes your plan in the middle of a match.",
            ], player: [(0, 0)], powers: [PowerTypes.SwapPower, PowerTypes.DestroyBox]),
        Power(PowerTypes.ShuffleLines,
            [
                "Shuffle mixes the board: free lines and drawn lines change places. Tap Shuffle.",
                "The lines moved! Boxes closed by a shuffle are yours.",
                "Shuffle turns a bad board into a fresh one.",
            ], player: [(3, 2)], lines: [1, 2, 3, 9, 16, 20, 24, 28]),
        Power(PowerTypes.ReverseTurn,
            [
                "Any side you draw up top hands your opponent a box. Tap Reverse to pass the move.",
                "Your opponent has to move, and draws a side.",
                "Now close the first box.",
                "A closed box means another turn. Close the next one.",
                "And the last one!",
                "Three boxes in a row, thanks to Reverse.",
                "Reverse dodges a move that would give boxes away.",
            ], lines: [2, 4, 6, 9, 11, 13]),
        Power(PowerTypes.DominoEffect,
            [
                "Domino tips over a row of boxes from one of yours. Tap Domino, then its arrow to point down.",
                "Now tap your box at the top left to set it off.",
                "Every open box on the way fell to you!",
                "Domino runs right or down until it meets your opponent's box or the edge.",
            ], player: [(0, 0)], bot: [(3, 0)]),
        Power(PowerTypes.BoxShield,
            [
                "Tap Box Shield to guard every box you hold.",
                "Shielded! A Destroy or Steal aimed at them only breaks a shield.",
                "Box Shield protects your boxes when the score is close.",
            ], player: [(0, 0), (1, 0), (0, 1)], bot: [(3, 2)]),
    ];

    /// <summary>
    /// Four rows and three columns, in BoardLayout's row-first order. It may stand below All
    /// because All is worked out in its getter, after the static fields are set; an eager
    /// initializer up there would read (0, 0).
    /// </summary>
    private static readonly (int x, int y) Grid = (4, 3);

    /// <summary>
    /// Omitted boxes and lines become empty, and omitted powers become just the lesson's own power.
    /// Swap passes two, since its lesson needs Destroy Box on the bar to give away. A power without
    /// a catalogue name shows its enum name, and one without an icon in PowerArtTable gets a null
    /// sprite.
    /// </summary>
    private static BoardLayout Power(PowerTypes type, string[] messages, (int x, int y)[]? player = null, (int x, int y)[]? bot = null,
        List<int>? lines = null, List<PowerTypes>? powers = null) => new()
        {
            tutorialType = type,
            tutorialName = Names.GetByType(type)?.powerName ?? type.ToString(),
            powerupIcon = PowerArtTable.IconOf(type) is { } icon ? Icons.Get(icon) : null,
            gridSize = Grid,
            filledPlayerBoxesId = player ?? [],
            filledBotBoxesId = bot ?? [],
            filledLinesId = lines ?? [],
            tutorialMessages = messages,
            userPowers = powers ?? [type],
        };

    /// <summary>
    /// Made once with the class and shared by every Power call; like Grid, it must be set before
    /// All builds its array.
    /// </summary>
    private static readonly PowerElements_Scriptable Names = PowerCatalogue.Make();
}
