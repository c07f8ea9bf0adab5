using System.Collections;
using Quorvane.Engine;
using SkiaSharp;

namespace Quorvane.Client.Core;

/// <summary>Shared helpers: delayed actions, delayed destruction, colours, shuffles and a toolbox around them.</summary>
public static partial class Helper
{
    static Helper() => ClassWide.OnReset(static () =>
    {
        temp = "";
        rng = new Random();
    });

    /// <summary>The axes along which <see cref="Shake"/> moves an object.</summary>
    public enum Axis { X = 0, Y = 1, Z = 2, XY = 3, XZ = 4, YZ = 5, ALL = 6 }

    /// <summary>The scratch text in which <see cref="ParseToString{T}"/> builds its result.</summary>
    private static string temp = "";

    /// <summary>The generator of <see cref="Shuffle{T}"/> alone; every other draw uses <see cref="GameRandom"/>.</summary>
    private static Random rng = new();

    /// <summary>Runs <paramref name="action"/> once after <paramref name="time"/> seconds of real time, on <paramref name="host"/>.</summary>
    /// <returns>The routine, which stops (and never runs the action) when the host is deactivated or destroyed.</returns>
    public static Routine Execute(Component host, Action action, float time) => host.StartRoutine(ExecuteAfter(action, time));

    internal static IEnumerator ExecuteAfter(Action action, float time)
    {
        yield return Wait.RealSeconds(time);
        action();
    }

    /// <summary>A routine, for the caller to start, that destroys <paramref name="obj"/> after seconds of game time.</summary>
    public static IEnumerator DelayDestroy(Node? obj, float time)
    {
        yield return Wait.Seconds(time);
        if (obj is { IsGone: false }) obj.Destroy();
    }

    /// <summary>The same red, green and blue with <paramref name="alpha"/> (0 to 1) as alpha.</summary>
    public static SKColor WithAlpha(SKColor color, float alpha) =>
        color.WithAlpha((byte)Math.Clamp(MathF.Round(alpha * 255), 0, 255));

    /// <summary>
    /// Shuffles in place so that every element leaves its place: j is drawn below i, never i itself, which
    /// gives a uniformly drawn cyclic rearrangement.
    /// </summary>
    public static void FYShuffle<T>(IList<T> a)
    {
        for (var i = a.Count - 1; i >= 1; i--)
        {
            var j = GameRandom.Shared.Next(0, i);
            (a[i], a[j]) = (a[j], a[i]);
        }
    }

    /// <summary>The standard Fisher–Yates shuffle, with the helper's own generator.</summary>
    public static void Shuffle<T>(IList<T> list)
    {
        var n = list.Count;
        while (n > 1)
        {
            var k = rng.Next(0, n);
            n--;
            (list[k], list[n]) = (list[n], list[k]);
        }
    }
}
