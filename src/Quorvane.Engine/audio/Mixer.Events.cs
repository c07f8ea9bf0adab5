namespace Quorvane.Engine.Audio;

public sealed partial class Mixer
{
    private readonly List<Sounding> sounding = [];
    private readonly List<(Action<bool> Callback, bool Ended)> reports = [];
    private readonly List<(Action<bool> Callback, bool Ended)> delivering = [];
    private long lastId;

    /// <summary>Sounds started by posts and not yet ended, as the main thread sees them.</summary>
    public int SoundingCount => sounding.Count;

    /// <summary>How many sounds posts have started since the mixer was made: a tool's way to hear whether something sounded.</summary>
    public long StartedCount => lastId;

    /// <summary>Whether every clip of the bank is rendered, so that a post can sound.</summary>
    public bool IsReady => bank.IsReady;

    internal int PendingCommands => commands.Count;

    /// <summary>
    /// Advances event lifetimes by <paramref name="elapsedSeconds"/> and delivers the end callbacks that are due, on
    /// the calling thread. A callback may post events; what it starts is reported on a later pump.
    /// </summary>
    public void Pump(double elapsedSeconds)
    {
        for (var i = sounding.Count - 1; i >= 0; i--)
        {
            var s = sounding[i];
            s.Remaining -= Math.Max(0, elapsedSeconds);
            if (s.Remaining <= 0)
            {
                sounding.RemoveAt(i);
                ReportAll(s, true);
            }
        }
        while (commands.Count > MixerTuning.MaxPendingCommands)
            commands.TryDequeue(out _);
        delivering.AddRange(reports);
        reports.Clear();
        foreach (var (callback, ended) in delivering)
            callback(ended);
        delivering.Clear();
    }

    private void Play(PlayEvent play, Action<bool>? onEnd)
    {
        var leaf = play.Sound.Select(switches);
        if (leaf is null)
            return;
        var clip = leaf.Clip;
        if (!clip.IsReady)
        {
            Report(onEnd, false);
            return;
        }
        if (leaf.Group is not null)
        {
            var running = sounding.Find(s => s.Group == leaf.Group && s.Clip == clip && clip.Loops);
            if (running is not null)
            {
                running.Callbacks.Add(onEnd);
                return;
            }
            Stop(leaf.Group);
        }
        var copies = sounding.FindAll(s => s.Clip == clip);
        if (copies.Count >= MixerTuning.MaxCopiesOfOneClip)
            End(copies[0]);
        var sound = new Sounding(++lastId, clip, leaf.Group, play.Bus, clip.Loops ? double.PositiveInfinity : clip.Seconds);
        sound.Callbacks.Add(onEnd);
        sounding.Add(sound);
        commands.Enqueue(VoiceCommand.Start(sound.Id, clip, play.Bus));
    }

    private void Stop(string? group)
    {
        foreach (var s in sounding.FindAll(s => group is null ? s.Bus == Bus.Effects : s.Group == group))
            End(s);
    }

    private void End(Sounding s)
    {
        sounding.Remove(s);
        commands.Enqueue(VoiceCommand.Stop(s.Id));
        ReportAll(s, false);
    }

    private void ReportAll(Sounding s, bool ended)
    {
        foreach (var callback in s.Callbacks)
            Report(callback, ended);
    }

    private void Report(Action<bool>? callback, bool ended)
    {
        if (callback is not null)
            reports.Add((callback, ended));
    }

    private sealed class Sounding(long id, Clip clip, string? group, Bus bus, double remaining)
    {
        public long Id { get; } = id;

        public Clip Clip { get; } = clip;

        public string? Group { get; } = group;

        public Bus Bus { get; } = bus;

        public double Remaining { get; set; } = remaining;

        public List<Action<bool>?> Callbacks { get; } = [];
    }
}
