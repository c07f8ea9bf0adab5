using Quorvane.Engine.Drawing;
using Quorvane.Engine.Text;

namespace Quorvane.Engine;

public sealed partial class Stage
{
    /// <summary>The typefaces that labels and fields draw with.</summary>
    public FontRegistry Fonts { get; } = new();

    /// <summary>The family labels use when they name none.</summary>
    public string DefaultFontFamily { get; set; } = "";

    /// <summary>Resolves inline icon tags of rich text to sprites.</summary>
    public Func<string?, string, Sprite?>? TextIcons { get; set; }
}
