using Quorvane.Client.Core;
using Quorvane.Client.Server;
using Quorvane.Engine;
using Quorvane.Engine.Widgets;
using Quorvane.Protocol;

namespace Quorvane.Client.Online;

/// <summary>The older log-in by name: the name logs in, the refresh token is checked, and the card list opens.</summary>
public sealed partial class EnterNameScreen : Screen
{
    /// <summary>The device type and log-in platform of every desktop.</summary>
    public const int DesktopPlatform = 2;

    public TextField nameInput = null!;
    public Node emptyFieldWarning = null!;

    /// <inheritdoc />
    public override void Show()
    {
        base.Show();
        MainMenuScreen.instance?.HideBottomBarMenu();
        var stored = Prefs.HasKey(MyGameData.Prefs_previousName) ? Prefs.GetString(MyGameData.Prefs_previousName) : "";
        nameInput.Text = stored;
        MyGameData.userProfile.user_name = stored;
        emptyFieldWarning.SetActive(false);
    }

    /// <summary>Logs in with the typed name as it stands; an empty name only shows the warning.</summary>
    public void OnClickPlay()
    {
        var name = nameInput.Text;
        if (name.Length == 0)
        {
            emptyFieldWarning.SetActive(true);
            return;
        }
        SoundManager.instance?.PlayButtonClick();
        var profile = MyGameData.userProfile;
        profile.user_name = name;
        Prefs.SetString(MyGameData.Prefs_previousName, name);
        var login = new REQ_LoginData
        {
            deviceId = profile.device_id,
            username = name,
            deviceToken = profile.device_token,
            deviceType = DesktopPlatform,
            loginPlatform = DesktopPlatform,
            socialId = profile.user_id,
        };
        var calls = ApiCalls.instance;
        StartRoutine(calls.API_POST_Login(login, () => StartRoutine(calls.API_POST_Verify(new REQ_VerifyData { token = MyGameData.currentRefreshToken }, () =>
        {
            ViewController.instance.ChangeView(ScreenName.GameModeScreen);
            nameInput.Text = "";
        }))));
    }

    public void OnClickBack()
    {
        ViewController.instance.ChangeView(ScreenName.MainMenuScreen);
        nameInput.Text = "";
        SoundManager.instance?.PlayButtonClick();
    }

    /// <inheritdoc />
    public override void Back()
    {
        base.Back();
        OnClickBack();
    }
}
