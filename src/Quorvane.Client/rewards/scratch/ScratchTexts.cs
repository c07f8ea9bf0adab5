/*
 * Holds the fixed wording for the scratch card's headlines, button, alerts and leave question.
 */
namespace Quorvane.Client.Rewards;

/// <summary>The scratch card's words.</summary>
public static class ScratchTexts
{
    public const string Headline = "Scratch & Win";
    public const string Subline = "Scratch the card and win rewards";
    /// <summary>
    /// The trailing space matters, since the reward is appended directly, as in "You got 25 Coins".
    /// </summary>
    public const string YouGot = "You got ";
    /// <summary>
    /// Shown when a failed card reply brings no message of its own.
    /// </summary>
    public const string Disconnected = "It seems like you were disconnected from Internet, You can not claim this reward";
    /// <summary>
    /// Used both when no reward comes and after the last claim.
    /// </summary>
    public const string UsedUp = "You have already used scratch cards avaliable today. Please come tomorrow to get more scratch cards!!";
    public const string NoAds = "It seems like no ads are available right now. Please try after some time.";
    public const string LeaveHeader = "Confirm";
    public const string Leave = "Are you sure you want to leave?\nYou will lose free reward if you leave!";
    public const string Another = "Another Card";
    public const string Waiting = "Another card is waiting after a short video";
}
