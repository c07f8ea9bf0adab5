namespace Quorvane.Backend;

/// <summary>
/// Every tuning value of the back end, read from the configuration section <c>Backend</c>
/// (for example <c>--Backend:Accounts:AuthTokenLifetime 02:00:00</c>).
/// </summary>
public sealed class BackendSettings
{
    public const string Section = "Backend";

    public HttpSettings Http { get; set; } = new();
    public AccountSettings Accounts { get; set; } = new();
    public EconomySettings Economy { get; set; } = new();
    public ShellSettings Shell { get; set; } = new();
    public Realtime.SocketSettings Socket { get; set; } = new();
    public Matches.RoomSettings Rooms { get; set; } = new();
    public Matches.MatchSettings Matches { get; set; } = new();
    public Matches.TournamentSettings Tournaments { get; set; } = new();
    public Economy.Rewards.RewardSettings Rewards { get; set; } = new();
    public Economy.Shop.ShopSettings Shop { get; set; } = new();
    public LimitSettings Limits { get; set; } = new();
}

/// <summary>Limits of the HTTP interface.</summary>
public sealed class HttpSettings
{
    /// <summary>The largest request body accepted; larger ones get 413.</summary>
    public int MaxBodyBytes { get; set; } = 64 * 1024;
}

/// <summary>Tokens, names and avatars.</summary>
public sealed class AccountSettings
{
    public TimeSpan AuthTokenLifetime { get; set; } = TimeSpan.FromDays(1);
    public TimeSpan RefreshTokenLifetime { get; set; } = TimeSpan.FromDays(365);
    public int NameMinLength { get; set; } = 1;
    public int NameMaxLength { get; set; } = 16;
    public int CountryMaxLength { get; set; } = 64;
    public int HighestAvatar { get; set; } = 64;
    public int NewPlayerAvatar { get; set; } = 1;
    public string NewPlayerNamePrefix { get; set; } = "Player";
    public string DefaultCountry { get; set; } = "India";

    /// <summary>The largest platform picture accepted, in bytes; larger uploads get 413.</summary>
    public int PictureMaxBytes { get; set; } = 512 * 1024;

    /// <summary>How long a picture upload address stays usable; it also ends at its first upload.</summary>
    public TimeSpan PictureUploadLifetime { get; set; } = TimeSpan.FromMinutes(15);

    /// <summary>
    /// The root address that picture upload addresses start with, for a back end behind a proxy; when empty, the
    /// address that the log-in came to.
    /// </summary>
    public string PublicAddress { get; set; } = "";
}

/// <summary>What a new player owns and what the joining bonus pays.</summary>
public sealed class EconomySettings
{
    public int StartingCoins { get; set; } = 500;
    public int StartingGems { get; set; } = 10;
    public int StartingEachPower { get; set; } = 1;
    public int JoiningBonusCoins { get; set; } = 500;
    public int JoiningBonusGems { get; set; } = 20;

    /// <summary>
    /// Power-up kinds paid by the joining bonus, one each, as comma-separated integer values; repeats add up.
    /// </summary>
    public string JoiningBonusPowers { get; set; } = "1,4,9";
}

/// <summary>The documents the shell reads: the more-games list, the remote configuration and the geolocation.</summary>
public sealed class ShellSettings
{
    /// <summary>
    /// The maker's other games, for the more-games list. None ship: there are no other games to offer yet, and a
    /// made-up entry would lead players to a store page and an icon that do not exist. The client shows its empty state.
    /// </summary>
    public List<MoreGame> MoreGames { get; set; } = [];

    /// <summary>The remote configuration document, served as one JSON object of texts.</summary>
    public Dictionary<string, string> RemoteConfig { get; set; } = new()
    {
        ["Ads"] = "1",
        ["Android Version"] = "1",
        ["Force Update"] = "false",
    };

    public string GeoCountryName { get; set; } = "India";
    public string GeoCountryCode { get; set; } = "IN";
    public string GeoCity { get; set; } = "";
    public double GeoLatitude { get; set; }
    public double GeoLongitude { get; set; }
}

/// <summary>One entry of the more-games list.</summary>
public sealed class MoreGame
{
    public string Id { get; set; } = "";
    public string Name { get; set; } = "";
    public string Icon { get; set; } = "";
    public string StoreUrl { get; set; } = "";
}
