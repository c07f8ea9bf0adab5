using Quorvane.Client.Board;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Protocol;
using static Quorvane.Client.Powerups.PowerWrapperAndEnums;

namespace Quorvane.Client.Powerups;

/// <summary>
/// The powers of a match on one device: the owned instances shared by both players, each player's loadout and
/// selection, the routing of a tapped line or box to the power of the player to move, and the rule that shows
/// that player's panel until he has used one power in his run of turns.
/// </summary>
public sealed partial class PowerManager_PassAndPlay : Component
{
    static PowerManager_PassAndPlay() => ClassWide.OnReset(static () =>
    {
        instance = null;
        onGameOverResetButtons = new();
    });

    public static PowerManager_PassAndPlay? instance { get; private set; }

    /// <summary>Asks the manager and every in-game button of this mode to reset after a match; true on the way home.</summary>
    public static GameEvent<bool> onGameOverResetButtons { get; private set; } = new();

    /// <summary>The owned instances, one per kind, set by the scene.</summary>
    public List<PowerBase> listOfPowers = [];

    /// <summary>One record per player, in the order of the match's players.</summary>
    public List<PlayerPowerWrapper> playersPowerList = [];

    /// <inheritdoc />
    protected override void OnCreate()
    {
        if (instance is not null && instance != this)
        {
            Node.Destroy();
            return;
        }
        instance = this;
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        foreach (var entry in playersPowerList)
        {
            entry.EquipPowerCalled.Subscribe(EquipeActionCallback);
            entry.UnEquipPowerCalled.Subscribe(UnEquipeActionCallback);
        }
        Game.onPlayerTurnUpdate.Subscribe(OnTurnUpdate);
        onGameOverResetButtons.Subscribe(OnGameOverReset);
        GridSelectionScreen_PassAndPlay.UpdateTurn.Subscribe(OnMatchStarted);
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        foreach (var entry in playersPowerList)
        {
            entry.EquipPowerCalled.Unsubscribe(EquipeActionCallback);
            entry.UnEquipPowerCalled.Unsubscribe(UnEquipeActionCallback);
        }
        Game.onPlayerTurnUpdate.Unsubscribe(OnTurnUpdate);
        onGameOverResetButtons.Unsubscribe(OnGameOverReset);
        GridSelectionScreen_PassAndPlay.UpdateTurn.Unsubscribe(OnMatchStarted);
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    private PowerBase? Owned(PowerTypes type) => listOfPowers.Find(p => p.powerType == type);

    /// <summary>True when the player's loadout is full; then the prompt names the player.</summary>
    public bool CheckForMaxPowerEquippedReached(int playerIndexRef)
    {
        var entry = playersPowerList[playerIndexRef];
        if (entry.listOfEquippedPowers.Count < entry.EquipPowerMaxAmount) return false;
        PowerSelection_Screen_PassAndPlay.instance?.PromptMsg(string.Format(PassAndPlayTuning.LimitPrompt, playerIndexRef + 1), PassAndPlayTuning.PromptSeconds);
        return true;
    }

    public void IncreasePowerAmount(PowerTypes type, int amount) => ChangeAmount(type, amount);

    public void DecreasePowerAmount(PowerTypes type, int amount) => ChangeAmount(type, -amount);

    private void ChangeAmount(PowerTypes type, int delta)
    {
        if (Owned(type) is not { } owned)
        {
            Log.Warn($"No owned power of type {type}.");
            return;
        }
        owned.Amount += delta;
        owned.UpdateAmountUI.Raise((this, owned.Amount));
    }

    public void SetPowerState(PowerTypes type, PowerState state, int playerIndex)
    {
        if (Owned(type) is not { } owned)
        {
            Log.Warn($"SetPowerState : {type} does not Exists in listOfPowers.");
            return;
        }
        owned.powerState = state;
        owned.playerIndex = playerIndex;
        owned.UpdatePowerUI.Raise((this, new PowerStateWrapper(type, state)));
    }

    /// <summary>Equips one more power of the type for the player.</summary>
    public void SetPowerInEquippedList(PowerTypes type, int playerIndex)
    {
        if (Owned(type) is not { } owned)
        {
            Log.Warn($"SetPowerInEquippedList : {type} does not Exists in listOfPowers.");
            return;
        }
        owned.playerIndex = playerIndex;
        SetPowerState(type, PowerState.Equipped, playerIndex);
        playersPowerList[playerIndex].EquipPowerCalled.Raise((this, owned));
    }

    /// <summary>Empties the player's slot at <paramref name="index"/>.</summary>
    public void ResetPowerInEquippedList(int index, int playerIndex)
    {
        var entry = playersPowerList[playerIndex];
        if (index < 0 || index >= entry.listOfEquippedPowers.Count) return;
        var copy = entry.listOfEquippedPowers[index];
        SetPowerState(copy.powerType, PowerState.Un_Equipped, playerIndex);
        IncreasePowerAmount(copy.powerType, 1);
        entry.listOfEquippedPowers.RemoveAt(index);
        copy.Node.Destroy();
        entry.UnEquipPowerCalled.Raise((this, copy));
    }

    /// <summary>The player's equipped copy at a slot, or null.</summary>
    public PowerBase? GetPowerBaseElement(int slotIndex, int playerIndex)
    {
        var loadout = playersPowerList[playerIndex].listOfEquippedPowers;
        if (slotIndex < 0 || slotIndex >= loadout.Count) return null;
        var copy = loadout[slotIndex];
        copy.playerIndex = playerIndex;
        return copy;
    }

    /// <summary>Cancels the selection of every player.</summary>
    public void CancelCurrentSelectedPower()
    {
        foreach (var entry in playersPowerList)
        {
            if (entry.currrentSelectedPower is not { } selected) continue;
            PowerBase.PowerUsedEndCallback.Raise((selected, false));
            Game.instance?.HighlightPreviousMoveLine(true);
            entry.currrentSelectedPower = null;
        }
    }

    public void OnPowerCallBack(Line line)
    {
        Log.Info("Call Power behaviour for this line");
        MoverEntry()?.currrentSelectedPower?.ApplyPowerBehaviour(line);
    }

    public void OnPowerCallBack(Box box)
    {
        Log.Info("Call Power behaviour for this line");
        MoverEntry()?.currrentSelectedPower?.ApplyPowerBehaviour(box);
    }

    private PlayerPowerWrapper? MoverEntry()
    {
        var index = MyGameData.players.FindIndex(p => p.userID == MyGameData.currentTurnPlayerID);
        return index >= 0 && index < playersPowerList.Count ? playersPowerList[index] : null;
    }

    /// <summary>The manager's equip listener: the new slot's position, read by the screen's copy.</summary>
    public void EquipeActionCallback((object? sender, PowerBase power) e) =>
        e.power.slotIndex = playersPowerList[e.power.playerIndex].listOfEquippedPowers.Count;

    /// <summary>The manager's unequip listener: the slots behind move up, and a last Swap Power takes its picker along.</summary>
    public void UnEquipeActionCallback((object? sender, PowerBase power) e)
    {
        var removed = e.power;
        var loadout = playersPowerList[removed.playerIndex].listOfEquippedPowers;
        for (var i = loadout.Count - 1; i >= 0 && loadout[i].slotIndex > removed.slotIndex; i--) loadout[i].slotIndex--;
        if (removed.powerType != PowerTypes.SwapPower || loadout.Exists(p => p.powerType == PowerTypes.SwapPower)) return;
        if (PowerSelection_Screen_PassAndPlay.instance?.playerPowerUIWrappers[removed.playerIndex] is not { } ui) return;
        var picker = ui.listOfEquippedPowersGameplayInventoryUI;
        for (var i = picker.Count - 1; i >= 0; i--)
        {
            picker[i].UnSubscribefromMethods();
            picker[i].Node.Destroy();
        }
        picker.Clear();
    }
}
