/*
 * Checks how TextLayout wraps, shrinks, aligns, cuts and hit-tests text. The font depends on the
 * machine, so expected lengths are measured with Width, which lays the same words out without a
 * limit, and are compared with small tolerances. Caret rectangles show where a character landed:
 * Top tells its line and MidX its place across. Many tests read a layout, change a property and
 * read again, so results have to follow each change.
 */
using Quorvane.Engine.Text;
using SkiaSharp;

namespace Quorvane.Engine.Tests.Text;

public class TextLayoutTests
{
    /// <summary>
    /// The text is parsed as rich text, so tags in it count as styling and not as characters.
    /// </summary>
    private static float Width(string text, float size = 40) => TestFonts.Layout(text, size).Size.Width;

    private static float LineTop(TextLayout layout, int index) => layout.GetCaretRect(index).Top;

    [Fact]
    public void Wraps_at_word_boundaries_within_the_width()
    {
        var layout = TestFonts.Layout("one two three four");
        // One unit of slack keeps rounding from pushing "three" down, and is far too little for
        // "four".
        layout.MaxWidth = Width("one two three") + 1;
        Assert.Equal(2, layout.LineCount);
        // The space at which the line breaks is not counted in the width.
        Assert.Equal(Width("one two three"), layout.Size.Width, 0.01f);
        var four = layout.DisplayText.IndexOf("four", StringComparison.Ordinal);
        // Index four - 1 is the space before the word; it stays on the first line, and only the
        // word itself moves down.
        Assert.Equal(LineTop(layout, 0), LineTop(layout, four - 1));
        Assert.True(LineTop(layout, four) > LineTop(layout, 0));
        Assert.Equal(layout.GetCaretRect(0).MidX, layout.GetCaretRect(four).MidX, 0.01f);
    }

    [Fact]
    public void Breaks_a_word_longer_than_the_line_between_characters()
    {
        var layout = TestFonts.Layout("go abcdefghijkl");
        layout.MaxWidth = Width("abcd") + 0.5f;
        // Twelve letters at about four to a line, with "go" before them, come to at least four
        // lines.
        Assert.True(layout.LineCount >= 4);
        Assert.True(layout.Size.Width <= layout.MaxWidth);
        // Breaking inside a word counts as fitting, so it is not reported as overflow.
        Assert.False(layout.Overflows);
    }

    [Fact]
    public void Laying_text_into_its_own_measured_width_keeps_its_lines()
    {
        var layout = TestFonts.Layout("A text with <b>bold</b> words, some <size=60>big</size>,\nand a second paragraph.");
        var natural = layout.Size;
        var lines = layout.LineCount;
        // The limit is the measured width with no slack, so a layout that measured and wrapped by
        // different sums would break a line here.
        layout.MaxWidth = natural.Width;
        Assert.Equal(lines, layout.LineCount);
        Assert.Equal(natural, layout.Size);
    }

    [Fact]
    public void Line_feeds_break_and_empty_lines_keep_their_height()
    {
        var layout = TestFonts.Layout("a\n\nb");
        Assert.Equal(3, layout.LineCount);
        var first = layout.GetCaretRect(0);
        // Index 2 is the second line feed, the only place on the empty line; index 3 is the b.
        var empty = layout.GetCaretRect(2);
        var last = layout.GetCaretRect(3);
        // Equal steps from line to line mean that the empty line is as high as the one before it.
        Assert.Equal(empty.Top - first.Top, last.Top - empty.Top, 0.01f);
        Assert.True(empty.Height > 0);
    }

    [Fact]
    public void Shrinks_to_the_largest_size_that_fits_the_box()
    {
        // At 80 the text is about twice as wide as at 40, nearly three box widths (2 / 0.7), so it
        // has to shrink as well as wrap.
        var box = new SKSize(Width("Collect your daily reward", 40) * 0.7f, 200);
        var layout = TestFonts.Layout("Collect your daily reward", 80);
        layout.ShrinkToFit = true;
        layout.MinFontSize = 10;
        layout.MaxWidth = box.Width;
        layout.MaxHeight = box.Height;
        Assert.InRange(layout.FinalFontSize, 10, 79.5f);
        Assert.False(layout.Overflows);

        // A unit larger would not fit: by height, or by breaking a word.
        var larger = TestFonts.Layout("Collect your daily reward", layout.FinalFontSize + 1);
        larger.MaxWidth = box.Width;
        // Words are measured one by one because a layout that breaks inside a word does not say
        // so; shrinking goes on until whole words fit.
        var wordsFit = larger.DisplayText.Split(' ').All(word => Width(word, larger.FontSize) <= box.Width);
        Assert.True(larger.Size.Height > box.Height || !wordsFit);
    }

