using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;
using Quorvane.Protocol;
using static Quorvane.Client.Powerups.PowerWrapperAndEnums;

namespace Quorvane.Client.Powerups;

/// <summary>
/// A tile of the pre-match and rematch power pickers: a tap equips one more of its power, a badge counts the copies in
/// the loadout, and a small button opens the power's information popup.
/// </summary>
public sealed partial class PowerSelectionButton : PowerTileBase
{
    public Label selectedAmountText = null!;
    public Node selectedPowerCountImage = null!;
    public Node powerSelectionImage = null!;
    public Picture powerImageRef = null!;
    public Button infoButtonRef = null!, powerButtonRef = null!;
    public ButtonPlacementType ButtonPlacementType;
    public Node disableInput = null!;
    public Picture buttonBgImage = null!, nameBoxBgImage = null!, powerAmountBgImage = null!;

    /// <summary>Records the power the tile offers; a set-up equips nothing and alerts nothing.</summary>
    public void SetupButton(PowerTypes type, string PowerName, int PowerAmount, bool Selection_State, int playerIndexRef, Sprite? powerSprite,
        ButtonPlacementType buttonPlacement)
    {
        Show(type, PowerName);
        powerButtonRef.Label = PowerName;
        powerAmountText.Text = PowerCountText.Of(PowerAmount);
        disableInput.SetActive(PowerAmount <= 0);
        playerIndex = playerIndexRef;
        isEquipped = Selection_State;
        powerImageRef.Show(powerSprite ?? PowerManager.instance?.powersScriptable.GetByType(type)?.powerIcon);
        ButtonPlacementType = buttonPlacement;
        infoButtonRef.OnClick.Clear();
        infoButtonRef.OnClick.Subscribe(() => OnClickPowerInfoButton(type));
        selectedAmountText.Text = "";
    }

    /// <summary>The tile's own art: background, name box and the colour behind its count.</summary>
    public void SetImageData(Sprite? background, Sprite? nameBox, SkiaSharp.SKColor amountColour)
    {
        buttonBgImage.Sprite = background;
        nameBoxBgImage.Sprite = nameBox;
        powerAmountBgImage.Color = amountColour;
    }

    /// <summary>The tap: one more of the power into the loadout.</summary>
    public void OnClickPowerButton()
    {
        isEquipped = true;
        SetPowerSelectionUI();
        SoundManager.instance?.PlaySelectSfx();
    }

    /// <summary>Equips one of the tile's power, when the loadout has room and the count lasts.</summary>
    public void SetPowerSelectionUI()
    {
        if (PowerManager.instance is not { } manager || !MayEquip(manager)) return;
        if (!isEquipped) return;
        if (ButtonPlacementType == ButtonPlacementType.Rematch) PowerChanges.Send(powerTypeRef, SREQ_PowerChangeData.Equip);
        manager.SetPowerInEquippedList(powerTypeRef, playerIndex);
    }

    /// <summary>The information popup with the catalogue's icon for a character.</summary>
    public void OnClickPowerInfoButton(PowerTypes type) => PowerInfoPopup.Instance?.PromptPowerInfo(type, null, null, null, null);

    public override void OnAmountGetsUpdated((object? sender, int amount) update)
    {
        powerAmountText.Text = PowerCountText.Of(update.amount);
        disableInput.SetActive(update.amount <= 0);
        UpdatePowerButtonState();
    }

    public override void UnEquipeActionCallback((object? sender, PowerBase power) unequip) => Mark(CopiesIn(unequip.power.playerIndex));

    /// <summary>The equipped mark and the badge follow the copies of the tile's power in its player's loadout.</summary>
    public override void UpdatePowerButtonState() => Mark(CopiesIn(playerIndex));

    private void Mark(int copies)
    {
        isEquipped = copies > 0;
        powerSelectionImage.SetActive(isEquipped);
        selectedPowerCountImage.SetActive(isEquipped);
        selectedAmountText.Text = copies > 0 ? copies.ToString(System.Globalization.CultureInfo.InvariantCulture) : "";
    }
}
