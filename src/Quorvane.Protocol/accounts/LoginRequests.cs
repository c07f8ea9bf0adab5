namespace Quorvane.Protocol;

/// <summary>Body of POST <c>guest-login</c>: log in, or resume, the account of this device.</summary>
public sealed class REQ_GuestLoginData
{
    /// <summary>The device's secret id; it alone names the guest account.</summary>
    public string deviceId = "";
    public string deviceToken = "";

    /// <summary>1 on Android, 2 elsewhere.</summary>
    public int deviceType;

    /// <summary>The player's country as a display name.</summary>
    public string country_id = "";
}

/// <summary>Body of POST <c>play-login</c>: log in with the platform games account.</summary>
public sealed class REQ_SocialLoginData
{
    public string deviceId = "";
    public string country_id = "";
    public string username = "";
    public string deviceToken = "";
    public int deviceType;
    public string socialId = "";
    public int loginPlatform;
}

/// <summary>Body of POST <c>link-play</c>: link the platform games account to the current player.</summary>
public sealed class REQ_SocialLink
{
    public string username = "";
    public string socialId = "";
    public int loginPlatform;
}

/// <summary>Body of POST <c>unlink-account</c>.</summary>
public sealed class REQ_UnlinkAccount
{
    public int loginPlatform;
}

/// <summary>Body of POST <c>social-login</c>, the older log-in by name.</summary>
public sealed class REQ_LoginData
{
    public string deviceId = "";
    public string deviceToken = "";
    public int deviceType;
    public int loginPlatform;

    /// <summary>The player's id as the device knows it; never enough on its own to reach an account.</summary>
    public string socialId = "";
    public string username = "";
}

/// <summary>Body of POST <c>/token/verify</c>: the stored refresh token.</summary>
public sealed class REQ_VerifyData
{
    public string token = "";
}

/// <summary>Body of POST <c>refresh-token</c>.</summary>
public sealed class REQ_RefreshToken
{
    public string refreshToken = "";
}

/// <summary>Body of POST <c>device-token</c>: the device asks to be logged out.</summary>
public sealed class REQ_LogoutData
{
    public string deviceId = "";
    public string deviceToken = "";
    public int deviceType;
}

/// <summary>An empty body, sent as <c>{}</c> (POST <c>claim-login-bonus</c>).</summary>
public sealed class REQ_DeleteUserProfile;
