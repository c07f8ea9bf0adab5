using System.Collections.Concurrent;

namespace Quorvane.Engine.Audio;

/// <summary>
/// The sound engine over a <see cref="Bank"/>. The main thread posts events and calls <see cref="Pump"/> once a frame;
/// an audio thread, if there is one, pulls samples with <see cref="Render"/>. The two meet only through a lock-free
/// command queue and a few volatile fields.
/// <para>
/// Event lifetimes run on the time handed to <see cref="Pump"/>, not on the samples rendered: an event's sound ends
/// after its clip's length of pumped time, so end callbacks come the same with a device, without one, and under a
/// manual clock. A post whose clip is not synthesised yet is skipped and reported as not played (false); the music
/// instead waits for its loop and fades in when it is ready.
/// </para>
/// </summary>
public sealed partial class Mixer : ISoundEngine
{
    /// <summary>The master volume parameter, scaling everything.</summary>
    public const string MasterVolume = "MasterVolume";

    /// <summary>The music volume parameter, scaling the music bus.</summary>
    public const string MusicVolume = "MusicVolume";

    /// <summary>The effect volume parameter, scaling the effects bus.</summary>
    public const string SfxVolume = "SFXVolume";

    private readonly Bank bank;
    private readonly Dictionary<string, string> switches = [];
    private readonly Dictionary<string, string> states = [];
    private readonly Dictionary<string, float> parameters = new() { [MasterVolume] = 100, [MusicVolume] = 100, [SfxVolume] = 100 };
    private readonly ConcurrentQueue<VoiceCommand> commands = new();
    private MusicEvent? music;

    private float masterGain = 1f;
    private float musicGain = 1f;
    private float sfxGain = 1f;
    private Clip? wantedMusic;

    /// <summary>Makes a mixer over a bank; the bank may still be rendering.</summary>
    public Mixer(Bank bank)
    {
        this.bank = bank;
        for (var i = 0; i < voices.Length; i++)
            voices[i] = new Voice();
    }

    /// <inheritdoc/>
    public void PostEvent(string eventName, Action<bool>? onEnd = null)
    {
        if (!bank.Events.TryGetValue(eventName, out var action))
            return;
        switch (action)
        {
            case PlayEvent play:
                Play(play, onEnd);
                break;
            case StopEvent stop:
                Stop(stop.Group);
                Report(onEnd, true);
                break;
            case MusicEvent start:
                music = start;
                FollowMusicState();
                Report(onEnd, true);
                break;
        }
    }

    /// <inheritdoc/>
    public void SetSwitch(string group, string value) => switches[group] = value;

    /// <inheritdoc/>
    public void SetState(string group, string value)
    {
        states[group] = value;
        if (music?.StateGroup == group)
            FollowMusicState();
    }

    /// <inheritdoc/>
    public void SetParameter(string name, float value)
    {
        value = Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 100f);
        parameters[name] = value;
        var gain = VolumeCurve.Gain(value);
        switch (name)
        {
            case MasterVolume:
                Volatile.Write(ref masterGain, gain);
                break;
            case MusicVolume:
                Volatile.Write(ref musicGain, gain);
                break;
            case SfxVolume:
                Volatile.Write(ref sfxGain, gain);
                break;
        }
    }

    /// <inheritdoc/>
    public float GetParameter(string name) => parameters.GetValueOrDefault(name);

    private void FollowMusicState()
    {
        if (music is not null && states.TryGetValue(music.StateGroup, out var state)
            && music.Loops.TryGetValue(state, out var loop))
            Volatile.Write(ref wantedMusic, loop);
    }
}
