using Quorvane.Client.Core;

namespace Quorvane.Client.Tutorials;

// The ten lesson scripts. Line n is the board line of id n, box "12" the box of row 1, column 2, and power button n
// the lesson's power at position n.

/// <summary>The rules: draw lines in turn, and close a box to take it.</summary>
public sealed class HowToPlayTutorial : TutorialBase
{
    /// <inheritdoc />
    public override void TutorialTasks(int taskIndex)
    {
        switch (taskIndex)
        {
            case 0: Say(0); disableInput?.SetActive(false); EnableLine(1); break;
            case 1: Say(1); OnLineClick(13); break;
            case 2: Say(2); EnableLine(20); break;
            case 3: Say(3); OnLineClick(14); break;
            case 4: Say(4); EnableLine(12); break;
            case 5: Say(5); End(); break;
        }
    }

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
    protected override int FinalMessage => 3;

    /// <inheritdoc />
    public override void TutorialTasks(int taskIndex)
    {
        switch (taskIndex)
        {
            case 0: Say(0); OnPowerButtonHighlight(0); break;
            case 1: Say(1); StartRoutine(EnableLineCo(6)); break;
            case 2: Say(2); End(); break;
        }
    }
}

/// <summary>Box Shield: every box you hold takes a shield at once.</summary>
public sealed class BoxShield : PowerTutorial
{
    protected override int FinalMessage => 2;

    /// <inheritdoc />
    public override void TutorialTasks(int taskIndex)
    {
        switch (taskIndex)
        {
            case 0: Say(0); OnPowerButtonHighlight(0); break;
            case 1: Say(1); End(); break;
        }
    }
}

/// <summary>Destroy Box: wipe a finished box away.</summary>
public sealed class DestroyBox : PowerTutorial
{
    protected override int FinalMessage => 3;

    /// <inheritdoc />
    public override void TutorialTasks(int taskIndex)
    {
        switch (taskIndex)
        {
            case 0: Say(0); OnPowerButtonHighlight(0); break;
            case 1: Say(1); StartRoutine(HilightBoxCo("12")); break;
            case 2: Say(2); End(); break;
        }
    }
}

/// <summary>Domino Effect: choose a direction, then set off a run from one of your boxes.</summary>
public sealed class DominoEffect : PowerTutorial
{
    protected override int FinalMessage => 3;

    /// <inheritdoc />
    public override void TutorialTasks(int taskIndex)
    {
        switch (taskIndex)
        {
            case 0: Say(0); OnPowerButtonHighlight(0); break;
            case 1: OnPowerButtonHighlight(0); break;
            case 3: Say(1); StartRoutine(HilightBoxCo("00")); break;
            case 4: Say(2); End(); break;
        }
    }
}

/// <summary>Reverse Turn: hand the move over, then take three boxes in a row.</summary>
public sealed class ReverseTurn : PowerTutorial
{
    protected override int FinalMessage => 6;

    /// <inheritdoc />
    public override void TutorialTasks(int taskIndex)
    {
        switch (taskIndex)
        {
            case 0: Say(0); OnPowerButtonHighlight(0); break;
            case 1: Say(1); OnLineClick(1); break;
            case 2: Say(2); EnableLine(3); break;
            case 3: Say(3); EnableLine(5); break;
            case 4: Say(4); EnableLine(7); break;
            case 5: Say(5); End(); break;
        }
    }
}

/// <summary>Shuffle Lines: the board's free lines change places.</summary>
public sealed class ShuffleLine : PowerTutorial
{
    protected override int FinalMessage => 2;

    /// <inheritdoc />
    public override void TutorialTasks(int taskIndex)
    {
        switch (taskIndex)
        {
            case 0: Say(0); OnPowerButtonHighlight(0); break;
            case 1: Say(1); End(); break;
        }
    }
}

/// <summary>Skip Turn: draw a line and keep the move.</summary>
public sealed class SkipTurn : PowerTutorial
{
    protected override int FinalMessage => 4;

    /// <inheritdoc />
    public override void TutorialTasks(int taskIndex)
    {
        switch (taskIndex)
        {
            case 0: Say(0); OnPowerButtonHighlight(0); break;
            case 1: Say(1); EnableLine(25); break;
            case 2: Say(2); EnableLine(17); break;
            case 3: Say(3); End(); break;
        }
    }
}

/// <summary>Steal Box: take one of the opponent's boxes.</summary>
public sealed class StealBox : PowerTutorial
{
    protected override int FinalMessage => 3;

    /// <inheritdoc />
    public override void TutorialTasks(int taskIndex)
    {
        switch (taskIndex)
        {
            case 0: Say(0); OnPowerButtonHighlight(0); break;
            case 1: Say(1); StartRoutine(HilightBoxCo("12")); break;
            case 2: Say(2); End(); break;
        }
    }
}

/// <summary>Swap Power: give a power of the bar up and pick another from the stock.</summary>
public sealed class SwapPower : PowerTutorial
{
    protected override int FinalMessage => 3;

    /// <inheritdoc />
    public override void TutorialTasks(int taskIndex)
    {
        switch (taskIndex)
        {
            case 0: Say(0); OnPowerButtonHighlight(0); break;
            case 1: OnPowerButtonHighlight(1); break;
            case 2: Say(1); OnEnablePowerSelectionButtonTutorial(3); break;
            case 3: Say(2); End(); break;
        }
    }

    /// <inheritdoc />
    public override void TutorialCompleteCallback()
    {
        base.TutorialCompleteCallback();
        PowerSelectionScreen_Tutorial.instance?.ManageGridPayoutActivieStatus(true);
    }
}
