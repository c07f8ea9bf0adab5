/*
 * Runs editing commands on a TextEditState and compares text, caret and selection as one string.
 * Setup reads a marked string into a state, Apply carries out one command, and Show writes the
 * state back with its markers, so a case reads as before, actions and after. The other two tests
 * check the clipboard round trip, and the cleaning and limits of text that is set directly.
 * Positions are UTF-16 indices, so an emoji counts as two.
 */
using System.Text;
using Quorvane.Engine.Text;

namespace Quorvane.Engine.Tests.Text;

public class TextEditStateTests
{
    // States are written with '|' for the caret and '^' for the anchor when something is selected.
    [Theory]
    [InlineData("ab|", "type c", "abc|")]
    [InlineData("a^bc|d", "type X", "aX|d")]
    [InlineData("|", "type a\nb\tc\u0007\r\u2028d", "abcd|")]
    [InlineData("ab|", "type \ud800x", "abx|")]
    [InlineData("abc|", "max 5, type defg", "abcde|")]
    [InlineData("ab|", "max 5, type 😀😀", "ab😀|")]
    [InlineData("ab|", "max 5, type e\u0301e\u0301", "abe\u0301|")]
    [InlineData("^abc|", "max 3, type xy", "xy|")]
    [InlineData("1|", "digits, type a2b3", "123|")]
    [InlineData("^ab|", "digits, type x", "^ab|")]
    [InlineData("a😀|b", "backspace", "a|b")]
    [InlineData("ae\u0301|", "backspace", "a|")]
    [InlineData("|ab", "backspace", "|ab")]
    [InlineData("a|😀b", "delete", "a|b")]
    [InlineData("a^bc|", "delete", "a|")]
    [InlineData("hello world|", "ctrl+backspace", "hello |")]
    [InlineData("|hello world", "ctrl+delete", "|world")]
    [InlineData("a|😀b", "right", "a😀|b")]
    [InlineData("ae\u0301|", "left", "a|e\u0301")]
    [InlineData("ab^cd|", "left", "ab|cd")]
    [InlineData("a|bc^d", "right", "abc|d")]
    [InlineData("abc|", "shift+left, shift+left", "a|bc^")]
    [InlineData("a|bc^", "shift+right, shift+right", "abc|")]
    [InlineData("hello world|", "ctrl+left", "hello |world")]
    [InlineData("hello world|", "ctrl+left, ctrl+left", "|hello world")]
    [InlineData("foo.bar|", "ctrl+left", "foo.|bar")]
    [InlineData("|hello world", "ctrl+right", "hello |world")]
    [InlineData("|hello world", "ctrl+shift+right", "^hello |world")]
    [InlineData("ab|c", "home", "|abc")]
    [InlineData("ab|c", "shift+home", "|ab^c")]
    [InlineData("ab|c", "shift+end", "ab^c|")]
    [InlineData("a|bc", "all", "^abc|")]
    [InlineData("a|", "paste x\ny", "axy|")]
    [InlineData("a😀b|", "click 2", "a|😀b")]
    [InlineData("a|bcd", "shift+click 3", "a^bc|d")]
    public void Edits(string before, string actions, string after)
    {
        var (state, clipboard) = Setup(before);
        // The commands run in order on one state, so "max 5, type defg" sets the limit before it
        // types.
        foreach (var action in actions.Split(", "))
            Apply(state, clipboard, action);
        Assert.Equal(after, Show(state));
    }

    [Fact]
    public void Cut_copy_and_paste_go_through_the_clipboard()
    {
        var (state, clipboard) = Setup("one ^two| three");
        state.Copy(clipboard);
        Assert.Equal("two", clipboard.Text);
        Assert.True(state.Cut(clipboard));
        Assert.Equal("one | three", Show(state));
        // The caret goes to the end first, so the paste appends; both spaces around the cut word
        // remain.
        state.End();
        Assert.True(state.Paste(clipboard));
        Assert.Equal("one  threetwo|", Show(state));

        // Nothing is selected after the paste, so neither Copy nor Cut may overwrite the
        // clipboard, and Cut reports that nothing changed.
        clipboard.Text = "kept";
        state.Copy(clipboard);
        Assert.False(state.Cut(clipboard));
        Assert.Equal("kept", clipboard.Text);
        clipboard.Text = null;
        Assert.False(state.Paste(clipboard));
    }

