/*
 * Renders a contact sheet of the art kit into one image, so that all of it can be checked at a
 * glance. RenderSheet moves a running y down the sheet: each section draws a title, adds 60, then
 * lays out its cells and takes the next free y. Most sections go through Grid, which calls the
 * given lambda at once for each cell, so the fonts and paints the lambdas capture are still alive.
 * Creature.Draw works with shared static paints, so the sheet must be rendered on the thread that
 * does the other drawing.
 */
using SkiaSharp;

namespace Quorvane.Client.UI.Art;

/// <summary>Everything the art kit draws, on one sheet, for looking at it whole.</summary>
public static class Showcase
{
    private const int Width = 2400, Margin = 40, Cell = 150;

    /// <summary>
    /// The returned image outlives the surface it was taken from, and disposing it is up to the
    /// caller.
    /// </summary>
    public static SKImage RenderSheet()
    {
        // The height is fixed and not measured from the content, so added rows or sections must
        // still end above 5200 to show.
        var height = 5200;
        using var surface = SKSurface.Create(new SKImageInfo(Width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        using (var ground = new SKPaint())
        {
            ground.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, height), [Palette.GroundTop, Palette.GroundBottom], SKShaderTileMode.Clamp);
            canvas.DrawRect(0, 0, Width, height, ground);
        }
        using var font = new SKFont(SKTypeface.Default, 20);
        using var title = new SKFont(SKTypeface.Default, 36) { Embolden = true };
        using var ink = new SKPaint { IsAntialias = true, Color = Palette.TextMuted };
        using var white = new SKPaint { IsAntialias = true, Color = Palette.Text };
        float y = Margin;

        canvas.DrawText("Icons", Margin, y + 36, SKTextAlign.Left, title, white);
        y += 60;
        y = Grid(canvas, Icons.All.Count, y, Cell, Cell + 30, (i, rect) =>
        {
            var icon = Icons.All[i];
            Panel(canvas, rect);
            var sprite = Icons.Get(icon);
            // Shrinking the 150-unit square by 28 on each side leaves 94 by 94 for the icon; the
            // 30 units below the square hold the name.
            var fit = Fit(sprite.Size, SKRect.Inflate(new SKRect(rect.Left, rect.Top, rect.Right, rect.Top + Cell), -28, -28));
            sprite.Draw(canvas, fit, null, 1);
            canvas.DrawText(icon.ToString(), rect.MidX, rect.Bottom - 8, SKTextAlign.Center, font, ink);
        });

        canvas.DrawText("Faces and props", Margin, y + 36, SKTextAlign.Left, title, white);
        y += 60;
        var faces = Enum.GetValues<CreatureFace>();
        var props = Enum.GetValues<CreatureProp>();
        var antennas = Enum.GetValues<CreatureAntenna>();
        Family[] bodies = [CreatureColors.Cyan, CreatureColors.Pink, CreatureColors.Gold, CreatureColors.Green, CreatureColors.Violet, CreatureColors.Orange, CreatureColors.Coral, CreatureColors.Mint, CreatureColors.Lilac, CreatureColors.Slate];
        y = Grid(canvas, faces.Length, y, 220, 230, (i, rect) =>
        {
            // Ten cells of 220 fit in a row and there are ten bodies, so each column keeps one
            // colour. The bottom 30 units are left for the label.
            Creature.Draw(canvas, new SKRect(rect.Left, rect.Top, rect.Right, rect.Bottom - 30), new CreatureLook(bodies[i % bodies.Length], faces[i]), CreaturePose.Rest);
            canvas.DrawText(faces[i].ToString(), rect.MidX, rect.Bottom - 6, SKTextAlign.Center, font, ink);
        });
        y = Grid(canvas, props.Length, y, 220, 230, (i, rect) =>
        {
            // Each prop appears once, with the other lists wrapped round by remainder, so this
            // shows a sample of combinations and not all of them. The first prop gets the fourth
            // body and the second face.
            var look = new CreatureLook(bodies[(i + 3) % bodies.Length], faces[(i + 1) % faces.Length], antennas[i % antennas.Length], props[i]);
            Creature.Draw(canvas, new SKRect(rect.Left, rect.Top, rect.Right, rect.Bottom - 30), look, CreaturePose.Rest);
            canvas.DrawText($"{props[i]} / {antennas[i % antennas.Length]}", rect.MidX, rect.Bottom - 6, SKTextAlign.Center, font, ink);
        });

        canvas.DrawText("Mascot clips", Margin, y + 36, SKTextAlign.Left, title, white);
        y += 60;
        const int steps = 9;
        foreach (var clip in MascotClips.All)
        {
            canvas.DrawText($"{clip.Name} ({clip.Length:0.0} s)", Margin, y + 24, SKTextAlign.Left, font, white);
            for (var s = 0; s < steps; s++)
            {
                // Dividing by steps - 1 makes the nine samples include both ends: s = 0 gives 0
                // and s = 8 gives the full length.
                var t = clip.Length * s / (steps - 1);
                // The last frame ends at 40 + 260 + 8 * 230 + 210 = 2350, inside the 2400 width,
                // so more steps would need narrower frames.
                var rect = new SKRect(Margin + 260 + s * 230, y - 20, Margin + 260 + s * 230 + 210, y + 170);
                Creature.Draw(canvas, rect, CreatureLook.Player, clip.Sample(t));
                canvas.DrawText($"{t:0.00}", rect.MidX, rect.Bottom + 12, SKTextAlign.Center, font, ink);
            }
            y += 210;
        }

        canvas.DrawText("Avatars", Margin, y + 36, SKTextAlign.Left, title, white);
        y += 60;
        y = Grid(canvas, Avatars.Count, y, 200, 230, (i, rect) =>
        {
            Avatars.Get(i).Draw(canvas, new SKRect(rect.Left + 10, rect.Top, rect.Right - 10, rect.Top + 180), null, 1);
            canvas.DrawText(i.ToString(), rect.MidX, rect.Bottom - 12, SKTextAlign.Center, font, ink);
        });

        canvas.DrawText("Flags", Margin, y + 36, SKTextAlign.Left, title, white);
        y += 60;
        Grid(canvas, Countries.All.Count, y, 180, 150, (i, rect) =>
        {
            var country = Countries.All[i];
            // Every listed country needs a flag: a null here would throw and no sheet would be
            // returned.
            Flags.Get(country.Name)!.Draw(canvas, new SKRect(rect.Left + 15, rect.Top, rect.Right - 15, rect.Top + 100), null, 1);
            canvas.DrawText(country.Name, rect.MidX, rect.Top + 128, SKTextAlign.Center, font, ink);
        });
        return surface.Snapshot();
    }

