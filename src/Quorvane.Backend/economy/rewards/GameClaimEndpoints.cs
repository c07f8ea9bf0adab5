using Dapper;
using Quorvane.Backend.Accounts;
using Quorvane.Backend.Matches;
using Quorvane.Backend.Storage;
using Quorvane.Protocol;

namespace Quorvane.Backend.Economy.Rewards;

/// <summary>
/// The reward for the advertisement after a match. A player of a finished room claims it once: a winner gets the
/// prize again, a loser the fee back, and after a draw, whose fees went back already, the fee once more. A match
/// without a room, or a room without fees, pays a few coins, a limited number of times a day.
/// </summary>
internal sealed class GameClaimEndpoints(Database database, AuthGate gate, Wallets wallets, RewardSettings rewards,
    TimeProvider clock)
{
    public const string NotYours = "This match has no reward for you.";
    public const string AlreadyClaimed = "You have already claimed the reward of this match.";
    public const string EnoughToday = "You have claimed every match reward for today. Come back tomorrow!";

    private GameClaimSettings Settings => rewards.GameClaim;

    public static void Map(IEndpointRouteBuilder api) =>
        api.MapPost("claim-game-amount", (HttpContext c, GameClaimEndpoints e) => e.Claim(c));

    private async Task<IResult> Claim(HttpContext context)
    {
        var session = gate.Require(context);
        var request = await RequestBody.Read<REQ_ClaimGameOver2xRewardAmount>(context);
        var roomId = request.room_id.Trim();
        var player = session.PlayerId;
        var today = RewardDay.Of(clock.GetUtcNow());
        var (refusal, amount) = database.Write<(string?, int)>((c, t) =>
        {
            string key;
            long earned;
            if (roomId.Length > 0)
            {
                var seat = c.Query<(long Fee, long Prize, string Outcome)>(
                        """
                        SELECT p.fee, m.prize, p.outcome FROM matches m JOIN match_players p ON p.match_id = m.id
                        WHERE m.id = @roomId AND p.player_id = @player AND m.state = @Finished
                        """, new { roomId, player, MatchLedger.Finished }, t)
                    .Cast<(long Fee, long Prize, string Outcome)?>()
                    .FirstOrDefault();
                if (seat is not { } s)
                    return (NotYours, 0);
                key = $"game-amount:{roomId}:{player}";
                earned = s.Outcome == "won" ? s.Prize : s.Fee; // the match ledger's outcome of a winner
                if (earned <= 0)
                    earned = Settings.PlainCoins;
            }
            else
            {
                var claimedToday = c.ExecuteScalar<int>("SELECT COUNT(*) FROM ledger WHERE key LIKE @prefix",
                    new { prefix = $"game-amount::{player}:{today}:%" }, t);
                if (claimedToday >= Settings.PlainClaimsPerDay)
                    return (EnoughToday, 0);
                key = $"game-amount::{player}:{today}:{claimedToday + 1}";
                earned = Settings.PlainCoins;
            }
            var paid = wallets.Apply(c, t, player, new WalletChange(key, (int)earned, 0, new Dictionary<int, int>()));
            return paid == WalletOutcome.Applied ? (null, (int)earned) : (AlreadyClaimed, 0);
        });
        return Replies.Of(new RES_ClaimGameOver2xRewardAmountResponse
        {
            data = refusal is null
                ? new RES_ClaimedGameOverAmountData { spendType = Currency.Coins, spendAmount = amount }
                : new RES_ClaimedGameOverAmountData(),
            meta = refusal is null ? Replies.Ok("Reward claimed") : Replies.Refused(refusal),
        });
    }
}
