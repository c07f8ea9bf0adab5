namespace Quorvane.Protocol;

/// <summary>Reply of POST <c>social-login</c>: <c>data.authorization</c> is the new auth token.</summary>
public sealed class RES_LoginResponse
{
    public RES_LoginResponseData data = new();
    public RES_MetaData meta = new();
}

/// <summary>The auth token of an older log-in.</summary>
public sealed class RES_LoginResponseData
{
    public string authorization = "";
}

/// <summary>Reply of POST <c>/token/verify</c>: <c>data.authorization</c> is the new auth token.</summary>
public sealed class RES_TokenResponse
{
    public RES_TokenResponseData data = new();
    public RES_MetaData meta = new();
}

/// <summary>The auth token of a token check.</summary>
public sealed class RES_TokenResponseData
{
    public string authorization = "";
}
