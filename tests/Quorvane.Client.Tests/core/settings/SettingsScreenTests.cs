/*
 * Checks that the sound, music and vibration switches agree with what is stored, what is shown and
 * what the mixer plays. SettingsFixture.AtSettings opens a game on the settings screen; the tests
 * then tap labels or call handlers and read the outcome from the store, the sprites, the mixer
 * parameters and the MyGameData flags. Those flags are static, so they belong to the process and
 * not to one game.
 */
using Quorvane.Client.Core;
using Quorvane.Client.Platform;

namespace Quorvane.Client.Tests.Core.Settings;

public class SettingsScreenTests
{
    private static readonly string[] Keys = [MyGameData.Prefs_isSoundEnabled, MyGameData.Prefs_isMusicEnabled, MyGameData.Prefs_isVibrationEnabled];

    [Fact]
    public void A_first_start_stores_every_switch_as_on_and_shows_them_on()
    {
        var store = new MemoryStore();
        var (_, settings, _) = SettingsFixture.AtSettings(store);
        // The default of -1 sets a missing key apart from a stored value, so this passes only if
        // the start really wrote 1 under all three keys.
        Assert.All(Keys, key => Assert.Equal(1, store.GetInt(key, -1)));
        Assert.Equal((true, false, true, false), (settings.soundOn.ActiveSelf, settings.soundOff.ActiveSelf, settings.musicOn.ActiveSelf, settings.musicOff.ActiveSelf));
        Assert.Same(settings.buttonGreen, settings.soundImage.Sprite);
    }

    [Theory]
    [InlineData("Sound", MyGameData.Prefs_isSoundEnabled)]
    [InlineData("Music", MyGameData.Prefs_isMusicEnabled)]
    public void A_stored_two_reads_as_off_and_the_next_toggle_stores_one(string label, string key)
    {
        var store = new MemoryStore();
        // All three keys are filled first, so that the row under test is the only one that starts
        // off once the 2 replaces its 1.
        foreach (var each in Keys) store.SetInt(each, 1);
        store.SetInt(key, 2);
        var (game, settings, _) = SettingsFixture.AtSettings(store);
        var background = label == "Sound" ? settings.soundImage : settings.musicImage;
        Assert.Same(settings.buttonRed, background.Sprite);
        game.Do("tap " + label);
        Assert.Equal(1, store.GetInt(key));
        Assert.Same(settings.buttonGreen, background.Sprite);
    }

    [Fact]
    public void Music_off_silences_the_music_at_once_and_on_restores_seventy_five()
    {
        var (game, _, _) = SettingsFixture.AtSettings();
        game.Do("tap Music");
        Assert.Equal((false, 0f), (MyGameData.isMusicEnabled, game.App.Mixer.GetParameter("MusicVolume")));
        game.Do("tap Music");
        // Muting must not lose the level: the parameter goes to 0 and comes back to 75, not to the
        // 100 that the sound effects use.
        Assert.Equal((true, 75f), (MyGameData.isMusicEnabled, game.App.Mixer.GetParameter("MusicVolume")));
    }

    [Fact]
    public void Sound_switched_on_here_is_heard_after_the_pause_dialog_muted_it()
    {
        var store = new MemoryStore();
        var game = new TestGame(store).AtHub();
        var pause = game.Views.GetPopup<PausePopup>(PopupName.PausePopup);
        pause.UpdateUI();
        game.Views.ShowPopup(PopupName.PausePopup, true);
        game.Do("wait Paused");
        game.Do("tap Sound");
        // The dialog's tap has muted the effects, so the later tap on the settings screen has to
        // raise the mixer again as well as store 1.
        Assert.Equal(0f, game.App.Mixer.GetParameter("SFXVolume"));
        game.Views.HidePopup(PopupName.PausePopup);
        game.Do("tap Settings");
        game.Do("wait SettingsScreen");
        game.Seconds(0.5f);
        game.Do("tap Sound");
        Assert.Equal((1, true, 100f), (store.GetInt(MyGameData.Prefs_isSoundEnabled), MyGameData.isSoundEnabled, game.App.Mixer.GetParameter("SFXVolume")));
    }

    [Fact]
    public void The_vibration_row_shows_only_on_a_device_that_vibrates()
    {
        var (_, settings, _) = SettingsFixture.AtSettings();
        Assert.False(settings.vibration.ActiveSelf);
        // The flag changes after the screen was set up, so CheckPrefs has to run again before the
        // row can appear.
        MyGameData.isVibrationSupported = true;
        settings.CheckPrefs();
        Assert.True(settings.vibration.ActiveSelf);
        settings.OnClickVibrationToggle();
        Assert.Equal((false, true), (MyGameData.isVibrationEnabled, settings.vibrationOff.ActiveSelf));
    }

    [Fact]
    public void Back_leaves_for_the_hub_and_the_shop_shortcuts_return()
    {
        var (game, _, _) = SettingsFixture.AtSettings();
        var bar = game.Views.GetPopup<BottomBarMenu>(PopupName.BottomBarPopup);
        Assert.False(bar.addCoinsButton.ActiveSelf);
        game.Do("tap Back");
        game.Do("wait MainMenuScreen");
        Assert.True(bar.addCoinsButton.ActiveSelf);
    }
}
