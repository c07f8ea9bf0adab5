using Quorvane.Engine.Drawing;
using Quorvane.Protocol;

namespace Quorvane.Client.Core;

/// <summary>One owned power-up kind and how many of it.</summary>
public sealed record PowerUpData(PowerTypes type, int amount);

/// <summary>
/// The one profile of the player for the whole run: who the player is to the server, how the player logged in, the
/// chosen name, avatar and country, and the wallet. It is written field by field from the server's replies and never
/// replaced; nothing of it is kept on the device but the tokens.
/// </summary>
public sealed class UserProfile
{
    public string user_id = "";

    /// <summary>A display name of the country table; may be empty.</summary>
    public string country = "";

    /// <summary>The flag of <see cref="country"/>, or none.</summary>
    public Sprite? countrySp;

    /// <summary>The picture shown as the player's avatar: a built-in one or the games account's picture.</summary>
    public Sprite? avatar;

    /// <summary>The built-in avatar index, valid from 1.</summary>
    public int avatarIndex;

    /// <summary>The server's tutorial flag as the profile editor's guest log-in last received it.</summary>
    public bool hasTutorialWatched;

    public string user_name = "";

    /// <summary>The device's unique identifier, set at start.</summary>
    public string device_id = "";

    /// <summary>The device's push token.</summary>
    public string device_token = "";

    public int coins;
    public int gems;

    public LOGIN_PLATEFORM LoginPlatform = LOGIN_PLATEFORM.NONE;

    /// <summary>Owned power-ups in the order the server sent them.</summary>
    public List<PowerUpData> inventory = [];

    public LinkedAccounts linkedAccounts = new();

    /// <summary>Scratch cards taken today.</summary>
    public int scratchCardCounter;

    /// <summary>Scratch cards allowed per day.</summary>
    public int scratchCardTotalCounter;

    /// <summary>The server's time text from the last profile fetch.</summary>
    public string utcTime = "";

    public bool IsGuest => LoginPlatform == LOGIN_PLATEFORM.GUEST;

    public bool IsGoogleLinked => linkedAccounts.isGooglePlayLinked || LoginPlatform == LOGIN_PLATEFORM.GOOGLE_PLAY;

    public bool IsFBLinked => linkedAccounts.isFacebookLinked || LoginPlatform == LOGIN_PLATEFORM.FACEBOOK;

    public bool IsAppleLinked => linkedAccounts.isAppleStoreLinked || LoginPlatform == LOGIN_PLATEFORM.APP_STORE;

    /// <summary>A guest or a linked account is logged in; a profile with neither is exactly when it holds an auth token.</summary>
    public bool IsLoggedIn => IsGuest || IsFBLinked || IsGoogleLinked || IsAppleLinked || MyGameData.currentAuthToken.Length > 0;
}
