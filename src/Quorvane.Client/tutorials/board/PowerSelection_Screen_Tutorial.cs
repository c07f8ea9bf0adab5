/*
 * Shows the lesson's powers as selectable tiles and adds pieces for each power equipped. Start
 * subscribes EquipeActionCallback to every player record and makes the tiles; OnDisable removes
 * the subscriptions. On an equip the handler copies the power into the player's record first, then
 * gives the slot and bar button the index of that copy. A player's index addresses both
 * playerPowerUIWrappers and the manager's playersPowerList, so their order must match. The prompt
 * runs apart from this, with IsPromptOpen as its only state.
 */
using System.Collections;
using System.Globalization;
using Quorvane.Client.Core;
using Quorvane.Client.Powerups;
using Quorvane.Engine;
using Quorvane.Engine.Widgets;
using Quorvane.Protocol;

namespace Quorvane.Client.Tutorials;

/// <summary>
/// The screen form of the lesson's power selection: a tile for every lesson power the learner owns, and an equip
/// handler that keeps each equipped power's copy, slot and power-bar button. No view of the game opens it.
/// </summary>
public sealed partial class PowerSelection_Screen_Tutorial : Screen
{
    /// <summary>
    /// Forgets the static reference on a class-wide reset, so the next screen made can take its
    /// place in OnCreate.
    /// </summary>
    static PowerSelection_Screen_Tutorial() => ClassWide.OnReset(static () => instance = null);

    /// <summary>The first one made.</summary>
    public static PowerSelection_Screen_Tutorial? instance { get; private set; }

    /// <summary>
    /// Build assigns these; each call is expected to return a new node, as the result is added to a
    /// parent straight away.
    /// </summary>
    public Func<Node> powerElementTemplateRef = null!, powerElementGameplayTemplateRef = null!, powerSlotElementTemplate = null!;
    public Func<Node> powerSlotElementTemplate_Gameplay = null!, powerSlotDirectionTemplate_Gameplay = null!;
    public List<PlayerPowerUIWrapper> playerPowerUIWrappers = [new()];
    public Node promptMsgParentRef = null!;
    public Label promptMsgTextRef = null!;
    /// <summary>
    /// True from the first PromptMsg until ClosePrompt finishes, which keeps a single closing
    /// routine running.
    /// </summary>
    public bool IsPromptOpen;

    private static PowerManager_Tutorial? Manager => PowerManager_Tutorial.instance;

    /// <inheritdoc />
    protected override void OnCreate()
    {
        instance ??= this;
        base.OnCreate();
    }

    /// <inheritdoc />
    protected override void Start()
    {
        // Without a manager at this point the screen gets neither tiles nor subscriptions.
        if (Manager is not { } manager) return;
        for (var player = 0; player < manager.playersPowerList.Count; player++)
        {
            // Subscribed before the tiles exist, because setting up an equipped tile calls
            // SetPowerInEquippedList and an equip raised by that should already reach the handler.
            // It also comes before the container test, so a player without a container is still
            // heard.
            manager.playersPowerList[player].EquipPowerCalled.Subscribe(EquipeActionCallback);
            if (player >= playerPowerUIWrappers.Count || playerPowerUIWrappers[player].contentParent is not { } parent) continue;
            playerPowerUIWrappers[player].listOfEquippedPowersUI.Clear();
            playerPowerUIWrappers[player].listOfEquippedPowersGameplayInventoryUI.Clear();
            foreach (var power in manager.listOfPowers)
            {
                var node = powerElementTemplateRef();
                parent.AddChild(node);
                if (node.Get<PowerSelectionButton_Tutorial>() is not { } tile) continue;
                // Must precede SetupButton, which equips an already equipped tile for whatever
                // playerIndex holds.
                tile.playerIndex = player;
                // The final false leaves inTutorial off, so a tap on this tile equips its power
                // but does not complete a swap.
                tile.SetupButton(power.powerType, power.powerName, power.powerState == PowerWrapperAndEnums.PowerState.Equipped, false);
                // From here on the mark follows the player's bar; the tile's handler equips
                // nothing, so it cannot set off another equip.
                power.UpdatePowerUI.Subscribe(tile.UpdatePowerUIState);
            }
        }
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        foreach (var record in Manager?.playersPowerList ?? []) record.EquipPowerCalled.Unsubscribe(EquipeActionCallback);
    }

