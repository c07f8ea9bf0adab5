using System.Numerics;
using Quorvane.Client.Core;

namespace Quorvane.Client.Rewards;

/// <summary>Small helpers of the reward animations.</summary>
public static class CustomHelper
{
    /// <summary>A point drawn evenly from the box of half width <paramref name="radius"/> and half height three quarters of it.</summary>
    public static Vector3 RandomPosition(Vector3 currentPosition, float radius)
    {
        var random = GameRandom.Shared;
        var x = currentPosition.X - radius + (float)random.NextDouble() * 2 * radius;
        var y = currentPosition.Y - 0.75f * radius + (float)random.NextDouble() * 1.5f * radius;
        return new Vector3(x, y, 0);
    }

    /// <summary>The same on the plane.</summary>
    public static Vector2 RandomPosition(Vector2 currentPosition, float radius)
    {
        var point = RandomPosition(new Vector3(currentPosition, 0), radius);
        return new Vector2(point.X, point.Y);
    }
}
