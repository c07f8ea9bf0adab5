/*
 * Tests how the sound, music and vibration switches get from the store into MyGameData and the
 * mixer when the hub is shown. Each test fills a MemoryStore, brings a TestGame to the hub, and
 * compares the stored numbers, the static flags and the MusicVolume parameter.
 */
using Quorvane.Client.Core;
using Quorvane.Client.Platform;

namespace Quorvane.Client.Tests.Core;

public class SettingsCheckTests
{
    /// <summary>
    /// The order is sound, music, vibration; a test below reads the entries by index.
    /// </summary>
    private static readonly string[] Keys =
        [MyGameData.Prefs_isSoundEnabled, MyGameData.Prefs_isMusicEnabled, MyGameData.Prefs_isVibrationEnabled];

    [Fact]
    public void A_first_start_stores_every_switch_as_on_and_loads_them()
    {
        var store = new MemoryStore();
        var game = new TestGame(store).AtHub();
        // The fallback of -1 tells a missing key from a stored 0.
        Assert.All(Keys, key => Assert.Equal(1, store.GetInt(key, -1)));
        Assert.Equal((true, true, true), (MyGameData.isSoundEnabled, MyGameData.isMusicEnabled, MyGameData.isVibrationEnabled));
        Assert.Equal(75, game.App.Mixer.GetParameter("MusicVolume"));
    }

    [Fact]
    public void Stored_switches_are_kept_and_only_the_missing_one_is_written()
    {
        var store = new MemoryStore();
        store.SetInt(MyGameData.Prefs_isSoundEnabled, 0);
        store.SetInt(MyGameData.Prefs_isMusicEnabled, 0);
        var game = new TestGame(store).AtHub();
        // The two stored zeros survive, and only vibration, which had no value, becomes 1.
        Assert.Equal((0, 0, 1), (store.GetInt(Keys[0]), store.GetInt(Keys[1]), store.GetInt(Keys[2])));
        Assert.Equal((false, false, true), (MyGameData.isSoundEnabled, MyGameData.isMusicEnabled, MyGameData.isVibrationEnabled));
        Assert.Equal(0, game.App.Mixer.GetParameter("MusicVolume"));
    }

    [Fact]
    public void Showing_the_hub_again_rereads_the_switches()
    {
        var store = new MemoryStore();
        var game = new TestGame(store).AtHub();
        // Writing to the store alone does not touch the loaded flag. Leaving the hub and coming
        // back makes it reread, which turns the flag off and the music volume to 0.
        store.SetInt(MyGameData.Prefs_isMusicEnabled, 0);
        game.Do("tap Vs Computer");
        game.Do("tap Back");
        game.Do("wait MainMenuScreen");
        Assert.False(MyGameData.isMusicEnabled);
        Assert.Equal(0, game.App.Mixer.GetParameter("MusicVolume"));
    }
}
