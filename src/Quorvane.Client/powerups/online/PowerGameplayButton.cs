using Quorvane.Client.Board;
using Quorvane.Client.Board.Gameplay;
using Quorvane.Client.Core;
using Quorvane.Client.Online;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Protocol;
using static Quorvane.Client.Powerups.PowerWrapperAndEnums;

namespace Quorvane.Client.Powerups;

/// <summary>
/// One slot of a power bar in an online match: the local player's selects, aims and cancels its power; the
/// opponent's only shows the loadout, the used slots and the power being aimed.
/// </summary>
public sealed partial class PowerGameplayButton : PowerBarButton
{
    public Picture powerIconImage = null!;

    /// <summary>The selection glow, the frame player that draws into it, and its frames.</summary>
    public Picture powerUpSelectionAnimationImage = null!;
    public Core.SpriteFrameAnimator powerUpSelectionAnimationRef = null!;
    public IReadOnlyList<Sprite> powerUpSelectionAnimationSprites = SelectionGlowFrames.Of(PowerTuning.BarButtonSize);

    /// <summary>The tick on the cover of a used slot.</summary>
    public Node usedMark = null!;

    public ButtonPlacementType MyPlacementRef;
    public Node EmptyPanel = null!;

    /// <summary>Raises the button over the dimming overlays while its glow shows.</summary>
    public Canvas canvasForSorting = null!;

    public int _powerUpSelectionSpriteAnimationFPS = PowerTuning.GlowFramesPerSecond;
    public int _powerUpSelectionImageSortingOrder = PowerTuning.RaisedButtonOrder;

