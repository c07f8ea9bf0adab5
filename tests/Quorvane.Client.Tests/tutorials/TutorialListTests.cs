/*
 * Covers the How to Play list reached from the settings: its entries and their order, the page
 * each entry opens, and the paging of the rules. OpenList brings a game from the hub to the list,
 * and each test goes on from there by taps, waiting after a screen change before it taps again.
 */
using Quorvane.Client.Core;
using Quorvane.Client.Powerups;
using Quorvane.Client.Tutorials;

namespace Quorvane.Client.Tests.Tutorials;

public sealed class TutorialListTests
{
    private static TutorialSelectionScreen OpenList(TestGame game)
    {
        game.AtHub();
        game.Do("tap Settings");
        game.Do("tap How to Play");
        game.Do("wait TutorialSelectionScreen");
        return game.Views.GetScreen<TutorialSelectionScreen>(ScreenName.TutorialSelectionScreen);
    }

    [Fact]
    public void The_list_holds_the_rules_a_divider_and_every_power_once_however_often_it_is_shown()
    {
        var game = new TestGame();
        var list = OpenList(game);
        // The second showing catches entries added again to those already there, since the names
        // are compared as a whole list, order included.
        for (var showing = 0; showing < 2; showing++)
        {
            var names = list.parent.Children.Select(child => child.Name).ToList();
            Assert.Equal(["Button_none", "divider", "Button_DestroyBox", "Button_SkipTurn", "Button_StealBox", "Button_BlockLine", "Button_SwapPower",
                "Button_ShuffleLines", "Button_ReverseTurn", "Button_DominoEffect", "Button_BoxShield"], names);
            var bar = BottomBarMenu.instance!;
            Assert.Same(bar.Tab(BottomBarMenuButton.ButtonType.Settings), bar.bottomBarMenuButtons[bar.currentSelectedButtonIndex]);
            game.Do("tap Back");
            game.Do("wait SettingsScreen");
            game.Do("tap How to Play");
            game.Do("wait TutorialSelectionScreen");
            game.Seconds(0.5f);
        }
    }

    [Fact]
    public void A_power_entry_opens_its_page_without_the_shop_and_the_rules_open_the_pages()
    {
        var game = new TestGame();
        OpenList(game);
        // This is the SkipTurn entry of the list, which carries the label Skip.
        game.Do("tap Skip");
        game.Do("wait PowerInfoPopup");
        var info = game.Views.GetPopup<PowerInfoPopup>(PopupName.PowerInfoPopup);
        Assert.Equal("Skip", info.promptInfoNameTextRef.Text);
        Assert.False(info.addMoreButton.Node.ActiveInHierarchy);
        game.Do("key Escape");
        // The popup has to be gone before the next tap, which is meant for the list beneath it.
        game.Until(() => !game.Shows(PopupName.PowerInfoPopup));
        game.Seconds(0.5f);
        game.Do("tap How to Play");
        game.Do("wait HowToPlayScreen");
    }

    [Fact]
    public void The_pages_turn_one_at_a_time_and_start_again_at_the_first()
    {
        var game = new TestGame();
        OpenList(game);
        game.Do("tap How to Play");
        game.Do("wait HowToPlayScreen");
        var pages = game.Views.GetScreen<HowToPlayScreen>(ScreenName.HowToPlayScreen);
        var (back, forward) = (pages.swipeButtons[0], pages.swipeButtons[1]);
        Assert.False(back.Interactable);
        Assert.True(forward.Interactable);
        // Starts at 1 because page 0 is already on show. The last tap lands on pageCount - 1,
        // where forward must go dead.
        for (var page = 1; page < pages.pageCount; page++)
        {
            game.Do("tap Next");
            // Forward takes no tap while a page is turning, so one tap moves one page; the wait
            // outlasts the turn by a tenth of a second.
            Assert.False(forward.IsClickable);
            game.Seconds(pages.waitTime + 0.1f);
            Assert.Equal(page, pages.currentPage);
            Assert.Equal(pages.howToPlayElenebts[page].message, pages.dialogText.Text);
        }
        Assert.False(forward.Interactable);
        Assert.True(back.Interactable);
        game.Do("tap Back");
        game.Do("wait TutorialSelectionScreen");
        game.Seconds(0.5f);
        game.Do("tap How to Play");
        game.Do("wait HowToPlayScreen");
        // The screen was left on its last page. Number, text and position are each checked, as a
        // reset of the number alone would leave the wrong page in view.
        Assert.Equal(0, pages.currentPage);
        Assert.Equal(pages.howToPlayElenebts[0].message, pages.dialogText.Text);
        Assert.Equal(0, pages.elementRect[0].Position.X);
    }
}
