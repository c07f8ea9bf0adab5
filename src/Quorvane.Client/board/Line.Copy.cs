using Quorvane.Engine;

namespace Quorvane.Client.Board;

public sealed partial class Line
{
    /// <summary>A copy that knows the board's dots and boxes but finds its own picture, button and glows.</summary>
    public override Component Clone()
    {
        var copy = (Line)base.Clone();
        copy.image = null!;
        copy.button = null!;
        (copy.lineBg, copy.hoverGlow, copy.themeAnimator, copy.animation) = (null, null, null, null);
        return copy;
    }
}
