namespace Quorvane.Engine.Audio;

/// <summary>A clip sounding on the audio thread, with its own fade so starts, stops and take-overs never click.</summary>
internal sealed class Voice
{
    private short[] samples = [];
    private int frame;
    private float gain;
    private float step;
    private bool loops;

    public long Id { get; private set; }

    public Bus Bus { get; private set; }

    public Clip? Clip { get; private set; }

    public long Started { get; private set; }

    public bool IsFree => Clip is null;

    public void Start(long id, Clip clip, short[] clipSamples, Bus bus, float fadeSeconds, long order)
    {
        (Id, Clip, Bus, Started) = (id, clip, bus, order);
        (samples, frame, loops, gain) = (clipSamples, 0, clip.Loops, 0f);
        step = 1f / MathF.Max(1f, fadeSeconds * MixerTuning.SampleRate);
    }

    public void FadeOut(float seconds)
    {
        if (!IsFree)
            step = -MathF.Max(gain, 1e-3f) / MathF.Max(1f, seconds * MixerTuning.SampleRate);
    }

    /// <summary>Adds up to <paramref name="frames"/> frames into <paramref name="mix"/>; frees itself at its end.</summary>
    public void MixInto(Span<float> mix, int frames)
    {
        var length = samples.Length / 2;
        for (var i = 0; i < frames; i++)
        {
            if (frame >= length)
            {
                if (!loops)
                {
                    Free();
                    return;
                }
                frame = 0;
            }
            gain += step;
            if (gain >= 1f)
                (gain, step) = (1f, 0f);
            else if (gain <= 0f && step < 0)
            {
                Free();
                return;
            }
            // Music fades on a quarter sine, so two loops crossing keep their summed loudness steady.
            var g = (Bus == Bus.Music && gain < 1f ? MathF.Sin(gain * MathF.PI / 2f) : gain) * Pcm.Unit;
            mix[2 * i] += samples[2 * frame] * g;
            mix[(2 * i) + 1] += samples[(2 * frame) + 1] * g;
            frame++;
        }
    }

    private void Free()
    {
        Clip = null;
        samples = [];
        step = 0;
    }
}