    /// <summary>
    /// Fills rows from left to right and returns the y below the last row plus a gap of 30, where
    /// the next section starts.
    /// </summary>
    private static float Grid(SKCanvas canvas, int count, float top, float cellWidth, float cellHeight, Action<int, SKRect> draw)
    {
        // Each column takes its width plus a gap of 12: cells of 150 give 2320 / 162, cut to 14
        // columns. A cell wider than 2308 would give zero columns and a division by zero below.
        var columns = (int)((Width - 2 * Margin) / (cellWidth + 12));
        for (var i = 0; i < count; i++)
        {
            var x = Margin + i % columns * (cellWidth + 12);
            // The whole-number division comes first and gives the row, so with 14 columns item 15
            // lands in row 1.
            var y = top + i / columns * (cellHeight + 12);
            draw(i, new SKRect(x, y, x + cellWidth, y + cellHeight));
        }
        // Adding columns - 1 rounds the row count up: 15 items in 14 columns make 28 / 14 = 2
        // rows, and no items make none.
        return top + (count + columns - 1) / columns * (cellHeight + 12) + 30;
    }

    private static void Panel(SKCanvas canvas, SKRect rect)
    {
        using var fill = new SKPaint { IsAntialias = true, Color = Palette.PanelBottom };
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = Palette.PanelOutline };
        canvas.DrawRoundRect(rect, 24, 24, fill);
        canvas.DrawRoundRect(rect, 24, 24, edge);
    }

    private static SKRect Fit(SKSize size, SKRect into)
    {
        // The smaller ratio keeps the proportions and leaves neither side too long: 120 by 130 in
        // 94 by 94 scales by 0.723 to about 87 by 94. Both sides of the size must be above zero.
        var scale = Math.Min(into.Width / size.Width, into.Height / size.Height);
        var w = size.Width * scale;
        var h = size.Height * scale;
        return new SKRect(into.MidX - w / 2, into.MidY - h / 2, into.MidX + w / 2, into.MidY + h / 2);
    }
}
