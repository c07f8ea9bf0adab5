/*
 * Exercises a single-line text field through simulated pointer, text and key input: focus, caret
 * placement, selection, clipboard, read-only mode, blinking, scrolling and drawing. Each test
 * starts with an empty, unfocused field on a fresh stage, and the constructor records each
 * reported value in a shared list. Taps are aimed by measuring the text separately in XOf, which
 * turns a letter index into a canvas x. Most tests focus the field with TapField and then send
 * keys, as typing without focus has no effect.
 */
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Input;
using Quorvane.Engine.Tests.Text;
using Quorvane.Engine.Text;
using Quorvane.Engine.Widgets;
using Quorvane.Tests;
using SkiaSharp;

namespace Quorvane.Engine.Tests.Widgets;

public class TextFieldTests
{
    // The field spans 240..840 across and 900..1020 down the canvas; its text starts 28 units in.
    private const float TextLeft = 268, Middle = 960;
    private readonly WidgetStage stage = new();
    private readonly TextField field;
    private readonly List<string> changes = [];

    public TextFieldTests()
    {
        stage.Backdrop();
        field = stage.Add(new Node("field").Sized(600, 120), new TextField { Placeholder = "Enter your name" });
        field.ValueChanged.Subscribe(changes.Add);
    }

    /// <summary>
    /// Lays the text out again to find the canvas x of the caret before the letter at index. Face,
    /// size and Rich = false have to match how the field draws, or taps land on other letters.
    /// Scrolling is not included, so a caller with a scrolled field subtracts ScrollOffset itself.
    /// </summary>
    private static float XOf(string text, int index)
    {
        using var layout = new TextLayout(TestFonts.Registry, TestFonts.Family, FontFace.Bold) { Text = text, FontSize = 40, Rich = false };
        return TextLeft + layout.GetCaretRect(index).MidX;
    }

    /// <summary>
    /// Taps 100 units past the end of the text, which focuses the field and puts the caret last.
    /// The text must be short enough for that point to stay left of 840; with empty text it is x
    /// 368.
    /// </summary>
    private void TapField() => stage.Tap(new SKPoint(XOf(field.Text, field.Text.Length) + 100, Middle));

    [Fact]
    public void Typing_reaches_only_a_focused_field_and_enter_submits()
    {
        stage.Type("ignored");
        Assert.Equal("", field.Text);

        TapField();
        Assert.True(field.IsFocused);
        stage.Type("Mika");
        stage.Type("!");
        stage.Key(Key.Backspace);
        Assert.Equal("Mika", field.Text);
        // One entry per edit, not per letter: "Mika" arrives as a single text input and gives one
        // change.
        Assert.Equal(["Mika", "Mika!", "Mika"], changes);

        string? submitted = null;
        field.Submitted.Subscribe(t => submitted = t);
        stage.Key(Key.Enter);
        Assert.Equal("Mika", submitted);

        // This point lies on the backdrop, well above the field, so the tap takes the focus away.
        stage.Tap(new SKPoint(540, 200));
        Assert.False(field.IsFocused);
        stage.Type("x");
        Assert.Equal("Mika", field.Text);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(11)]
    public void A_tap_puts_the_caret_at_the_nearest_letter_boundary(int index)
    {
        field.Text = "hello world";
        // The 3 units put the tap just right of the boundary, and the caret must still snap back
        // to it. For index 5 that is the gap after "hello", and typing then gives "hello_ world".
        stage.Tap(new SKPoint(XOf("hello world", index) + 3, Middle));
        Assert.Equal(index, field.Caret);
        stage.Type("_");
        Assert.Equal("hello world".Insert(index, "_"), field.Text);
    }

