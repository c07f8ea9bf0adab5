/*
 * Tests the claim-game-amount endpoint, which pays a player once more after a match has ended. The
 * tests write match results straight into the back end's database through a MatchLedger, then
 * claim over HTTP as the players. A claim depends on the room's stored outcome, so Start and
 * Finish must run before it. Balances are read after Finish wherever only the claim's own payment
 * is to be measured. AssertLedgerMatches closes the tests by comparing ledger rows with the
 * wallet.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Quorvane.Backend.Economy;
using Quorvane.Backend.Matches;
using Quorvane.Protocol;

namespace Quorvane.Backend.Tests.Economy;

/// <summary>
/// xUnit builds a new instance for each test, so room names, wallets and the clock are not shared
/// between tests.
/// </summary>
public sealed class GameClaimTests : IAsyncLifetime
{
    private readonly TestBackend backend = EconomyPlay.Backend();

    public Task InitializeAsync() => backend.Start();

    public Task DisposeAsync() => backend.DisposeAsync();

    /// <summary>Plays a room to its end in the match server's own ledger.</summary>
    private void Finish(string room, int fee, EconomyPlay.Player[] players, EconomyPlay.Player? winner)
    {
        // Opens the same database file and uses the same clock as the running back end, so the
        // endpoint sees this room's result without a real match being played.
        var ledger = new MatchLedger(backend.Database(), new Wallets(backend.Clock), backend.Clock,
            NullLogger<MatchLedger>.Instance);
        // Start returns null when it accepts the room. The prize is twice the fee, so a fee of 100
        // gives a prize of 200, and a free room has a prize of 0.
        Assert.Null(ledger.Start(room, fee, 2 * fee, players.Select(p => p.Id).ToList()));
        // A null winner records a draw.
        ledger.Finish(room, winner?.Id);
    }

    [Fact]
    public async Task A_match_that_a_fault_ended_gives_the_fees_back_and_pays_no_claim()
    {
        EconomyPlay.Player first = await backend.Join(), second = await backend.Join();
        // Read before Start, so the equal balance at the end covers both what the start took and
        // what the faulted finish gave back.
        var before = (await backend.Wallet(first)).coins;
        var ledger = new MatchLedger(backend.Database(), new Wallets(backend.Clock), backend.Clock,
            NullLogger<MatchLedger>.Instance);
        Assert.Null(ledger.Start("room-faulted", 100, 200, [first.Id, second.Id]));
        ledger.Finish("room-faulted", null, faulted: true);

        // The code comes from one claim and the amount from a second, so a repeated claim on a
        // faulted room has to stay refused as well.
        foreach (var player in new[] { first, second })
            Assert.Equal((ReplyCodes.Refused, 0), ((await Claim(player, "room-faulted")).meta.code,
                (await Claim(player, "room-faulted")).data.spendAmount));
        Assert.Equal(before, (await backend.Wallet(first)).coins);
        await backend.AssertLedgerMatches(first);
    }

    [Fact]
    public async Task A_room_pays_its_winner_the_prize_again_and_its_loser_the_fee_once_each()
    {
        // The stranger never sits in a room and serves only to show that a claim needs a seat in
        // the match.
        EconomyPlay.Player winner = await backend.Join(), loser = await backend.Join(), stranger = await backend.Join();
        Finish("room-won", 100, [winner, loser], winner);
        Finish("room-drawn", 250, [winner, loser], null);
        // Both rooms are finished by now, so their fees and prizes are already in these balances
        // and later differences come from claims alone.
        var before = (await backend.Wallet(winner), await backend.Wallet(loser));

        var won = await Claim(winner, "room-won");
        var lost = await Claim(loser, "room-won");
        var drawn = await Claim(loser, "room-drawn");

        // The winner is paid the 200 prize again, while a loser or a player in a draw gets back
        // the fee of that room.
        Assert.Equal((ReplyCodes.Ok, Currency.Coins, 200), (won.meta.code, won.data.spendType, won.data.spendAmount));
        Assert.Equal((ReplyCodes.Ok, 100), (lost.meta.code, lost.data.spendAmount));
        Assert.Equal((ReplyCodes.Ok, 250), (drawn.meta.code, drawn.data.spendAmount));
        Assert.Equal(before.Item1.coins + 200, (await backend.Wallet(winner)).coins);
        // The loser claimed in two rooms: 100 for the lost one and 250 for the drawn one, 350
        // together.
        Assert.Equal(before.Item2.coins + 350, (await backend.Wallet(loser)).coins);
        // Two repeated claims, a player who was not in the room, and an unknown room. Each must be
        // refused with an amount of 0 and a message to show.
        foreach (var (player, room) in new[]
                 {
                     (winner, "room-won"), (loser, "room-drawn"), (stranger, "room-won"), (winner, "no-such-room"),
                 })
        {
            var refused = await Claim(player, room);
            Assert.Equal((ReplyCodes.Refused, 0), (refused.meta.code, refused.data.spendAmount));
            Assert.False(string.IsNullOrWhiteSpace(refused.meta.message));
        }
        await backend.AssertLedgerMatches(winner);
        await backend.AssertLedgerMatches(loser);
    }

    [Fact]
    public async Task A_room_still_playing_pays_nothing_and_raced_claims_of_a_finished_one_pay_once()
    {
        EconomyPlay.Player one = await backend.Join(), two = await backend.Join();
        var ledger = new MatchLedger(backend.Database(), new Wallets(backend.Clock), backend.Clock,
            NullLogger<MatchLedger>.Instance);
        ledger.Start("room-live", 100, 200, [one.Id, two.Id]);
        // The room exists but has no result yet, which is refused just like an unknown room.
        Assert.Equal(ReplyCodes.Refused, (await Claim(one, "room-live")).meta.code);
        ledger.Finish("room-live", two.Id);
        // Taken after Finish, so the match prize is not mistaken for the claim's 200.
        var before = await backend.Wallet(two);

        var claims = await EconomyPlay.Race(6, () => Claim(two, "room-live"));

        // Assert.Single fails on no success as well as on two, so exactly one of the six raced
        // claims must win.
        Assert.Single(claims, c => c.meta.code == ReplyCodes.Ok);
        Assert.Equal(before.coins + 200, (await backend.Wallet(two)).coins);
        await backend.AssertLedgerMatches(two);
    }

    [Fact]
    public async Task Matches_without_a_room_pay_twenty_coins_five_times_a_day()
    {
        var player = await backend.Join();
        var before = await backend.Wallet(player);

        // Seven claims against a limit of five: two must be refused even when they all arrive
        // together, and 5 * 20 gives the 100 coins checked below.
        var claims = await EconomyPlay.Race(7, () => Claim(player, ""));

        Assert.Equal(5, claims.Count(c => c.meta.code == ReplyCodes.Ok));
        Assert.All(claims.Where(c => c.meta.code == ReplyCodes.Ok), c => Assert.Equal(20, c.data.spendAmount));
        Assert.Equal(before.coins + 100, (await backend.Wallet(player)).coins);
        // A day later the allowance is open again.
        backend.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(ReplyCodes.Ok, (await Claim(player, "")).meta.code);

        // A room with no fee has nothing to pay back, so its claim is worth the flat 20 coins
        // instead.
        Finish("room-free", 0, [player], null);
        var free = await Claim(player, "room-free");
        Assert.Equal((ReplyCodes.Ok, 20), (free.meta.code, free.data.spendAmount));
        // At most two claims were paid this day, so this refusal comes from the room being claimed
        // already and not from the limit of five.
        Assert.Equal(ReplyCodes.Refused, (await Claim(player, "room-free")).meta.code);
        await backend.AssertLedgerMatches(player);
    }

    /// <summary>
    /// A refusal arrives as a normal reply with its own meta.code, which is why callers can read
    /// the amount and message from it.
    /// </summary>
    private Task<RES_ClaimGameOver2xRewardAmountResponse> Claim(EconomyPlay.Player player, string room) =>
        backend.Post<RES_ClaimGameOver2xRewardAmountResponse>("claim-game-amount", player,
            new REQ_ClaimGameOver2xRewardAmount { room_id = room });
}
