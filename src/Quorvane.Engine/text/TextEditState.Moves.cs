namespace Quorvane.Engine.Text;

public sealed partial class TextEditState
{
    /// <summary>
    /// Moves the caret one character (or with <paramref name="word"/> to the start of a word) to the left. Without
    /// <paramref name="extend"/> a selection collapses to its start instead.
    /// </summary>
    public void MoveLeft(bool extend = false, bool word = false)
    {
        if (HasSelection && !extend && !word)
            Move(SelectionStart, false);
        else
            Move(word ? WordStartBefore(Caret) : Graphemes.Previous(text, Caret), extend);
    }

    /// <summary>
    /// Moves the caret one character (or with <paramref name="word"/> to the start of the next word) to the right.
    /// Without <paramref name="extend"/> a selection collapses to its end instead.
    /// </summary>
    public void MoveRight(bool extend = false, bool word = false)
    {
        if (HasSelection && !extend && !word)
            Move(SelectionEnd, false);
        else
            Move(word ? WordStartAfter(Caret) : Graphemes.Next(text, Caret), extend);
    }

    /// <summary>Moves the caret to the start of the text.</summary>
    public void Home(bool extend = false) => Move(0, extend);

    /// <summary>Moves the caret to the end of the text.</summary>
    public void End(bool extend = false) => Move(text.Length, extend);

    private void Move(int index, bool extend)
    {
        Caret = index;
        if (!extend)
            Anchor = index;
    }

    // Back over spaces, then over a run of the same kind: letters and digits, or other marks.
    private int WordStartBefore(int index)
    {
        var at = index;
        while (at > 0 && char.IsWhiteSpace(text[Graphemes.Previous(text, at)]))
            at = Graphemes.Previous(text, at);
        if (at == 0)
            return 0;
        var kind = Kind(Graphemes.Previous(text, at));
        while (at > 0 && Kind(Graphemes.Previous(text, at)) == kind)
            at = Graphemes.Previous(text, at);
        return at;
    }

    // Over the run of the same kind that starts here, then over spaces.
    private int WordStartAfter(int index)
    {
        var at = index;
        if (at < text.Length && !char.IsWhiteSpace(text[at]))
        {
            var kind = Kind(at);
            while (at < text.Length && Kind(at) == kind)
                at = Graphemes.Next(text, at);
        }
        while (at < text.Length && char.IsWhiteSpace(text[at]))
            at = Graphemes.Next(text, at);
        return at;
    }

    private int Kind(int index)
    {
        var c = text[index];
        return char.IsWhiteSpace(c) ? 0 : char.IsLetterOrDigit(c) || char.IsSurrogate(c) || c == '_' ? 1 : 2;
    }
}
