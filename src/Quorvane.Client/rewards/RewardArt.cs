using Quorvane.Client.Powerups;
using Quorvane.Client.UI.Art;
using Quorvane.Engine.Drawing;
using Quorvane.Protocol;
using SkiaSharp;

namespace Quorvane.Client.Rewards;

/// <summary>The pictures of rewards by their item codes: 1 coins, 2 gems, 3 a power.</summary>
public static class RewardArt
{
    public const int Coins = 1, Gems = 2, Power = 3;

    /// <summary>The picture of one reward: a pile for coins and gems, the power's own icon for a power.</summary>
    public static Sprite? Of(int itemType, int powerupType, int amount) => itemType switch
    {
        Coins => ResourceManager.Shared.GetCoinStackSprite(amount),
        Gems => ResourceManager.Shared.GetGemsStackSprite(amount),
        Power => PowerIcon((PowerTypes)powerupType),
        _ => null,
    };

    /// <summary>The catalogue icon of a power, or the kit's tile when the catalogue lacks it.</summary>
    public static Sprite? PowerIcon(PowerTypes type) =>
        PowerManager.instance?.powersScriptable.GetByType(type)?.powerIcon
        ?? (PowerArtTable.IconOf(type) is { } icon ? Icons.Get(icon) : null);

    /// <summary>The name of a power in the catalogue.</summary>
    public static string PowerName(PowerTypes type) =>
        PowerManager.instance?.powersScriptable.GetByType(type)?.powerName ?? type.ToString();

    /// <summary>A heap of <paramref name="n"/> pieces: one alone, then side by side and stacked, the biggest heap four high.</summary>
    public static Sprite Pile(Icon icon, int n) => Sprite.Record(200, 200, canvas =>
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
