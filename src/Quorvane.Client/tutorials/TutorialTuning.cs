namespace Quorvane.Client.Tutorials;

/// <summary>The times, scales and distances of the lessons' motion, in seconds, canvas units and degrees.</summary>
public static class TutorialTuning
{
    /// <summary>The guide grows in and shrinks away; its dialogue box likewise.</summary>
    public const float GuideGrow = 0.5f, GuideShrink = 0.3f, DialogGrow = 0.3f, DialogShrink = 0.1f;

    /// <summary>The hand and the arrows pop in; the arrows bob this far and back in this time.</summary>
    public const float PointerPop = 0.2f, ArrowBob = 0.5f, ArrowBobDistance = 22;

    /// <summary>The drawing order of the board while its arrow points at it, above the overlay.</summary>
    public const int RaisedBoardOrder = 99;

    /// <summary>A claimed box pops; its border grows, spins and shrinks on its flight to the owner's panel.</summary>
    public const float ClaimPop = 0.3f, SparkleRestart = 0.1f, BorderGrow = 0.3f, BorderGrowScale = 1.25f;
    public const float BorderFlight = 0.5f, BorderTurn = 180, BorderArrivalScale = 0.34f, SparkleLinger = 0.5f, BorderLinger = 1;

    /// <summary>The opponent thinks, the dialogue box goes, and after this much more the line is drawn.</summary>
    public const float OpponentThink = 1.5f, OpponentReach = 0.3f;

    /// <summary>The pause between the boxes of a domino run.</summary>
    public const float DominoStep = 0.2f;

    /// <summary>A power icon that flies into its slot by itself.</summary>
    public const float FillerDelay = 0.5f, FillerFlight = 0.5f, FillerFade = 1, FillerAlpha = 0.5f, FillerScale = 0.5f;

    /// <summary>A power card pulses when shown; its copy grows to the middle, rests, then bends into the slot.</summary>
    public const float CardPulseScale = 1.1f, CardPulse = 0.4f, CardGrowScale = 3, CardGrow = 0.5f, CardRest = 1;
    public const float CardFlight = 0.5f, CardFade = 1, CardAlpha = 0.5f, CardArrivalScale = 0.5f, CardShrink = 0.25f;

    /// <summary>The lesson board's scripts wait this long before they enable, point or draw for the opponent.</summary>
    public const float ScriptWait = 1, OpponentMove = 1.5f;

    /// <summary>The time between a lesson board's last message and its end.</summary>
    public const float LessonEnd = 3;

    /// <summary>The hand's tap: a pause, the ring grows and fades, a pause; the message box slides.</summary>
    public const float TapPause = 0.2f, TapRing = 0.5f, TapRelease = 0.15f, RingFrom = 0.7f, RingTo = 3, TextBoxSlide = 0.25f;
}
