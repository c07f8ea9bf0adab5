/*
 * Holds one coin pack and carries its purchase for gems. SetupButton stores the id, amount and
 * price; a click then opens the confirmation dialog, and a yes logs the event and calls
 * ProductPurchased, which posts the order and applies the reply to the profile. The label texts
 * double as data, read back for the dialog, the analytics and the coin flight, so SetupButton must
 * run before a click.
 */
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;
using Quorvane.Protocol;

namespace Quorvane.Client.Rewards;

/// <summary>A coin pack: so many coins for so many gems, after a yes in the confirmation dialog.</summary>
public sealed partial class StoreElementItemButton : Component
{
    public string ButtonId = "";
    public Label amountText = null!, buttonTextRef = null!;
    /// <summary>
    /// The gem price as bare digits, without the sprite prefix that buttonTextRef shows; the
    /// question and the analytics use it.
    /// </summary>
    public string purchaseAmountText = "";
    public Button BuyButtonRef = null!;
    public Picture productIcon = null!, backgroundImage = null!, glowImage = null!;
    public Sprite? coinBgSprite, coinGlowSprite;

    public void SetupButton(string id, string amount, string priceText, string gemPrice)
    {
        ButtonId = id;
        amountText.Text = amount;
        buttonTextRef.Text = priceText;
        purchaseAmountText = gemPrice;
        BuyButtonRef.Label = "Buy " + amount + " Coins";
        // Make has already subscribed this handler, and a refresh calls SetupButton again; without
        // the clear one click would run it several times.
        BuyButtonRef.OnClick.Clear();
        BuyButtonRef.OnClick.Subscribe(OnClickBuyByGemsMethod);
    }

    public void SetBgForCoin()
    {
        backgroundImage.Sprite = coinBgSprite;
        glowImage.Sprite = coinGlowSprite;
    }

    public void SetProductIcon(Sprite sprite) => productIcon.Sprite = sprite;

    /// <summary>The buy button: asks first, then buys.</summary>
    public void OnClickBuyByGemsMethod()
    {
        SoundManager.instance?.PlayButtonClick();
        if (!this.IsInternetAvailable()) return;
        var views = ViewController.instance;
        var text = string.Format(System.Globalization.CultureInfo.InvariantCulture, ShopTexts.BuyCoins, amountText.Text, purchaseAmountText);
        // Made outside the callback and captured by it: made inside, a yes that ran twice would
        // send two different ids.
        var requestId = Guid.NewGuid().ToString("N");
        views.GetPopup<ConfirmationPopup>(PopupName.ConfirmationPopup).SetMessageCallback(ShopTexts.PurchaseHeader, text, () =>
        {
            // Logged at the yes, before the order is sent, so the event records the tap and not a
            // completed purchase.
            MyGameData.gemToCoinConversionEventData.CurrentPurchasedCoinCount = amountText.Text;
            MyGameData.gemToCoinConversionEventData.CurrentSpendGemCount = purchaseAmountText;
            AnalyticsManager.LogEvent(AnalyticsEvents.GemToCoinsTap, MyGameData.gemToCoinConversionEventData);
            ProductPurchased(requestId);
        }, buttonTextRef.Text, null, PopupSFXType.None);
        views.ShowPopup(PopupName.ConfirmationPopup, true);
    }

    /// <summary>Buys the pack; the coins fly to the wallet, which ends on the back end's totals. One id per confirmation buys once.</summary>
    public void ProductPurchased(string requestId)
    {
        var order = new Res_Store_BuyItemData { _id = ButtonId, claimQuantity = 1, spendItem = RewardArt.Gems, requestId = requestId };
        StartRoutine(Server.ApiCalls.instance.MakePostApiCall<Res_Store_BuyItemData, Res_Store_ItemBuyUpdate>(MyGameData.API_Post_StoreListingData, order, reply =>
        {
            Log.Info("MyGameData.API_Post_StoreListingData: Response : " + ProtocolJson.Write(reply));
            // Only sets the size of the flight: 100 coins or fewer pass 10 to SpawnCoin, 500 pass
            // 15, and a text that is no number counts as 0 and passes 10.
            var amount = int.TryParse(amountText.Text, out var a) ? a : 0;
            MyGameData.UpdateUserProfile(reply.data);
            if (AnimationHandler.instance is { } flights) flights.SpawnCoin(amount <= 100 ? 10 : 15, 0.1f, reply.data, 0, 0.4f, null);
            else MyGameData.refreshProfile();
        }, reply => RewardAlerts.Show(reply.meta.message, "Close", null), false));
    }
}
