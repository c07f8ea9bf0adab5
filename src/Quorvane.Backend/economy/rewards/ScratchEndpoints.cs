/*
 * Gives each player up to CardsPerDay scratch cards a day and pays them out through the wallet. A
 * GET counts the day's claimed cards, then reuses the unclaimed row in scratch_cards or inserts a
 * new one; a POST looks that row up, grants its prize and marks it claimed. The row is what joins
 * the two requests, so a prize is fixed when the card is drawn, not when it is claimed. Both
 * handlers count, look up and write inside one database.Write callback.
 */
using Dapper;
using Microsoft.Data.Sqlite;
using Quorvane.Backend.Accounts;
using Quorvane.Backend.Storage;
using Quorvane.Protocol;

namespace Quorvane.Backend.Economy.Rewards;

/// <summary>
/// The daily scratch cards. GET draws the day's next card, or returns the one drawn and not yet claimed, so that
/// asking again changes nothing; POST claims it. With the day's cards used up GET answers item type 0.
/// </summary>
internal sealed class ScratchEndpoints(Database database, AuthGate gate, Wallets wallets, RewardSettings rewards,
    TimeProvider clock)
{
    public const string NoCard = "There is no scratch card to claim. Please scratch a new card first.";

    public static void Map(IEndpointRouteBuilder api)
    {
        api.MapGet("scratch-reward", (HttpContext c, ScratchEndpoints e) => e.Next(c));
        api.MapPost("scratch-reward", (HttpContext c, ScratchEndpoints e) => e.Claim(c));
    }

    private ScratchSettings Settings => rewards.Scratch;

    private IResult Next(HttpContext context)
    {
        var session = gate.Require(context);
        var today = RewardDay.Of(clock.GetUtcNow());
        return Replies.Of(database.Write((c, t) =>
        {
            var claimed = ClaimedOn(c, session.PlayerId, today, t);
            var card = new EarnedReward();
            if (claimed < Settings.CardsPerDay)
            {
                // Only the same day's row is looked for, so a card left unclaimed when the day
                // changes is not offered again.
                var pending = Pending(c, t, session.PlayerId, today);
                if (pending is null)
                {
                    // The new card's number is the claimed count plus one: with 2 claimed it is
                    // card 3. Claim works the number out the same way, so both must keep this
                    // formula for the update there to hit this row.
                    var drawn = RewardRows.Draw(Settings.CardTable(), Random.Shared);
                    c.Execute(
                        """
                        INSERT INTO scratch_cards (player_id, day, number, item_type, amount)
                        VALUES (@playerId, @today, @number, @ItemType, @Amount)
                        """,
                        new { playerId = session.PlayerId, today, number = claimed + 1, drawn.ItemType, drawn.Amount }, t);
                    pending = (drawn.ItemType, drawn.Amount);
                }
                card = new EarnedReward { itemType = pending.Value.ItemType, rewardAmount = pending.Value.Amount };
            }
            // Once the day's cards are used up the level still reads one past them: after 3 of 3
            // claimed, currentLevel is 4 and the card is the empty one.
            return new RES_ScratchCardRewardData
            {
                data = new ScratchCardRewardInfo
                {
                    currentLevel = claimed + 1,
                    earnedReward = card,
                    userProfile = Wallets.Read(c, session.PlayerId, t),
                },
                meta = new Meta { code = ReplyCodes.Ok, message = Replies.Done },
            };
        }));
    }

    private async Task<IResult> Claim(HttpContext context)
    {
        var session = gate.Require(context);
        await RequestBody.Read<REQ_ClaimScratchCardReward>(context);
        var today = RewardDay.Of(clock.GetUtcNow());
        var (paid, wallet) = database.Write((c, t) =>
        {
            var number = ClaimedOn(c, session.PlayerId, today, t) + 1;
            // The limit is checked again here, so a card drawn before CardsPerDay was lowered is
            // refused if its number is now above it.
            var pending = number <= Settings.CardsPerDay ? Pending(c, t, session.PlayerId, today) : null;
            if (pending is { } card)
            {
                wallets.Apply(c, t, session.PlayerId, RewardRows.Grant($"scratch:{session.PlayerId}:{today}:{number}",
                    [(card.ItemType, 0, card.Amount)]));
                // Setting the flag is what raises ClaimedOn, so the next GET draws the following
                // number. It shares the grant's transaction.
                c.Execute(
                    "UPDATE scratch_cards SET claimed = 1 WHERE player_id = @playerId AND day = @today AND number = @number",
                    new { playerId = session.PlayerId, today, number }, t);
            }
            return (pending is not null, Wallets.Read(c, session.PlayerId, t));
        });
        return Replies.Of(new RES_ScratchCardRewardClaimData
        {
            data = wallet,
            meta = paid ? Replies.Ok("Reward claimed") : Replies.Refused(NoCard),
        });
    }

    /// <summary>Scratch cards claimed on a day.</summary>
    public static int ClaimedOn(SqliteConnection connection, string playerId, long day,
        SqliteTransaction? transaction = null) =>
        connection.ExecuteScalar<int>(
            "SELECT COUNT(*) FROM scratch_cards WHERE player_id = @playerId AND day = @day AND claimed = 1",
            new { playerId, day }, transaction);

    /// <summary>
    /// The cast to a nullable tuple matters: without it FirstOrDefault would answer (0, 0) when
    /// there is no row, and the callers' null checks would take that for a card.
    /// </summary>
    private static (int ItemType, int Amount)? Pending(SqliteConnection connection, SqliteTransaction transaction,
        string playerId, long today) =>
        connection.Query<(long ItemType, long Amount)>(
                "SELECT item_type, amount FROM scratch_cards WHERE player_id = @playerId AND day = @today AND claimed = 0",
                new { playerId, today }, transaction)
            .Select(r => ((int)r.ItemType, (int)r.Amount))
            .Cast<(int, int)?>()
            .FirstOrDefault();
}
