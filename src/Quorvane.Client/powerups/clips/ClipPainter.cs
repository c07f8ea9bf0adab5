/*
 * Draws one moment of a clip. Draw asks the clip for its board at the given time, fits that board
 * into the rectangle as a View, then paints layer over layer from the ground up to the pointer.
 * Movement comes only from comparing the view's time with times stored on the board, so a frame
 * does not depend on the one before. The painters share one static Paint, which each sets up
 * afresh, and a view alpha below 1 is multiplied into the colours they use.
 */
using Quorvane.Client.Board;
using Quorvane.Client.Board.Theme;
using Quorvane.Client.UI.Art;
using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.Powerups;

/// <summary>Draws a moment of a how-to-use scene with the neon board's own pictures.</summary>
public static partial class ClipPainter
{
    /// <summary>
    /// Lengths in seconds, passed to View.Since. LineGrow is for a line being drawn, Fade for lines
    /// and owners that change or go.
    /// </summary>
    private const float LineGrow = 0.25f, Fade = 0.35f, Pop = 0.3f, Blast = 0.55f;

    /// <summary>
    /// Shared by the painters here, so a helper call may overwrite it: set it up right before
    /// drawing. Reset also drops the antialiasing set here, which is why painters switch it on
    /// again.
    /// </summary>
    private static readonly SKPaint Paint = new() { IsAntialias = true };

    /// <summary>Draws <paramref name="clip"/> at <paramref name="time"/> into <paramref name="rect"/>.</summary>
    public static void Draw(SKCanvas canvas, SKRect rect, PowerClip clip, float time, float scale, float alpha = 1)
    {
        var board = clip.At(time);
        // The tighter direction decides the cell, with room left for margins and the bar. A 3 by 2
        // board in 500 by 420 gets min(500 / 3.7, 420 / 3.85), about 109, so height rules.
        var cell = Math.Min(rect.Width / (board.Cols + 0.7f), rect.Height / (board.Rows + ClipLayout.BarBelow + 0.9f));
        var width = board.Cols * cell;
        var height = (board.Rows + ClipLayout.BarBelow + 0.5f) * cell;
        var view = new View(rect.MidX - width / 2, rect.MidY - height / 2 + 0.2f * cell, cell, scale, time, alpha);
        // The order is the layering: slots lie under fills, fills under drawn lines, locks and
        // shields above those, and dots cover the line ends. The picker and pointer come last so
        // that nothing hides them.
        Ground(canvas, board, view);
        foreach (var line in board.AllLines()) Slot(canvas, board, line, view);
        for (var r = 0; r < board.Rows; r++)
            for (var c = 0; c < board.Cols; c++) BoxFill(canvas, board.Box(r, c), r, c, view);
        foreach (var line in board.AllLines()) DrawnLine(canvas, board.Line(line), line, view);
        foreach (var line in board.AllLines()) Lock(canvas, board.Line(line), line, view);
        for (var r = 0; r < board.Rows; r++)
            for (var c = 0; c < board.Cols; c++) ShieldOf(canvas, board.Box(r, c), r, c, view);
        // Dots run one past the boxes both ways, so both loops include the end: 3 by 2 boxes have
        // 4 by 3 dots.
        for (var r = 0; r <= board.Rows; r++)
            for (var c = 0; c <= board.Cols; c++) Sprite(canvas, NeonArt.Dot, view.X(c), view.Y(r), 40 * view.K, 40 * view.K, view);
        Bar(canvas, board, view);
        Picker(canvas, board, view);
        Pointer(canvas, board, view);
    }

    /// <summary>Board units to canvas units, and the moment drawn.</summary>
    private readonly record struct View(float Left, float Top, float Cell, float Scale, float Time, float Alpha)
    {
        /// <summary>
        /// Scale from the units the neon pictures were measured in to this view's cell, so sprites
        /// keep their proportion to the board.
        /// </summary>
        public float K => Cell / NeonArt.Cell;

        public float X(float x) => Left + x * Cell;

        public float Y(float y) => Top + y * Cell;

        /// <summary>How far an animation that began at <paramref name="at"/> has run, 0 to 1, over <paramref name="length"/> seconds.</summary>
        public float Since(float at, float length) => Math.Clamp((Time - at) / length, 0, 1);
    }

    private static SKColor ColourOf(ClipSide side) => side switch
    {
        ClipSide.You => Palette.You,
        ClipSide.Rival => Palette.Opponent,
        _ => Palette.TextMuted,
    };

