using Quorvane.Engine.Audio.Synthesis;

namespace Quorvane.Client.UI.Sounds;

/// <summary>
/// How loud the effects are, by the level of their loudest tenth of a second, which is how loud a short sound is
/// heard: each kind has its level, and within a kind a sound is a little under it (a tap) or over it (a big
/// moment), so that nothing stands out and nothing is lost.
/// </summary>
internal static class EffectLevels
{
    /// <summary>The loudest 100 ms of a plain cue, in dB of full scale, before its kind's offset.</summary>
    public const float Reference = -18f;

    /// <summary>Emphasis within a kind, in dB.</summary>
    public const float Tap = -1.5f, Cue = 0f, Moment = 1.5f, Loop = -1.5f, Voice = 0f;

    // The peak a sound may reach; what would go over is turned down with the whole sound.
    private const float Ceiling = 0.85f;

    private static readonly Dictionary<SoundKind, float> KindOffsets = new()
    {
        [SoundKind.Interface] = -1f,
        [SoundKind.Board] = 0f,
        [SoundKind.Powers] = 1f,
        [SoundKind.Voices] = 2f,
    };

    /// <summary>Moves a finished effect to its kind's level, under the ceiling.</summary>
    public static Tape Level(Tape tape, SoundKind kind)
    {
        tape.Scale(MathF.Pow(10f, KindOffsets.GetValueOrDefault(kind) / 20f));
        var peak = tape.Peak();
        return peak > Ceiling ? tape.Scale(Ceiling / peak) : tape;
    }
}