    [Fact]
    public void Taps_beyond_the_text_reach_its_ends_and_tags_count_as_letters()
    {
        field.Text = "<b>bold</b>";
        stage.Tap(new SKPoint(830, Middle));
        // The tags are counted as typed: 3 letters for the opening one, 4 for the word and 4 for
        // the closing one make 11.
        Assert.Equal(11, field.Caret);
        stage.Tap(new SKPoint(245, Middle));
        Assert.Equal(0, field.Caret);
    }

    [Fact]
    public void A_drag_selects_and_shift_arrows_and_keys_adjust_the_selection()
    {
        field.Text = "hello world";
        // The end point is 10 units lower to show that a slightly slanted drag still selects by x
        // alone.
        stage.Drag(new SKPoint(XOf(field.Text, 0), Middle), new SKPoint(XOf(field.Text, 5), Middle + 10));
        Assert.Equal("hello", field.SelectedText);

        stage.Key(Key.Right, KeyModifiers.Shift);
        Assert.Equal("hello ", field.SelectedText);
        stage.Key(Key.End, KeyModifiers.Shift);
        Assert.Equal("hello world", field.SelectedText);
        // The selection is anchored at 0, so moving its end back one word, from 11 to 6, leaves
        // "hello " with its space.
        stage.Key(Key.Left, KeyModifiers.Shift | KeyModifiers.Control);
        Assert.Equal("hello ", field.SelectedText);
        stage.Key(Key.Home);
        Assert.Equal("", field.SelectedText);
        Assert.Equal(0, field.Caret);
        stage.Key(Key.A, KeyModifiers.Control);
        stage.Type("hi");
        Assert.Equal("hi", field.Text);
    }

    [Fact]
    public void A_double_tap_selects_the_word_under_it()
    {
        field.Text = "hello brave world";
        // Index 8 falls inside "brave", which covers letters 6 to 10.
        var x = XOf(field.Text, 8);
        stage.Tap(new SKPoint(x, Middle));
        stage.Tap(new SKPoint(x, Middle));
        Assert.Equal("brave", field.SelectedText);

        // Half a second separates this tap from the last pair, so it counts as a single tap and
        // clears the selection.
        stage.Wait(0.5f);
        stage.Tap(new SKPoint(x, Middle));
        Assert.Equal("", field.SelectedText);
    }

    [Fact]
    public void The_clipboard_copies_cuts_and_pastes_through_filter_and_length()
    {
        var clipboard = new MemoryClipboard { Content = "12ab34 5678" };
        stage.Stage.Clipboard = clipboard;
        field.MaxLength = 6;
        field.Filter = static r => char.IsAsciiDigit((char)r.Value);
        TapField();
        stage.Key(Key.V, KeyModifiers.Control);
        // The filter drops letters and space to leave 12345678, and the limit of 6 then cuts that
        // to 123456.
        Assert.Equal("123456", field.Text);

        stage.Key(Key.Left, KeyModifiers.Shift);
        stage.Key(Key.Left, KeyModifiers.Shift);
        stage.Key(Key.C, KeyModifiers.Control);
        Assert.Equal("56", clipboard.Content);
        stage.Key(Key.X, KeyModifiers.Control);
        Assert.Equal("1234", field.Text);
        clipboard.Content = "9999";
        stage.Key(Key.V, KeyModifiers.Control);
        // Four digits are pasted into a field with room for two, so just the first two go in.
        Assert.Equal("123499", field.Text);
        Assert.Equal(["123456", "1234", "123499"], changes);
    }

    [Fact]
    public void Without_a_clipboard_the_clipboard_keys_do_nothing()
    {
        field.Text = "abc";
        TapField();
        stage.Key(Key.A, KeyModifiers.Control);
        // With everything selected, a cut that removed text it could not store would empty the
        // field.
        stage.Key(Key.X, KeyModifiers.Control);
        stage.Key(Key.V, KeyModifiers.Control);
        Assert.Equal("abc", field.Text);
    }