    /// <summary>The name of the glow's animation.</summary>
    public const string SelectionAnimationName = "PU Selection";
    private bool joined;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (MyPlacementRef != ButtonPlacementType.OnlyForDisplay && powerTypeRef != PowerTypes.none) addAllEvents();
    }

    /// <inheritdoc />
    protected override void OnDisable() => removeAllEvents();

    /// <summary>Fills the slot with a power; <paramref name="swap_slot_index"/> is the place it takes in its bar, -1 to stay.</summary>
    public void SetupButton(PowerTypes type, string PowerName, int slotIndex, int playerIndexRef, ButtonPlacementType buttonPlacement, int swap_slot_index)
    {
        Node.Name += type;
        powerTypeRef = type;
        powerNameText.Text = PowerName;
        powerIconImage.Sprite = PowerManager.instance?.powersScriptable.GetByType(type)?.powerIcon
            ?? (PowerArtTable.IconOf(type) is { } icon ? UI.Art.Icons.Get(icon) : null);
        powerIconImage.Node.SetActive(true);
        EmptyPanel.SetActive(false);
        powerIndex = slotIndex;
        playerIndex = playerIndexRef;
        powerSelectionButton.OnClick.Clear();
        powerSelectionButton.Label = PowerName;
        removeAllEvents();
        if (buttonPlacement != ButtonPlacementType.OnlyForDisplay)
        {
            powerSelectionButton.OnClick.Subscribe(OnClickPowerButton);
            addAllEvents();
        }
        powerButtonRef.SetActive(false);
        MyPlacementRef = buttonPlacement;
        powerSelectionButton.Interactable = buttonPlacement != ButtonPlacementType.OnlyForDisplay;
        if (swap_slot_index != -1) Node.SetSiblingIndex(swap_slot_index);
    }

    /// <summary>An empty slot: covered, and deaf to taps and events.</summary>
    public void SetupButton(int slotIndex, int playerIndexRef, ButtonPlacementType buttonPlacement)
    {
        powerIndex = slotIndex;
        playerIndex = playerIndexRef;
        powerButtonRef.SetActive(true);
        EmptyPanel.SetActive(true);
        powerIconImage.Node.SetActive(false);
        removeAllEvents();
        powerSelectionButton.OnClick.Clear();
        powerSelectionButton.Interactable = false;
        MyPlacementRef = buttonPlacement;
    }

    /// <summary>The tap: selects the slot's power, or cancels it when it is the selection.</summary>
    public void OnClickPowerButton()
    {
        if (MyGameData.currentGameMode == GameMode.Online && !MyGameData.isPlayerTurn) return;
        if (MyPlacementRef == ButtonPlacementType.OnlyForDisplay || powerTypeRef == PowerTypes.none) return;
        if (inUse)
        {
            DeselectCurrentPower(false);
            return;
        }
        if (PowerManager.instance is not { } manager) return;
        ChangePowerSelectionAnimationVisibility(true);
        if (manager.GetPowerBaseElement(powerIndex, playerIndex) is not { } power)
        {
            ChangePowerSelectionAnimationVisibility(false);
            return;
        }
        inUse = power.slotIndex == powerIndex;
        powerSelectionImage.SetActive(inUse);
        // A kind that needs no target is used here, so its use leaves before the selection; the opponent's game lights
        // the slot from the use itself.
        var (type, slot) = (powerTypeRef, powerIndex);
        power.InitializePower(manager.playersPowerList[playerIndex]);
        OnlineGame.instance?.Emit_SendPowerUpSelected(type, slot, true);
        SoundManager.instance?.PlayGamePlayPowerSelection();
    }

    /// <summary>Cancels the selection of this slot; after a rejoin nothing is told to the server.</summary>
    public void DeselectCurrentPower(bool isFromReconnect)
    {
        PowerManager.instance?.CancelCurrentSelectedPower();
        powerUpSelectionAnimationImage.Node.SetActive(false);
        inUse = false;
        ChangePowerSelectionAnimationVisibility(false);
        if (!isFromReconnect) OnlineGame.instance?.Emit_SendPowerUpSelected(powerTypeRef, powerIndex, false);
        SoundManager.instance?.PlayGamePlayPowerDeSelection();
    }

    /// <summary>Starts (true) or stops (false) the selected look: the glow, the raised button and the dimming.</summary>
    public void ChangePowerSelectionAnimationVisibility(bool status)
    {
        var gameplay = GameplayScreen.instance;
        if (!status)
        {
            HideGlow();
            gameplay?.PowerUpGamePlayOverlayVisibility(false, true);
            if (powerTypeRef == PowerTypes.DominoEffect) DisableDominoDeselectGameBoardClick();
            return;
        }
        if (Node.Parent is { } bar)
            foreach (var sibling in bar.Children)
                sibling.Get<PowerGameplayButton>()?.HideGlow();
        ShowGlow();
        gameplay?.PowerUpGamePlayOverlayVisibility(true, true);
        if (powerTypeRef == PowerTypes.DominoEffect) EnableDominoDeselectGameBoardClick();
    }

    /// <summary>A domino slot: a tap anywhere on the board off the targets cancels it.</summary>
    public void EnableDominoDeselectGameBoardClick()
    {
        if (powerTypeRef == PowerTypes.DominoEffect) GameplayScreen.instance?.EnablePowerDeselectBoardClick();
    }

    public void DisableDominoDeselectGameBoardClick()
    {
        if (powerTypeRef == PowerTypes.DominoEffect) GameplayScreen.instance?.DisablePowerDeselectBoardClick();
    }

    /// <summary>The glow goes and the button sinks back among the others.</summary>
    public void HidePuSelectedAnimationSprite()
    {
        HideGlow();
        DisableDominoDeselectGameBoardClick();
    }

    /// <summary>The opponent aims with this slot: its glow shows, raised over the overlays.</summary>
    public void ShowOpponentPUSelectedAnimationSprite() => ShowGlow();

    public void HideOpponentPUSelectedAnimationSprite() => HideGlow();

    /// <summary>The server's mark: used (true) or not. A local used slot loses its power.</summary>
    public void Consume(bool state)
    {
        isConsumed = state;
        powerButtonRef.SetActive(state);
        usedMark.SetActive(state);
        powerIconImage.Node.SetActive(!state);
        if (playerIndex != 0 || !state) return;
        ChangePowerSelectionAnimationVisibility(false);
        powerTypeRef = PowerTypes.none;
    }

    /// <summary>The end of a match: ready, uncovered.</summary>
    public void ResetButton(bool IsHome)
    {
        inUse = false;
        isConsumed = false;
        powerButtonRef.SetActive(false);
        usedMark.SetActive(false);
    }

    /// <summary>Gives the tap back its own meaning after a swap borrowed it.</summary>
    public void ResetButtons() => Rebind(OnClickPowerButton);

    private void ShowGlow()
    {
        powerUpSelectionAnimationImage.Node.SetActive(true);
        powerUpSelectionAnimationRef.target = powerUpSelectionAnimationImage;
        powerUpSelectionAnimationRef.Play(SelectionAnimationName, powerUpSelectionAnimationSprites, _powerUpSelectionSpriteAnimationFPS, loop: true);
        canvasForSorting.OverrideOrder = true;
        canvasForSorting.Order = _powerUpSelectionImageSortingOrder;
    }

    private void HideGlow()
    {
        powerUpSelectionAnimationRef.Pause();
        powerUpSelectionAnimationImage.Node.SetActive(false);
        canvasForSorting.Order = 0;
        canvasForSorting.OverrideOrder = false;
    }
}
