/*
 * Plays the game through TestGame and checks the hub's own controls: the bottom tab bar, the theme
 * switch, the input block at the first show, the more-options panel and the scratch card entry.
 * Tests that need a quiet hub start from Settled, so that the hub's first profile reply cannot
 * change values midway. They then act by a tap or a direct call and run frames or seconds before
 * reading the nodes. The hub, the bar and MyGameData are reached through static members, so a
 * TestGame has to be built before any of them is used.
 */
using Quorvane.Client.Account;
using Quorvane.Client.Core;
using Quorvane.Client.Platform;
using Type = Quorvane.Client.Core.BottomBarMenuButton.ButtonType;

namespace Quorvane.Client.Tests.Core.Hub;

public sealed class HubControlsTests
{
    /// <summary>
    /// Each frame covers elapsed time over duration of the distance still left, not of the whole
    /// way. With a duration of four frames the shares are 1/4, 2/4 and 3/4: 0 + 1 × 0.25 = 0.25,
    /// then 0.25 + 0.75 × 0.5 = 0.625, then 0.625 + 0.375 × 0.75 = 0.90625. The icon rests there,
    /// because no closing step puts it on its goal.
    /// </summary>
    [Fact]
    public void A_selected_tab_moves_each_frame_by_the_share_of_time_elapsed_and_never_snaps()
    {
        var game = new TestGame().Settled();
        var bar = BottomBarMenu.instance!;
        var events = bar.Tab(Type.Event);
        // Tying the duration to the stage's own step gives the same four shares whatever the frame
        // length is.
        events.buttonAnimationDuration = 4 * game.App.Stage.Time.Delta;
        var heights = new List<float>();

        bar.SelectButton(events);
        for (var frame = 0; frame < 6; frame++)
        {
            // Read before the frame runs, so the first entry is the starting height, 0; dividing
            // by the goal turns heights into shares of the way.
            heights.Add(events.icon.Position.Y / events._selectedButtonIconPosition.Y);
            game.Frames();
        }

        Assert.Equal([0, 0.25f, 0.625f, 0.90625f, 0.90625f, 0.90625f], heights, new Close());
        Assert.Equal(new System.Numerics.Vector2(6, 20), events.GetMenuButtonOffSetMax());
        Assert.Equal(System.Numerics.Vector2.Zero, bar.Tab(Type.Home).GetMenuButtonOffSetMax());
        Assert.False(events.divLeft!.ActiveSelf);
        Assert.True(bar.Tab(Type.Home).divLeft!.ActiveSelf);
    }

    [Fact]
    public void Selecting_the_selected_tab_does_nothing()
    {
        var game = new TestGame().Settled();
        var bar = BottomBarMenu.instance!;
        var home = bar.Tab(Type.Home);
        game.Seconds(1.5f);
        // Moves the icon off its selected place by hand: a selection that started again would lift
        // it from zero within the ten frames below.
        home.icon.Position = System.Numerics.Vector2.Zero;

        bar.SelectButton(home);
        game.Frames(10);

        Assert.Equal(System.Numerics.Vector2.Zero, home.icon.Position);
        Assert.Equal(bar.bottomBarMenuButtons.IndexOf(home), bar.currentSelectedButtonIndex);
    }

    /// <summary>
    /// The stored number is 1 for a false flag and 0 for a true one. The default of -1 tells a
    /// missing entry apart from a stored 0.
    /// </summary>
    [Fact]
    public void The_theme_switch_stores_the_inverse_of_its_flag_and_the_next_start_restores_the_flag()
    {
        var store = new MemoryStore();
        new TestGame(store).AtHub();
        Assert.True(MyGameData.currentTheme);

        MainMenuScreen.instance.OnThemeToggle();
        Assert.False(MyGameData.currentTheme);
        Assert.Equal(1, store.GetInt(MyGameData.Prefs_CurrentThemeID, -1));

        new TestGame(store).AtHub();
        Assert.False(MyGameData.currentTheme);
        MainMenuScreen.instance.OnThemeToggle();
        Assert.True(MyGameData.currentTheme);
        Assert.Equal(0, store.GetInt(MyGameData.Prefs_CurrentThemeID, -1));
    }

    [Fact]
    public void The_first_show_blocks_input_for_three_seconds_and_later_shows_at_once()
    {
        var game = new TestGame();
        game.Until(() => game.Views.currentView is EditProfileScreen && !game.Shows(PopupName.LoadingPopup));
        game.Do("tap Continue");
        game.Until(() => game.Views.currentView is MainMenuScreen);
        var hub = MainMenuScreen.instance;
        Assert.True(hub.disableInput.ActiveSelf);
        // Just past the three seconds, so that the block has had a frame in which to end.
        game.Seconds(3.1f);
        Assert.False(hub.disableInput.ActiveSelf);

        // The joining bonus may stand over the hub by now, so the way out is taken without a tap.
        game.Views.ChangeView(ScreenName.BotSelectionScreen);
        game.Views.ChangeView(ScreenName.MainMenuScreen);
        Assert.False(hub.disableInput.ActiveSelf);
    }

    [Fact]
    public void The_more_options_panel_opens_to_its_options_and_a_second_tap_closes_it()
    {
        var game = new TestGame().Settled();
        var hub = MainMenuScreen.instance;
        game.Seconds(3);
        Assert.Equal(250, hub.moreOptionBg.SizeDelta.Y);

        game.Do("tap More Options");
        game.Seconds(0.3f);
        Assert.Equal(380, hub.moreOptionBg.SizeDelta.Y);
        Assert.Equal(0, hub.expandIcon.Rotation, 3);
        Assert.All(hub.moreOption.Children.Skip(1), option => Assert.True(option.ActiveSelf));

        game.Do("tap More Options");
        // The options are already hidden here, while the panel's height and the arrow's turn are
        // read only after a further 0.3 seconds.
        Assert.All(hub.moreOption.Children.Skip(1), option => Assert.False(option.ActiveSelf));
        game.Seconds(0.3f);
        Assert.Equal(250, hub.moreOptionBg.SizeDelta.Y);
        Assert.Equal(-180, hub.expandIcon.Rotation, 3);
    }

    /// <summary>
    /// With 3 of 3 cards used the daily limit answers; with 1 of 3 used a card is left, so the
    /// entry goes on to look for an ad and gives up after two seconds, which the 2.2 seconds below
    /// cover.
    /// </summary>
    [Theory]
    [InlineData(3, 3, "You have already used scratch cards available today.")]
    [InlineData(1, 3, "It seems like no ads are available right now.")]
    public void The_scratch_card_entry_says_when_the_days_cards_are_used_or_no_ad_comes_within_two_seconds(int used, int allowed, string message)
    {
        var game = new TestGame().Settled();
        MyGameData.userProfile.scratchCardCounter = used;
        MyGameData.userProfile.scratchCardTotalCounter = allowed;
        // No ad network answers here, so that no ad can come.
        AdSlots.manager = null;

        MainMenuScreen.instance.OnClickScratchCardScreen();
        game.Seconds(2.2f);

        Assert.StartsWith(message, game.Views.GetPopup<MessagePopup>(PopupName.MessagePopup).message.Text, StringComparison.Ordinal);
        Assert.True(game.Shows(PopupName.MessagePopup));
        Assert.False(game.Shows(PopupName.LoadingPopup));
    }

    /// <summary>
    /// Compares within 0.0001, since the shares come out of repeated float arithmetic.
    /// </summary>
    private sealed class Close : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) < 1e-4f;

        /// <summary>
        /// Floats that count as equal here may differ in their bits, so one shared hash code is
        /// what keeps Equals and GetHashCode in agreement.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
