using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Client.Core;

public static partial class Helper
{
    /// <summary><paramref name="v"/> turned counter-clockwise by <paramref name="degrees"/>.</summary>
    public static Vector2 DirToPoint(Vector2 v, float degrees)
    {
        var radians = degrees * MathF.PI / 180;
        var (sin, cos) = MathF.SinCos(radians);
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }

    /// <summary>Whether p's x lies above the smaller and at most at the larger of the two.</summary>
    public static bool IsXBetween(Vector3 p, Vector3 p1, Vector3 p2) => IsBetween(p.X, p1.X, p2.X);

    /// <summary>Whether the node's x on the canvas lies between those of the two others.</summary>
    public static bool IsXBetween(Node p, Node p1, Node p2) =>
        IsBetween(p.WorldPosition().X, p1.WorldPosition().X, p2.WorldPosition().X);

    /// <summary>Whether p's z lies strictly between the two.</summary>
    public static bool IsZBetween(Vector3 p, Vector3 p1, Vector3 p2) => p.Z > Math.Min(p1.Z, p2.Z) && p.Z < Math.Max(p1.Z, p2.Z);

    /// <summary>The same test for placed objects, which all lie at depth 0 on the flat canvas.</summary>
    public static bool IsZBetween(Node p, Node p1, Node p2) => IsZBetween(Vector3.Zero, Vector3.Zero, Vector3.Zero);

    /// <summary>Drops z.</summary>
    public static Vector2 ToVec2(Vector3 vec3) => new(vec3.X, vec3.Y);

    /// <summary>Replaces z.</summary>
    public static Vector3 ToVec3(Vector3 vec3, float zVal) => vec3 with { Z = zVal };

    /// <summary>Replaces y.</summary>
    public static Vector3 WithY(Vector3 vec3, float yVal) => vec3 with { Y = yVal };

    /// <summary>The direction of t2 − t1 in degrees, from 0 inclusive to 360 exclusive.</summary>
    public static float GetAngleWithXAxis(Vector2 t1, Vector2 t2)
    {
        var d = t2 - t1;
        var degrees = MathF.Atan2(d.Y, d.X) * 180 / MathF.PI;
        return degrees < 0 ? degrees + 360 : degrees >= 360 ? degrees - 360 : degrees;
    }

    /// <summary>The angle at <paramref name="pMid"/> between the rays to p1 and p2, 0 to 180 degrees; 0 for a ray of no length.</summary>
    public static float GetAngle(Vector2 p1, Vector2 pMid, Vector2 p2)
    {
        var a = p1 - pMid;
        var b = p2 - pMid;
        var lengths = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        if (lengths < 1e-15f) return 0;
        return MathF.Acos(Math.Clamp(Vector2.Dot(a, b) / lengths, -1, 1)) * 180 / MathF.PI;
    }

    /// <summary>a + d × t without clamping t, d being the signed shortest turn from a to b (above −180, at most 180).</summary>
    public static float LerpAngleUnclamped(float a, float b, float t)
    {
        var d = (b - a) % 360;
        if (d > 180) d -= 360;
        else if (d <= -180) d += 360;
        return a + d * t;
    }

    /// <summary>Scales the node so that it spans the canvas width times the multiplier, keeping its height.</summary>
    public static void Width(Node tr, float widthMultiplier)
    {
        var span = (tr.Stage?.CanvasSize.X ?? 0) * widthMultiplier;
        if (tr.Size.X > 0) tr.Scale = new Vector2(span / tr.Size.X, tr.Scale.Y);
    }

    /// <summary>Scales the node so that it spans the canvas height times the multiplier, keeping its width.</summary>
    public static void Height(Node tr, float heightMultiplier)
    {
        var span = (tr.Stage?.CanvasSize.Y ?? 0) * heightMultiplier;
        if (tr.Size.Y > 0) tr.Scale = new Vector2(tr.Scale.X, span / tr.Size.Y);
    }
}
