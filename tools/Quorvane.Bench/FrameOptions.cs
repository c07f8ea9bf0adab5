/*
 * Turns the benchmark's arguments into one immutable record, starting from the defaults and
 * replacing it with a changed copy for each option read. Parse goes from left to right and stops
 * at the first bad option or call for help. Its caller tells the outcomes apart by the pair it
 * gets: a record, null with a message, or null without one, which prints the usage and counts as
 * success.
 */
using System.Globalization;
using Quorvane.Desktop.Window;

namespace Quorvane.Bench;

/// <summary>The command line of the frame benchmark.</summary>
public sealed record FrameOptions
{
    /// <summary>The usage text.</summary>
    public const string Usage =
        "usage: Quorvane.Bench frames [--frames N] [--scene NAME] [--drawing auto|gl|raster]\n" +
        "  --frames N        frames measured per scene, after a warm-up (default 600)\n" +
        "  --scene NAME      measure only this scene (the floor is measured just before each scene, as its reference)\n" +
        "  --drawing KIND    draw as the game chooses (auto, the default), with GL wherever it opens, or raster";

    /// <summary>Frames measured per scene.</summary>
    public int Frames { get; init; } = 600;

    /// <summary>The one scene to report, or null for all.</summary>
    public string? Scene { get; init; }

    /// <summary>How the window draws.</summary>
    public Drawing Drawing { get; init; } = Drawing.Automatic;

    /// <summary>Reads the options; null with a message for bad input, and with no message for --help.</summary>
    public static FrameOptions? Parse(string[] args, out string? error)
    {
        var options = new FrameOptions();
        error = null;
        for (var i = 0; i < args.Length; i++)
        {
            var arg = args[i];
            // Null when the option comes last; no guarded case below accepts null, so a missing
            // value ends in that option's own error.
            var value = i + 1 < args.Length ? args[i + 1] : null;
            switch (arg)
            {
                case "--help" or "-h":
                    return null;
                // The guarded case must stand before the bare one, which catches whatever it
                // refuses. NumberStyles.None allows digits only: "600" passes, while "+600",
                // "1,000", "0" and a number too large for an int do not.
                case "--frames" when int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var frames) && frames > 0:
                    options = options with { Frames = frames };
                    // Skips the value just used, which would otherwise be read as an option.
                    i++;
                    break;
                case "--frames":
                    error = "--frames takes a whole number above 0.";
                    return null;
                case "--scene" when value is not null && Scenes.All.Any(s => s.Name == value):
                    // A repeated option overrides the earlier one, so the last scene named wins.
                    options = options with { Scene = value };
                    i++;
                    break;
                case "--scene":
                    error = "--scene takes one of: " + string.Join(", ", Scenes.All.Select(s => s.Name)) + ".";
                    return null;
                case "--drawing" when value is "auto" or "gl" or "raster":
                    // The guard has let through three words only, so the default arm stands for
                    // "auto".
                    options = options with { Drawing = value switch { "gl" => Drawing.Gl, "raster" => Drawing.Raster, _ => Drawing.Automatic } };
                    i++;
                    break;
                case "--drawing":
                    error = "--drawing takes auto, gl or raster.";
                    return null;
                default:
                    error = $"Unknown option {arg}.";
                    return null;
            }
        }
        return options;
    }
}
