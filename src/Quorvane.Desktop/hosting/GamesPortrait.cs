using Quorvane.Client.UI.Art;
using SkiaSharp;

namespace Quorvane.Desktop.Hosting;

/// <summary>The local games account's picture: a creature whose colour, face, antenna and prop come from the player's id.</summary>
public static class GamesPortrait
{
    /// <summary>The picture's side in pixels.</summary>
    public const int Size = 256;

    /// <summary>The look that an id gives: the same id always gives the same creature.</summary>
    public static CreatureLook LookOf(string id)
    {
        var bits = System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(id));
        var hue = (bits[0] << 8 | bits[1]) * 360f / 65536;
        var body = new Family(SKColor.FromHsv(hue, 42, 100), SKColor.FromHsv(hue, 80, 96), SKColor.FromHsv(hue, 88, 62), SKColor.FromHsv(hue, 70, 100));
        var faces = Enum.GetValues<CreatureFace>().Where(f => f != CreatureFace.Sad).ToArray();
        var antennas = Enum.GetValues<CreatureAntenna>();
        var props = Enum.GetValues<CreatureProp>();
        return new CreatureLook(body, faces[bits[2] % faces.Length], antennas[bits[3] % antennas.Length], props[bits[4] % props.Length]);
    }

    /// <summary>Draws the portrait; like all drawing, on the main thread.</summary>
    public static SKImage Draw(string id)
    {
        var look = LookOf(id);
        using var surface = SKSurface.Create(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        using var ground = new SKPaint { IsAntialias = true };
        ground.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Size),
            [look.Body.Lip.WithAlpha(255), Palette.Inset], SKShaderTileMode.Clamp);
        // A circle, as every portrait of the game is.
        var frame = new SKRoundRect(new SKRect(6, 6, Size - 6, Size - 6), Size / 2f - 6);
        canvas.DrawRoundRect(frame, ground);
        canvas.Save();
        canvas.ClipRoundRect(frame, antialias: true);
        Creature.Draw(canvas, new SKRect(0, Size * 0.06f, Size, Size * 1.12f), look, CreaturePose.Rest);
        canvas.Restore();
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 10, Color = look.Body.Line };
        canvas.DrawRoundRect(frame, rim);
        return surface.Snapshot();
    }
}
