namespace Quorvane.Protocol;

/// <summary>Reply of POST <c>unlink-account</c>: the links and log-in platform after the unlink.</summary>
public sealed class RES_UnlinkACcount
{
    public UnlinkAccountData data = new();
    public RES_MetaData meta = new();
}

/// <summary>What an unlink leaves.</summary>
public sealed class UnlinkAccountData
{
    public LinkedAccounts linkedAccount = new();
    public int loginPlatform;
}
