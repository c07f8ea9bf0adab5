using System.Collections;
using Quorvane.Engine;
using static Quorvane.Client.Online.EmojiManager;
using static Quorvane.Client.Powerups.PowerWrapperAndEnums;

namespace Quorvane.Client.Board;

/// <summary>One power effect of a board piece: its pace in frames, and whether it repeats and how often.</summary>
public abstract class PowerEffectData
{
    public string name = "";
    public int fps = 15;

    /// <summary>The frames of one pass; the effect is drawn, so only their count is kept.</summary>
    public int frameCount;
    public AnimationAction animAction = AnimationAction.PlayOnce;

    /// <summary>How many passes a looping effect plays.</summary>
    public int loopCount;

    /// <summary>The length of one pass.</summary>
    public float Seconds => frameCount / (float)fps;

    /// <summary>
    /// Plays the effect: <paramref name="pass"/> starts each pass, and <paramref name="report"/> hears whether it
    /// plays and how many passes are done.
    /// </summary>
    public IEnumerator Play(Action pass, Action<bool, int> report)
    {
        var done = 0;
        report(true, done);
        do
        {
            pass();
            yield return Wait.Seconds(Seconds);
            report(true, ++done);
        }
        while (animAction == AnimationAction.Loop && done < loopCount);
        report(false, 0);
    }
}

public sealed partial class Box
{
    /// <summary>One power effect that a box plays.</summary>
    public sealed class BoxAnimationDataWrapper : PowerEffectData
    {
        public BoxAnimationTypeNames boxAnimationTypeNames;
    }
}

public sealed partial class Line
{
    /// <summary>One power effect that a line plays.</summary>
    public sealed class LineAnimationDataWrapper : PowerEffectData
    {
        public LineAnimationTypeNames lineAnimationTypeNames;
    }
}

/// <summary>The power effects of the board's boxes and lines, which the board templates hand to every piece.</summary>
public static class PowerEffects
{
    /// <summary>The frames of the steal at which its seize, pull and landing cues sound.</summary>
    public const int StealStartFrame = 7, StealMidFrame = 14, StealEndFrame = 19;

    public static List<Box.BoxAnimationDataWrapper> ForBox() =>
    [
        new() { name = "steal", boxAnimationTypeNames = BoxAnimationTypeNames.StealBox, fps = 30, frameCount = 20 },
        new() { name = "destroy", boxAnimationTypeNames = BoxAnimationTypeNames.DestroyBox, fps = 20, frameCount = 9 },
        new() { name = "shield opponent", boxAnimationTypeNames = BoxAnimationTypeNames.ShieldBoxOpponent, fps = 15, frameCount = 6 },
        new() { name = "shield user", boxAnimationTypeNames = BoxAnimationTypeNames.ShieldBoxUser, fps = 15, frameCount = 6 },
    ];

    public static List<Line.LineAnimationDataWrapper> ForLine() =>
    [
        new() { name = "block", lineAnimationTypeNames = LineAnimationTypeNames.BlockLine, fps = 15, frameCount = 6 },
    ];
}
