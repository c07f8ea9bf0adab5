/*
 * Follows one drag on a scroll view by hand, frame by frame, to see when its Dragging flag turns
 * on and off. Each input call is followed by a tick before the flag is read.
 */
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.Tests.Core;

public sealed class MyScrollViewTests
{
    [Fact]
    public void Dragging_holds_from_the_beginning_of_a_drag_to_its_end()
    {
        using var scene = new Scene();
        var content = new Node("content").Sized(800, 3000).Anchor(0.5f, 1).With(new Picture { Color = SKColors.Gray });
        var view = new MyScrollView { Content = content };
        scene.Add(new Node("list").Sized(800, 1600).With(new Picture()).With(view).With(content));
        scene.Tick();
        var input = scene.Stage.Input;
        input.PointerDown(540, 1200);
        scene.Tick();
        // A press alone is not a drag; the flag waits for movement.
        Assert.False(view.Dragging);
        input.PointerMove(540, 1100);
        scene.Tick();
        Assert.True(view.Dragging);
        input.PointerMove(540, 1000);
        scene.Tick();
        input.PointerUp(540, 1000);
        scene.Tick();
        Assert.False(view.Dragging);
        // Confirms that the gesture really scrolled the content and did not merely set the flag.
        Assert.True(content.Position.Y > 0);
    }
}
