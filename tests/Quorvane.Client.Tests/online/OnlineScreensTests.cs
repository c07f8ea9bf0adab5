/*
 * Checks three parts of the online menus without a live backend: the prize pool cards, the
 * rotating tips and the tabs of the events screen. Each test brings a TestGame to the hub and then
 * works on a screen, either by calling its methods directly or by sending tap commands. Animated
 * parts need frames to pass, so tests run Frames, Seconds or Until before they check something
 * that changes over time.
 */
using Quorvane.Client.Core;
using Quorvane.Client.Online;
using Quorvane.Protocol;
using static Quorvane.Protocol.Res_OnlinePublic_PricePool;

namespace Quorvane.Client.Tests.Online;

public sealed class OnlineScreensTests
{
    private static Res_OnlinePublic_PricePool Pool(string id, CardState state, int fee = 100, int prize = 180) =>
        new() { poolId = id, poolStatus = state, spendAmount = fee, earnAmount = prize };

    [Fact]
    public void Cards_are_built_once_refreshed_in_place_and_a_coming_soon_card_cannot_be_chosen()
    {
        var game = new TestGame().AtHub();
        var list = SelectCard_OnlineModeScreen.Instance!;
        // B is coming soon and has no card yet, so the first build leaves it out and gives only A
        // and C.
        list.IntializePricePoolCard([Pool("A", CardState.active), Pool("B", CardState.comingSoon), Pool("C", CardState.inactive)]);
        Assert.Equal(["A", "C"], list.pricepoolElementButtons.Select(static c => c.PricePoolId));
        var a = list.pricepoolElementButtons[0];
        Assert.Equal(("Entry Fee: 100", "180"), (a.PricePoolEntryText.Text, a.PricePoolRewardText.Text));

        // A keeps its card although it is now coming soon, and only its state changes. C stays
        // although the new list lacks it, and B, now active, goes to the end: A, C, B.
        list.IntializePricePoolCard([Pool("A", CardState.comingSoon), Pool("B", CardState.active)]);
        Assert.Equal(["A", "C", "B"], list.pricepoolElementButtons.Select(static c => c.PricePoolId));
        Assert.True(a.CommingSoonCanvasRef.ActiveSelf);
        Assert.False(a.pricePoolButtonRef.Interactable);

        list.IntializePricePoolCard([Pool("A", CardState.active)]);
        Assert.True(a.pricePoolButtonRef.Interactable);
        // With the prefix doubled, choosing the card must still record the bare fee "100" and
        // leave the label with a single prefix.
        a.PricePoolEntryText.Text = "Entry Fee: Entry Fee: 100";
        MyGameData.currentGameMode_state = Quorvane.Client.Board.GameMode_State.Private;
        a.PricePoolInitialize();
        Assert.Equal(("100", "A"), (MyGameData.currentPricePoolCardFees, MyGameData.currentPricePoolCardID));
        Assert.Equal("Entry Fee: 100", a.PricePoolEntryText.Text);
        Assert.True(a.selectedImage.ActiveSelf);
        Assert.False(list.pricepoolElementButtons[1].selectedImage.ActiveSelf);
        game.Frames();
    }

    [Fact]
    public void Every_tip_shows_once_before_any_shows_again()
    {
        var game = new TestGame().AtHub();
        Assert.True(Hints.Game.hintData.Count >= 8);
        Assert.All(Hints.Game.hintData, static h => Assert.NotNull(h.hintsSprites));
        var screen = Matchmaking_OnlineModeScreen.Instance!;
        // Short times keep the full cycle of tips brief.
        screen.hints.hintDuration = 0.05f;
        screen.hints.fadeDuration = 0.05f;
        var seen = new List<string>();
        screen.hints.LoadNextHint();
        while (seen.Count < Hints.Game.hintData.Count)
        {
            var text = screen.hints.hintText.Text;
            // A tip stays up for several frames, so its text is added only when it differs from
            // the last one seen. A tip returning too early would take the place of another in the
            // list and make the sorted comparison fail.
            if (seen.Count == 0 || seen[^1] != text) seen.Add(text);
            game.Frames();
        }
        // Both sides are sorted because the tips may come in any order.
        Assert.Equal(Hints.Game.hintData.Select(static h => h.hintsText).Order(), seen.Order());
        screen.hints.StopHints();
        Assert.False(screen.hints.group.Node.ActiveSelf);
    }

    [Fact]
    public void The_events_screen_from_the_tab_bar_has_the_tabs_Friends_and_Events()
    {
        var game = new TestGame().AtHub();
        game.Do("tap Events");
        game.Until(() => game.Views.currentView is EventsScreen);
        var screen = (EventsScreen)game.Views.currentView!;
        Assert.Equal(["Friends", "Events"], screen.tabRef.Select(static t => t.text.Text));
        game.Do("tap tab:Events");
        Assert.Equal(EventsScreen.SelectedTab.Events, screen.currentTab);
        // Gives the change between tabs time to finish, so that the alphas are exactly 0 and 1.
        game.Seconds(0.5f);
        Assert.Equal((0f, 1f), (screen.friendsCanvasGroup.Alpha, screen.eventsCanvasGroup.Alpha));
    }
}
