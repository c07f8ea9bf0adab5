using Quorvane.Client.Powerups;

namespace Quorvane.Client.Tutorials;

/// <summary>
/// The arrow on the lesson's Domino button: the match's toggle, whose taps also move the lesson on while the count of
/// settings stays below its maximum.
/// </summary>
public sealed class DominoDirectionSelector_UI_Tutorial : DominoDirectionToggle
{
    public int currentInteraction;

    /// <summary>The count includes the setting made at set-up and the one made at each selection, so 4 leaves one tap that moves the lesson on.</summary>
    public int maxInteractionCount = 4;

    protected override PowerBase? SelectedOfPlayer() => PowerManager_Tutorial.instance?.playersPowerList.ElementAtOrDefault(playerIndex)?.currrentSelectedPower;

    protected override bool IsOwnKind(PowerBase power) => power is TutorialPowerBase;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        currentInteraction = 0;
        base.OnEnable();
    }

    /// <inheritdoc />
    protected override void Turned()
    {
        currentInteraction++;
        if (TutorialScreen.Current is { isTutorialStarted: true } screen && currentInteraction < maxInteractionCount) screen.CallTutorialTasks();
    }
}