    [Fact]
    public void Escape_drops_focus_without_reaching_the_back_key_until_the_field_is_left()
    {
        var backs = 0;
        stage.Input.KeyPressed.Subscribe(k => backs += k == Key.Escape ? 1 : 0);
        TapField();
        stage.Input.KeyDown(Key.Escape);
        stage.Frame();
        Assert.False(field.IsFocused);
        Assert.False(stage.Input.WasPressed(Key.Escape));
        // The focused field consumes the first Escape, so neither the event nor WasPressed shows
        // it; the second finds no focused field and gets through.
        Assert.Equal(0, backs);

        stage.Input.KeyDown(Key.Escape);
        stage.Frame();
        Assert.True(stage.Input.WasPressed(Key.Escape));
        Assert.Equal(1, backs);
    }

    [Fact]
    public void A_read_only_field_selects_and_copies_but_does_not_change()
    {
        var clipboard = new MemoryClipboard { Content = "zz" };
        stage.Stage.Clipboard = clipboard;
        field.Text = "fixed";
        // Drops anything recorded by the assignment above, so that the list shows only what the
        // keys cause.
        changes.Clear();
        field.ReadOnly = true;
        TapField();
        stage.Type("x");
        stage.Key(Key.Backspace);
        stage.Key(Key.V, KeyModifiers.Control);
        stage.Key(Key.A, KeyModifiers.Control);
        stage.Key(Key.X, KeyModifiers.Control);
        stage.Key(Key.C, KeyModifiers.Control);
        Assert.Equal("fixed", field.Text);
        Assert.Equal("fixed", clipboard.Content);
        Assert.Empty(changes);
        // The field has focus here, yet a read-only field shows no caret.
        Assert.False(field.CaretShown);
    }

    [Fact]
    public void The_caret_blinks_each_half_second_only_while_focused_and_shows_again_on_typing()
    {
        Assert.False(field.CaretShown);
        TapField();
        Assert.True(field.CaretShown);
        // 36 frames reach into the second half-second, when the caret is hidden.
        stage.Wait(0.6f);
        Assert.False(field.CaretShown);
        stage.Type("a");
        Assert.True(field.CaretShown);
        // Typing restarts the blink, so a full second covers one shown and one hidden half, and
        // the caret is back.
        stage.Wait(1.0f);
        Assert.True(field.CaretShown);
        stage.Tap(new SKPoint(540, 200));
        Assert.False(field.CaretShown);
    }

    [Fact]
    public void Long_text_scrolls_to_keep_the_caret_inside_the_field()
    {
        TapField();
        stage.Type(new string('W', 40));
        Assert.True(field.ScrollOffset > 0);
        var end = XOf(field.Text, field.Text.Length) - field.ScrollOffset;
        // The caret must lie between the two 28-unit paddings, 268 to 812, with half a unit
        // allowed for rounding.
        Assert.InRange(end, TextLeft, 840 - 28 + 0.5f);

        stage.Key(Key.Home);
        Assert.Equal(0, field.ScrollOffset);
        // Scrolls to the end again, so that emptying the field has an offset to reset.
        stage.Key(Key.End);
        stage.Key(Key.A, KeyModifiers.Control);
        stage.Key(Key.Backspace);
        Assert.Equal(0, field.ScrollOffset);
    }

    [Fact]
    public void Drawing_a_focused_field_with_a_selection_allocates_nothing()
    {
        field.Text = "hello world";
        TapField();
        stage.Key(Key.Left, KeyModifiers.Shift | KeyModifiers.Control);
        using var surface = SKSurface.Create(new SKImageInfo(200, 100));
        var context = new DrawContext();
        var rect = field.Node.LocalRect;
        // A first draw outside the measurement lets one-time work happen before allocations are
        // counted.
        field.Draw(surface.Canvas, rect, context);
        Assert.Equal(0, Allocations.LeastOf(() =>
        {
            for (var i = 0; i < 50; i++) field.Draw(surface.Canvas, rect, context);
        }));
    }
}
