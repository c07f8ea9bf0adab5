using Quorvane.Client.Powerups;
using Quorvane.Engine;

namespace Quorvane.Client.Tutorials;

/// <summary>The tutorial board's class-wide end of a lesson, which the home hub listens to.</summary>
public partial class TutorialScreen
{
    /// <summary>Raised when a tutorial road ends on the hub; one event with the power tour's.</summary>
    public static GameEvent onTutorialCompleted => PowerTour.onTutorialCompleted;
}
