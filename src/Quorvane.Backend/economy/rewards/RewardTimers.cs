using Microsoft.Data.Sqlite;

namespace Quorvane.Backend.Economy.Rewards;

/// <summary>
/// The profile's reward timers: seconds until an entry of the hub opens again, 0 while it is open. The scratch
/// cards and the quest close when the day's allowance is used up, until the next UTC day; the tap cards close for
/// their cool-down.
/// </summary>
internal sealed class RewardTimers(RewardSettings rewards, TimeProvider clock)
{
    public sealed record Reading(int ScratchUsed, int ScratchAllowed, int Scratch, int TapCards, int Quest);

    public Reading Read(SqliteConnection connection, string playerId)
    {
        var now = clock.GetUtcNow();
        var today = RewardDay.Of(now);
        var untilTomorrow = RewardDay.SecondsLeft(now);
        var scratched = ScratchEndpoints.ClaimedOn(connection, playerId, today);
        var allowed = rewards.Scratch.CardsPerDay;
        return new Reading(
            scratched,
            allowed,
            scratched >= allowed ? untilTomorrow : 0,
            TapCardEndpoints.CooldownLeft(connection, playerId, now),
            QuestEndpoints.IsUsedUp(connection, playerId, today, rewards.Quest.TierTable().Count) ? untilTomorrow : 0);
    }
}
