/*
 * Checks when turns pass, when the computer moves and when a match ends, by the order of the
 * events that Game raises. The tests start from a still board, set up the lines or the turn by
 * hand in MyGameData, and slow or stop the stage's time scale to tell game time from real time.
 * Record has to be called after the setup, so that its list holds only what the tested move
 * causes.
 */
using Quorvane.Client.Board;
using Quorvane.Client.Core;
using static Quorvane.Client.Tests.Board.BoardFixture;

namespace Quorvane.Client.Tests.Board;

public class TurnRuleTests
{
    // The local player draws 00.top and the turn passes to the computer; every other open line is blocked by
    // the local player, except the line named here, which is open or blocked by the computer itself.
    [Theory]
    [InlineData("every line blocked against the mover", null, false, true)]
    [InlineData("one line blocked by the mover", "52.bottom", true, false)]
    [InlineData("one line open", "52.bottom", false, false)]
    public void A_match_ends_a_game_second_after_a_move_leaves_the_mover_only_lines_blocked_against_it(
        string position, string? spared, bool sparedBlockedByMover, bool ends)
    {
        var game = Still();
        // 00.top stays open because the local player is about to draw it.
        foreach (var line in MyGameData.availableLines.Where(static l => l != L("00.top")))
            (line.isBlockedLine, line.playerID) = (true, "0");
        if (spared is not null) (L(spared).isBlockedLine, L(spared).playerID) = (sparedBlockedByMover, sparedBlockedByMover ? "1" : "");
        var events = Record();
        // At half speed one game second takes two real seconds, which shows which clock the ending
        // follows.
        game.App.Stage.Time.Scale = 0.5f;

        game.Do("tap line:" + L("00.top").ID);
        // The computer's planned move is dropped, so that it cannot draw a line and change the
        // position being judged.
        Bot.instance!.CancelMove();
        Assert.Equal("1", MyGameData.currentTurnPlayerID);
        Assert.Equal(["turn"], events);
        // 1.9 real seconds are 0.95 game seconds, just too early for the ending.
        game.Seconds(1.9f);
        Assert.Equal(["turn"], events);
        // 2.1 real seconds are 1.05 game seconds, so an ending is due by now; it shows as one more
        // turn event followed by over.
        game.Seconds(0.2f);
        Assert.True(events.SequenceEqual(ends ? ["turn", "turn", "over"] : ["turn"]), position + ": " + string.Join(",", events));
        game.Seconds(2);
        Assert.Equal(ends ? 3 : 1, events.Count);
        Assert.Empty(game.App.Faults);
    }

    [Fact]
    public void The_computer_pauses_a_tenth_to_half_a_second_of_real_time_even_while_game_time_stands_still()
    {
        var game = Still();
        game.App.Stage.Time.Scale = 0;
        var waits = new List<int>();
        for (var seed = 0; seed < 24; seed++)
        {
            GameRandom.Shared = new Random(seed);
            // The previous round's line may have passed the turn on, so the turn is given back to
            // the computer for each seed.
            MyGameData.currentPlayer = 1;
            MyGameData.isPlayerTurn = false;
            MyGameData.currentTurnPlayerID = "1";
            var drawn = MyGameData.completedLines.Count;
            Game.instance!.StartBotMove();
            var frames = 0;
            // A computer that never moves leaves the count at 60, which the range check below
            // rejects.
            while (MyGameData.completedLines.Count == drawn && frames < 60)
            {
                game.Frames();
                frames++;
            }
            Bot.instance!.CancelMove();
            waits.Add(frames);
        }
        // At sixty frames a second: not within 0.09 s (five frames), always within 0.55 s (thirty-three frames).
        Assert.All(waits, static f => Assert.InRange(f, 6, 33));
        // More than five different waits show that the pause varies with the seed and is not one
        // constant inside the range.
        Assert.True(waits.Distinct().Count() > 5, string.Join(",", waits));
        Assert.Empty(game.App.Faults);
    }

    [Fact]
    public void The_line_that_closes_the_last_box_is_made_then_sent_then_ends_the_match_with_no_turn_after_it()
    {
        var game = Still();
        // The loop walks a copy because drawn lines leave availableLines; the one left there is
        // the closing line used below.
        var lines = MyGameData.availableLines.ToList();
        foreach (var line in lines.Take(lines.Count - 1)) Game.instance!.OnLineClickAlternate(line);
        var events = Record();
        Game.onConnectionMade.Subscribe(_ => events.Add("made"));
        Game.onConnectionMadeOnlineMove.Subscribe(_ => events.Add("sent"));

        Game.instance!.OnLineClick(MyGameData.availableLines[0], true);
        Assert.Equal(["made", "sent", "over"], events);
        // This wait is longer than the game second after which a blocked position ends, so a late
        // turn or a second ending would show up in the list.
        game.Seconds(1.5f);
        Assert.Equal(["made", "sent", "over"], events);
        Assert.Empty(game.App.Faults);
    }

    private static List<string> Record()
    {
        var events = new List<string>();
        Game.onPlayerTurnUpdate.Subscribe(() => events.Add("turn"));
        Game.onGameOver.Subscribe(() => events.Add("over"));
        return events;
    }
}
