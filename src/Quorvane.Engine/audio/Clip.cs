using Quorvane.Engine.Audio.Synthesis;

namespace Quorvane.Engine.Audio;

/// <summary>
/// One sound of a bank: 48 kHz interleaved stereo in 16 bits (the mixer works in floating point; the stored sound
/// needs no more, and takes half the memory), made by its recipe when the bank renders. Until then it is not
/// ready, and a post that selects it is skipped. A looping clip repeats without a seam.
/// </summary>
public sealed class Clip
{
    private readonly Func<Tape>? recipe;
    private readonly Lock renderLock = new();
    private short[]? samples;

    /// <summary>
    /// Makes a clip that a recipe will synthesise. A <paramref name="large"/> one, like a piece of music, holds tens of
    /// megabytes of scratch while it is made, so a bank makes such clips one at a time.
    /// </summary>
    public Clip(string name, bool loops, Func<Tape> recipe, bool large = false)
    {
        Name = name;
        Loops = loops;
        Large = large;
        this.recipe = recipe;
    }

    private Clip(string name, bool loops, short[] samples)
    {
        Name = name;
        Loops = loops;
        this.samples = samples;
    }

    /// <summary>A clip from samples in hand (interleaved stereo, full scale at ±1); ready at once.</summary>
    public static Clip FromSamples(string name, ReadOnlySpan<float> interleaved, bool loops) => new(name, loops, Pcm.From(interleaved));

    /// <summary>The clip's name in the bank, used for files and reports.</summary>
    public string Name { get; }

    /// <summary>True for a loop, which never ends by itself.</summary>
    public bool Loops { get; }

    /// <summary>True for a clip that needs much memory while it is made: a bank makes no two at once.</summary>
    public bool Large { get; }

    /// <summary>True once the samples exist; safe to read from any thread.</summary>
    public bool IsReady => Volatile.Read(ref samples) is not null;

    /// <summary>The interleaved stereo samples (see <see cref="Pcm"/>), or null while not ready.</summary>
    public short[]? Samples => Volatile.Read(ref samples);

    /// <summary>Length in seconds; 0 while not ready.</summary>
    public double Seconds => (Samples?.Length ?? 0) / 2.0 / MixerTuning.SampleRate;

    /// <summary>Synthesises the samples if not done yet. Safe to call from several threads.</summary>
    public void Render()
    {
        if (IsReady || recipe is null)
            return;
        lock (renderLock)
        {
            if (!IsReady)
                Volatile.Write(ref samples, recipe().ToPcm());
        }
    }
}
