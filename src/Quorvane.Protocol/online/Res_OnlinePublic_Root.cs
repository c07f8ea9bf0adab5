namespace Quorvane.Protocol;

/// <summary>Reply of GET <c>pool-card</c>: the prize-pool cards of public matchmaking or of private rooms.</summary>
public sealed class Res_OnlinePublic_Root
{
    public List<Res_OnlinePublic_PricePool> data = [];
    public Meta meta = new();
}

/// <summary>One prize-pool card: what it costs, what it pays and whether it can be chosen.</summary>
public sealed class Res_OnlinePublic_PricePool
{
    /// <summary>Whether a pool can be chosen; travels as its integer value.</summary>
    public enum CardState
    {
        inactive = 0,
        active = 1,

        /// <summary>Shown under a cover; it cannot be chosen.</summary>
        comingSoon = 2,
    }

    /// <summary>The entry fee.</summary>
    public int spendAmount;

    /// <summary>The fee's currency: 1 coins, 2 gems.</summary>
    public int spendType;

    /// <summary>The prize.</summary>
    public int earnAmount;
    public CardState poolStatus;

    /// <summary>The pool's id, sent back in the join requests.</summary>
    public string poolId = "";
}
