namespace Quorvane.Protocol;

/// <summary>Reply of POST <c>device-token</c>.</summary>
public sealed class RES_Logout
{
    public RES_LogoutData data = new();
    public RES_MetaData meta = new();
}

/// <summary>The logout reply's empty data.</summary>
public sealed class RES_LogoutData;
