/*
 * Checks the pause dialog inside a whole test game: its switches, its ways to close, and its Home
 * and Restart buttons. UpdateUI loads the stored switches and must run before each showing, as
 * Paused does. The effects are read from the key-value store, the mixer, the static state in
 * MyGameData and the event that PowerManager publishes when a match is left or restarted.
 */
using Quorvane.Client.Core;
using Quorvane.Client.Platform;
using Quorvane.Client.Powerups;

namespace Quorvane.Client.Tests.Core;

public class PausePopupTests
{
    // The pause dialog opened as the gameplay screen opens it: reloaded, then shown into the history.
    private static (TestGame Game, PausePopup Pause) Paused(IKeyValueStore? store = null)
    {
        var game = new TestGame(store).AtHub();
        var pause = game.Views.GetPopup<PausePopup>(PopupName.PausePopup);
        pause.UpdateUI();
        game.Views.ShowPopup(PopupName.PausePopup, true);
        game.Do("wait Paused");
        return (game, pause);
    }

    /// <summary>
    /// Sound and music start switched on, so the first tap writes 0 and silences the mixer
    /// parameter. The second writes 1 and restores a level of its own, 100 for sound and 75 for
    /// music.
    /// </summary>
    [Theory]
    [InlineData("Sound", MyGameData.Prefs_isSoundEnabled, "SFXVolume", 100f)]
    [InlineData("Music", MyGameData.Prefs_isMusicEnabled, "MusicVolume", 75f)]
    public void A_switch_writes_its_key_and_sets_its_volume_each_way(string label, string key, string volume, float on)
    {
        var store = new MemoryStore();
        var (game, _) = Paused(store);
        game.Do("tap " + label);
        Assert.Equal((0, 0f), (store.GetInt(key), game.App.Mixer.GetParameter(volume)));
        game.Do("tap " + label);
        Assert.Equal((1, on), (store.GetInt(key), game.App.Mixer.GetParameter(volume)));
    }

    [Fact]
    public void The_vibration_switch_shows_only_where_the_device_vibrates_and_still_writes_its_key()
    {
        var store = new MemoryStore();
        var (game, pause) = Paused(store);
        Assert.Equal(MyGameData.isVibrationSupported, pause.vibration.ActiveSelf);
        // Called directly, because a hidden switch could not be tapped.
        pause.OnClickVibrationToggle();
        Assert.Equal(0, store.GetInt(MyGameData.Prefs_isVibrationEnabled));
        Assert.False(MyGameData.isVibrationEnabled);
        Assert.True(pause.vibrationOff.ActiveSelf);
        // Support is read again at each UpdateUI, so changing the flag afterwards is enough to
        // bring the switch up.
        MyGameData.isVibrationSupported = true;
        pause.UpdateUI();
        Assert.True(pause.vibration.ActiveSelf);
        game.Seconds(0.1f);
    }

    [Fact]
    public void Every_opening_rereads_the_stored_switches()
    {
        var store = new MemoryStore();
        var (game, pause) = Paused(store);
        Assert.True(pause.soundOn.ActiveSelf);
        store.SetInt(MyGameData.Prefs_isSoundEnabled, 0);
        // A missing key counts as off on reloading; no default fills it in.
        store.DeleteKey(MyGameData.Prefs_isMusicEnabled);
        pause.UpdateUI();
        // The store was changed behind the dialog's back, so these values can only come from
        // UpdateUI reading it again.
        Assert.Equal((false, true, false), (pause.soundOn.ActiveSelf, pause.soundOff.ActiveSelf, MyGameData.isMusicEnabled));
        game.Seconds(0.1f);
    }

    [Fact]
    public void Resume_and_the_back_key_close_the_dialog()
    {
        var (game, _) = Paused();
        game.Do("tap Resume");
        game.Seconds(0.5f);
        Assert.False(game.Shows(PopupName.PausePopup));
        // The second round opens the same popup again, so the back key is tested on a dialog that
        // has already been closed once.
        var pause = game.Views.GetPopup<PausePopup>(PopupName.PausePopup);
        pause.UpdateUI();
        game.Views.ShowPopup(PopupName.PausePopup, true);
        game.Do("wait Paused");
        game.Do("key Escape");
        game.Seconds(0.5f);
        Assert.False(game.Shows(PopupName.PausePopup));
    }

    [Fact]
    public void Home_counts_a_match_leaves_for_the_hub_and_resets_the_match()
    {
        var store = new MemoryStore();
        // Starting from 2 shows that Home adds one to the stored count, giving 3, and does not
        // simply write 1.
        store.SetInt(MyGameData.Prefs_MatchPlayed, 2);
        var game = new TestGame(store).AtHub();
        // A real match is started, so that there are players to clear and a mode to report.
        game.Do("tap Vs Computer");
        game.Do("tap Easy");
        game.Do("tap 6 x 3");
        game.Do("wait GameplayScreen");
        var pause = game.Views.GetPopup<PausePopup>(PopupName.PausePopup);
        pause.UpdateUI();
        game.Views.ShowPopup(PopupName.PausePopup, true);
        var heard = new List<bool>();
        // Subscribed only after the match has begun, so the list holds just what the tap on Home
        // sends.
        PowerManager.onGameOverResetButtons.Subscribe(heard.Add);
        game.Do("tap Home");
        game.Do("wait MainMenuScreen");
        // Home sends true and Restart sends false; listeners tell the two apart by this value
        // alone.
        Assert.Equal([true], heard);
        Assert.Equal(3, store.GetInt(MyGameData.Prefs_MatchPlayed));
        Assert.Empty(MyGameData.players);
        Assert.Null(game.Views.currentPopup);
        // The mode is still reported as Easy although the match has been reset, so the
        // end-of-match data has to outlast the reset.
        Assert.Equal((AnalyticsMatchResult.Left, AnalyticsButtonTapEvents.Home_Tap, "Easy"),
            (MyGameData.matchEndEventData.MatchResult, MyGameData.matchEndEventData.EventSource, MyGameData.matchEndEventData.CurrentSelectedMode_State));
    }

    [Fact]
    public void Restart_closes_the_dialog_and_reports_a_retry_without_counting_a_match()
    {
        var store = new MemoryStore();
        var (game, _) = Paused(store);
        var heard = new List<bool>();
        PowerManager.onGameOverResetButtons.Subscribe(heard.Add);
        game.Do("tap Restart");
        game.Seconds(0.5f);
        Assert.Equal([false], heard);
        Assert.False(game.Shows(PopupName.PausePopup));
        // A retry is reported as a match end but leaves the played count at 0, unlike Home.
        Assert.Equal(0, store.GetInt(MyGameData.Prefs_MatchPlayed));
        Assert.Equal((AnalyticsMatchResult.Retry, AnalyticsButtonTapEvents.Retry_Tap),
            (MyGameData.matchEndEventData.MatchResult, MyGameData.matchEndEventData.EventSource));
    }
}
