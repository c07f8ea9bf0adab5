using System.Globalization;
using Quorvane.Engine;
using Quorvane.Protocol;

namespace Quorvane.Client.Online;

/// <summary>
/// The cards of a prize-pool list, public or private: one per pool, matched by its id and refreshed in place. A pool
/// coming soon gets no new card, and a card whose pool is missing from a reply stays: the list never shrinks.
/// </summary>
public static class PricePoolCards
{
    /// <summary>A new card for <paramref name="pool"/> at the end of <paramref name="cards"/>; none for a pool coming soon.</summary>
    public static PricepoolElementButton? Instanciate(List<PricepoolElementButton> cards, Node parent, Res_OnlinePublic_PricePool pool, bool compact)
    {
        if (pool.poolStatus == Res_OnlinePublic_PricePool.CardState.comingSoon)
        {
            Log.Info("Skipping Coming Soon Element ");
            return null;
        }
        var card = PricepoolElementButton.Make(cards.Count, compact);
        parent.AddChild(card.Node);
        card.SetupButton(pool.poolId, Text(pool.spendAmount), Text(pool.earnAmount), false);
        TellMatchmaking(pool);
        cards.Add(card);
        return card;
    }

    /// <summary>Refreshes the card of <paramref name="pool"/>; a pool now coming soon is covered.</summary>
    public static void Update(List<PricepoolElementButton> cards, Res_OnlinePublic_PricePool pool)
    {
        if (cards.Find(c => c.PricePoolId == pool.poolId) is not { } card)
        {
            Log.Info("There is not power button of type : " + pool.poolId);
            return;
        }
        card.SetupButton(pool.poolId, Text(pool.spendAmount), Text(pool.earnAmount), pool.poolStatus == Res_OnlinePublic_PricePool.CardState.comingSoon);
        TellMatchmaking(pool);
    }

    /// <summary>Whether a card shows <paramref name="pool"/> already.</summary>
    public static bool Has(List<PricepoolElementButton> cards, Res_OnlinePublic_PricePool pool) =>
        cards.Exists(c => c.PricePoolId == pool.poolId);

    // The waiting room shows the prize and the opponent's fee of the card handled last, until an opponent sits down.
    private static void TellMatchmaking(Res_OnlinePublic_PricePool pool)
    {
        if (Matchmaking_OnlineModeScreen.Instance is not { } screen) return;
        screen.SetPriceAmount(pool.earnAmount);
        screen.SetSpentSearchingAmount(pool.spendAmount);
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
