/*
 * Checks that Cache, which draws quiet children of a node from images and changing ones live,
 * gives the same picture as drawing without it. Twins holds two equal scenes, one with a cache and
 * one without; each test changes both alike, draws both and compares pixels. The counters Bakes,
 * Images and LiveChildren then show that the picture came from images rather than from constant
 * redrawing. The last test checks a single scene against known colours instead.
 */
using System.Numerics;
using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Engine.Tests.Drawing;

public class CacheTests
{
    // Translucent pictures blended into a transparent image first round a little differently: a level or two in
    // 255, a few more at the faintest anti-aliased edge pixels, never visibly. A stale image differs by far more.
    private const int Tolerance = 8;

    // The same small scene twice: drawn through a cache, and live as the reference it must match.
    private sealed class Twins : IDisposable
    {
        private readonly SKSurface cachedSurface = SKSurface.Create(new SKImageInfo(200, 100));
        private readonly SKSurface liveSurface = SKSurface.Create(new SKImageInfo(200, 100));
        public readonly StageFixture Cached = new(200, 100), Live = new(200, 100);
        public readonly Cache Cache = new();
        /// <summary>
        /// Read by the painter of d while drawing. Changing it calls no setter, so the stage hears
        /// nothing of it.
        /// </summary>
        public float External = 0.2f;

        public Twins()
        {
            // The only difference between the two trees; a mismatch in the pixels therefore comes
            // from caching.
            Build(Cached.Stage).Add(Cache);
            Build(Live.Stage);
        }

        private Node Build(Stage stage)
        {
            var row = new Node("row").Stretch();
            string[] names = ["a", "b", "c", "d"];
            for (var i = 0; i < names.Length; i++)
            {
                // The squares are 60 wide, 40 apart and translucent, so neighbours overlap by 20
                // and a wrong drawing order or a doubled layer shows in the blend.
                var colour = new SKColor((byte)(60 * i), 200, (byte)(255 - 60 * i), 200);
                row.AddChild(new Node(names[i]).Sized(60, 60).At(-60 + 40 * i, 0).With(new Picture { Color = colour, CornerRadius = 8 }));
            }
            // A Painter runs code that the cache can't watch, which makes d volatile: it is drawn
            // live in every frame and accounts for one live child throughout. The radius is 8 at
            // the starting value of 0.2.
            row.FindNamed("d")!.Add(new Painter((canvas, rect, context) => canvas.DrawCircle(rect.MidX, rect.MidY, 40 * External, context.Fill(SKColors.Red))));
            stage.Root.AddChild(row);
            return row;
        }

        /// <summary>
        /// Finds the row anew in each stage and runs the action once per tree, so the action must
        /// create any nodes it adds itself; one node can't sit in both.
        /// </summary>
        public void Change(Action<Node> change)
        {
            change(Cached.Stage.Root.FindNamed("row")!);
            change(Live.Stage.Root.FindNamed("row")!);
        }

        // Draws both and returns the largest difference of a channel between them.
        public int Frame()
        {
            Cached.Frames();
            Live.Frames();
            return Difference(Draw(Cached.Stage, cachedSurface), Draw(Live.Stage, liveSurface));
        }

        /// <summary>
        /// Clears to opaque black first, so nothing of the previous frame can hide a missing piece.
        /// The bitmap passes to the caller.
        /// </summary>
        private static SKBitmap Draw(Stage stage, SKSurface surface)
        {
            surface.Canvas.Clear(SKColors.Black);
            stage.Render(surface.Canvas, 1);
            var bitmap = new SKBitmap(200, 100);
            surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
            return bitmap;
        }

        /// <summary>
        /// Takes over both bitmaps and disposes them. The largest difference counts rather than the
        /// mean, so that one small stale spot isn't averaged away. Alpha is left out, as both
        /// scenes are drawn over opaque black.
        /// </summary>
        private static int Difference(SKBitmap a, SKBitmap b)
        {
            var most = 0;
            for (var y = 0; y < a.Height; y++)
            {
                for (var x = 0; x < a.Width; x++)
                {
                    SKColor p = a.GetPixel(x, y), q = b.GetPixel(x, y);
                    var d = Math.Max(Math.Max(Math.Abs(p.Red - q.Red), Math.Abs(p.Green - q.Green)), Math.Abs(p.Blue - q.Blue));
                    most = Math.Max(most, d);
                }
            }
            a.Dispose();
            b.Dispose();
            return most;
        }

        public void Dispose()
        {
            cachedSurface.Dispose();
            liveSurface.Dispose();
        }
    }

    /// <summary>
    /// Each name selects a case in Apply. A name without a case falls to the default there and
    /// disables the picture.
    /// </summary>
    public static TheoryData<string> Changes => ["colour", "move", "scale", "hide", "add", "destroy", "reorder", "fade", "sprite", "disable"];

