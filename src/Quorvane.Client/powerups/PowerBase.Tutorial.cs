using Quorvane.Client.Board;
using Quorvane.Client.Core;
using Quorvane.Client.Tutorials;

namespace Quorvane.Client.Powerups;

// The lesson board's side of the base: its boxes as targets, and its own pulse of the previous move.
public abstract partial class PowerBase
{
    /// <summary>Applies the power on a box of the lesson board.</summary>
    public virtual void ApplyPowerBehaviour(TutorialBox box) { }

    /// <summary>Starts or stops the pulse of the previous move on the board in play.</summary>
    protected static void HighlightPreviousMove(bool animationState)
    {
        if (MyGameData.currentGameMode == GameMode.Tutorial) TutorialScreen.Current?.HighlightPreviousMoveLine(animationState);
        else Game.instance?.HighlightPreviousMoveLine(animationState);
    }
}
