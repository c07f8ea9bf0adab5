using Quorvane.Client.Core;
using Quorvane.Client.Powerups;
using Quorvane.Client.Server;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Protocol;

namespace Quorvane.Client.Rewards;

/// <summary>The shop: coin packs for gems on one tab, powers for coins or gems on the other. Every row comes from the back end.</summary>
public sealed partial class ShopScreen : Screen
{
    static ShopScreen() => ClassWide.OnReset(static () => Instance = null);

    /// <summary>The first shop made.</summary>
    public static ShopScreen? Instance;

    /// <summary>The tabs by their numbers; callers pass these.</summary>
    public enum TabType
    {
        Coins = 0,
        PowerUps = 2,
    }

    public List<TabWrapperClass> AllTabsRef = [];
    public List<StoreElementItemButton> CoinsBuyShopButtonsRef = [];
    public List<PowerShopButton> powerShopButtonsRef = [];

    /// <summary>Ascending lower bounds of the coin-pack amounts that each pack picture shows.</summary>
    public List<int> coinRangeList = [.. ShopTexts.CoinPackBounds];
    public Sprite[] coinCategoriesSprite = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance ??= this;
        PowerShop.selectTab = OnTabSelected;
    }

    /// <summary>Picks a tab by its number, after the click cue and a connectivity check; it does not open the shop.</summary>
    public void OnTabSelected(int index)
    {
        Log.Info("OnTabSelected: " + index);
        SoundManager.instance?.PlayButtonClick();
        if (!this.IsInternetAvailable()) return;
        SetShopTab(index);
    }

    /// <summary>Selects one tab, deselects the others, and asks for the selected tab's rows again.</summary>
    public void SetShopTab(int tab)
    {
        foreach (var entry in AllTabsRef)
        {
            var selected = (int)entry.MyTabType == tab;
            entry.Select(selected);
            if (!selected) continue;
            if (entry.MyTabType == TabType.Coins) UpdateCoinsTabInStore();
            else UpdatePowerUpsTabInStore();
        }
    }

    public override void Show()
    {
        base.Show();
        SetShopTab((int)TabType.Coins);
        var views = ViewController.instance;
        BottomBarMenu.instance?.DisableAddCoinAndGemsButton(false);
        views.ShowPopup(PopupName.BottomBarPopup, false);
        if (BottomBarMenu.instance is { } bar) bar.SelectButton(bar.Tab(BottomBarMenuButton.ButtonType.Shop));
    }

    public override void Hide()
    {
        base.Hide();
        BottomBarMenu.instance?.DisableAddCoinAndGemsButton(true);
        foreach (var entry in AllTabsRef) entry.TabContentParentRef.SetActive(false);
    }

    public override void Back()
    {
        base.Back();
        foreach (var entry in AllTabsRef) entry.TabContentParentRef.SetActive(false);
    }

    public void UpdateCoinsTabInStore() => Listing("1", reply =>
    {
        Log.Info("MyGameData.API_Get_StoreListingData: Response For Coins : " + ProtocolJson.Write(reply));
        foreach (var row in reply.data) InitializeNewShopCoinElement(row);
    });

    public void UpdatePowerUpsTabInStore() => Listing("3", reply =>
    {
        Log.Info("MyGameData.API_Get_StoreListingData: Response For Power-Ups : " + ProtocolJson.Write(reply));
        foreach (var row in reply.data) InitializeNewShopPower(row);
    });

    // The listings on their way, by item type: opening the shop selects its tab both from the caller and from Show, and
    // one listing answers both.
    private readonly HashSet<string> listing = [];

    private void Listing(string itemType, Action<Res_Store_Root> built)
    {
        if (!listing.Add(itemType)) return;
        StartRoutine(ApiCalls.instance.MakeGetApiCall(MyGameData.API_Get_StoreListingData, Query(itemType), built, () => listing.Remove(itemType)));
    }

    private static KeyValuePair<string, string>[] Query(string itemType) => [new("rewardItemType", itemType), new("page", "1"), new("perPage", "10")];

    /// <summary>Makes or refreshes the tile of a coin pack; a row that is not sold for gems is no pack of this shop.</summary>
    public void InitializeNewShopCoinElement(Res_Store_Data row)
    {
        if (row.claimOptions.Count == 0 || row.claimOptions[0].spendItem != RewardArt.Gems) return;
        var price = row.claimOptions[0].spendAmount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var priceText = HelperUtil.getSpriteStrShop("Gems") + " " + price;
        var tile = CoinsBuyShopButtonsRef.Find(t => t.ButtonId == row._id);
        if (tile is null)
        {
            if (NewTile<StoreElementItemButton>(TabType.Coins) is not { } made) return;
            tile = made;
            CoinsBuyShopButtonsRef.Add(tile);
        }
        tile.SetupButton(row._id, row.earnAmount.ToString(System.Globalization.CultureInfo.InvariantCulture), priceText, price);
        tile.SetBgForCoin();
        tile.SetProductIcon(coinCategoriesSprite[GetCoinRange(row.earnAmount)]);
    }

    /// <summary>Makes or refreshes the tile of a power the player's list holds; a row without both prices is skipped.</summary>
    public void InitializeNewShopPower(Res_Store_Data row)
    {
        var type = (PowerTypes)row.powerupType;
        if (PowerManager.instance?.Owned(type) is not { } power)
        {
            Log.Info("There is power found of type : " + type);
            return;
        }
        if (row.claimOptions.Count < 2) return;
        var tile = powerShopButtonsRef.Find(t => t.powerTypeRef == type);
        var fresh = tile is null;
        if (tile is null)
        {
            if (NewTile<PowerShopButton>(TabType.PowerUps) is not { } made) return;
            tile = made;
        }
        tile.SetupButton(row._id, power.powerType, power.powerName, power.Amount, RewardArt.PowerIcon(type), row.earnAmount,
            row.claimOptions[0].spendAmount, row.claimOptions[1].spendAmount);
        if (!fresh) return;
        tile.SetImageData(PowerArtTable.FamilyOf(type));
        powerShopButtonsRef.Add(tile);
    }

    /// <summary>The picture index of a coin pack by its amount.</summary>
    public int GetCoinRange(int amount) => ResourceManager.RangeIndex(coinRangeList, amount);

    private TabWrapperClass Tab(TabType type) => AllTabsRef.First(t => t.MyTabType == type);

    // A tile from the tab's template, under the tab's first row parent; what a template makes without the tile's component
    // is said in the log and taken away again, so that the grid keeps no empty cell.
    private T? NewTile<T>(TabType type) where T : Component
    {
        var tab = Tab(type);
        var node = tab.ElementTemplate();
        tab.ContentParentRef[0].AddChild(node);
        if (node.Get<T>() is { } tile) return tile;
        Log.Warn("There is no script attached as " + typeof(T).Name);
        node.Destroy();
        return null;
    }
}
