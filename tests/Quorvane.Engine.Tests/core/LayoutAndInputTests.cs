/*
 * Exercises layout, reparenting and pointer input on a Stage run by StageFixture. Layout tests
 * compare world rectangles, which count down from the top of the canvas, while node offsets count
 * upwards. Input tests send pointer events to the stage's Input with frames between them, then
 * read a list of clicks or the position of scrolled content.
 */
using System.Numerics;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Layout;
using Quorvane.Engine.Widgets;
using SkiaSharp;

namespace Quorvane.Engine.Tests;

public class LayoutAndInputTests
{
    [Fact]
    public void Anchors_pivot_and_offsets_place_a_node_on_the_canvas_y_up()
    {
        var fixture = new StageFixture(1000, 2000);
        // Anchored by its top right corner: the right edge is 1000 - 50 = 950 and the top 20 below
        // the canvas top, so the left is 750 and the bottom 120.
        var corner = fixture.Add(new Node("corner").Anchor(1, 1).Sized(200, 100).At(-50, -20));
        Assert.Equal(new SKRect(750, 20, 950, 120), corner.WorldRect);
        // The insets run left, top, right, bottom: the right edge is 1000 - 30 = 970 and the
        // bottom 2000 - 40 = 1960.
        var stretched = fixture.Add(new Node("wide").Stretch(10, 20, 30, 40));
        Assert.Equal(new SKRect(10, 20, 970, 1960), stretched.WorldRect);
    }

    [Fact]
    public void Reparenting_can_keep_the_place_on_screen()
    {
        var fixture = new StageFixture(1000, 2000);
        var a = fixture.Add(new Node("a").Anchor(0, 0).Sized(300, 300).At(100, 100));
        var b = fixture.Add(new Node("b").Anchor(1, 1).Sized(400, 400).At(-100, -100));
        b.Scale = new Vector2(2, 2);
        var child = new Node("child").Sized(50, 50).At(20, 30);
        a.AddChild(child);
        var before = child.WorldCenter;
        // The new parent has another anchor and twice the scale, so the child's local position
        // must be recomputed; keeping the old numbers would move it on screen.
        child.SetParent(b, keepPlace: true);
        Assert.Equal(before.X, child.WorldCenter.X, 2);
        Assert.Equal(before.Y, child.WorldCenter.Y, 2);
    }

    [Fact]
    public void A_column_lays_children_top_to_bottom_and_fits_its_height()
    {
        var fixture = new StageFixture();
        var column = new Node("column").Sized(400, 0).With(new Node("a").Sized(100, 50), new Node("b").Sized(200, 70));
        // The height is 50 + 10 + 70 = 130. With the first child hidden, neither its height nor
        // the gap counts, which leaves 70.
        column.Add(new Stack(vertical: true) { Spacing = 10, FitContent = true });
        fixture.Add(column);
        fixture.Frames();
        Assert.Equal(130, column.Size.Y);
        Assert.Equal(column.WorldRect.Top, column.Children[0].WorldRect.Top, 2);
        Assert.Equal(column.Children[0].WorldRect.Bottom + 10, column.Children[1].WorldRect.Top, 2);
        column.Children[0].SetActive(false);
        fixture.Frames();
        Assert.Equal(70, column.Size.Y);
    }

    [Fact]
    public void Taps_reach_the_topmost_layer_and_a_transparent_blocker_takes_them()
    {
        var fixture = new StageFixture();
        var clicks = new List<string>();
        var low = Tappable("low", clicks).With(new Canvas { Order = 0 });
        var high = new Node("high").Stretch().With(new Canvas { Order = 5 });
        // Added before the low node, so only the canvas order, not the order of the children, can
        // put it on top.
        fixture.Add(high);
        fixture.Add(low);
        Tap(fixture, 540, 1080);
        Assert.Equal(["low"], clicks);
        // Until now the upper layer had no graphic and let taps through. A Picture takes them even
        // when fully transparent, so the list doesn't grow.
        high.Add(new Picture { Color = SKColors.Transparent });
        Tap(fixture, 540, 1080);
        Assert.Equal(["low"], clicks);
        // A disabled canvas takes its whole layer out of hit testing, and the tap reaches the low
        // button again.
        high.Get<Canvas>()!.Enabled = false;
        Tap(fixture, 540, 1080);
        Assert.Equal(["low", "low"], clicks);
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_goes_to_the_scroll_view_above_it_and_does_not_click()
    {
        var fixture = new StageFixture();
        var clicks = new List<string>();
        var content = new Node("content").Anchor(0, 1).Sized(600, 3000).With(Tappable("item", clicks));
        // The transparent Picture gives the view a surface that the pointer can hit.
        var view = new Node("view").Sized(600, 800).With(new Picture { Color = SKColors.Transparent }).With(new Mask());
        view.AddChild(content);
        view.Add(new ScrollView { Content = content });
        fixture.Add(view);
        var input = fixture.Stage.Input;
        input.PointerDown(540, 1080);
        fixture.Frames();
        for (var y = 1080; y >= 780; y -= 30)
        {
            input.PointerMove(540, y);
            fixture.Frames();
        }
        input.PointerUp(540, 780);
        fixture.Frames();
        Assert.Empty(clicks);
        // The finger travels 300 upwards; asking for more than 250 allows for a little travel lost
        // before the drag begins. Offsets count upwards, so the value is positive.
        Assert.True(content.Position.Y > 250);
    }

    [Fact]
    public void A_button_listener_list_can_be_replaced_during_its_own_click()
    {
        var fixture = new StageFixture();
        var log = new List<string>();
        var node = fixture.Add(new Node("b").Sized(200, 200).With(new Picture()));
        var button = node.Add(new Button());
        // The handler clears the list it is being called from. The new listener must wait for the
        // next click: running at once, it would log "second" twice by the end.
        button.OnClick.Subscribe(() =>
        {
            log.Add("first");
            button.OnClick.Clear();
            button.OnClick.Subscribe(() => log.Add("second"));
        });
        Tap(fixture, 540, 1080);
        Tap(fixture, 540, 1080);
        Assert.Equal(["first", "second"], log);
        button.Interactable = false;
        Tap(fixture, 540, 1080);
        Assert.Equal(["first", "second"], log);
    }

    private static Node Tappable(string name, List<string> clicks)
    {
        var node = new Node(name).Sized(300, 300).With(new Picture());
        node.Add(new Button()).OnClick.Subscribe(() => clicks.Add(name));
        return node;
    }

    /// <summary>
    /// A frame runs after the press and another after the release, so the stage handles them apart,
    /// as with a real finger.
    /// </summary>
    private static void Tap(StageFixture fixture, float x, float y)
    {
        fixture.Stage.Input.PointerDown(x, y);
        fixture.Frames();
        fixture.Stage.Input.PointerUp(x, y);
        fixture.Frames();
    }
}
