/*
 * Tests UIButton, the effect that enlarges a button's node while it is pressed. Make puts a
 * picture, a Button and the effect on one node and ticks once before handing them over. The tests
 * then press and release through the stage's input and read the node's scale, which only the
 * effect may change.
 */
using System.Numerics;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Tests.Core;

public sealed class UIButtonTests
{
    private static (Scene, Node, UIButton, Button) Make(bool canAnimate = true, bool interactable = true)
    {
        var scene = new Scene();
        // The engine's own press feedback is turned off so that only the effect under test scales the node.
        var button = new Button { Interactable = interactable, HoverScale = 1, PressScale = 1 };
        // The curve is a straight line from 0 to 1, so growth is even over time.
        var effect = new UIButton { canAnimate = canAnimate, buttonCurve = new Curve((0, 0), (1, 1)) };
        var node = scene.Add(new Node("button").Sized(300, 120).With(new Picture()).With(button).With(effect));
        scene.Tick();
        return (scene, node, effect, button);
    }

    /// <summary>
    /// Either condition alone must block the effect, so each case turns off just one.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Does_not_react_when_it_may_not_animate_or_the_button_is_dead(bool canAnimate, bool interactable)
    {
        var (scene, node, _, _) = Make(canAnimate, interactable);
        using var _scene = scene;
        scene.Stage.Input.PointerDown(540, 1080);
        scene.Run(0.3f);
        Assert.Equal(Vector2.One, node.Scale);
    }

    [Fact]
    public void Grows_while_held_and_a_new_press_starts_again_from_unit_scale()
    {
        var (scene, node, effect, _) = Make();
        using var _scene = scene;
        Assert.Equal(new Vector2(1.05f), effect.largeSize);
        var input = scene.Stage.Input;
        input.PointerDown(540, 1080);
        scene.Run(0.25f);
        Assert.Equal(effect.largeSize, node.Scale);

        input.PointerUp(540, 1080);
        // Three ticks catch the node partly shrunk, which gives the next press a scale other than
        // 1 to start from.
        scene.Tick(3);
        Assert.True(node.Scale.X < 1.05f && node.Scale.X > 1);
        input.PointerDown(540, 1080);
        scene.Tick();
        // Full growth is 0.05, so an excess below 0.003 after one tick means the growth began
        // again at 1.
        Assert.True(node.Scale.X - 1 < 0.003f, $"restarted from 1, not from {node.Scale.X}");
        scene.Run(0.25f);
        Assert.Equal(effect.largeSize, node.Scale);
    }
}
