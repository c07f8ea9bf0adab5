/*
 * Starts a new player's game against a backend whose configured version brings up an update
 * prompt, and checks that the tutorial waits behind it. Once the prompt is closed, the back key
 * must neither leave nor restart the first lesson, which is then played through to the hub.
 */
using Quorvane.Client.Core;
using Quorvane.Client.Tests.Server;
using Quorvane.Client.Tutorials;

namespace Quorvane.Client.Tests.Tutorials;

public sealed class UpdatePromptTests
{
    [Fact]
    public async Task After_an_update_prompt_that_may_be_closed_the_back_key_still_waits_in_the_first_lesson()
    {
        await using var backend = await LiveBackend.StartAsync(new Dictionary<string, string?> { ["Backend:Shell:RemoteConfig:Android Version"] = "99" });
        var game = new TestGame(http: backend.Http, backend: backend.Host.Address.ToString(), tutorial: true);
        // The start waits for the prompt alone; closing it opens the first lesson at once.
        game.Do("wait Update Now");
        game.Quiet();
        // Five seconds give the lesson time to open too early, which the next check would catch.
        game.Seconds(5);
        Assert.IsNotType<InteractiveTutorialScreen>(game.Views.currentView);
        game.Do("tap Update Now");
        game.Until(() => game.Views.currentView is InteractiveTutorialScreen && TutorialPlay.Screen.Handler is not null);
        Assert.False(game.Shows(PopupName.MessagePopup));
        var lesson = TutorialPlay.Screen.currentInstantiatedTutorial;

        for (var press = 0; press < 3; press++)
        {
            game.Do("key Escape");
            game.Seconds(0.5f);
        }
        Assert.IsType<InteractiveTutorialScreen>(game.Views.currentView);
        // Compares the object itself, so a lesson rebuilt by the back key would fail even with the
        // same type.
        Assert.Same(lesson, TutorialPlay.Screen.currentInstantiatedTutorial);
        Assert.Equal(Tutorialtypes.Introduction, TutorialPlay.Screen.currentTutorial);
        TutorialPlay.Follow(game);
        TutorialPlay.ToHub(game);
    }
}
