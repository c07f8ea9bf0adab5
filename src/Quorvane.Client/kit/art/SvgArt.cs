using System.Reflection;
using Quorvane.Engine.Drawing;
using SkiaSharp;
using Svg.Skia;

namespace Quorvane.Client.UI.Art;

/// <summary>Reads the SVG pictures that ship inside this assembly.</summary>
internal static class SvgArt
{
    private static readonly Assembly Home = typeof(SvgArt).Assembly;

    /// <summary>Loads <c>Art.{folder}/{name}.svg</c> as a picture whose cull rectangle starts at the origin.</summary>
    public static SKPicture Load(string path)
    {
        var name = $"Art.{path}.svg";
        using var stream = Home.GetManifestResourceStream(name)
            ?? throw new InvalidOperationException($"The picture {name} is missing from the build.");
        var svg = new SKSvg();
        var source = svg.Load(stream) ?? throw new InvalidDataException($"The picture {name} cannot be read.");
        // Re-recorded so that the picture no longer depends on the reader's lifetime and starts at 0, 0.
        var cull = source.CullRect;
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new SKRect(0, 0, cull.Width, cull.Height));
        canvas.Translate(-cull.Left, -cull.Top);
        canvas.DrawPicture(source);
        var picture = recorder.EndRecording();
        svg.Dispose();
        return picture;
    }

    public static Sprite Sprite(string path) => Engine.Drawing.Sprite.FromPicture(Load(path));
}
