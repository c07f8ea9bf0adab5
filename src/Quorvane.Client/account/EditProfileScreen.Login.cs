using Quorvane.Client.Core;
using Quorvane.Client.Server;
using Quorvane.Engine;
using Quorvane.Protocol;

namespace Quorvane.Client.Account;

public sealed partial class EditProfileScreen
{
    /// <summary>
    /// Logs the device in as a guest and takes the reply's account. A new account stays on the
    /// editor; a linked one goes to the hub, as does a skipped log-in.
    /// </summary>
    public void OnClickGuestLogin(bool skipped)
    {
        var request = LoginReply.GuestRequest(Profile.country.Length > 0 ? Profile.country : AccountTuning.DefaultCountry);
        StartRoutine(Server.ApiCalls.instance.MakePostApiCall<REQ_GuestLoginData, RES_NewLoginResponse>(MyGameData.API_Post_GuestLogin, request,
            reply => OnGuestLogin(reply, skipped), reply => Alerts.Show(reply.meta.message, Alerts.TryAgain), showLoader: true));
    }

    private void OnGuestLogin(RES_NewLoginResponse reply, bool skipped)
    {
        Log.Info(reply.meta.message);
        var data = reply.data;
        // The wallet too: a new player would otherwise see an empty one until the hub fetches the profile.
        LoginReply.TakeAccount(reply);
        Profile.hasTutorialWatched = data.hasTutorialWatched;
        if (!LoginReply.TakeAvatar(data.avatar))
            Log.Error($"CUSTOM ERROR Avatar data response is greater than Sprite Data  res.data.avatar={data.avatar}");
        OnUserProfileUpdate(Profile);
        UpdateView();
        MyGameData.refreshProfile();
        if (!skipped && !LoginReply.AnyLinked(Profile.linkedAccounts))
        {
            Log.Info("Open EditProfileScreen");
            return;
        }
        if (!skipped && Profile.linkedAccounts.isGooglePlayLinked) GooglePlayGamesAuthService.instance.OnlyAuthenticate();
        ViewController.instance.ChangeView(ScreenName.MainMenuScreen);
    }
}
