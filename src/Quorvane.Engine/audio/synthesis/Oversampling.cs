using System.Numerics;

namespace Quorvane.Engine.Audio.Synthesis;

/// <summary>
/// Brings a signal made at <see cref="Factor"/> times the rate down to the rate, through a windowed-sinc low-pass that
/// keeps what is heard and removes what would fold back into it.
/// </summary>
public static class Oversampling
{
    /// <summary>How many times the rate the signal is made at.</summary>
    public const int Factor = 4;

    // Flat to about 15 kHz, half down at 21 kHz and 70 dB down from 28 kHz: what lies between 24 and 28 kHz folds
    // to 20–24 kHz, above hearing.
    private const float PassHz = 21000f;
    private const int Taps = 64;
    private static readonly float[] Kernel = MakeKernel();

    /// <summary>
    /// Writes the fine samples of the frames from <paramref name="frame"/> on: <see cref="Factor"/> to a frame, as many
    /// as <paramref name="fine"/> holds. The frames are asked for in order, each once.
    /// </summary>
    public delegate void FineSource(int frame, Span<float> fine);

    // Frames brought down at a time: the fine signal is made a block at a time into a small window, so that a long
    // note never holds its whole fine signal, four times its own size.
    private const int Block = 1024;

    /// <summary>
    /// Every <see cref="Factor"/>th frame of the filtered fine signal that <paramref name="source"/> makes,
    /// <paramref name="frames"/> in all.
    /// </summary>
    public static float[] Decimate(int frames, FineSource source)
    {
        var result = new float[frames];
        const int half = Taps / 2;
        var fineLength = frames * Factor;
        // The window holds the fine samples from windowStart up to made: those one block needs, with the filter's
        // reach on either side.
        var window = new float[(Math.Min(frames, Block) * Factor) + Taps];
        int windowStart = 0, made = 0;
        for (var from = 0; from < frames; from += Block)
        {
            var to = Math.Min(frames, from + Block);
            var keepFrom = Math.Max(0, (from * Factor) - half);
            Array.Copy(window, keepFrom - windowStart, window, 0, made - keepFrom);
            windowStart = keepFrom;
            var need = Math.Min(fineLength, ((to - 1) * Factor) - half + Taps);
            if (need > made)
            {
                source(made / Factor, window.AsSpan(made - windowStart, need - made));
                made = need;
            }
            for (var i = from; i < to; i++)
            {
                var start = (i * Factor) - half;
                if (start >= 0 && start + Taps <= fineLength)
                {
                    result[i] = Dot(Kernel, window.AsSpan(start - windowStart, Taps));
                    continue;
                }
                var sum = 0f;
                for (var k = Math.Max(0, -start); k < Math.Min(Taps, fineLength - start); k++)
                    sum += Kernel[k] * window[start + k - windowStart];
                result[i] = sum;
            }
        }
        return result;
    }

    private static float Dot(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        var lanes = Vector<float>.Count;
        var sum = Vector<float>.Zero;
        var k = 0;
        for (; k <= a.Length - lanes; k += lanes)
            sum += new Vector<float>(a[k..]) * new Vector<float>(b[k..]);
        var total = Vector.Sum(sum);
        for (; k < a.Length; k++)
            total += a[k] * b[k];
        return total;
    }

    // A sinc at the pass frequency under a Kaiser window, scaled to unit gain at rest.
    private static float[] MakeKernel()
    {
        const double beta = 7.0;
        var cutoff = PassHz / (Tape.Rate * (double)Factor);
        var kernel = new double[Taps];
        for (var k = 0; k < Taps; k++)
        {
            var x = k - (Taps / 2.0);
            var sinc = x == 0 ? 2 * cutoff : Math.Sin(2 * Math.PI * cutoff * x) / (Math.PI * x);
            var r = (2.0 * k / Taps) - 1;
            kernel[k] = sinc * Bessel0(beta * Math.Sqrt(Math.Max(0, 1 - (r * r)))) / Bessel0(beta);
        }
        var total = kernel.Sum();
        return [.. kernel.Select(v => (float)(v / total))];
    }

    private static double Bessel0(double x)
    {
        double sum = 1, term = 1;
        for (var k = 1; k < 30; k++)
        {
            term *= x / (2 * k);
            sum += term * term;
        }
        return sum;
    }
}