    /// <summary>
    /// Reaches 0.3 cells beyond the outer dots. The outline is 3 canvas units wide whatever the
    /// cell size.
    /// </summary>
    private static void Ground(SKCanvas canvas, ClipBoard board, View view)
    {
        var rect = new SKRect(view.X(-0.3f), view.Y(-0.3f), view.X(board.Cols + 0.3f), view.Y(board.Rows + 0.3f));
        Paint.Reset();
        Paint.IsAntialias = true;
        Paint.Color = Faded(NeonArt.BoardGround, view);
        canvas.DrawRoundRect(rect, view.Cell * 0.22f, view.Cell * 0.22f, Paint);
        Paint.Style = SKPaintStyle.Stroke;
        Paint.StrokeWidth = 3;
        Paint.Color = Faded(Palette.BoardOutline, view);
        canvas.DrawRoundRect(rect, view.Cell * 0.22f, view.Cell * 0.22f, Paint);
        Paint.Style = SKPaintStyle.Fill;
    }

    private static void Slot(SKCanvas canvas, ClipBoard board, ClipLine line, View view) =>
        LineSprite(canvas, NeonArt.LineSlot, line, view, 1, Faded(SKColors.White, view));

    /// <summary>
    /// An owner change is a crossfade: at a quarter of the way the old owner shows at 0.75 and the
    /// new at 0.25. Glints appear only when a box goes straight from one side to the other, not
    /// when it is first closed or opened.
    /// </summary>
    private static void BoxFill(SKCanvas canvas, ClipBoard.BoxState box, int row, int col, View view)
    {
        var rect = new SKRect(view.X(col), view.Y(row), view.X(col + 1), view.Y(row + 1));
        var change = view.Since(box.At, Fade);
        if (box.Was != ClipSide.None && change < 1) Owned(canvas, rect, box.Was, 1 - change, view);
        if (box.Owner != ClipSide.None) Owned(canvas, rect, box.Owner, change, view);
        if (box.Owner != ClipSide.None && box.Was != ClipSide.None && box.Was != box.Owner && change < 1) Sparkle(canvas, rect, change, view);
        // Runs on its own, longer clock than the fade, so the burst is still spreading after the
        // old fill has gone.
        var blast = view.Since(box.BlastAt, Blast);
        if (blast is > 0 and < 1)
        {
            Paint.Reset();
            Paint.IsAntialias = true;
            Paint.Color = Faded(SKColors.White.WithAlpha((byte)(230 * (1 - blast))), view);
            canvas.DrawCircle(rect.MidX, rect.MidY, view.Cell * (0.2f + 0.9f * blast), Paint);
            Paint.Style = SKPaintStyle.Stroke;
            Paint.StrokeWidth = view.Cell * 0.06f;
            Paint.Color = Faded(Palette.Opponent.WithAlpha((byte)(255 * (1 - blast))), view);
            canvas.DrawCircle(rect.MidX, rect.MidY, view.Cell * (0.3f + 1.2f * blast), Paint);
        }
    }

    /// <summary>
    /// The amount sets both opacity and size, from 75% up to the full box, so a leaving owner
    /// shrinks as it fades. Callers must rule out None, which would be drawn with the rival's mark.
    /// </summary>
    private static void Owned(SKCanvas canvas, SKRect rect, ClipSide owner, float amount, View view)
    {
        if (amount <= 0) return;
        var grow = 0.75f + 0.25f * Ease(amount);
        var fill = Inset(rect, grow);
        Paint.Reset();
        Paint.ColorFilter = Icons.Tint(Box.Dim(ColourOf(owner))).ColorFilter;
        Paint.Color = SKColors.White.WithAlpha((byte)(255 * amount * view.Alpha));
        NeonArt.BoxFill.Draw(canvas, fill, Paint, view.Scale);
        // The tint is for the fill alone; left in place it would recolour the mark and border too.
        Paint.ColorFilter = null;
        (owner == ClipSide.You ? NeonArt.YouMark : NeonArt.RivalMark).Draw(canvas, fill, Paint, view.Scale);
        (owner == ClipSide.You ? NeonArt.YouBorder : NeonArt.RivalBorder).Draw(canvas, fill, Paint, view.Scale);
    }

