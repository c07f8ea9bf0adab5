/*
 * Checks RichText.Parse and RichText.Escape by writing each parse as one short string. Describe
 * gives a span's start and length, then only what differs from the base style, so a case compares
 * text, offsets and styles at once. Tags that cannot be read have to stay in the text as they were
 * typed. The last test generates texts and checks that parsing an escaped text gives it back
 * unstyled.
 */
using CsCheck;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Text;

namespace Quorvane.Engine.Tests.Text;

public class RichTextTests
{
    private static readonly Sprite Coin = Sprite.Record(10, 10, _ => { });

    /// <summary>
    /// The null for other names is what makes a sprite tag with an unknown name stay literal.
    /// </summary>
    private static Sprite? Icons(string? sheet, string name) => name == "Coin" ? Coin : null;

    /// <summary>
    /// Offsets count characters of the shown text, where an icon takes one place. A size of 150% is
    /// taken from the base of 40 and gives 60, an unclosed tag runs to the end, and a closing color
    /// tag leaves an open b in force. Entities are decoded once, so &amp;amp;lt; shows as &amp;lt;,
    /// and &amp;gt; is left as it is.
    /// </summary>
    [Theory]
    [InlineData("plain", "plain", "0+5")]
    [InlineData("a<b>b</b>c", "abc", "0+1|1+1 b|2+1")]
    [InlineData("<B>x</B>", "x", "0+1 b")]
    [InlineData("<size=50>x</size>y", "xy", "0+1 s50|1+1")]
    [InlineData("<size=150%>x", "x", "0+1 s60")]
    [InlineData("<color=#FFC531>2</color>", "2", "0+1 #FFC531FF")]
    [InlineData("<color=\"#FF000080\">r", "r", "0+1 #FF000080")]
    [InlineData("<color=#00FF00><b>g</color>x</b>", "gx", "0+1 #00FF00FF b|1+1 b")]
    [InlineData("<sprite=\"Icons\" name=\"Coin\">5", "\uFFFC5", "0+1 icon|1+1")]
    [InlineData("x <sprite name=\"Coin\">", "x \uFFFC", "0+2|2+1 icon")]
    [InlineData("<sprite name=Coin>", "\uFFFC", "0+1 icon")]
    [InlineData("<<b>x", "<x", "0+1|1+1 b")]
    [InlineData("a<br>b", "a\nb", "0+3")]
    [InlineData("&lt;b>", "<b>", "0+3")]
    [InlineData("&amp;lt; & &gt;", "&lt; & &gt;", "0+11")]
    public void Parses_tags_into_styled_spans(string markup, string display, string spans)
    {
        var parsed = RichText.Parse(markup, 40, Icons);
        Assert.Equal(display, parsed.Text);
        Assert.Equal(spans, Describe(parsed));
    }

    [Theory]
    [InlineData("<color=red>x")]
    [InlineData("<color=#12345>x")]
    [InlineData("<size=abc>x")]
    [InlineData("<size=-3>x")]
    [InlineData("</b>x")]
    [InlineData("</color>x")]
    [InlineData("<i>x</i>")]
    [InlineData("<b x=1>y")]
    [InlineData("</b=1>y")]
    [InlineData("<br=1>y")]
    [InlineData("<sprite name=\"Missing\">")]
    [InlineData("<sprite name=\"Coin\" tint=1>")]
    [InlineData("<sprite=\"Coin\">")]
    [InlineData("<b")]
    [InlineData("a < b > c")]
    [InlineData("<size=\"40>x")]
    public void Unknown_or_malformed_tags_stay_literal(string markup)
    {
        var parsed = RichText.Parse(markup, 40, Icons);
        Assert.Equal(markup, parsed.Text);
        // One unstyled span over the whole length shows that no part of the tag took effect.
        Assert.Equal($"0+{markup.Length}", Describe(parsed));
    }

    [Fact]
    public void The_icon_resolver_gets_the_sheet_and_the_name()
    {
        var asked = new List<(string?, string)>();
        RichText.Parse("<sprite=\"Flags\" name=\"IN\"><sprite name=\"Coin\">", 40, (sheet, name) =>
        {
            asked.Add((sheet, name));
            return Coin;
        });
        // A tag without a sheet asks with null, and the questions come in the order of the text.
        Assert.Equal([("Flags", "IN"), (null, "Coin")], asked);
    }

    [Fact]
    public void Escaped_text_always_shows_as_written_and_unstyled()
    {
        // Random strings seldom hold a tag, so up to 12 of these pieces are also joined, which can
        // form things like <b> or &lt;.
        var markupish = Gen.OneOf("<", ">", "&", "/", "=", "#", "\"", "b", "size", "color", "sprite", "lt;", "amp;", " ", "x");
        var texts = Gen.OneOf<string>(Gen.String, markupish.Array[0, 12].Select(parts => string.Concat(parts)));
        texts.Sample(text =>
        {
            var parsed = RichText.Parse(RichText.Escape(text), 40, Icons);
            Assert.Equal(text, parsed.Text);
            // Empty text has no spans at all, not one of length 0.
            Assert.Equal(text.Length == 0 ? "" : $"0+{text.Length}", Describe(parsed));
        });
    }

    /// <summary>
    /// The 40 here has to match the base size given to Parse, or each plain span would show a size.
    /// Alpha is written last, so #FFC531 reads back as #FFC531FF.
    /// </summary>
    private static string Describe(ParsedText parsed) => string.Join("|", parsed.Spans.Select(span =>
        $"{span.Start}+{span.Length}"
        + (span.Size != 40 ? $" s{span.Size:0.#}" : "")
        + (span.Color is { } c ? $" #{c.Red:X2}{c.Green:X2}{c.Blue:X2}{c.Alpha:X2}" : "")
        + (span.Bold ? " b" : "")
        + (span.Icon is null ? "" : " icon")));
}
