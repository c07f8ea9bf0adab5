namespace Quorvane.Protocol;

/// <summary>
/// What a reward or a listing gives, as the integer <c>itemType</c> or <c>rewardItemType</c>. A tap-card reward uses 0
/// for the bomb, a scratch card 0 for no reward.
/// </summary>
public enum ItemType
{
    Coins = 1,
    Gems = 2,
    Powerup = 3,
}

/// <summary>The currency of a price, as the integer <c>spendItem</c> or <c>spendType</c>.</summary>
public static class Currency
{
    public const int Coins = 1;
    public const int Gems = 2;
}