    /// <summary>
    /// Four glints a quarter turn apart move out from 0.2 to 0.55 cells, turning 2 radians as they
    /// fade.
    /// </summary>
    private static void Sparkle(SKCanvas canvas, SKRect rect, float amount, View view)
    {
        Paint.Reset();
        Paint.Color = SKColors.White.WithAlpha((byte)(255 * (1 - amount) * view.Alpha));
        for (var i = 0; i < 4; i++)
        {
            var a = i * MathF.PI / 2 + amount * 2;
            var d = view.Cell * (0.2f + 0.35f * amount);
            var size = view.Cell * 0.3f;
            var x = rect.MidX + d * MathF.Cos(a);
            var y = rect.MidY + d * MathF.Sin(a);
            NeonArt.Glint.Draw(canvas, new SKRect(x - size / 2, y - size / 2, x + size / 2, y + size / 2), Paint, view.Scale);
        }
    }

    /// <summary>
    /// A line with a drawer grows in; one without fades out in its last drawer's colour, or is
    /// skipped if it had none.
    /// </summary>
    private static void DrawnLine(SKCanvas canvas, ClipBoard.LineState state, ClipLine line, View view)
    {
        var change = view.Since(state.At, state.Drawer == ClipSide.None ? Fade : LineGrow);
        if (state.Drawer == ClipSide.None)
        {
            if (state.Was == ClipSide.None || change >= 1) return;
            LineSprite(canvas, NeonArt.Line, line, view, 1, Faded(ColourOf(state.Was).WithAlpha((byte)(255 * (1 - change))), view), NeonArt.LineCore);
            return;
        }
        LineSprite(canvas, NeonArt.Line, line, view, Ease(change), Faded(ColourOf(state.Drawer), view), NeonArt.LineCore);
    }

    /// <summary>
    /// Fast start, slow finish: 0.5 gives 0.75.
    /// </summary>
    private static float Ease(float t) => 1 - (1 - t) * (1 - t);

    /// <summary>
    /// Shrinks around the centre: a share of 0.75 trims an eighth off each edge.
    /// </summary>
    private static SKRect Inset(SKRect rect, float share)
    {
        var dx = rect.Width * (1 - share) / 2;
        var dy = rect.Height * (1 - share) / 2;
        return new SKRect(rect.Left + dx, rect.Top + dy, rect.Right - dx, rect.Bottom - dy);
    }

    /// <summary>
    /// Multiplies the colour's own alpha instead of replacing it: 120 in a half-faded view becomes
    /// 60.
    /// </summary>
    private static SKColor Faded(SKColor colour, View view) =>
        view.Alpha >= 1 ? colour : colour.WithAlpha((byte)(colour.Alpha * view.Alpha));

    // Draws a line's vertical picture along the line, grown to a share of its length from its first dot.
    private static void LineSprite(SKCanvas canvas, Sprite sprite, ClipLine line, View view, float share, SKColor tint, Sprite? core = null)
    {
        if (share <= 0) return;
        var (mx, my) = ClipLayout.LineMid(line);
        var w = sprite.Size.Width * view.K;
        var h = sprite.Size.Height * view.K;
        canvas.Save();
        canvas.Translate(view.X(mx), view.Y(my));
        // The picture stands upright, and this turn brings its top to the left, so lines across
        // grow from the left and the others from the top.
        if (line.Across) canvas.RotateDegrees(-90);
        var dest = new SKRect(-w / 2, -h / 2, w / 2, h / 2);
        // Clipping uncovers the picture bit by bit; scaling it would squash its ends.
        if (share < 1) canvas.ClipRect(new SKRect(dest.Left, dest.Top, dest.Right, dest.Top + h * share));
        Paint.Reset();
        Paint.IsAntialias = true;
        // A mask picture takes the whole tint. Any other keeps its own colours and takes only the
        // alpha.
        Paint.Color = sprite.IsMask ? tint : SKColors.White.WithAlpha(tint.Alpha);
        sprite.Draw(canvas, dest, Paint, view.Scale);
        if (core is not null && tint.Alpha > 0)
        {
            Paint.Color = SKColors.White.WithAlpha((byte)(tint.Alpha * 0.8f));
            core.Draw(canvas, dest, Paint, view.Scale);
        }
        canvas.Restore();
    }

    /// <summary>
    /// With no paint given, the view's alpha is applied through the shared Paint. A paint that is
    /// given is used as it is, so its caller must have faded it already.
    /// </summary>
    private static void Sprite(SKCanvas canvas, Sprite sprite, float x, float y, float w, float h, View view, SKPaint? paint = null)
    {
        var dest = new SKRect(x - w / 2, y - h / 2, x + w / 2, y + h / 2);
        if (paint is null && view.Alpha < 1)
        {
            Paint.Reset();
            Paint.Color = SKColors.White.WithAlpha((byte)(255 * view.Alpha));
            paint = Paint;
        }
        sprite.Draw(canvas, dest, paint, view.Scale);
    }
}
