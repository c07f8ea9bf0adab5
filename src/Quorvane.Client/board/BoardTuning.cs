namespace Quorvane.Client.Board;

/// <summary>The times and proportions of the board's moves and effects.</summary>
public static class BoardTuning
{
    /// <summary>The swipe fill of a drawn line.</summary>
    public const float LineFillSeconds = 0.2f;

    /// <summary>The last-move pulse: a triangle wave of this period, up to this share of the highlight.</summary>
    public const float PulsePeriod = 1.2f;

    /// <summary>The claim flight: the box pops back to size, its border grows, then flies to the badge.</summary>
    public const float ClaimPopSeconds = 0.3f;
    public const float ClaimGrowSeconds = 0.3f;
    public const float ClaimGrowScale = 1.25f;
    public const float ClaimFlySeconds = 0.5f;
    public const float ClaimArriveScale = 0.34f;
    public const float CloneLingerSeconds = 0.1f;
    public const float SparklePauseSeconds = 0.1f;
    public const float SparkleLingerSeconds = 0.5f;

    /// <summary>Cell sizes: the board is as tall as these over an eighth of the rows.</summary>
    public const float PhoneCellRows = 120;
    public const float TabletCellRows = 100;

    /// <summary>Fast pre-fill: a percentage of a quarter of the lines, and the drawn-side limit around a box.</summary>
    public const int LinesConfig = 30;
    public const int MaxLinesCount = 2;

    /// <summary>Line shape, in cells: the picture's width, and the touch margin beyond each long side.</summary>
    public const float LineWidthCells = 1 / 3.5f;
    public const float TouchPaddingCells = 0.08f;

    /// <summary>Swipes, in cells: the shortest that counts, and the farthest from a dot one may begin.</summary>
    public const float MinimumSwipeCells = 0.5f;
    public const float SwipeOffsetCells = 1.5f;

    /// <summary>The computer's pause before a move, in real seconds.</summary>
    public const float BotPauseMin = 0.1f;
    public const float BotPauseMax = 0.5f;

    /// <summary>Powers on the board: the breath of a target box, and how long a domino side sparkles.</summary>
    public const float TargetPulseSeconds = 0.6f;
    public const float DominoSparkleSeconds = 1f;

    /// <summary>The time between the boxes of a domino run, as the match server counts it.</summary>
    public const float DominoStepSeconds = 0.3f;

    /// <summary>The stalemate check's delay, and the wait before the result, in seconds.</summary>
    public const float StalemateDelay = 1f;
    public const float ResultWaitSeconds = 1f;
}
