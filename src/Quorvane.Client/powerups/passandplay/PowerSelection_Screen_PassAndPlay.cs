using System.Collections;
using Quorvane.Client.Board;
using Quorvane.Client.Board.Gameplay;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;
using Quorvane.Protocol;

namespace Quorvane.Client.Powerups;

/// <summary>
/// The two players' power selection on one device, and the hub that turns every equip into an equipped copy,
/// a slot and an in-game button. It shows the prompts and switches the players' in-game panels and pickers,
/// which ride on the players' cards of the match display.
/// </summary>
public sealed partial class PowerSelection_Screen_PassAndPlay : Screen, IUpdatable
{
    static PowerSelection_Screen_PassAndPlay() => ClassWide.OnReset(static () => instance = null);

    public static PowerSelection_Screen_PassAndPlay? instance { get; private set; }

    public List<PlayerPowerUIWrapper_PassAndPlay> playerPowerUIWrappers = [];

    public Node promptMsgParentRef = null!;
    public Label promptMsgTextRef = null!;
    public bool IsPromptOpen;

    private Node parked = null!;
    private bool subscribed;

    private static PowerManager_PassAndPlay? Manager => PowerManager_PassAndPlay.instance;

    /// <inheritdoc />
    protected override void OnCreate()
    {
        base.OnCreate();
        instance ??= this;
    }

    /// <inheritdoc />
    protected override void Start()
    {
        if (subscribed || Manager is not { } manager) return;
        subscribed = true;
        foreach (var entry in manager.playersPowerList) entry.EquipPowerCalled.Subscribe(EquipeActionCallback);
        InitializeAllPowers();
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        if (!subscribed || Manager is not { } manager) return;
        subscribed = false;
        foreach (var entry in manager.playersPowerList) entry.EquipPowerCalled.Unsubscribe(EquipeActionCallback);
    }

    /// <summary>Builds each player's tiles, one per owned instance.</summary>
    public void InitializeAllPowers()
    {
        if (Manager is not { } manager) return;
        for (var p = 0; p < playerPowerUIWrappers.Count; p++)
        {
            var ui = playerPowerUIWrappers[p];
            foreach (var old in ui.listOfEquippedPowersUI) old.Node.Destroy();
            ui.listOfEquippedPowersUI.Clear();
            ui.listOfEquippedPowersGameplayInventoryUI.Clear();
            foreach (var owned in manager.listOfPowers)
            {
                var node = TileTemplate(p, inGameplay: false);
                ui.contentParent?.AddChild(node);
                if (node.Get<PowerSelectionButton_PassAndPlay>() is not { } tile)
                {
                    Log.Warn($"The tile of {owned.powerType} has no tile component.");
                    continue;
                }
                tile.SetupButton(owned.powerType, CatalogueName(owned), owned.Amount, owned.powerState == PowerWrapperAndEnums.PowerState.Equipped, false, p);
                tile.Follow(owned);
                ui.listOfEquippedPowersUI.Add(tile);
            }
        }
    }

    /// <summary>The screen's equip listener: the equipped copy, its slot, its in-game button and, for the first Swap Power, the picker.</summary>
    public void EquipeActionCallback((object? sender, PowerBase power) e)
    {
        if (Manager is not { } manager) return;
        var owned = e.power;
        var p = owned.playerIndex;
        var ui = playerPowerUIWrappers[p];
        var entry = manager.playersPowerList[p];
        if (owned.powerType == PowerTypes.SwapPower && ui.listOfEquippedPowersGameplayInventoryUI.Count == 0) FillPicker(manager, ui, p);

        var copyNode = owned.Node.Copy();
        copyNode.Name = "equipped " + owned.powerType;
        entry.EquippedPowersParent?.AddChild(copyNode);
        var copy = copyNode.Get<PowerBase>()!;
        (copy.slotIndex, copy.playerIndex, copy.Amount) = (owned.slotIndex, p, owned.Amount);
        entry.listOfEquippedPowers.Add(copy);
        manager.DecreasePowerAmount(owned.powerType, 1);
        var position = entry.listOfEquippedPowers.Count - 1;

        var slotNode = SlotTemplate(p);
        ui.slotContentParent?.AddChild(slotNode);
        if (slotNode.Get<PowerSelectionSlot_PassAndPlay>() is { } slot)
        {
            slot.SetupButton(owned.powerType, CatalogueName(owned), position, p);
            ui.listOfEquippedPowersInventoryUI.Add(slot);
        }
        else Log.Warn("The slot template has no slot component.");

        var buttonNode = GameplayButtonTemplate(p);
        ui.slotContentParent_Gameplay?.AddChild(buttonNode);
        if (buttonNode.Get<PowerGameplayButton_PassAndPlay>() is { } button)
        {
            button.SetupButton(owned.powerType, CatalogueName(owned), position, p);
            ui.listOfEquippedPowersGameplayUI.Add(button);
            if (owned.powerType == PowerTypes.DominoEffect)
            {
                var toggle = DirectionTemplate();
                button.powerBgRectRef.AddChild(toggle);
                toggle.Get<DominoDirectionSelector_UI_PassAndPlay>()?.Setup(position, p);
            }
        }
        else Log.Warn("The in-game button template has no button component.");
        owned.UpdateAmountUI.Raise((this, owned.Amount));
    }

