using Quorvane.Client.Core;

namespace Quorvane.Client.Powerups;

/// <summary>The way from the power views to the shop's tabs; the shop says which tab it opens on.</summary>
public static class PowerShop
{
    static PowerShop() => ClassWide.OnReset(static () => selectTab = null);

    /// <summary>Selects a tab of the shop by position; the shop sets it when it is made.</summary>
    public static Action<int>? selectTab;

    /// <summary>Opens the shop on a tab.</summary>
    public static void Open(int tab)
    {
        Navigation.Change(ScreenName.ShopScreen);
        selectTab?.Invoke(tab);
    }
}
