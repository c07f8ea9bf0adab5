using Quorvane.Client.Account;
using Quorvane.Client.Core;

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
            var skipped = game.Views.currentView is not EditProfileScreen;
            if (skipped) game.Do("tap Skip");
            game.Until(() => game.Views.currentView is EditProfileScreen);
            Assert.Equal(skipped ? 1 : 0, Prefs.GetInt(MyGameData.Prefs_TutorialCompleted));
            if (taps % 8 == 0) TutorialPlay.ToHub(game);
        }
    }

    [Fact]
    public void Skip_is_dead_while_a_cut_in_plays()
    {
        var game = TutorialPlay.NewPlayer();
        TutorialPlay.Follow(game, stray: g =>
        {
            if (TutorialPlay.Screen.currentInstantiatedTutorial?.Name != "lesson:Domino" || TutorialPlay.Wanted(g) != "box:0,0") return;
            g.Do("tap box:0,0");
            g.Seconds(0.5f);
            var skip = TutorialPlay.Screen.Handler!.skipButton;
            Assert.False(skip.IsClickable);
            g.Until(() => skip.IsClickable);
            var score = TutorialPlay.Screen.Handler.playerScoreUI;
            g.Until(() => score.Text == "3");
        });
        Assert.IsType<EditProfileScreen>(game.Views.currentView);
    }
}
