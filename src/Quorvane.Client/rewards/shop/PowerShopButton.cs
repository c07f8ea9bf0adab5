/*
 * Sells one power from a shop tile. SetupButton fills the tile from a store row and wires its
 * buttons; plus and minus change CurrentBuyAmount, from which UpdateBuyAmountInUI redraws the
 * quantity and both prices. A coin or gem click goes through Buy, which fixes the quantity and a
 * request id and opens the confirmation dialog; its yes runs Purchase, which posts the order and,
 * on success, updates the profile and resets the quantity. The owned count follows the power's
 * UpdateAmountUI event, joined in SetupButton and left in OnDestroy. The widget fields must be
 * assigned before SetupButton runs.
 */
using System.Globalization;
using Quorvane.Client.Core;
using Quorvane.Client.Powerups;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;
using Quorvane.Protocol;

namespace Quorvane.Client.Rewards;

/// <summary>A power for sale: one to ten at a time, for coins or for gems, after a yes in the confirmation dialog.</summary>
public sealed partial class PowerShopButton : Component
{
    public string ButtonId = "";
    public PowerTypes powerTypeRef;
    public Label powerNameText = null!, powerAmountText = null!, BuyAmountTextRef = null!, BuyByCoinsAmountTextRef = null!, BuyByGemsAmountTextRef = null!;
    public Picture powerImageRef = null!;
    public Button infoButtonRef = null!, AddBuyButton = null!, RemoveBuyButton = null!, BuyByCoins = null!, BuyByGems = null!;
    /// <summary>
    /// The quantity the next order will carry. Nothing redraws on assignment, so code that changes
    /// it must call UpdateBuyAmountInUI afterwards.
    /// </summary>
    public int CurrentBuyAmount;
    public int BuyByCoinsBaseAmount = 10;
    public int BuyByGemsBaseAmount = 5;

    /// <summary>
    /// The power whose amount event this tile listens to. Null when there is no manager or the
    /// manager has no such power; the owned count then stays as SetupButton wrote it.
    /// </summary>
    private PowerBase? owned;

    /// <summary>
    /// Runs again on the same tile whenever the listing is refreshed, so each step replaces what an
    /// earlier call left. A null icon keeps the current picture.
    /// </summary>
    public void SetupButton(string id, PowerTypes type, string powerName, int ownedAmount, Sprite? icon, int startQuantity, int coinUnitPrice, int gemUnitPrice)
    {
        ButtonId = id;
        powerTypeRef = type;
        powerNameText.Text = powerName;
        powerAmountText.Text = ShopTexts.Owned + ownedAmount.ToString(CultureInfo.InvariantCulture);
        if (icon is not null) powerImageRef.Sprite = icon;
        Relisten(infoButtonRef, () => OnClickPowerInfoButton(powerTypeRef));
        CurrentBuyAmount = startQuantity;
        BuyByCoinsBaseAmount = coinUnitPrice;
        BuyByGemsBaseAmount = gemUnitPrice;
        Relisten(AddBuyButton, AddBuyAmount);
        Relisten(RemoveBuyButton, RemoveBuyAmount);
        // Leaves the old power before the field is overwritten: afterwards the tile would have no
        // reference left to unsubscribe with, and a refresh would add a second handler.
        owned?.UpdateAmountUI.Unsubscribe(OnAmountGetsUpdated);
        owned = PowerManager.instance?.Owned(type);
        owned?.UpdateAmountUI.Subscribe(OnAmountGetsUpdated);
        BuyByCoins.Label = "Buy " + powerName + " with Coins";
        BuyByGems.Label = "Buy " + powerName + " with Gems";
        infoButtonRef.Label = powerName + " Info";
        AddBuyButton.Label = "More " + powerName;
        RemoveBuyButton.Label = "Fewer " + powerName;
        UpdateBuyAmountInUI();
    }

    /// <summary>The tile takes the colours of its power.</summary>
    public partial void SetImageData(UI.Art.Family family);

    public void UpdateBuyAmountInUI()
    {
        // The quantity's limits are enforced here, by switching the buttons off: at 1 minus is
        // dead, at 10 plus is dead, and from 2 to 9 both work.
        RemoveBuyButton.Interactable = CurrentBuyAmount > 1;
        AddBuyButton.Interactable = CurrentBuyAmount < ShopTexts.MaxQuantity;
        BuyAmountTextRef.Text = CurrentBuyAmount.ToString(CultureInfo.InvariantCulture);
        BuyByCoinsAmountTextRef.Text = CoinPrice;
        BuyByGemsAmountTextRef.Text = GemPrice;
    }

    /// <summary>
    /// The unit price times the quantity, worked out at each read: a base of 10 and a quantity of 3
    /// show 30 after the coin sprite.
    /// </summary>
    private string CoinPrice => HelperUtil.getSpriteStrShop("Coins") + " " + (BuyByCoinsBaseAmount * CurrentBuyAmount).ToString(CultureInfo.InvariantCulture);

    private string GemPrice => HelperUtil.getSpriteStrShop("Gems") + " " + (BuyByGemsBaseAmount * CurrentBuyAmount).ToString(CultureInfo.InvariantCulture);

