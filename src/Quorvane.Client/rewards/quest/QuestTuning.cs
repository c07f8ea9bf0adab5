/*
 * Holds the quest's texts and row measures, shared by the screen and its rows.
 */
namespace Quorvane.Client.Rewards;

/// <summary>The daily quest's words and sizes.</summary>
public static class QuestTuning
{
    public const string Title = "Daily Quest";
    public const string FreeCoins = "Free Coins";
    public const string FreeRewards = "Free Rewards!";
    /// <summary>
    /// Ends with a space because the time is appended directly, as in "Collect in: 01H 02M 05S".
    /// </summary>
    public const string CollectIn = "Collect in: ";
    public const string NextRewardIn = "Next Reward in: ";
    public const string Collected = "Collected";
    /// <summary>
    /// RewardBar.Look switches on Claim and Watch to pick the button's face; other text gets the
    /// muted one.
    /// </summary>
    public const string Claim = "Claim";
    public const string Watch = "Watch";
    public const string Locked = "Locked";
    public const string FetchFailed = "Something went wrong, \nplease try again after some time.";
    public const string Disconnected = "It seems like you were disconnected from Internet, You can not claim this reward";
    public const string AdFailed = "It looks like something went wrong please try to look ad after some time!!";

    public const float RowWidth = 820, RowHeight = 132;
}
