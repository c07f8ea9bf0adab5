using Quorvane.Client.UI.Art;
using Quorvane.Engine.Drawing;
using SkiaSharp;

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
    public Sprite[] coinStackArray = [.. Enumerable.Range(1, 4).Select(n => Pile(Icon.Coin, n))];
    public Sprite[] gemsStackArray = [.. Enumerable.Range(1, 4).Select(n => Pile(Icon.Gem, n))];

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

    // A heap of n pieces: one alone, then side by side and stacked, the biggest heap four high.
    private static Sprite Pile(Icon icon, int n) => Sprite.Record(200, 200, canvas =>
    {
        var piece = Icons.Get(icon);
        (float X, float Y, float Size)[] spots = n switch
        {
            1 => [(40, 40, 120)],
            2 => [(16, 60, 110), (74, 40, 110)],
            3 => [(6, 76, 100), (94, 76, 100), (50, 22, 104)],
            _ => [(0, 96, 92), (108, 96, 92), (54, 90, 96), (30, 36, 96), (82, 10, 100)],
        };
        using var shadow = new SKPaint { Color = new SKColor(0, 0, 0, 70), IsAntialias = true };
        canvas.DrawOval(new SKRect(20, 170, 180, 196), shadow);
        foreach (var (x, y, size) in spots) piece.Draw(canvas, new SKRect(x, y, x + size, y + size), null, 2);
    });
}
