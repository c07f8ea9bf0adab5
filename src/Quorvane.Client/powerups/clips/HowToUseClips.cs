/*
 * Scripts a short scene for each power and hands it out by type. A scene names its buttons, sets
 * up a board, then chains captions, waits, taps and board changes; the chain only records them
 * against a running clock, and the lambdas get the board and their own time when they are run.
 * Taps only show the pointer, so the change a tap causes must follow in a Then. Small helpers at
 * the end make the board changes that take several steps. Of builds the scenes on first use.
 */
using Quorvane.Protocol;
using static Quorvane.Client.Powerups.ClipLine;
using static Quorvane.Client.Powerups.ClipSide;

namespace Quorvane.Client.Powerups;

/// <summary>The how-to-use scenes of the nine powers, each played as the match server applies that power.</summary>
public static class HowToUseClips
{
    /// <summary>
    /// Null until the first call of Of, which makes all the scenes at once; later calls return the
    /// same clip objects.
    /// </summary>
    private static Dictionary<PowerTypes, PowerClip>? made;

    /// <summary>The clip of a power type, or null for none.</summary>
    public static PowerClip? Of(PowerTypes type)
    {
        made ??= new Dictionary<PowerTypes, PowerClip>
        {
            [PowerTypes.DestroyBox] = Destroy(),
            [PowerTypes.SkipTurn] = Skip(),
            [PowerTypes.StealBox] = Steal(),
            [PowerTypes.BlockLine] = Block(),
            [PowerTypes.SwapPower] = Swap(),
            [PowerTypes.ShuffleLines] = Shuffle(),
            [PowerTypes.ReverseTurn] = Reverse(),
            [PowerTypes.DominoEffect] = Domino(),
            [PowerTypes.BoxShield] = Shield(),
        };
        // A type without a scene is not in the dictionary and gives null.
        return made.GetValueOrDefault(type);
    }

    /// <summary>
    /// Only waits and taps move the clock, so the wipe and the spending share the tap's time: 0.4 +
    /// 0.45 + 0.3 + 0.4 + 0.45 = 2 seconds. The two finished boxes are neighbours so that losing
    /// the shared side opens the second as well.
    /// </summary>
    private static PowerClip Destroy() => new ClipScript("Destroy Box", 3, 2)
        .Bar(You, PowerTypes.DestroyBox)
        .Setup(b =>
        {
            b.Closed(0, 1, Rival);
            b.Closed(0, 2, Rival);
            Drawn(b, You, Left(1, 0), Bottom(1, 0));
            Drawn(b, Rival, Bottom(1, 2));
        })
        .Say("Tap Destroy Box in your bar").Wait(0.4f).Select(You, 0).Wait(0.3f)
        .Say("Then tap a finished box").Wait(0.4f).TapBox(0, 1).Then((b, at) => Blast(b, 0, 1, at)).Spend(You, 0).Wait(0.9f)
        .Say("Its sides are wiped: the box beside it opens too").Wait(1.8f)
        .Say("You keep the move: draw again").Move(Bottom(0, 0), You)
        .End();

    /// <summary>
    /// The free line is drawn by a bare Draw, not by Move, because Move would pass the turn when no
    /// box closes. The turn therefore stays with the player for the next move, which does pass it.
    /// </summary>
    private static PowerClip Skip() => new ClipScript("Skip", 3, 2)
        .Bar(You, PowerTypes.SkipTurn)
        .Setup(b =>
        {
            Drawn(b, Rival, Top(0, 0), Right(0, 1), Bottom(1, 2));
            Drawn(b, You, Left(1, 0), Top(0, 2));
        })
        .Say("Tap Skip in your bar").Wait(0.4f).Select(You, 0).Wait(0.3f)
        .Say("Then tap any free line").Wait(0.3f).TapLine(Bottom(0, 1)).Then((b, at) => b.Draw(Bottom(0, 1), You, at)).Spend(You, 0).Wait(0.8f)
        .Say("It is drawn, and your opponent's turn is skipped").Wait(1.6f)
        .Say("So you play again").Move(Left(0, 0), You).Wait(1)
        .End();

