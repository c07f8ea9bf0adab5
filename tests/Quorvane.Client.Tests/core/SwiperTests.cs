/*
 * Tests three ways of paging by swipe: swipe, which snaps a scroll bar to the nearest page, and
 * PageSwiper and UpdatedPageSwiper, which move a node by whole page widths. The helpers Pager and
 * Panel build a 1080 wide scene and hand it to the test, which must dispose it. Tests send pointer
 * input, run the scene until the movement has ended, and check page and position.
 */
using System.Numerics;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;

namespace Quorvane.Client.Tests.Core;

public sealed class SwiperTests
{
    [Fact]
    public void Swipe_snaps_to_the_page_whose_band_held_the_last_value_and_grows_it()
    {
        using var scene = new Scene();
        var bar = new ScrollBar();
        var snapper = new swipe { scrollbar = bar };
        var pages = scene.Add(new Node("pages").With(bar)).With(new Node("a"), new Node("b"), new Node("c"));
        // The snapper goes on after its pages, and its positions are ready at once: three pages
        // lie 1 / (3 - 1) = 0.5 apart.
        pages.Add(snapper);
        Assert.Equal([0f, 0.5f, 1f], snapper.pos);
        Assert.Equal(0.5f, snapper.distance);

        scene.Stage.Input.PointerDown(5, 5);
        scene.Tick();
        // The bar moves while the pointer is down, so 0.3 becomes the remembered value. It is 0.2
        // from the middle page and 0.3 from the first, so the bar settles on 0.5.
        bar.value = 0.3f;
        scene.Tick();
        scene.Stage.Input.PointerUp(5, 5);
        scene.Run(2);
        // The remembered value stays at 0.3 even though the bar itself has moved on to 0.5.
        Assert.Equal(0.3f, snapper.scroll_pos);
        Assert.Equal(0.5f, bar.value, 3);
        Assert.Equal(1f, pages.Children[1].Scale.X, 3);
        Assert.Equal(0.75f, pages.Children[0].Scale.X, 3);
        Assert.Equal(0.75f, pages.Children[2].Scale.Y, 3);
    }

    [Fact]
    public void Swipe_with_one_page_neither_snaps_nor_scales()
    {
        using var scene = new Scene();
        var bar = new ScrollBar();
        var page = new Node("only");
        // A single page has no gap to divide the bar by, so the value and the scale must both stay
        // as they are.
        scene.Add(new Node().With(bar).With(page)).Add(new swipe { scrollbar = bar });
        bar.value = 0.4f;
        scene.Run(1);
        Assert.Equal(0.4f, bar.value);
        Assert.Equal(Vector2.One, page.Scale);
    }

    private static (Scene, PageSwiper, Node) Pager()
    {
        var scene = new Scene();
        var content = new Node("content").With(new Node("p0"), new Node("p1"), new Node("p2"));
        var swiper = new PageSwiper { content = content };
        scene.Add(new Node("swiper").Sized(1080, 2160).With(new Picture()).With(swiper).With(content));
        scene.Tick();
        return (scene, swiper, content);
    }

    /// <summary>
    /// The threshold is a fifth of the width, 1080 * 0.2 = 216, and must be exceeded: -216 stays
    /// and -217 turns. A swipe to the right on page 0 has nowhere to go.
    /// </summary>
    [Theory]
    [InlineData(-400, 1)]
    [InlineData(-216, 0)]
    [InlineData(-217, 1)]
    [InlineData(400, 0)]
    public void PageSwiper_turns_a_page_only_past_the_threshold_and_within_the_pages(float dx, int page)
    {
        var (scene, swiper, content) = Pager();
        // The helper created the scene, so this line makes the test dispose it.
        using var _ = scene;
        Assert.Equal(3, swiper.pageCount);
        // The swipe is measured from where the drag began, just past the drag threshold.
        var input = scene.Stage.Input;
        input.PointerDown(560, 1000);
        input.PointerMove(540, 1000);
        scene.Tick();
        input.PointerMove(540 + dx, 1000);
        input.PointerUp(540 + dx, 1000);
        scene.Tick();
        Assert.Equal(page, swiper.currentPage);
        scene.Run(3);
        Assert.Equal(new Vector2(-page * 1080, 0), content.Position);
    }

    private static (Scene, UpdatedPageSwiper, Node) Panel(int totalPages)
    {
        var scene = new Scene();
        var panel = new Node("panel").Sized(1080, 2160);
        var swiper = new UpdatedPageSwiper { target = panel, totalPages = totalPages };
        scene.Add(new Node("swiper").Sized(1080, 2160).With(new Picture()).With(swiper).With(panel));
        scene.Tick();
        return (scene, swiper, panel);
    }

    /// <summary>
    /// Pages count from 1 here, so page 2 rests at -(2 - 1) * 1080 = -1080. A drag of -216 is
    /// enough to turn the page, while -200 glides back, as does a drag of any size with a single
    /// page.
    /// </summary>
    [Theory]
    [InlineData(1, -540, 1, 0)]
    [InlineData(3, -216, 2, -1080)]
    [InlineData(3, -200, 1, 0)]
    [InlineData(3, 400, 1, 0)]
    public void UpdatedPageSwiper_eases_to_a_new_page_or_back(int totalPages, float dx, int page, float x)
    {
        var (scene, swiper, panel) = Panel(totalPages);
        using var _ = scene;
        scene.Drag(new Vector2(540, 1000), new Vector2(540 + dx, 1000));
        Assert.Equal(page, swiper.currentPage);
        scene.Run(0.6f);
        Assert.Equal(new Vector2(x, 0), panel.Position);
        Assert.Contains(scene.Lines, l => l.StartsWith("percentage: ", StringComparison.Ordinal));
    }

    [Fact]
    public void UpdatedPageSwiper_at_the_last_page_glides_back_to_it()
    {
        var (scene, swiper, panel) = Panel(2);
        using var _ = scene;
        scene.Drag(new Vector2(800, 1000), new Vector2(300, 1000));
        // The first glide must finish before the next drag, so that the second starts from the
        // last page at rest.
        scene.Run(0.6f);
        scene.Drag(new Vector2(800, 1000), new Vector2(300, 1000));
        Assert.Equal(2, swiper.currentPage);
        scene.Run(0.6f);
        Assert.Equal(new Vector2(-1080, 0), panel.Position);
    }
}
