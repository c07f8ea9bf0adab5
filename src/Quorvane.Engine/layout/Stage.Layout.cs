/*
 * Gathers the groups that need arranging and runs them in passes, because arranging one group can
 * resize a child that has its own group, which then queues for the next pass.
 */
using Quorvane.Engine.Layout;

namespace Quorvane.Engine;

public sealed partial class Stage
{
    private readonly List<LayoutGroup> layoutQueue = [];
    private LayoutGroup? arranging;

    /// <summary>Asks for a group to be arranged in this frame's layout pass.</summary>
    public void RequestLayout(LayoutGroup group)
    {
        // Requests for the group being arranged are ignored, so the changes it makes to its own
        // node and children cannot queue it again.
        if (group == arranging || layoutQueue.Contains(group)) return;
        layoutQueue.Add(group);
    }

    internal void OnLayoutChanged(Node node)
    {
        if (node.Get<LayoutGroup>() is { IsLive: true } own) RequestLayout(own);
        if (node.Parent?.Get<LayoutGroup>() is { IsLive: true } parent && parent != arranging) RequestLayout(parent);
    }

    /// <summary>Arranges every group that asked, parents before the children they resize.</summary>
    public void RunLayout()
    {
        for (var pass = 0; layoutQueue.Count > 0 && pass < 8; pass++)
        {
            var batch = layoutQueue.ToArray();
            layoutQueue.Clear();
            foreach (var group in batch)
            {
                if (!group.IsLive) continue;
                arranging = group;
                Guard(group.Arrange, $"layout of {group.Node}");
                arranging = null;
            }
        }
        // Whatever still asks after eight passes is dropped, so groups that keep resizing each
        // other cannot hang the frame.
        layoutQueue.Clear();
    }
}
