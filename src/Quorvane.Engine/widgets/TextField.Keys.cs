/*
 * Turns typed text and key presses into operations on the shared edit state. Each edit passes the
 * text from before it to AfterEdit, which updates the layout and raises ValueChanged only if the
 * text differs. Keys that only move or select end in AfterMove, which restarts the blink and
 * reveals the caret. OnKey returns true for a key the field uses up.
 */
using Quorvane.Engine.Input;

namespace Quorvane.Engine.Widgets;

public sealed partial class TextField
{
    void IFocusable.OnText(string text)
    {
        if (ReadOnly) return;
        var before = edit.Text;
        if (edit.Insert(text)) AfterEdit(before);
    }

    bool IFocusable.OnKey(Key key, KeyModifiers modifiers)
    {
        var shift = (modifiers & KeyModifiers.Shift) != 0;
        var control = (modifiers & KeyModifiers.Control) != 0;
        switch (key)
        {
            case Key.Escape:
                Stage.Input.SetFocus(null);
                return true;
            case Key.Enter:
                Submitted.Raise(edit.Text);
                return true;
            case Key.Left: edit.MoveLeft(shift, control); break;
            case Key.Right: edit.MoveRight(shift, control); break;
            case Key.Home: edit.Home(shift); break;
            case Key.End: edit.End(shift); break;
            // Returns at once, since AfterEdit already runs AfterMove.
            case Key.Backspace: Change(() => edit.Backspace(control)); return true;
            case Key.Delete: Change(() => edit.Delete(control)); return true;
            case Key.A when control: edit.SelectAll(); break;
            case Key.C when control: Copy(); return true;
            case Key.X when control: Change(Cut); return true;
            case Key.V when control: Change(Paste); return true;
            // Tab and the vertical arrows belong to the screen; other keys arrive as typed text.
            case Key.Tab or Key.Up or Key.Down: return false;
            default: return true;
        }
        AfterMove();
        return true;
    }

    private void Change(Func<bool> change)
    {
        // Stops deleting, cutting and pasting in a read-only field, while Copy, which does not
        // come through here, still works.
        if (ReadOnly) return;
        var before = edit.Text;
        if (change()) AfterEdit(before);
    }

    private void Copy()
    {
        if (Stage.Clipboard is { } clipboard) edit.Copy(clipboard);
    }

    /// <summary>
    /// Without a clipboard this is false, so Change skips AfterEdit.
    /// </summary>
    private bool Cut() => Stage.Clipboard is { } clipboard && edit.Cut(clipboard);

    private bool Paste() => Stage.Clipboard is { } clipboard && edit.Paste(clipboard);
}
