using Quorvane.Client.Board;
using Quorvane.Client.Core;
using Quorvane.Client.Powerups;
using Quorvane.Engine;
using Quorvane.Protocol;
using static Quorvane.Client.Powerups.PowerWrapperAndEnums;

namespace Quorvane.Client.Tutorials;

/// <summary>
/// The power manager of the lesson board: one instance of every catalogue power, the learner's lesson powers, the
/// application of the learner's selection to the tapped line or box, and the equips and unequips of the swap lesson.
/// It lives for the whole run of the game.
/// </summary>
public sealed class PowerManager_Tutorial : Component
{
    static PowerManager_Tutorial() => ClassWide.OnReset(static () => instance = null);

    /// <summary>The one manager.</summary>
    public static PowerManager_Tutorial? instance { get; private set; }

    public PowerElements_Scriptable powersScriptable = TutorialPowerCatalogue.Make();
    public List<PowerBase> listOfPowers = [];
    public Node ownedPowersParentRef = null!;
    public Node listOfPowersParent = null!;
    public List<PlayerPowerWrapper> playersPowerList = [new()];

    /// <inheritdoc />
    protected override void OnCreate()
    {
        if (instance is not null)
        {
            Node.Destroy();
            return;
        }
        instance = this;
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (instance != this) return;
        InitPower();
        foreach (var record in playersPowerList)
        {
            record.EquipPowerCalled.Subscribe(EquipeActionCallback);
            record.UnEquipPowerCalled.Subscribe(UnEquipeActionCallback);
        }
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        foreach (var record in playersPowerList)
        {
            record.EquipPowerCalled.Unsubscribe(EquipeActionCallback);
            record.UnEquipPowerCalled.Unsubscribe(UnEquipeActionCallback);
        }
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Makes one instance of every catalogue power, once.</summary>
    public void InitPower()
    {
        if (listOfPowers.Count > 0) return;
        foreach (var entry in powersScriptable.Powers)
        {
            var first = powersScriptable.Powers.Find(e => e.powerType == entry.powerType)!;
            if (first.kindTemplate?.Instantiate(listOfPowersParent) is { } power) listOfPowers.Add(power);
            else Log.Warn($"The template {first.kindTemplate?.Name} carries no power.");
        }
    }

    /// <summary>Equips exactly <paramref name="powerTypes"/> for the learner, as fresh instances.</summary>
    public void InitPowrs(List<PowerTypes> powerTypes)
    {
        var learner = playersPowerList[0];
        foreach (var power in learner.listOfEquippedPowers) power.Node.Destroy();
        learner.listOfEquippedPowers.Clear();
        learner.currrentSelectedPower = null;
        for (var i = 0; i < powerTypes.Count; i++)
        {
            var entry = powersScriptable.Powers.Find(e => e.powerType == powerTypes[i]);
            if (entry?.kindTemplate?.Instantiate(ownedPowersParentRef) is not { } power)
            {
                Log.Warn($"No lesson power for {powerTypes[i]}.");
                continue;
            }
            power.playerIndex = 0;
            power.userID = "0";
            power.powerState = PowerState.Equipped;
            power.powerType = powerTypes[i];
            power.slotIndex = i;
            learner.listOfEquippedPowers.Add(power);
        }
    }

    /// <summary>Applies the learner's selection to a line, whoever's turn it is.</summary>
    public void OnPowerCallBack(Line line)
    {
        var selected = playersPowerList[0].currrentSelectedPower;
        Log.Info($"Call Power behaviour for this line: {line.ID}\nplayersPowerList[0].currrentSelectedPower: {selected}");
        selected?.ApplyPowerBehaviour(line);
    }

    /// <summary>Applies the learner's selection to a box.</summary>
    public void OnPowerCallBack(TutorialBox box)
    {
        var mover = MyGameData.players.Find(p => p.userID == MyGameData.currentTurnPlayerID);
        Log.Info($"Box power for {box.ID}; turn of {mover?.userID}");
        playersPowerList[0].currrentSelectedPower?.ApplyPowerBehaviour(box);
    }

    /// <summary>The equipped power at list position <paramref name="slotIndex"/> of a player, or null.</summary>
    public PowerBase? GetPowerBaseElement(int slotIndex, int playerIndexRef)
    {
        var list = playersPowerList[playerIndexRef].listOfEquippedPowers;
        if (slotIndex < 0 || slotIndex >= list.Count) return null;
        list[slotIndex].playerIndex = playerIndexRef;
        return list[slotIndex];
    }

    /// <summary>Ends and clears every player's selection.</summary>
    public void CancelCurrentSelectedPower()
    {
        foreach (var record in playersPowerList)
        {
            if (record.currrentSelectedPower is not { } selected) continue;
            PowerBase.PowerUsedEndCallback.Raise((selected, false));
            TutorialScreen.Current?.HighlightPreviousMoveLine(true);
            record.currrentSelectedPower = null;
        }
    }

    /// <summary>Counts turns: the mover's run grows, the other's ends.</summary>
    public void OnTurnUpdate()
    {
        if (MyGameData.currentGameMode != GameMode.Tutorial) return;
        CancelCurrentSelectedPower();
        for (var i = 0; i < MyGameData.players.Count && i < playersPowerList.Count; i++)
        {
            if (MyGameData.players[i].userID == MyGameData.currentTurnPlayerID) playersPowerList[i].PlayerTurnCount++;
            else
            {
                playersPowerList[i].PlayerTurnCount = 0;
                playersPowerList[i].PowerUsedInLastTurn = false;
            }
        }
    }

    /// <summary>Equips <paramref name="powerTypes"/> for a player.</summary>
    public void SetPowerInEquippedList(PowerTypes powerTypes, int playerIndexRef)
    {
        if (listOfPowers.Find(p => p.powerType == powerTypes) is not { } power)
        {
            Log.Warn($"No lesson power of {powerTypes} to equip.");
            return;
        }
        power.playerIndex = playerIndexRef;
        SetPowerState(powerTypes, PowerState.Equipped, playerIndexRef);
        playersPowerList[playerIndexRef].EquipPowerCalled.Raise((this, power));
    }

    /// <summary>Unequips the power at list position <paramref name="index"/> of a player.</summary>
    public void ResetPowerInEquippedList(int index, int playerIndexRef)
    {
        var record = playersPowerList[playerIndexRef];
        var power = record.listOfEquippedPowers[index];
        Log.Info($"Unequip slot {index} of player {playerIndexRef}: {power.powerName}");
        SetPowerState(power.powerType, PowerState.Un_Equipped, playerIndexRef);
        record.listOfEquippedPowers.RemoveAt(index);
        power.Node.Destroy();
        record.UnEquipPowerCalled.Raise((this, power));
    }

    /// <summary>Sets the state of the catalogue instance of a type.</summary>
    public void SetPowerState(PowerTypes powerTypes, PowerState powerStateRef, int playerIndexRef)
    {
        if (listOfPowers.Find(p => p.powerType == powerTypes) is not { } power)
        {
            Log.Warn($"No lesson power of {powerTypes}.");
            return;
        }
        power.powerState = powerStateRef;
        power.playerIndex = playerIndexRef;
        power.UpdatePowerUI.Raise((this, new PowerStateWrapper(powerTypes, powerStateRef)));
    }

    /// <summary>A new equip takes the next slot.</summary>
    public void EquipeActionCallback((object? sender, PowerBase power) e)
    {
        e.power.slotIndex = playersPowerList[e.power.playerIndex].listOfEquippedPowers.Count;
        Log.Info($"Equipped {e.power.powerType}");
    }

    /// <summary>After a removal the slots above it move down, so slot numbers follow list positions again.</summary>
    public void UnEquipeActionCallback((object? sender, PowerBase power) e)
    {
        var list = playersPowerList[e.power.playerIndex].listOfEquippedPowers;
        for (var i = list.Count - 1; i >= e.power.slotIndex && i >= 0; i--) list[i].slotIndex--;
    }
}

/// <summary>The lesson board's manager object, made with the main scene.</summary>
public static class TutorialPowerScene
{
    public static Node Manager()
    {
        var node = new Node("lesson powers");
        var catalogue = new Node("catalogue powers");
        var owned = new Node("lesson powers owned");
        node.AddChild(catalogue);
        node.AddChild(owned);
        node.Add(new PowerManager_Tutorial { listOfPowersParent = catalogue, ownedPowersParentRef = owned, playersPowerList = [new() { EquippedPowersParent = owned }] });
        return node;
    }
}
