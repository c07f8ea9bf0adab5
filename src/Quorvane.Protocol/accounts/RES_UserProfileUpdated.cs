namespace Quorvane.Protocol;

/// <summary>Reply of GET <c>user-profile</c>: the whole profile, wallet and reward timers.</summary>
public sealed class RES_UserProfileUpdated
{
    public UserData data = new();
    public RES_MetaData meta = new();
}

/// <summary>The player's profile. Timers are seconds; a timer above 0 locks its entry in the hub.</summary>
public sealed class UserData
{
    public UpdatedUserProfileData userDetails = new();
    public string userId = "";
    public string username = "";
    public string countryCode = "";
    public int avatar;

    /// <summary>A <see cref="LOGIN_PLATEFORM"/> value.</summary>
    public int loginPlatform;
    public LinkedAccounts linkedAccount = new();
    public string user_profile = "";
    public int spin_wheel_timer;
    public int scratch_cards_timer;
    public int tap_cards_timer;
    public int daily_rewards_timer;
    public int scratchCardCounter;
    public int scratchCardTotalCounter;

    /// <summary>The server's time, ISO 8601 in UTC.</summary>
    public string utcTime = "";
}
