using Quorvane.Client.UI.Art;
using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.Board.Theme;

/// <summary>
/// The neon board's pictures, recorded once as vectors with their glows and baked per drawing scale, so
/// that no blur runs while a match is drawn. Lengths are in a cell of <see cref="Cell"/> units.
/// </summary>
public static class NeonArt
{
    public const float Cell = 160;

    /// <summary>How far a line's picture reaches beyond its rectangle, in cells.</summary>
    public const float LineBleedCells = 0.14f;

    public static readonly SKColor Slot = new(0x25, 0x1E, 0x63);
    public static readonly SKColor BoardGround = new(0x0F, 0x0B, 0x33);

    // Before the pictures below, which are recorded as the class is first used.
    private static readonly SKColor PresetBody = new(0x7A, 0x70, 0xC9), PresetRim = new(0xB4, 0xAD, 0xE6), PresetBead = new(0xE4, 0xE0, 0xFF);

    /// <summary>
    /// A line's widths as shares of the cell, so that they grow and shrink with the board: the drawn stroke, its pale
    /// core, its glow's blur, the empty slot, and a line that the board came with.
    /// </summary>
    public const float StrokeCells = 0.14f, CoreCells = 0.04f, GlowCells = 0.075f, SlotCells = 0.07f, PresetCells = 0.11f;

    private const float LineWidth = Cell / 3.5f;
    private const float Bleed = Cell * LineBleedCells;
    private const float LineSpriteWidth = LineWidth + 2 * Bleed;
    private const float LineSpriteHeight = Cell + 2 * Bleed;

    public static Sprite Line { get; } = LineSprite(StrokeCells * Cell, GlowCells * Cell, 0.95f);
    public static Sprite LineCore { get; } = Stroke(CoreCells * Cell, SKColors.White);
    public static Sprite LineSlot { get; } = Stroke(SlotCells * Cell, Slot);
    public static Sprite LinePreset { get; } = Sprite.Record(LineSpriteWidth, LineSpriteHeight, DrawPreset);
    public static Sprite Hover { get; } = LineSprite(StrokeCells * Cell * 0.85f, GlowCells * Cell * 1.1f, 0.8f);
    public static Sprite Dot { get; } = Sprite.Record(40, 40, DrawDot);
    public static Sprite BoxFill { get; } = Sprite.Record(Cell, Cell, DrawBox);
    public static Sprite YouMark { get; } = Sprite.Record(Cell, Cell, c => Mark(c, diamond: false));
    public static Sprite RivalMark { get; } = Sprite.Record(Cell, Cell, c => Mark(c, diamond: true));
    public static Sprite YouBorder { get; } = Border(Palette.You);
    public static Sprite RivalBorder { get; } = Border(Palette.Opponent);
    public static Sprite Glint { get; } = Sprite.Record(40, 40, DrawGlint);
    public static Sprite RingGlow { get; } = Sprite.Record(200, 200, DrawRingGlow);