    /// <summary>
    /// Only the owner changes; the box's sides keep their drawers. The turn is passed in a step of
    /// its own, after the caption has had time to be read.
    /// </summary>
    private static PowerClip Steal() => new ClipScript("Steal Box", 3, 2)
        .Bar(You, PowerTypes.StealBox)
        .Setup(b =>
        {
            b.Closed(0, 0, You);
            b.Closed(0, 1, Rival);
            b.Closed(1, 1, Rival);
            Drawn(b, Rival, Right(1, 2));
        })
        .Say("Tap Steal Box in your bar").Wait(0.4f).Select(You, 0).Wait(0.3f)
        .Say("Then tap one of your opponent's boxes").Wait(0.4f).TapBox(0, 1).Then((b, at) => b.Own(0, 1, You, at)).Spend(You, 0).Wait(1)
        .Say("It is yours now").Wait(1.2f).Then((b, at) => b.PassTurn(at))
        .Say("And the turn passes").Wait(0.4f)
        .End();

    /// <summary>
    /// The box at 0, 1 starts with three sides, and the locked line is its fourth. The player's
    /// move at the top closes nothing, so the rival gets the turn and tries the lock. That try only
    /// stamps RefusedAt, so the rival still has a move to make; it closes nothing either, and the
    /// player can then finish the box.
    /// </summary>
    private static PowerClip Block() => new ClipScript("Block Line", 3, 2)
        .Bar(You, PowerTypes.BlockLine)
        .Setup(b =>
        {
            Drawn(b, Rival, Top(0, 1), Left(0, 1));
            Drawn(b, You, Right(0, 1), Left(1, 0), Bottom(1, 2));
        })
        .Say("Tap Block Line in your bar").Wait(0.4f).Select(You, 0).Wait(0.3f)
        .Say("Then tap a free line to lock it").Wait(0.3f).TapLine(Bottom(0, 1)).Then((b, at) =>
        {
            b.Line(Bottom(0, 1)).Blocker = You;
            b.Line(Bottom(0, 1)).BlockedAt = at;
        }).Spend(You, 0).Wait(0.8f)
        .Say("You keep your turn").Move(Top(0, 0), You).Wait(0.4f)
        .Say("Your opponent cannot draw a locked line").TapLine(Bottom(0, 1), Rival).Then((b, at) => b.Line(Bottom(0, 1)).RefusedAt = at).Wait(0.6f)
        .Move(Right(1, 1), Rival).Wait(0.4f)
        .Say("It waits for you to close the box").Move(Bottom(0, 1), You).Wait(0.3f)
        .End();

    /// <summary>
    /// The player's button 0 is the swap itself and button 1 the power traded away, so later steps
    /// look up index 1 while Spend uses 0.
    /// </summary>
    private static PowerClip Swap() => new ClipScript("Swap", 3, 2)
        .Bar(You, PowerTypes.SwapPower, PowerTypes.ReverseTurn)
        .Setup(b =>
        {
            b.Closed(1, 0, Rival);
            Drawn(b, You, Top(0, 1), Right(0, 2));
        })
        .Say("Tap Swap in your bar").Wait(0.4f).Select(You, 0).Wait(0.3f)
        .Say("Then tap the power to trade").Wait(0.3f).Tap(b => ClipLayout.ButtonAt(b, You, 1)).Then((b, at) =>
        {
            var traded = ClipScript.ButtonOf(b, You, 1);
            traded.Selected = true;
            traded.SelectedAt = at;
            // The tap below aims at index 2 of 3, the last power here, and the step after it
            // writes that power in. Change the list and those must follow. On this board the tap
            // lands at 1.5 + 0.9 = 2.4 across.
            b.Picker.AddRange([PowerTypes.DestroyBox, PowerTypes.StealBox, PowerTypes.BoxShield]);
            b.PickerAt = at;
        }).Wait(0.5f)
        .Say("Pick a power from your stock").Wait(0.4f).Tap(b => ClipLayout.PickerAt(b, 2, 3)).Then((b, at) =>
        {
            // The right side is read in full before anything is assigned, so Was receives the old
            // power although Power changes in the same statement.
            var traded = ClipScript.ButtonOf(b, You, 1);
            (traded.Was, traded.Power, traded.ChangedAt, traded.Selected) = (traded.Power, PowerTypes.BoxShield, at, false);
            b.Picker.Clear();
            b.PassTurn(at + 0.6f);
        }).Spend(You, 0).Wait(1)
        .Say("It takes that slot, and the turn passes").Wait(1.2f)
        .End();

