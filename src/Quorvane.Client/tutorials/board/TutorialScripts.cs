using Quorvane.Client.Core;

namespace Quorvane.Client.Tutorials;

// The ten lesson scripts, one table of steps each: the step's number, the message it shows (-1 none) and what it
// asks of the board. Line n is the board line of id n, box "12" the box of row 1, column 2, and power button n the
// lesson's power at position n.

/// <summary>The rules: draw lines in turn, and close a box to take it.</summary>
public sealed class HowToPlayTutorial : TutorialBase
{
    protected override ScriptStep[] Steps =>
    [
        new(0, 0, () =>
            {
                disableInput?.SetActive(false);
                EnableLine(1);
            }),
        new(1, 1, () => OnLineClick(13)),
        new(2, 2, () => EnableLine(20)),
        new(3, 3, () => OnLineClick(14)),
        new(4, 4, () => EnableLine(12)),
        new(5, 5, End),
    ];

    /// <inheritdoc />
    public override void TutorialCompleteCallback()
    {
        TutorialScreen.onTutorialCompleted.Raise();
        ViewController.instance.ChangeView(ScreenName.MainMenuScreen);
    }
}

/// <summary>Block Line: lock a free line for yourself.</summary>
public sealed class BlockLine : PowerTutorial
{
    protected override ScriptStep[] Steps =>
    [
        new(0, 0, () => OnPowerButtonHighlight(0)),
        new(1, 1, () => EnableLine(6)),
        new(2, 2, End),
    ];
}

/// <summary>Box Shield: every box you hold takes a shield at once.</summary>
public sealed class BoxShield : PowerTutorial
{
    protected override ScriptStep[] Steps =>
    [
        new(0, 0, () => OnPowerButtonHighlight(0)),
        new(1, 1, End),
    ];
}

/// <summary>Destroy Box: wipe a finished box away.</summary>
public sealed class DestroyBox : PowerTutorial
{
    protected override ScriptStep[] Steps =>
    [
        new(0, 0, () => OnPowerButtonHighlight(0)),
        new(1, 1, () => OnEnableBox("12")),
        new(2, 2, End),
    ];
}

/// <summary>Domino Effect: choose a direction, then set off a run from one of your boxes.</summary>
public sealed class DominoEffect : PowerTutorial
{
    protected override ScriptStep[] Steps =>
    [
        new(0, 0, () => OnPowerButtonHighlight(0)),
        new(1, -1, () => OnPowerButtonHighlight(0)),
        new(3, 1, () => OnEnableBox("00")),
        new(4, 2, End),
    ];
}

/// <summary>Reverse Turn: hand the move over, then take three boxes in a row.</summary>
public sealed class ReverseTurn : PowerTutorial
{
    protected override ScriptStep[] Steps =>
    [
        new(0, 0, () => OnPowerButtonHighlight(0)),
        new(1, 1, () => OnLineClick(1)),
        new(2, 2, () => EnableLine(3)),
        new(3, 3, () => EnableLine(5)),
        new(4, 4, () => EnableLine(7)),
        new(5, 5, End),
    ];
}

/// <summary>Shuffle Lines: the board's free lines change places.</summary>
public sealed class ShuffleLine : PowerTutorial
{
    protected override ScriptStep[] Steps =>
    [
        new(0, 0, () => OnPowerButtonHighlight(0)),
        new(1, 1, End),
    ];
}

/// <summary>Skip Turn: draw a line and keep the move.</summary>
public sealed class SkipTurn : PowerTutorial
{
    protected override ScriptStep[] Steps =>
    [
        new(0, 0, () => OnPowerButtonHighlight(0)),
        new(1, 1, () => EnableLine(25)),
        new(2, 2, () => EnableLine(17)),
        new(3, 3, End),
    ];
}

/// <summary>Steal Box: take one of the opponent's boxes.</summary>
public sealed class StealBox : PowerTutorial
{
    protected override ScriptStep[] Steps =>
    [
        new(0, 0, () => OnPowerButtonHighlight(0)),
        new(1, 1, () => OnEnableBox("12")),
        new(2, 2, End),
    ];
}

/// <summary>Swap Power: give a power of the bar up and pick another from the stock.</summary>
public sealed class SwapPower : PowerTutorial
{
    protected override ScriptStep[] Steps =>
    [
        new(0, 0, () => OnPowerButtonHighlight(0)),
        new(1, -1, () => OnPowerButtonHighlight(1)),
        new(2, 1, () => OnEnablePowerSelectionButtonTutorial(3)),
        new(3, 2, End),
    ];

    /// <inheritdoc />
    public override void TutorialCompleteCallback()
    {
        base.TutorialCompleteCallback();
        PowerSelectionScreen_Tutorial.instance?.ManageGridPayoutActivieStatus(true);
    }
}
