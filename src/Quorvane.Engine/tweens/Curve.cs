namespace Quorvane.Engine;

/// <summary>A curve of keys (time, value) with smooth (cubic Hermite) interpolation between them.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] keys;
    private readonly float[] slopes;

    /// <summary>Makes a curve through keys given in ascending time.</summary>
    public Curve(params (float Time, float Value)[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("A curve needs at least one key.", nameof(keys));
        this.keys = keys;
        slopes = new float[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            var previous = keys[Math.Max(0, i - 1)];
            var next = keys[Math.Min(keys.Length - 1, i + 1)];
            var span = next.Time - previous.Time;
            slopes[i] = span > 0 ? (next.Value - previous.Value) / span : 0;
        }
    }

    /// <summary>The keys, in ascending time.</summary>
    public IReadOnlyList<(float Time, float Value)> Keys => keys;

    /// <summary>A copy whose key <paramref name="index"/> is moved to <paramref name="time"/>, keeping its value.</summary>
    public Curve WithKeyTime(int index, float time)
    {
        var moved = ((float Time, float Value)[])keys.Clone();
        moved[index] = (time, moved[index].Value);
        return new Curve(moved);
    }

    /// <summary>A curve from 0 to 1 that starts and ends flat.</summary>
    public static Curve EaseInOut { get; } = new((0, 0), (1, 1));

    /// <summary>The straight line from (0, 0) to (1, 1).</summary>
    public static Curve Linear { get; } = new((0, 0), (0.5f, 0.5f), (1, 1));

    /// <summary>The curve's value at time <paramref name="t"/>; outside the keys it holds the end values.</summary>
    public float Evaluate(float t)
    {
        if (t <= keys[0].Time) return keys[0].Value;
        var last = keys.Length - 1;
        if (t >= keys[last].Time) return keys[last].Value;
        var i = 0;
        while (keys[i + 1].Time < t) i++;
        var (t0, v0) = keys[i];
        var (t1, v1) = keys[i + 1];
        var span = t1 - t0;
        var u = (t - t0) / span;
        var m0 = i == 0 && keys.Length == 2 ? 0 : slopes[i] * span;
        var m1 = i + 1 == last && keys.Length == 2 ? 0 : slopes[i + 1] * span;
        var u2 = u * u;
        var u3 = u2 * u;
        return (2 * u3 - 3 * u2 + 1) * v0 + (u3 - 2 * u2 + u) * m0 + (-2 * u3 + 3 * u2) * v1 + (u3 - u2) * m1;
    }
}
