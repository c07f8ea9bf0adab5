/*
 * Describes each lesson as data: the starting board, slots, cards, steps and the lesson that
 * follows. Templates pairs each lesson type with a function that passes the table to
 * LessonTemplate.Build. The sequence is held twice, since Next leads from one lesson to another
 * while All gives the number in the header, so a new lesson has to be entered in both. All must
 * stay below the lessons, because static fields are initialized in the order of the text and it
 * would otherwise collect nulls.
 */
using Quorvane.Protocol;
using Card = Quorvane.Client.Tutorials.TutPowerType.PowerType;

namespace Quorvane.Client.Tutorials;

/// <summary>
/// The five lessons of a new player's first minutes. Lines are named by where they lie: "h" + row + column for the
/// line across the top of that row's box (row = the number of rows for the bottom edge), "v" + row + column for the
/// line down the left of that column's box (column = the number of columns for the right edge).
/// </summary>
public static partial class Lessons
{
    /// <summary>
    /// The eight lines at the start are the whole outer edge, which leaves the four inner ones to
    /// the steps. After v01 and v11 each box has three sides, so h10 closes both left boxes and h11
    /// both right ones, and the player ends with four boxes to none. Removing a starting line would
    /// make the texts about three sides and two boxes untrue.
    /// </summary>
    public static readonly Lesson Introduction = new(Tutorialtypes.Introduction, "How to play", 2, 2)
    {
        Drawn = [new("h00", false), new("v00", true), new("h01", true), new("v02", false), new("h20", false), new("v10", true), new("h21", true), new("v12", false)],
        Owners = [new("v01", true), new("v11", false), new("h10", true), new("h11", true)],
        Steps =
        [
            new Say("Hi, I'm Pip! Let me show you how to play."),
            new Say("This is the board. You and your rival take turns drawing lines between dots.", Board: true),
            new Draw("v01", "Tap the line under my hand to draw it."),
            new Draw("v11", "Now your rival draws a line."),
            new Say("Look: every box now has three sides."),
            new Draw("h10", "Draw the middle line on the left. It closes two boxes!"),
            new Say("Two boxes are yours! Closing a box gives you another turn."),
            new Draw("h11", "Use your extra turn: close the last two boxes."),
            new Say("The board is full. Whoever has more boxes wins, and that's you!"),
        ],
        FinalMessage = "You won your first board! Next up: power-ups.",
        Next = Tutorialtypes.PowerUpIntro,
    };

    /// <summary>
    /// With no rows or columns there is no board, and the cards take its place. The numbers in the
    /// Collect steps are positions in Cards, and each card goes to the slot of the same position,
    /// so the two arrays have to match in length and the steps in order.
    /// </summary>
    public static readonly Lesson PowerUpIntro = new(Tutorialtypes.PowerUpIntro, "Power-ups", 0, 0)
    {
        Slots = [PowerTypes.none, PowerTypes.none, PowerTypes.none],
        Cards = [Card.Skip, Card.Block_Line, Card.Domino],
        Steps =
        [
            new Say("Power-ups are tricks that can turn a match around."),
            new Collect(0, "Tap the Skip card to equip it."),
            new Collect(1, "Great! Take Block Line too."),
            new Collect(2, "And Domino, the last one."),
            new Say("Your equipped powers wait in these slots. Each one works once per match.", Slots: true),
            new Say("In a match, tap a power, then its target. Let's try them!"),
        ],
        Next = Tutorialtypes.Domino,
        NoFinalPopup = true,
    };

    /// <summary>
    /// The lines close box (0,0) for the player and (1,0) for the rival, sharing h10, and Claimed
    /// repeats this because the builder does not work it out from the lines; both scores start at
    /// 1. A fall to the right from (0,0) covers (0,1) and (0,2), the three in a row of the last
    /// text. The short message without a tap stands before Choose because that step carries no
    /// text. No step draws a line, so Owners stays empty.
    /// </summary>
    public static readonly Lesson Domino = new(Tutorialtypes.Domino, "Domino", 2, 3)
    {
        Drawn =
        [
            new("h00", true), new("h10", true), new("v00", true), new("v01", true),
            new("h20", false), new("v10", false), new("v11", false), new("h02", false), new("v13", false),
        ],
        Claimed = [(0, 0, true), (1, 0, false)],
        Slots = [PowerTypes.none],
        Steps =
        [
            new Say("Domino claims a whole run of boxes, starting from one of yours."),
            new FlyIn(PowerTypes.DominoEffect, 0, "Here's a Domino for you."),
            new UseSlot(0, "Tap Domino in your slot."),
            new Say("Which way should it fall? Tap the arrow to the right.", Tap: false, Hold: 0.05f),
            new Choose(Direction.Right),
            new TapBox(0, 0, "Now tap your box to set it off."),
            new Say("Three in a row! It ran all the way to the edge."),
        ],
        Power = new(Tutorialtypes.Domino, PowerTypes.DominoEffect, "Box[0,0]"),
        Next = Tutorialtypes.BlockLine,
        NoFinalPopup = true,
    };

