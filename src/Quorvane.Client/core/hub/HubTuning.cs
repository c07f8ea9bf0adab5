namespace Quorvane.Client.Core;

/// <summary>The hub's times, sizes and texts.</summary>
internal static class HubTuning
{
    /// <summary>How long the first show of the hub ignores taps, in seconds of game time.</summary>
    public const float FirstShowInputBlock = 3;

    public const float MoreOptionWidth = 160;
    public const float MoreOptionCollapsedHeight = 250;
    public const float MoreOptionExpandedHeight = 380;
    public const float MoreOptionSeconds = 0.2f;
    public const float ArrowCollapsed = -180;
    public const float ArrowExpanded = 0;

    public const float TipSeconds = 0.5f;

    /// <summary>The games service's picture poll: its whole budget and its step, in seconds of game time.</summary>
    public const float AvatarPollBudget = 20;
    public const float AvatarPollStep = 0.2f;

    /// <summary>How long the scratch card waits for its ad, in seconds of game time.</summary>
    public const float ScratchAdWait = 2;

    /// <summary>The countdown pass after which the spin-wheel and tap-cards texts are forced on.</summary>
    public const int CountdownSettledPass = 3;

    public const string QuitHeader = "Quit";
    public const string QuitText = "Are you sure you want to Quit?";
    public const string AlertHeader = "Alert!";

    public const string NoScratchCardsLeft =
        "You have already used scratch cards available today. Please come tomorrow to get more scratch cards!!";
    public const string NoAdsAvailable = "It seems like no ads are available right now. Please try after some time.";
    public const string AdFailed = "It looks like something went wrong please try to look ad after some time!!";

    public const string ScratchTip = "One free card a day, more after a short video.";
}
