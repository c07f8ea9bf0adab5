using System.Collections;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Tutorials;

/// <summary>One step of a lesson's script: its number, the message it shows (-1 for none) and what it asks of the board.</summary>
public readonly record struct ScriptStep(int Task, int Message, Action Ask);

/// <summary>
/// A lesson's script: a fixed list of steps, each showing one of the lesson's messages and, after a short wait, asking
/// the board through class-wide events to enable a line, point at a target or draw the opponent's line.
/// </summary>
public abstract class TutorialBase : Component
{
    static TutorialBase() => ClassWide.OnReset(static () =>
    {
        onEnableLine = new();
        onLineHighlight = new();
        onLineClick = new();
        onBoxHighlight = new();
        onPowerupHighlight = new();
        onPowerUpSelectionHighlight = new();
        onAnimateTextBox = new();
    });

    /// <summary>A line becomes tappable.</summary>
    public static GameEvent<int> onEnableLine { get; private set; } = new();

    /// <summary>The hand points at a line.</summary>
    public static GameEvent<int> onLineHighlight { get; private set; } = new();

    /// <summary>A line is drawn for the side to move.</summary>
    public static GameEvent<int> onLineClick { get; private set; } = new();

    /// <summary>A box takes its tap and the hand points at it.</summary>
    public static GameEvent<string> onBoxHighlight { get; private set; } = new();

    /// <summary>A power button is enabled and the hand points at it.</summary>
    public static GameEvent<int> onPowerupHighlight { get; private set; } = new();

    /// <summary>A swap picker tile is enabled and the hand points at it.</summary>
    public static GameEvent<int> onPowerUpSelectionHighlight { get; private set; } = new();

    /// <summary>The message box slides.</summary>
    public static GameEvent<bool> onAnimateTextBox { get; private set; } = new();

    public string[] tutorialMessages = [];
    public Node? disableInput;
    public Label? tutorialMessageText;

    /// <summary>Takes the board's blocker, message box and the lesson's messages.</summary>
    public void InitializeTutorial(Node disableInputObj, Label textObj, string[] messages)
    {
        disableInput = disableInputObj;
        tutorialMessageText = textObj;
        tutorialMessages = messages;
    }

    /// <summary>The script: every step with its number, its message and what it asks of the board.</summary>
    protected abstract ScriptStep[] Steps { get; }

    /// <summary>Runs step <paramref name="taskIndex"/>; a step the script does not have does nothing.</summary>
    public void TutorialTasks(int taskIndex)
    {
        foreach (var step in Steps)
        {
            if (step.Task != taskIndex) continue;
            if (step.Message >= 0) Say(step.Message);
            step.Ask();
        }
    }

    public virtual void EnableLine(int lineID) => StartRoutine(EnableLineCo(lineID));

    public virtual void OnLineClick(int lineID) => StartRoutine(OnLineClickCo(lineID));

    public virtual void OnPowerButtonHighlight(int powerIndex) => StartRoutine(HighlightPowerupCo(powerIndex));

    public virtual void OnEnableBox(string boxID) => StartRoutine(HilightBoxCo(boxID));

    public virtual void OnEnablePowerSelectionButtonTutorial(int powerIndex) => StartRoutine(EnablePowerSelectionButtonTutorialCo(powerIndex));

    /// <summary>The end of the lesson.</summary>
    public abstract void TutorialCompleteCallback();

    protected IEnumerator EnableLineCo(int lineID)
    {
        yield return Wait.Seconds(TutorialTuning.ScriptWait);
        onEnableLine.Raise(lineID);
        onLineHighlight.Raise(lineID);
    }

    protected IEnumerator OnLineClickCo(int lineID)
    {
        yield return Wait.Seconds(TutorialTuning.OpponentMove);
        onLineClick.Raise(lineID);
    }

    protected IEnumerator HighlightPowerupCo(int powerIndex)
    {
        yield return Wait.Seconds(TutorialTuning.ScriptWait);
        onPowerupHighlight.Raise(powerIndex);
    }

    protected IEnumerator HilightBoxCo(string boxIndex)
    {
        yield return Wait.Seconds(TutorialTuning.ScriptWait);
        onBoxHighlight.Raise(boxIndex);
    }

    protected IEnumerator EnablePowerSelectionButtonTutorialCo(int powerIndex)
    {
        yield return Wait.Seconds(TutorialTuning.ScriptWait);
        onPowerUpSelectionHighlight.Raise(powerIndex);
    }

    /// <summary>Shows message <paramref name="index"/>; a lesson short of messages shows none.</summary>
    protected void Say(int index)
    {
        if (tutorialMessageText is not null && index >= 0 && index < tutorialMessages.Length) tutorialMessageText.Text = tutorialMessages[index];
    }

    /// <summary>The end of the lesson, three seconds after its last message.</summary>
    protected void End() => StartRoutine(Complete());

    private IEnumerator Complete()
    {
        yield return Wait.Seconds(TutorialTuning.LessonEnd);
        TutorialCompleteCallback();
    }
}

/// <summary>A power lesson ends on the congratulation popup, whose one button leaves the board.</summary>
public abstract class PowerTutorial : TutorialBase
{
    /// <summary>The index of the lesson's final message: the one after those its steps show.</summary>
    private int FinalMessage => Steps.Count(step => step.Message >= 0);

    /// <inheritdoc />
    public override void TutorialCompleteCallback()
    {
        var views = ViewController.instance;
        var popup = views.GetPopup<TutorialPopup>(PopupName.TutorialPopup);
        var text = FinalMessage < tutorialMessages.Length ? tutorialMessages[FinalMessage] : "";
        popup.SetPopup("Congrulations<br>" + MyGameData.userProfile.user_name, text, true,
            () => TutorialScreen.Current?.CustomBack(), null);
        views.ShowPopup(PopupName.TutorialPopup);
    }
}
