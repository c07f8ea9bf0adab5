using Quorvane.Engine;

namespace Quorvane.Client.Core;

/// <summary>
/// The pause dialog of a match: resume, restart, home, and the sound, music and vibration switches,
/// written to the same stored keys as the settings page. It sets no pause state of its own.
/// </summary>
public sealed partial class PausePopup : Popup
{
    public Node soundOn = null!, soundOff = null!;
    public Node musicOn = null!, musicOff = null!;
    public Node vibrationOn = null!, vibrationOff = null!;

    /// <summary>The whole vibration row, shown only on a device that can vibrate.</summary>
    public Node vibration = null!;

    /// <summary>Rereads the stored switches, draws them and sets the volumes they call for.</summary>
    public void UpdateUI()
    {
        SettingsCheck.LoadSwitches();
        vibration.SetActive(MyGameData.isVibrationSupported);
        ShowFaces(soundOn, soundOff, MyGameData.isSoundEnabled);
        ShowFaces(musicOn, musicOff, MyGameData.isMusicEnabled);
        ShowFaces(vibrationOn, vibrationOff, MyGameData.isVibrationEnabled);
        SettingsCheck.ApplyVolumes();
    }

    public void OnClickSoundToggle() => Toggle(MyGameData.Prefs_isSoundEnabled, MyGameData.isSoundEnabled);

    public void OnClickMusicToggle() => Toggle(MyGameData.Prefs_isMusicEnabled, MyGameData.isMusicEnabled);

    public void OnClickVibrationToggle() => Toggle(MyGameData.Prefs_isVibrationEnabled, MyGameData.isVibrationEnabled);

    /// <summary>Resume: hides the dialog while it shows, shows it otherwise.</summary>
    public void OnClickPlay()
    {
        var views = ViewController.instance;
        if (canvas.Enabled)
        {
            Log.Info("Hide");
            views.HidePopup(PopupName.PausePopup);
        }
        else
        {
            Log.Info("Show");
            Show();
            views.isPopupOpen = true;
        }
        SoundManager.instance?.PlayButtonClick();
    }

    public override void Back()
    {
        base.Back();
        ViewController.instance.HidePopup(PopupName.PausePopup);
        SoundManager.instance?.PlayButtonClick();
    }

    private void Toggle(string key, bool current)
    {
        SettingsCheck.Flip(key, current);
        UpdateUI();
        SoundManager.instance?.PlayButtonClick();
    }

    private static void ShowFaces(Node on, Node off, bool enabled)
    {
        on.SetActive(enabled);
        off.SetActive(!enabled);
    }
}
