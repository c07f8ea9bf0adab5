namespace Quorvane.Client.Core;

/// <summary>
/// The settings check that runs at start and at every showing of the hub: a switch that was never stored is
/// stored as on, then the three switches are loaded and the music volume follows the music switch.
/// </summary>
public static class SettingsCheck
{
    private static readonly string[] Switches =
        [MyGameData.Prefs_isSoundEnabled, MyGameData.Prefs_isMusicEnabled, MyGameData.Prefs_isVibrationEnabled];

    /// <summary>Writes 1 under every missing switch key, then loads the switches.</summary>
    public static void CheckPrefs()
    {
        foreach (var key in Switches)
            if (!Prefs.HasKey(key)) Prefs.SetInt(key, 1);
        LoadSwitches();
        if (SoundManager.instance is { } sound) sound.SetMusicVolume(MyGameData.isMusicEnabled ? sound.bgVolumeDefault : 0);
    }

    /// <summary>Each switch is on exactly when its stored value is 1; a missing key reads as off.</summary>
    public static void LoadSwitches()
    {
        MyGameData.isSoundEnabled = Prefs.GetInt(MyGameData.Prefs_isSoundEnabled) == 1;
        MyGameData.isMusicEnabled = Prefs.GetInt(MyGameData.Prefs_isMusicEnabled) == 1;
        MyGameData.isVibrationEnabled = Prefs.GetInt(MyGameData.Prefs_isVibrationEnabled) == 1;
    }

    /// <summary>Stores the opposite of a switch's current state, 1 for on and 0 for off.</summary>
    public static void Flip(string key, bool current) => Prefs.SetInt(key, current ? 0 : 1);
}
