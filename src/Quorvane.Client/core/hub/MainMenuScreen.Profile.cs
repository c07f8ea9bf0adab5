using System.Collections;
using System.Globalization;
using Quorvane.Client.Account;
using Quorvane.Client.Board;
using Quorvane.Client.Server;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Protocol;
using SkiaSharp;

namespace Quorvane.Client.Core;

public sealed partial class MainMenuScreen
{
    internal void OnProfileReply(RES_UserProfileUpdated reply)
    {
        // A refusal carries no profile: what the player already has stays, and the server says why.
        if (reply.meta.code != ReplyCodes.Ok)
        {
            Alerts.Show(reply.meta.message.Length > 0 ? reply.meta.message : Alerts.GeneralText, Alerts.Okay);
            return;
        }
        var wasCurrent = ViewController.instance.currentView == this;
        var data = reply.data;
        var profile = MyGameData.userProfile;
        profile.user_id = data.userId;
        profile.country = data.countryCode;
        profile.avatarIndex = data.avatar;
        profile.user_name = data.username;
        profile.countrySp = FlagOf(data.countryCode);
        profile.linkedAccounts = data.linkedAccount;
        profile.LoginPlatform = LoginReply.Platform(data.loginPlatform);
        profile.scratchCardCounter = data.scratchCardCounter;
        profile.scratchCardTotalCounter = data.scratchCardTotalCounter;
        profile.utcTime = data.utcTime;
        Log.Info("in fetch : " + profile.LoginPlatform);
        FetchProfileImage(data.avatar, data.user_profile);
        MyGameData.UpdateUserProfile(data.userDetails);
        MyGameData.refreshProfile();
        // A reply that lands after the player has left the hub must not end the match just started.
        if (wasCurrent) Game.instance?.ResetAll();
        TakeTimers(data);
        // The hub's wallet texts are the tab bar's, which the profile refresh above has given to their one owner: a count
        // under way goes on to the new totals rather than being overwritten.
        if (coinTxt != BottomBarMenu.instance?.coinText)
        {
            gemTxt.Text = profile.gems.ToString(CultureInfo.InvariantCulture);
            coinTxt.Text = profile.coins.ToString(CultureInfo.InvariantCulture);
        }
        countdown ??= StartRoutine(StartTimers());
    }

    private static Sprite? FlagOf(string country) =>
        SpriteData.Instance is { } registry && registry.countryData.countries.Count > 0 ? registry.countryData.GetSp(country) : Flags.Get(country);

    /// <summary>Chooses the avatar by the account links: the games service's picture, a linked social picture, or a built-in one.</summary>
    public void FetchProfileImage(int id, string profUrl)
    {
        circleMask.Enabled = true;
        profileIm.Enabled = true;
        var profile = MyGameData.userProfile;
        if (profile.IsGoogleLinked)
        {
            var games = DeviceServices.GamesAccount;
            if (!games.HasLocalPlayer)
            {
                Log.Info("Something is null : games service - local player");
                return;
            }
            if (games.IsAuthenticated) StartRoutine(KeepCheckingAvatar());
            else GooglePlayGamesAuthService.instance?.OnlyAuthenticate();
        }
        else if (profile.IsAppleLinked)
        {
        }
        else if (profile.IsFBLinked)
        {
            // The address comes from the server: only a web picture is fetched, never a file or another scheme.
            if (WebAddress.IsWeb(profUrl) && ApiServices.instance is { } api)
                StartRoutine(api.GetTexture(profUrl, image => { if (image is not null) profile.avatar = Sprite.FromImage(image); }));
        }
        else profile.avatar = BuiltInAvatar(id);
    }

    /// <summary>The built-in avatar of an index; an index outside 1 to the last gives avatar 1.</summary>
    public static Sprite BuiltInAvatar(int id)
    {
        var registered = SpriteData.Instance?.avatars;
        if (registered is { Length: > 1 }) return registered[id >= 1 && id < registered.Length ? id : 1];
        return Avatars.Get(id >= 1 && id < Avatars.Count ? id : 1);
    }

    /// <summary>Waits for the games service's picture of the local player, within a budget; the first one found becomes the avatar.</summary>
    public IEnumerator KeepCheckingAvatar()
    {
        var games = DeviceServices.GamesAccount;
        // The player's id is a credential: it stays out of the log.
        Log.Info("fetching user name : " + games.PlayerName);
        for (var budget = HubTuning.AvatarPollBudget; budget > 0; budget -= HubTuning.AvatarPollStep)
        {
            if (games.Picture is SKImage picture)
            {
                MyGameData.userProfile.avatar = Sprite.FromImage(picture);
                Log.Info("Found.. image");
                Log.Info("Found.. avatar");
                MyGameData.refreshProfile();
                yield break;
            }
            Log.Info("searching...");
            yield return Wait.Seconds(HubTuning.AvatarPollStep);
        }
    }
}