    /// <summary>
    /// The box at 1, 2 has every side but its left, and the first trade brings a line there and
    /// closes it. That line was the rival's, which shows that the box still goes to the player.
    /// None of the moved lines is a side of the finished box at 0, 0.
    /// </summary>
    private static PowerClip Shuffle() => new ClipScript("Shuffle", 3, 2)
        .Bar(You, PowerTypes.ShuffleLines)
        .Setup(b =>
        {
            b.Closed(0, 0, You);
            Drawn(b, Rival, Top(0, 1), Bottom(1, 0), Bottom(1, 2));
            Drawn(b, You, Left(1, 1), Top(1, 2), Right(1, 2));
        })
        .Say("Tap Shuffle in your bar: it works at once").Wait(0.4f).Select(You, 0).Wait(0.5f)
        .Then((b, at) => Trade(b, Top(0, 1), Left(1, 2), at))
        .Wait(0.25f).Then((b, at) => Trade(b, Left(1, 1), Top(0, 2), at))
        .Wait(0.25f).Then((b, at) => Trade(b, Bottom(1, 0), Right(0, 2), at)).Spend(You, 0)
        .Say("Lines trade places in pairs; finished boxes stay as they are").Wait(2)
        .Say("A box that closes is yours, and the turn passes").Then((b, at) => b.PassTurn(at + 0.8f)).Wait(1.4f)
        .End();

    /// <summary>
    /// The turn passes with no line drawn. The rival's line is the third side of the box at 0, 0,
    /// so it closes nothing and the turn comes back, and the player's line on the right is the
    /// fourth.
    /// </summary>
    private static PowerClip Reverse() => new ClipScript("Reverse", 3, 2)
        .Bar(You, PowerTypes.ReverseTurn)
        .Setup(b =>
        {
            Drawn(b, Rival, Top(0, 0), Left(0, 0), Top(0, 2), Bottom(1, 1));
            Drawn(b, You, Right(0, 2), Left(1, 0), Bottom(1, 0), Top(0, 1));
        })
        .Say("No safe line left to draw?").Wait(1.4f)
        .Say("Tap Reverse in your bar").Wait(0.2f).Select(You, 0).Wait(0.4f).Then((b, at) => b.PassTurn(at)).Spend(You, 0)
        .Say("The move goes over without a line").Wait(1.4f)
        .Say("Now your opponent must draw").Move(Bottom(0, 0), Rival).Wait(0.6f)
        .Say("And the box is yours").Move(Right(0, 0), You).Wait(0.3f)
        .End();

    /// <summary>
    /// The walk goes right from the player's box at 0, 0 and stops before the rival's at 0, 3, so
    /// just the two boxes between are filled, 0.4 seconds apart. Filling 0, 1 also draws the last
    /// missing side of the box below it.
    /// </summary>
    private static PowerClip Domino() => new ClipScript("Domino", 4, 2)
        .Bar(You, PowerTypes.DominoEffect)
        .Setup(b =>
        {
            b.Closed(0, 0, You);
            b.Closed(0, 3, Rival);
            Drawn(b, Rival, Top(0, 1), Left(1, 1), Bottom(1, 3));
            Drawn(b, You, Right(1, 1), Bottom(1, 1));
        })
        .Say("Tap Domino in your bar").Wait(0.4f).Select(You, 0).Wait(0.3f)
        .Say("Point it right or down").Tap(b => Arrow(b)).Then((b, at) => ClipScript.ButtonOf(b, You, 0).DirectionAt = at).Wait(0.3f)
        .Say("Then tap one of your boxes").Wait(0.3f).TapBox(0, 0).Wait(0.2f)
        .Then((b, at) => Fill(b, 0, 1, at)).Wait(0.4f).Then((b, at) => Fill(b, 0, 2, at)).Spend(You, 0).Wait(0.8f)
        .Say("Open boxes fall to you, up to your opponent's").Wait(1.8f).Then((b, at) => b.PassTurn(at))
        .Say("Then the turn passes").Wait(0.4f)
        .End();

