/*
 * Tests the components that recolour a picture or label when MainMenuScreen.themeSwitched is
 * raised, and the timed cycle that steps a picture through a colour list. Each test puts a widget
 * and its updater on one node of a Scene, then raises the event or runs the scene. The theme test
 * is one sequence, so its later asserts build on the colours left by earlier raises.
 */
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;
using SkiaSharp;

namespace Quorvane.Client.Tests.Core;

public sealed class SchemeTests
{
    [Fact]
    public void Scheme_components_follow_the_hub_only_while_subscribed_and_enabled()
    {
        using var scene = new Scene();
        var dark = Helper.MakeTex(2, 2, SKColors.Black);
        var light = Helper.MakeTex(2, 2, SKColors.White);
        var picture = new Picture { Sprite = light, Color = SKColors.Red };
        var image = new UpdateImage { darkThemeSprite = dark, lightThemeSprite = light, darkThemeColor = SKColors.Navy, lightThemeColor = SKColors.Beige };
        var label = new Label();
        var text = new UpdateTextColor { darkThemeColor = SKColors.White, lightThemeColor = SKColors.Black };
        scene.Add(new Node().With(picture).With(image));
        scene.Add(new Node().With(label).With(text));

        MainMenuScreen.themeSwitched.Raise(true);
        Assert.Equal((light, SKColors.Red), (picture.Sprite, picture.Color));

        // Until this call a raise changes nothing: the picture kept its own sprite and red colour
        // above.
        image.SuscribeThemeSwitched();
        text.SuscribeThemeSwitched();
        MainMenuScreen.themeSwitched.Raise(true);
        Assert.Equal((dark, SKColors.Navy, SKColors.White), (picture.Sprite, picture.Color, label.Color));

        // Switching the component off ends its subscription and switching it on does not restore
        // it, so the next raise turns only the label black.
        image.Enabled = false;
        image.Enabled = true;
        MainMenuScreen.themeSwitched.Raise(false);
        Assert.Equal((dark, SKColors.Navy, SKColors.Black), (picture.Sprite, picture.Color, label.Color));
    }

    [Fact]
    public void The_colour_cycle_steps_through_the_active_list_every_two_seconds()
    {
        using var scene = new Scene();
        var picture = new Picture();
        var scheme = new UpdateColorScheem { darkColorScheem = [SKColors.Red, SKColors.Green, SKColors.Blue] };
        scene.Add(new Node().With(picture).With(scheme));
        scheme.StartColorCycle();
        scene.Run(3);
        // The cycle was started with no active list, so three seconds pass without a colour
        // change.
        Assert.Equal(SKColors.White, picture.Color);
        scheme.UpdateActiveColorScheem(true);
        var seen = new List<SKColor>();
        for (var i = 0; i < 4; i++)
        {
            // Waiting for a colour other than the last one records one entry per step. Green comes
            // first, and Red only after the wrap from Blue.
            scene.RunUntil(() => picture.Color != (seen.Count > 0 ? seen[^1] : SKColors.White));
            seen.Add(picture.Color);
        }
        Assert.Equal([SKColors.Green, SKColors.Blue, SKColors.Red, SKColors.Green], seen);
    }
}
