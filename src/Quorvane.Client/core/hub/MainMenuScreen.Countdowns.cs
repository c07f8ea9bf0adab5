/*
 * Runs the waiting times of the hub's spin wheel, scratch card, tap cards and daily rewards.
 * TakeTimers copies the seconds left from the user data into four fields, and the StartTimers
 * routine shows each one and then lowers it, once a second. The fields are the only link between
 * the two, so newly taken values appear at the next pass without restarting the routine. Two such
 * routines at once would count twice as fast.
 */
using System.Collections;
using Quorvane.Engine;
using Quorvane.Engine.Widgets;
using Quorvane.Protocol;

namespace Quorvane.Client.Core;

public sealed partial class MainMenuScreen
{
    public Label spinWheelTimerTxt = null!;
    public Label scratchCardsTimerTxt = null!;
    public Label tapCardsTimerTxt = null!;
    public Label dailyRewardsTimerTxt = null!;
    public Node spinWheelSpinNow = null!;
    public Button scratchCardButton = null!;
    public Node spinWheelTimerLabel = null!;
    public Node tapCardsSpinNow = null!;
    public Node dailyRewardAnimatedIcon = null!;
    public Node dailyRewardsClaimedIcon = null!;
    public Node scratchTimerGroup = null!;
    public Node tapCardsTimerGroup = null!;
    public Node dailyTimerGroup = null!;
    public Node scratchCardAnimatedObject = null!;
    public Node tapCardAnimatedObject = null!;
    public Node tapCardClaimedImage = null!;
    public Node scratchCardClaimedIcon = null!;
    public Button dailyRewardBtn = null!;
    public Node disableTapCards = null!;

    /// <summary>
    /// Seconds left for each feature; zero or less means it is open.
    /// </summary>
    public float spin_wheel_timer;
    public float scratch_cards_timer;
    public float tap_cards_timer;
    public float daily_rewards_timer;

    internal Routine? countdown;

    private void TakeTimers(UserData data)
    {
        spin_wheel_timer = data.spin_wheel_timer;
        scratch_cards_timer = data.scratch_cards_timer;
        Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Scratch Card Timer==>{0}", data.scratch_cards_timer));
        tap_cards_timer = data.tap_cards_timer;
        daily_rewards_timer = data.daily_rewards_timer;
        disableTapCards.SetActive(data.tap_cards_timer > 0);
    }

    /// <summary>Counts the four countdowns down once a second of real time, for the life of the hub.</summary>
    public IEnumerator StartTimers()
    {
        for (var pass = 0; ;)
        {
            ShowSpinWheel();
            ShowScratchCard();
            ShowTapCards();
            ShowDailyRewards();
            // Passes 0 to 2 leave the texts as the methods above set them. From the fourth pass
            // on, about three seconds in, pass stays at 3 and both texts are turned on every time,
            // even when their timer is at zero. This has to follow those methods, which hide the
            // texts of open features.
            if (pass == HubTuning.CountdownSettledPass)
            {
                spinWheelTimerTxt.Node.SetActive(true);
                tapCardsTimerTxt.Node.SetActive(true);
            }
            else pass++;
            // Real time keeps the countdown going when game time is slowed or stopped.
            yield return Wait.RealSeconds(1);
        }
    }

    private void ShowSpinWheel()
    {
        var open = spin_wheel_timer <= 0;
        spinWheelTimerTxt.Node.SetActive(!open);
        spinWheelSpinNow.SetActive(open);
        if (!open)
        {
            spinWheelTimerLabel.SetActive(true);
            spinWheelTimerTxt.Text = Clock(spin_wheel_timer);
        }
        // Lowering comes after showing, so a timer taken as 5 is first shown as 5.
        spin_wheel_timer = Tick(spin_wheel_timer);
    }

    private void ShowScratchCard()
    {
        var open = scratch_cards_timer <= 0;
        scratchCardsTimerTxt.Node.SetActive(!open);
        if (!open) scratchCardsTimerTxt.Text = Clock(scratch_cards_timer);
        scratchCardAnimatedObject.SetActive(open);
        // The scratch card and the daily rewards also lock their button while they wait; the spin
        // wheel and tap cards change only what is shown.
        scratchCardButton.Interactable = open;
        scratchTimerGroup.SetActive(!open);
        scratchCardClaimedIcon.SetActive(!open);
        scratch_cards_timer = Tick(scratch_cards_timer);
    }

    private void ShowTapCards()
    {
        var open = tap_cards_timer <= 0;
        tapCardsTimerTxt.Node.SetActive(!open);
        if (!open) tapCardsTimerTxt.Text = Clock(tap_cards_timer);
        tapCardsSpinNow.SetActive(open);
        tapCardsTimerGroup.SetActive(!open);
        tapCardClaimedImage.SetActive(!open);
        tapCardAnimatedObject.SetActive(open);
        tap_cards_timer = Tick(tap_cards_timer);
    }

    private void ShowDailyRewards()
    {
        var open = daily_rewards_timer <= 0;
        dailyRewardsTimerTxt.Node.SetActive(!open);
        dailyRewardAnimatedIcon.SetActive(open);
        dailyRewardsClaimedIcon.SetActive(!open);
        dailyTimerGroup.SetActive(!open);
        dailyRewardBtn.Interactable = open;
        if (!open) dailyRewardsTimerTxt.Text = Clock(daily_rewards_timer);
        daily_rewards_timer = Tick(daily_rewards_timer);
    }

    /// <summary>
    /// Rounds down to whole seconds, so 2.5 reads as 2.
    /// </summary>
    private static string Clock(float seconds) => HelperUtil.getHMSString((int)MathF.Floor(seconds));

    /// <summary>
    /// A fraction can step below zero once: 0.5 becomes -0.5, which counts as open, and the next
    /// pass settles it at 0.
    /// </summary>
    private static float Tick(float seconds) => seconds > 0 ? seconds - 1 : 0;
}