    [Fact]
    public void Shrinking_stops_at_the_minimum_and_keeps_text_that_fits()
    {
        var fits = TestFonts.Layout("Play", 40);
        fits.ShrinkToFit = true;
        fits.MaxWidth = 400;
        fits.MaxHeight = 100;
        // Text that already fits keeps its size and is not enlarged to fill the box.
        Assert.Equal(40, fits.FinalFontSize);

        var tooLong = TestFonts.Layout(string.Join(' ', Enumerable.Repeat("words", 200)), 40);
        tooLong.ShrinkToFit = true;
        tooLong.MinFontSize = 20;
        tooLong.MaxWidth = 200;
        tooLong.MaxHeight = 60;
        Assert.Equal(20, tooLong.FinalFontSize);
        // The size stops at the minimum even though the text is still too high, and Overflows
        // tells the caller.
        Assert.True(tooLong.Overflows);
    }

    [Fact]
    public void Tagged_sizes_shrink_with_the_text()
    {
        var layout = TestFonts.Layout("a<size=80>b</size>", 40);
        // Index 1 stands before the large b; its height is read at full size, before shrinking is
        // turned on.
        var bigCaret = layout.GetCaretRect(1).Height;
        layout.ShrinkToFit = true;
        // Half the natural width, and no space to wrap at, so the size must fall to about half.
        // The height of 1000 leaves the width as the only limit.
        layout.MaxWidth = Width("a<size=80>b</size>") / 2;
        layout.MaxHeight = 1000;
        var ratio = layout.FinalFontSize / 40;
        Assert.True(ratio < 0.6f);
        // The tagged 80 has to shrink by the same ratio as the base size of 40.
        Assert.Equal(bigCaret * ratio, layout.GetCaretRect(1).Height, 0.5f);
    }

    /// <summary>
    /// The last two numbers are the share of the free space that lies left of a line and above the
    /// text: 0, a half or 1.
    /// </summary>
    [Theory]
    [InlineData(HorizontalAlignment.Left, VerticalAlignment.Top, 0f, 0f)]
    [InlineData(HorizontalAlignment.Center, VerticalAlignment.Middle, 0.5f, 0.5f)]
    [InlineData(HorizontalAlignment.Right, VerticalAlignment.Bottom, 1f, 1f)]
    [InlineData(HorizontalAlignment.Right, VerticalAlignment.Top, 1f, 0f)]
    public void Aligns_lines_in_the_box(HorizontalAlignment across, VerticalAlignment down, float x, float y)
    {
        var layout = TestFonts.Layout("wide line here\nshort");
        layout.MaxWidth = 800;
        layout.MaxHeight = 500;
        layout.Alignment = across;
        layout.VerticalAlignment = down;
        var size = layout.Size;
        Assert.Equal((800 - size.Width) * x, layout.GetCaretRect(0).MidX, 0.01f);
        // "wide line here" has 14 characters and a line feed, so "short" starts at 15. Each line
        // is aligned by its own width, while the height is shared by both.
        Assert.Equal((800 - Width("short")) * x, layout.GetCaretRect(15).MidX, 0.01f);
        Assert.Equal((500 - size.Height) * y, layout.GetCaretRect(0).Top, 0.01f);
    }

    [Fact]
    public void Trailing_spaces_do_not_move_aligned_text()
    {
        var layout = TestFonts.Layout("name");
        layout.MaxWidth = 600;
        layout.Alignment = HorizontalAlignment.Center;
        var before = layout.GetCaretRect(0).MidX;
        layout.Text = "name   ";
        Assert.Equal(before, layout.GetCaretRect(0).MidX, 0.01f);
        // The spaces do not shift the text, but the caret still moves across them: index 7 lies
        // right of index 4.
        Assert.True(layout.GetCaretRect(7).MidX > layout.GetCaretRect(4).MidX);
    }

