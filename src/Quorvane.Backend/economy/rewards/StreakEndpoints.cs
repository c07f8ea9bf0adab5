/*
 * Runs the daily streak on top of the Streak record, which holds the date rules, with one row per
 * player in streaks. Each handler loads the stored streak and passes it through Streak.On before
 * judging it, so a finished cycle rolls over when read and is saved only by the next write. Claim
 * and Save both end in Pay, which grants the next day's rewards and stores the advanced streak;
 * Save charges coins first. Show and Reset answer with the whole calendar built by Describe.
 */
using Dapper;
using Microsoft.Data.Sqlite;
using Quorvane.Backend.Accounts;
using Quorvane.Backend.Storage;
using Quorvane.Protocol;

namespace Quorvane.Backend.Economy.Rewards;

/// <summary>
/// The seven-day streak: one day a UTC day, claimed in order; a missed day breaks it, and a broken streak is either
/// kept for a charge (which claims its next day) or given up (which starts a new cycle).
/// </summary>
internal sealed class StreakEndpoints(Database database, AuthGate gate, Wallets wallets, RewardSettings rewards,
    TimeProvider clock)
{
    public const string Broken = "Your streak is broken. Continue it or start again.";
    public const string NotClaimable = "This day's reward cannot be claimed now.";
    public const string NotBroken = "Your streak is running; there is nothing to continue.";

    private StreakSettings Settings => rewards.Streak;

    public static void Map(IEndpointRouteBuilder api)
    {
        api.MapGet("daily-streak", (HttpContext c, StreakEndpoints e) => e.Show(c));
        api.MapPost("daily-streak", (HttpContext c, StreakEndpoints e) => e.Claim(c));
        api.MapPost("save-streak", (HttpContext c, StreakEndpoints e) => e.Save(c));
        api.MapGet("reset-streak", (HttpContext c, StreakEndpoints e) => e.Reset(c));
    }

    private IResult Show(HttpContext context)
    {
        var session = gate.Require(context);
        var now = clock.GetUtcNow();
        // Nothing is written here: the raw stored streak goes to Describe, which applies the
        // roll-over for the reply alone.
        var streak = database.Read(c => Load(c, session.PlayerId));
        return Replies.Of(new RES_StreakRewardsData { data = Describe(streak, now), meta = Replies.Ok() });
    }

    private async Task<IResult> Claim(HttpContext context)
    {
        var session = gate.Require(context);
        var request = await RequestBody.Read<REQ_ClaimStreakRewardData>(context);
        var now = clock.GetUtcNow();
        var today = RewardDay.Of(now);
        var days = Settings.DayTable();
        var (refusal, wallet) = database.Write((c, t) =>
        {
            // On must come before the checks. With 7 of 7 days claimed yesterday, the stored
            // streak would offer nothing, while On turns it into the next cycle with 0 claimed, so
            // day 1 can be claimed.
            var streak = Load(c, session.PlayerId, t).On(today, days.Count);
            // A broken streak is refused first, because Claimable still names its next day. The
            // test for index 0 is needed since Claimable answers 0 when nothing is open, and a
            // request for 0 would then match. With 3 days claimed, the last one yesterday, only
            // index 4 passes.
            var refused = streak.IsBroken(today) ? Broken
                : request.streakIndex != streak.Claimable(today, days.Count) || request.streakIndex == 0 ? NotClaimable
                : null;
            if (refused is null)
                Pay(c, t, session.PlayerId, streak, today, days);
            return (refused, Wallets.Read(c, session.PlayerId, t));
        });
        return Replies.Of(new RES_StreakRewardClaimData
        {
            data = new StreakRewardClaimData { userProfile = wallet, nextRewardTimer = RewardDay.SecondsLeft(now) },
            meta = refusal is null ? Replies.Ok("Reward claimed") : Replies.Refused(refusal),
        });
    }

    /// <summary>Charges the save price and claims the broken streak's next day, both or neither.</summary>
    private async Task<IResult> Save(HttpContext context)
    {
        var session = gate.Require(context);
        await RequestBody.Read<REQ_ClaimScratchCardReward>(context);
        var now = clock.GetUtcNow();
        var today = RewardDay.Of(now);
        var days = Settings.DayTable();
        var (refusal, wallet) = database.Write((c, t) =>
        {
            var streak = Load(c, session.PlayerId, t).On(today, days.Count);
            // Checked before charging, so a running streak, or one already continued today, costs
            // nothing.
            if (!streak.IsBroken(today))
                return (NotBroken, Wallets.Read(c, session.PlayerId, t));
            // The key is built before Pay advances the streak, and its suffix keeps the charge
            // apart from the reward's own ledger key: with 3 days claimed in cycle 2 they end in
            // 2:4:save and 2:4.
            var charge = new WalletChange(Key(session.PlayerId, streak) + ":save", -Settings.SaveCharge, 0,
                new Dictionary<int, int>());
            // Any outcome but Applied returns before Pay, so no day is granted and the streak
            // stays broken.
            if (wallets.Apply(c, t, session.PlayerId, charge) != WalletOutcome.Applied)
                return ($"You need {Settings.SaveCharge} coins to continue the streak.",
                    Wallets.Read(c, session.PlayerId, t));
            // Claiming sets the last day to today, which also mends the break.
            Pay(c, t, session.PlayerId, streak, today, days);
            return ((string?)null, Wallets.Read(c, session.PlayerId, t));
        });
        return Replies.Of(new RES_StreakRewardSaveStreak
        {
            data = new StreakRewardClaimData { userProfile = wallet, nextRewardTimer = RewardDay.SecondsLeft(now) },
            meta = refusal is null ? Replies.Ok("Streak continued") : Replies.Refused(refusal),
        });
    }

    /// <summary>Gives a broken streak up and starts a new cycle; a streak that is not broken stays as it is.</summary>
    private IResult Reset(HttpContext context)
    {
        var session = gate.Require(context);
        var now = clock.GetUtcNow();
        var today = RewardDay.Of(now);
        var streak = database.Write((c, t) =>
        {
            var known = Load(c, session.PlayerId, t).On(today, Settings.DayTable().Count);
            // A streak that is not broken is returned without a write, even if On has just rolled
            // it over; the next load works the same roll-over out again.
            if (!known.IsBroken(today))
                return known;
            var fresh = known.GiveUp();
            Store(c, t, session.PlayerId, fresh);
            return fresh;
        });
        return Replies.Of(new RES_StreakRewardsData { data = Describe(streak, now), meta = Replies.Ok() });
    }

    /// <summary>
    /// Grants the day after the claimed ones and stores the advanced streak in the caller's
    /// transaction. Claimed must be below the number of days, or the index runs off the table; both
    /// callers ensure this through On and their checks. With 3 claimed, day is 4 and its rewards
    /// are days[3]. The key must come from the streak as it was before Claim, since afterwards it
    /// would name day 5.
    /// </summary>
    private void Pay(SqliteConnection connection, SqliteTransaction transaction, string playerId, Streak streak,
        long today, IReadOnlyList<StreakDay> days)
    {
        var day = streak.Claimed + 1;
        wallets.Apply(connection, transaction, playerId, RewardRows.Grant(Key(playerId, streak), days[day - 1].Rewards));
        Store(connection, transaction, playerId, streak.Claim(today));
    }

    /// <summary>
    /// Builds the calendar from a streak that may or may not have been through On, as a second pass
    /// changes nothing. With 3 days claimed, the last yesterday, days 1 to 3 are Claimed, 4 is
    /// CanClaim and the rest Locked; once 4 is claimed today, 5 stays Locked until tomorrow. A
    /// broken streak still shows its next day as CanClaim, next to the Broken status, and that is
    /// the day Save claims.
    /// </summary>
    private StreakRewardData Describe(Streak stored, DateTimeOffset now)
    {
        var today = RewardDay.Of(now);
        var days = Settings.DayTable();
        var streak = stored.On(today, days.Count);
        var claimable = streak.Claimable(today, days.Count);
        return new StreakRewardData
        {
            dailyStreaks = days.Select((day, i) => new StreakRewardItemData
            {
                streakIndex = i + 1,
                status = (int)(i + 1 <= streak.Claimed ? StreakItemRewardStatus.Claimed
                    : i + 1 == claimable ? StreakItemRewardStatus.CanClaim
                    : StreakItemRewardStatus.Locked),
                rewardsList = day.Rewards.Select((reward, j) => new RewardItemsInfo
                {
                    itemType = reward.ItemType,
                    powerupType = reward.PowerupType,
                    rewardAmount = reward.Amount,
                    _id = $"day{i + 1}-{j + 1}",
                }).ToList(),
            }).ToList(),
            timeRemaining = RewardDay.SecondsLeft(now),
            streakStatus = (int)(streak.IsBroken(today) ? StreakRewardsStreakStatus.Broken : StreakRewardsStreakStatus.Active),
        };
    }

    /// <summary>The ledger key of the next day of a cycle, the same however often that claim is tried.</summary>
    private static string Key(string playerId, Streak streak) =>
        $"streak:{playerId}:{streak.Cycle}:{streak.Claimed + 1}";

    /// <summary>
    /// A player without a row gets Fresh. The nullable cast is what makes this work: a default
    /// Streak has last day 0 instead of -1, which IsBroken would take for a claim long ago.
    /// </summary>
    private static Streak Load(SqliteConnection connection, string playerId, SqliteTransaction? transaction = null)
    {
        return connection.Query<(long Cycle, long Claimed, long LastDay)>(
                "SELECT cycle, claimed, last_day FROM streaks WHERE player_id = @playerId", new { playerId }, transaction)
            .Select(r => (Streak?)new Streak(r.Cycle, (int)r.Claimed, r.LastDay))
            .FirstOrDefault() ?? Streak.Fresh;
    }

    /// <summary>
    /// The conflict clause keeps one row per player, so a new cycle overwrites the previous one.
    /// </summary>
    private static void Store(SqliteConnection connection, SqliteTransaction transaction, string playerId, Streak streak) =>
        connection.Execute(
            """
            INSERT INTO streaks (player_id, cycle, claimed, last_day) VALUES (@playerId, @Cycle, @Claimed, @LastDay)
            ON CONFLICT (player_id) DO UPDATE SET cycle = @Cycle, claimed = @Claimed, last_day = @LastDay
            """,
            new { playerId, streak.Cycle, streak.Claimed, streak.LastDay }, transaction);
}
