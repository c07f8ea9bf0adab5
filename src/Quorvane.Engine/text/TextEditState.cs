using System.Text;

namespace Quorvane.Engine.Text;

/// <summary>
/// The editing model of a single-line text field: its text, caret and selection, and the edits that keys, typing
/// and the clipboard make. Indices are UTF-16 positions in <see cref="Text"/>, always on a character boundary, so a
/// surrogate pair or a letter with its combining marks is never split. Edits return whether the text changed.
/// </summary>
public sealed partial class TextEditState
{
    private string text = "";
    private int maxLength = int.MaxValue;

    /// <summary>The text. Setting it cleans it like typed text, cuts it to <see cref="MaxLength"/> and puts the caret at the end.</summary>
    public string Text
    {
        get => text;
        set
        {
            text = Fit(Clean(value ?? ""), maxLength);
            Caret = Anchor = text.Length;
        }
    }

    /// <summary>The most UTF-16 code units the text may hold; characters that would pass it are not inserted.</summary>
    public int MaxLength
    {
        get => maxLength;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            maxLength = value;
            if (text.Length > value)
                Text = text;
        }
    }

    /// <summary>Which characters may be inserted, or null for all; others are dropped from typed and pasted text.</summary>
    public Func<Rune, bool>? Filter { get; set; }

    /// <summary>Where the caret is; the moving end of the selection.</summary>
    public int Caret { get; private set; }

    /// <summary>The fixed end of the selection; equal to <see cref="Caret"/> when nothing is selected.</summary>
    public int Anchor { get; private set; }

    /// <summary>Whether some text is selected.</summary>
    public bool HasSelection => Caret != Anchor;

    /// <summary>The start of the selection.</summary>
    public int SelectionStart => Math.Min(Caret, Anchor);

    /// <summary>The end of the selection.</summary>
    public int SelectionEnd => Math.Max(Caret, Anchor);

    /// <summary>The selected text, or an empty string.</summary>
    public string SelectedText => text[SelectionStart..SelectionEnd];

    /// <summary>Puts the caret at <paramref name="index"/> (as from a click), moved back to a character boundary.</summary>
    /// <param name="extend">Keeps the anchor, so that the selection grows or shrinks (a drag, or a click with Shift).</param>
    public void SetCaret(int index, bool extend = false) => Move(Graphemes.Floor(text, index), extend);

    /// <summary>Selects the whole text, the caret at its end.</summary>
    public void SelectAll()
    {
        Anchor = 0;
        Caret = text.Length;
    }

    /// <summary>
    /// Inserts typed or pasted text in place of the selection. Control characters and line breaks are dropped, then
    /// characters that <see cref="Filter"/> refuses, then whole characters from the end until the text fits
    /// <see cref="MaxLength"/>. When nothing is left to insert, the selection stays as it was.
    /// </summary>
    public bool Insert(string typed)
    {
        var room = maxLength - (text.Length - (SelectionEnd - SelectionStart));
        var insert = Fit(Clean(typed), room);
        if (insert.Length == 0)
            return false;
        Replace(insert);
        return true;
    }

    /// <summary>Deletes the selection, else the character (or with <paramref name="word"/> the word) before the caret.</summary>
    public bool Backspace(bool word = false)
    {
        if (!HasSelection)
        {
            if (Caret == 0)
                return false;
            Anchor = word ? WordStartBefore(Caret) : Graphemes.Previous(text, Caret);
        }
        Replace("");
        return true;
    }

    /// <summary>Deletes the selection, else the character (or with <paramref name="word"/> the word) after the caret.</summary>
    public bool Delete(bool word = false)
    {
        if (!HasSelection)
        {
            if (Caret == text.Length)
                return false;
            Anchor = word ? WordStartAfter(Caret) : Graphemes.Next(text, Caret);
        }
        Replace("");
        return true;
    }

    /// <summary>Copies the selection to the clipboard; nothing when nothing is selected.</summary>
    public void Copy(IClipboard clipboard)
    {
        if (HasSelection)
            clipboard.SetText(SelectedText);
    }

    /// <summary>Copies the selection to the clipboard and deletes it.</summary>
    public bool Cut(IClipboard clipboard)
    {
        if (!HasSelection)
            return false;
        clipboard.SetText(SelectedText);
        Replace("");
        return true;
    }

    /// <summary>Inserts the clipboard's text as if typed.</summary>
    public bool Paste(IClipboard clipboard) => clipboard.GetText() is { } pasted && Insert(pasted);

    private void Replace(string insert)
    {
        var start = SelectionStart;
        text = string.Concat(text.AsSpan(0, start), insert, text.AsSpan(SelectionEnd));
        Caret = Anchor = start + insert.Length;
    }

    private string Clean(string raw)
    {
        var clean = new StringBuilder(raw.Length);
        foreach (var rune in raw.EnumerateRunes())
        {
            // Invalid UTF-16 comes through as the replacement character, which is dropped with the controls.
            if (Rune.IsControl(rune) || rune == Rune.ReplacementChar || rune.Value is 0x2028 or 0x2029 || Filter?.Invoke(rune) == false)
                continue;
            clean.Append(rune.ToString());
        }
        return clean.ToString();
    }

    // Drops whole characters from the end until the text has at most `room` code units.
    private static string Fit(string candidate, int room)
    {
        if (candidate.Length <= room)
            return candidate;
        var end = room <= 0 ? 0 : Graphemes.Floor(candidate, room);
        return candidate[..end];
    }
}
