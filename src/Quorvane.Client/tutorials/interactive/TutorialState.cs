using Quorvane.Engine;

namespace Quorvane.Client.Tutorials;

/// <summary>
/// One step of a lesson. It is begun by its handler and ends at most once for each begin, by calling the handler's
/// <see cref="IntTutorialHandler.PopState"/>; nothing else advances the list.
/// </summary>
public abstract class TutorialState : Component
{
    /// <summary>The step's lines; the first is read when it begins, and an empty one means no dialogue.</summary>
    public List<string> onBeginDialogue = [];

    /// <summary>Starts the step: dialogue, input, pointer.</summary>
    public abstract void OnBeginTutorial();

    /// <summary>Finishes the step: its effect, then the hand-over.</summary>
    public abstract void OnEndTutorial();

    /// <summary>The line the step shows now.</summary>
    protected string FirstEntry => onBeginDialogue.Count > 0 ? onBeginDialogue[0] : "";

    /// <summary>The common end of a tapped step: the hand and the dialogue box go, then the list moves on.</summary>
    protected static void HandOver(IntTutorialHandler handler, Action? onComplete)
    {
        handler.DisableIndicator();
        handler.DisableDialogBox(() =>
        {
            onComplete?.Invoke();
            handler.PopState();
        });
    }

    /// <summary>Drops the line once shown, so that a step standing several times shows its next line each time.</summary>
    protected void RemoveEntry()
    {
        if (onBeginDialogue.Count > 0) onBeginDialogue.RemoveAt(0);
    }
}
