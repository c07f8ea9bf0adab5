using Quorvane.Engine.Drawing;
using Quorvane.Engine.Text;
using SkiaSharp;

namespace Quorvane.Engine.Widgets;

/// <summary>
/// Text in the node's rectangle. Plain by default, so that what a player typed is never read as tags;
/// <see cref="Rich"/> turns on size, colour and icon tags. The text is shaped once per change.
/// </summary>
public sealed class Label : Graphic
{
    private TextLayout? layout;
    private string text = "";
    private bool rich;
    private string family = "";
    private int weight = FontFace.Bold;
    private float size = 40;
    private float minSize = 20;
    private bool shrink = true;
    private bool wrap = true;
    private bool ellipsis;
    private float lineSpacing = 1;
    private HorizontalAlignment alignment = HorizontalAlignment.Center;
    private VerticalAlignment verticalAlignment = VerticalAlignment.Middle;
    private SKColor? shadow;

    /// <summary>Makes a label that does not block input.</summary>
    public Label() => BlocksInput = false;

    /// <summary>The text.</summary>
    public string Text { get => text; set => Set(ref text, value ?? "", static (l, self) => l.Text = self.text); }

    /// <summary>Whether tags in the text are read.</summary>
    public bool Rich { get => rich; set => Set(ref rich, value, static (l, self) => l.Rich = self.rich); }

    /// <summary>The font family; empty for the stage's default.</summary>
    public string Family { get => family; set => Set(ref family, value, static (l, self) => l.Family = self.FamilyOrDefault()); }

    /// <summary>The font weight, 400 regular to 800 extra bold.</summary>
    public int Weight { get => weight; set => Set(ref weight, value, static (l, self) => l.Weight = self.weight); }

    /// <summary>The font size in units.</summary>
    public float FontSize { get => size; set => Set(ref size, value, static (l, self) => l.FontSize = self.size); }

    /// <summary>The smallest size that shrinking to fit may reach.</summary>
    public float MinFontSize { get => minSize; set => Set(ref minSize, value, static (l, self) => l.MinFontSize = self.minSize); }

    /// <summary>Shrinks the text until it fits the rectangle.</summary>
    public bool ShrinkToFit { get => shrink; set => Set(ref shrink, value, static (l, self) => l.ShrinkToFit = self.shrink); }

    /// <summary>Wraps at word boundaries.</summary>
    public bool Wrap { get => wrap; set => Set(ref wrap, value, static (l, self) => l.Wrap = self.wrap); }

    /// <summary>Cuts an overlong single line with an ellipsis.</summary>
    public bool Ellipsis { get => ellipsis; set => Set(ref ellipsis, value, static (l, self) => l.Ellipsis = self.ellipsis); }

    /// <summary>Line height as a multiple of the font's.</summary>
    public float LineSpacing { get => lineSpacing; set => Set(ref lineSpacing, value, static (l, self) => l.LineSpacing = self.lineSpacing); }

    /// <summary>Horizontal placement in the rectangle.</summary>
    public HorizontalAlignment Alignment { get => alignment; set => Set(ref alignment, value, static (l, self) => l.Alignment = self.alignment); }

    /// <summary>Vertical placement in the rectangle.</summary>
    public VerticalAlignment VerticalAlignment { get => verticalAlignment; set => Set(ref verticalAlignment, value, static (l, self) => l.VerticalAlignment = self.verticalAlignment); }

    /// <summary>A colour drawn beneath the text, offset down, for legibility on bright grounds.</summary>
    public SKColor? Shadow { get => shadow; set => Set(ref shadow, value); }

    /// <summary>The layout, made on first use; null while the node is not on a stage.</summary>
    public TextLayout? Layout => layout ??= Make();

    /// <summary>
    /// Shapes the text now, where that costs no frame (on the thread that makes a scene, before it is first drawn),
    /// so that its first drawing only lays it out. Does nothing while the node is not on a stage.
    /// </summary>
    public void Prepare() => _ = Layout?.DisplayText;

    /// <inheritdoc />
    public override void Draw(SKCanvas canvas, SKRect rect, DrawContext context)
    {
        if (text.Length == 0 || Layout is not { } l) return;
        if (Shadow is { } shadow)
        {
            var offset = Math.Max(2, size * 0.08f);
            var shadowRect = rect;
            shadowRect.Offset(0, offset);
            var tint = context.Fade(Color);
            l.Draw(canvas, shadowRect, new SKColor(shadow.Red, shadow.Green, shadow.Blue, (byte)(shadow.Alpha * tint.Alpha / 255)), context.Scale);
        }
        l.Draw(canvas, rect, context.Fade(Color), context.Scale);
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        layout?.Dispose();
        layout = null;
    }

    /// <inheritdoc />
    public override Component Clone()
    {
        var copy = (Label)base.Clone();
        copy.layout = null;
        return copy;
    }

    private TextLayout? Make()
    {
        if (Node?.Stage is not { } stage) return null;
        var made = new TextLayout(stage.Fonts, FamilyOrDefault(), weight)
        {
            Text = text,
            Rich = rich,
            Icons = stage.TextIcons,
            FontSize = size,
            MinFontSize = minSize,
            ShrinkToFit = shrink,
            Wrap = wrap,
            Ellipsis = ellipsis,
            LineSpacing = lineSpacing,
            Alignment = alignment,
            VerticalAlignment = verticalAlignment,
        };
        return made;
    }

    private string FamilyOrDefault() => family.Length > 0 ? family : Node?.Stage?.DefaultFontFamily ?? "";

    private void Set<T>(ref T field, T value, Action<TextLayout, Label> apply)
    {
        if (!Set(ref field, value)) return;
        if (layout is not null) apply(layout, this);
    }
}
