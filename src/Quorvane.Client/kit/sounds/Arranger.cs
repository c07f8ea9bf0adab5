using Quorvane.Engine.Audio.Synthesis;

namespace Quorvane.Client.UI.Sounds;

/// <summary>Plays a <see cref="Song"/> onto a tape and folds its tail over the start, so the loop has no seam.</summary>
internal static class Arranger
{
    private static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11];

    public static Tape Render(Song song)
    {
        var eighth = 30f / song.Bpm;
        var bar = eighth * 8;
        var loopFrames = Tape.FramesOf(bar * song.Chords.Length);
        var band = new Tape(loopFrames + Tape.FramesOf(MusicMix.TailSeconds));
        var lead = new Tape(band.Frames);
        for (var b = 0; b < song.Chords.Length; b++)
        {
            var root = song.Chords[b];
            var start = b * bar;
            Steps(song.Melody[b], (step, at, length) =>
                lead.Add(Instruments.Lead(song.Lead, Note(song.Key, step), length * eighth, (uint)(b * 8) + 1), Frame(song, start, at, eighth), MusicMix.Lead, MusicMix.LeadPan));
            Steps(song.Bass, (step, at, length) =>
                band.Add(Instruments.Bass(Note(song.Key - 24, root + step), length * eighth, song.Lead == Lead.Pluck), Frame(song, start, at, eighth), MusicMix.Bass));
            for (var t = 0; t < 3; t++)
                band.Add(Instruments.Pad(Note(song.Key - 12, root + (2 * t)), bar + 0.3f), Tape.FramesOf(start), MusicMix.Pad, (t - 1) * 0.5f);
            if (song.Arpeggio)
            {
                for (var s = 0; s < 8; s++)
                    band.Add(Instruments.Arp(Note(song.Key, root + (2 * (s % 4))), eighth * 0.9f, (uint)(s + (b * 8) + 500)), Frame(song, start, s, eighth), MusicMix.Arp, s % 2 == 0 ? -0.45f : 0.45f);
            }
            Drums(song, band, start, eighth, b % 4 == 3);
        }
        Echo.Apply(lead, eighth * 3, 0.3f, MusicMix.EchoWet);
        band.Add(lead);
        return Reverb.Apply(band, MusicMix.ReverbSize, MusicMix.ReverbWet).Loop(loopFrames).RemoveDc().Normalize(MusicMix.Peak);
    }

    private static void Drums(Song song, Tape band, float start, float eighth, bool fill)
    {
        var snare = fill ? song.FillSnare : song.Snare;
        for (var s = 0; s < 16; s++)
        {
            var at = Frame(song, start, s / 2, eighth) + (s % 2 * Tape.FramesOf(eighth / 2));
            var seed = (uint)(s + (int)(start * 100));
            if (song.Kick[s] == 'x')
                band.Add(Instruments.Kick(), at, MusicMix.Kick);
            if (snare[s] == 'x')
                band.Add(Instruments.Snare(seed), at, MusicMix.Snare, 0.05f);
            if (song.Hat[s] == 'x')
                band.Add(Instruments.Hat(seed + 1000), at, MusicMix.Hat * (s % 4 == 0 ? 1f : 0.7f), 0.3f);
        }
    }

    // Calls back each written note with its scale step, its eighth in the bar and how many eighths it lasts.
    private static void Steps(string bar, Action<int, int, int> note)
    {
        var tokens = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (var i = 0; i < tokens.Length; i++)
        {
            if (!int.TryParse(tokens[i], out var step))
                continue;
            var held = 1;
            while (i + held < tokens.Length && tokens[i + held] == "_")
                held++;
            note(step, i, held);
        }
    }

    private static int Frame(Song song, float barStart, int eighthIndex, float eighth) =>
        Tape.FramesOf(barStart + (eighthIndex * eighth) + (eighthIndex % 2 == 1 ? song.Swing * eighth : 0));

    private static float Note(int key, int step)
    {
        var octave = (int)Math.Floor(step / 7.0);
        return key + (12 * octave) + Major[step - (7 * octave)];
    }
}