    private void FillPicker(PowerManager_PassAndPlay manager, PlayerPowerUIWrapper_PassAndPlay ui, int p)
    {
        for (var i = 0; i < ui.listOfEquippedPowersUI.Count; i++)
        {
            var source = ui.listOfEquippedPowersUI[i];
            var node = TileTemplate(p, inGameplay: true);
            ui.slotContentParent_GameplayInventory?.AddChild(node);
            if (node.Get<PowerSelectionButtonGameplay_PassAndPlay>() is not { } tile) continue;
            var amount = int.TryParse(source.powerAmountText.Text.TrimStart('x'), out var n) ? n : 0;
            tile.SetupButton(source.powerTypeRef, source.powerNameText.Text, amount, source.isEquipped, true, p);
            if (i < manager.listOfPowers.Count) tile.Follow(manager.listOfPowers[i]);
            ui.listOfEquippedPowersGameplayInventoryUI.Add(tile);
        }
    }

    /// <summary>Shows a prompt for some seconds; a prompt already open only takes the new text.</summary>
    public void PromptMsg(string message, float seconds)
    {
        promptMsgTextRef.Text = message;
        if (IsPromptOpen) return;
        IsPromptOpen = true;
        promptMsgParentRef.SetActive(true);
        StartRoutine(ClosePrompt(seconds));
    }

    private IEnumerator ClosePrompt(float seconds)
    {
        yield return Wait.Seconds(seconds);
        IsPromptOpen = false;
        yield return null;
        promptMsgParentRef.SetActive(false);
    }

    /// <summary>Switches a player's in-game power panel on or off.</summary>
    public void PowerPannelManagement(bool state, int playerIndex)
    {
        if (playerIndex < playerPowerUIWrappers.Count && playerPowerUIWrappers[playerIndex].powerSlotParentRef?.Get<Canvas>() is { } canvas) canvas.Enabled = state;
    }

    /// <summary>Opens or closes a player's swap picker.</summary>
    public void ManagePowerInventoryGameplay(bool state, int playerIndex)
    {
        if (playerIndex < playerPowerUIWrappers.Count && playerPowerUIWrappers[playerIndex].powerInventoryGameplay?.Get<Canvas>() is { } canvas) canvas.Enabled = state;
    }

    /// <summary>Back to the hub.</summary>
    public void OnClickClose()
    {
        ViewController.instance.ChangeView(ScreenName.MainMenuScreen);
        MainMenuScreen.instance?.ShowBottomBarMenu();
        SoundManager.instance?.PlayButtonClick();
    }

    /// <summary>Both loadouts are ready: the players' names next.</summary>
    public void OnClickContinue()
    {
        ViewController.instance.ChangeView(ScreenName.EnterNamePassPlayScreen);
        SoundManager.instance?.PlayButtonClick();
    }

    /// <inheritdoc />
    public override void Back()
    {
        base.Back();
        OnClickClose();
    }

    /// <summary>
    /// Puts the players' panels and pickers on the match display: each panel over the power place of its player's
    /// card, the first player's below and the second's above. They stay outside the display's theme, which every
    /// match builds anew.
    /// </summary>
    public void PlacePanels()
    {
        if (GameplayScreen.instance is not { gameTheme: { } theme } screen) return;
        var host = screen.Node;
        for (var p = 0; p < playerPowerUIWrappers.Count; p++)
        {
            var ui = playerPowerUIWrappers[p];
            if (ui.powerInventoryGameplay is { } picker && picker.Parent != host) host.AddChild(picker);
            if (ui.powerSlotParentRef is not { } panel || (p == 0 ? theme.myPowerupsTr : theme.OpponentPowerupsTr) is not { } bar) continue;
            if (panel.Parent != host) host.AddChild(panel);
            panel.Position = Over(host, bar);
            // The turn badge sits where the powers do: a player with powers sees his turn by them and by the glow.
            bar.Parent?.FindNamed("badge")?.SetActive(ui.listOfEquippedPowersGameplayUI.Count == 0);
        }
    }

    // The centred position in the host's space that puts a node over the target's centre.
    private static System.Numerics.Vector2 Over(Node host, Node target)
    {
        if (!host.WorldMatrix.TryInvert(out var inverse)) return default;
        var local = inverse.MapPoint(target.WorldCenter);
        var rect = host.LocalRect;
        return new System.Numerics.Vector2(local.X - rect.MidX, rect.MidY - local.Y);
    }

    // The match display rebuilds its theme for every match: the panels follow it, and wait here outside a match.
    void IUpdatable.Update()
    {
        if (MyGameData.currentGameMode == GameMode.PassAndPlay) PlacePanels();
        else
            foreach (var ui in playerPowerUIWrappers)
            {
                if (ui.powerSlotParentRef is { } panel && panel.Parent != parked) parked.AddChild(panel);
                if (ui.powerInventoryGameplay is { } picker && picker.Parent != parked) parked.AddChild(picker);
            }
    }

    // The name the rest of the game shows for the power, rather than the kind's own.
    private static string CatalogueName(PowerBase owned) =>
        PowerManager.instance?.powersScriptable.GetByType(owned.powerType)?.powerName ?? owned.powerName;
}
