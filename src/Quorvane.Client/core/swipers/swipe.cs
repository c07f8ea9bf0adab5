using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Client.Core;

// The scenes bind this component by its lower-case name.
#pragma warning disable CS8981
/// <summary>
/// Snaps a scroll bar to its pages once the pointer lets go, and grows the page in view while the others
/// shrink. The pages are the children of its node; the steps are tenths per frame.
/// </summary>
public sealed class swipe : Component, IUpdatable
{
    private const float Step = 0.1f;
    private const float SideScale = 0.75f;

    /// <summary>The scroll bar that runs from the first page (0) to the last (1).</summary>
    public ScrollBar? scrollbar { get; set; }

    /// <summary>The position last read while the pointer was held.</summary>
    public float scroll_pos { get; private set; }

    /// <summary>The scroll position of each page.</summary>
    public float[] pos { get; private set; } = [];

    /// <summary>The spacing between page positions.</summary>
    public float distance { get; private set; }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        scroll_pos = 0;
        if (scrollbar is not null) scrollbar.value = 0;
        var n = Node.Children.Count;
        // With fewer than two pages there is nothing to snap between.
        distance = n > 1 ? 1f / (n - 1) : 0;
        pos = new float[n];
        for (var i = 0; i < n; i++) pos[i] = distance * i;
    }

    void IUpdatable.Update()
    {
        if (scrollbar is null || pos.Length < 2) return;
        if (Stage.Input.IsPressed) scroll_pos = scrollbar.value;
        else
        {
            for (var i = 0; i < pos.Length; i++)
                if (InBand(i)) scrollbar.value += (pos[i] - scrollbar.value) * Step;
        }
        var pages = Node.Children;
        for (var i = 0; i < pos.Length && i < pages.Count; i++)
        {
            if (!InBand(i)) continue;
            var page = pages[i];
            page.Scale += (Vector2.One - page.Scale) * Step;
            for (var j = 0; j < pages.Count; j++)
                if (j != i) pages[j].Scale += (new Vector2(SideScale) - pages[j].Scale) * Step;
        }
    }

    private bool InBand(int i) => pos[i] - distance / 2 < scroll_pos && scroll_pos < pos[i] + distance / 2;
}
#pragma warning restore CS8981
