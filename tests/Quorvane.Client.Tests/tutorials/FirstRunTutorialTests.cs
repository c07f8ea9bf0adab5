/*
 * Plays the first-run tutorial as a new player and checks that its lessons come in a fixed order
 * and lead to the hub. The tests differ in the player's behaviour: following the hand, tapping
 * after a delay, or mixing in stray input. Each takes its list from TutorialPlay.Lessons before
 * playing and compares it afterwards, as it fills while the lessons run.
 */
using Quorvane.Client.Core;
using Quorvane.Client.Platform;
using Quorvane.Client.Tutorials;
using Quorvane.Drive;

namespace Quorvane.Client.Tests.Tutorials;

public sealed class FirstRunTutorialTests
{
    /// <summary>
    /// Compared as a whole sequence, so a lesson that is skipped, repeated or out of order fails
    /// the test.
    /// </summary>
    private static readonly Tutorialtypes[] Chain =
        [Tutorialtypes.Introduction, Tutorialtypes.PowerUpIntro, Tutorialtypes.Domino, Tutorialtypes.BlockLine, Tutorialtypes.SkipTurn];

    [Fact]
    public void A_new_player_follows_the_hand_through_every_lesson_to_the_hub_and_is_not_shown_it_again()
    {
        var (store, tokens) = (new MemoryStore(), new MemoryTokenStore());
        var game = TutorialPlay.NewPlayer(store, tokens);
        var seen = TutorialPlay.Lessons(game);
        TutorialPlay.Follow(game);
        Assert.Equal(Chain, seen);
        TutorialPlay.ToHub(game);
        Assert.Equal(1, Prefs.GetInt(MyGameData.Prefs_TutorialCompleted));
        game.Quiet();

        // The same store, tokens and device id make this the same player coming back.
        var again = new TestGame(store, deviceId: game.DeviceId, tokens: tokens, tutorial: true);
        var shown = TutorialPlay.Lessons(again);
        again.AtHub();
        Assert.Empty(shown);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(20)]
    public void A_player_who_taps_what_the_hand_points_at_a_moment_after_it_shows_finishes_every_lesson(int reactionFrames)
    {
        var game = TutorialPlay.NewPlayer();
        var seen = TutorialPlay.Lessons(game);
        var probe = new GameProbe(game.App);
        for (var frames = 0; game.Views.currentView is InteractiveTutorialScreen; frames += reactionFrames)
        {
            // The limit is 18,000 frames, counted in steps of reactionFrames: at 20 frames a step,
            // that is 900 rounds.
            Assert.True(frames < 60 * 300, $"the lessons stalled in {seen.LastOrDefault()}");
            game.Frames(reactionFrames);
            // An open popup goes first, then the target under the hand, then "Tap to continue";
            // with none of them there, the loop waits another round.
            var next = game.Shows(PopupName.InteractiveTutorialPopup) ? "Got It" : probe.Pointed()?.Name ?? probe.FindTarget("Tap to continue")?.Name;
            if (next is not null) game.Do("tap " + next);
        }
        Assert.Equal(Chain, seen);
        TutorialPlay.ToHub(game);
    }

    [Fact]
    public void Stray_taps_and_the_back_key_never_stall_it()
    {
        var game = TutorialPlay.NewPlayer();
        var seen = TutorialPlay.Lessons(game);
        // The fixed seed repeats the same choices on each run, so a failure can be reproduced.
        var random = new Random(3);
        TutorialPlay.Follow(game, stray: g =>
        {
            if (g.Shows(PopupName.InteractiveTutorialPopup)) return;
            g.Do("key Escape");
            var wanted = TutorialPlay.Wanted(g);
            // Leaves out the wanted target and Skip, so a stray tap neither does the lesson's step
            // nor skips it.
            var others = new GameProbe(g.App).Targets().Where(t => t.Label != wanted && t.Label != "Skip").ToList();
            if (others.Count > 0) g.Do("tap " + others[random.Next(others.Count)].Label);
            g.Do($"drag {random.Next(60, 1020)} {random.Next(300, 2100)} {random.Next(60, 1020)} {random.Next(300, 2100)}");
        });
        Assert.Equal(Chain, seen);
        TutorialPlay.ToHub(game);
    }
}
