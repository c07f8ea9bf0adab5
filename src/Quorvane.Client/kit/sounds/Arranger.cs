using Quorvane.Engine.Audio.Synthesis;

namespace Quorvane.Client.UI.Sounds;

/// <summary>
/// Plays a <see cref="Song"/> onto a tape and folds its tail over the start, so the loop has no seam. The band is
/// mixed a block at a time: each note is made when the block it starts in comes and let go once played, and the echo
/// and the room run on from block to block, so that only the finished loop is held whole.
/// </summary>
internal static class Arranger
{
    private static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11];
    private const int Block = 8192;

    public static Tape Render(Song song)
    {
        var eighth = 30f / song.Bpm;
        var bar = eighth * 8;
        var loopFrames = Tape.FramesOf(bar * song.Chords.Length);
        var parts = Score(song, eighth, bar);
        var frames = loopFrames + Tape.FramesOf(MusicMix.TailSeconds);
        var loop = new Tape(loopFrames);
        Tape band = new(Block), lead = new(Block);
        var echo = new Echo(eighth * 3, 0.3f);
        var room = new Reverb(MusicMix.ReverbSize, MusicMix.ReverbWet);
        for (var from = 0; from < frames; from += Block)
        {
            var count = Math.Min(Block, frames - from);
            Array.Clear(band.Left);
            Array.Clear(band.Right);
            Array.Clear(lead.Left);
            Array.Clear(lead.Right);
            foreach (var part in parts)
                part.Play(part.Lead ? lead : band, from, from + count);
            echo.Run(lead.Left.AsSpan(0, count), lead.Right.AsSpan(0, count), MusicMix.EchoWet);
            band.Add(lead);
            room.Run(band.Left.AsSpan(0, count), band.Right.AsSpan(0, count));
            for (var i = 0; i < count; i++)
            {
                loop.Left[(from + i) % loopFrames] += band.Left[i];
                loop.Right[(from + i) % loopFrames] += band.Right[i];
            }
        }
        return loop.RemoveDc().Normalize(MusicMix.Peak);
    }

    // Every note and hit of the song, in the order the parts are laid down.
    private static List<Part> Score(Song song, float eighth, float bar)
    {
        var parts = new List<Part>();
        for (var b = 0; b < song.Chords.Length; b++)
        {
            var index = b;
            var root = song.Chords[b];
            var start = b * bar;
            Steps(song.Melody[b], (step, at, length) =>
                parts.Add(new Part(true, Frame(song, start, at, eighth), MusicMix.Lead, MusicMix.LeadPan,
                    () => Instruments.Lead(song.Lead, Note(song.Key, step), length * eighth, (uint)(index * 8) + 1))));
            Steps(song.Bass, (step, at, length) =>
                parts.Add(new Part(false, Frame(song, start, at, eighth), MusicMix.Bass, 0f,
                    () => Instruments.Bass(Note(song.Key - 24, root + step), length * eighth, song.Lead == Lead.Pluck))));
            for (var t = 0; t < 3; t++)
            {
                var tone = t;
                parts.Add(new Part(false, Tape.FramesOf(start), MusicMix.Pad, (t - 1) * 0.5f,
                    () => Instruments.Pad(Note(song.Key - 12, root + (2 * tone)), bar + 0.3f)));
            }
            if (song.Arpeggio)
            {
                for (var s = 0; s < 8; s++)
                {
                    var sixteenth = s;
                    parts.Add(new Part(false, Frame(song, start, s, eighth), MusicMix.Arp, s % 2 == 0 ? -0.45f : 0.45f,
                        () => Instruments.Arp(Note(song.Key, root + (2 * (sixteenth % 4))), eighth * 0.9f, (uint)(sixteenth + (index * 8) + 500))));
                }
            }
            Drums(song, parts, start, eighth, b % 4 == 3);
        }
        return parts;
    }

    private static void Drums(Song song, List<Part> parts, float start, float eighth, bool fill)
    {
        var snare = fill ? song.FillSnare : song.Snare;
        for (var s = 0; s < 16; s++)
        {
            var at = Frame(song, start, s / 2, eighth) + (s % 2 * Tape.FramesOf(eighth / 2));
            var seed = (uint)(s + (int)(start * 100));
            if (song.Kick[s] == 'x')
                parts.Add(new Part(false, at, MusicMix.Kick, 0f, Instruments.Kick));
            if (snare[s] == 'x')
                parts.Add(new Part(false, at, MusicMix.Snare, 0.05f, () => Instruments.Snare(seed)));
            if (song.Hat[s] == 'x')
                parts.Add(new Part(false, at, MusicMix.Hat * (s % 4 == 0 ? 1f : 0.7f), 0.3f, () => Instruments.Hat(seed + 1000)));
        }
    }

    // One note or hit: made when its first block comes, laid onto each block it sounds in, then let go.
    private sealed class Part(bool lead, int at, float gain, float pan, Func<float[]> make)
    {
        private float[]? sound;
        private bool played;

        public bool Lead => lead;

        // Lays what sounds between the frames from and to onto the block that starts at from.
        public void Play(Tape block, int from, int to)
        {
            if (played || at >= to)
                return;
            sound ??= make();
            block.Add(sound, at - from, gain, pan);
            if (at + sound.Length <= to)
            {
                played = true;
                sound = null;
            }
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
