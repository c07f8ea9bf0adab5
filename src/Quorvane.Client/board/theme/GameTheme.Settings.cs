/*
 * Slides the in-match settings panel and keeps its three switches in step with the stored
 * preferences. A toggle goes through Flip, which writes the new value to the preferences and then
 * calls UpdateSettingsUI. That method reloads the flags from the store, shows the matching
 * pictures and applies the volumes, so the stored value decides what is shown.
 */
using Quorvane.Client.Core;
using Quorvane.Engine;

namespace Quorvane.Client.Board.Theme;

public abstract partial class GameTheme
{
    /// <summary>Where the settings panel's top anchor rests: shut, above the canvas; open, under the top bar.</summary>
    public const float SettingsShutAnchor = 1.35f, SettingsOpenAnchor = 0.918f, SettingsSlideSeconds = 0.3f;

    /// <summary>Slides the in-match settings panel open or shut.</summary>
    public void OnClickSetting()
    {
        UpdateSettingsUI();
        if (settingsUI is { } panel)
        {
            // The flag flips only when the slide completes, so here it still tells where the panel
            // last came to rest.
            var target = isSettinsEnable ? SettingsShutAnchor : SettingsOpenAnchor;
            var from = panel.AnchorMax.Y;
            panel.SetActive(true);
            panel.Number(from, target, SettingsSlideSeconds, y =>
            {
                // Both anchors get the same height, so the panel moves without being stretched
                // between them.
                panel.AnchorMin = new System.Numerics.Vector2(panel.AnchorMin.X, y);
                panel.AnchorMax = new System.Numerics.Vector2(panel.AnchorMax.X, y);
            }).SetEase(Ease.OutQuad).OnComplete(() => isSettinsEnable = !isSettinsEnable);
        }
        SoundManager.instance?.PlayButtonClick();
    }

    /// <summary>Reads the stored switches and shows them; music and effects follow their switches.</summary>
    public void UpdateSettingsUI()
    {
        var prefs = MyGameData.prefs;
        MyGameData.isSoundEnabled = prefs.GetInt(MyGameData.Prefs_isSoundEnabled) == 1;
        MyGameData.isMusicEnabled = prefs.GetInt(MyGameData.Prefs_isMusicEnabled) == 1;
        MyGameData.isVibrationEnabled = prefs.GetInt(MyGameData.Prefs_isVibrationEnabled) == 1;
        Show(soundStates, MyGameData.isSoundEnabled);
        Show(musicStates, MyGameData.isMusicEnabled);
        Show(vibrationStates, MyGameData.isVibrationEnabled);
        vibrationBtnRef?.Node.SetActive(MyGameData.isVibrationSupported);
        SettingsCheck.ApplyVolumes();
    }

    /// <summary>
    /// Turns on one picture of the pair and turns off the other; a theme that leaves the pair null
    /// shows nothing.
    /// </summary>
    private static void Show((Node Off, Node On)? states, bool on)
    {
        if (states is not { } pair) return;
        pair.On.SetActive(on);
        pair.Off.SetActive(!on);
    }

    public void OnClickSoundToggle() => Flip(ref MyGameData.isSoundEnabled, MyGameData.Prefs_isSoundEnabled);

    public void OnClickMusicToggle() => Flip(ref MyGameData.isMusicEnabled, MyGameData.Prefs_isMusicEnabled);

    public void OnClickVibrationToggle() => Flip(ref MyGameData.isVibrationEnabled, MyGameData.Prefs_isVibrationEnabled);

    private void Flip(ref bool flag, string key)
    {
        // The store must be written before UpdateSettingsUI, which rereads the flags and would
        // otherwise undo this change.
        flag = !flag;
        MyGameData.prefs.SetInt(key, flag ? 1 : 0);
        UpdateSettingsUI();
        SoundManager.instance?.PlayButtonClick();
    }
}
