/*
 * Checks that the coin and gem counters climb in small steps to the back end's wallet after a
 * reward. Each test notes the counters before the tap, samples them inside the condition given to
 * game.Until, and then examines the differences between neighbouring samples. The streak test also
 * starts a profile fetch in mid-count, to show that it neither cuts the count short nor sets it
 * back.
 */
using Quorvane.Client.Core;
using Quorvane.Client.Rewards;
using Quorvane.Client.Tests.Server;

namespace Quorvane.Client.Tests.Rewards;

public sealed class WalletCountTests
{
    [Fact]
    public async Task The_streaks_count_up_runs_from_the_shown_coins_by_the_days_reward_and_a_profile_fetch_during_it_cuts_nothing_short()
    {
        await using var backend = await LiveBackend.StartAsync();
        var game = backend.Game().ToStreak();
        var before = backend.ServerWallet();
        // ToStreak has just taken the joining bonus, whose count may still be running. A starting
        // value read before it settles would make the expected total wrong.
        game.Until(() => RewardWorld.Shown() == (before.coins, before.gems) && AnimationHandler.instance!.FlightsUnderWay == 0);
        var (coins, gems) = RewardWorld.Shown();
        var kept = MyGameData.userProfile.coins;
        var popup = game.Views.GetPopup<StreakRewardPopup>(PopupName.StreakRewardsPopup);
        var reward = popup.ClaimableReward!.data.rewardsList.Where(r => r.itemType == RewardArt.Coins).Sum(r => r.rewardAmount);
        Assert.True(reward > 0);

        // Every frame from the tap on: once the count has begun, the hub fetches the profile, as it does whenever it shows.
        game.Do("tap Day 1");
        var seen = new List<int>();
        int? profileAtCount = null;
        var fetched = false;
        game.Until(() =>
        {
            var shown = RewardWorld.Shown().Coins;
            seen.Add(shown);
            if (!fetched && shown != coins)
            {
                // The profile is read before the fetch is started, so the value can only show what
                // the claim's own reply did to it.
                profileAtCount = MyGameData.userProfile.coins;
                MainMenuScreen.instance.FetchUserProfile(false);
                fetched = true;
            }
            return fetched && shown == coins + reward && AnimationHandler.instance!.FlightsUnderWay == 0;
        });
        game.Seconds(3);

        // The claim's reply leaves the shared profile alone: the profile fetch settles it.
        Assert.Equal(kept, profileAtCount);
        // Pairs each sample with the next: 500, 510, 530 gives steps of 10 and 20. Each step must
        // stay below a quarter of the reward, so a reward of 100 allows at most 24.
        var steps = seen.Zip(seen.Skip(1), (a, b) => b - a).ToList();
        Assert.All(steps, step => Assert.True(step >= 0, "the count went back"));
        Assert.True(steps.Max() * 4 < reward, $"the count jumped by {steps.Max()} of {reward}");
        var server = backend.ServerWallet();
        Assert.Equal((coins + reward, gems), (server.coins, server.gems));
        backend.WalletsAgree();
    }

    [Fact]
    public async Task The_joining_bonus_counts_both_counters_up_by_its_amounts_and_ends_on_the_servers_wallet()
    {
        await using var backend = await LiveBackend.StartAsync();
        var game = backend.Game();
        Prefs.SetInt(MyGameData.Prefs_TutorialCompleted, 1);
        MainMenuScreen.instance.GetLoginBonus();
        game.Do("wait Welcome Bonus!");
        game.Quiet();
        var before = RewardWorld.Shown();

        // Every frame from the tap on, until the counters show the back end's wallet and the streak has opened.
        game.Do("tap Get");
        var seen = new List<(int Coins, int Gems)>();
        game.Until(() =>
        {
            seen.Add(RewardWorld.Shown());
            var server = MyGameData.userProfile;
            // Until the bonus reaches the profile, the counters already equal it, so without the
            // comparison with the starting values the sampling would end on the first frame.
            return seen[^1] == (server.coins, server.gems) && seen[^1] != before && !AnimationHandler.instance!.CoinCount.Busy
                && !AnimationHandler.instance.GemCount.Busy;
        });
        game.Do("wait StreakRewardsPopup");
        game.Quiet();

        var after = backend.ServerWallet();
        var (coins, gems) = (after.coins - before.Coins, after.gems - before.Gems);
        Assert.True(coins > 0 && gems > 0);
        Assert.All(seen.Zip(seen.Skip(1)), pair =>
        {
            // Integer division sets the limit: a gain of 10 allows steps of 0 to 2. A gain below 4
            // would allow no step at all, so the bonus must be larger than that.
            Assert.InRange(pair.Second.Coins - pair.First.Coins, 0, coins / 4);
            Assert.InRange(pair.Second.Gems - pair.First.Gems, 0, gems / 4);
        });
        backend.WalletsAgree();
    }
}
