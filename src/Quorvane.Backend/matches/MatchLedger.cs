using Dapper;
using Quorvane.Backend.Economy;
using Quorvane.Backend.Storage;
using Quorvane.Protocol;

namespace Quorvane.Backend.Matches;

/// <summary>
/// What a match costs and pays, each in one transaction with ledger keys per match and player, so that nothing is
/// taken or paid twice: the fees when it starts, a power when it is used, the prize or the returned fees when it
/// ends, and the fees of matches that a stop cut short when the back end starts again. Moves touch none of this.
/// </summary>
internal sealed class MatchLedger(Database database, Wallets wallets, TimeProvider clock, ILogger<MatchLedger> log)
{
    public const string Playing = "playing";
    public const string Finished = "finished";
    public const string Aborted = "aborted";

    /// <summary>
    /// Takes every human player's fee and records the match as playing; nothing is taken when one of them cannot
    /// pay. Returns that player, or null when the match may start.
    /// </summary>
    public string? Start(string matchId, int fee, int prize, IReadOnlyList<string> humans)
    {
        try
        {
            database.Write((c, t) =>
            {
                c.Execute(
                    "INSERT INTO matches (id, fee, prize, state, started_at) VALUES (@matchId, @fee, @prize, @Playing, @at)",
                    new { matchId, fee, prize, Playing, at = Now() }, t);
                foreach (var player in humans)
                {
                    var outcome = wallets.Apply(c, t, player, Change($"match:{matchId}:fee:{player}", -fee));
                    if (outcome is not (WalletOutcome.Applied or WalletOutcome.AlreadyApplied))
                        throw new CannotPay(player);
                    c.Execute("INSERT INTO match_players (match_id, player_id, fee) VALUES (@matchId, @player, @fee)",
                        new { matchId, player, fee }, t);
                }
                return 0;
            });
            return null;
        }
        catch (CannotPay refused)
        {
            return refused.PlayerId;
        }
    }

    /// <summary>Takes one power from a player's wallet for its use in a match; false when none is left.</summary>
    public bool TakePower(string matchId, string player, int use, PowerTypes kind)
    {
        var outcome = database.Write((c, t) => wallets.Apply(c, t, player, new WalletChange(
            $"match:{matchId}:power:{player}:{use}", 0, 0, new Dictionary<int, int> { [(int)kind] = -1 })));
        return outcome is WalletOutcome.Applied or WalletOutcome.AlreadyApplied;
    }

    /// <summary>
    /// Pays the winner the prize, or gives every fee back after a draw, and records the result. A match that a fault
    /// of the server's ended gives the fees back and is recorded as aborted, like one that a stop cut short, so that
    /// its refund is all it pays.
    /// </summary>
    public void Finish(string matchId, string? winner, bool faulted = false)
    {
        database.Write((c, t) =>
        {
            var players = c.Query<(string Player, long Fee)>(
                "SELECT player_id, fee FROM match_players WHERE match_id = @matchId", new { matchId }, t).ToList();
            var prize = c.ExecuteScalar<long>("SELECT prize FROM matches WHERE id = @matchId", new { matchId }, t);
            foreach (var (player, fee) in players)
            {
                var outcome = faulted ? "refunded" : winner is null ? "draw" : player == winner ? "won" : "lost";
                if (faulted || winner is null)
                    wallets.Apply(c, t, player, Change($"match:{matchId}:refund:{player}", (int)fee));
                else if (player == winner)
                    wallets.Apply(c, t, player, Change($"match:{matchId}:prize:{player}", (int)prize));
                c.Execute("UPDATE match_players SET outcome = @outcome WHERE match_id = @matchId AND player_id = @player",
                    new { outcome, matchId, player }, t);
            }
            c.Execute("UPDATE matches SET state = @state, winner = @winner, ended_at = @at WHERE id = @matchId",
                new { state = faulted ? Aborted : Finished, winner = winner ?? MatchTexts.MatchDraw, at = Now(), matchId }, t);
            return 0;
        });
    }

    /// <summary>Gives back the fees of every match still playing, which a stop or a crash cut short.</summary>
    public int RefundInterrupted()
    {
        var cut = database.Read(c => c.Query<string>("SELECT id FROM matches WHERE state = @Playing", new { Playing })
            .ToList());
        foreach (var matchId in cut)
        {
            database.Write((c, t) =>
            {
                var players = c.Query<(string Player, long Fee)>(
                    "SELECT player_id, fee FROM match_players WHERE match_id = @matchId", new { matchId }, t);
                foreach (var (player, fee) in players)
                {
                    wallets.Apply(c, t, player, Change($"match:{matchId}:refund:{player}", (int)fee));
                    c.Execute(
                        "UPDATE match_players SET outcome = 'refunded' WHERE match_id = @matchId AND player_id = @player",
                        new { matchId, player }, t);
                }
                c.Execute("UPDATE matches SET state = @Aborted, ended_at = @at WHERE id = @matchId",
                    new { Aborted, at = Now(), matchId }, t);
                return 0;
            });
        }
        if (cut.Count > 0)
            log.LogWarning("Gave back the fees of the matches cut short by a stop: {Count}", cut.Count);
        return cut.Count;
    }

    private static WalletChange Change(string key, int coins) =>
        new(key, coins, 0, new Dictionary<int, int>());

    private long Now() => clock.GetUtcNow().ToUnixTimeMilliseconds();

    private sealed class CannotPay(string playerId) : Exception
    {
        public string PlayerId { get; } = playerId;
    }
}
