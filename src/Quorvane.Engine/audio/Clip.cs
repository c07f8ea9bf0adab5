using Quorvane.Engine.Audio.Synthesis;

namespace Quorvane.Engine.Audio;

/// <summary>
/// One sound of a bank: 48 kHz interleaved stereo, made by its recipe when the bank renders. Until then it is not
/// ready, and a post that selects it is skipped. A looping clip repeats without a seam.
/// </summary>
public sealed class Clip
{
    private readonly Func<Tape>? recipe;
    private readonly Lock renderLock = new();
    private float[]? samples;

    /// <summary>Makes a clip that a recipe will synthesise.</summary>
    public Clip(string name, bool loops, Func<Tape> recipe)
    {
        Name = name;
        Loops = loops;
        this.recipe = recipe;
    }

    private Clip(string name, bool loops, float[] samples)
    {
        Name = name;
        Loops = loops;
        this.samples = samples;
    }

    /// <summary>A clip from samples in hand (interleaved stereo); ready at once.</summary>
    public static Clip FromSamples(string name, float[] interleaved, bool loops) => new(name, loops, interleaved);

    /// <summary>The clip's name in the bank, used for files and reports.</summary>
    public string Name { get; }

    /// <summary>True for a loop, which never ends by itself.</summary>
    public bool Loops { get; }

    /// <summary>True once the samples exist; safe to read from any thread.</summary>
    public bool IsReady => Volatile.Read(ref samples) is not null;

    /// <summary>The interleaved stereo samples, or null while not ready.</summary>
    public float[]? Samples => Volatile.Read(ref samples);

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
                Volatile.Write(ref samples, recipe().ToInterleaved());
        }
    }
}
