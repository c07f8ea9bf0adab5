using Quorvane.Client.Core;
using Quorvane.Engine;

namespace Quorvane.Client.Powerups;

/// <summary>The end of the first tutorial's tour of the powers, which the tutorial listens to.</summary>
public static class PowerTour
{
    static PowerTour() => ClassWide.OnReset(static () => onTutorialCompleted = new());

    /// <summary>Raised when the tour is skipped: the tutorial counts as completed.</summary>
    public static GameEvent onTutorialCompleted { get; private set; } = new();

    public static void RaiseCompleted()
    {
        if (onTutorialCompleted.Count > 0) onTutorialCompleted.Raise();
    }
}
