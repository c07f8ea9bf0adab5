/*
 * Holds the constants that the streak popup and its cells share.
 */
namespace Quorvane.Client.Rewards;

/// <summary>The streak popup's sizes, times and words.</summary>
public static class StreakTuning
{
    public const float CellWidth = 240, CellHeight = 290, TabletCellWidth = 220, TabletCellHeight = 260;
    /// <summary>
    /// Close to the width of a full row: three cells of 240 and two gaps of 24 make 768.
    /// </summary>
    public const float LastCellWidth = 780, TabletLastCellWidth = 700;
    public const float TickFill = 0.5f;

    public const string BrokenHeader = "Uh Oh..!";
    /// <summary>
    /// AskToSave puts the coin charge in place of {0}.
    /// </summary>
    public const string BrokenText = "Streak Broken, Do you want to continue the streak for {0} coins";
    public const string NextReward = "Next Reward in: ";
    public const string NoneToClaim = "There are no rewards to be claimed\nStreak rewards popup won't be shown!";
    public const string Title = "Daily Streak";
    public const string ClaimTag = "Claim";
}
