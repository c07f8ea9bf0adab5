namespace Quorvane.Client.Core;

/// <summary>
/// The switch loader that runs at start and at every showing of the hub and of the settings tab: a switch that
/// was never stored is stored as on, then the three switches are loaded and the volumes follow them.
/// </summary>
public static class SettingsCheck
{
    private static readonly string[] Switches =
        [MyGameData.Prefs_isSoundEnabled, MyGameData.Prefs_isMusicEnabled, MyGameData.Prefs_isVibrationEnabled];

    /// <summary>Writes 1 under every missing switch key, then loads the switches and sets the volumes.</summary>
    public static void CheckPrefs()
    {
        if (SettingsScreen.instance is { } settings)
        {
            settings.CheckPrefs();
            return;
        }
        StoreMissingSwitches();
        LoadSwitches();
        ApplyVolumes();
    }

    /// <summary>Writes 1 under every switch key that is not stored.</summary>
    public static void StoreMissingSwitches()
    {
        foreach (var key in Switches)
            if (!Prefs.HasKey(key)) Prefs.SetInt(key, 1);
    }

    /// <summary>Each switch is on exactly when its stored value is 1; a missing key reads as off.</summary>
    public static void LoadSwitches()
    {
        MyGameData.isSoundEnabled = Prefs.GetInt(MyGameData.Prefs_isSoundEnabled) == 1;
        MyGameData.isMusicEnabled = Prefs.GetInt(MyGameData.Prefs_isMusicEnabled) == 1;
        MyGameData.isVibrationEnabled = Prefs.GetInt(MyGameData.Prefs_isVibrationEnabled) == 1;
    }

    /// <summary>
    /// The music volume follows the music switch and the effects volume the sound switch, so that sound switched on
    /// is heard even after another dialog set its volume to 0.
    /// </summary>
    public static void ApplyVolumes()
    {
        if (SoundManager.instance is not { } sound) return;
        sound.SetMusicVolume(MyGameData.isMusicEnabled ? sound.bgVolumeDefault : 0);
        sound.SetSfxVolume(MyGameData.isSoundEnabled ? sound.sfxVolumeDefault : 0);
    }

    /// <summary>Stores the opposite of a switch's current state, 1 for on and 0 for off.</summary>
    public static void Flip(string key, bool current) => Prefs.SetInt(key, current ? 0 : 1);
}
