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

    /// <summary>Renders every clip on the calling thread.</summary>
    public void RenderAll()
    {
        foreach (var clip in Clips)
            clip.Render();
    }

    /// <summary>
    /// Renders every clip on one low-priority background thread, so the first frames are not delayed; the task
    /// ends when all are ready.
    /// </summary>
    public Task RenderInBackground()
    {
        var done = new TaskCompletionSource();
        var thread = new Thread(() =>
        {
            try
            {
                RenderAll();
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
            Name = "sound bank",
        };
        thread.Start();
        return done.Task;
    }
}
