/*
 * Carries the fields of analytics events to AnalyticsManager.LogEvent. LogEvent serialises a
 * record by its runtime type with fields included, so each public field becomes a JSON property
 * under its exact name, and renaming a field changes the logged line. No enum converter is set
 * there, so AnalyticsMatchResult.Win is logged as 2. Strings start as "", so one left unset is
 * logged as an empty string and not as null.
 */
using Quorvane.Client.Board;

namespace Quorvane.Client.Core;

public sealed class AnalyticsButtonTapEvent { public string buttonType = ""; }

public sealed class AnalyticsGameThemeSelectEvent { public string CurrentSelectedGamePlayTheme = ""; }

public sealed class AnalyticsSettingsTapEvent
{
    public bool Music_Status;
    public bool Sound_Status;
    public bool VibrationSupported_Status;
    public bool Vibration_Status;
    public string CurrentSelectedUITheme = "";
}

/// <summary>The five fields that every match record starts with.</summary>
public class AnalyticsMatchStartEventData
{
    public GameMode SelectedMode;
    public string CurrentSelectedQuickMode = "";
    public string CurrentSelectedMode_State = "";
    public GameMode_Grid CurrentSelectedMode_Grid;
    public string CurrentSelectedGamePlayTheme = "";
}

/// <summary>
/// The runtime type is what gets serialised, so the inherited match fields are logged along with
/// this one; PauseTapOffline appears as 5.
/// </summary>
public sealed class PauseTapEventData : AnalyticsMatchStartEventData { public AnalyticsButtonTapEvents TapEventSource; }

public sealed class AnalyticsMatchEndEventData : AnalyticsMatchStartEventData
{
    public AnalyticsMatchResult MatchResult;
    public AnalyticsButtonTapEvents EventSource;
}

public sealed class GemToCoinConversionEventData
{
    /// <summary>
    /// Both amounts are strings, so the log holds them in quotes and they must be parsed before
    /// they can be summed.
    /// </summary>
    public string CurrentPurchasedCoinCount = "";
    public string CurrentSpendGemCount = "";
}

public sealed class PowerUpPurchaseEventData
{
    public string powerUpName = "";
    public string powerUpPurchaseQuantity = "";
    /// <summary>
    /// Both flags start false and are logged even when false, so the caller has to set the one for
    /// the currency spent.
    /// </summary>
    public bool purchaseFromCoin;
    public bool purchaseFromGem;
}

public sealed class UsedPowerUpInGamePlayEventData { public string powerUpName = ""; }

public sealed class UsedPowerUpInSingleGamePlayEventData { public int powerUpUsedInSingleGameCount; }

public sealed class PrivateMatchPlayCountEventData { public int privateMatchPlayCount; }

public sealed class PublicMatchPlayCountEventData { public int publicMatchPlayCount; }

public sealed class TutorialSkipEventData
{
    public bool tutorialSkippedFromStarting;
    public bool tutorialSkippedFromPowerUps;
}

public sealed class AvatarSelectionData { public string selectedAvatarName = ""; }

public sealed class RewardedAdData
{
    public string rewardedAdModuleName = "";
    public string mediationType = "";
    public string adType = "";
}

public sealed class EmojiData { public string emojiName = ""; }

public sealed class ScratchCardUnilizationData { public string utcDate = ""; }

public sealed class StreakRewardDataEvent { public int streakIndex; }

public sealed class TapCardTierReachedEventData { public int tapCardTierReached; }

public sealed class TapCardGemUsedEventData { public int gemUsedCounter; }

public sealed class TapCardLeaveCollectCoinEventData { public string tapCardCollect = ""; }

public sealed class TapCardGiveUpEventData { public string tapCardGiveUp = ""; }

public sealed class DailyRewardTierReachedEventData { public int tierReached; }
