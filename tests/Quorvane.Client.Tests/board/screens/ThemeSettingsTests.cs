/*
 * Drives the theme picker through a whole test game. UnlistedScreen.Open puts the screen on the
 * stage and into the view history, taps and keys then reach it by label, and the outcome is read
 * from MyGameData, the key-value store and the marks on the buttons.
 */
using Quorvane.Client.Board;
using Quorvane.Client.Core;
using Quorvane.Client.Platform;

namespace Quorvane.Client.Tests.Board.Screens;

public class ThemeSettingsTests
{
    /// <summary>
    /// Gives one flag per theme button, true when all its selection images are active. All also
    /// holds for an empty array, so a button without such images would count as marked.
    /// </summary>
    private static bool[] Marked(ThemeSettingsScreen screen) => [.. screen.theme_Buttons.Select(b => b.SelectedImageRef.All(m => m.ActiveSelf))];

    [Fact]
    public void The_picker_applies_the_stored_theme_or_the_neon_one_and_a_tap_stores_its_choice_at_once()
    {
        var store = new MemoryStore();
        var game = new TestGame(store).AtHub();
        // Must come before the screen opens, so that opening finds no stored theme, falls back to
        // DefaultTheme and writes it to the store.
        store.DeleteKey(MyGameData.Prefs_CurrentGamePlayThemeID);
        var screen = UnlistedScreen.Open(game, new ThemeSettingsScreen());
        Assert.Equal(["Random", "Neon_Theme", "Neon_Theme_PassAndPlay"], screen.theme_Buttons.Select(b => b.ThemeId));
        Assert.Equal((ThemeSettingsScreen.DefaultTheme, ThemeSettingsScreen.DefaultTheme), (MyGameData.currentThemeID, store.GetString(MyGameData.Prefs_CurrentGamePlayThemeID)));
        Assert.Equal([false, true, false], Marked(screen));

        game.Do("tap Random");
        Assert.Equal(("Random", "Random"), (MyGameData.currentThemeSoundID, store.GetString(MyGameData.Prefs_CurrentGamePlayThemeID)));
        Assert.Equal([true, false, false], Marked(screen));
        // An id that no button carries clears the marks instead of keeping the last one.
        screen.UpdateUi("Unknown_Theme");
        Assert.Equal([false, false, false], Marked(screen));

        game.Do("tap Neon Duo");
        game.Do("tap Done");
        game.Do("wait MainMenuScreen");
        Assert.Equal("Neon_Theme_PassAndPlay", MyGameData.gameThemeSelectEvent.CurrentSelectedGamePlayTheme);
    }

    [Fact]
    public void The_back_key_closes_the_picker_to_the_hub()
    {
        var game = new TestGame().AtHub();
        var screen = UnlistedScreen.Open(game, new ThemeSettingsScreen());
        game.Do("key Escape");
        game.Do("wait MainMenuScreen");
        Assert.False(screen.isActive);
    }
}
