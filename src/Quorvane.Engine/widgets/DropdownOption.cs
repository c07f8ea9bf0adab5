using Quorvane.Engine.Drawing;

namespace Quorvane.Engine.Widgets;

/// <summary>One choice of a <see cref="Dropdown"/>: its text, drawn plain, and an optional picture such as a flag.</summary>
public sealed record DropdownOption(string Text, Sprite? Icon = null)
{
    /// <summary>Options of text alone.</summary>
    public static DropdownOption[] Of(params string[] texts) => Array.ConvertAll(texts, static t => new DropdownOption(t));
}
