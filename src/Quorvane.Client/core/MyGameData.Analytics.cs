/*
 * Holds one ready-made record per analytics event as class-wide state, so that code anywhere in
 * the game can fill a record in without creating it. The records exist from the first use of the
 * class, and ResetAnalytics swaps them all for new ones so that nothing carries over into the next
 * game of the same process. A field added here therefore needs a matching line in that method.
 */
namespace Quorvane.Client.Core;

public static partial class MyGameData
{
    /// <summary>
    /// The fields are not readonly because a reset assigns new objects; read them through the class
    /// each time, since a value kept from before a reset is no longer the one in use.
    /// </summary>
    public static AnalyticsButtonTapEvent buttonTapEvent = new();
    public static AnalyticsGameThemeSelectEvent gameThemeSelectEvent = new();
    public static AnalyticsSettingsTapEvent settingsTapEvent = new();
    public static PauseTapEventData pauseTapEvent = new();
    public static AnalyticsMatchStartEventData matchStartEventData = new();
    public static AnalyticsMatchEndEventData matchEndEventData = new();
    public static GemToCoinConversionEventData gemToCoinConversionEventData = new();
    public static PowerUpPurchaseEventData powerUpPurchaseEventData = new();
    public static UsedPowerUpInGamePlayEventData usedPowerUpInGamePlayEventData = new();
    /// <summary>
    /// Separate from the field above, whose name differs only by "Single" and the first letter's
    /// case; the two types differ as well.
    /// </summary>
    public static UsedPowerUpInSingleGamePlayEventData UsedPowerUpInSingleGamePlayEventData = new();
    public static PrivateMatchPlayCountEventData PrivateMatchPlayCountEventData = new();
    public static PublicMatchPlayCountEventData PublicMatchPlayCountEventData = new();
    public static TutorialSkipEventData TutorialSkipEventData = new();
    public static AvatarSelectionData avatarSelectionData = new();
    public static RewardedAdData rewardedAdData = new();
    public static EmojiData emojiData = new();
    public static ScratchCardUnilizationData scratchCardUnilizationData = new();
    public static StreakRewardDataEvent streakRewardDataEvent = new();
    public static TapCardTierReachedEventData tapCardTierReachedEventData = new();
    public static TapCardGemUsedEventData tapCardGemUsedEventData = new();
    public static TapCardLeaveCollectCoinEventData tapCardLeaveCollectCoinsEventData = new();
    public static TapCardGiveUpEventData tapCardGiveUpEventData = new();
    public static DailyRewardTierReachedEventData dailyRewardTierReachedEventData = new();

    /// <summary>The text of <see cref="IscurrentGameModeQuick"/> for the records.</summary>
    public static string CurrentSelectedQuickMode => IscurrentGameModeQuick;

    /// <summary>
    /// Covers each record field declared above. CurrentSelectedQuickMode needs no line, as it is
    /// computed from another member on each read.
    /// </summary>
    private static void ResetAnalytics()
    {
        // Replacing the object returns all its members to their initial values, so a member added
        // to a record type needs no change here.
        buttonTapEvent = new();
        gameThemeSelectEvent = new();
        settingsTapEvent = new();
        pauseTapEvent = new();
        matchStartEventData = new();
        matchEndEventData = new();
        gemToCoinConversionEventData = new();
        powerUpPurchaseEventData = new();
        usedPowerUpInGamePlayEventData = new();
        UsedPowerUpInSingleGamePlayEventData = new();
        PrivateMatchPlayCountEventData = new();
        PublicMatchPlayCountEventData = new();
        TutorialSkipEventData = new();
        avatarSelectionData = new();
        rewardedAdData = new();
        emojiData = new();
        scratchCardUnilizationData = new();
        streakRewardDataEvent = new();
        tapCardTierReachedEventData = new();
        tapCardGemUsedEventData = new();
        tapCardLeaveCollectCoinsEventData = new();
        tapCardGiveUpEventData = new();
        dailyRewardTierReachedEventData = new();
    }
}
