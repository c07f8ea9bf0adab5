using Quorvane.Client.Core;
using Quorvane.Client.Server;
using Quorvane.Engine;
using Quorvane.Protocol;

namespace Quorvane.Client.Account;

/// <summary>The log-in screen: a guest log-in with the country of the player's address, or the games account's.</summary>
public sealed partial class LoginScreen : Screen
{
    public Node googleButton = null!;
    public Node appleButton = null!;
    public Node facebookButton = null!;

    private static UserProfile Profile => MyGameData.userProfile;

    /// <inheritdoc />
    protected override void Start()
    {
        googleButton.SetActive(true);
        appleButton.SetActive(false);
    }

    /// <summary>Logs in as the device's guest; a new account goes to the profile editor, a linked one to the hub.</summary>
    public void OnClickGuestLogin(bool skipped)
    {
        SoundManager.instance?.PlayButtonClick();
        var request = LoginReply.GuestRequest("");
        StartRoutine(Geolocation.Ask(country =>
        {
            request.country_id = country;
            StartRoutine(Server.ApiCalls.instance.MakePostApiCall<REQ_GuestLoginData, RES_NewLoginResponse>(MyGameData.API_Post_GuestLogin, request,
                reply => OnGuestLogin(reply, skipped), reply => Alerts.Show(reply.meta.message, Alerts.TryAgain), showLoader: true));
        }));
    }

    public void OnClickGooglePlayLogin()
    {
        SoundManager.instance?.PlayButtonClick();
        GooglePlayGamesAuthService.instance.login();
    }

    public void OnClickAppleLogin() { }

    public void SetPixelPerUnit() { }

    /// <summary>The back key does nothing on the log-in screen.</summary>
    public override void Back() { }

    /// <summary>The back arrow: one step back, with the back cue.</summary>
    public void OnClickBack()
    {
        SoundManager.instance?.PlayBackButtonWhooshSfx();
        ViewController.instance.ShowPreviousUI();
    }

    private static void OnGuestLogin(RES_NewLoginResponse reply, bool skipped)
    {
        Log.Info(reply.meta.message);
        LoginReply.TakeAccount(reply);
        LoginReply.TakeAvatar(reply.data.avatar);
        MyGameData.refreshProfile();
        var views = ViewController.instance;
        if (skipped)
        {
            Log.Error("1. Guest Login API called");
            views.ChangeView(ScreenName.MainMenuScreen);
            return;
        }
        var links = Profile.linkedAccounts;
        if (!LoginReply.AnyLinked(links))
        {
            views.ChangeView(ScreenName.EditProfileScreen);
            return;
        }
        if (links.isGooglePlayLinked) GooglePlayGamesAuthService.instance.OnlyAuthenticate();
        views.ChangeView(ScreenName.MainMenuScreen);
    }
}