    private static void Apply(string change, Node row)
    {
        var b = row.FindNamed("b")!;
        switch (change)
        {
            case "colour": b.Get<Picture>()!.Color = SKColors.Yellow; break;
            case "move": b.Position += new Vector2(7, 5); break;
            case "scale": b.Scale = new Vector2(1.3f); break;
            case "hide": b.SetActive(false); break;
            case "add": b.AddChild(new Node("new").Sized(20, 20).With(new Picture { Color = SKColors.Magenta })); break;
            case "destroy": b.DestroyNow(); break;
            // Moves b from index 1 to 2, past c. No node changes its own look or place, so only
            // the order of the overlap tells the images apart.
            case "reorder": b.SetSiblingIndex(2); break;
            case "fade": b.Add(new Group()).Alpha = 0.3f; break;
            case "sprite": b.Get<Picture>()!.Sprite = Sprite.Record(10, 10, c => c.Clear(SKColors.Orange)); break;
            default: b.Get<Picture>()!.Enabled = false; break;
        }
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_below_redraws_the_image_once_and_nothing_else_does(string change)
    {
        using var twins = new Twins();
        // Enough frames for the cache to settle, so that a later rise in Bakes can only come from
        // the change.
        for (var i = 0; i < 40; i++) Assert.True(twins.Frame() <= Tolerance);
        Assert.Equal(1, twins.Cache.LiveChildren);
        var bakes = twins.Cache.Bakes;
        twins.Change(row => Apply(change, row));
        var difference = twins.Frame();
        Assert.True(difference <= Tolerance, $"the cached picture differs from the live one by {difference}");
        // Exactly one more: none would mean a stale image, and more would mean that one change
        // redraws several times. The ten frames below confirm that it stays at one.
        Assert.Equal(bakes + 1, twins.Cache.Bakes);
        for (var i = 0; i < 10; i++) Assert.True(twins.Frame() <= Tolerance);
        Assert.Equal(bakes + 1, twins.Cache.Bakes);
    }

    [Fact]
    public void A_child_that_keeps_changing_is_drawn_live_between_images_until_it_settles()
    {
        using var twins = new Twins();
        twins.Frame();
        var bakes = twins.Cache.Bakes;
        for (var i = 0; i < 20; i++)
        {
            // A new colour in each pass keeps b from settling; an image that included it would be
            // redrawn every time.
            twins.Change(row => row.FindNamed("b")!.Get<Picture>()!.Color = new SKColor((byte)(10 * i), 90, 90));
            Assert.True(twins.Frame() <= Tolerance);
        }
        // a, then b live, then c; d is volatile and live.
        Assert.Equal(2, twins.Cache.LiveChildren);
        // Images can't span b without breaking the drawing order, so a and c each need their own.
        Assert.Equal(2, twins.Cache.Images);
        // Twenty changes may cost four images at most, which allows for the split into parts but
        // not for a redraw per frame.
        Assert.True(twins.Cache.Bakes - bakes <= 4, $"{twins.Cache.Bakes - bakes} images were drawn");
        // Runs one frame more than Linger without changes, after which b is folded back and a, b
        // and c share one image.
        for (var i = 0; i <= Cache.Linger; i++) Assert.True(twins.Frame() <= Tolerance);
        Assert.Equal(1, twins.Cache.LiveChildren);
        Assert.Equal(1, twins.Cache.Images);
    }

    [Fact]
    public void A_child_whose_changes_lie_deeper_keeps_its_quiet_parts_in_images_and_redraws_them_when_it_moves()
    {
        using var twins = new Twins();
        // Only spin will change. The cache should open b and keep its own picture and the still
        // child in images, instead of drawing all of b live.
        twins.Change(row => row.FindNamed("b")!.With(
            new Node("spin").Sized(20, 20).With(new Picture { Color = SKColors.Magenta }),
            new Node("still").Sized(16, 16).At(0, -20).With(new Picture { Color = SKColors.Orange })));
        twins.Frame();
        var bakes = twins.Cache.Bakes;
        for (var i = 0; i < 20; i++)
        {
            twins.Change(row => row.FindNamed("spin")!.Rotation = 9 * i);
            Assert.True(twins.Frame() <= Tolerance);
        }
        // The turning piece and the volatile d are live; a and b's own picture are one image, b's still child and c
        // the other.
        Assert.Equal(2, twins.Cache.LiveChildren);
        Assert.Equal(2, twins.Cache.Images);
        Assert.True(twins.Cache.Bakes - bakes <= 4, $"{twins.Cache.Bakes - bakes} images were drawn");
        // Both happen in one frame: the quiet parts of b sit in images drawn at the old place and
        // must follow the move, while spin is live and turns as well.
        twins.Change(row =>
        {
            row.FindNamed("b")!.Position += new Vector2(6, -4);
            row.FindNamed("spin")!.Rotation = 200;
        });
        var difference = twins.Frame();
        Assert.True(difference <= Tolerance, $"the moved picture differs by {difference}");
    }

    [Fact]
    public void A_change_deep_inside_a_mask_is_drawn_live_under_its_clip_and_no_image_crosses_the_mask()
    {
        using var twins = new Twins();
        // The turning bar is 70 long in a panel 40 wide, so it reaches past the rounded mask at
        // many angles. Drawn live without that clip, it would spill over the neighbours.
        twins.Change(row => row.FindNamed("b")!.With(
            new Node("panel").Sized(40, 40).With(new Mask { CornerRadius = 10 }).With(new Picture { Color = new SKColor(40, 40, 90, 230) }).With(
                new Node("deep").Sized(30, 30).With(new Node("spin").Sized(70, 10).With(new Picture { Color = SKColors.Magenta })),
                new Node("after").Sized(12, 12).At(8, 8).With(new Picture { Color = SKColors.Orange }))));
        twins.Frame();
        for (var i = 0; i < 20; i++)
        {
            twins.Change(row => row.FindNamed("spin")!.Rotation = 13 * i);
            var difference = twins.Frame();
            Assert.True(difference <= Tolerance, $"frame {i} differs from the live picture by {difference}");
        }
        // Live: the turning bar and the volatile d. Images: a with b and the panel up to the mask's edge, the square
        // after the bar inside the mask, and c.
        Assert.Equal(2, twins.Cache.LiveChildren);
        // One image across the mask's edge would either lose the clip or apply it to things
        // outside, which is why a part inside and parts outside never share one.
        Assert.Equal(3, twins.Cache.Images);
        twins.Change(row => row.FindNamed("after")!.Get<Picture>()!.Color = SKColors.Cyan);
        Assert.True(twins.Frame() <= Tolerance, "a quiet part of an opened child changed and its image stayed as it was");
    }

    [Fact]
    public void A_volatile_graphic_shows_state_that_no_setter_reported()
    {
        using var twins = new Twins();
        // Two frames let the cache build its images first. The radius then grows from 8 to 36 with
        // no setter called, so a baked d would still show the small circle.
        twins.Frame();
        twins.Frame();
        twins.External = 0.9f;
        Assert.True(twins.Frame() <= Tolerance);
    }

    [Fact]
    public void Moving_the_cached_node_redraws_at_the_new_place_and_hiding_it_frees_the_images()
    {
        using var twins = new Twins();
        twins.Frame();
        twins.Change(row => row.Position = new Vector2(13.5f, -4));
        var difference = twins.Frame();
        Assert.True(difference <= Tolerance, $"the moved picture differs by {difference}");
        Assert.True(twins.Cache.Images > 0, $"images {twins.Cache.Images} live {twins.Cache.LiveChildren} bakes {twins.Cache.Bakes}");
        // The disabled canvas hides the whole row. The cache must then let go of its images
        // instead of holding memory for something unseen.
        twins.Change(row => row.Add(new Canvas()).Enabled = false);
        twins.Frame();
        Assert.Equal(0, twins.Cache.Images);
    }

    [Fact]
    public void Children_far_apart_are_baked_apart_and_land_where_they_would_be_drawn()
    {
        var fixture = new StageFixture(400, 400);
        var cache = new Cache();
        // Offsets count upwards from the centre of the 400 by 400 canvas: (-170, 170) lands on
        // pixel (30, 30) and (170, -170) on (370, 370).
        var row = fixture.Add(new Node("row").Stretch().With(cache));
        (string Name, float X, float Y, SKColor Colour)[] pieces =
        [
            ("top left", -170, 170, SKColors.Red), ("beside it", -140, 170, SKColors.Lime), ("bottom right", 170, -170, SKColors.Blue),
        ];
        foreach (var (name, x, y, colour) in pieces) row.AddChild(new Node(name).Sized(40, 40).At(x, y).With(new Picture { Color = colour }));
        using var surface = SKSurface.Create(new SKImageInfo(400, 400));
        for (var i = 0; i < 3; i++)
        {
            fixture.Frames();
            surface.Canvas.Clear(SKColors.Black);
            fixture.Stage.Render(surface.Canvas, 1);
        }
        // The two neighbours share an image; the far corner has its own.
        Assert.Equal(2, cache.Images);
        using var image = surface.Snapshot();
        using var pixels = SKBitmap.FromImage(image);
        Assert.Equal(SKColors.Red, pixels.GetPixel(30, 30));
        // Lime covers 40 to 80 across and red 10 to 50, so 75 lies clear of their overlap.
        Assert.Equal(SKColors.Lime, pixels.GetPixel(75, 30));
        Assert.Equal(SKColors.Blue, pixels.GetPixel(370, 370));
        // The middle lies between the images and must keep the cleared background.
        Assert.Equal(SKColors.Black, pixels.GetPixel(200, 200));
    }
}
