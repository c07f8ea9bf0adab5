using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Client.Core;

/// <summary>A node's place on the canvas (units, y down), whatever its parents: for things that fly between views.</summary>
public static class NodePlacement
{
    /// <summary>Where the node's pivot is on the canvas.</summary>
    public static Vector2 WorldPosition(this Node node)
    {
        var point = node.WorldMatrix.MapPoint(0, 0);
        return new Vector2(point.X, point.Y);
    }

    /// <summary>Moves the node so that its pivot lies at <paramref name="world"/> on the canvas.</summary>
    public static void SetWorldPosition(this Node node, Vector2 world)
    {
        var shift = world - node.WorldPosition();
        if (shift == Vector2.Zero) return;
        var local = shift;
        if (node.Parent is { } parent && parent.WorldMatrix.TryInvert(out var inverse))
        {
            var mapped = inverse.MapVector(shift.X, shift.Y);
            local = new Vector2(mapped.X, mapped.Y);
        }
        // The canvas runs y down; positions run y up.
        node.Position += new Vector2(local.X, -local.Y);
    }
}
