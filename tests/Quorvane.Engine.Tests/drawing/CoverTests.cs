using System.Numerics;
using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Engine.Tests.Drawing;

public class CoverTests
{
    // Two red squares on the lowest layer, and a blue panel on a layer above that lies over the first one.
    private sealed class Scene
    {
        public readonly StageFixture Fixture = new(400, 400);
        public readonly Node Panel;

        public Scene()
        {
            Fixture.Add(new Node("under").Sized(40, 40).At(-20, 0).With(new Picture { Color = SKColors.Red }));
            Fixture.Add(new Node("beside").Sized(40, 40).At(150, 150).With(new Picture { Color = SKColors.Red }));
            Panel = Fixture.Add(new Node("panel").Sized(200, 160).With(new Canvas { Order = 1 }).With(new Picture { Color = SKColors.Blue, OpaqueInset = 20 }));
            Fixture.Frames();
        }

        // The draws of one drawing of the stage.
        public int Draws()
        {
            using var recorder = new SKPictureRecorder();
            var canvas = recorder.BeginRecording(new SKRect(0, 0, 400, 400));
            Fixture.Stage.Render(canvas, 1);
            using var picture = recorder.EndRecording();
            return picture.ApproximateOperationCount;
        }
    }

    [Fact]
    public void What_an_opaque_picture_above_hides_is_not_drawn_until_it_fades_turns_or_moves_away()
    {
        var scene = new Scene();
        var covered = scene.Draws();
        var group = scene.Panel.Add(new Group { Alpha = 0.5f });
        scene.Fixture.Frames();
        Assert.Equal(covered + 1, scene.Draws());
        group.Alpha = 1;
        scene.Fixture.Frames();
        Assert.Equal(covered, scene.Draws());
        scene.Panel.Rotation = 10;
        scene.Fixture.Frames();
        Assert.Equal(covered + 1, scene.Draws());
        scene.Panel.Rotation = 0;
        scene.Panel.Position = new Vector2(0, 90);
        scene.Fixture.Frames();
        Assert.Equal(covered + 1, scene.Draws());
    }

    [Fact]
    public void A_picture_is_drawn_when_it_reaches_past_the_opaque_part_or_the_cover_is_on_its_own_layer()
    {
        var scene = new Scene();
        var covered = scene.Draws();
        // The square now reaches into the panel's edge, which is not said to be opaque.
        scene.Fixture.Stage.Root.FindNamed("under")!.Position = new Vector2(-70, 0);
        scene.Fixture.Frames();
        Assert.Equal(covered + 1, scene.Draws());
        // A picture of the panel's own layer is drawn after it, on top.
        scene.Panel.AddChild(new Node("on top").Sized(20, 20).With(new Picture { Color = SKColors.Yellow }));
        scene.Fixture.Frames();
        using var surface = SKSurface.Create(new SKImageInfo(400, 400));
        scene.Fixture.Stage.Render(surface.Canvas, 1);
        using var image = surface.Snapshot();
        using var pixels = SKBitmap.FromImage(image);
        Assert.Equal(SKColors.Yellow, pixels.GetPixel(200, 200));
    }
}
