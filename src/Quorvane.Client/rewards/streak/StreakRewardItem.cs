/*
 * Drives one day's cell of the login streak, from filling it to ticking it off. Set copies a day
 * into the widgets and lets SetClaimState pick the look, and Claim passes a tap to the callback
 * that Set stored. The popup behind that callback runs StartFillCollectedTick on success or Reopen
 * after a refusal. The looks share the pulse tween, which Beckon starts and Settle ends. Set reads
 * isLastDay, so that flag has to be right before the call.
 */
using System.Collections;
using System.Globalization;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;
using Quorvane.Protocol;

namespace Quorvane.Client.Rewards;

/// <summary>One day of the streak: its number, its reward and the look of its status.</summary>
public sealed partial class StreakRewardItem : Component
{
    public StreakRewardItemData data = new();
    public StreakItemRewardStatus ClaimStatus;
    public Action<StreakRewardItem, StreakRewardItemData>? onRewardClaim;

    public Label dayText = null!, amountText = null!;
    public Picture icon = null!, checkMark = null!, background = null!;
    public Node outerCircle = null!, disabledOverlay = null!, subItems = null!;

    // The pill that tells a claimable day is taken by a tap.
    private Node claimTag = null!;
    public Button button = null!;

    /// <summary>The last day shows every reward of its day.</summary>
    public bool isLastDay;

    /// <summary>Sets the cell up for one day.</summary>
    public void Set(StreakRewardItemData day, Action<StreakRewardItem, StreakRewardItemData> onClaim)
    {
        data = day;
        dayText.Text = "Day " + day.streakIndex.ToString(CultureInfo.InvariantCulture);
        button.Label = dayText.Text;
        onRewardClaim = onClaim;
        // A value that is neither Locked nor CanClaim falls to the default case of SetClaimState
        // and looks collected.
        ClaimStatus = (StreakItemRewardStatus)day.status;
        SetClaimState(ClaimStatus);
        // A day with no rewards gives null here, which blanks the amount and hides the icon.
        var first = day.rewardsList.Count > 0 ? day.rewardsList[0] : null;
        amountText.Text = first is null ? "" : first.rewardAmount.ToString(CultureInfo.InvariantCulture);
        icon.Sprite = first is null ? null : RewardArt.Of(first.itemType, first.powerupType, first.rewardAmount);
        icon.Node.SetActive(first is not null);
        if (!isLastDay) return;
        // Clearing first keeps a second Set from adding the lines twice; the list then stands in
        // for the single icon and amount.
        subItems.DestroyChildrenNow();
        foreach (var reward in day.rewardsList) subItems.AddChild(SubItem(reward));
        icon.Node.SetActive(false);
        amountText.Node.SetActive(false);
    }

    /// <summary>The cell's button: only a claimable day answers.</summary>
    public void Claim()
    {
        if (ClaimStatus != StreakItemRewardStatus.CanClaim) return;
        SoundManager.instance?.PlayButtonClick();
        onRewardClaim?.Invoke(this, data);
    }

    /// <summary>The look of a status.</summary>
    public void SetClaimState(StreakItemRewardStatus status)
    {
        claimTag.SetActive(status == StreakItemRewardStatus.CanClaim);
        switch (status)
        {
            case StreakItemRewardStatus.Locked:
                Settle();
                checkMark.Node.SetActive(false);
                outerCircle.SetActive(false);
                disabledOverlay.SetActive(false);
                background.Sprite = StreakArt.Background(this, 0);
                break;
            case StreakItemRewardStatus.CanClaim:
                checkMark.Node.SetActive(false);
                disabledOverlay.SetActive(false);
                background.Sprite = StreakArt.Background(this, 1);
                Beckon();
                break;
            default:
                Settle();
                checkMark.Node.SetActive(true);
                checkMark.Fill = 1;
                outerCircle.SetActive(true);
                disabledOverlay.SetActive(true);
                background.Sprite = StreakArt.Background(this, 2);
                button.Interactable = false;
                break;
        }
    }

    // A claimable day breathes and reads dark on its gold face.
    private void Beckon()
    {
        dayText.Color = amountText.Color = UI.Art.Palette.Ink;
        // The endless tween is made only when none is held: Reopen can reach a cell that is still
        // pulsing, and a second tween would work on the same scale.
        pulse ??= Node.ScaleTo(1.06f, 0.6f).SetLoops(-1, yoyo: true).SetEase(Ease.InOutSine);
    }

    private void Settle()
    {
        dayText.Color = UI.Art.Palette.Text;
        amountText.Color = UI.Art.Palette.Reward;
        // The tween is killed before the scale is reset, or it could write over it again; null
        // lets Beckon start a new one.
        pulse?.Kill();
        pulse = null;
        Node.Scale = System.Numerics.Vector2.One;
    }

    private Tween? pulse;

    /// <summary>The tick fills in, then <paramref name="done"/> runs.</summary>
    public IEnumerator StartFillCollectedTick(Action done)
    {
        Settle();
        disabledOverlay.SetActive(true);
        outerCircle.SetActive(true);
        background.Sprite = StreakArt.Background(this, 2);
        checkMark.Node.SetActive(true);
        // The fill follows elapsed time: with frames of 0.125 s and a TickFill of 0.5 it shows 0,
        // 0.25, 0.5 and 0.75, then the loop ends, so the full tick is set after it.
        for (var t = 0f; t < StreakTuning.TickFill; t += Stage.Time.Delta)
        {
            checkMark.Fill = t / StreakTuning.TickFill;
            yield return null;
        }
        checkMark.Fill = 1;
        done();
    }

    /// <summary>Claimable again after a refusal.</summary>
    public void Reopen()
    {
        SetClaimState(StreakItemRewardStatus.CanClaim);
        // The CanClaim look leaves Interactable alone, and the popup turned it off when the claim
        // began.
        button.Interactable = true;
    }
}
