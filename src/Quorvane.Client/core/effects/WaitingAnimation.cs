using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.Core;

/// <summary>The box-and-lines waiting indicator: two colours drawn from its list, and a start and a stop clip.</summary>
public sealed class WaitingAnimation : Component
{
    static WaitingAnimation() => ClassWide.OnReset(static () => instance = null);

    /// <summary>The latest indicator created.</summary>
    public static WaitingAnimation? instance { get; private set; }

    /// <summary>The indicator's clips.</summary>
    public ClipAnimator? animator { get; private set; }

    /// <summary>The candidate colours; at least two.</summary>
    public List<SKColor> colors { get; set; } = [];

    /// <summary>The working copy the two colours are drawn from.</summary>
    public List<SKColor> bckupColors { get; private set; } = [];

    /// <summary>The box, in the second colour.</summary>
    public Picture? box { get; set; }

    /// <summary>The top line, in the first colour.</summary>
    public Picture? lineTop { get; set; }

    /// <summary>The right line, in the second colour.</summary>
    public Picture? lineRight { get; set; }

    /// <summary>The bottom line, in the first colour.</summary>
    public Picture? lineBottom { get; set; }

    /// <summary>The left line, in the second colour.</summary>
    public Picture? lineLeft { get; set; }

    /// <summary>The first colour drawn.</summary>
    public SKColor color1 { get; private set; }

    /// <summary>The second colour drawn.</summary>
    public SKColor color2 { get; private set; }

    /// <inheritdoc />
    protected override void OnCreate()
    {
        instance = this;
        animator = Node.Get<ClipAnimator>();
    }

    /// <summary>Draws two different entries of <see cref="colors"/> and paints the lines and the box with them.</summary>
    public void SetColor()
    {
        if (colors.Count == 0) return;
        bckupColors = [.. colors];
        color1 = Take(bckupColors);
        // With a single candidate both parts share it rather than failing.
        color2 = bckupColors.Count > 0 ? Take(bckupColors) : color1;
        foreach (var picture in (ReadOnlySpan<Picture?>)[lineTop, lineBottom])
            if (picture is not null) picture.Color = color1;
        foreach (var picture in (ReadOnlySpan<Picture?>)[box, lineLeft, lineRight])
            if (picture is not null) picture.Color = color2;
    }

    private static SKColor Take(List<SKColor> from)
    {
        var index = GameRandom.Shared.Next(0, from.Count);
        var picked = from[index];
        from.RemoveAt(index);
        return picked;
    }

    /// <summary>Pulls the trigger "Start" when true, "Stop" when false.</summary>
    public void AnimationStatus(bool status) => animator?.SetTrigger(status ? "Start" : "Stop");
}
