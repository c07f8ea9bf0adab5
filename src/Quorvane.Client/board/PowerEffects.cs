using static Quorvane.Client.Online.EmojiManager;
using static Quorvane.Client.Powerups.PowerWrapperAndEnums;

namespace Quorvane.Client.Board;

public sealed partial class Box
{
    /// <summary>One power effect that a box plays: its kind, its pace in frames, and whether it repeats.</summary>
    public sealed class BoxAnimationDataWrapper
    {
        public string name = "";
        public int fps = 15;

        /// <summary>The frames of one pass; the effect is drawn, so only their count is kept.</summary>
        public int frameCount;
        public AnimationAction animAction = AnimationAction.PlayOnce;
        public BoxAnimationTypeNames boxAnimationTypeNames;

        /// <summary>How many passes a looping effect plays.</summary>
        public int loopCount;

        /// <summary>The length of one pass.</summary>
        public float Seconds => frameCount / (float)fps;
    }
}

public sealed partial class Line
{
    /// <summary>One power effect that a line plays, as a box's are described.</summary>
    public sealed class LineAnimationDataWrapper
    {
        public string name = "";
        public int fps = 15;
        public int frameCount;
        public AnimationAction animAction = AnimationAction.PlayOnce;
        public LineAnimationTypeNames lineAnimationTypeNames;
        public int loopCount;

        public float Seconds => frameCount / (float)fps;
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
