namespace Quorvane.Engine.Text;

/// <summary>
/// One laid-out line: the characters <see cref="Start"/> to <see cref="End"/> (a line feed after them is not part
/// of it), and its place in the box. Widths and offsets are in canvas units at the fitted size.
/// </summary>
internal struct TextLine
{
    public int Start;
    public int End;

    /// <summary>The end of the line without its trailing spaces, which hang past the edge and are not aligned.</summary>
    public int ContentEnd;

    public float Width;

    /// <summary>The caret offset from <see cref="X"/> at <see cref="End"/>, trailing spaces included.</summary>
    public float EndX;
    public float X;
    public float Baseline;
    public float Ascent;
    public float Descent;

    public readonly float Top => Baseline - Ascent;

    public readonly float Bottom => Baseline + Descent;
}
