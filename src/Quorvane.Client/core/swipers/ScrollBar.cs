using Quorvane.Engine;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Core;

/// <summary>A scroll position from 0 to 1; linked to a scroll view, it reads and moves that view.</summary>
public sealed class ScrollBar : Component
{
    private float own;

    /// <summary>The scroll view it stands for, or null for a free value.</summary>
    public ScrollView? view { get; set; }

    /// <summary>The position, 0 at the first page to 1 at the last.</summary>
    public float value
    {
        get => view is { Content: not null } linked ? linked.Normalized : own;
        set
        {
            own = Math.Clamp(value, 0, 1);
            if (view is { Content: not null } linked) linked.Normalized = own;
        }
    }
}