    [Fact]
    public void An_ellipsis_cuts_what_does_not_fit()
    {
        var name = TestFonts.Layout("A very long player name indeed");
        name.Wrap = false;
        name.Ellipsis = true;
        name.MaxWidth = Width("A very long") + 1;
        Assert.Equal(1, name.LineCount);
        Assert.True(name.Size.Width <= name.MaxWidth);
        // The ellipsis takes room from the line, so the cut falls after "A very" but within the
        // width of "A very long".
        Assert.True(name.Size.Width > Width("A very"));
        // Index 20 lies inside "name", past the cut; hidden characters share the caret place at
        // the end of the text.
        Assert.Equal(name.GetCaretRect(name.DisplayText.Length).MidX, name.GetCaretRect(20).MidX, 0.01f);

        var paragraph = TestFonts.Layout("one two three four five six seven");
        paragraph.Ellipsis = true;
        paragraph.MaxWidth = Width("one two three") + 1;
        // Two and a half caret heights hold two lines but not the third that this text needs, and
        // the cut text no longer counts as overflowing.
        paragraph.MaxHeight = paragraph.GetCaretRect(0).Height * 2.5f;
        Assert.Equal(2, paragraph.LineCount);
        Assert.False(paragraph.Overflows);

        var fits = TestFonts.Layout("short");
        fits.Ellipsis = true;
        fits.MaxWidth = 500;
        // Text that fits gets no ellipsis, so its width is unchanged.
        Assert.Equal(Width("short"), fits.Size.Width, 0.01f);
    }

    [Fact]
    public void Hit_testing_a_caret_finds_its_index_and_never_splits_a_character()
    {
        const string text = "Tap e\u0301 to 😀 play, then <b>wrap</b> this <sprite name=\"Coin\"> line";
        var coin = Quorvane.Engine.Drawing.Sprite.Record(20, 20, _ => { });
        var layout = TestFonts.Layout(text);
        layout.Icons = (_, _) => coin;
        layout.MaxWidth = Width("Tap e\u0301 to 😀 play") + 1;
        Assert.True(layout.LineCount >= 3);
        var display = layout.DisplayText;
        // The valid caret places leave out the second half of a surrogate pair and the place
        // before a combining accent. The end is tested first, since display[i] would be out of
        // range there.
        var stops = Enumerable.Range(0, display.Length + 1)
            .Where(i => i == display.Length || !(char.IsLowSurrogate(display[i]) || display[i] == '\u0301')).ToList();
        foreach (var i in stops)
        {
            var caret = layout.GetCaretRect(i);
            // The round trip has to hold at line breaks too, where the end of one line and the
            // start of the next lie close in index but far apart on screen.
            Assert.Equal(i, layout.HitTest(new SKPoint(caret.MidX, caret.MidY)));
        }
        // The grid reaches 20 units past each side, so a point outside the text must also give a
        // valid place.
        for (var y = -20f; y < layout.Size.Height + 20; y += 7)
        {
            for (var x = -20f; x < layout.MaxWidth + 20; x += 5)
                Assert.Contains(layout.HitTest(new SKPoint(x, y)), stops);
        }
        // This index is the middle of the emoji, whose caret is drawn at the emoji's start.
        var inPair = display.IndexOf("😀", StringComparison.Ordinal) + 1;
        Assert.Equal(layout.GetCaretRect(inPair - 1), layout.GetCaretRect(inPair));
    }

    [Fact]
    public void Selection_covers_each_line_of_the_range()
    {
        var layout = TestFonts.Layout("first line\nsecond line");
        var rects = new List<SKRect>();
        // The range is given backwards, as when selecting towards the start. Index 10 is the line
        // feed and 11 the second line's start, so the rectangles run from 6 to 10 and from 11 to
        // 14.
        layout.GetSelectionRects(14, 6, rects);
        Assert.Equal(2, rects.Count);
        Assert.Equal(layout.GetCaretRect(6).MidX, rects[0].Left, 0.01f);
        Assert.Equal(layout.GetCaretRect(10).MidX, rects[0].Right, 0.01f);
        Assert.Equal(layout.GetCaretRect(11).MidX, rects[1].Left, 0.01f);
        Assert.Equal(layout.GetCaretRect(14).MidX, rects[1].Right, 0.01f);
        Assert.True(rects[1].Top >= rects[0].Bottom - 0.01f);
        // The list still holds two rectangles, so the call has to clear it even when the range is
        // empty.
        layout.GetSelectionRects(3, 3, rects);
        Assert.Empty(rects);
    }

    [Fact]
    public void Plain_text_shows_tags_literally()
    {
        var layout = TestFonts.Layout("<b>x</b>");
        layout.Rich = false;
        Assert.Equal("<b>x</b>", layout.DisplayText);
    }
}
