/*
 * Records two vector drawings as sprites and keeps them in static fields, so each is made on first
 * request and then shared. Both move the origin to the middle of their canvas and draw around it.
 * Shapes go down back to front with one paint, so call order and leftover paint state shape the
 * picture.
 */
using Quorvane.Client.UI.Art;
using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.Board;

/// <summary>The pictures of the result screens, baked once: the gold trophy and the fan of rays behind it.</summary>
public static class TrophyArt
{
    public const float TrophyWidth = 500, TrophyHeight = 500;
    public const float RaysSize = 1300;

    private static Sprite? trophy, rays;

    /// <summary>A gold cup with handles, a shine, a diamond, a stem and a violet plinth.</summary>
    public static Sprite Trophy => trophy ??= Sprite.Record(TrophyWidth, TrophyHeight, DrawTrophy);

    /// <summary>Twelve gold rays fading towards the centre.</summary>
    public static Sprite Rays => rays ??= Sprite.Record(RaysSize, RaysSize, DrawRays);

    private static void DrawTrophy(SKCanvas canvas)
    {
        // From this origin the shapes span about -240 to 240 across and -222 to 240 down, just
        // inside the sprite.
        canvas.Translate(TrophyWidth / 2, 250);
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 30;
        paint.Color = new SKColor(0xE8, 0xA2, 0x1A);
        using (var handles = SKPath.ParseSvgPathData("M-140-150H-225Q-225-10-110 10M140-150H225Q225-10 110 10")) canvas.DrawPath(handles, paint);
        paint.Style = SKPaintStyle.Fill;
        // The stem runs from 70 to 180, so the cup, ending at 100, and the plinth, starting at
        // 170, cover both its ends.
        canvas.DrawRect(-28, 70, 56, 110, paint);
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, -200), new SKPoint(0, 100), [Palette.Gold.Top, Palette.Gold.Bottom], SKShaderTileMode.Clamp);
        using (var cup = SKPath.ParseSvgPathData("M-150-200H150V-60Q150 90 0 100Q-150 90-150-60Z")) canvas.DrawPath(cup, paint);
        // A shader takes the place of the paint's colour, so it must go before the flat rim is
        // drawn.
        paint.Shader = null;
        paint.Color = new SKColor(0xFF, 0xE5, 0x8F);
        canvas.DrawRoundRect(-172, -222, 344, 46, 23, 23, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 16;
        paint.Color = SKColors.White.WithAlpha(128);
        using (var shine = SKPath.ParseSvgPathData("M-108-140V-60Q-108-4-76 28")) canvas.DrawPath(shine, paint);
        paint.Style = SKPaintStyle.Fill;
        paint.Color = Palette.RewardPale;
        canvas.Save();
        // The pivot is the square's own centre, (-106 - 22) / 2 = -64, so it becomes a diamond in
        // place.
        canvas.RotateDegrees(45, 0, -64);
        canvas.DrawRoundRect(-42, -106, 84, 84, 18, 18, paint);
        canvas.Restore();
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 170), new SKPoint(0, 240), [Palette.Violet.Top, Palette.Violet.Bottom], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(-130, 170, 260, 70, 20, 20, paint);
    }

    private static void DrawRays(SKCanvas canvas)
    {
        const float centre = RaysSize / 2, length = RaysSize / 2;
        canvas.Translate(centre, centre);
        using var paint = new SKPaint { IsAntialias = true };
        // Opacity is zero at the centre and at 650 and peaks at 80 of 255 about 292 out, so
        // neither end of a ray has a hard edge.
        paint.Shader = SKShader.CreateRadialGradient(SKPoint.Empty, length,
            [Palette.Reward.WithAlpha(0), Palette.Reward.WithAlpha(80), Palette.Reward.WithAlpha(0)], [0, 0.45f, 1], SKShaderTileMode.Clamp);
        using var ray = SKPath.ParseSvgPathData($"M0 0L-62 {-length}H62Z");
        for (var i = 0; i < 12; i++)
        {
            canvas.DrawPath(ray, paint);
            // Twelve turns of 30 degrees close the circle; a ray is about 11 degrees wide, leaving
            // some 19 clear.
            canvas.RotateDegrees(30);
        }
    }
}
