namespace Quorvane.Client.Powerups;

/// <summary>The right or down toggle of a domino slot in an online match.</summary>
public sealed class DominoDirectionSelector_UI : DominoDirectionToggle
{
    protected override PowerBase? SelectedOfPlayer() => PowerManager.instance?.playersPowerList.ElementAtOrDefault(playerIndex)?.currrentSelectedPower;

    protected override bool IsOwnKind(PowerBase power) => power is OnlinePower;
}
