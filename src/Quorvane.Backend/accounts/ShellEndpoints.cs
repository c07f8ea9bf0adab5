using Quorvane.Protocol;

namespace Quorvane.Backend.Accounts;

/// <summary>The documents that the shell reads: more games, remote configuration, geolocation.</summary>
internal sealed class ShellEndpoints(AuthGate gate, ShellSettings settings)
{
    /// <summary>Where the remote configuration document is served, beside the interface's base.</summary>
    public const string RemoteConfigPath = "/remote-config";

    /// <summary>Where the geolocation document is served.</summary>
    public const string GeolocationPath = "/geolocation";

    public static void Map(IEndpointRouteBuilder root, IEndpointRouteBuilder api)
    {
        root.MapGet("/", () => Replies.Status(ReplyCodes.Ok, "Quorvane"));
        root.MapGet(RemoteConfigPath, (ShellEndpoints e) => e.RemoteConfig());
        root.MapGet(GeolocationPath, (HttpContext c, ShellEndpoints e) => e.Geolocation(c));
        api.MapGet("game-list", (HttpContext c, ShellEndpoints e) => e.MoreGames(c));
        api.MapGet("unclaimed-reward", (HttpContext c, ShellEndpoints e) => e.Unclaimed(c));
    }

    private IResult MoreGames(HttpContext context)
    {
        gate.Require(context);
        return Replies.Of(new RES_MoreGames
        {
            data = settings.MoreGames
                .Select(g => new GameInfo { _id = g.Id, game_name = g.Name, icon = g.Icon, store_url = g.StoreUrl })
                .ToList(),
            meta = new Meta { code = ReplyCodes.Ok, message = Replies.Done },
        });
    }

    private IResult Unclaimed(HttpContext context)
    {
        gate.Require(context);
        return Replies.Of(new RES_UnclaimedRewardData { meta = new Meta { code = ReplyCodes.Ok, message = Replies.Done } });
    }

    private IResult RemoteConfig() => Replies.Of(settings.RemoteConfig);

    private IResult Geolocation(HttpContext context) => Replies.Of(new RES_IpLocation
    {
        ip = context.Connection.RemoteIpAddress?.ToString() ?? "",
        country_name = settings.GeoCountryName,
        country_code = settings.GeoCountryCode,
        city = settings.GeoCity,
        latitude = settings.GeoLatitude,
        longitude = settings.GeoLongitude,
    });
}
