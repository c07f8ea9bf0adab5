/*
 * Plays the tap-card game through its controls and checks what the player ends up with. One test
 * taps cards on a live back end until a bomb or the run's end and collects the tally; another
 * configures certain bombs and a penalty that is refused. The last scripts an empty level list and
 * needs no live server. Cards are found among the probe's targets by the "Card " prefix of their
 * labels.
 */
using Quorvane.Client.Core;
using Quorvane.Client.Rewards;
using Quorvane.Client.Tests.Server;
using Quorvane.Drive;

namespace Quorvane.Client.Tests.Rewards;

public sealed class TapCardsTests
{
    [Fact]
    public async Task A_run_goes_on_to_a_bomb_and_its_tally_is_collected_once_with_the_wallets_agreeing()
    {
        await using var backend = await LiveBackend.StartAsync();
        var game = backend.Game();
        game.Do("tap Tap Cards");
        game.Do("wait TapCardScreen");
        var screen = game.Views.GetScreen<TapCardsScreen>(ScreenName.TapCardScreen);

        // Level 1 is safe, so the tally holds a prize before any bomb; the run goes on until a bomb or its end.
        for (var taps = 0; taps < 40 && !screen.dialogUseGem.ActiveSelf && !screen.dialogLeave.ActiveSelf; taps++)
        {
            // A tap can lead to new cards or to either dialog, so the wait accepts each outcome;
            // waiting for cards alone would hang on a bomb.
            game.Until(() => screen.dialogUseGem.ActiveSelf || screen.dialogLeave.ActiveSelf ||
                new GameProbe(game.App).Targets().Any(t => t.Label.StartsWith("Card ", StringComparison.Ordinal)));
            if (screen.dialogUseGem.ActiveSelf || screen.dialogLeave.ActiveSelf) break;
            game.Do("tap " + new GameProbe(game.App).Targets().First(t => t.Label.StartsWith("Card ", StringComparison.Ordinal)).Label);
            var answered = taps + 1;
            // Request lines add up over the run, so this tap's reply is the one that brings the
            // count to taps + 1: the third tap, with taps at 2, waits for three lines.
            LiveBackend.Until(game, () => backend.Http.Lines.Count(line => line == "GET factory-reward 200") >= answered);
            game.Seconds(3.5f);
        }
        Assert.NotEmpty(screen.collectedReward.rewardList);

        if (screen.dialogUseGem.ActiveSelf)
        {
            // Leaving the bomb for the leave dialog and coming back still leaves the bomb to be answered.
            game.Do("key Escape");
            game.Do("tap " + TapCardTexts.Continue);
            Assert.True(screen.dialogUseGem.ActiveSelf);
            Assert.False(screen.dialogLeave.ActiveSelf);
            game.Seconds(0.5f);
            game.Do("key Escape");
        }
        game.Do("tap Collect Prizes");
        backend.PaidOut(game, "POST factory-reward 200");
        game.Do("wait MainMenuScreen");
        game.Quiet();
        game.Frames();

        // PaidOut is content with one reply or more, so the exact count is checked here, once the
        // hub has settled and a second collection would have shown up.
        Assert.Equal(1, backend.Http.Lines.Count(line => line == "POST factory-reward 200"));
        backend.WalletsAgree();
    }

    [Fact]
    public async Task A_bomb_whose_payment_is_refused_for_too_few_gems_covers_the_pay_control_and_it_pays_no_more()
    {
        // The penalty must exceed the gems the player holds, or the payment would go through and
        // nothing would be refused.
        await using var backend = await LiveBackend.StartAsync(new Dictionary<string, string?>
        {
            ["Backend:Rewards:TapCards:BombChance"] = "1",
            ["Backend:Rewards:TapCards:PenaltyGems"] = "1000",
        });
        var game = backend.Game();
        game.Do("tap Tap Cards");
        game.Do("wait TapCardScreen");
        var screen = game.Views.GetScreen<TapCardsScreen>(ScreenName.TapCardScreen);
        // Level 1 is safe; every card of level 2 is a bomb.
        for (var level = 1; level <= 2; level++)
        {
            game.Until(() => new GameProbe(game.App).Targets().Any(t => t.Label.StartsWith("Card ", StringComparison.Ordinal)));
            game.Do("tap " + new GameProbe(game.App).Targets().First(t => t.Label.StartsWith("Card ", StringComparison.Ordinal)).Label);
            game.Quiet();
            game.Seconds(3.5f);
        }
        Assert.True(screen.dialogUseGem.ActiveSelf);

        game.Do("tap Pay");
        game.Do("wait Alert!");
        game.Do("tap OKAY");
        game.Seconds(0.5f);
        Assert.True(screen.badLuckContinueBtnDisableInput.ActiveSelf);
        Assert.DoesNotContain(new GameProbe(game.App).Targets(), t => t.Label == "Pay");
        // A press on the covered control itself sends nothing.
        var pay = screen.badLuckContinueBtnDisableInput.WorldRect;
        // Start and end are the same point, so the drag is a plain press at the control's centre.
        // It goes by position because a covered control is no longer a target to tap by label.
        // Invariant formatting keeps the decimal point under any culture.
        game.Do(FormattableString.Invariant($"drag {pay.MidX} {pay.MidY} {pay.MidX} {pay.MidY}"));
        game.Quiet();
        game.Seconds(0.5f);
        // The prefix leaves out the status, so a second payment request would be counted whatever
        // its answer.
        Assert.Equal(1, backend.Http.Lines.Count(line => line.StartsWith("POST save-factory-reward", StringComparison.Ordinal)));
        Assert.True(screen.dialogUseGem.ActiveSelf);
    }

    [Fact]
    public void An_empty_level_list_deals_no_cards_and_the_strip_runs_on_with_its_ten_spacers()
    {
        var http = new ScriptedHttp().On(MyGameData.API_GET_FetchFactoryRewardLevel, 200,
            """{"data":{"timeRemaining":0,"rewards_list":[]},"meta":{"code":1,"message":"Success"}}""");
        var game = new TestGame(http: http).AtHub();
        game.Do("tap Tap Cards");
        game.Do("wait TapCardScreen");
        game.Seconds(3);

        var screen = game.Views.GetScreen<TapCardsScreen>(ScreenName.TapCardScreen);
        Assert.Empty(screen.levelItems);
        // Ten spacers remain although the list is empty, so their number must not depend on the
        // levels.
        Assert.Equal(10, screen.levelScrollViewContent.Children.Count(c => c.Name == "spacer"));
        Assert.DoesNotContain(screen.levelScrollViewContent.Children, c => c.Name.StartsWith("level ", StringComparison.Ordinal));
        Assert.Empty(screen.cardsParent.Children);
        Assert.DoesNotContain(new GameProbe(game.App).Targets(), t => t.Label.StartsWith("Card ", StringComparison.Ordinal));
        game.Do("tap Back");
        game.Do("wait MainMenuScreen");
    }
}
