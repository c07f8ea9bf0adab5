/*
 * Checks leaving the first-run tutorial by its Skip button: after every possible number of taps,
 * with an account linked straight afterwards, and during a cut-in, when the button must not
 * respond. TutorialPlay.Follow does the playing and returns the number of taps it made, which lets
 * the first test measure a whole run and then stop a new game at each point within it.
 */
using Quorvane.Client.Account;
using Quorvane.Client.Core;
using Quorvane.Client.Platform;
using Quorvane.Client.Tests.Account;
using Quorvane.Client.Tests.Server;
using Quorvane.Client.Tutorials;

namespace Quorvane.Client.Tests.Tutorials;

public sealed class SkipTests
{
    [Fact]
    public void Skip_at_any_step_leads_to_the_profile_editor_and_on_to_the_hub()
    {
        var whole = TutorialPlay.Follow(TutorialPlay.NewPlayer());
        for (var taps = 0; taps < whole; taps++)
        {
            var game = TutorialPlay.NewPlayer();
            Assert.Equal(taps, TutorialPlay.Follow(game, taps));
            // Between lessons Skip stands under the lesson's message: its button leads on first.
            if (game.Shows(PopupName.InteractiveTutorialPopup)) game.Do("tap Got It");
            // The popup's button may itself have led to the editor, when it closed the last
            // lesson. Skip is then not tapped, and the preference is expected to be still 0.
            var skipped = game.Views.currentView is not EditProfileScreen;
            if (skipped) game.Do("tap Skip");
            game.Until(() => game.Views.currentView is EditProfileScreen);
            Assert.Equal(skipped ? 1 : 0, Prefs.GetInt(MyGameData.Prefs_TutorialCompleted));
            // Going on to the hub is tried only after 0, 8, 16 and so on taps, which keeps the
            // many runs shorter.
            if (taps % 8 == 0) TutorialPlay.ToHub(game);
        }
    }

    [Fact]
    public async Task Lessons_skipped_and_a_games_account_linked_from_the_editor_stay_done_at_the_next_start()
    {
        await using var backend = await LiveBackend.StartAsync();
        // Both starts share these stores and the device ID, so the second start finds what the
        // first one saved.
        var (store, tokens, device) = (new MemoryStore(), new MemoryTokenStore(), "skip-link-" + Guid.NewGuid().ToString("N"));
        TestGame Start() => new(store, backend.Http, backend.Host.Address.ToString(), device, tokens,
            new FakeGamesAccount(), tutorial: true);

        var game = Start();
        game.Until(() => game.Views.currentView is InteractiveTutorialScreen && TutorialPlay.Screen.Handler is not null);
        game.Do("tap Skip");
        game.Until(() => game.Views.currentView is EditProfileScreen && MyGameData.currentAuthToken.Length > 0);
        game.Do("tap Login with Play Games");
        LiveBackend.Until(game, () => game.Views.currentView is MainMenuScreen && MyGameData.userProfile.IsGoogleLinked);
        game.Quiet();
        Assert.Contains("PUT tutorial 200", backend.Http.Lines);

        var again = Start();
        again.Until(() => !again.Splash.isLoadingSplashEnabled && again.Views.currentView is not InitScreen);
        Assert.IsType<MainMenuScreen>(again.Views.currentView);
    }

    [Fact]
    public void Skip_is_dead_while_a_cut_in_plays()
    {
        var game = TutorialPlay.NewPlayer();
        TutorialPlay.Follow(game, stray: g =>
        {
            // Runs before every wanted tap but acts only at the Domino lesson's box. It taps the
            // box itself, and Follow then asks again what is wanted instead of repeating the tap.
            if (TutorialPlay.Screen.currentInstantiatedTutorial?.Name != "lesson:Domino" || TutorialPlay.Wanted(g) != "box:0,0") return;
            g.Do("tap box:0,0");
            g.Seconds(0.5f);
            var skip = TutorialPlay.Screen.Handler!.skipButton;
            Assert.False(skip.IsClickable);
            g.Until(() => skip.IsClickable);
            var score = TutorialPlay.Screen.Handler.playerScoreUI;
            // The score must still reach 3, showing that the cut-in's effect was carried through.
            g.Until(() => score.Text == "3");
        });
        Assert.IsType<EditProfileScreen>(game.Views.currentView);
    }
}
