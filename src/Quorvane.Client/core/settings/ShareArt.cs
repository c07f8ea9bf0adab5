using Quorvane.Client.UI.Art;
using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.Core;

/// <summary>The picture shared with the game: the two mascots on the night ground.</summary>
public static class ShareArt
{
    private const float Size = 512;

    /// <summary>The share picture, drawn once.</summary>
    public static Sprite Picture => picture.Value;

    private static readonly Lazy<Sprite> picture = new(static () => Sprite.Record(Size, Size, static canvas =>
    {
        using var ground = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Size), [Palette.GroundTop, Palette.GroundBottom], SKShaderTileMode.Clamp),
        };
        canvas.DrawRoundRect(new SKRect(0, 0, Size, Size), 96, 96, ground);
        Creature.Draw(canvas, new SKRect(40, 120, 320, 440), CreatureLook.Player, CreaturePose.Rest);
        Creature.Draw(canvas, new SKRect(250, 180, 470, 440), CreatureLook.Rival, CreaturePose.Rest);
    }));
}
