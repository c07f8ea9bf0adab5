using Quorvane.Client.Core;

namespace Quorvane.Client.Rewards;

/// <summary>The game's ad slots and the house networks' unit names, with the tips the house ads show.</summary>
public static class AdTable
{
    /// <summary>How long a house ad runs, in seconds of real time.</summary>
    public const float AdSeconds = 5;

    /// <summary>How long a house network takes to answer a load or an initialisation, in seconds of real time.</summary>
    public const float AnswerSeconds = 0.3f;

    /// <summary>The pause before a slot tries again after a failed load: it doubles with each failure up to the cap.</summary>
    public const float RetryFirst = 2, RetryCap = 60;

    /// <summary>The slots, one per ad slot of the game.</summary>
    public static List<AdUnitId> Slots() =>
    [
        Slot(GameAdID.ScratchCard_RewardedAd, AdModules.ScratchCard, AdType.Rewarded, "scratch-card"),
        Slot(GameAdID.DailyRewards_RewardedAd, AdModules.DailyRewards, AdType.Rewarded, "daily-quest"),
        Slot(GameAdID.GameOver_RewardedAd, AdModules.GameOverScreen, AdType.Rewarded, "match-double"),
        Slot(GameAdID.GameOver_InterstitialAd, AdModules.GameOverScreen, AdType.Interstitial, "match-break"),
    ];

    /// <summary>Network A's game ids.</summary>
    public const string AndroidGameIdA = "house-a-game", IOSGameIdA = "house-a-game-ios";

    /// <summary>The developer device that network B treats as a test device: 32 hexadecimal digits.</summary>
    public const string DeveloperTestDevice = "00000000000000000000000000000000";

    /// <summary>Whether a house unit holds rewarded ads; the interstitial units end in "break".</summary>
    public static bool IsRewarded(string unit) => !unit.EndsWith("break", StringComparison.Ordinal);

    /// <summary>What a house ad shows: a tip about the game.</summary>
    public static readonly string[] Tips =
    [
        "Close the third side of a box only when you must: your rival takes the fourth.",
        "A Shield keeps every box you hold safe from Steal and Destroy.",
        "Domino runs from one of your boxes to the edge: line it up first.",
        "Daily Quest tiers open one short video at a time. Come back tomorrow for more.",
        "Tap Cards: every fifth level is safe. Collect before a bomb takes your tally.",
        "Block a line and only you may draw it, until it is drawn.",
    ];

    private static AdUnitId Slot(GameAdID id, AdModules module, AdType type, string unit) => new()
    {
        gameAdID = id,
        module = module,
        adType = type,
        mediations =
        [
            new MediationID { mediationType = MediationType.AdNetworkA, androidID = "house-a-" + unit, IOSID = "house-a-" + unit },
            new MediationID
            {
                mediationType = MediationType.AdNetworkB, androidID = "house-b-" + unit, IOSID = "house-b-" + unit,
                testAndroidID = "house-b-test-" + unit, testIOSID = "house-b-test-" + unit,
            },
        ],
    };
}
