namespace Quorvane.Bench;

/// <summary>What the frames of one scene took: times in milliseconds and bytes allocated on the main thread.</summary>
public sealed class FrameStats(int frames)
{
    private readonly double[] milliseconds = new double[frames];
    private readonly long[] bytes = new long[frames];
    private int count;

    /// <summary>Records one frame.</summary>
    public void Add(double frameMilliseconds, long frameBytes)
    {
        milliseconds[count] = frameMilliseconds;
        bytes[count] = frameBytes;
        count++;
    }

    /// <summary>The median frame time.</summary>
    public double MedianMilliseconds => Quantile(milliseconds, 0.5);

    /// <summary>The time that 99 in 100 frames stay within.</summary>
    public double P99Milliseconds => Quantile(milliseconds, 0.99);

    /// <summary>The median of bytes allocated per frame.</summary>
    public long MedianBytes => (long)Quantile(Array.ConvertAll(bytes, b => (double)b), 0.5);

    private double Quantile(double[] values, double q)
    {
        if (count == 0) return 0;
        var sorted = values.AsSpan(0, count).ToArray();
        Array.Sort(sorted);
        // Nearest rank: a reported p99 is a frame that really happened.
        var rank = (int)Math.Ceiling(q * count) - 1;
        return sorted[Math.Clamp(rank, 0, count - 1)];
    }
}
