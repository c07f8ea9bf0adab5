/*
 * Draws the field and keeps its caret in view. Draw gets the shaped text from Layout, clips to the
 * padded box, then paints selection, text or placeholder, and caret in that order, so that each
 * lies over the one before. RevealCaret, run after edits and caret moves, sets the scroll that
 * Draw subtracts and IndexAt adds back. Both layouts are made on first use through Make and kept
 * until DropLayouts disposes of them.
 */
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Text;
using SkiaSharp;

namespace Quorvane.Engine.Widgets;

public sealed partial class TextField
{
    private const float CaretWidth = 3.5f;
    private readonly List<SKRect> selectionRects = [];
    private float scroll;

    /// <summary>How far the text is scrolled to the left to keep the caret in view, in units.</summary>
    public float ScrollOffset => scroll;

    /// <summary>Whether the caret is drawn at this moment: while focused and editable, half of each second.</summary>
    public bool CaretShown => IsFocused && !ReadOnly && (Stage.Time.RealTime - blinkFrom) % 1.0 < 0.5;

    /// <inheritdoc />
    public override void Draw(SKCanvas canvas, SKRect rect, DrawContext context)
    {
        var box = TextBox(rect);
        if (box.Width <= 0 || Layout(box) is not { } l) return;
        canvas.Save();
        // Widened by one caret width on each side, because the caret is centred on its position
        // and would lose half its width at index 0.
        canvas.ClipRect(new SKRect(box.Left - CaretWidth, rect.Top, box.Right + CaretWidth, rect.Bottom));
        var shifted = box;
        shifted.Offset(-scroll, 0);
        var focused = IsFocused;
        if (focused && edit.HasSelection)
        {
            l.GetSelectionRects(edit.SelectionStart, edit.SelectionEnd, selectionRects);
            var paint = context.Fill(SelectionColor);
            foreach (var r in selectionRects)
                canvas.DrawRoundRect(new SKRect(r.Left + shifted.Left, r.Top + shifted.Top, r.Right + shifted.Left, r.Bottom + shifted.Top), 6, 6, paint);
        }
        if (edit.Text.Length > 0) l.Draw(canvas, shifted, context.Fade(Color), context.Scale);
        else if (placeholder.Length > 0 && PlaceholderLayout() is { } p) p.Draw(canvas, box, context.Fade(PlaceholderColor), context.Scale);
        if (CaretShown)
        {
            var caret = l.GetCaretRect(edit.Caret);
            var x = caret.MidX + shifted.Left;
            canvas.DrawRoundRect(new SKRect(x - CaretWidth / 2, caret.Top + shifted.Top, x + CaretWidth / 2, caret.Bottom + shifted.Top),
                CaretWidth / 2, CaretWidth / 2, context.Fill(CaretColor));
        }
        canvas.Restore();
    }

    private SKRect TextBox(SKRect rect) => new(rect.Left + PaddingLeft, rect.Top, rect.Right - PaddingRight, rect.Bottom);

    // Scrolls only as far as needed for the caret to stay inside the box, and never past the end of the text.
    private void RevealCaret()
    {
        if (Node?.Stage is null) return;
        var box = TextBox(Node.LocalRect);
        if (Layout(box) is not { } l) return;
        var x = l.GetCaretRect(edit.Caret).MidX;
        var width = box.Width;
        // With width 300, x 350 and scroll 0, 350 exceeds 296.5, so scroll becomes 53.5 and the
        // caret lands just inside the right edge.
        if (x - scroll > width - CaretWidth) scroll = x - width + CaretWidth;
        if (x - scroll < 0) scroll = x;
        // Deleting can leave the text shorter than the old scroll allows for; this pulls it back,
        // to 0 once everything fits.
        scroll = Math.Clamp(scroll, 0, Math.Max(0, l.Size.Width + CaretWidth - width));
    }

    private TextLayout? Layout(SKRect box)
    {
        if (layout is null)
        {
            if (Node?.Stage is not { } stage) return null;
            layout = Make(stage, edit.Text);
        }
        // Set on each call, because the rectangle or padding can change while the layout lives on.
        layout.MaxWidth = Math.Max(0, box.Width);
        layout.MaxHeight = Math.Max(0, box.Height);
        return layout;
    }

    private TextLayout? PlaceholderLayout() =>
        placeholderLayout ??= Node?.Stage is { } stage ? Make(stage, placeholder, ellipsis: true) : null;

    /// <summary>
    /// Family and weight enter through the constructor, so their setters drop the layouts instead
    /// of updating them. Shrinking needs a minimum above 0 and below the font size; the placeholder
    /// is cut with an ellipsis instead.
    /// </summary>
    private TextLayout Make(Stage stage, string text, bool ellipsis = false) =>
        new(stage.Fonts, family.Length > 0 ? family : stage.DefaultFontFamily, weight)
        {
            Text = text,
            Rich = false,
            FontSize = fontSize,
            Wrap = false,
            Alignment = HorizontalAlignment.Left,
            VerticalAlignment = VerticalAlignment.Middle,
            Ellipsis = ellipsis,
            ShrinkToFit = !ellipsis && minFontSize > 0 && minFontSize < fontSize,
            MinFontSize = minFontSize > 0 ? minFontSize : fontSize,
        };
}
