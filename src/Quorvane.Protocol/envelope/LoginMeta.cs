namespace Quorvane.Protocol;

/// <summary>The status of a log-in or renewal reply, with the tokens it hands out.</summary>
public sealed class LoginMeta
{
    public int code;
    public string message = "";

    /// <summary>A new auth token, sent as the whole <c>Authorization</c> header value.</summary>
    public string token = "";

    /// <summary>The refresh token that renews the auth token after a 498.</summary>
    public string refreshToken = "";

    /// <summary>Where to upload the player's platform picture; empty when none is wanted.</summary>
    public string userProfileUrl = "";
}

/// <summary>Reply of POST <c>refresh-token</c>: <c>meta.token</c> is the new auth token.</summary>
public sealed class RES_LoginMeta
{
    public LoginMeta meta = new();
}