    /// <summary>
    /// Box (0,1) starts with h01, v01 and v02, so h11 is its one open side. That id is used by two
    /// steps, first to lock the line and later to draw it, but needs a single entry in Owners.
    /// Between them the player draws v12 and the rival v11, neither of which closes a box, so the
    /// last h11 takes the top right box.
    /// </summary>
    public static readonly Lesson BlockLine = new(Tutorialtypes.BlockLine, "Block Line", 2, 2)
    {
        Drawn = [new("h01", false), new("v02", false), new("v01", true), new("h00", true), new("h20", true), new("v10", false)],
        Owners = [new("h11", true), new("v12", true), new("v11", false)],
        Slots = [PowerTypes.BlockLine],
        Steps =
        [
            new Say("Careful! The top right box has three sides. One more and anyone can take it.", Board: true),
            new UseSlot(0, "Tap Block Line in your slot."),
            new Draw("h11", "Now tap the open side to lock it."),
            new Say("Locked! Only you can draw that line now, and you keep your turn."),
            new Draw("v12", "Draw this line to end your turn."),
            new Draw("v11", "Your rival can't touch the locked line, so it plays elsewhere."),
            new Draw("h11", "Now draw the locked side and take the box."),
            new Say("The lock holds until the line is drawn. Handy!"),
        ],
        Power = new(Tutorialtypes.BlockLine, PowerTypes.BlockLine, "h11"),
        Next = Tutorialtypes.SkipTurn,
        NoFinalPopup = true,
    };

    /// <summary>
    /// Box (0,0) lacks only h10, and box (1,1) lacks h11 and v11. The first line, h11, closes
    /// nothing, so the player's next move depends on the power; h10 then closes the top left box
    /// and v11 the bottom right. The power has no target because it acts on the turn rather than on
    /// a place. Next is None, which ends the chain.
    /// </summary>
    public static readonly Lesson SkipTurn = new(Tutorialtypes.SkipTurn, "Skip Turn", 2, 2)
    {
        Drawn = [new("h00", true), new("v00", false), new("v01", true), new("h21", false), new("v12", false)],
        Owners = [new("h11", true), new("h10", true), new("v11", true)],
        Slots = [PowerTypes.SkipTurn],
        Steps =
        [
            new Say("Skip Turn draws your line and makes your rival miss a turn."),
            new UseSlot(0, "Tap Skip Turn in your slot."),
            new Draw("h11", "Draw this line. Your rival has to sit out!"),
            new Draw("h10", "Still your turn! Close the top left box."),
            new Draw("v11", "A box means another turn. Take the bottom right one too!"),
            new Say("That's how you win: more boxes than your rival when the board is full."),
        ],
        Power = new(Tutorialtypes.SkipTurn, PowerTypes.SkipTurn, null),
        FinalMessage = "You're ready to play! Last step: choose your name and look.",
        Next = Tutorialtypes.None,
    };

    /// <summary>Every lesson, in chain order.</summary>
    public static readonly Lesson[] All = [Introduction, PowerUpIntro, Domino, BlockLine, SkipTurn];

    /// <summary>The templates of every lesson, for the tutorial screen.</summary>
    public static TutorialTypes Templates()
    {
        var templates = new TutorialTypes();
        // Nothing is built here: each entry builds a new tree when it is called, so a mistake in a
        // table shows up only when its lesson is opened. The loop variable is new in each pass, so
        // each function keeps its own lesson.
        foreach (var lesson in All) templates[lesson.Type] = () => LessonTemplate.Build(lesson);
        return templates;
    }
}
