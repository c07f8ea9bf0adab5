/*
 * Runs the tap-cards game as a small state machine kept in one tap_runs row per player. Levels
 * writes a fresh run in state ready, Draw moves it to playing and turns one card per call,
 * AfterBomb settles a bomb, and Collect or giving up ends the run. Prizes gather in the row as a
 * tally and reach the wallet only in Collect, while a penalty is charged at once. Each handler
 * that changes a run loads and stores it inside one database.Write callback. Times are Unix
 * milliseconds inside and whole seconds in replies.
 */
using System.Text.Json;
using Dapper;
using Microsoft.Data.Sqlite;
using Quorvane.Backend.Accounts;
using Quorvane.Backend.Storage;
using Quorvane.Protocol;

namespace Quorvane.Backend.Economy.Rewards;

/// <summary>
/// The tap-cards game. The level list starts a run, unless the cool-down is on; each card climbs a level with a prize
/// or stops the run on a bomb, until its penalty is paid. The first card of a run starts the cool-down, which never
/// stops that run. Giving up drops the tally; collecting credits it once. Both always succeed.
/// </summary>
internal sealed class TapCardEndpoints(Database database, AuthGate gate, Wallets wallets, RewardSettings rewards,
    TimeProvider clock)
{
    public const string NoRun = "Please open the factory rewards again.";
    public const string BombWaiting = "Pay to keep your prizes, or give up.";
    public const string RunComplete = "You have completed the Factory Rewards. Collect your prizes!";
    public const string NoBomb = "There is no bomb to pay for.";

    /// <summary>
    /// These words are stored in tap_runs.state. Changing ready or playing would make runs already
    /// stored under the old word count as ended.
    /// </summary>
    private const string Ready = "ready";
    private const string Playing = "playing";
    private const string Collected = "collected";
    private const string GivenUp = "given-up";

    private TapCardSettings Settings => rewards.TapCards;

    public static void Map(IEndpointRouteBuilder api)
    {
        api.MapGet("factory-reward-level", (HttpContext c, TapCardEndpoints e) => e.Levels(c));
        api.MapGet("factory-reward", (HttpContext c, TapCardEndpoints e) => e.Draw(c));
        api.MapPost("save-factory-reward", (HttpContext c, TapCardEndpoints e) => e.AfterBomb(c));
        api.MapPost("factory-reward", (HttpContext c, TapCardEndpoints e) => e.Collect(c));
    }

    /// <summary>
    /// One stored run. Level is the next card to turn, from 1 up to one past the last level when
    /// the run is complete. Bombs counts the bombs met on that level, while Continues counts the
    /// penalties paid over the whole run. Coins, Gems and Powers are the tally not yet credited,
    /// with Powers keyed by power-up type. CooldownUntil outlives the run: it is carried into the
    /// next one, and 0 means none was ever started.
    /// </summary>
    private sealed record Run(string RunId, string State, int Level, int Bombs, bool BombPending, int Continues,
        int Coins, int Gems, Dictionary<int, int> Powers, long CooldownUntil)
    {
        /// <summary>
        /// Only a run in one of these two states can be drawn from, paid for, given up or
        /// collected; the two end states fail every such check.
        /// </summary>
        public bool IsUnderWay => State is Ready or Playing;
    }

    private IResult Levels(HttpContext context)
    {
        var session = gate.Require(context);
        var now = Now();
        var cooldown = database.Write((c, t) =>
        {
            var known = Load(c, session.PlayerId, t);
            var left = SecondsLeft(known, now);
            // With no cool-down left, a new run replaces the stored row, an unfinished run and its
            // tally included. While time is left the row is not touched, so reopening the list
            // does not disturb a run in play.
            if (left == 0)
                Store(c, t, session.PlayerId, new Run(Guid.NewGuid().ToString("N"), Ready, 1, 0, false, 0, 0, 0, [],
                    known?.CooldownUntil ?? 0));
            return left;
        });
        return Replies.Of(new RES_FactRewardListdResponse
        {
            data = new RES_FactRewardListBaseData
            {
                rewards_list = Enumerable.Range(1, Settings.Levels)
                    .Select(level => new RES_FactRewardListData { level = level, isSafe = Settings.IsSafe(level) })
                    .ToList(),
                timeRemaining = cooldown,
            },
            meta = Replies.Ok(),
        });
    }

    private IResult Draw(HttpContext context)
    {
        var session = gate.Require(context);
        var now = Now();
        var (refusal, level, card) = database.Write((c, t) =>
        {
            var run = Load(c, session.PlayerId, t);
            // The order matters: an ended run is refused before its other fields are looked at,
            // and a waiting bomb blocks the next card. With 10 levels, the tenth prize moves Level
            // to 11 and the run then counts as complete.
            var refused = run is not { IsUnderWay: true } ? NoRun
                : run.BombPending ? BombWaiting
                : run.Level > Settings.Levels ? RunComplete
                : null;
            if (refused is not null)
                return (refused, run?.Level ?? 0, new RES_EarnedFactReward());
            // Only the first card finds the state ready, so later cards neither restart nor
            // lengthen the cool-down. The running cool-down is not checked here, which lets the
            // run go on to its end.
            if (run!.State == Ready)
                run = run with { State = Playing, CooldownUntil = now + (long)Settings.Cooldown.TotalMilliseconds };
            var (next, earned) = Turn(run);
            Store(c, t, session.PlayerId, next);
            // The level reported is that of the card just turned, taken from run and not from
            // next, which a prize has already moved up.
            return ((string?)null, run.Level, earned);
        });
        return Replies.Of(new RES_FactRewardCardTapResponse
        {
            data = new RES_FactRewardData { currentLevel = level, earnedReward = card },
            meta = refusal is null ? Replies.Ok() : Replies.Refused(refusal),
        });
    }

    /// <summary>Turns the card of the run's level: a bomb where one may lie and the odds say so, else a prize.</summary>
    private (Run Next, RES_EarnedFactReward Card) Turn(Run run)
    {
        // A bomb needs a level that is not safe, room under the limit for this level, and the
        // odds. With a limit of 1, a player who paid for a bomb on level 4 is certain of a prize
        // on the next card there.
        var bomb = !Settings.IsSafe(run.Level) && run.Bombs < Settings.MaxBombsPerLevel
                   && Random.Shared.NextDouble() < Settings.BombChance;
        // The level stays the same, so after payment the same level is drawn again. The penalty
        // shown matches the one charged later, because both come from Continues, which changes
        // only on payment.
        if (bomb)
            return (run with { Bombs = run.Bombs + 1, BombPending = true },
                new RES_EarnedFactReward { itemType = 0, saveRewardPenalty = Settings.Penalty(run.Continues) });

        var prize = RewardRows.Draw(Settings.PrizeTable(), Random.Shared);
        var amount = Settings.PrizeAmount(prize, run.Level);
        // The bomb count is per level, so it starts again at 0 with the climb.
        var next = run with { Level = run.Level + 1, Bombs = 0 };
        switch ((ItemType)prize.ItemType)
        {
            case ItemType.Coins:
                next = next with { Coins = run.Coins + amount };
                break;
            case ItemType.Gems:
                next = next with { Gems = run.Gems + amount };
                break;
            // Any prize that is neither coins nor gems is tallied as a power-up. The dictionary is
            // copied because a record's with expression copies only the reference, so writing into
            // it would change the earlier run too. A tally of 1 for type 2 with a prize of 2 more
            // becomes 3.
            default:
                next = next with
                {
                    Powers = new Dictionary<int, int>(run.Powers)
                    {
                        [prize.PowerupType] = run.Powers.GetValueOrDefault(prize.PowerupType) + amount,
                    },
                };
                break;
        }
        return (next, new RES_EarnedFactReward
        {
            itemType = prize.ItemType,
            rewardAmount = amount,
            powerupType = prize.ItemType == (int)ItemType.Powerup ? prize.PowerupType : 0,
        });
    }

    /// <summary>After a bomb: pay the penalty in gems and go on, or give the run up.</summary>
    private async Task<IResult> AfterBomb(HttpContext context)
    {
        var session = gate.Require(context);
        var request = await RequestBody.Read<REQ_FactRewardUseGem>(context);
        var (meta, wallet) = database.Write((c, t) =>
        {
            var run = Load(c, session.PlayerId, t);
            RES_MetaData answer;
            // Giving up needs no waiting bomb, and it answers Ok even when there is no run to end.
            // The cool-down is kept, and since the state is no longer under way, Collect will not
            // credit the tally.
            if (!request.isRetained)
            {
                if (run is { IsUnderWay: true })
                    Store(c, t, session.PlayerId, run with { State = GivenUp });
                answer = Replies.Ok("Prizes given up");
            }
            else if (run is not { IsUnderWay: true, BombPending: true })
            {
                answer = Replies.Refused(NoBomb);
            }
            else
            {
                var penalty = Settings.Penalty(run.Continues);
                // Numbering the charge by Continues + 1 gives each penalty of a run its own ledger
                // key: the third payment ends in continue:3.
                var charge = new WalletChange($"tapcards:{run.RunId}:continue:{run.Continues + 1}", 0, -penalty,
                    new Dictionary<int, int>());
                // Only an applied charge clears the bomb and counts the payment. Otherwise the run
                // is left as it was, so the player can still pay later at the same price or give
                // up.
                if (wallets.Apply(c, t, session.PlayerId, charge) == WalletOutcome.Applied)
                {
                    Store(c, t, session.PlayerId, run with { BombPending = false, Continues = run.Continues + 1 });
                    answer = Replies.Ok("Prizes kept");
                }
                else
                {
                    answer = new RES_MetaData
                    {
                        code = ReplyCodes.NotEnoughGems,
                        message = $"You need {penalty} gems to keep your prizes.",
                    };
                }
            }
            return (answer, Wallets.Read(c, session.PlayerId, t));
        });
        return Replies.Of(new RES_FactSaveRewardData { data = wallet, meta = meta });
    }

    /// <summary>Credits the tally of the run under way once and ends it; the reply names the cool-down left.</summary>
    private async Task<IResult> Collect(HttpContext context)
    {
        var session = gate.Require(context);
        await RequestBody.Read<REQ_ClaimScratchCardReward>(context);
        var now = Now();
        var (wallet, cooldown) = database.Write((c, t) =>
        {
            var run = Load(c, session.PlayerId, t);
            if (run is not null)
            {
                // A second collect finds the state collected and skips the credit, yet still gets
                // a normal reply with the current wallet.
                if (run.IsUnderWay)
                {
                    wallets.Apply(c, t, session.PlayerId,
                        new WalletChange($"tapcards:{run.RunId}:collect", run.Coins, run.Gems, run.Powers));
                    run = run with { State = Collected };
                }
                // The reply always names a cool-down, also after a run that outlasted its own.
                Store(c, t, session.PlayerId, run with { CooldownUntil = Math.Max(run.CooldownUntil, now + 1000) });
            }
            // The lower bound of 1 covers a player with no run at all, for whom SecondsLeft gives
            // 0.
            return (Wallets.Read(c, session.PlayerId, t), Math.Max(1, SecondsLeft(run, now)));
        });
        return Replies.Of(new RES_FactRewardLeaveCollect
        {
            data = new RES_FactRewardLeaveCollectData { userProfile = wallet, timeRemaining = cooldown },
            meta = Replies.Ok("Prizes collected"),
        });
    }

    /// <summary>Whole seconds of cool-down left for a player, rounded up; 0 when the game is open.</summary>
    public static int CooldownLeft(SqliteConnection connection, string playerId, DateTimeOffset now) =>
        SecondsLeft(Load(connection, playerId), now.ToUnixTimeMilliseconds());

    /// <summary>
    /// Adding 999 before dividing rounds up, so 0 appears only once the cool-down is over: 1 ms
    /// left gives 1 and 1500 ms gives 2. Levels relies on this when it starts a run on exactly 0.
    /// </summary>
    private static int SecondsLeft(Run? run, long now) =>
        run is null || run.CooldownUntil <= now ? 0 : (int)((run.CooldownUntil - now + 999) / 1000);

    private long Now() => clock.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>
    /// Gives null for a player who has no row. SQLite holds the bomb flag as a number and the
    /// power-ups as JSON text, so both are converted here and back again in Store; the two must
    /// change together.
    /// </summary>
    private static Run? Load(SqliteConnection connection, string playerId, SqliteTransaction? transaction = null) =>
        connection.Query<(string RunId, string State, long Level, long Bombs, long BombPending, long Continues,
                long Coins, long Gems, string Powers, long CooldownUntil)>(
                """
                SELECT run_id, state, level, bombs, bomb_pending, continues, coins, gems, powers, cooldown_until
                FROM tap_runs WHERE player_id = @playerId
                """, new { playerId }, transaction)
            .Select(r => new Run(r.RunId, r.State, (int)r.Level, (int)r.Bombs, r.BombPending != 0, (int)r.Continues,
                (int)r.Coins, (int)r.Gems, JsonSerializer.Deserialize<Dictionary<int, int>>(r.Powers) ?? [],
                r.CooldownUntil))
            .FirstOrDefault();

    /// <summary>
    /// Writes every column of the player's single row, so callers pass a complete run, either a new
    /// one or a with copy of the loaded one. Anything left out would be overwritten.
    /// </summary>
    private static void Store(SqliteConnection connection, SqliteTransaction transaction, string playerId, Run run) =>
        connection.Execute(
            """
            INSERT INTO tap_runs (player_id, run_id, state, level, bombs, bomb_pending, continues, coins, gems, powers,
                                  cooldown_until)
            VALUES (@playerId, @RunId, @State, @Level, @Bombs, @BombPending, @Continues, @Coins, @Gems, @powers,
                    @CooldownUntil)
            ON CONFLICT (player_id) DO UPDATE SET run_id = @RunId, state = @State, level = @Level, bombs = @Bombs,
                bomb_pending = @BombPending, continues = @Continues, coins = @Coins, gems = @Gems, powers = @powers,
                cooldown_until = @CooldownUntil
            """,
            new
            {
                playerId,
                run.RunId,
                run.State,
                run.Level,
                run.Bombs,
                BombPending = run.BombPending ? 1 : 0,
                run.Continues,
                run.Coins,
                run.Gems,
                powers = JsonSerializer.Serialize(run.Powers),
                run.CooldownUntil,
            },
            transaction);
}
