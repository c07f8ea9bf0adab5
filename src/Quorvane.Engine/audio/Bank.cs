using System.Runtime;

namespace Quorvane.Engine.Audio;

/// <summary>
/// Named events over a set of clips. Clips are synthesised off the main thread by <see cref="RenderInBackground"/>
/// in the order given, so short effects can be listed before the long music loops and are ready first.
/// </summary>
public sealed class Bank(IReadOnlyDictionary<string, BankEvent> events, IReadOnlyList<Clip> clips)
{
    /// <summary>Every event by name.</summary>
    public IReadOnlyDictionary<string, BankEvent> Events { get; } = events;

    /// <summary>Every clip, in rendering order.</summary>
    public IReadOnlyList<Clip> Clips { get; } = clips;

    /// <summary>True once every clip is ready.</summary>
    public bool IsReady => Clips.All(c => c.IsReady);

    /// <summary>
    /// Renders every clip on a few low-priority background threads, taking clips in the order given, so the first
    /// frames are not delayed and the first-listed clips are ready first; the task ends when all are ready. Large
    /// clips are rendered one at a time, so that their scratch is never held for several at once.
    /// </summary>
    public Task RenderInBackground(int threads = 3)
    {
        var next = -1;
        var large = new Lock();
        var workers = Enumerable.Range(0, Math.Clamp(threads, 1, Environment.ProcessorCount)).Select(i =>
        {
            var done = new TaskCompletionSource();
            var thread = new Thread(() =>
            {
                try
                {
                    for (var k = Interlocked.Increment(ref next); k < Clips.Count; k = Interlocked.Increment(ref next))
                    {
                        var clip = Clips[k];
                        if (clip.Large)
                            lock (large) clip.Render();
                        else
                            clip.Render();
                    }
                    done.SetResult();
                }
                catch (Exception e)
                {
                    done.SetException(e);
                }
            })
            {
                IsBackground = true,
                Priority = ThreadPriority.BelowNormal,
                Name = $"sound bank {i}",
            };
            thread.Start();
            return done.Task;
        });
        return Task.WhenAll([.. workers]).ContinueWith(static rendering =>
        {
            // Synthesis leaves large scratch buffers behind and the game allocates little afterwards, so they would
            // otherwise stay in the large-object heap for good; gather them once and give the memory back.
            GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            rendering.GetAwaiter().GetResult();
        }, TaskScheduler.Default);
    }
}
