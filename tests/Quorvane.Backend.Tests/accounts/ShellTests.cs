/*
 * Shows that the list of other games, the remote config, the geolocation answer and the starting
 * wallet follow the backend's settings. The settings are passed when the backend is built, so the
 * class runs its own instead of sharing a fixture.
 */
using System.Net;
using Quorvane.Protocol;

namespace Quorvane.Backend.Tests.Accounts;

public sealed class ShellTests : IAsyncLifetime
{
    /// <summary>
    /// Colons separate configuration levels and the 0 is a list index, so the first four keys
    /// together describe one game.
    /// </summary>
    private readonly TestBackend backend = new(new Dictionary<string, string?>
    {
        ["Backend:Shell:MoreGames:0:Id"] = "g1",
        ["Backend:Shell:MoreGames:0:Name"] = "Hex Lines",
        ["Backend:Shell:MoreGames:0:Icon"] = "https://example.org/hex.png",
        ["Backend:Shell:MoreGames:0:StoreUrl"] = "https://example.org/hex",
        ["Backend:Shell:RemoteConfig:Ads"] = "2",
        ["Backend:Shell:GeoCountryName"] = "Portugal",
        ["Backend:Economy:StartingCoins"] = "750",
    });

    public Task InitializeAsync() => backend.InitializeAsync();

    public Task DisposeAsync() => backend.DisposeAsync();

    [Fact]
    public async Task The_shell_documents_and_the_starting_wallet_come_from_settings()
    {
        var login = await backend.GuestLogin(Guid.NewGuid().ToString());
        Assert.Equal(750, login.data.userDetails.coins);

        var games = await backend.Call<RES_MoreGames>(HttpMethod.Get, "game-list?deviceId=1", token: login.meta.token);
        Assert.Equal(ReplyCodes.Ok, games.meta.code);
        var game = Assert.Single(games.data);
        Assert.Equal(("g1", "Hex Lines", "https://example.org/hex.png", "https://example.org/hex"),
            (game._id, game.game_name, game.icon, game.store_url));

        // Asked for without a token and outside api/v2. "Force Update" is not set above, so its
        // "false" is a default, and both values are text.
        var (status, config) = await backend.Send(HttpMethod.Get, "remote-config");
        Assert.Equal(HttpStatusCode.OK, status);
        Assert.Equal(("2", "false"), ((string?)config!["Ads"], (string?)config["Force Update"]));

        var (_, place) = await backend.Send(HttpMethod.Get, "geolocation");
        Assert.Equal("Portugal", (string?)place!["country_name"]);
        // The place comes as a bare document, without the meta part that other replies carry.
        Assert.Null(place["meta"]);
    }
}
