using Quorvane.Client.UI.Art;
using Quorvane.Engine.Drawing;

namespace Quorvane.Client.Rewards;

/// <summary>Turns a coin or gem amount into a pile of matching size.</summary>
public sealed class ResourceManager
{
    /// <summary>The one shared table.</summary>
    public static ResourceManager Shared { get; } = new();

    /// <summary>Ascending lower bounds of the amounts each pile shows.</summary>
    public List<int> coinRangeList = [0, 50, 100, 500];
    public List<int> gemsRangeList = [0, 5, 10, 25];

    /// <summary>The piles, smallest first.</summary>
    public Sprite[] coinStackArray = [.. Enumerable.Range(1, 4).Select(n => RewardArt.Pile(Icon.Coin, n))];
    public Sprite[] gemsStackArray = [.. Enumerable.Range(1, 4).Select(n => RewardArt.Pile(Icon.Gem, n))];

    public Sprite GetCoinStackSprite(int amount) => coinStackArray[RangeIndex(coinRangeList, amount)];

    public Sprite GetGemsStackSprite(int amount) => gemsStackArray[RangeIndex(gemsRangeList, amount)];

    /// <summary>The index of the range that holds <paramref name="amount"/>: below the first bound 0, at or above the last bound the last.</summary>
    public static int RangeIndex(IReadOnlyList<int> bounds, int amount)
    {
        if (amount < bounds[0]) return 0;
        for (var i = 0; i < bounds.Count - 1; i++)
            if (bounds[i] <= amount && amount < bounds[i + 1]) return i;
        return bounds.Count - 1;
    }
}
