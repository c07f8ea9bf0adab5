using Quorvane.Client.Platform;

namespace Quorvane.Client.Core;

public static partial class MyGameData
{
    /// <summary>The protected store that holds the login tokens; the scene hands in the device's.</summary>
    public static ITokenStore tokenStore = new MemoryTokenStore();

    /// <summary>The auth token sent as the whole <c>Authorization</c> value; "" when logged out.</summary>
    public static string currentAuthToken
    {
        get => tokenStore.Get(Prefs_AuthToken);
        set => Keep(Prefs_AuthToken, value);
    }

    /// <summary>The refresh token that renews the auth token; "" when logged out.</summary>
    public static string currentRefreshToken
    {
        get => tokenStore.Get(Prefs_RefreshToken);
        set => Keep(Prefs_RefreshToken, value);
    }

    /// <summary>The local half of a logout: both tokens are emptied and the profile links nothing.</summary>
    public static void ForceLogout()
    {
        tokenStore.Delete(Prefs_AuthToken);
        tokenStore.Delete(Prefs_RefreshToken);
        userProfile.linkedAccounts = new Protocol.LinkedAccounts();
        userProfile.LoginPlatform = Protocol.LOGIN_PLATEFORM.NONE;
    }

    private static void Keep(string key, string value)
    {
        if (value.Length == 0) tokenStore.Delete(key);
        else tokenStore.Set(key, value);
    }

    static partial void ResetAccount() => tokenStore = new MemoryTokenStore();
}
