using System.Text;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Input;
using Quorvane.Engine.Text;
using SkiaSharp;

namespace Quorvane.Engine.Widgets;

/// <summary>
/// A single line of editable text in the node's rectangle. A tap focuses it and places the caret, a drag selects,
/// a double tap selects a word; keys move and select (with Shift), edit, and reach the stage's clipboard. Enter
/// raises <see cref="Submitted"/>; Escape gives up focus and is used, so that it is not also the back key. What a
/// player typed is drawn as it stands, never read as tags. <see cref="Graphic.Color"/> is the colour of the text.
/// </summary>
public sealed partial class TextField : Graphic, IFocusable
{
    private TextEditState edit = new();
    private TextLayout? layout;
    private TextLayout? placeholderLayout;
    private string placeholder = "";
    private string family = "";
    private int weight = FontFace.Bold;
    private float fontSize = 40;
    private float minFontSize;
    private double blinkFrom;

    /// <summary>Makes a field; its caret blinks and its edits come from keys, so it counts as changed in every drawing.</summary>
    public TextField() => Volatile = true;

    /// <summary>The text.</summary>
    public string Text
    {
        get => edit.Text;
        set
        {
            var before = edit.Text;
            edit.Text = value ?? "";
            AfterEdit(before);
        }
    }

    /// <summary>Muted text shown while the field is empty, saying what belongs in it.</summary>
    public string Placeholder
    {
        get => placeholder;
        set
        {
            placeholder = value ?? "";
            if (placeholderLayout is not null) placeholderLayout.Text = placeholder;
        }
    }

    /// <summary>The most UTF-16 code units the text may hold.</summary>
    public int MaxLength { get => edit.MaxLength; set => edit.MaxLength = value; }

    /// <summary>Which characters may be typed or pasted, or null for all; others are dropped.</summary>
    public Func<Rune, bool>? Filter { get => edit.Filter; set => edit.Filter = value; }

    /// <summary>Whether the text may only be selected and copied.</summary>
    public bool ReadOnly { get; set; }

    /// <summary>The font family; empty for the stage's default.</summary>
    public string Family
    {
        get => family;
        set
        {
            family = value ?? "";
            DropLayouts();
        }
    }

    /// <summary>The font weight.</summary>
    public int Weight
    {
        get => weight;
        set
        {
            weight = value;
            DropLayouts();
        }
    }

    /// <summary>The font size in units.</summary>
    public float FontSize
    {
        get => fontSize;
        set
        {
            fontSize = value;
            if (layout is not null) layout.FontSize = value;
            if (placeholderLayout is not null) placeholderLayout.FontSize = value;
        }
    }

    /// <summary>
    /// The smallest size the text shrinks to so that all of it fits the field before it scrolls; 0, the default, keeps
    /// <see cref="FontSize"/> and scrolls.
    /// </summary>
    public float MinFontSize
    {
        get => minFontSize;
        set
        {
            minFontSize = Math.Max(0, value);
            DropLayouts();
        }
    }

    /// <summary>Space between the left edge and the text, in units.</summary>
    public float PaddingLeft { get; set; } = 28;

    /// <summary>Space between the text and the right edge, in units.</summary>
    public float PaddingRight { get; set; } = 28;

    /// <summary>The colour of the placeholder.</summary>
    public SKColor PlaceholderColor { get; set; } = new(0xFF, 0xFF, 0xFF, 0x80);

    /// <summary>The colour of the caret.</summary>
    public SKColor CaretColor { get; set; } = SKColors.White;

    /// <summary>The colour behind selected text.</summary>
    public SKColor SelectionColor { get; set; } = new(0x2E, 0xE6, 0xFF, 0x66);

    /// <summary>The caret: where typing goes. Equal to <see cref="SelectionAnchor"/> when nothing is selected.</summary>
    public int Caret => edit.Caret;

    /// <summary>The fixed end of the selection.</summary>
    public int SelectionAnchor => edit.Anchor;

    /// <summary>The selected text, or an empty string.</summary>
    public string SelectedText => edit.SelectedText;

    /// <summary>Whether the field has keyboard focus.</summary>
    public bool IsFocused => Node?.Stage?.Input.Focus == this;

    /// <summary>Raised with the new text whenever it changes.</summary>
    public GameEvent<string> ValueChanged { get; private set; } = new();

    /// <summary>Raised with the text when Enter is pressed in the focused field.</summary>
    public GameEvent<string> Submitted { get; private set; } = new();

    /// <summary>Raised with true when the field gains focus and false when it loses it.</summary>
    public GameEvent<bool> FocusChanged { get; private set; } = new();

    /// <summary>Raised with true when the pointer comes over the field and false when it leaves.</summary>
    public GameEvent<bool> HoverChanged { get; private set; } = new();

    /// <summary>Takes keyboard focus.</summary>
    public void Focus() => Stage.Input.SetFocus(this);

    /// <summary>Selects from <paramref name="anchor"/> to <paramref name="caret"/>, moved to character boundaries.</summary>
    public void Select(int anchor, int caret)
    {
        edit.SetCaret(anchor);
        edit.SetCaret(caret, extend: true);
        AfterMove();
    }

    void IFocusable.OnFocusGained()
    {
        blinkFrom = Stage.Time.RealTime;
        FocusChanged.Raise(true);
    }

    void IFocusable.OnFocusLost() => FocusChanged.Raise(false);

    /// <inheritdoc />
    protected override void OnDisable()
    {
        if (IsFocused) Stage.Input.SetFocus(null);
    }

    /// <inheritdoc />
    protected override void OnDestroy() => DropLayouts();

    /// <inheritdoc />
    public override Component Clone()
    {
        var copy = (TextField)base.Clone();
        copy.edit = new TextEditState { MaxLength = edit.MaxLength, Filter = edit.Filter, Text = edit.Text };
        copy.layout = copy.placeholderLayout = null;
        copy.ValueChanged = new();
        copy.Submitted = new();
        copy.FocusChanged = new();
        copy.HoverChanged = new();
        return copy;
    }

    private void AfterEdit(string before)
    {
        if (layout is not null) layout.Text = edit.Text;
        AfterMove();
        if (!string.Equals(before, edit.Text, StringComparison.Ordinal)) ValueChanged.Raise(edit.Text);
    }

    private void AfterMove()
    {
        if (Node?.Stage is { } stage) blinkFrom = stage.Time.RealTime;
        RevealCaret();
    }

    private void DropLayouts()
    {
        layout?.Dispose();
        placeholderLayout?.Dispose();
        layout = placeholderLayout = null;
    }
}
