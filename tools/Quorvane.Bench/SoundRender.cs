using System.Diagnostics;
using Quorvane.Client.UI.Sounds;
using Quorvane.Engine.Audio;

namespace Quorvane.Bench;

/// <summary>Writes every sound of the bank and each music loop to a folder of WAV files, for listening and measuring.</summary>
public static class SoundRender
{
    /// <summary>Arguments: the folder to write. Prints one JSON line per clip and a total.</summary>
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
        foreach (var clip in bank.Clips)
        {
            var watch = Stopwatch.StartNew();
            clip.Render();
            var ms = watch.Elapsed.TotalMilliseconds;
            var path = Path.Combine(args[0], clip.Name.Replace(' ', '_') + ".wav");
            using (var file = File.Create(path))
                WavFile.Write(file, clip.Samples);
            Console.WriteLine($"{{\"clip\":\"{clip.Name}\",\"seconds\":{clip.Seconds:0.000},\"render_ms\":{ms:0.0}}}");
        }
        Console.WriteLine($"{{\"clips\":{bank.Clips.Count},\"render_ms\":{total.Elapsed.TotalMilliseconds:0}}}");
        return 0;
    }
}
