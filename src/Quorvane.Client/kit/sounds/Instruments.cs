/*
 * Synthesises the notes and drum hits of a band as arrays of samples, without placing them in time
 * or setting their level in the mix. Pitched methods turn the note into hertz and the length into
 * frames, layer oscillators, struck or plucked tones, and mostly shape the sum with an envelope.
 * Drum methods have fixed lengths. No state is kept between calls, so whatever varies from hit to
 * hit comes in through the seed.
 */
using Quorvane.Engine.Audio.Synthesis;

namespace Quorvane.Client.UI.Sounds;

/// <summary>The band: each instrument turns a note number and a length in seconds into a mono signal.</summary>
internal static class Instruments
{
    public static float[] Lead(Lead lead, float note, float seconds, uint seed)
    {
        // The signal outlasts the note by a quarter second, leaving room for the release: a 0.5 s
        // note returns 0.75 s, so the caller must allow for the overlap.
        var frames = Tape.FramesOf(seconds + 0.25f);
        var hz = Curve.Vibrato(Curve.Flat(Pitch.Hz(note), frames), 5.5f, 0.006f, 0.25f);
        // Inside this class the bare name Lead means the method, hence the Sounds prefix. The last
        // arm takes Pluck and also any value without an arm of its own.
        return lead switch
        {
            Sounds.Lead.Reed => Filter.Apply(Osc.Tone(Wave.Square, hz).Gain(0.6f).Plus(Osc.Tone(Wave.Triangle, hz)), FilterMode.Low, 2400f)
                .Times(Envelope.Adsr(frames, 0.01f, 0.25f, 0.55f, 0.2f)),
            Sounds.Lead.Bell => Fm.Struck(Pitch.Hz(note), frames, 1f, 1.4f, seconds + 0.6f)
                .Plus(Fm.Struck(Pitch.Hz(note + 12), frames, 3.5f, 0.8f, 0.3f), 0.15f),
            _ => Pluck.String(Pitch.Hz(note), frames, 0.7f, seed)
                .Plus(Filter.Apply(Osc.Tone(Wave.Saw, hz), FilterMode.Low, 1800f).Times(Envelope.Adsr(frames, 0.005f, 0.15f, 0.3f, 0.15f)), 0.5f),
        };
    }

    public static float[] Bass(float note, float seconds, bool bright)
    {
        var frames = Tape.FramesOf(seconds);
        var hz = Pitch.Hz(note);
        var body = Osc.Tone(Wave.Triangle, hz, frames).Plus(Osc.Tone(Wave.Sine, hz, frames), 0.6f);
        // The result of Plus is not kept, so this layer relies on Plus adding into body itself.
        if (bright)
            body.Plus(Filter.Apply(Osc.Tone(Wave.Saw, hz, frames), FilterMode.Low, Curve.Exp(1400f, 300f, frames), 1.2f), 0.5f);
        // The release shrinks with short notes: 0.1 s gets 0.03 s, while 0.2 s and longer get the
        // full 0.06 s.
        return body.Times(Envelope.Adsr(frames, 0.006f, 0.12f, 0.7f, Math.Min(0.06f, seconds * 0.3f)));
    }

    public static float[] Pad(float note, float seconds)
    {
        var frames = Tape.FramesOf(seconds);
        // The two saws lie 0.16 of a note step apart, so they drift in and out of phase and sound
        // wide.
        var a = Osc.Tone(Wave.Saw, Pitch.Hz(note - 0.08f), frames);
        var b = Osc.Tone(Wave.Saw, Pitch.Hz(note + 0.08f), frames);
        return Filter.Apply(a.Plus(b), FilterMode.Low, 900f).Times(Envelope.Adsr(frames, 0.25f, 0.4f, 0.8f, 0.35f));
    }

    public static float[] Arp(float note, float seconds, uint seed) =>
        Pluck.String(Pitch.Hz(note), Tape.FramesOf(seconds), 0.4f, seed).Times(Envelope.Adsr(Tape.FramesOf(seconds), 0.001f, 0.1f, 0.6f, 0.05f));

    /// <summary>
    /// The tick's seed is fixed, unlike the snare's and hat's.
    /// </summary>
    public static float[] Kick()
    {
        var frames = Tape.FramesOf(0.32);
        return Osc.Tone(Wave.Sine, Curve.Exp(150f, 45f, frames)).Times(Envelope.Percussive(frames, 0.001f, 0.3f))
            .Plus(Fx.Tick(1500f, 0.015f, 90), 0.2f);
    }

    public static float[] Snare(uint seed)
    {
        var frames = Tape.FramesOf(0.22);
        return Filter.Apply(Noise.White(frames, seed), FilterMode.Band, 2200f, 0.8f).Times(Envelope.Percussive(frames, 0.001f, 0.18f))
            .Plus(Osc.Tone(Wave.Sine, 190f, frames).Times(Envelope.Percussive(frames, 0.001f, 0.08f)), 0.6f);
    }

    public static float[] Hat(uint seed)
    {
        var frames = Tape.FramesOf(0.06);
        return Filter.Apply(Noise.White(frames, seed), FilterMode.High, 7000f).Times(Envelope.Percussive(frames, 0.0005f, 0.045f));
    }
}
