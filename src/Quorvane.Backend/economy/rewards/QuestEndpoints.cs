/*
 * Serves the daily quest from one stored row per player, which holds the day, the number of open
 * tiers and a bit mask of claimed ones. Each handler requires a session, loads today's state, and
 * answers through Reply with the tiers, the wallet and the time left. The two changing handlers
 * load, check and store inside one write transaction, and a claim pays through the wallet ledger
 * there too. No reset job is needed: a row of an earlier day is not matched, so the quest reads as
 * fresh.
 */
using Dapper;
using Microsoft.Data.Sqlite;
using Quorvane.Backend.Accounts;
using Quorvane.Backend.Storage;
using Quorvane.Protocol;

namespace Quorvane.Backend.Economy.Rewards;

/// <summary>
/// The daily quest. Each UTC day the tiers start again: tier 1 is open at once, and each watched advertisement opens
/// the next one, so that at most one tier waits for an advertisement. An open tier is claimed once.
/// GET shows the quest, POST reports a watched advertisement and PUT claims a tier; every reply carries the wallet.
/// </summary>
internal sealed class QuestEndpoints(Database database, AuthGate gate, Wallets wallets, RewardSettings rewards,
    TimeProvider clock)
{
    public const string NothingToOpen = "There is no reward left to unlock today.";
    public const string NotClaimable = "This reward cannot be claimed now.";

    public static void Map(IEndpointRouteBuilder api)
    {
        api.MapGet("daily-reward", (HttpContext c, QuestEndpoints e) => e.Show(c));
        api.MapPost("daily-reward", (HttpContext c, QuestEndpoints e) => e.AdWatched(c));
        api.MapPut("daily-reward", (HttpContext c, QuestEndpoints e) => e.Claim(c));
    }

    /// <summary>Tiers 1 to <see cref="Opened"/> are open; <see cref="Claimed"/> is a bit per tier, tier 1 lowest.</summary>
    private readonly record struct Quest(int Opened, long Claimed)
    {
        /// <summary>
        /// The state of a day without a stored row: tier 1 open, nothing claimed.
        /// </summary>
        public static Quest Fresh { get; } = new(1, 0);

        /// <summary>
        /// Tier 1 is bit 0, so a mask of 5 (binary 101) means tiers 1 and 3 are claimed. Tiers must
        /// start at 1.
        /// </summary>
        public bool IsClaimed(int tier) => (Claimed & (1L << (tier - 1))) != 0;

        /// <summary>
        /// The order of the tests matters, as a claimed tier is also an open one. With 3 open and
        /// mask 5, tier 2 is CanClaim, tier 4 is Unlocked, meaning it waits for the next
        /// advertisement, and tier 5 is Locked.
        /// </summary>
        public DailyRewardQuestLockStatus Status(int tier) =>
            IsClaimed(tier) ? DailyRewardQuestLockStatus.Claimed
            : tier <= Opened ? DailyRewardQuestLockStatus.CanClaim
            : tier == Opened + 1 ? DailyRewardQuestLockStatus.Unlocked
            : DailyRewardQuestLockStatus.Locked;
    }

    private IResult Show(HttpContext context)
    {
        var session = gate.Require(context);
        // The clock is read once, so the day loaded and the seconds left in the reply belong to
        // the same moment.
        var now = clock.GetUtcNow();
        return Replies.Of(database.Read(c =>
            Reply(Load(c, session.PlayerId, RewardDay.Of(now)), Wallets.Read(c, session.PlayerId), now, null)));
    }

    private async Task<IResult> AdWatched(HttpContext context)
    {
        var session = gate.Require(context);
        await RequestBody.Read<REQ_ClaimScratchCardReward>(context);
        var now = clock.GetUtcNow();
        var today = RewardDay.Of(now);
        var tiers = Tiers();
        return Replies.Of(database.Write((c, t) =>
        {
            var quest = Load(c, session.PlayerId, today, t);
            string? refusal = null;
            // Opened stops at the number of tiers; a further report changes nothing and is
            // answered with a refusal.
            if (quest.Opened < tiers.Count)
                Store(c, t, session.PlayerId, today, quest = quest with { Opened = quest.Opened + 1 });
            else
                refusal = NothingToOpen;
            return Reply(quest, Wallets.Read(c, session.PlayerId, t), now, refusal);
        }));
    }

    private async Task<IResult> Claim(HttpContext context)
    {
        var session = gate.Require(context);
        var request = await RequestBody.Read<REQ_ClaimStreakRewardData>(context);
        var now = clock.GetUtcNow();
        var today = RewardDay.Of(now);
        var tiers = Tiers();
        var tier = request.streakIndex;
        return Replies.Of(database.Write((c, t) =>
        {
            var quest = Load(c, session.PlayerId, today, t);
            string? refusal = null;
            // The range is tested first because Status shifts by the tier and the table is indexed
            // with it; the tier comes from the request.
            if (tier >= 1 && tier <= tiers.Count && quest.Status(tier) == DailyRewardQuestLockStatus.CanClaim)
            {
                // The ledger key names player, day and tier, so the same tier can be paid again
                // tomorrow but not twice today.
                wallets.Apply(c, t, session.PlayerId,
                    RewardRows.Grant($"quest:{session.PlayerId}:{today}:{tier}", [tiers[tier - 1]]));
                // The shift binds tighter than the OR: claiming tier 3 adds 4 to the mask.
                // Assigning quest here also makes the reply below show the tier as claimed.
                Store(c, t, session.PlayerId, today, quest = quest with { Claimed = quest.Claimed | 1L << (tier - 1) });
            }
            else
            {
                refusal = NotClaimable;
            }
            return Reply(quest, Wallets.Read(c, session.PlayerId, t), now, refusal);
        }));
    }

    /// <summary>Whether all <paramref name="tiers"/> of the day's quest are claimed, which closes it until the next day.</summary>
    public static bool IsUsedUp(SqliteConnection connection, string playerId, long today, int tiers)
    {
        // With 7 tiers, this needs the lowest seven bits set, a mask of 127. Opened is not
        // consulted, since a tier must be open to be claimed.
        var quest = Load(connection, playerId, today);
        return Enumerable.Range(1, tiers).All(quest.IsClaimed);
    }

    private IReadOnlyList<RewardRow> Tiers() => rewards.Quest.TierTable();

    /// <summary>
    /// Tier numbers start at 1 while the table index starts at 0. A refusal still carries the full
    /// quest and wallet, so the client can redraw from it.
    /// </summary>
    private RES_DailyRewards Reply(Quest quest, UpdatedUserProfileData wallet, DateTimeOffset now, string? refusal) =>
        new()
        {
            data = new DailyRewardQuestData
            {
                timeRemaining = RewardDay.SecondsLeft(now),
                dailyRewards = Tiers().Select((row, i) => new DailyReward
                {
                    streakIndex = i + 1,
                    itemType = row.ItemType,
                    powerupType = row.PowerupType,
                    rewardAmount = row.Amount,
                    status = (int)quest.Status(i + 1),
                }).ToList(),
                userProfile = wallet,
            },
            meta = refusal is null ? Replies.Ok() : Replies.Refused(refusal),
        };

    /// <summary>
    /// The cast to a nullable makes a missing row null. Without it, FirstOrDefault would give a
    /// Quest with 0 open tiers, and Fresh would never be used.
    /// </summary>
    private static Quest Load(SqliteConnection connection, string playerId, long today,
        SqliteTransaction? transaction = null) =>
        connection.Query<(long Opened, long Claimed)>(
                "SELECT opened, claimed FROM quests WHERE player_id = @playerId AND day = @today",
                new { playerId, today }, transaction)
            .Select(r => (Quest?)new Quest((int)r.Opened, r.Claimed))
            .FirstOrDefault() ?? Quest.Fresh;

    /// <summary>
    /// The conflict is on the player alone, so the first change of a new day overwrites the
    /// previous day's row.
    /// </summary>
    private static void Store(SqliteConnection connection, SqliteTransaction transaction, string playerId, long today,
        Quest quest) =>
        connection.Execute(
            """
            INSERT INTO quests (player_id, day, opened, claimed) VALUES (@playerId, @today, @Opened, @Claimed)
            ON CONFLICT (player_id) DO UPDATE SET day = @today, opened = @Opened, claimed = @Claimed
            """,
            new { playerId, today, quest.Opened, quest.Claimed }, transaction);
}
