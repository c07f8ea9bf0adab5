using Quorvane.Client.UI.Art;
using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.Powerups;

/// <summary>The how-to-use control's pictures: a still of a small board, and the play mark.</summary>
public static class HowToUseArt
{
    /// <summary>A still of a scene's board, dimmed, that says a clip waits here.</summary>
    public static Sprite Preview { get; } = Sprite.Record(500, 300, canvas =>
    {
        var clip = new ClipScript("preview", 3, 2).Setup(board =>
        {
            board.Closed(0, 0, ClipSide.You);
            board.Closed(1, 2, ClipSide.Rival);
            board.Line(ClipLine.Top(0, 1)).Drawer = ClipSide.Rival;
            board.Line(ClipLine.Left(1, 1)).Drawer = ClipSide.You;
        }).End();
        using var dim = new SKPaint { Color = SKColors.White.WithAlpha(120) };
        canvas.SaveLayer(dim);
        ClipPainter.Draw(canvas, new SKRect(0, 0, 500, 420), clip, 0, 2);
        canvas.Restore();
    });

    /// <summary>A rounded play triangle.</summary>
    public static Sprite Play { get; } = Sprite.Record(80, 80, canvas =>
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(16, 8);
        builder.LineTo(72, 40);
        builder.LineTo(16, 72);
        builder.Close();
        using var path = builder.Detach();
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Text, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 10, Style = SKPaintStyle.StrokeAndFill };
        canvas.DrawPath(path, paint);
    });
}