    public void AddBuyAmount()
    {
        CurrentBuyAmount++;
        UpdateBuyAmountInUI();
        SoundManager.instance?.PlaySelectSfx();
    }

    /// <summary>
    /// Does not test the lower bound itself; it relies on the minus button being disabled at 1, so
    /// a caller other than that button must check first.
    /// </summary>
    public void RemoveBuyAmount()
    {
        CurrentBuyAmount--;
        UpdateBuyAmountInUI();
        SoundManager.instance?.PlayDeSelectSfx();
    }

    /// <summary>
    /// Goes back to one, not to the start quantity that SetupButton was given.
    /// </summary>
    public void ResetPowerShopButtonData()
    {
        CurrentBuyAmount = 1;
        UpdateBuyAmountInUI();
    }

    public void OnClickBuyByCoinsMethod() => Buy(RewardArt.Coins);

    public void OnClickBuyByGemsMethod() => Buy(RewardArt.Gems);

    public void OnClickPowerInfoButton(PowerTypes type)
    {
        var art = PowerArtTable.Of(type);
        // The player is in the shop already: the popup offers no way to it.
        PowerInfoPopup.Instance?.ManageAddMoreButton(false);
        PowerInfoPopup.Instance?.PromptPowerInfo(type, art.powerInfoCharacterImg, art.powerImageBg, art.frame, art.powerUpInfoClip);
    }

    /// <summary>
    /// The event carries the new total, not a difference, so the text is replaced as a whole.
    /// </summary>
    public void OnAmountGetsUpdated((object? sender, int amount) change) =>
        powerAmountText.Text = ShopTexts.Owned + change.amount.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Without this the power's event would go on writing to the label of a destroyed tile.
    /// </summary>
    protected override void OnDestroy() => owned?.UpdateAmountUI.Unsubscribe(OnAmountGetsUpdated);

    private void Buy(int spendItem)
    {
        SoundManager.instance?.PlayButtonClick();
        if (!this.IsInternetAvailable()) return;
        var views = ViewController.instance;
        // Copied so that the question, the order, the flight and the analytics agree on one
        // number, even if CurrentBuyAmount changes before the reply.
        var quantity = CurrentBuyAmount;
        var requestId = Guid.NewGuid().ToString("N");
        var text = string.Format(CultureInfo.InvariantCulture, ShopTexts.BuyPowers, quantity, powerNameText.Text);
        views.GetPopup<ConfirmationPopup>(PopupName.ConfirmationPopup).SetMessageCallback(ShopTexts.PurchaseHeader, text, () => Purchase(spendItem, quantity, requestId),
            spendItem == RewardArt.Coins ? CoinPrice : GemPrice, null, PopupSFXType.None);
        views.ShowPopup(PopupName.ConfirmationPopup, true);
    }

    // One id per confirmation: a Yes that reaches the back end twice buys once.
    private void Purchase(int spendItem, int quantity, string requestId)
    {
        // The order names the item, the quantity and the currency but no price; the price shown in
        // the dialog is not sent.
        var order = new Res_Store_BuyItemData { _id = ButtonId, claimQuantity = quantity, spendItem = spendItem, requestId = requestId };
        // The first callback handles success, the second failure. A failure only shows the reply's
        // message: profile and quantity stay as they were, so the player can try again.
        StartRoutine(Server.ApiCalls.instance.MakePostApiCall<Res_Store_BuyItemData, Res_Store_ItemBuyUpdate>(MyGameData.API_Post_StoreListingData, order, reply =>
        {
            Log.Info("MyGameData.API_Post_StoreListingData: Response : " + ProtocolJson.Write(reply));
            MyGameData.UpdateUserProfile(reply.data);
            MyGameData.refreshProfile();
            // The flight belongs to the flight layer: the player may have left the shop before the reply came.
            if (AnimationHandler.instance is { } flights) flights.StartRoutine(flights.Anim_ShopPowerUp(powerImageRef.Node, 0.1f, Math.Min(quantity, ShopTexts.MaxQuantity), null));
            // The event object is shared and reused, so the name, the quantity and both currency
            // flags are set again before each logging. This happens only after a successful reply.
            MyGameData.powerUpPurchaseEventData.powerUpName = powerNameText.Text;
            MyGameData.powerUpPurchaseEventData.powerUpPurchaseQuantity = quantity.ToString(CultureInfo.InvariantCulture);
            MyGameData.powerUpPurchaseEventData.purchaseFromCoin = spendItem == RewardArt.Coins;
            MyGameData.powerUpPurchaseEventData.purchaseFromGem = spendItem == RewardArt.Gems;
            AnalyticsManager.LogEvent(AnalyticsEvents.PowerUpPurchaseTap, MyGameData.powerUpPurchaseEventData);
            ResetPowerShopButtonData();
        }, reply => RewardAlerts.Show(reply.meta.message, "Close", null), false));
    }

    /// <summary>
    /// Leaves the button with exactly one handler. Without the clear, a tile set up twice would act
    /// twice on one click; any listener added elsewhere is dropped too.
    /// </summary>
    private static void Relisten(Button button, Action action)
    {
        button.OnClick.Clear();
        button.OnClick.Subscribe(action);
    }
}
