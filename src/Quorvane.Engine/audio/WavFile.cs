namespace Quorvane.Engine.Audio;

/// <summary>Writes clips as 16-bit stereo WAV files, for listening to a bank outside the game.</summary>
public static class WavFile
{
    /// <summary>Writes a clip's interleaved stereo samples at <see cref="MixerTuning.SampleRate"/>.</summary>
    public static void Write(Stream stream, ReadOnlySpan<short> interleaved)
    {
        using var w = new BinaryWriter(stream, System.Text.Encoding.ASCII, leaveOpen: true);
        var bytes = interleaved.Length * 2;
        w.Write("RIFF"u8);
        w.Write(36 + bytes);
        w.Write("WAVEfmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)2);
        w.Write(MixerTuning.SampleRate);
        w.Write(MixerTuning.SampleRate * 4);
        w.Write((short)4);
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(bytes);
        foreach (var s in interleaved)
            w.Write(s);
    }
}
