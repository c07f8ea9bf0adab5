using Quorvane.Client.Core;
using Quorvane.Client.Rewards;
using Quorvane.Client.Tests.Server;
using Quorvane.Drive;

namespace Quorvane.Client.Tests.Rewards;

public sealed class StreakAndBonusTests
{
    [Fact]
    public async Task The_joining_bonus_then_day_one_of_the_streak_pay_once_and_the_wallet_ends_on_the_back_ends()
    {
        await using var backend = await LiveBackend.StartAsync();
        var game = backend.Game().ToStreak();
        var before = backend.ServerWallet();

        game.Do("tap Day 1");
        // The cell is dead from the click until the outcome: a second click posts nothing.
        game.Frames();
        Assert.DoesNotContain(new GameProbe(game.App).Targets(), t => t.Label == "Day 1");
        backend.PaidOut(game, "POST daily-streak 200");
        game.Landed();

        Assert.False(game.Shows(PopupName.StreakRewardsPopup));
        Assert.Equal(1, backend.Http.Lines.Count(line => line == "POST daily-streak 200"));
        var after = backend.ServerWallet();
        Assert.True(after.coins + after.gems > before.coins + before.gems);
        backend.WalletsAgree();
        Assert.Equal(0, AnimationHandler.instance!.FlightsUnderWay);
    }

    [Fact]
    public async Task The_back_key_during_a_flight_closes_the_popup_and_the_flight_still_lands_and_lifts_its_overlay()
    {
        await using var backend = await LiveBackend.StartAsync();
        var game = backend.Game().ToStreak();

        game.Do("tap Day 1");
        game.Quiet();
        game.Seconds(0.8f);
        Assert.True(AnimationHandler.instance!.FlightsUnderWay > 0);
        game.Do("key Escape");
        backend.PaidOut(game, "POST daily-streak 200");

        Assert.False(AnimationHandler.instance.animationOverlay.Node.ActiveSelf);
    }
}
