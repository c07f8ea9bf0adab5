using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace Quorvane.Desktop.Window;

/// <summary>
/// Plays a recorded frame into a pixel buffer in horizontal bands, on one thread per core up to
/// <see cref="MostThreads"/> at once. The calling thread and the workers each take the next band left until none
/// is, so that the busy middle of a screen does not hold one thread back while the others wait. A recorded
/// picture is immutable, so the bands read it side by side; nothing of the game runs on the workers.
/// </summary>
internal sealed class BandPainter : IDisposable
{
    /// <summary>Beyond this many threads the waking and the bands' shared edges cost more than they save.</summary>
    public const int MostThreads = 8;

    // Bands per thread: enough that a thread done early finds more, few enough that each is more than its overhead.
    private const int BandsPerThread = 5;

    private readonly Worker[] workers;
    private readonly CountdownEvent done;
    private SKSurface[] bands = [];
    private int[] tops = [];
    private (nint Pixels, int Width, int Height, int Pitch, SKColorType Color) buffer;
    private SKPicture? frame;
    private int taken;
    private ExceptionDispatchInfo? failure;
    private volatile bool stopping;

    public BandPainter(int threads)
    {
        if (threads is < 1 or > MostThreads) throw new ArgumentOutOfRangeException(nameof(threads), threads, $"A painter has 1 to {MostThreads} threads.");
        done = new CountdownEvent(1);
        workers = new Worker[threads - 1];
        for (var i = 0; i < workers.Length; i++) workers[i] = new Worker(this, i + 1);
    }

    /// <summary>The threads for a machine of <paramref name="cores"/> cores.</summary>
    public static int ThreadsFor(int cores) => Math.Clamp(cores, 1, MostThreads);

    /// <summary>How many threads paint a frame, the caller's included.</summary>
    public int Threads => workers.Length + 1;

    /// <summary>
    /// Paints <paramref name="picture"/> into the buffer of <paramref name="height"/> rows of <paramref name="pitch"/>
    /// bytes at <paramref name="pixels"/>, and returns once every band is done. What a band threw is thrown here.
    /// </summary>
    public void Paint(SKPicture picture, nint pixels, int width, int height, int pitch, SKColorType color)
    {
        ObjectDisposedException.ThrowIf(stopping, this);
        Wrap((pixels, width, height, pitch, color));
        frame = picture;
        taken = 0;
        done.Reset(Threads);
        foreach (var worker in workers) worker.Start();
        PaintBands();
        done.Wait();
        frame = null;
        Interlocked.Exchange(ref failure, null)?.Throw();
    }

    // Band surfaces wrap rows of the buffer in place; they are made again when the buffer moves or changes size. A
    // buffer of fewer rows than bands has a band per row.
    private void Wrap((nint Pixels, int Width, int Height, int Pitch, SKColorType Color) next)
    {
        if (next == buffer && bands.Length > 0) return;
        foreach (var band in bands) band.Dispose();
        var count = Math.Min(Threads * BandsPerThread, next.Height);
        bands = new SKSurface[count];
        tops = new int[count];
        for (var i = 0; i < count; i++)
        {
            var top = i * next.Height / count;
            var info = new SKImageInfo(next.Width, (i + 1) * next.Height / count - top, next.Color, SKAlphaType.Premul);
            bands[i] = SKSurface.Create(info, next.Pixels + (nint)top * next.Pitch, next.Pitch)
                ?? throw new InvalidOperationException("Skia could not wrap the rows of the window's pixels.");
            tops[i] = top;
        }
        buffer = next;
    }

    private void PaintBands()
    {
        try
        {
            int index;
            while ((index = Interlocked.Increment(ref taken) - 1) < bands.Length)
            {
                var canvas = bands[index].Canvas;
                canvas.ResetMatrix();
                canvas.Translate(0, -tops[index]);
                canvas.DrawPicture(frame);
            }
        }
        catch (Exception e)
        {
            Interlocked.CompareExchange(ref failure, ExceptionDispatchInfo.Capture(e), null);
        }
        finally
        {
            done.Signal();
        }
    }

    public void Dispose()
    {
        if (stopping) return;
        stopping = true;
        foreach (var worker in workers) worker.Stop();
        foreach (var band in bands) band.Dispose();
        done.Dispose();
    }

    private sealed class Worker
    {
        private readonly BandPainter painter;
        private readonly SemaphoreSlim go = new(0);
        private readonly Thread thread;

        public Worker(BandPainter painter, int number)
        {
            this.painter = painter;
            thread = new Thread(Loop) { IsBackground = true, Name = $"Painter {number}" };
            thread.Start();
        }

        public void Start() => go.Release();

        public void Stop()
        {
            go.Release();
            thread.Join();
            go.Dispose();
        }

        private void Loop()
        {
            while (true)
            {
                go.Wait();
                if (painter.stopping) return;
                painter.PaintBands();
            }
        }
    }
}
