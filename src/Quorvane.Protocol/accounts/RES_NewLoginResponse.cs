namespace Quorvane.Protocol;

/// <summary>Reply of POST <c>guest-login</c>, <c>play-login</c> and <c>link-play</c>.</summary>
public sealed class RES_NewLoginResponse
{
    public LoginData data = new();
    public LoginMeta meta = new();
}

/// <summary>Reply of PUT <c>user-profile</c>.</summary>
public sealed class RES_UpdateProfileResponse
{
    public LoginData data = new();
    public RES_MetaData meta = new();
}

/// <summary>The player as a log-in reply describes it.</summary>
public sealed class LoginData
{
    public UpdatedUserProfileData userDetails = new();

    /// <summary>Whether the player has finished the first-run tutorial.</summary>
    public bool hasTutorialWatched;
    public string username = "";
    public string userId = "";

    /// <summary>Index into the built-in avatars, valid from 1.</summary>
    public int avatar;

    /// <summary>Address of the player's platform picture, empty when none.</summary>
    public string user_profile = "";

    /// <summary>The player's country as a display name.</summary>
    public string countryCode = "";

    /// <summary>True exactly while the joining bonus waits to be claimed.</summary>
    public bool loginBonusadded;

    /// <summary>A <see cref="LOGIN_PLATEFORM"/> value.</summary>
    public int loginPlatform;
    public LinkedAccounts linkedAccount = new();
    public Bonusrewards loginBonus = new();
}
