/*
 * Mirrors every equip in the swap lesson as visible pieces. While the panel is enabled,
 * EquipeActionCallback listens to each player record's EquipPowerCalled; it copies the power into
 * that record, then adds a slot and, through AddBarButton, a button on the current TutorialScreen,
 * both carrying the index of the copy. The first Swap also builds the picker through
 * MakeSwapPicker. A player's index addresses both playerPowerUIWrappers and the manager's
 * playersPowerList, so the two lists must keep the same order. InitializePowers separately fills
 * the stock and needs the template, buttonsParent and the manager in place beforehand.
 */
using Quorvane.Client.Core;
using Quorvane.Client.Powerups;
using Quorvane.Engine;
using Quorvane.Engine.Layout;
using Quorvane.Protocol;

namespace Quorvane.Client.Tutorials;

/// <summary>One player's containers and lists of the lesson's power panel.</summary>
public sealed class PlayerPowerUIWrapper_Tutorial
{
    /// <summary>
    /// A null container turns its part of the equip handler off: without slotContentParent no slot
    /// is made, without slotContentParent_GameplayInventory no swap picker.
    /// </summary>
    public Node? contentParent, slotContentParent, slotContentParent_Gameplay, slotContentParent_GameplayInventory;
    public Node? powerSlotParentRef, powerInventoryGameplay;
    /// <summary>
    /// Source of the swap picker: entry i is paired with entry i of the manager's listOfPowers, so
    /// both must stay in the same order.
    /// </summary>
    public List<PowerSelectionButton_Tutorial> listOfEquippedPowersUI = [];
    /// <summary>
    /// Emptiness is the test for building the picker; once it holds a tile, later Swaps reuse what
    /// is there.
    /// </summary>
    public List<PowerSelectionButtonGameplay_Tutorial> listOfEquippedPowersGameplayInventoryUI = [];
    public List<PowerSelectionSlot_Tutorial> listOfEquippedPowersInventoryUI = [];
    public List<PowerGameplayButton_Tutorial> listOfEquippedPowersGameplayUI = [];
}

/// <summary>
/// The stock of the swap lesson: a tile per power of the lesson catalogue, and the equip handler that, for every power
/// equipped for a player, keeps its copy, adds its slot and its power-bar button.
/// </summary>
public sealed class PowerSelectionScreen_Tutorial : Component
{
    /// <summary>
    /// Drops the static reference on a class-wide reset, since OnCreate fills it only when it is
    /// null and would otherwise keep the earlier panel.
    /// </summary>
    static PowerSelectionScreen_Tutorial() => ClassWide.OnReset(static () => instance = null);

    /// <summary>The first panel made.</summary>
    public static PowerSelectionScreen_Tutorial? instance { get; private set; }

    /// <summary>
    /// Each template is called once per element and must be assigned before the first equip or
    /// InitializePowers call.
    /// </summary>
    public Func<Node> powerElementGameplayTemplateRef = null!;
    public Func<Node> powerSlotElementTemplate = null!;
    public Func<Node> powerSlotElementTemplate_Tutorial = null!;
    public Func<Node> powerSlotDirectionTemplate_Tutorial = null!;
    public Func<Node> tutorialPowerupSelectionButton = null!;
    public Node buttonsParent = null!;
    public List<PowerSelectionButtonGameplay_Tutorial> buttonsList = [];
    /// <summary>
    /// One wrapper by default, so only player 0 passes the handler's range check until more are
    /// added.
    /// </summary>
    public List<PlayerPowerUIWrapper_Tutorial> playerPowerUIWrappers = [new()];
    public Grid gridLayout = null!;

    private static PowerManager_Tutorial? Manager => PowerManager_Tutorial.instance;

    /// <inheritdoc />
    protected override void OnCreate() => instance ??= this;

    // The panel hears equips while it is on show, however often it is shown; a picker tile is only tapped then.
    /// <inheritdoc />
    protected override void OnEnable()
    {
        // Only records present at this moment are subscribed; with no manager the loop runs over
        // an empty list and nothing is heard until the next enable.
        foreach (var record in Manager?.playersPowerList ?? []) record.EquipPowerCalled.Subscribe(EquipeActionCallback);
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        foreach (var record in Manager?.playersPowerList ?? []) record.EquipPowerCalled.Unsubscribe(EquipeActionCallback);
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        // A second panel never became the instance, so destroying it must not clear the first
        // one's registration.
        if (instance == this) instance = null;
    }

    /// <summary>Makes a picker tile for every catalogue power, marked and disabled.</summary>
    public void InitializePowers()
    {
        // Tiles are appended to whatever buttonsParent and buttonsList already hold, in catalogue
        // order.
        foreach (var entry in Manager?.powersScriptable.Powers ?? [])
        {
            var node = tutorialPowerupSelectionButton();
            buttonsParent.AddChild(node);
            node.Name = entry.powerType.ToString();
            var tile = node.Get<PowerSelectionButtonGameplay_Tutorial>()!;
            // The last argument sets InGameplay, which lets a tap complete a selected Swap and
            // keeps state changes from altering the mark.
            tile.SetupButton(entry.powerType, entry.powerName, true, true);
            tile.SetPowerIcon(entry.powerIcon);
            tile.ManageButtonActivity(false);
            buttonsList.Add(tile);
        }
    }

    /// <summary>Switches the tiles' grid on or off; off, the tiles keep their places.</summary>
    public void ManageGridPayoutActivieStatus(bool status) => gridLayout.Enabled = status;

