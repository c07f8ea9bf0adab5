using Quorvane.Client.Core;
using Quorvane.Engine.Drawing;
using Quorvane.Protocol;

namespace Quorvane.Client.Account;

/// <summary>The pieces of a log-in reply that the log-in handlers take, each handler the ones it needs.</summary>
public static class LoginReply
{
    /// <summary>The device type the back end expects of this build: not an Android one.</summary>
    public const int DeviceType = Server.ApiCalls.DeviceTypeOther;

    private static UserProfile Profile => MyGameData.userProfile;

    /// <summary>
    /// What every log-in that stores the account takes: the login bonus, the wallet, both tokens, the id, name and
    /// country, and the linked accounts with the log-in platform.
    /// </summary>
    public static void TakeAccount(RES_NewLoginResponse reply)
    {
        TakeBonus(reply.data);
        MyGameData.UpdateUserProfile(reply.data.userDetails);
        TakeTokens(reply.meta);
        TakeIdentity(reply.data);
        TakeLinks(reply.data);
    }

    /// <summary>Whether any sign-in account is linked.</summary>
    public static bool AnyLinked(LinkedAccounts links) => links.isFacebookLinked || links.isGooglePlayLinked || links.isAppleStoreLinked;

    /// <summary>Whether a login bonus waits, and what it pays.</summary>
    public static void TakeBonus(LoginData data)
    {
        MyGameData.IsLoginBonusAdded = data.loginBonusadded;
        MyGameData.LoginBonusCoins = data.loginBonus.coins;
        MyGameData.LoginBonusGems = data.loginBonus.gems;
    }

    /// <summary>Both tokens of the reply replace the stored ones.</summary>
    public static void TakeTokens(LoginMeta meta)
    {
        MyGameData.currentAuthToken = meta.token;
        MyGameData.currentRefreshToken = meta.refreshToken;
    }

    /// <summary>The player's id, name and country with its flag.</summary>
    public static void TakeIdentity(LoginData data)
    {
        Profile.user_id = data.userId;
        Profile.user_name = data.username;
        TakeCountry(data.countryCode);
    }

    /// <summary>The country and its flag, looked up by its exact name.</summary>
    public static void TakeCountry(string country)
    {
        Profile.country = country;
        Profile.countrySp = Sprites?.countryData.GetSp(country);
    }

    /// <summary>The linked accounts as a whole, and how the player logged in.</summary>
    public static void TakeLinks(LoginData data)
    {
        Profile.linkedAccounts = data.linkedAccount ?? new LinkedAccounts();
        Profile.LoginPlatform = Platform(data.loginPlatform);
    }

    /// <summary>
    /// The built-in avatar of the reply: an index from 1 to the last avatar is taken, any other gives avatar 1.
    /// Returns whether the reply's index was in range.
    /// </summary>
    public static bool TakeAvatar(int avatar)
    {
        var fits = IsOffered(avatar);
        Profile.avatarIndex = fits ? avatar : 1;
        Profile.avatar = Avatar(Profile.avatarIndex);
        return fits;
    }

    /// <summary>The index the avatar grids frame: that of the avatar on show when it is a built-in one, else the profile's.</summary>
    public static int FramedAvatar(UserProfile profile) => IndexOf(profile.avatar) is var shown && IsOffered(shown) ? shown : profile.avatarIndex;

    /// <summary>Whether an index is one the grids offer: 1 to the last built-in avatar.</summary>
    public static bool IsOffered(int index) => index >= 1 && index < AvatarCount;

    /// <summary>The number of built-in avatars.</summary>
    public static int AvatarCount => Sprites?.avatars.Length ?? 0;

    /// <summary>The built-in avatar of an index, or none when there is no such avatar.</summary>
    public static Sprite? Avatar(int index) => Sprites is { } sprites && (uint)index < (uint)sprites.avatars.Length ? sprites.avatars[index] : null;

    /// <summary>The position of a picture among the built-in avatars, or -1 when it is none of them.</summary>
    public static int IndexOf(Sprite? picture) => picture is null || Sprites is null ? -1 : Array.IndexOf(Sprites.avatars, picture);

    /// <summary>The request that logs this device in as a guest.</summary>
    public static REQ_GuestLoginData GuestRequest(string country) => new()
    {
        deviceId = Profile.device_id,
        deviceToken = Profile.device_token,
        deviceType = DeviceType,
        country_id = country,
    };

    private static SpriteData? Sprites => SpriteData.Instance;

    /// <summary>The log-in platform a reply names; a number this game does not know reads as none.</summary>
    public static LOGIN_PLATEFORM Platform(int value) =>
        Enum.IsDefined(typeof(LOGIN_PLATEFORM), value) ? (LOGIN_PLATEFORM)value : LOGIN_PLATEFORM.NONE;
}
