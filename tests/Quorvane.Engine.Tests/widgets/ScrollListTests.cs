/*
 * Checks a scrolling list of twelve clickable rows in a 600 by 800 viewport: its layout, how it
 * tells a drag from a tap, and where scrolling comes to rest. The constructor attaches the list,
 * fills the content node and runs a frame so that positions are laid out before a test reads them.
 * Content.Position.Y is the scroll distance: 0 at the top, growing as later rows come into view.
 */
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;
using SkiaSharp;

namespace Quorvane.Engine.Tests.Widgets;

public class ScrollListTests
{
    private const int Rows = 12;
    private const float RowHeight = 120, Spacing = 10;
    private readonly WidgetStage stage = new();
    private readonly ScrollView scroll;
    private readonly Node content;
    private readonly List<int> clicks = [];

    public ScrollListTests()
    {
        var viewport = new Node("list").Sized(600, 800);
        stage.Stage.Root.AddChild(viewport);
        scroll = ScrollList.Attach(viewport, Spacing, out content);
        for (var i = 0; i < Rows; i++)
        {
            // The handlers run after the loop and would all see its shared variable at 12, so each
            // captures its own copy.
            var index = i;
            var button = new Button();
            button.OnClick.Subscribe(() => clicks.Add(index));
            content.AddChild(new Node("row" + i).Sized(0, RowHeight).With(new Picture { Color = SKColors.Gray }).With(button));
        }
        stage.Frame();
    }

    /// <summary>
    /// Twelve rows of 120 and eleven gaps of 10 make 1550; less the viewport's 800, that leaves 750
    /// to scroll.
    /// </summary>
    private float Full => Rows * RowHeight + (Rows - 1) * Spacing - 800;

    [Fact]
    public void Content_fits_its_rows_from_the_top_of_the_viewport()
    {
        Assert.Equal(Rows * RowHeight + (Rows - 1) * Spacing, content.Size.Y, 1);
        Assert.Equal(560, content.Children[0].WorldRect.Top, 1);
        Assert.Equal(600, content.Children[0].WorldRect.Width, 1);
        Assert.Equal(Full, scroll.Range().Y, 1);
    }

    [Fact]
    public void A_drag_that_starts_on_a_row_scrolls_and_clicks_nothing_and_a_tap_clicks()
    {
        var row = content.Children[2].WorldCenter;
        stage.Drag(row, row - new SKPoint(0, 300));
        Assert.Empty(clicks);
        Assert.InRange(content.Position.Y, 250, 320);

        // Lets the motion die out, so that the row found under the centre is still there when the
        // tap lands.
        stage.Wait(2);
        var middle = new SKPoint(540, 960);
        var under = content.Children.ToList().FindIndex(r => r.WorldRect.Contains(middle));
        stage.Tap(middle);
        Assert.Equal([under], clicks);
    }

    [Fact]
    public void The_wheel_scrolls_and_every_scroll_comes_to_rest_inside_the_range()
    {
        stage.Input.PointerMove(540, 960);
        stage.Input.Wheel(0, -1);
        stage.Frame();
        Assert.Equal(120, content.Position.Y, 1);
        // Twenty notches of 120 ask for 2400, far beyond the 750 available, so the position must
        // stop at the end.
        for (var i = 0; i < 20; i++) stage.Input.Wheel(0, -1);
        stage.Frame();
        Assert.Equal(Full, content.Position.Y, 1);

        // Row 0 is scrolled out of sight here, so its y is replaced by 600, inside the viewport's
        // 560 to 1360.
        var top = content.Children[0].WorldCenter with { Y = 600 };
        stage.Drag(top, top + new SKPoint(0, 900), steps: 4);
        stage.Wait(0.5f);
        stage.Drag(top, top + new SKPoint(0, 900), steps: 4);
        Assert.True(content.Position.Y < 0, "a drag past the top stretches the edge");
        stage.Wait(2);
        Assert.Equal(0, content.Position.Y, 1);

        stage.Drag(new SKPoint(540, 1300), new SKPoint(540, 200), steps: 3);
        stage.Wait(3);
        Assert.Equal(Full, content.Position.Y, 1);
    }
}
