using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;
using Quorvane.Protocol;
using static Quorvane.Client.Powerups.PowerWrapperAndEnums;

namespace Quorvane.Client.Powerups;

/// <summary>A card of the power inventory: the power's art, name and count; a tap opens its information popup.</summary>
public sealed partial class PowerSelectionButton_Inventory : PowerTileBase
{
    public Picture powerImageRef = null!;
    public Button powerButtonRef = null!;
    public ButtonPlacementType ButtonPlacementType;

    /// <summary>The card's five art pictures.</summary>
    public PowerTileImages powerUpImageElementsReferences = null!;

    /// <summary>What the card hands to the information popup.</summary>
    public Sprite? _powerInfoCharacterImg;
    public PowerClip? _powerUpIndoClip;

    public Node disabledImg = null!, comingSoonImg = null!, amountBox = null!;

    /// <summary>The small mark that says a tap tells more.</summary>
    public Node infoMark = null!;

    /// <summary>Records the power the card shows; a tap opens its information popup.</summary>
    public void SetupButton(PowerTypes type, string PowerName, int PowerAmount, bool Selection_State, int playerIndexRef, Sprite? powerSprite,
        ButtonPlacementType buttonPlacement)
    {
        Show(type, PowerName);
        powerButtonRef.Label = PowerName;
        ShowAmount(PowerAmount);
        playerIndex = playerIndexRef;
        isEquipped = Selection_State;
        powerImageRef.Show(powerSprite);
        ButtonPlacementType = buttonPlacement;
        powerButtonRef.OnClick.Clear();
        powerButtonRef.OnClick.Subscribe(() => OnClickPowerInfoButton(type));
    }

    /// <summary>Gives the card its art; a coming-soon card shows neither name nor count.</summary>
    public void SetImageDynamicData(Sprite? powerImgBg, Sprite? frame, Sprite? character, Sprite? background, Sprite? nameBox, Sprite? powerInfoCharacterImg,
        PowerClip? powerUpInfoClip, bool isComingSoon)
    {
        var art = powerUpImageElementsReferences;
        art.powerImageBg.Show(powerImgBg);
        art.background.Show(background);
        art.nameBox.Show(nameBox);
        art.character.Show(character);
        art.frame.Show(frame);
        _powerInfoCharacterImg = powerInfoCharacterImg;
        _powerUpIndoClip = powerUpInfoClip;
        amountBox.SetActive(!isComingSoon);
        powerNameText.Node.SetActive(!isComingSoon);
        disabledImg.SetActive(isComingSoon);
        comingSoonImg.SetActive(isComingSoon);
        infoMark.SetActive(!isComingSoon);
        if (isComingSoon)
        {
            powerButtonRef.Label = "Coming Soon";
            powerButtonRef.Interactable = false;
        }
    }

    /// <summary>Opens the information popup with the card's art and clip.</summary>
    public void OnClickPowerInfoButton(PowerTypes type) => PowerInfoPopup.Instance?.PromptPowerInfo(type, _powerInfoCharacterImg,
        powerUpImageElementsReferences.background.Sprite, powerUpImageElementsReferences.frame.Sprite, _powerUpIndoClip);

    /// <summary>An equip request from the card; its tap opens the popup instead.</summary>
    public void OnClickPowerButton()
    {
        isEquipped = true;
        SetPowerSelectionUI();
    }

    /// <summary>Equips one of the card's power when the loadout has room and the count lasts.</summary>
    public void SetPowerSelectionUI()
    {
        if (PowerManager.instance is not { } manager || !MayEquip(manager)) return;
        if (!isEquipped) return;
        manager.SetPowerInEquippedList(powerTypeRef, playerIndex);
    }

    public override void OnAmountGetsUpdated((object? sender, int amount) update)
    {
        ShowAmount(update.amount);
        UpdatePowerButtonState();
    }

    public override void UnEquipeActionCallback((object? sender, PowerBase power) unequip) => UpdatePowerButtonState();

    /// <summary>Whether any copy of the card's power is in the loadout; the card shows no mark of it.</summary>
    public override void UpdatePowerButtonState() => isEquipped = CopiesIn(playerIndex) > 0;

    private void ShowAmount(int amount)
    {
        powerAmountText.Text = PowerCountText.Of(amount);
        powerAmountText.Color = amount > 0 ? UI.Art.Palette.Text : UI.Art.Palette.TextMuted;
    }
}

/// <summary>The five art pictures of a power card.</summary>
public sealed record PowerTileImages(Picture background, Picture nameBox, Picture frame, Picture character, Picture powerImageBg);
