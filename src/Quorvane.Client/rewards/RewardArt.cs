using Quorvane.Client.Powerups;
using Quorvane.Client.UI.Art;
using Quorvane.Engine.Drawing;
using Quorvane.Protocol;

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
}
