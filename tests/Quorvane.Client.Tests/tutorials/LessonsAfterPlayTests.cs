/*
 * Plays one game through an online match, then a match on one device, and then every lesson on the
 * tutorial list, so that whatever the matches leave behind in shared state is there when the
 * lessons start. Both matches use Steal, Swap and Domino and choose their moves from seeded random
 * numbers. The game has to be back at the hub between the stages, because each stage is opened by
 * taps from there. A lesson disturbed by leftovers would stall or miss its end screen.
 */
using Quorvane.Client.Board;
using Quorvane.Client.Board.Gameplay;
using Quorvane.Client.Core;
using Quorvane.Client.Online;
using Quorvane.Client.Powerups;
using Quorvane.Client.Tests.Online;
using Quorvane.Client.Tests.Powerups.PassAndPlay;
using Quorvane.Client.Tests.Server;
using Quorvane.Client.Tutorials;
using Quorvane.Protocol;

namespace Quorvane.Client.Tests.Tutorials;

/// <summary>The lessons of a player who has played before: nothing of an earlier match may reach a lesson's board or slots.</summary>
public sealed class LessonsAfterPlayTests
{
    /// <summary>
    /// The same three powers in two forms: the labels tapped on the online selection screen, and
    /// the values handed to the match on one device.
    /// </summary>
    private static readonly string[] Loadout = ["Steal Box", "Swap", "Domino"];
    private static readonly PowerTypes[] Shared = [PowerTypes.StealBox, PowerTypes.SwapPower, PowerTypes.DominoEffect];

    [Fact]
    public async Task Every_lesson_plays_to_its_end_after_an_online_match_and_a_pass_and_play_match_with_powers()
    {
        await using var backend = await LiveBackend.StartAsync(MatchPowersTests.Settings);
        var match = new OnlineMatch(backend, backend.Game());
        var game = match.Game;
        PlayOnline(match, new Random(23));
        game.Do("tap Home");
        game.AtHub();
        PlayOnOneDevice(game, new Random(5));
        game.Do("tap Home");
        game.AtHub();

        LessonBoardTests.OpenList(game);
        foreach (var type in TutorialPresets.All.Select(preset => preset.tutorialType))
        {
            LessonBoardTests.TryIt(game, type);
            LessonBoardTests.Follow(game);
            // The entry without a power ends on the main menu, so the list must be opened again
            // for the next one; a power's lesson returns to the list itself.
            if (type == PowerTypes.none)
            {
                game.Do("wait MainMenuScreen");
                game.Seconds(0.5f);
                LessonBoardTests.OpenList(game);
            }
            else game.Do("wait TutorialSelectionScreen");
            game.Seconds(0.5f);
        }
    }

    // An online match with Steal, Swap and Domino equipped, each tried when the turn allows, to its result.
    private static void PlayOnline(OnlineMatch match, Random random)
    {
        var (game, results, missed) = (match.Game, 0, 0);
        // Both counters only rise. A wait therefore compares them with a snapshot rather than with
        // a fixed number.
        OnlineGame.OnPowerUseAction += () => results++;
        OnlineGame.OnTurnMissedAction += () => missed++;
        game.Do("tap Play Online");
        match.Until(() => SelectCard_OnlineModeScreen.Instance!.pricepoolElementButtons.Count > 0);
        game.Do("tap Prize pool 0");
        match.Until(() => game.Views.currentView is PowerAndThemeSelection_OnlineModeScreen { Node.ActiveInHierarchy: true });
        foreach (var kind in Loadout)
        {
            // Domino is tapped only after the list has been dragged and given a second to come to
            // rest.
            if (kind == "Domino")
            {
                game.Do("drag 540 1500 540 1000");
                game.Seconds(1);
            }
            game.Do("tap " + kind);
        }
        game.Do("tap Play");
        match.Until(() => game.Views.currentView is GameplayScreen && MyGameData.currentTurnPlayerID.Length > 0, 90);
        while (!MatchPowersTests.Decided)
        {
            // The wait also ends when the match is decided, hence the second check before anything
            // is tapped.
            MatchPowersTests.Wait(match, () => MatchPowersTests.Decided || MatchPowersTests.Settled, 90, "a settled turn");
            if (MatchPowersTests.Decided) break;
            // Taken before the tap, so a result that arrives while the tap is being carried out
            // still counts. With two results before, the third ends the wait.
            var before = (match.Moves.Count, results, missed);
            // A power is tried on about half the turns. If none could be used a line is tapped,
            // and if no line could be tapped either, only a missed turn or the end of the match
            // can move things on.
            if (random.Next(2) == 0 && MatchPowersTests.TryPower(match, random))
                MatchPowersTests.Wait(match, () => results > before.results || missed > before.missed || MatchPowersTests.Decided, 20, "the power's result");
            else if (MatchPowersTests.TapLine(match, random))
                MatchPowersTests.Wait(match, () => match.Moves.Count > before.Count || missed > before.missed || MatchPowersTests.Decided, 20, "the move");
            else MatchPowersTests.Wait(match, () => missed > before.missed || MatchPowersTests.Decided, 20, "the end of the turn");
        }
        match.Until(() => game.Views.currentView is ResultScreen, 30);
    }

