using System.Diagnostics;
using Quorvane.Client.UI.Sounds;
using Quorvane.Engine.Audio;
using Quorvane.Engine.Audio.Synthesis;

namespace Quorvane.Bench;

/// <summary>Writes every sound of the bank and each music loop to a folder of WAV files, for listening and measuring.</summary>
public static class SoundRender
{
    /// <summary>
    /// Arguments: the folder to write. Prints one JSON line per clip (its kind, the level of its loudest 100 ms and its
    /// peak in dB of full scale, its largest step from one sample to the next, and its shares of energy below 200 Hz and above 2 kHz),
    /// then the spread of the loudest 100 ms within each kind of effect and over all of them, and how far the
    /// oscillators fold back above the top of the band.
    /// </summary>
    public static int Run(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine("usage: sounds DIR");
            return 2;
        }
        Directory.CreateDirectory(args[0]);
        var bank = SoundBank.Create();
        var total = Stopwatch.StartNew();
        var levels = new List<(SoundKind Kind, float Db)>();
        foreach (var clip in bank.Clips)
        {
            var watch = Stopwatch.StartNew();
            clip.Render();
            var ms = watch.Elapsed.TotalMilliseconds;
            var path = Path.Combine(args[0], clip.Name.Replace(' ', '_') + ".wav");
            using (var file = File.Create(path))
                WavFile.Write(file, clip.Samples);
            var tape = Tape.FromPcm(clip.Samples);
            var kind = SoundKinds.Of(clip.Name);
            var loudest = Meter.Decibels(Meter.Loudest(tape));
            if (kind != SoundKind.Music)
                levels.Add((kind, loudest));
            Console.WriteLine(FormattableString.Invariant(
                $"{{\"clip\":\"{clip.Name}\",\"kind\":\"{kind}\",\"seconds\":{clip.Seconds:0.000},\"render_ms\":{ms:0.0},\"loudest_100ms_db\":{loudest:0.0},\"peak_db\":{Meter.Decibels(tape.Peak()):0.0},\"largest_step\":{Meter.LargestStep(tape):0.000},\"below_200hz\":{Meter.ShareBelow(tape, 200f):0.00},\"above_2khz\":{1 - Meter.ShareBelow(tape, 2000f):0.00}}}"));
        }
        foreach (var kind in levels.GroupBy(l => l.Kind))
            Console.WriteLine(FormattableString.Invariant(
                $"{{\"kind\":\"{kind.Key}\",\"quietest_db\":{kind.Min(l => l.Db):0.0},\"loudest_db\":{kind.Max(l => l.Db):0.0},\"spread_db\":{kind.Max(l => l.Db) - kind.Min(l => l.Db):0.0}}}"));
        Console.WriteLine(FormattableString.Invariant(
            $"{{\"effects\":{levels.Count},\"spread_db\":{levels.Max(l => l.Db) - levels.Min(l => l.Db):0.0}}}"));
        foreach (var wave in new[] { Wave.Saw, Wave.Square, Wave.Triangle })
            Console.WriteLine(FormattableString.Invariant($"{{\"oscillator\":\"{wave}\",\"hz\":{AliasProbe.Hz},\"folded_db\":{AliasProbe.FoldedDecibels(wave):0.0}}}"));
        Console.WriteLine($"{{\"clips\":{bank.Clips.Count},\"render_ms\":{total.Elapsed.TotalMilliseconds:0}}}");
        return 0;
    }
}
