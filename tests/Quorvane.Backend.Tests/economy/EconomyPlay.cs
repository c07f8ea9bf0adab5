using Dapper;
using Quorvane.Backend.Economy;
using Quorvane.Backend.Storage;
using Quorvane.Protocol;

namespace Quorvane.Backend.Tests.Economy;

/// <summary>Shorthands for the reward and shop tests: a player, the wallet as the profile and the ledger see it.</summary>
internal static class EconomyPlay
{
    public sealed record Player(string Token, string Id);

    /// <summary>A back end whose log-ins outlast the weeks that these tests let pass, with some settings of the test's.</summary>
    public static TestBackend Backend(params (string Key, string Value)[] settings)
    {
        var all = new Dictionary<string, string?> { ["Backend:Accounts:AuthTokenLifetime"] = "365.00:00:00" };
        foreach (var (key, value) in settings)
            all["Backend:" + key] = value;
        return new TestBackend(all);
    }

    public static async Task<Player> Join(this TestBackend backend)
    {
        var login = await backend.GuestLogin(Guid.NewGuid().ToString());
        return new Player(login.meta.token, login.data.userId);
    }

    public static async Task<UpdatedUserProfileData> Wallet(this TestBackend backend, Player player) =>
        (await backend.Profile(player.Token)).data.userDetails;

    public static Task<T> Get<T>(this TestBackend backend, string endpoint, Player player) where T : new() =>
        backend.Call<T>(HttpMethod.Get, endpoint, token: player.Token);

    public static Task<T> Post<T>(this TestBackend backend, string endpoint, Player player, object? body = null)
        where T : new() =>
        backend.Call<T>(HttpMethod.Post, endpoint, body ?? new REQ_ClaimScratchCardReward(), player.Token);

    public static Task<T> Put<T>(this TestBackend backend, string endpoint, Player player, object body)
        where T : new() =>
        backend.Call<T>(HttpMethod.Put, endpoint, body, player.Token);

    /// <summary>The same call sent several times at once.</summary>
    public static Task<T[]> Race<T>(int times, Func<Task<T>> call) =>
        Task.WhenAll(Enumerable.Range(0, times).Select(_ => Task.Run(call)));

    public static Database Database(this TestBackend backend) =>
        new(Path.Combine(backend.Folder, Quorvane.Backend.Storage.Database.FileName));

    /// <summary>Puts coins and gems into a wallet the way the back end does, with a ledger row.</summary>
    public static void Grant(this TestBackend backend, Player player, int coins, int gems) =>
        backend.Database().Write((c, t) => new Wallets(TimeProvider.System).Apply(c, t, player.Id,
            new WalletChange("test-grant:" + Guid.NewGuid(), coins, gems, new Dictionary<int, int>())));

    /// <summary>Asserts that the ledger's rows add up to the wallet, coins, gems and every power.</summary>
    public static async Task AssertLedgerMatches(this TestBackend backend, Player player)
    {
        var wallet = await backend.Wallet(player);
        var rows = backend.Database().Read(c => c.Query<(long Coins, long Gems, string Powers)>(
            "SELECT coins, gems, powers FROM ledger WHERE player_id = @Id", new { player.Id }).ToList());
        var powers = rows.SelectMany(r => System.Text.Json.JsonSerializer.Deserialize<Dictionary<int, int>>(r.Powers)!)
            .GroupBy(p => p.Key)
            .ToDictionary(g => g.Key, g => g.Sum(p => p.Value));
        Assert.Equal((wallet.coins, wallet.gems), ((int)rows.Sum(r => r.Coins), (int)rows.Sum(r => r.Gems)));
        Assert.All(wallet.powerups, p => Assert.Equal(p.count, powers.GetValueOrDefault(p.powerupType)));
    }

    public static int Power(this UpdatedUserProfileData wallet, PowerTypes kind) =>
        wallet.powerups.Single(p => p.powerupType == (int)kind).count;
}
