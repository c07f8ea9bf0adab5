/*
 * Paints the pieces of a scene that lie over its lines and boxes: locks, shields, the bar of
 * portraits and power buttons, the power picker and the tapping pointer. Draw calls these painters
 * in a fixed order. Each reads its part of the board and the times stamped there, and View.Since
 * turns those times into progress from 0 to 1, so nothing is remembered between frames. Disc and
 * Ring reset and reuse the one static Paint, so settings made before calling them are lost.
 */
using Quorvane.Client.Board.Theme;
using Quorvane.Client.UI.Art;
using Quorvane.Protocol;
using SkiaSharp;

namespace Quorvane.Client.Powerups;

public static partial class ClipPainter
{
    /// <summary>
    /// Travel is the script's own constant because the script moves its clock on by that much
    /// before each tap; a different length here would land the pointer early or late.
    /// </summary>
    private const float Refuse = 0.6f, Travel = ClipScript.Travel;

    private static void Lock(SKCanvas canvas, ClipBoard.LineState state, ClipLine line, View view)
    {
        if (state.Blocker == ClipSide.None) return;
        var (mx, my) = ClipLayout.LineMid(line);
        var pop = view.Since(state.BlockedAt, Pop);
        var refused = view.Since(state.RefusedAt, Refuse);
        // Three full swings whose width shrinks to nothing as the refusal runs out. Only the disc
        // and glyph take the shake; the glow along the line stays put.
        var shake = refused is > 0 and < 1 ? MathF.Sin(refused * MathF.PI * 6) * (1 - refused) * view.Cell * 0.08f : 0;
        LineSprite(canvas, NeonArt.Hover, line, view, 1, Faded(ColourOf(state.Blocker).WithAlpha((byte)(150 * pop)), view));
        var size = view.Cell * 0.42f * Overshoot(pop);
        var x = view.X(mx) + shake;
        var y = view.Y(my);
        Disc(canvas, x, y, size * 0.62f, refused is > 0 and < 1 ? Palette.Warning : ColourOf(state.Blocker), view);
        Sprite(canvas, Icons.Get(Icon.BlockGlyph), x, y, size * 0.75f, size * 0.75f, view);
    }

    /// <summary>
    /// A standing shield pops in and hides any earlier break. Once Shield is false, the break time
    /// drives a ghost that grows from 0.55 to 1.05 cells while it fades out.
    /// </summary>
    private static void ShieldOf(SKCanvas canvas, ClipBoard.BoxState box, int row, int col, View view)
    {
        var x = view.X(col + 0.5f);
        var y = view.Y(row + 0.5f);
        if (box.Shield)
        {
            var pop = Overshoot(view.Since(box.ShieldAt, Pop));
            Sprite(canvas, Icons.Get(Icon.ShieldGlyph), x, y, view.Cell * 0.55f * pop, view.Cell * 0.55f * pop, view);
            return;
        }
        var broken = view.Since(box.ShieldBrokenAt, Blast);
        if (broken is <= 0 or >= 1) return;
        Paint.Reset();
        Paint.Color = SKColors.White.WithAlpha((byte)(255 * (1 - broken) * view.Alpha));
        var size = view.Cell * (0.55f + 0.5f * broken);
        Sprite(canvas, Icons.Get(Icon.ShieldGlyph), x, y, size, size, view, Paint);
    }

    private static void Bar(SKCanvas canvas, ClipBoard board, View view)
    {
        foreach (var side in new[] { ClipSide.You, ClipSide.Rival })
        {
            var (px, py) = ClipLayout.Portraits(board, side);
            var moving = board.Turn == side;
            // The two sides' glows mirror each other: one rises as the other falls. While TurnAt
            // is still ahead of the moment drawn, Since gives 0, so the side that had the turn
            // stays lit until then.
            var glow = moving ? view.Since(board.TurnAt, Pop) : 1 - view.Since(board.TurnAt, Pop);
            var radius = view.Cell * 0.3f;
            Disc(canvas, view.X(px), view.Y(py), radius, Palette.Inset, view);
            Ring(canvas, view.X(px), view.Y(py), radius, ColourOf(side).WithAlpha((byte)(90 + 165 * glow)), view.Cell * (0.025f + 0.03f * glow), view);
            var look = side == ClipSide.You ? CreatureLook.Player : CreatureLook.Rival;
            var face = new SKRect(view.X(px) - radius * 0.9f, view.Y(py) - radius * 0.85f, view.X(px) + radius * 0.9f, view.Y(py) + radius * 0.95f);
            Creature.Draw(canvas, face, look, CreaturePose.Rest with { Hop = moving ? 6 * MathF.Sin(view.Time * 6) * glow : 0 });
            // Counts within one side in list order, the same way ClipScript.ButtonOf finds a
            // button, so a scripted tap lands on the button drawn here.
            var index = 0;
            foreach (var button in board.Buttons.Where(b => b.Side == side)) PowerButton(canvas, board, button, index++, view);
        }
    }

