namespace Quorvane.Client.Core;

/// <summary>The ad networks the game can show ads from.</summary>
public enum MediationType
{
    None = 0,
    AdNetworkA = 1,
    AdNetworkB = 2,
}

public static partial class MyGameData
{
    static partial void ResetAccount();

    /// <summary>The server's tutorial flag from the start-up probe.</summary>
    public static bool hasWatchedTutorial;

    /// <summary>A login bonus was granted and not yet shown.</summary>
    public static bool IsLoginBonusAdded;

    /// <summary>The coins of that bonus.</summary>
    public static int LoginBonusCoins;

    /// <summary>The gems of that bonus.</summary>
    public static int LoginBonusGems;

    /// <summary>The ad network in use until the remote configuration chooses.</summary>
    public static MediationType currentMediationType = MediationType.AdNetworkA;

    /// <summary>The back end's base address; the REST client sets it when it is created.</summary>
    public static string baseURL = "http://127.0.0.1:5080/";

    /// <summary>The production back end's base address: a setting.</summary>
    public static string live = "http://127.0.0.1:5080/";

    /// <summary>
    /// The geolocation service that answers with <c>country_name</c>: a setting, by default the document that the
    /// back end in use serves.
    /// </summary>
    public static string API_Get_IpLocation
    {
        get => ipLocation.Length > 0 ? ipLocation : baseURL + "geolocation";
        set => ipLocation = value;
    }

    private static string ipLocation = "";

    /// <summary>The application's store page, from the settings in force; empty when there is none.</summary>
    public static string URL_androidApp => GameLinks.Current.StorePage;

    /// <summary>The maker's privacy-policy page, from the settings in force.</summary>
    public static string privacyPolicyURL => GameLinks.Current.PrivacyPolicy;

    /// <summary>The maker's terms page, from the settings in force.</summary>
    public static string termsAndConditionURL => GameLinks.Current.TermsAndConditions;

    /// <summary>The invitation link to the community chat server, from the settings in force.</summary>
    public static string communityInviteURL => GameLinks.Current.CommunityInvite;

    public const string URL_contactUs = "";
    public const string URL_termsOfService = "";
    public const string URL_privacyPolicy = "";

    /// <summary>The full path of an endpoint: the base address + "api/v2/" + the endpoint.</summary>
    public static string EndpointUrl(string endpoint) => baseURL + API_endPoint + API_version + endpoint;

    /// <summary>Members that nothing reads: kept for the records that write them.</summary>
    public static bool isSpinAllow;
    public static string currentDeviceID = "";
    public static string currentUsername = "";

    private static void ResetAccountDefaults()
    {
        hasWatchedTutorial = IsLoginBonusAdded = false;
        LoginBonusCoins = LoginBonusGems = 0;
        currentMediationType = MediationType.AdNetworkA;
        baseURL = live;
        ipLocation = "";
        isSpinAllow = false;
        currentDeviceID = currentUsername = "";
        ResetAccount();
    }
}
