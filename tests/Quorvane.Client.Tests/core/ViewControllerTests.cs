/*
 * Tests the view controller that shows screens and popups, keeps their history and decides who
 * receives the back key. Most tests start a TestGame at the hub, change the popups through
 * game.Views, press Escape, and let time pass before checking what is drawn and what the history
 * holds. The last tests cover the sorting of devices into phones and tablets, and the tab bar's
 * shortcuts.
 */
using Quorvane.Client.Core;
using Quorvane.Engine.Input;

namespace Quorvane.Client.Tests.Core;

public class ViewControllerTests
{
    [Fact]
    public void The_hub_starts_a_fresh_history_and_its_tab_bar_takes_the_back_key_until_a_recorded_popup_closes()
    {
        var game = new TestGame().AtHub();
        var views = game.Views;
        Assert.Single(views.viewHistoryScreen);
        // The loader of the hub's first profile fetch was a recorded popup and has closed: the back key reaches the hub.
        Assert.False(views.isPopupOpen);
        // The tab bar becomes the current popup, so the Escape below goes to it and the hub does
        // not ask about quitting.
        MainMenuScreen.instance.ShowBottomBarMenu();
        Assert.True(views.isPopupOpen);
        Assert.IsType<BottomBarMenu>(views.currentPopup);
        game.Do("key Escape");
        game.Seconds(0.3f);
        Assert.False(game.Shows(PopupName.ConfirmationPopup));

        // Backing out of a recorded popup clears the open flag. The next Escape therefore reaches
        // the hub, which asks whether to quit.
        views.ShowLoading();
        game.Do("key Escape");
        game.Seconds(0.5f);
        Assert.False(views.isPopupOpen);
        game.Do("key Escape");
        game.Do("wait Are you sure you want to Quit?");
        game.Do("tap Yes");
        Assert.True(game.App.QuitRequested);
    }

    [Fact]
    public void Hiding_the_loader_drops_it_from_anywhere_in_the_history_and_keeps_the_order_of_the_rest()
    {
        var game = new TestGame().AtHub();
        var views = game.Views;
        views.ShowPopup(PopupName.MessagePopup, true);
        views.ShowPopup(PopupName.ConfirmationPopup, true);
        views.ShowLoading();
        views.HideLoading();
        // The newest entry comes first: the confirmation was shown after the message. With the
        // loader gone, the confirmation is current again.
        Assert.Equal([views.GetPopup<Popup>(PopupName.ConfirmationPopup), views.GetPopup<Popup>(PopupName.MessagePopup)], views.viewHistoryPopup);
        Assert.IsType<ConfirmationPopup>(views.currentPopup);
    }

    [Fact]
    public void The_back_key_with_a_popup_flagged_open_but_none_current_goes_to_the_top_of_the_history_or_the_screen()
    {
        var game = new TestGame().AtHub();
        var views = game.Views;
        views.ShowPopup(PopupName.LoadingPopup, true);
        // The flag says open but there is no current popup, so the key must fall back to the top
        // of the history and close the loader.
        views.currentPopup = null;
        game.Do("key Escape");
        game.Seconds(0.5f);
        Assert.False(game.Shows(PopupName.LoadingPopup));

        // Now the loader is closed as well, so the key falls through to the screen, and this odd
        // state must not raise a fault.
        views.isPopupOpen = true;
        views.currentPopup = null;
        game.Do("key Escape");
        game.Do("wait Are you sure you want to Quit?");
        Assert.Empty(game.App.Faults);
    }

    [Fact]
    public void Two_back_presses_within_a_fifth_of_a_second_step_back_once()
    {
        var game = new TestGame().AtHub();
        var views = game.Views;
        views.ShowPopup(PopupName.MessagePopup, true);
        views.ShowPopup(PopupName.LoadingPopup, true);
        // Two popups are stacked so that the result shows how many presses counted: one leaves the
        // message, two would leave nothing.
        game.App.Stage.Input.KeyDown(Key.Escape);
        game.Frames();
        game.App.Stage.Input.KeyDown(Key.Escape);
        game.Frames();
        game.Seconds(0.5f);
        Assert.Single(views.viewHistoryPopup);
        Assert.True(game.Shows(PopupName.MessagePopup));
    }

    [Fact]
    public void Showing_a_popup_while_it_hides_ends_the_hide_and_leaves_it_drawn()
    {
        var game = new TestGame().AtHub();
        var views = game.Views;
        var loader = views.GetPopup<LoadingPopup>(PopupName.LoadingPopup);
        views.ShowLoading();
        game.Seconds(0.5f);
        views.HideLoading();
        // Three frames put the second show in the middle of the hide. The wait after it is long
        // enough for a hide that still ran to switch the canvas off.
        game.Frames(3);
        views.ShowLoading();
        game.Seconds(0.5f);
        Assert.True(loader.isActive);
        Assert.True(loader.canvas.Enabled);
        Assert.Equal(1, loader.canvasGroup.Alpha);
    }

    [Fact]
    public void Device_classes_follow_the_screen_ratio_and_diagonal()
    {
        Assert.Equal(DeviceType.Phone, DeviceTypeChecker.GetDeviceType(1080, 2160, 160));
        Assert.Equal(DeviceType.Phone, DeviceTypeChecker.GetDeviceType(650, 0, 100));
        // The diagonal is 2000 / 300 = 6.67 inches at a ratio of 1.33, a tablet. The next case has
        // 1921 / 300 = 6.40 inches and is a phone, although its ratio is lower.
        Assert.Equal(DeviceType.Tablet, DeviceTypeChecker.GetDeviceType(1600, 1200, 300));
        Assert.Equal(DeviceType.Phone, DeviceTypeChecker.GetDeviceType(1500, 1200, 300));
        // A density of zero must still give an answer, not an error.
        Assert.Equal(DeviceType.Tablet, DeviceTypeChecker.GetDeviceType(1200, 1000, 0));
    }

    [Fact]
    public void The_tab_bar_shortcuts_can_be_hidden_and_its_portrait_made_dead()
    {
        var game = new TestGame().AtHub();
        Assert.Contains("\"label\":\"Add Coins\"", game.Do("see"));
        // False removes the coin and gem shortcuts; the call after it takes the portrait out of
        // the list of things that can be seen. A frame must pass before the screen is read again.
        game.Views.DisableShopButtons(false);
        game.Views.ManageEditProfileButton(false);
        game.Frames();
        var seen = game.Do("see");
        Assert.DoesNotContain("\"label\":\"Add Coins\"", seen);
        Assert.DoesNotContain("\"label\":\"Add Gems\"", seen);
        Assert.DoesNotContain("\"label\":\"Profile\"", seen);
        game.Views.DisableShopButtons(true);
        game.Views.ManageEditProfileButton(true);
        game.Frames();
        Assert.Contains("\"label\":\"Profile\"", game.Do("see"));
    }
}
