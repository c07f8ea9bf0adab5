/*
 * Pages through the visual tutorial's cards from the settings, checking the counter and the
 * buttons at both ends. Going past the last card must report completion exactly once and lead to
 * the main menu.
 */
using Quorvane.Client.Core;
using Quorvane.Client.Tutorials;

namespace Quorvane.Client.Tests.Tutorials;

public sealed class VisualTutorialTests
{
    [Fact]
    public void The_cards_page_with_their_counter_and_paging_past_the_last_ends_on_the_hub()
    {
        var game = new TestGame().AtHub();
        var completed = 0;
        TutorialScreen.onTutorialCompleted.Subscribe(() => completed++);
        game.Do("tap Settings");
        game.Do("tap How to Play");
        game.Do("tap Power Cards");
        game.Do("wait VisualTutorialScreen");
        var screen = game.Views.GetScreen<VisualTutorialScreen>(ScreenName.VisualTutorialScreen);
        var pager = screen.swipeManager;
        var cards = screen.visualTutorials.visualTutorialData.Count;
        Assert.Equal(9, cards);
        Assert.Equal($"1/{cards}", pager.counter.Text);
        // On the first card, Previous must change neither the page nor the counter.
        game.Do("tap Previous");
        Assert.Equal(0, pager.currentPage);
        Assert.Equal($"1/{cards}", pager.counter.Text);
        // Here page is the number shown, one above the index. The wait comes before each tap
        // because Next is dead for a while after a turn.
        for (var page = 2; page <= cards; page++)
        {
            game.Seconds(pager.waitTime + 0.1f);
            game.Do("tap Next");
            Assert.False(pager.swipeButtons[1].IsClickable);
            Assert.Equal($"{page}/{cards}", pager.counter.Text);
        }
        Assert.False(pager.skipButton.ActiveSelf);
        game.Seconds(pager.waitTime + 0.1f);
        game.Do("tap Next");
        game.Do("wait MainMenuScreen");
        Assert.Equal(1, completed);
    }
}
