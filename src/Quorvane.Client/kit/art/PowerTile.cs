using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.UI.Art;

/// <summary>A power's glyph on its rounded tile: a darker lip below, a top-lit gradient, and a soft dark copy of the glyph beneath it.</summary>
internal static class PowerTile
{
    public const float Width = 120;
    public const float Height = 130;
    private const float Radius = 32;
    private const float Face = 120;
    private const float Lip = 8;

    // The shadow glyph keeps its shape but takes the ground's ink at a third of its strength.
    private static readonly SKColor ShadowInk = Palette.Ink.WithAlpha(90);

    public static Sprite Make(SKPicture glyph, Family family) => Sprite.Record(Width, Height, canvas =>
    {
        using var lip = new SKPaint { IsAntialias = true, Color = family.Lip };
        canvas.DrawRoundRect(new SKRect(0, Lip, Face, Face + Lip + 2), Radius, Radius, lip);
        using var face = new SKPaint { IsAntialias = true };
        face.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Face), [family.Top, family.Bottom], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(new SKRect(0, 0, Face, Face), Radius, Radius, face);
        using var sheen = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(40) };
        canvas.DrawRoundRect(new SKRect(14, 8, Face - 14, 34), 13, 13, sheen);

        var glyphBox = glyph.CullRect;
        var centre = new SKPoint(Face / 2, Face / 2);
        using var shadow = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(ShadowInk, SKBlendMode.SrcIn) };
        DrawGlyph(canvas, glyph, glyphBox, centre.X, centre.Y + 5, shadow);
        DrawGlyph(canvas, glyph, glyphBox, centre.X, centre.Y, null);
    });

    private static void DrawGlyph(SKCanvas canvas, SKPicture glyph, SKRect box, float x, float y, SKPaint? paint)
    {
        canvas.Save();
        canvas.Translate(x - box.Width / 2, y - box.Height / 2);
        canvas.DrawPicture(glyph, paint);
        canvas.Restore();
    }
}
