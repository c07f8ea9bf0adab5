using Quorvane.Client.Account;

namespace Quorvane.Client.Core;

/// <summary>
/// The first registered screen, beneath the loading splash: it loads the settings, stamps the device id into the
/// profile, and opens the hub at once for a returning player, or prepares the profile editor, whose first call logs
/// in as a guest. Shown again after a logout, it runs the whole start-up once more.
/// </summary>
public sealed partial class InitScreen : Screen
{
    /// <summary>
    /// The device's unique identifier, handed in by the scene and read when the screen shows: the host may still be
    /// decrypting it while the scene is built.
    /// </summary>
    public Func<string> deviceId = static () => "";

    /// <summary>Whether the device reports a reachable network, asked without any popup.</summary>
    public Func<bool> reachable = static () => true;

    private bool shownBefore;

    /// <inheritdoc />
    protected override void OnCreate()
    {
        base.OnCreate();
        // A device that has stored a player name before skips the first-run tutorial.
        if (Prefs.GetString(MyGameData.Prefs_previousName).Length > 0 || Prefs.GetString(MyGameData.Prefs_previousPlayer1Name).Length > 0)
            Prefs.SetInt(MyGameData.Prefs_TutorialCompleted, 1);
    }

    public override void Show()
    {
        base.Show();
        SettingsCheck.CheckPrefs();
        MyGameData.userProfile.device_id = deviceId();
        var splash = LoadingSplashScreen.instance;
        var views = ViewController.instance;
        if (shownBefore)
        {
            splash?.StartOver();
            // The login was erased: the editor's next preparation must log in as a guest again.
            if (views.HasScreen(ScreenName.EditProfileScreen)) views.GetScreen<EditProfileScreen>(ScreenName.EditProfileScreen).isInitialized = false;
        }
        else
        {
            splash?.EnableLoadingSplashCanvas();
        }
        shownBefore = true;
        if (!reachable() || (MyGameData.userProfile.IsLoggedIn && Prefs.GetInt(MyGameData.Prefs_TutorialCompleted) == 1))
        {
            views.ChangeView(ScreenName.MainMenuScreen);
            MainMenuScreen.instance?.GetLoginBonus();
        }
        else if (views.HasScreen(ScreenName.EditProfileScreen))
        {
            views.GetScreen<EditProfileScreen>(ScreenName.EditProfileScreen).Initialize();
        }
    }

    /// <summary>Nothing lies behind the first screen.</summary>
    public override void Back() { }
}
