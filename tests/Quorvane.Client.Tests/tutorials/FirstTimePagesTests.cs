/*
 * Pages through the first-time tutorial and checks where its end leads: with the completion flag
 * at 0 to the introduction of the powers and their popup, with 1 to the main menu.
 */
using Quorvane.Client.Core;
using Quorvane.Client.Powerups;
using Quorvane.Client.Tutorials;

namespace Quorvane.Client.Tests.Tutorials;

public sealed class FirstTimePagesTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Paging_past_the_last_page_offers_the_powers_to_a_new_player_and_leads_anyone_else_to_the_hub(int completed)
    {
        var game = new TestGame().AtHub();
        Prefs.SetInt(MyGameData.Prefs_TutorialCompleted, completed);
        game.Do("open FirstTimeTutorialScreen");
        var pages = game.Views.GetScreen<FirstTimeTutorialScreen>(ScreenName.FirstTimeTutorialScreen);
        // The back key must not close the pages; the type check in the loop's first round proves
        // it.
        game.Do("key Escape");
        for (var page = 0; page < pages.pageCount; page++)
        {
            // Next is tapped only once the page's waitTime has passed, with a tenth of a second to
            // spare.
            game.Seconds(pages.waitTime + 0.1f);
            Assert.IsType<FirstTimeTutorialScreen>(game.Views.currentView);
            game.Do("tap Next");
        }
        if (completed == 1)
        {
            game.Do("wait MainMenuScreen");
            return;
        }
        Assert.Equal("Now, Let's introduce power ups to you", pages.dialogText.Text);
        Assert.False(MyGameData.TutorialSkipEventData.tutorialSkippedFromStarting);
        game.Seconds(0.5f);
        game.Do("tap Next");
        game.Do("wait PowerInfoPopup");
        Assert.Equal("Destroy Box", game.Views.GetPopup<PowerInfoPopup>(PopupName.PowerInfoPopup).promptInfoNameTextRef.Text);
    }
}
