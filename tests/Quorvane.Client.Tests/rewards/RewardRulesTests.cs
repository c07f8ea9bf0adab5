/*
 * Checks the small rules behind the rewards without a running game: choosing a pile, counting
 * scratched cells, showing and writing countdowns, spacing ad retries, drawing amounts and storing
 * assets. Most tests call a static method or a lone object with edge values; only the last touches
 * the disk, in a temporary folder of its own.
 */
using System.Numerics;
using Quorvane.Client.Rewards;
using Quorvane.Protocol;
using SkiaSharp;

namespace Quorvane.Client.Tests.Rewards;

public sealed class RewardRulesTests
{
    /// <summary>
    /// Each number in the list opens a range that ends just below the next: 499 falls in 100 to
    /// 499, so pile 2. The last range has no upper end, and amounts below the first number still
    /// give pile 0.
    /// </summary>
    [Theory]
    [InlineData(-5, 0)]
    [InlineData(0, 0)]
    [InlineData(49, 0)]
    [InlineData(50, 1)]
    [InlineData(499, 2)]
    [InlineData(500, 3)]
    [InlineData(100000, 3)]
    public void A_pile_is_chosen_by_the_range_that_holds_the_amount(int amount, int pile) =>
        Assert.Equal(pile, ResourceManager.RangeIndex([0, 50, 100, 500], amount));

    [Fact]
    public void A_scratch_grid_counts_each_cell_once_and_reveals_at_three_quarters()
    {
        var grid = ScratchCardGrid.Generate(new SKRect(0, 0, 640, 320), new Vector2(0.25f), 2, default);
        Assert.Equal((16, 8), (grid.Width, grid.Height));
        Assert.True(grid.SetVisited(3, 4, true));
        Assert.False(grid.SetVisited(3, 4, true));
        // Column 16 lies outside a grid 16 wide; it is refused without an error and not counted.
        Assert.False(grid.SetVisited(16, 0, true));
        // The loop fills cells 0 to 94 row by row. Cell (3, 4) is number 4 * 16 + 3 = 67 and was
        // visited already, so the count is 95 of 128, about 0.742. Cell (15, 5) is the 96th and
        // gives exactly 0.75.
        for (var i = 0; i < 95; i++) grid.SetVisited(i % 16, i / 16, true);
        Assert.True(grid.GetVisitedPercent() < 0.75f);
        grid.SetVisited(15, 5, true);
        Assert.Equal(0.75f, grid.GetVisitedPercent());
        var same = ScratchCardGrid.Generate(new SKRect(0, 0, 640, 320), new Vector2(0.25f), 2, grid);
        // A grid of the same size passed in hands on its cell array, so what was scratched is
        // kept.
        Assert.Same(grid.cells, same.cells);
        // The width stops at 256 cells however wide the area is.
        Assert.Equal(256, ScratchCardGrid.Generate(new SKRect(0, 0, 100000, 10), new Vector2(0.25f), 2, default).Width);
    }

    /// <summary>
    /// The statuses become tiers numbered from 1. {2, 1, 0} hides the countdown and {2, 0, 0} shows
    /// it, so the second tier matters as well as the first; an empty list hides it.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 1, 0 }, true)]
    [InlineData(new[] { 2, 1, 0 }, false)]
    [InlineData(new[] { 0, 3, 3 }, false)]
    [InlineData(new[] { 2, 0, 0 }, true)]
    [InlineData(new int[0], false)]
    public void The_quest_countdown_shows_by_the_first_two_tiers(int[] statuses, bool visible) =>
        Assert.Equal(visible, DailyRewardsScreen.CountdownVisible([.. statuses.Select((s, i) => new DailyReward { streakIndex = i + 1, status = s })]));

    /// <summary>
    /// 3725 is 3600 + 2 * 60 + 5. Hours are not padded and do not roll over into days, so a full
    /// day reads 24h.
    /// </summary>
    [Theory]
    [InlineData(3725, "1h:02m:05s")]
    [InlineData(59, "0h:00m:59s")]
    [InlineData(86400, "24h:00m:00s")]
    public void The_tap_cards_cool_down_reads_as_hours_minutes_and_seconds(int seconds, string text) =>
        Assert.Equal(text, TapCardsScreen.getHMSString(seconds));

    [Fact]
    public void Countdowns_read_in_two_digit_fields()
    {
        Assert.Equal("01:02:05", StreakRewardPopup.Clock(3725.4f));
        Assert.Equal("01H 02M 05S", DailyRewardsScreen.Spelled(3725.4f));
        // Fractions of a second are dropped above, and a time already past reads as zero.
        Assert.Equal("00:00:00", StreakRewardPopup.Clock(-3));
    }

    [Fact]
    public void A_slot_whose_loads_keep_failing_waits_longer_each_time_up_to_a_cap()
    {
        Assert.Equal(0, AdsManager.RetryPause(0));
        Assert.True(AdsManager.RetryPause(2) > AdsManager.RetryPause(1));
        // After 40 failures the pause must equal the cap exactly, so growth neither passes it nor
        // overflows.
        Assert.Equal(AdTable.RetryCap, AdsManager.RetryPause(40));
    }

    [Fact]
    public void A_drawn_amount_stays_below_the_maximum_and_a_stored_asset_comes_back_whole()
    {
        var item = new Item { minAmount = 5, maxAmount = 10 };
        // Each seed gives a repeatable draw, and 400 of them are enough to hit all five amounts.
        // The maximum of 10 is never drawn.
        var drawn = Enumerable.Range(0, 400).Select(seed =>
        {
            item.SelectDropAmount(new Random(seed));
            return item.rewardAmount;
        }).ToHashSet();
        Assert.Equal([5, 6, 7, 8, 9], drawn.Order());

        var folder = Path.Combine(Path.GetTempPath(), "assets-" + Guid.NewGuid().ToString("N"));
        try
        {
            var assets = new DataAssetManager { dataFolder = folder };
            assets.userDetails.ownedCoins = 40;
            assets.userDetails.currentTierRewardList.Add(new RewardTier { tierID = 3 });
            assets.reset = true;
            // With reset set, OnValidate puts the details back to their defaults, writes them to
            // the folder and clears the flag.
            assets.OnValidate();
            Assert.True(File.Exists(Path.Combine(folder, "userDetails_userDetails.pso")));
            Assert.False(assets.reset);
            Assert.Equal((0, 0), (assets.userDetails.ownedCoins, assets.userDetails.currentTierRewardList.Count));

            var kept = new UserDetails { ownedCoins = 7, collectedTierID = 2, currentTierRewardList = [new RewardTier()] };
            assets.StoreDataAsset(kept, "kept");
            var read = new UserDetails();
            assets.FetchDataAsset(read, "kept");
            Assert.Equal((7, 2, 1), (read.ownedCoins, read.collectedTierID, read.currentTierRewardList.Count));
            assets.FetchDataAsset(read, "missing");
            // Fetching a name that was never stored leaves the target as it was, so the 7 from the
            // earlier read remains.
            Assert.Equal(7, read.ownedCoins);
            // A name that would lead out of the data folder is refused.
            Assert.Throws<ArgumentException>(() => assets.StoreDataAsset(kept, "../elsewhere"));
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, true);
        }
    }
}
