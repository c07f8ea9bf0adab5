/*
 * Builds a stretched, empty body node, the parent ChangeTutorial gives each lesson.
 */
using Quorvane.Engine;

namespace Quorvane.Client.Tutorials;

public sealed partial class InteractiveTutorialScreen
{
    protected override Node Build()
    {
        Body = new Node("body").Stretch();
        return new Node("content").Stretch().With(Body);
    }
}
