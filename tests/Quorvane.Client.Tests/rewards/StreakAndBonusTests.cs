using Quorvane.Client.Core;
using Quorvane.Client.Platform;
using Quorvane.Client.Rewards;
using Quorvane.Client.Server;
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

    [Fact]
    public async Task Eight_days_of_play_with_a_missed_one_pay_each_day_once_and_every_wallet_agrees()
    {
        await using var backend = await LiveBackend.StartAsync();
        var (store, tokens, device) = (new MemoryStore(), new MemoryTokenStore(), "week-" + Guid.NewGuid().ToString("N"));
        var game = backend.Game(store, deviceId: device, tokens: tokens).ToStreak();
        ClaimTheDay(backend, game, "POST daily-streak 200");
        // A first run reports its tutorial done from the profile editor, which the test game may pass by; without the
        // report every later start would begin with the tutorial again.
        MainMenuScreen.instance.StartRoutine(ApiCalls.instance.MakePutApiCall(MyGameData.API_Put_Tutorial, showLoader: false));
        game.Quiet();

        // Each day the player starts the game again; on the fourth day of play a day has been missed.
        var seen = new List<string>();
        foreach (var gap in new[] { 1, 1, 2, 1, 1, 1, 1 })
        {
            backend.Clock.Advance(TimeSpan.FromDays(gap));
            game = backend.Game(store, deviceId: device, tokens: tokens);
            game.Do("wait StreakRewardsPopup");
            if (gap > 1)
            {
                game.Do("wait Uh Oh..!");
                game.Do("tap Yes");
                seen.Add(ClaimTheDay(backend, game, "POST save-streak 200"));
            }
            else
            {
                seen.Add(ClaimTheDay(backend, game, "POST daily-streak 200"));
            }
        }

        // Day 7 shows every reward it pays, and then a new week begins.
        Assert.Equal(["Day 2", "Day 3", "Day 4", "Day 5", "Day 6", "Day 7", "Day 1"], seen);
        var sum = backend.LedgerSum(MyGameData.userProfile.user_id);
        var server = backend.ServerWallet();
        Assert.Equal((server.coins, server.gems), ((int)sum.Coins, (int)sum.Gems));
        backend.WalletsAgree();
    }

    // Taps the one claimable day, waits for its one reply and its flights, and says which day it was.
    private static string ClaimTheDay(LiveBackend backend, TestGame game, string reply)
    {
        game.Quiet();
        game.Until(() => ClaimableDays(game).Any());
        var day = Assert.Single(ClaimableDays(game));
        if (day == "Day 7")
        {
            var last = Assert.Single(game.Views.GetPopup<StreakRewardPopup>(PopupName.StreakRewardsPopup).row3.FindAll<StreakRewardItem>());
            Assert.True(last.data.rewardsList.Count > 1);
            Assert.Equal(last.data.rewardsList.Count, last.subItems.Children.Count);
        }
        backend.Http.Clear();
        game.Do("tap " + day);
        backend.PaidOut(game, reply);
        game.Landed();
        Assert.Equal(1, backend.Http.Lines.Count(line => line == reply));
        return day;
    }

    private static IEnumerable<string> ClaimableDays(TestGame game) =>
        new GameProbe(game.App).Targets().Select(t => t.Label).Where(label => label.StartsWith("Day ", StringComparison.Ordinal));
}
