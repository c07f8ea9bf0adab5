using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Engine.Text;

/// <summary>
/// A block of text laid out in a box: rich or plain, wrapped, aligned, optionally shrunk to fit or cut with an
/// ellipsis. Changing an input only marks the layout stale; the text is shaped again only when the text, its font or
/// its size changed, and lines and glyph runs are rebuilt on the next query or draw. Drawing allocates nothing.
/// </summary>
/// <remarks>
/// Character indices refer to <see cref="DisplayText"/>: the text with tags removed and each inline icon counted as
/// one character. For plain text it is the text itself. Positions are in canvas units from the top left of the box,
/// y down.
/// </remarks>
public sealed partial class TextLayout(FontRegistry fonts, string family, int weight = FontFace.Regular) : IDisposable
{
    private string text = "";
    private bool rich = true;
    private Func<string?, string, Sprite?>? icons;
    private string family = family;
    private int weight = weight;
    private float fontSize = 34;
    private float minFontSize = 1;
    private bool shrinkToFit;
    private float maxWidth = float.PositiveInfinity;
    private float maxHeight = float.PositiveInfinity;
    private HorizontalAlignment alignment;
    private VerticalAlignment verticalAlignment;
    private bool wrap = true;
    private float lineSpacing = 1;
    private bool ellipsis;
    private bool shapeStale = true;
    private bool layoutStale = true;

    /// <summary>The text to show; markup when <see cref="Rich"/> is set.</summary>
    public string Text { get => text; set => Set(ref text, value ?? "", reshape: true); }

    /// <summary>Whether <see cref="Text"/> is read as markup (see <see cref="RichText"/>). Off for what a player types.</summary>
    public bool Rich { get => rich; set => Set(ref rich, value, reshape: true); }

    /// <summary>Finds the picture for an inline icon by sheet (null when the tag names none) and name.</summary>
    public Func<string?, string, Sprite?>? Icons { get => icons; set => Set(ref icons, value, reshape: true); }

    /// <summary>The font family, as registered in the <see cref="FontRegistry"/>.</summary>
    public string Family { get => family; set => Set(ref family, value, reshape: true); }

    /// <summary>The weight of the text's face; bold tags take the family's next bold face.</summary>
    public int Weight { get => weight; set => Set(ref weight, value, reshape: true); }

    /// <summary>The font size in canvas units; the largest size when shrinking to fit.</summary>
    public float FontSize { get => fontSize; set => Set(ref fontSize, Positive(value), reshape: true); }

    /// <summary>The smallest size that shrinking may reach; text that still does not fit overflows at this size.</summary>
    public float MinFontSize { get => minFontSize; set => Set(ref minFontSize, Positive(value), reshape: false); }

    /// <summary>Whether the size is reduced, tagged sizes with it, until the text fits the box without breaking a word.</summary>
    public bool ShrinkToFit { get => shrinkToFit; set => Set(ref shrinkToFit, value, reshape: false); }

    /// <summary>The colour of text that no tag colours.</summary>
    public SKColor Color { get; set; } = SKColors.White;

    /// <summary>The width of the box; infinity for text that is never wrapped or shrunk by width.</summary>
    public float MaxWidth { get => maxWidth; set => Set(ref maxWidth, NotNegative(value), reshape: false); }

    /// <summary>The height of the box; infinity for text that may grow downwards without limit.</summary>
    public float MaxHeight { get => maxHeight; set => Set(ref maxHeight, NotNegative(value), reshape: false); }

    /// <summary>Where each line sits across the box (across the widest line when the width is unbounded).</summary>
    public HorizontalAlignment Alignment { get => alignment; set => Set(ref alignment, value, reshape: false); }

    /// <summary>Where the lines sit down the box (the top when the height is unbounded).</summary>
    public VerticalAlignment VerticalAlignment { get => verticalAlignment; set => Set(ref verticalAlignment, value, reshape: false); }

    /// <summary>Whether lines wrap at <see cref="MaxWidth"/>; otherwise only line feeds break lines.</summary>
    public bool Wrap { get => wrap; set => Set(ref wrap, value, reshape: false); }

    /// <summary>A factor on the distance between baselines; 1 is the font's own.</summary>
    public float LineSpacing { get => lineSpacing; set => Set(ref lineSpacing, Positive(value), reshape: false); }

    /// <summary>
    /// Whether the last line that fits the box is cut with "…" when text is left over or that line is too wide.
    /// With <see cref="Wrap"/> off this makes a single-line label that never spills.
    /// </summary>
    public bool Ellipsis { get => ellipsis; set => Set(ref ellipsis, value, reshape: false); }

    private void Set<T>(ref T field, T value, bool reshape)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        layoutStale = true;
        shapeStale |= reshape;
    }

    private static float Positive(float value) =>
        float.IsFinite(value) && value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "Must be a positive number.");

    private static float NotNegative(float value) =>
        !float.IsNaN(value) && value >= 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "Must not be negative.");
}