    private static void PowerButton(SKCanvas canvas, ClipBoard board, ClipBoard.ButtonState button, int index, View view)
    {
        var (bx, by) = ClipLayout.ButtonAt(board, button.Side, index);
        var x = view.X(bx);
        var y = view.Y(by);
        var size = view.Cell * ClipLayout.Button;
        if (button.Selected)
        {
            // Counted from the selection time, so the pulse starts at its middle value whenever
            // the button is picked.
            var pulse = 0.5f + 0.5f * MathF.Sin((view.Time - button.SelectedAt) * 8);
            Paint.Reset();
            Paint.Color = Faded(ColourOf(button.Side).WithAlpha((byte)(160 + 95 * pulse)), view);
            Sprite(canvas, NeonArt.RingGlow, x, y, size * 1.7f, size * 1.7f, view, Paint);
        }
        var change = view.Since(button.ChangedAt, Pop);
        // The old power shows for the first half of a change and the new one after it. The swap
        // falls where the scale below is smallest, 0.7 at change 0.5, which hides the jump.
        var power = change < 0.5f && button.Was != PowerTypes.none ? button.Was : button.Power;
        var scale = change is > 0 and < 1 ? 1 - 0.3f * MathF.Sin(change * MathF.PI) : 1;
        Paint.Reset();
        var spent = view.Since(button.SpentAt, Fade);
        // A spent button fades to 30% of its opacity. This paint must carry the view's alpha
        // itself, since Sprite adds none to a paint it is given.
        Paint.Color = SKColors.White.WithAlpha((byte)(255 * (button.Spent ? 1 - 0.7f * spent : 1) * view.Alpha));
        if (PowerArtTable.IconOf(power) is { } icon)
            Sprite(canvas, Icons.Get(icon), x, y, size * scale, size * scale * 130 / 120, view, Paint);
        // The badge is dim while a selected domino still lacks a direction, bright once it has
        // one, and gone when spent. HowToUseClips.Arrow repeats the 0.75 and 0.55 offsets to tap
        // it, so change both together.
        if (button.DirectionAt > ClipBoard.Never && !button.Spent) Direction(canvas, x + size * 0.75f, y - size * 0.55f, view);
        else if (button.Power == PowerTypes.DominoEffect && button.Selected) Direction(canvas, x + size * 0.75f, y - size * 0.55f, view, dim: true);
    }

    private static void Direction(SKCanvas canvas, float x, float y, View view, bool dim = false)
    {
        var r = view.Cell * 0.2f;
        Disc(canvas, x, y, r, dim ? Palette.Slot : Palette.Reward, view);
        Paint.Reset();
        Paint.IsAntialias = true;
        Paint.Style = SKPaintStyle.Stroke;
        Paint.StrokeWidth = r * 0.28f;
        Paint.StrokeCap = SKStrokeCap.Round;
        Paint.StrokeJoin = SKStrokeJoin.Round;
        Paint.Color = Faded(dim ? Palette.TextMuted : Palette.Ink, view);
        canvas.DrawLine(x - r * 0.45f, y, x + r * 0.45f, y, Paint);
        canvas.DrawLine(x + r * 0.1f, y - r * 0.38f, x + r * 0.48f, y, Paint);
        canvas.DrawLine(x + r * 0.1f, y + r * 0.38f, x + r * 0.48f, y, Paint);
    }

