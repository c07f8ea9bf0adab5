using Quorvane.Client.Core;
using Quorvane.Client.Platform;
using Quorvane.Client.Server;
using Quorvane.Protocol;

namespace Quorvane.Client.Account;

/// <summary>
/// The one component that talks to the device's games sign-in service: it signs in, logs in or links with the games
/// identity, unlinks it, and brings the games account's picture into the profile.
/// </summary>
public sealed partial class GooglePlayGamesAuthService : Singleton<GooglePlayGamesAuthService>
{
    /// <summary>The login platform number of the games service.</summary>
    public const int PlayGames = (int)LOGIN_PLATEFORM.GOOGLE_PLAY;

    /// <summary>The device's games service; the scene hands it in.</summary>
    public IGamesAccount account = new NoGamesAccount();

    private static UserProfile Profile => MyGameData.userProfile;

    /// <inheritdoc />
    protected override void Start() => account.Activate();

    /// <summary>Signs in and then watches for the player's picture; no back-end call.</summary>
    public void OnlyAuthenticate() => SignIn(() => StartRoutine(KeepCheckingAvatar()));

    /// <summary>Logs in to the back end with the games account, with the country of the player's address.</summary>
    public void login() => SignIn(() =>
    {
        TakePlayer();
        var request = new REQ_SocialLoginData
        {
            socialId = account.PlayerId,
            deviceToken = Profile.device_token,
            deviceId = Profile.device_id,
            deviceType = LoginReply.DeviceType,
            loginPlatform = PlayGames,
            username = account.PlayerName,
        };
        StartRoutine(Geolocation.Ask(country =>
        {
            request.country_id = country;
            StartRoutine(ApiCalls.instance.MakePostApiCall<REQ_SocialLoginData, RES_NewLoginResponse>(MyGameData.API_Post_GoogleLogin, request,
                OnPlayLogin, Refused, showLoader: true));
        }));
    });

    /// <summary>Links the games account to the current player.</summary>
    public void LinkAccount() => SignIn(() =>
    {
        TakePlayer();
        var request = new REQ_SocialLink { username = account.PlayerName, socialId = account.PlayerId, loginPlatform = PlayGames };
        StartRoutine(ApiCalls.instance.MakePostApiCall<REQ_SocialLink, RES_NewLoginResponse>(MyGameData.API_Post_LinkGoogle, request,
            OnLinked, Refused, showLoader: true));
    });

    /// <summary>Unlinks the games account; a player left as a guest goes to the profile editor, any other to the hub.</summary>
    public void UnlinkAccount()
    {
        var request = new REQ_UnlinkAccount { loginPlatform = PlayGames };
        StartRoutine(ApiCalls.instance.MakePostApiCall<REQ_UnlinkAccount, RES_UnlinkACcount>(MyGameData.API_Post_UnlinkAccount, request,
            OnUnlinked, reply => Alerts.Show(reply.meta.message, Alerts.TryAgain), showLoader: true));
    }

    private void OnPlayLogin(RES_NewLoginResponse reply)
    {
        LoginReply.TakeAccount(reply);
        MyGameData.refreshProfile();
        UploadWhenAsked(reply.meta.userProfileUrl);
        ViewController.instance.ChangeView(ScreenName.MainMenuScreen);
    }

    private void OnLinked(RES_NewLoginResponse reply)
    {
        LoginReply.TakeBonus(reply.data);
        MainMenuScreen.instance.FetchUserProfile(true);
        UploadWhenAsked(reply.meta.userProfileUrl);
        ViewController.instance.ChangeView(ScreenName.MainMenuScreen);
    }

    private static void OnUnlinked(RES_UnlinkACcount reply)
    {
        Profile.linkedAccounts = reply.data.linkedAccount ?? new LinkedAccounts();
        Profile.LoginPlatform = LoginReply.Platform(reply.data.loginPlatform);
        MainMenuScreen.instance.FetchUserProfile(true);
        ViewController.instance.ChangeView(Profile.IsGuest ? ScreenName.EditProfileScreen : ScreenName.MainMenuScreen);
    }

    private void UploadWhenAsked(string address)
    {
        if (address.Length > 0) StartRoutine(FetchAndUploadUserProfile(address));
    }

    private static void Refused(RES_NewLoginResponse reply) => Alerts.Show(reply.meta.message, Alerts.TryAgain);

    // Signed-in players are who the back end hears about; a cancelled or failed sign-in ends the operation quietly.
    private void SignIn(Action then)
    {
        account.Activate();
        account.Authenticate(success =>
        {
            if (success) then();
        });
    }

    private void TakePlayer()
    {
        Profile.user_id = account.PlayerId;
        Profile.user_name = account.PlayerName;
    }
}
