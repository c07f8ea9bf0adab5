/*
 * Checks the grid and theme choice for two players on one device. The theme is read from the store
 * when a game starts and written back when a theme is tapped, so the tests either fill the store
 * before creating the game or read it after a tap. The last test covers the way back through the
 * views.
 */
using Quorvane.Client.Board;
using Quorvane.Client.Core;
using Quorvane.Client.Platform;

namespace Quorvane.Client.Tests.Board.Screens;

public class PassAndPlayGridTests
{
    [Fact]
    public void The_stored_theme_is_applied_at_start_or_the_pass_and_play_one_when_none_is_stored()
    {
        _ = new TestGame().AtHub();
        Assert.Equal(GridSelectionScreen_PassAndPlay.DefaultTheme, MyGameData.currentThemeID);
        var store = new MemoryStore();
        // The store has to be filled before the game is created, because the theme is applied at
        // start.
        store.SetString(MyGameData.Prefs_CurrentGamePlayThemeID, "Random");
        var game = new TestGame(store).AtHub();
        var screen = game.Views.GetScreen<GridSelectionScreen_PassAndPlay>(ScreenName.GridSelectionPassAndPlayScreen);
        Assert.Equal("Random", MyGameData.currentThemeSoundID);
        // The buttons stand in the order Random, Neon_Theme, Neon_Theme_PassAndPlay, so only the
        // first is marked.
        Assert.Equal([true, false, false], screen.theme_Buttons.Select(b => b.SelectedImageRef[0].ActiveSelf));
    }

    [Fact]
    public void A_grid_is_marked_a_theme_stored_at_once_and_Play_starts_the_match()
    {
        var store = new MemoryStore();
        var game = new TestGame(store).AtHub();
        MyGameData.currentGameMode = GameMode.PassAndPlay;
        game.Views.ChangeView(ScreenName.GridSelectionPassAndPlayScreen);
        var screen = game.Views.GetScreen<GridSelectionScreen_PassAndPlay>(ScreenName.GridSelectionPassAndPlayScreen);
        game.Do("tap 8 x 5");
        // The chosen grid's button, here the third, has an alpha of 0.65 and the others 0;
        // rounding takes out the float error.
        Assert.Equal([0, 0, 0.65], screen.gridButtons.Select(b => Math.Round(b.Alpha, 2)));
        Assert.Equal((8, 5), (screen.rows, screen.cols));
        game.Do("tap Neon");
        // The store is read before Play is tapped, so the tap on the theme alone must have saved
        // it.
        Assert.Equal("Neon_Theme", store.GetString(MyGameData.Prefs_CurrentGamePlayThemeID));
        Assert.Equal(["Random", "Neon_Theme", "Neon_Theme_PassAndPlay"], screen.theme_Buttons.Select(b => b.ThemeId));
        game.Do("tap Play");
        game.Do("wait GameplayScreen");
    }

    [Fact]
    public void The_back_arrow_steps_back_even_in_a_mode_that_names_no_screen()
    {
        var game = new TestGame().AtHub();
        MyGameData.currentGameMode = GameMode.PassAndPlay;
        // The bot screen is visited first only to give Back a previous view to return to; the pass
        // and play mode would not lead there.
        game.Views.ChangeView(ScreenName.BotSelectionScreen);
        game.Views.ChangeView(ScreenName.GridSelectionPassAndPlayScreen);
        game.Do("tap Back");
        game.Do("wait BotSelectionScreen");
    }
}