    /// <summary>
    /// The rival needs a bar too, since Select and Spend look for the button among that side's own.
    /// The hit takes the shield off 0, 0 and leaves its owner alone; the shield on 1, 0 stays.
    /// </summary>
    private static PowerClip Shield() => new ClipScript("Box Shield", 3, 2)
        .Bar(You, PowerTypes.BoxShield)
        .Bar(Rival, PowerTypes.StealBox)
        .Setup(b =>
        {
            b.Closed(0, 0, You);
            b.Closed(1, 0, You);
            b.Closed(0, 2, Rival);
            Drawn(b, Rival, Bottom(1, 2));
        })
        .Say("Tap Box Shield in your bar").Wait(0.4f).Select(You, 0).Wait(0.3f)
        .Then((b, at) => Guard(b, 0, 0, at)).Wait(0.2f).Then((b, at) => Guard(b, 1, 0, at)).Spend(You, 0)
        .Say("Every box you hold is shielded").Wait(1.2f).Then((b, at) => b.PassTurn(at)).Wait(0.4f)
        .Say("When your opponent tries to steal one").Select(Rival, 0).Wait(0.3f).TapBox(0, 0, Rival).Then((b, at) =>
        {
            b.Box(0, 0).Shield = false;
            b.Box(0, 0).ShieldBrokenAt = at;
        }).Spend(Rival, 0).Wait(0.8f)
        .Say("The shield takes the hit, and the box stays yours").Wait(1.2f)
        .End(1.6f);

    /// <summary>
    /// For setups only: it sets the drawer without a time and without checking whether a box is now
    /// closed. Finished boxes are placed with Closed instead.
    /// </summary>
    private static void Drawn(ClipBoard board, ClipSide side, params ClipLine[] lines)
    {
        foreach (var line in lines) board.Line(line).Drawer = side;
    }

    // A destroyed box loses its four sides; the finished boxes beside it open again.
    private static void Blast(ClipBoard board, int row, int col, float at)
    {
        board.Box(row, col).BlastAt = at;
        // Cleared before the sides are walked, so the owner check in the loop finds only
        // neighbours. Neighbours that were already open are skipped, so their change time stays as
        // it was.
        board.Own(row, col, None, at);
        foreach (var side in ClipBoard.SidesOf(row, col))
        {
            board.Undraw(side, at);
            foreach (var (r, c) in board.BoxesOf(side))
                if (board.Box(r, c).Owner != None) board.Own(r, c, None, at);
        }
    }

    // A drawn line moves to a free one with its drawer; a box it closes goes to the player who shuffled.
    private static void Trade(ClipBoard board, ClipLine from, ClipLine to, float at)
    {
        // Read before Undraw, which takes the drawer off the line.
        var drawer = board.Line(from).Drawer;
        board.Undraw(from, at);
        board.Draw(to, drawer, at);
        // A box stamped with exactly this step's time has just changed hands. The float comparison
        // holds because the same value was passed to Draw, with no arithmetic between.
        foreach (var (r, c) in board.BoxesOf(to))
            if (board.Box(r, c).At == at && board.Box(r, c).Owner != You) board.Own(r, c, You, at);
    }

    // The domino's walk closes a box with every side it lacks.
    private static void Fill(ClipBoard board, int row, int col, float at)
    {
        // Sides already drawn keep their drawer, so only the missing ones become the player's.
        foreach (var side in ClipBoard.SidesOf(row, col))
            if (board.Line(side).Drawer == None) board.Draw(side, You, at);
    }

    /// <summary>
    /// The time starts the shield's pop; the flag keeps it drawn afterwards.
    /// </summary>
    private static void Guard(ClipBoard board, int row, int col, float at)
    {
        board.Box(row, col).Shield = true;
        board.Box(row, col).ShieldAt = at;
    }

    /// <summary>
    /// Board position of the badge PowerButton draws beside the player's first button, using the
    /// same two offsets. On a board with 2 rows that is about 1.44 across and 2.61 down.
    /// </summary>
    private static (float X, float Y) Arrow(ClipBoard board)
    {
        var (x, y) = ClipLayout.ButtonAt(board, You, 0);
        return (x + ClipLayout.Button * 0.75f, y - ClipLayout.Button * 0.55f);
    }
}
