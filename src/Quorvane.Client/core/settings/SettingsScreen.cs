using Quorvane.Engine;
using Quorvane.Engine.Drawing;

namespace Quorvane.Client.Core;

/// <summary>
/// The settings tab: the sound, music and vibration switches, the tutorials, more games, sharing, and the maker's
/// pages when their addresses are set.
/// </summary>
public sealed partial class SettingsScreen : Screen
{
    static SettingsScreen() => ClassWide.OnReset(static () => instance = null);

    /// <summary>The first settings screen created.</summary>
    public static SettingsScreen? instance;

    public Node soundOn = null!, soundOff = null!;
    public Node musicOn = null!, musicOff = null!;
    public Node vibrationOn = null!, vibrationOff = null!;

    /// <summary>The whole vibration row, shown only on a device that can vibrate.</summary>
    public Node vibration = null!;

    /// <summary>The social-network buttons to build at each show.</summary>
    public SocialMediaHandle[] socialMediaHandles = SocialMediaHandle.Table(GameLinks.Current);

    /// <summary>The Settings tab of the bottom bar.</summary>
    public BottomBarMenuButton? settingsButton;

    /// <summary>The switch backgrounds when off and when on.</summary>
    public Sprite buttonRed = null!, buttonGreen = null!;

    public Picture soundImage = null!, musicImage = null!, vibrationImage = null!;

    /// <summary>The container of the copied handle buttons.</summary>
    public Node? handlebuttonParent;

    /// <summary>The screen's own share request.</summary>
    public ShareRequest shareObj = null!;

    /// <summary>The invitation text of the last share.</summary>
    public string s = "";

    /// <summary>The picture attached to a share.</summary>
    public Sprite sharingSprite = ShareArt.Picture;

    protected override void OnCreate()
    {
        base.OnCreate();
        instance ??= this;
        shareObj = new ShareRequest();
    }

    public override void Show()
    {
        base.Show();
        var views = ViewController.instance;
        if (views.HasPopup(PopupName.BottomBarPopup))
        {
            views.ShowPopup(PopupName.BottomBarPopup, false);
            if (BottomBarMenu.instance is { } bar)
            {
                settingsButton ??= bar.bottomBarMenuButtons.FirstOrDefault(tab => tab.buttonType == BottomBarMenuButton.ButtonType.Settings);
                if (settingsButton is not null) bar.SelectButton(settingsButton);
            }
            views.DisableShopButtons(false);
        }
        CheckPrefs();
        socialMediaHandles = SocialMediaHandle.Table(GameLinks.Current);
        ShowLinks();
        if (handlebuttonParent is not null) GenerateSocialMediaHandles();
    }

    public override void Hide()
    {
        base.Hide();
        if (ViewController.instance.HasPopup(PopupName.BottomBarPopup)) ViewController.instance.DisableShopButtons(true);
        ClearHandleButtons();
    }

    /// <summary>Shows the vibration row where the device vibrates, stores missing switches as on, and draws them.</summary>
    public void CheckPrefs()
    {
        vibration.SetActive(MyGameData.isVibrationSupported);
        SettingsCheck.StoreMissingSwitches();
        UpdateUI();
    }

    /// <summary>Reads the stored switches, draws them and sets the volumes they call for.</summary>
    public void UpdateUI()
    {
        SettingsCheck.LoadSwitches();
        Draw(soundImage, soundOn, soundOff, MyGameData.isSoundEnabled);
        Draw(musicImage, musicOn, musicOff, MyGameData.isMusicEnabled);
        Draw(vibrationImage, vibrationOn, vibrationOff, MyGameData.isVibrationEnabled);
        SettingsCheck.ApplyVolumes();
    }

    public void OnClickSoundToggle() => Toggle(MyGameData.Prefs_isSoundEnabled, MyGameData.isSoundEnabled);

    public void OnClickMusicToggle() => Toggle(MyGameData.Prefs_isMusicEnabled, MyGameData.isMusicEnabled);

    public void OnClickVibrationToggle() => Toggle(MyGameData.Prefs_isVibrationEnabled, MyGameData.isVibrationEnabled);

    /// <summary>Writes 1 under the key when it is not stored.</summary>
    public void CheckToggles(string key)
    {
        if (!Prefs.HasKey(key)) Prefs.SetInt(key, 1);
    }

    /// <summary>Sends the state of the switches, then steps back.</summary>
    public void OnClickClose()
    {
        var record = MyGameData.settingsTapEvent;
        record.Music_Status = MyGameData.isMusicEnabled;
        record.Sound_Status = MyGameData.isSoundEnabled;
        record.VibrationSupported_Status = MyGameData.isVibrationSupported;
        record.Vibration_Status = MyGameData.isVibrationEnabled;
        AnalyticsManager.LogEvent(AnalyticsEvents.SettingTap, record);
        Back();
    }

    public void OnClickTutorialButton() => Navigation.Open(ScreenName.TutorialSelectionScreen);

    public void OnClickMoreGames()
    {
        ViewController.instance.ShowPopup(PopupName.MoreGamesPopup, true);
        SoundManager.instance?.PlayButtonClick();
    }

    // The click cue comes last, so that switching sound off is already silent.
    private void Toggle(string key, bool current)
    {
        SettingsCheck.Flip(key, current);
        UpdateUI();
        SoundManager.instance?.PlayButtonClick();
    }

    private void Draw(Picture background, Node on, Node off, bool enabled)
    {
        background.Sprite = enabled ? buttonGreen : buttonRed;
        on.SetActive(enabled);
        off.SetActive(!enabled);
    }
}
