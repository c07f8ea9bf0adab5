using Quorvane.Client.Board;
using Quorvane.Client.Core;
using Quorvane.Engine;
using static Quorvane.Client.Powerups.PowerWrapperAndEnums;

namespace Quorvane.Client.Powerups;

/// <summary>
/// The powers of a match on one device: the owned instances shared by both players, each player's loadout and
/// selection, the routing of a tapped line or box to the power of the player to move, and the rule that shows
/// that player's panel until he has used one power in his run of turns.
/// </summary>
public sealed partial class PowerManager_PassAndPlay : PowerManagerBase
{
    static PowerManager_PassAndPlay() => ClassWide.OnReset(static () =>
    {
        instance = null;
        onGameOverResetButtons = new();
    });

    public static PowerManager_PassAndPlay? instance { get; private set; }

    /// <summary>Asks the manager and every in-game button of this mode to reset after a match; true on the way home.</summary>
    public static GameEvent<bool> onGameOverResetButtons { get; private set; } = new();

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
        HearRecords(true);
        Game.onPlayerTurnUpdate.Subscribe(OnTurnUpdate);
        onGameOverResetButtons.Subscribe(OnGameOverReset);
        GridSelectionScreen_PassAndPlay.UpdateTurn.Subscribe(OnMatchStarted);
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        HearRecords(false);
        Game.onPlayerTurnUpdate.Unsubscribe(OnTurnUpdate);
        onGameOverResetButtons.Unsubscribe(OnGameOverReset);
        GridSelectionScreen_PassAndPlay.UpdateTurn.Unsubscribe(OnMatchStarted);
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>True when the player's loadout is full; then the prompt names the player.</summary>
    public bool CheckForMaxPowerEquippedReached(int playerIndexRef)
    {
        var entry = playersPowerList[playerIndexRef];
        if (entry.listOfEquippedPowers.Count < entry.EquipPowerMaxAmount) return false;
        PowerSelection_Screen_PassAndPlay.instance?.PromptMsg(string.Format(PassAndPlayTuning.LimitPrompt, playerIndexRef + 1), PassAndPlayTuning.PromptSeconds);
        return true;
    }

    /// <summary>Empties the player's slot at <paramref name="index"/>.</summary>
    public override void ResetPowerInEquippedList(int index, int playerIndex)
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

    public void OnPowerCallBack(Line line)
    {
        Log.Info("Call Power behaviour for this line");
        Mover()?.currrentSelectedPower?.ApplyPowerBehaviour(line);
    }

    public void OnPowerCallBack(Box box)
    {
        Log.Info("Call Power behaviour for this line");
        Mover()?.currrentSelectedPower?.ApplyPowerBehaviour(box);
    }

    /// <summary>The manager's unequip listener: the slots behind move up, and a last Swap Power takes its picker along.</summary>
    public override void UnEquipeActionCallback((object? sender, PowerBase power) e)
    {
        var removed = e.power;
        if (!RenumberAfter(removed)) return;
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
