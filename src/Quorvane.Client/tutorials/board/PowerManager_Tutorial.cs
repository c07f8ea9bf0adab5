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
public sealed class PowerManager_Tutorial : PowerManagerBase
{
    static PowerManager_Tutorial() => ClassWide.OnReset(static () => instance = null);

    /// <summary>The one manager.</summary>
    public static PowerManager_Tutorial? instance { get; private set; }

    public PowerElements_Scriptable powersScriptable = TutorialPowerCatalogue.Make();
    public Node ownedPowersParentRef = null!;
    public Node listOfPowersParent = null!;

    public PowerManager_Tutorial() => playersPowerList = [new()];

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
        HearRecords(true);
    }

    /// <inheritdoc />
    protected override void OnDisable() => HearRecords(false);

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
        learner.PowerUsedInLastTurn = false;
        learner.PlayerTurnCount = 0;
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

    /// <summary>Counts turns: the mover's run grows, the other's ends.</summary>
    public void OnTurnUpdate()
    {
        if (MyGameData.currentGameMode != GameMode.Tutorial) return;
        CancelCurrentSelectedPower();
        CountTurns();
    }

    /// <summary>Unequips the power at list position <paramref name="index"/> of a player.</summary>
    public override void ResetPowerInEquippedList(int index, int playerIndexRef)
    {
        var record = playersPowerList[playerIndexRef];
        var power = record.listOfEquippedPowers[index];
        Log.Info($"Unequip slot {index} of player {playerIndexRef}: {power.powerName}");
        SetPowerState(power.powerType, PowerState.Un_Equipped, playerIndexRef);
        record.listOfEquippedPowers.RemoveAt(index);
        power.Node.Destroy();
        record.UnEquipPowerCalled.Raise((this, power));
    }

    /// <summary>After a removal the slots above it move down, so slot numbers follow list positions again.</summary>
    public override void UnEquipeActionCallback((object? sender, PowerBase power) e)
    {
        // With its last Swap gone the player's in-board swap picker of the powers screen goes too.
        if (RenumberAfter(e.power)) PowerSelection_Screen.instance?.ClearSwapPicker(e.power.playerIndex);
    }

    /// <inheritdoc />
    protected override void PulsePreviousMove() => TutorialScreen.Current?.HighlightPreviousMoveLine(true);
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
