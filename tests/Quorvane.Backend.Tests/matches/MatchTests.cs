namespace Quorvane.Backend.Tests.Matches;

/// <summary>A back end of its own for each test, on a manual clock, with a table to bring players in.</summary>
public abstract class MatchTests(Dictionary<string, string?>? settings = null) : IAsyncLifetime
{
    private protected readonly TestBackend backend = new(settings ?? []);
    private protected MatchTable table = null!;

    public async Task InitializeAsync()
    {
        await backend.InitializeAsync();
        table = new MatchTable(backend);
    }

    public async Task DisposeAsync()
    {
        table.Dispose();
        await backend.DisposeAsync();
    }

    private protected async Task<int> Coins(string token) => (await backend.Profile(token)).data.userDetails.coins;

    private protected Task<int> Coins(Seated player) => Coins(player.Token);
}
