/*
 * Checks which view gets a drag that starts on a vertical list inside other drag handlers. The
 * Fixture nests the list in a pager and the pager in an outer node, each with a Recorder that
 * notes the pointer events it hears. A drag across the list must reach both recorders, while one
 * along it must scroll the content and leave them with the press alone.
 */
using System.Numerics;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Input;
using SkiaSharp;

namespace Quorvane.Client.Tests.Core;

public sealed class CustomScrollRectTests
{
    /// <summary>A horizontal pager around a list that scrolls only up and down.</summary>
    private sealed class Fixture : IDisposable
    {
        public readonly Scene Scene = new();
        public readonly Recorder Pager = new();
        public readonly Recorder Outer = new();
        public readonly CustomScrollRect List;
        public readonly Node Content;

        public Fixture()
        {
            var outer = Scene.Add(new Node("outer").Sized(1080, 2160)).With(Outer);
            var pager = new Node("pager").Sized(1080, 2000).With(Pager);
            outer.With(pager);
            Content = new Node("content").Sized(800, 3000).Anchor(0.5f, 1).With(new Picture { Color = SKColors.Gray });
            List = new CustomScrollRect { Content = Content, Vertical = true, Horizontal = false };
            // The transparent picture gives the list a surface under the pointer without drawing
            // anything visible.
            pager.With(new Node("list").Sized(800, 1600).With(new Picture { Color = SKColors.Transparent }).With(List).With(new Mask()).With(Content));
            // One tick before input lets the stage take in the new nodes.
            Scene.Tick();
        }

        public void Dispose() => Scene.Dispose();
    }

    private sealed class Recorder : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerDownHandler
    {
        public readonly List<string> Heard = [];
        public void OnBeginDrag(PointerEvent e) => Heard.Add("begin");
        public void OnDrag(PointerEvent e) => Heard.Add("drag");
        public void OnEndDrag(PointerEvent e) => Heard.Add("end");
        public void OnPointerDown(PointerEvent e) => Heard.Add("down");
    }

    /// <summary>
    /// The larger distance decides: 300 across against 40 along is routed, and the reverse scrolls
    /// the list. A tie of 200 and 200 stays with the list.
    /// </summary>
    [Theory]
    [InlineData(300, 40, true)]
    [InlineData(40, 300, false)]
    [InlineData(200, 200, false)]
    public void A_drag_goes_to_the_views_above_only_when_it_runs_across_the_list(float dx, float dy, bool routed)
    {
        using var fixture = new Fixture();
        var start = new Vector2(540, 1000);
        var before = fixture.Content.Position;
        // The pointer's y falls while the content's Position.Y rises, so a drag with positive dy
        // scrolls the list up.
        fixture.Scene.Drag(start, start + new Vector2(-dx, -dy));
        Assert.Equal(["down"], fixture.Pager.Heard.Take(1));
        // Routed events must pass beyond the nearest parent, in the same order and number.
        Assert.Equal(fixture.Pager.Heard, fixture.Outer.Heard);
        if (routed)
        {
            Assert.Equal(["down", "begin", "drag"], fixture.Pager.Heard.Take(3));
            Assert.Equal("end", fixture.Pager.Heard[^1]);
            Assert.Equal(before, fixture.Content.Position);
        }
        else
        {
            Assert.Equal(["down"], fixture.Pager.Heard);
            Assert.True(fixture.Content.Position.Y > before.Y, "the list scrolled up");
        }
        // The routing choice holds for one drag and must be dropped at its end, or the next drag
        // would inherit it.
        Assert.False(fixture.List.RoutesToParent);
    }
}