    /// <summary>A power was equipped for player e: its copy, its slot and its power-bar button.</summary>
    public void EquipeActionCallback((object? sender, PowerBase power) e)
    {
        var power = e.power;
        var player = power.playerIndex;
        // The range check uses the wrappers only, so playersPowerList must hold a record for each
        // wrapper.
        if (Manager is not { } manager || player < 0 || player >= playerPowerUIWrappers.Count) return;
        var ui = playerPowerUIWrappers[player];
        var record = manager.playersPowerList[player];
        if (power.powerType == PowerTypes.SwapPower && ui.listOfEquippedPowersGameplayInventoryUI.Count == 0) MakeSwapPicker(ui, manager);
        if (record.EquippedPowersParent is { } parent)
        {
            // The record gets its own copy, so the node that raised the event stays under its
            // present parent.
            var copy = power.Node.Copy();
            parent.AddChild(copy);
            if (copy.Get<PowerBase>() is { } equipped) record.listOfEquippedPowers.Add(equipped);
            else Log.Warn("An equipped copy carries no power.");
        }
        var screen = TutorialScreen.Current;
        screen?.destroyObject?.Destroy();
        // Cleared after the destroy so that the next equip does not destroy the same object again.
        if (screen is not null) screen.destroyObject = null;
        // Must be read after the copy is added: with two powers already held, the third makes
        // Count 3 and last 2, the index given to both slot and bar button.
        var last = record.listOfEquippedPowers.Count - 1;
        if (ui.slotContentParent is { } slots)
        {
            var slotNode = powerSlotElementTemplate();
            slots.AddChild(slotNode);
            if (slotNode.Get<PowerSelectionSlot_Tutorial>() is { } slot)
            {
                slot.SetupButton(power.powerType, power.powerName, last, player);
                if (!ui.listOfEquippedPowersInventoryUI.Contains(slot)) ui.listOfEquippedPowersInventoryUI.Add(slot);
            }
        }
        if (screen is not null) AddBarButton(screen, ui, power, last, player);
        // Raised last, so listeners attached while the pieces were built receive the current
        // amount at once.
        power.UpdateAmountUI.Raise((this, power.Amount));
    }

    /// <summary>
    /// Needs a current TutorialScreen; the button is entered in both the player's list and the
    /// screen's, each guarded against duplicates.
    /// </summary>
    private void AddBarButton(TutorialScreen screen, PlayerPowerUIWrapper_Tutorial ui, PowerBase power, int slot, int player)
    {
        var node = powerSlotElementTemplate_Tutorial();
        screen.powerupParent.AddChild(node);
        // The node is already a child here, so Count - 1 is the last valid place: with three
        // children a slotIndex of 5 becomes 2, while 0 stays first.
        node.SetSiblingIndex(Math.Min(power.slotIndex, screen.powerupParent.Children.Count - 1));
        if (node.Get<PowerGameplayButton_Tutorial>() is not { } button)
        {
            Log.Warn("A power-bar template carries no button.");
            return;
        }
        // The catalogue's name wins; the power's own name serves when the catalogue has no entry
        // for the type.
        button.SetupButton(power.powerType, Manager?.powersScriptable.GetByType(power.powerType)?.powerName ?? power.powerName, slot, player);
        if (!ui.listOfEquippedPowersGameplayUI.Contains(button)) ui.listOfEquippedPowersGameplayUI.Add(button);
        if (!screen.powerButtonRectList.Contains(button)) screen.powerButtonRectList.Add(button);
        // Only a DominoEffect gets a direction toggle, and not in a layout whose tutorialType is
        // SwapPower. A missing layout does not suppress it.
        if (power.powerType != PowerTypes.DominoEffect || screen.presetLayout?.tutorialType == PowerTypes.SwapPower) return;
        var toggle = powerSlotDirectionTemplate_Tutorial();
        button.powerBgRectRef.AddChild(toggle);
        toggle.Get<DominoDirectionSelector_UI_Tutorial>()?.Setup(slot, player);
    }

    private void MakeSwapPicker(PlayerPowerUIWrapper_Tutorial ui, PowerManager_Tutorial manager)
    {
        if (ui.slotContentParent_GameplayInventory is not { } parent) return;
        for (var i = 0; i < ui.listOfEquippedPowersUI.Count; i++)
        {
            var source = ui.listOfEquippedPowersUI[i];
            var node = powerElementGameplayTemplateRef();
            parent.AddChild(node);
            if (node.Get<PowerSelectionButtonGameplay_Tutorial>() is not { } tile)
            {
                Log.Warn("A swap picker template carries no tile.");
                // Skipping keeps i in step, so later tiles still pair with the right power.
                continue;
            }
            tile.SetupButton(source.powerTypeRef, source.powerNameText.Text, true, true);
            // A tile beyond the end of listOfPowers is still made but follows no power's amount or
            // state.
            if (i < manager.listOfPowers.Count)
            {
                manager.listOfPowers[i].UpdateAmountUI.Subscribe(tile.OnAmountGetsUpdated);
                manager.listOfPowers[i].UpdatePowerUI.Subscribe(tile.UpdatePowerUIState);
            }
            if (!ui.listOfEquippedPowersGameplayInventoryUI.Contains(tile)) ui.listOfEquippedPowersGameplayInventoryUI.Add(tile);
        }
    }
}