    private static SKPaint StrokePaint(float width, SKColor color) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        Color = color,
    };

    // Drawn in white and tinted per line: as masks, a tint that changes every frame (the pulse) makes no filter.
    private static Sprite LineSprite(float width, float blur, float glowAlpha) => Sprite.RecordMask(LineSpriteWidth, LineSpriteHeight, canvas =>
    {
        using var glow = StrokePaint(width, SKColors.White.WithAlpha((byte)(255 * glowAlpha)));
        glow.ImageFilter = SKImageFilter.CreateBlur(blur, blur);
        DrawStroke(canvas, glow);
        using var body = StrokePaint(width, SKColors.White);
        DrawStroke(canvas, body);
    });

    private static Sprite Stroke(float width, SKColor color) => Sprite.Record(LineSpriteWidth, LineSpriteHeight, canvas =>
    {
        using var paint = StrokePaint(width, color);
        DrawStroke(canvas, paint);
    });

    private static void DrawStroke(SKCanvas canvas, SKPaint paint) =>
        canvas.DrawLine(LineSpriteWidth / 2, Bleed, LineSpriteWidth / 2, Bleed + Cell, paint);

    // A line the board came with belongs to nobody: a cool lilac bar with a soft rim and a row of beads along its
    // middle, plain beside the players' neon and brighter than an empty slot.
    private static void DrawPreset(SKCanvas canvas)
    {
        var width = PresetCells * Cell;
        using var rim = StrokePaint(width + 6, PresetRim.WithAlpha(150));
        rim.ImageFilter = SKImageFilter.CreateBlur(4, 4);
        DrawStroke(canvas, rim);
        using var body = StrokePaint(width, PresetBody);
        DrawStroke(canvas, body);
        using var bead = new SKPaint { IsAntialias = true, Color = PresetBead };
        const int beads = 5;
        var step = Cell / (beads + 1);
        for (var i = 1; i <= beads; i++) canvas.DrawCircle(LineSpriteWidth / 2, Bleed + i * step, width * 0.2f, bead);
    }

    private static void DrawDot(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(90) };
        paint.ImageFilter = SKImageFilter.CreateBlur(4, 4);
        canvas.DrawCircle(20, 20, 11, paint);
        paint.ImageFilter = null;
        paint.Color = Palette.Dot;
        canvas.DrawCircle(20, 20, 10.6f, paint);
        paint.Color = Palette.DotCore;
        canvas.DrawCircle(20, 20, 5, paint);
    }

    private static void DrawBox(SKCanvas canvas)
    {
        var rect = new SKRect(17, 17, Cell - 17, Cell - 17);
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, rect.Top), new SKPoint(0, rect.Bottom),
            [SKColors.White, new SKColor(0xB8, 0xB8, 0xC8)], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(rect, 22, 22, paint);
        paint.Shader = null;
        paint.Color = SKColors.White.WithAlpha(46);
        canvas.DrawRoundRect(new SKRect(27, 25, Cell - 27, 61), 16, 16, paint);
    }

    private static void Mark(SKCanvas canvas, bool diamond)
    {
        using var paint = StrokePaint(8, SKColors.White.WithAlpha(217));
        paint.StrokeJoin = SKStrokeJoin.Round;
        if (!diamond)
        {
            canvas.DrawCircle(Cell / 2, Cell / 2, 20, paint);
            return;
        }
        canvas.Save();
        canvas.Translate(Cell / 2, Cell / 2);
        canvas.RotateDegrees(45);
        canvas.DrawRoundRect(new SKRect(-17, -17, 17, 17), 5, 5, paint);
        canvas.Restore();
    }

    private static Sprite Border(SKColor color) => Sprite.Record(Cell, Cell, canvas =>
    {
        var rect = new SKRect(14, 14, Cell - 14, Cell - 14);
        using var paint = StrokePaint(7, color);
        paint.ImageFilter = SKImageFilter.CreateBlur(6, 6);
        canvas.DrawRoundRect(rect, 24, 24, paint);
        paint.ImageFilter = null;
        canvas.DrawRoundRect(rect, 24, 24, paint);
        paint.Color = SKColors.White.WithAlpha(200);
        paint.StrokeWidth = 2.5f;
        canvas.DrawRoundRect(rect, 24, 24, paint);
    });

    private static void DrawGlint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(140) };
        paint.ImageFilter = SKImageFilter.CreateBlur(5, 5);
        canvas.DrawCircle(20, 20, 8, paint);
        paint.ImageFilter = null;
        paint.Color = SKColors.White;
        using var star = SKPath.ParseSvgPathData("M20 6 23 17 34 20 23 23 20 34 17 23 6 20 17 17Z");
        canvas.DrawPath(star, paint);
    }

    private static void DrawRingGlow(SKCanvas canvas)
    {
        using var paint = StrokePaint(10, SKColors.White.WithAlpha(210));
        paint.ImageFilter = SKImageFilter.CreateBlur(11, 11);
        canvas.DrawCircle(100, 100, 100 * (1 - 0.16f * 2) / 1, paint);
    }

    /// <summary>A glowing rounded outline for a panel of that size, tinted by the drawing paint.</summary>
    public static Sprite PanelGlow(float width, float height, float radius) => Sprite.Record(width + 60, height + 60, canvas =>
    {
        var rect = new SKRect(30, 30, width + 30, height + 30);
        using var paint = StrokePaint(6, SKColors.White.WithAlpha(230));
        paint.ImageFilter = SKImageFilter.CreateBlur(11, 11);
        canvas.DrawRoundRect(rect, radius, radius, paint);
        paint.ImageFilter = null;
        paint.Color = SKColors.White;
        canvas.DrawRoundRect(rect, radius, radius, paint);
    });
}
