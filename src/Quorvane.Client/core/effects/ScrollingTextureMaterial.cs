using System.Numerics;
using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.Core;

/// <summary>Draws the picture's sprite repeated across its rectangle, repeated and shifted as "_MainTex" says.</summary>
public sealed class ScrollingTextureMaterial : EffectMaterial
{
    /// <summary>The name of the repeated texture's parameters.</summary>
    public const string MainTex = "_MainTex";

    /// <inheritdoc />
    public override bool ReplacesPicture => true;

    /// <inheritdoc />
    public override void Draw(SKCanvas canvas, SKRect rect, Picture picture, DrawContext context)
    {
        if (picture.Sprite is not { } sprite) return;
        var repeat = GetTextureScale(MainTex);
        if (repeat.X <= 0 || repeat.Y <= 0) return;
        var tile = new Vector2(rect.Width / repeat.X, rect.Height / repeat.Y);
        if (tile.X < 1 || tile.Y < 1) return;
        var offset = GetTextureOffset(MainTex);
        // Texture coordinates run y up, the canvas y down; only the fraction of a repeat shows.
        var shiftX = -Fraction(offset.X) * tile.X;
        var shiftY = Fraction(offset.Y) * tile.Y - tile.Y;
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(context.Fade(picture.Color).Alpha) };
        canvas.Save();
        canvas.ClipRect(rect);
        for (var y = rect.Top + shiftY; y < rect.Bottom; y += tile.Y)
            for (var x = rect.Left + shiftX; x < rect.Right; x += tile.X)
                sprite.Draw(canvas, SKRect.Create(x, y, tile.X, tile.Y), paint, context.Scale);
        canvas.Restore();
    }

    private static float Fraction(float value) => value - MathF.Floor(value);
}
