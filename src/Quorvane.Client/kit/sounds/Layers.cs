using Quorvane.Engine.Audio.Synthesis;

namespace Quorvane.Client.UI.Sounds;

/// <summary>Lays mono parts onto a tape at times and places, and finishes it as a one-shot effect.</summary>
internal sealed class Layers(float seconds)
{
    private readonly Tape tape = Tape.OfSeconds(seconds);

    /// <summary>Adds a part at <paramref name="at"/> seconds.</summary>
    public Layers Add(float at, float[] part, float gain = 1f, float pan = 0f)
    {
        tape.Add(part, Tape.FramesOf(at), gain, pan);
        return this;
    }

    /// <summary>Adds the same part as notes, one after the other, <paramref name="step"/> seconds apart.</summary>
    public Layers Run(float at, float step, float[] notes, Func<float, float[]> voice, float gain = 1f, float panSpread = 0f)
    {
        for (var i = 0; i < notes.Length; i++)
        {
            var pan = notes.Length > 1 ? panSpread * ((2f * i / (notes.Length - 1)) - 1f) : 0f;
            Add(at + (i * step), voice(notes[i]), gain, pan);
        }
        return this;
    }

    /// <summary>Adds a little room, for sounds that should bloom.</summary>
    public Layers Room(float wet = 0.25f, float size = 0.4f)
    {
        Reverb.Apply(tape, size, wet);
        return this;
    }

    /// <summary>
    /// Levels the loudest moment at <see cref="EffectLevels.Reference"/> moved by <paramref name="emphasis"/> dB,
    /// softens the edges and returns the tape.
    /// </summary>
    public Tape Finish(float emphasis) => tape.RemoveDc().NormalizeLoudest(EffectLevels.Reference + emphasis).FadeEdges(0.002, 0.03);
}
