using Quorvane.Client.Board;
using Quorvane.Client.Core;
using Quorvane.Protocol;

namespace Quorvane.Client.Powerups;

public sealed class DominoEffect_Power_PassAndPlay() : PassAndPlayPower(PowerTypes.DominoEffect, "Domino Effect")
{
    /// <summary>The boxes of the current walk, in walk order.</summary>
    public List<Box> openBoxsList = [];

    /// <summary>The direction of the current use: +1 right, -1 down, 0 none.</summary>
    public int effectDirection;

    public override Target Wants => Target.Box;

    public override bool Offers(Box box) => box.isBoxComplete && box.playerID == userID;

    /// <summary>Fills, for the owner, the boxes to the right of or below the tapped box up to one of the other player's; the turn passes.</summary>
    public override void ApplyPowerBehaviour(Box box)
    {
        openBoxsList.Clear();
        effectDirection = dominoDirectionValue;
        for (var next = Step(box); next is not null; next = Step(next))
        {
            if (next.isBoxComplete && next.playerID != userID || openBoxsList.Contains(next)) break;
            openBoxsList.Add(next);
        }
        if (Owner is { } owner)
            foreach (var open in openBoxsList) LocalBoard.ConnectFullBox(open, owner);
        EndUse();
        MyGameData.lastMoveScore = false;
        ChangeTurn();
    }

    private Box? Step(Box from) => effectDirection switch
    {
        > 0 => from.box_right,
        < 0 => from.box_lower,
        _ => null,
    };
}

public sealed class SwapPowerup_Power_PassAndPlay() : PassAndPlayPower(PowerTypes.SwapPower, "Swap Power")
{
    /// <summary>The player's in-game buttons that the current use made swap targets.</summary>
    public List<PowerGameplayButton_PassAndPlay> powerGameplayButtons = [];

    public override Target Wants => Target.None;

    /// <inheritdoc />
    protected override void OnSelected()
    {
        powerGameplayButtons.Clear();
        if (PowerSelection_Screen_PassAndPlay.instance?.playerPowerUIWrappers is { } wrappers && playerIndex >= 0 && playerIndex < wrappers.Count)
            powerGameplayButtons.AddRange(wrappers[playerIndex].listOfEquippedPowersGameplayUI.Where(b => !b.isConsumed && b.powerIndex != slotIndex));
        if (powerGameplayButtons.Count == 0)
        {
            ApplyPowerBehaviour();
            return;
        }
        foreach (var button in powerGameplayButtons) button.Rebind(() => AddUnequipFunctionality(button.powerIndex));
        PowerUsedEndCallback.Subscribe(OnUseEnded);
    }

    private void OnUseEnded((PowerBase power, bool used) end)
    {
        if (end.power != this) return;
        PowerUsedEndCallback.Unsubscribe(OnUseEnded);
        foreach (var button in powerGameplayButtons) button.Rebind(button.OnClickPowerButton);
    }

    /// <summary>Empties the chosen slot and opens the player's picker.</summary>
    public void AddUnequipFunctionality(int powerIndex)
    {
        PowerManager_PassAndPlay.instance?.ResetPowerInEquippedList(powerIndex, playerIndex);
        PowerSelection_Screen_PassAndPlay.instance?.ManagePowerInventoryGameplay(true, playerIndex);
    }

    /// <summary>The swap is spent and the turn passes.</summary>
    public override void ApplyPowerBehaviour() => Consume();
}