    /// <summary>A power was equipped for player e: the swap picker at the first Swap, its copy, its slot and its bar button.</summary>
    public void EquipeActionCallback((object? sender, PowerBase power) e)
    {
        // With the single default wrapper only player 0 passes; an equip for another index is
        // ignored.
        if (Manager is not { } manager || e.power.playerIndex < 0 || e.power.playerIndex >= playerPowerUIWrappers.Count) return;
        var player = e.power.playerIndex;
        var ui = playerPowerUIWrappers[player];
        var record = manager.playersPowerList[player];
        // Picker tiles are modelled on listOfEquippedPowersUI, and tile i follows power i of the
        // manager's listOfPowers, so both lists need the same order.
        if (e.power.powerType == PowerTypes.SwapPower && ui.slotContentParent_GameplayInventory is { } pickers)
        {
            for (var i = 0; i < ui.listOfEquippedPowersUI.Count; i++)
            {
                var source = ui.listOfEquippedPowersUI[i];
                var node = powerElementGameplayTemplateRef();
                pickers.AddChild(node);
                if (node.Get<PowerSelectionButtonGameplay>() is not { } tile) continue;
                // The amount is read back from the source tile's label: "x3" gives 3, and text
                // that is not a whole number gives 0.
                var amount = int.TryParse(source.powerAmountText.Text.TrimStart('x', 'X'), NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0;
                tile.SetupButton(source.powerTypeRef, source.powerNameText.Text, amount, source.isEquipped, true, player);
                if (i < manager.listOfPowers.Count)
                {
                    manager.listOfPowers[i].UpdateAmountUI.Subscribe(tile.OnAmountGetsUpdated);
                    manager.listOfPowers[i].UpdatePowerUI.Subscribe(tile.UpdatePowerUIState);
                }
            }
        }
        // The record keeps a copy, so the power that raised the event is not moved from its own
        // parent.
        if (record.EquippedPowersParent is { } owned && e.power.Node.Copy() is { } copy)
        {
            owned.AddChild(copy);
            if (copy.Get<PowerBase>() is { } equipped) record.listOfEquippedPowers.Add(equipped);
        }
        // Read after the copy is added, so it names that copy: one power already held gives a
        // Count of 2 and last 1.
        var last = record.listOfEquippedPowers.Count - 1;
        if (ui.slotContentParent is { } slots)
        {
            var slot = powerSlotElementTemplate();
            slots.AddChild(slot);
            slot.Get<PowerSelectionSlot_PassAndPlay>()?.SetupButton(e.power.powerType, e.power.powerName, last, player);
        }
        if (ui.slotContentParent_Gameplay is { } bar)
        {
            var node = powerSlotElementTemplate_Gameplay();
            bar.AddChild(node);
            node.Get<PowerGameplayButton_Tutorial>()?.SetupButton(e.power.powerType, e.power.powerName, last, player);
            // The toggle hangs on the button's node and shares its index and player, so both refer
            // to the same equipped copy.
            if (e.power.powerType == PowerTypes.DominoEffect)
            {
                var toggle = powerSlotDirectionTemplate_Gameplay();
                node.AddChild(toggle);
                toggle.Get<DominoDirectionSelector_UI_Tutorial>()?.Setup(last, player);
            }
        }
        // Comes last so that picker tiles subscribed above, if they follow this power, show its
        // amount immediately.
        e.power.UpdateAmountUI.Raise((this, e.power.Amount));
    }

    /// <summary>To the home hub.</summary>
    public void OnClickClose()
    {
        ViewController.instance.ChangeView(ScreenName.MainMenuScreen);
        SoundManager.instance?.PlayButtonClick();
    }

    /// <inheritdoc />
    public override void Back()
    {
        base.Back();
        OnClickClose();
    }

    /// <summary>A short notice; while one is open a new message only replaces its text.</summary>
    public void PromptMsg(string msg, float Time)
    {
        // Set before the open check, so a later message replaces the text but its own Time is
        // ignored. If the first asks for 3 seconds and a second arrives after 2, the second shows
        // for about 1.
        promptMsgTextRef.Text = msg;
        if (IsPromptOpen) return;
        IsPromptOpen = true;
        promptMsgParentRef.SetActive(true);
        StartRoutine(ClosePrompt(Time));
    }

    /// <summary>
    /// The flag is cleared only after the panel is hidden, so the next PromptMsg shows it again and
    /// starts a fresh wait.
    /// </summary>
    private IEnumerator ClosePrompt(float seconds)
    {
        yield return Wait.Seconds(seconds);
        promptMsgParentRef.SetActive(false);
        IsPromptOpen = false;
    }

    /// <summary>Switches a player's power panel on or off.</summary>
    public void PowerPannelManagement(bool powerState, int Index) => playerPowerUIWrappers.ElementAtOrDefault(Index)?.powerSlotParentRef?.SetActive(powerState);

    /// <summary>Switches a player's swap picker on or off.</summary>
    public void ManagePowerInventoryGameplay(bool state, int Index) => playerPowerUIWrappers.ElementAtOrDefault(Index)?.powerInventoryGameplay?.SetActive(state);
}
