using Quorvane.Engine.Audio.Synthesis;

namespace Quorvane.Client.UI.Sounds;

/// <summary>The building blocks our effects are made of; each returns a mono signal that starts and ends at zero.</summary>
internal static class Fx
{
    /// <summary>A soft tone: the shape through a gentle low-pass, with a quick rise and an exponential fall.</summary>
    public static float[] Blip(float note, float seconds, Wave wave = Wave.Triangle, float decay = 0.15f, float glide = 0f)
    {
        var frames = Tape.FramesOf(seconds);
        var hz = glide == 0 ? Curve.Flat(Pitch.Hz(note), frames) : Curve.Exp(Pitch.Hz(note), Pitch.Hz(note + glide), frames);
        var tone = Osc.Tone(wave, hz);
        if (wave is Wave.Saw or Wave.Square)
            Filter.Apply(tone, FilterMode.Low, Math.Min(6000f, Pitch.Hz(note) * 5f));
        return tone.Times(Envelope.Percussive(frames, 0.004f, decay));
    }

    /// <summary>
    /// A bell-like struck note. High notes get a smaller modulation index, so that the sidebands stay below
    /// <see cref="BellTop"/> and the bell rings sweet instead of folding back as hiss.
    /// </summary>
    public static float[] Bell(float note, float seconds, float brightness = 2.5f, float ratio = 3.5f)
    {
        var hz = Pitch.Hz(note);
        var index = Math.Clamp((BellTop / (ratio * hz)) - 1f, 0.15f, brightness);
        return Fm.Struck(hz, Tape.FramesOf(seconds), ratio, index, seconds * 0.9f);
    }

    private const float BellTop = 9000f;

    /// <summary>A pitch glide with a smooth swell, for rises and falls.</summary>
    public static float[] Sweep(float fromNote, float toNote, float seconds, Wave wave = Wave.Sine, float peakAt = 0.3f)
    {
        var frames = Tape.FramesOf(seconds);
        var tone = Osc.Tone(wave, Curve.Exp(Pitch.Hz(fromNote), Pitch.Hz(toNote), frames));
        if (wave != Wave.Sine)
            Filter.Apply(tone, FilterMode.Low, 3000f);
        return tone.Times(Envelope.Swell(frames, peakAt));
    }

    /// <summary>Air moving: pink noise through a band that travels from one frequency to another.</summary>
    public static float[] Whoosh(float seconds, float fromHz, float toHz, uint seed, float peakAt = 0.5f, float q = 1.2f)
    {
        var frames = Tape.FramesOf(seconds);
        var noise = Filter.Apply(Noise.Pink(frames, seed), FilterMode.Band, Curve.Exp(fromHz, toHz, frames), q);
        return noise.Gain(3f).Times(Envelope.Swell(frames, peakAt));
    }

    /// <summary>A soft low knock: a sine that drops in pitch.</summary>
    public static float[] Thud(float hz, float seconds, float drop = 0.5f)
    {
        var frames = Tape.FramesOf(seconds);
        return Osc.Tone(Wave.Sine, Curve.Exp(hz, hz * drop, frames)).Times(Envelope.Percussive(frames, 0.002f, seconds));
    }

    /// <summary>
    /// A blast: a sub-bass drop that is felt, a low rumble that rolls on, and a burst of noise on top that darkens
    /// quickly from <paramref name="cutoff"/>, so that it reads as weight rather than hiss.
    /// </summary>
    public static float[] Boom(float seconds, uint seed, float cutoff = 1800f)
    {
        var frames = Tape.FramesOf(seconds);
        var burst = Filter.Apply(Filter.Apply(Noise.White(frames, seed), FilterMode.Low, Curve.Exp(cutoff, 160f, frames / 3)), FilterMode.Low, Curve.Exp(cutoff, 160f, frames / 3));
        burst.Times(Envelope.Percussive(frames, 0.002f, seconds * 0.45f));
        var rumble = Filter.Apply(Filter.Apply(Noise.White(frames, seed + 1), FilterMode.Low, 150f), FilterMode.Low, 220f);
        rumble.Times(Envelope.Percussive(frames, 0.015f, seconds));
        var drop = Osc.Tone(Wave.Sine, Curve.Exp(95f, 34f, frames)).Times(Envelope.Percussive(frames, 0.004f, seconds * 0.8f));
        return Peaked(burst).Gain(0.45f).Plus(Peaked(rumble), 0.7f).Plus(drop, 0.9f);
    }

    // Scaled to a peak of one, so that parts of very different sizes mix by the figures given.
    private static float[] Peaked(float[] x)
    {
        var peak = x.Max(MathF.Abs);
        return peak > 0 ? x.Gain(1f / peak) : x;
    }

    /// <summary>
    /// A short knock of filtered noise with a little pitch under it, for ticks and taps. The noise passes the band twice,
    /// so that nothing far above it is left to make the knock a click, and it rises over a millisecond and a half.
    /// </summary>
    public static float[] Tick(float hz, float seconds, uint seed)
    {
        var frames = Tape.FramesOf(seconds);
        var knock = Peaked(Filter.Apply(Filter.Apply(Noise.White(frames, seed), FilterMode.Band, hz, 3f), FilterMode.Band, hz, 3f));
        return knock.Gain(0.55f).Plus(Osc.Tone(Wave.Sine, hz * 0.5f, frames), 0.45f).Times(Envelope.Percussive(frames, 0.0015f, seconds));
    }

    /// <summary>Strokes of bright noise, as of a coin rubbing a card.</summary>
    public static float[] Scratch(float seconds, float strokesPerSecond, uint seed)
    {
        var frames = Tape.FramesOf(seconds);
        var noise = Filter.Apply(Noise.White(frames, seed), FilterMode.Band, Curve.Vibrato(Curve.Flat(3200f, frames), strokesPerSecond, 0.35f), 1.5f);
        var strokes = new float[frames];
        for (var i = 0; i < frames; i++)
        {
            var phase = i * strokesPerSecond / Tape.Rate % 1f;
            strokes[i] = MathF.Pow(MathF.Sin(MathF.PI * phase), 2f);
        }
        return noise.Gain(2.5f).Times(strokes).Times(Envelope.Adsr(frames, 0.03f, 0.1f, 1f, 0.15f));
    }
}
