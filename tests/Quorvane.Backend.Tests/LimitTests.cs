/*
 * Drives a real back end past small limits on log-ins, seats, code look-ups, tournaments and
 * sockets, and checks where each count starts to refuse. xunit makes a new instance of the class
 * for each test, so each test has its own back end, database and counts. HTTP refusals arrive as a
 * 200 whose meta holds the refused code and Limits.TooMany, whereas a refused socket fails to
 * connect.
 */
using System.Net;
using Quorvane.Backend.Tests.Economy;
using Quorvane.Protocol;
using SocketIOClient;

namespace Quorvane.Backend.Tests;

/// <summary>
/// Floods from one address and one account, with small limits: every request past a count is refused with a message,
/// and changes nothing.
/// </summary>
public sealed class LimitTests : IAsyncLifetime
{
    /// <summary>
    /// The address limits for rooms and look-ups are far above what the tests send, so there the
    /// account limit is the one that trips. Log-ins are limited by address only, and NewPlayer
    /// spends one of the six.
    /// </summary>
    private readonly TestBackend backend = new(new Dictionary<string, string?>
    {
        ["Backend:Limits:LoginsPerAddress"] = "6",
        ["Backend:Limits:RoomsPerAddress"] = "100",
        ["Backend:Limits:RoomsPerAccount"] = "3",
        ["Backend:Limits:LookupsPerAddress"] = "100",
        ["Backend:Limits:LookupsPerAccount"] = "4",
        ["Backend:Limits:TournamentsPerAccount"] = "3",
        ["Backend:Socket:MaxSocketsPerToken"] = "2",
    });

    /// <summary>
    /// Holds each socket the helper made, connected or not, so that DisposeAsync can close them
    /// before the back end stops.
    /// </summary>
    private readonly List<SocketIO> sockets = [];

    public Task InitializeAsync() => backend.InitializeAsync();

    public async Task DisposeAsync()
    {
        foreach (var socket in sockets)
            socket.Dispose();
        await backend.DisposeAsync();
    }

    [Fact]
    public async Task One_address_makes_only_so_many_accounts_and_the_rest_are_refused_with_a_message()
    {
        var replies = new List<RES_NewLoginResponse>();
        for (var i = 0; i < 9; i++)
            replies.Add(await backend.GuestLogin("flood-" + i));

        // Nine device ids against a limit of six: flood-0 to flood-5 get accounts, flood-6 to
        // flood-8 are refused without a token.
        Assert.All(replies.Take(6), r => Assert.Equal(ReplyCodes.Ok, r.meta.code));
        Assert.All(replies.Skip(6), r =>
        {
            Assert.Equal((ReplyCodes.Refused, Limits.TooMany), (r.meta.code, r.meta.message));
            Assert.Equal("", r.meta.token);
        });
        // The database starts empty, so six rows show that the three refused log-ins wrote no
        // player.
        var accounts = backend.Database().Read(c => Dapper.SqlMapper.ExecuteScalar<int>(c, "SELECT COUNT(*) FROM players"));
        Assert.Equal(6, accounts);

        // The count comes back whole a window later, on the back end's clock.
        backend.Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal(ReplyCodes.Ok, (await backend.GuestLogin("flood-late")).meta.code);
    }

    [Fact]
    public async Task Seats_and_code_look_ups_count_per_account_and_a_creator_has_one_open_tournament()
    {
        var (token, other) = (await backend.NewPlayer(), await backend.NewPlayer());

        var seats = new List<int>();
        for (var i = 0; i < 4; i++)
            seats.Add((await Seat(token)).meta.code);
        // The fourth seat passes the limit of three and gets code 0. The other player, on the same
        // address, still gets one, so the count belongs to the account.
        Assert.Equal([1, 1, 1, 0], seats);
        Assert.Equal(ReplyCodes.Ok, (await Seat(other)).meta.code);

        var guesses = new List<HttpStatusCode>();
        for (var i = 0; i < 5; i++)
            guesses.Add((await backend.Send(HttpMethod.Post, "api/v2/tournament/join",
                ProtocolJson.Write(new REQ_JoinTournamentData { tournamentCode = "ZZZZZ" + i }), token)).Status);
        // An unknown code is a 404, while the fifth guess is stopped by the limit and comes back
        // as a 200 with a refusal inside.
        Assert.Equal(Enumerable.Repeat(HttpStatusCode.NotFound, 4).Append(HttpStatusCode.OK), guesses);
        // Looking up a private room draws on the same count as the tournament codes, so this first
        // room look-up is already refused.
        var limited = await backend.Send(HttpMethod.Get, "api/v2/private-room?code=ABCDEF", token: token);
        Assert.Equal(((int)ReplyCodes.Refused, Limits.TooMany),
            ((int)limited.Body!["meta"]!["code"]!, (string)limited.Body["meta"]!["message"]!));

        var made = new List<RES_CreateTournamentResponse>();
        for (var i = 0; i < 4; i++)
            made.Add(await backend.Call<RES_CreateTournamentResponse>(HttpMethod.Post, "tournament/create", token: other));
        // The first three calls return one and the same tournament, yet each of them counts, so
        // the fourth is refused.
        Assert.Single(made.Take(3).Select(m => m.data.tournamentCode).Distinct());
        Assert.Equal((ReplyCodes.Refused, Limits.TooMany), (made[3].meta.code, made[3].meta.message));
    }

    [Fact]
    public async Task One_token_holds_only_so_many_sockets_and_a_closed_one_frees_its_place()
    {
        var token = await backend.NewPlayer();
        var (first, second) = (Socket(token), Socket(token));
        await first.ConnectAsync();
        await second.ConnectAsync();

        var third = Socket(token);
        // Two sockets already hold this token's places. The stranger's socket then connects from
        // the same address, which shows that the limit goes by token.
        await Assert.ThrowsAnyAsync<Exception>(() => third.ConnectAsync());
        Assert.False(third.Connected);
        var stranger = Socket(await backend.NewPlayer());
        await stranger.ConnectAsync();

        await first.DisconnectAsync();
        // The server notices the disconnect some time after the client does. Three sockets were
        // open, so two remain: the second and the stranger's.
        await WaitFor(() => backend.Host.Sockets.Connections.Count == 2);
        var again = Socket(token);
        await again.ConnectAsync();
        Assert.True(again.Connected);
    }

    private Task<RES_QuickJoinResponse> Seat(string token) =>
        backend.Call<RES_QuickJoinResponse>(HttpMethod.Post, "public-join",
            new Res_OnlinePublic_UserRoomData { poolId = "pool-100" }, token);

    /// <summary>
    /// Returns an unconnected socket, which the caller has to connect. Reconnection is off so that
    /// a refused connection ends in an exception and is not retried behind the test's back.
    /// </summary>
    private SocketIO Socket(string token)
    {
        var socket = new SocketIO(backend.Host.Address, new SocketIOOptions
        {
            Transport = SocketIOClient.Common.TransportProtocol.WebSocket,
            Reconnection = false,
            ConnectionTimeout = TimeSpan.FromSeconds(5),
            Auth = new Dictionary<string, string> { ["authorization"] = token },
        });
        sockets.Add(socket);
        return socket;
    }

    private static async Task WaitFor(Func<bool> condition)
    {
        // The deadline uses real time, because the back end's clock moves only when a test
        // advances it.
        var until = DateTime.UtcNow + TimeSpan.FromSeconds(10);
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < until, "the condition never held");
            await Task.Delay(10);
        }
    }
}
