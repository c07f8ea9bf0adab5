using Quorvane.Engine.Audio.Synthesis;

namespace Quorvane.Client.UI.Sounds;

/// <summary>One sung syllable of creature babble: a vowel, a note to start on, a length and a bend in semitones.</summary>
internal readonly record struct Syllable(char Vowel, float Note, float Seconds, float Bend = 0f);

/// <summary>A creature's voice: how high and bright it is, how it wobbles, and the babble it says.</summary>
internal sealed record Creature(float BaseNote, float Brightness, float VibratoHz, float VibratoDepth, Syllable[] Line);

/// <summary>Sings a creature's line: a buzzing source shaped by two vowel formants, pitched up and sized down.</summary>
internal static class Chirp
{
    // Vowel formants of a grown voice in Hz; scaled up so the speaker sounds small.
    private static readonly Dictionary<char, (float F1, float F2)> Vowels = new()
    {
        ['a'] = (800, 1250),
        ['e'] = (480, 2000),
        ['i'] = (300, 2350),
        ['o'] = (500, 900),
        ['u'] = (340, 780),
    };

    private const float SmallScale = 1.45f;
    private const float Gap = 0.025f;
    private const float SoftTop = 4500f;

    public static Tape Sing(Creature creature)
    {
        var seconds = creature.Line.Sum(s => s.Seconds + Gap) + 0.3f;
        var layers = new Layers(seconds);
        var at = 0.02f;
        var pan = -0.15f;
        foreach (var syllable in creature.Line)
        {
            layers.Add(at, Syllable(creature, syllable), 1f, pan);
            at += syllable.Seconds + Gap;
            pan = -pan;
        }
        return layers.Room(0.12f, 0.3f).Finish(EffectLevels.Voice);
    }

    private static float[] Syllable(Creature c, Syllable s)
    {
        var frames = Tape.FramesOf(s.Seconds);
        var start = Pitch.Hz(c.BaseNote + s.Note);
        var pitch = Curve.Vibrato(Curve.Exp(start, Pitch.Hz(c.BaseNote + s.Note + s.Bend), frames), c.VibratoHz, c.VibratoDepth);
        var buzz = Osc.Tone(Wave.Saw, pitch).Gain(c.Brightness).Plus(Osc.Tone(Wave.Sine, pitch), 1f - c.Brightness);
        var (f1, f2) = Vowels[s.Vowel];
        var voice = Filter.Apply((float[])buzz.Clone(), FilterMode.Band, f1 * SmallScale, 4f)
            .Plus(Filter.Apply((float[])buzz.Clone(), FilterMode.Band, f2 * SmallScale, 6f), 0.7f)
            .Plus(Filter.Apply(buzz, FilterMode.Low, 1200f), 0.35f);
        // The top of the buzz is cut so the voice stays sweet rather than reedy.
        return Filter.Apply(voice, FilterMode.Low, SoftTop).Times(Envelope.Adsr(frames, 0.018f, 0.06f, 0.8f, Math.Min(0.06f, s.Seconds * 0.4f)));
    }
}