    // A match on one device with the same three powers on each side: a power is selected now and then, aimed at a box
    // where it can be and otherwise put back, and the match is played to its result.
    private static void PlayOnOneDevice(TestGame game, Random random)
    {
        // Gives each power to both sides, as "0:StealBox", "1:StealBox" and so on, six entries in
        // all.
        game.ToMatch([.. Shared.SelectMany(power => new[] { "0:" + power, "1:" + power })]);
        bool Playing() => game.Views.currentView is GameplayScreen && MyGameData.availableLines.Any(static l => !l.isLineComplete);
        // The limit of 200 covers power attempts as well as lines, since a continue below also
        // uses up a round.
        for (var moves = 0; moves < 200 && Playing(); moves++)
        {
            var mover = MyGameData.currentPlayer;
            var power = Shared[random.Next(Shared.Length)];
            if (random.Next(3) == 0 && new Quorvane.Drive.GameProbe(game.App).Targets().Any(t => t.Name == $"power:{mover}:{power}"))
            {
                game.Do($"tap power:{mover}:{power}");
                // Read after the power is tapped, because the selection may change which boxes can
                // be pressed.
                var boxes = MyGameData.boxes!.Cast<Box>().Where(static b => b.boxButton is { Interactable: true }).ToList();
                if (power != PowerTypes.SwapPower && boxes.Count > 0) game.Do("tap box:" + boxes[random.Next(boxes.Count)].ID);
                else if (PowerManager_PassAndPlay.instance!.playersPowerList[mover].currrentSelectedPower is not null) game.Do($"tap power:{mover}:{power}");
                game.Seconds(0.5f);
                continue;
            }
            // A power still selected from an earlier round is put back first, so that the tap
            // below plays a plain line.
            if (PowerManager_PassAndPlay.instance!.playersPowerList[mover].currrentSelectedPower is { } left) game.Do($"tap power:{mover}:{left.powerType}");
            // A blocked line stays open only to the player whose ID it carries.
            var open = MyGameData.availableLines.Where(l => !l.isLineComplete && (!l.isBlockedLine || l.playerID == MyGameData.currentTurnPlayerID)).ToList();
            if (open.Count == 0) break;
            game.Do("tap line:" + open[random.Next(open.Count)].ID);
        }
        // Reached by the match ending, by the limit, or by having no open line; only the first
        // passes.
        Assert.True(!Playing(), $"the match on one device did not end: {game.Views.currentView?.GetType().Name}, {MyGameData.availableLines.Count} lines open, " +
            $"selected {PowerManager_PassAndPlay.instance!.playersPowerList[MyGameData.currentPlayer].currrentSelectedPower?.powerType}");
        game.Do("wait Restart");
    }
}
