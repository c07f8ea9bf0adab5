/*
 * Draws the how-to-play pictures in code and pairs each with its message. All calls Board or
 * Powers once per page and caches the result, which HowToPlayPopup also reads by index. Board
 * takes lines and boxes as grid positions, and BoxRect and Line turn these into canvas coordinates
 * with the same constants, so pictures keep their alignment when Cell or Top changes.
 */
using Quorvane.Client.UI.Art;
using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.Tutorials;

/// <summary>The how-to-play pages: a small board picture for each rule, and its message.</summary>
public static class HowToPlayPages
{
    public const float Size = 820;

    /// <summary>
    /// Left is (820 - 660) / 2 = 80, so the dot columns stand at 80, 300, 520 and 740.
    /// </summary>
    private const float Cell = 220, Left = (Size - 3 * Cell) / 2, Top = 120;

    private static HowToPlayContainer[]? all;

    /// <summary>
    /// HowToPlayPopup picks entries 0, 1, 2 and 4, so moving or removing a page changes that dialog
    /// too.
    /// </summary>
    public static IReadOnlyList<HowToPlayContainer> All => all ??=
    [
        new("Take turns drawing one line between two dots.", Board(lines: [(0, 0, true, true), (1, 1, false, false), (2, 0, true, false)], claimed: [], highlight: (0, 1, true))),
        new("Draw the fourth side of a box to claim it. Each box is one point.", Board(lines: Sides(0, 0, true), claimed: [(0, 0, true)], highlight: null)),
        new("Claiming a box gives you another turn: keep going!", Board(lines: [.. Sides(0, 0, true), .. Sides(0, 1, true)], claimed: [(0, 0, true), (0, 1, true)], highlight: (1, 2, false))),
        new("Before a match, equip power-ups. Tap one, then its target, to play it.", Powers()),
        new("When every line is drawn, the player with the most boxes wins.", Board(lines: [.. Sides(0, 0, true), .. Sides(0, 1, false), .. Sides(1, 0, true), .. Sides(1, 1, true)], claimed: [(0, 0, true), (0, 1, false), (1, 0, true), (1, 1, true)], highlight: null)),
    ];

    /// <summary>
    /// Gives top, bottom, left and right. Neighbouring boxes list their common side twice: Sides(0,
    /// 0, true) and Sides(0, 1, false) both hold the upright at row 0, column 1, and the later one
    /// is painted over the earlier, so the order of the calls decides its colour.
    /// </summary>
    private static (int Row, int Column, bool Across, bool Player)[] Sides(int row, int column, bool player) =>
        [(row, column, true, player), (row + 1, column, true, player), (row, column, false, player), (row, column + 1, false, player)];

    // A 2 × 3 board with some lines drawn (row, column, across, owner), claimed boxes and one line glowing to show the next move.
    private static Sprite Board((int Row, int Column, bool Across, bool Player)[] lines, (int Row, int Column, bool Player)[] claimed,
        (int Row, int Column, bool Across)? highlight) => Sprite.Record(Size, Size, canvas =>
    {
        using var plate = new SKPaint { IsAntialias = true, Color = Palette.Inset };
        canvas.DrawRoundRect(new SKRect(20, 20, Size - 20, Size - 20), 60, 60, plate);
        foreach (var (row, column, player) in claimed)
        {
            using var fill = new SKPaint { IsAntialias = true, Color = player ? Palette.Cyan.Lip : Palette.Pink.Lip };
            canvas.DrawRoundRect(BoxRect(row, column), 26, 26, fill);
        }
        // All 17 empty slots go down first, 9 across and 8 upright, so that drawn lines can cover
        // them.
        for (var r = 0; r <= 2; r++)
            for (var c = 0; c < 3; c++) Line(canvas, r, c, true, Palette.Slot, 22);
        for (var r = 0; r < 2; r++)
            for (var c = 0; c <= 3; c++) Line(canvas, r, c, false, Palette.Slot, 22);
        if (highlight is { } next)
        {
            // A wide translucent stroke under a solid one makes the glow.
            Line(canvas, next.Row, next.Column, next.Across, Palette.Reward.WithAlpha(90), 52);
            Line(canvas, next.Row, next.Column, next.Across, Palette.Reward, 22);
        }
        foreach (var (row, column, across, player) in lines) Line(canvas, row, column, across, player ? Palette.You : Palette.Opponent, 26);
        // Dots come last, to cover the ends of the glow, which reach into them.
        using var dot = new SKPaint { IsAntialias = true, Color = Palette.Dot };
        for (var r = 0; r <= 2; r++)
            for (var c = 0; c <= 3; c++) canvas.DrawCircle(Left + c * Cell, Top + r * Cell + 100, 20, dot);
    });

    /// <summary>
    /// Inset by 20 on each side: box (0, 0) fills 100 to 280 across and 240 to 420 down.
    /// </summary>
    private static SKRect BoxRect(int row, int column)
    {
        var x = Left + column * Cell;
        var y = Top + 100 + row * Cell;
        return new SKRect(x + 20, y + 20, x + Cell - 20, y + Cell - 20);
    }

    /// <summary>
    /// Stops 34 short of each dot centre. With width 26 the round cap adds 13, so the stroke ends
    /// 21 from the centre, just clear of the dot's radius of 20.
    /// </summary>
    private static void Line(SKCanvas canvas, int row, int column, bool across, SKColor color, float width)
    {
        var x = Left + column * Cell;
        var y = Top + 100 + row * Cell;
        using var paint = new SKPaint { IsAntialias = true, Color = color, StrokeWidth = width, StrokeCap = SKStrokeCap.Round };
        if (across) canvas.DrawLine(x + 34, y, x + Cell - 34, y, paint);
        else canvas.DrawLine(x, y + 34, x, y + Cell - 34, paint);
    }

    // Three power tiles in a row above the slots they fill.
    private static Sprite Powers() => Sprite.Record(Size, Size, canvas =>
    {
        using var plate = new SKPaint { IsAntialias = true, Color = Palette.Inset };
        canvas.DrawRoundRect(new SKRect(20, 20, Size - 20, Size - 20), 60, 60, plate);
        Icon[] icons = [Icon.Skip, Icon.Block, Icon.Domino];
        using var slot = new SKPaint { IsAntialias = true, Color = Palette.Slot };
        for (var i = 0; i < icons.Length; i++)
        {
            var x = 110 + i * 220;
            canvas.DrawRoundRect(new SKRect(x, 470, x + 180, 650), 40, 40, slot);
            Icons.Get(icons[i]).Draw(canvas, new SKRect(x + 15, 485, x + 165, 635), null, 1);
            Icons.Get(icons[i]).Draw(canvas, new SKRect(x + 20, 170, x + 160, 310), null, 1);
        }
        using var arrow = new SKPaint { IsAntialias = true, Color = Palette.Reward, StrokeWidth = 14, StrokeCap = SKStrokeCap.Round };
        for (var i = 0; i < icons.Length; i++)
        {
            // The middle of the slot above: 110 + 180 / 2 = 200, then the same step of 220.
            var x = 200 + i * 220;
            canvas.DrawLine(x, 340, x, 430, arrow);
            canvas.DrawLine(x - 26, 404, x, 434, arrow);
            canvas.DrawLine(x + 26, 404, x, 434, arrow);
        }
    });
}
