/*
 * Builds the bank that the mixer tests play from: plain sine tones, a nested pair of switches,
 * stop events and state-driven music. Most clips are filled with samples on creation and can sound
 * at once. Only a caller's own music clip may still be waiting to be rendered.
 */
using Quorvane.Engine.Audio;
using Quorvane.Engine.Audio.Synthesis;

namespace Quorvane.Engine.Tests.Audio;

/// <summary>A small bank of plain tones whose lengths tell which one played.</summary>
internal static class TestBank
{
    /// <summary>
    /// The lengths lie 0.10 s apart, ten times the pump step of the tests, so a measured time fits
    /// only one tone.
    /// </summary>
    public const double RedSeconds = 0.10, BlueSeconds = 0.20, GreenSeconds = 0.30, PlainSeconds = 0.40;

    /// <summary>
    /// Samples are interleaved stereo with the same value left and right, so the array holds two
    /// per frame.
    /// </summary>
    public static Clip Tone(string name, double seconds, float hz, float amplitude = 0.5f, bool loops = false)
    {
        var frames = (int)Math.Round(seconds * MixerTuning.SampleRate);
        var samples = new float[frames * 2];
        for (var i = 0; i < frames; i++)
            samples[2 * i] = samples[(2 * i) + 1] = amplitude * MathF.Sin(2 * MathF.PI * hz * i / MixerTuning.SampleRate);
        return Clip.FromSamples(name, samples, loops);
    }

    public static Tape ToneTape(double seconds, float hz)
    {
        var tape = Tape.OfSeconds(seconds);
        return tape.Add(Osc.Tone(Wave.Sine, hz, tape.Frames), 0, 0.5f);
    }

    /// <summary>
    /// A given clip takes the Late slot of the music; null puts a ready 600 Hz loop there.
    /// </summary>
    public static Bank Create(Clip? pendingMusic = null)
    {
        var red = new SoundLeaf(Tone("red", RedSeconds, 440));
        var blue = new SoundLeaf(Tone("blue", BlueSeconds, 550));
        var green = new SoundLeaf(Tone("green", GreenSeconds, 660));
        // The second argument names the group that Stop_Hum matches; Stop_All passes null and
        // reaches every effect.
        var hum = new SoundLeaf(Tone("hum", 0.5, 330, loops: true), "hum");
        var colours = new SwitchNode("Kind", new Dictionary<string, SoundNode>
        {
            ["Warm"] = new SwitchNode("Shade", new Dictionary<string, SoundNode> { ["Red"] = red, ["Blue"] = blue }, Default: red),
            ["Cool"] = green,
        });
        var events = new Dictionary<string, BankEvent>
        {
            ["Play_Colour"] = new PlayEvent(colours),
            ["Play_Plain"] = new PlayEvent(new SoundLeaf(Tone("plain", PlainSeconds, 880))),
            ["Play_Hum"] = new PlayEvent(hum),
            ["Play_Loud"] = new PlayEvent(new SoundLeaf(Tone("loud", 2, 220, 1f))),
            ["Stop_Hum"] = new StopEvent("hum"),
            ["Stop_All"] = new StopEvent(null),
            ["Play_Music"] = new MusicEvent("Mood", new Dictionary<string, Clip>
            {
                ["Calm"] = Tone("calm", 1, 200, loops: true),
                ["Busy"] = Tone("busy", 1, 1000, loops: true),
                ["Late"] = pendingMusic ?? Tone("late", 1, 600, loops: true),
            }),
        };
        // The list of clips to render is empty, so a test that passes a pending clip renders it
        // itself.
        return new Bank(events, []);
    }
}