    private static void Picker(SKCanvas canvas, ClipBoard board, View view)
    {
        if (board.Picker.Count == 0) return;
        var pop = Overshoot(view.Since(board.PickerAt, Pop));
        var cy = board.Rows / 2f;
        // Icons stand 0.9 cells apart and the panel reaches 0.45 past the outer centres: three
        // powers give a half width of 0.45 + 0.9 = 1.35 cells. The pop scales panel and icon
        // sizes, not icon positions.
        var half = view.Cell * (0.45f + 0.9f * (board.Picker.Count - 1) / 2f) * pop;
        var rect = new SKRect(view.X(board.Cols / 2f) - half, view.Y(cy) - view.Cell * 0.48f * pop, view.X(board.Cols / 2f) + half, view.Y(cy) + view.Cell * 0.48f * pop);
        Paint.Reset();
        Paint.IsAntialias = true;
        Paint.Color = Faded(Palette.PanelTop, view);
        canvas.DrawRoundRect(rect, view.Cell * 0.18f, view.Cell * 0.18f, Paint);
        Ring(canvas, rect, Palette.PanelOutline, 3, view);
        for (var i = 0; i < board.Picker.Count; i++)
        {
            var (x, y) = ClipLayout.PickerAt(board, i, board.Picker.Count);
            if (PowerArtTable.IconOf(board.Picker[i]) is { } icon)
                Sprite(canvas, Icons.Get(icon), view.X(x), view.Y(y), view.Cell * 0.65f * pop, view.Cell * 0.7f * pop, view);
        }
    }

    // The pointer glides to each tap and rings where it lands.
    private static void Pointer(SKCanvas canvas, ClipBoard board, View view)
    {
        if (board.TappedAt <= ClipBoard.Never) return;
        // Counted back from the tap, so the glide ends exactly when TappedAt is reached.
        var travel = view.Since(board.TappedAt - Travel, Travel);
        // A negative X means there is no earlier tap to start from, so the pointer comes in from
        // beyond the board's lower right corner.
        var from = board.TapFrom.X < 0 ? (board.Cols + 0.4f, board.Rows + 1.6f) : board.TapFrom;
        var t = Ease(travel);
        var x = view.X(from.Item1 + (board.TapAt.X - from.Item1) * t);
        var y = view.Y(from.Item2 + (board.TapAt.Y - from.Item2) * t);
        var colour = ColourOf(board.Hand);
        var ring = view.Since(board.TappedAt, 0.5f);
        if (ring is > 0 and < 1) Ring(canvas, x, y, view.Cell * (0.12f + 0.3f * ring), colour.WithAlpha((byte)(255 * (1 - ring))), view.Cell * 0.04f, view);
        // The pointer shrinks to 80% for the first 30% of the half-second ring, about 0.15
        // seconds, to look pressed.
        var press = ring is > 0 and < 0.3f ? 0.8f : 1;
        Disc(canvas, x + view.Cell * 0.03f, y + view.Cell * 0.05f, view.Cell * 0.13f * press, Palette.Ink.WithAlpha(120), view);
        Disc(canvas, x, y, view.Cell * 0.13f * press, SKColors.White.WithAlpha(230), view);
        Ring(canvas, x, y, view.Cell * 0.13f * press, colour, view.Cell * 0.035f, view);
    }

    /// <summary>
    /// Runs past full size before settling: 0.5 gives 0.75 + 0.25 = 1, 0.75 gives about 1.11, and 1
    /// gives 1. Callers must use it for sizes, not for alpha, which would overflow a byte.
    /// </summary>
    private static float Overshoot(float t) => t <= 0 ? 0 : t >= 1 ? 1 : Ease(t) + 0.25f * MathF.Sin(t * MathF.PI);

    private static void Disc(SKCanvas canvas, float x, float y, float radius, SKColor colour, View view)
    {
        Paint.Reset();
        Paint.IsAntialias = true;
        Paint.Color = Faded(colour, view);
        canvas.DrawCircle(x, y, radius, Paint);
    }

    private static void Ring(SKCanvas canvas, float x, float y, float radius, SKColor colour, float width, View view)
    {
        Paint.Reset();
        Paint.IsAntialias = true;
        Paint.Style = SKPaintStyle.Stroke;
        Paint.StrokeWidth = width;
        Paint.Color = Faded(colour, view);
        canvas.DrawCircle(x, y, radius, Paint);
    }

    /// <summary>
    /// Uses the same 0.18 cell corner as the picker's panel, so the outline follows its edge.
    /// </summary>
    private static void Ring(SKCanvas canvas, SKRect rect, SKColor colour, float width, View view)
    {
        Paint.Reset();
        Paint.IsAntialias = true;
        Paint.Style = SKPaintStyle.Stroke;
        Paint.StrokeWidth = width;
        Paint.Color = Faded(colour, view);
        canvas.DrawRoundRect(rect, view.Cell * 0.18f, view.Cell * 0.18f, Paint);
    }
}