    [Fact]
    public void Setting_the_text_cleans_it_and_honours_the_limits()
    {
        var state = new TextEditState { MaxLength = 5, Filter = rune => rune.Value != 'x' };
        // The filter drops x and the line feed is cleaned away, which leaves "abcdefg"; the limit
        // of 5 then cuts it to "abcde".
        state.Text = "ax\nbcdefg";
        Assert.Equal("abcde|", Show(state));
        // Lowering the limit cuts the present text at once and brings the caret back from 5 to 2.
        state.MaxLength = 2;
        Assert.Equal("ab|", Show(state));
        Assert.False(state.Insert("c"));
    }

    private static (TextEditState, FakeClipboard) Setup(string shown)
    {
        var state = new TextEditState { Text = shown.Replace("|", "").Replace("^", "") };
        // Each marker's index is taken with the other marker removed, so it counts in the plain
        // text: "a^bc|d" gives caret 3 and anchor 1. The '|' must be present, or the caret would
        // be -1.
        var caret = shown.Replace("^", "").IndexOf('|');
        var anchorAt = shown.Replace("|", "").IndexOf('^');
        // The first call puts caret and anchor together, and the second moves only the caret.
        // Without a '^' both land on the same index and nothing is selected.
        state.SetCaret(anchorAt >= 0 ? anchorAt : caret);
        state.SetCaret(caret, extend: true);
        return (state, new FakeClipboard());
    }

    private static string Show(TextEditState state)
    {
        var shown = new StringBuilder(state.Text);
        // The marker further right goes in first, because an insertion shifts the indices after
        // it.
        if (state.HasSelection && state.Anchor > state.Caret)
            shown.Insert(state.Anchor, '^').Insert(state.Caret, '|');
        else
        {
            shown.Insert(state.Caret, '|');
            if (state.HasSelection)
                shown.Insert(state.Anchor, '^');
        }
        return shown.ToString();
    }

    private static void Apply(TextEditState state, FakeClipboard clipboard, string action)
    {
        // Only the first space splits, so an argument may itself hold spaces.
        var (verb, argument) = action.IndexOf(' ') is var space and > 0 ? (action[..space], action[(space + 1)..]) : (action, "");
        var shift = verb.Contains("shift+");
        var ctrl = verb.Contains("ctrl+");
        switch (verb.Replace("ctrl+", "").Replace("shift+", ""))
        {
            // Typing replaces the selection and drops control characters, line separators and lone
            // surrogates. If nothing is left to insert, as with x under the digits filter, the
            // selection stays.
            case "type": state.Insert(argument); break;
            // The limit never splits a character: with "ab" and a limit of 5, one emoji makes 4, a
            // second would make 6 and is dropped whole.
            case "max": state.MaxLength = int.Parse(argument); break;
            case "digits": state.Filter = Rune.IsDigit; break;
            // A surrogate pair, or a letter with its combining accent, goes in one step.
            case "backspace": state.Backspace(ctrl); break;
            case "delete": state.Delete(ctrl); break;
            // With a selection and no shift, the caret only goes to the selection's near edge:
            // "ab^cd|" becomes "ab|cd".
            case "left": state.MoveLeft(shift, ctrl); break;
            case "right": state.MoveRight(shift, ctrl); break;
            case "home": state.Home(shift); break;
            case "end": state.End(shift); break;
            case "all": state.SelectAll(); break;
            // An index inside a surrogate pair moves back to its start, so click 2 in "a😀b" gives
            // 1.
            case "click": state.SetCaret(int.Parse(argument), shift); break;
            case "paste":
                clipboard.Text = argument;
                state.Paste(clipboard);
                break;
            // A misspelt command fails its case instead of being passed over.
            default: throw new ArgumentException(action);
        }
    }

    private sealed class FakeClipboard : IClipboard
    {
        public string? Text { get; set; }

        public string? GetText() => Text;

        public void SetText(string text) => Text = text;
    }
}
