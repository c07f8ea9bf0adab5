using System.Collections;
using Quorvane.Client.Core;
using Quorvane.Client.Rewards;
using Quorvane.Engine;
using Quorvane.Engine.Hosting;

namespace Quorvane.Bench;

/// <summary>The reward scenes: flights to the wallet and the inventory over the hub, and a scratch card being rubbed.</summary>
public static class RewardScenes
{
    /// <summary>Seconds between the starts of two rounds of flights: each round is still landing when the next starts.</summary>
    private const float FlightRound = 2.5f;

    /// <summary>How much of the cover is rubbed away before it is put back, below the share that reveals the card.</summary>
    private const float RubbedShare = 0.6f;

    /// <summary>
    /// The shop, where purchases fly, with a coin burst, a gem burst and a batch of powers in the air at every moment,
    /// each round counting the counters up: the most a reward ever puts on the screen at once.
    /// </summary>
    public static IEnumerator RewardFlight(IGame game)
    {
        yield return GameScenes.Hub(game);
        ViewController.instance.ChangeView(ScreenName.ShopScreen);
        yield return GameScenes.Until(game, () => ViewController.instance.currentView is ShopScreen, "the shop");
        yield return GameScenes.Settled(game);
        var flights = AnimationHandler.instance ?? throw new InvalidOperationException("The game has no flight layer.");
        flights.StartRoutine(Rounds(flights));
        yield return GameScenes.Until(game, () => flights.FlightsUnderWay >= 1, "the first flights");
    }

    private static IEnumerator Rounds(AnimationHandler flights)
    {
        var source = flights.BottomInventory_Position ?? throw new InvalidOperationException("The hub has no inventory tab.");
        while (true)
        {
            flights.SpawnCoin(15, 0, flights.ShownPlus(150, 0), 0, 0.4f, null);
            flights.SpawnGems(10, 0.2f, flights.ShownPlus(0, 10), 1, 0.4f, null);
            flights.StartRoutine(flights.Anim_ShopPowerUp(source, 0.1f, 10, null));
            yield return Wait.Seconds(FlightRound);
        }
    }

    /// <summary>
    /// The scratch card popup with its card come, a finger rubbing the cover back and forth every frame through real
    /// pointer input; the cover is put back before it reveals the card, so that the rubbing never ends.
    /// </summary>
    public static IEnumerator Scratch(IGame game)
    {
        yield return GameScenes.Hub(game);
        var views = ViewController.instance;
        views.ShowPopup(PopupName.ScratchCardPopup, true);
        var card = views.GetPopup<ScratchCardScreen>(PopupName.ScratchCardPopup);
        yield return GameScenes.Until(game, () => card.mask.acceptsDrag, "a scratch card");
        yield return GameScenes.Settled(game);
        card.StartRoutine(Rub(game.Stage.Input, card.mask));
    }

    // A zigzag over the cover, down and back up, one step a frame.
    private static IEnumerator Rub(Engine.Input.StageInput input, ScratchCardMaskUI mask)
    {
        var rect = mask.Node.WorldRect;
        const int Steps = 24;
        for (var stroke = 0; ; stroke++)
        {
            var y = rect.Top + rect.Height * (0.15f + 0.7f * (stroke % 6) / 5f);
            var (from, to) = stroke % 2 == 0 ? (rect.Left + 30, rect.Right - 30) : (rect.Right - 30, rect.Left + 30);
            input.PointerMove(from, y);
            input.PointerDown(from, y);
            yield return null;
            for (var i = 1; i <= Steps; i++)
            {
                input.PointerMove(from + (to - from) * i / Steps, y + 40 * MathF.Sin(i * 0.9f));
                yield return null;
            }
            input.PointerUp(to, y);
            yield return null;
            if (mask.GetRevealProgress() >= RubbedShare) mask.Restore();
        }
    }
}
