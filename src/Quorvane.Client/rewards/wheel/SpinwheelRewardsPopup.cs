/*
 * Shows a won prize and lets the player take it or double it. A caller hands over the content and
 * two actions through SetRewardsPopup, and Show starts the turning rays. Either button goes
 * through Leave, which closes the popup and runs the matching action.
 */
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Rewards;

/// <summary>The spin wheel's reward: the prize behind turning rays, taken or doubled. Nothing opens it.</summary>
public sealed partial class SpinwheelRewardsPopup : Popup
{
    public Label rewardAmountText = null!;
    public Picture rewardImage = null!;
    public Action? getRewardAction;
    public Action? doubleRewardAction;
    public Node doubleRewardButton = null!;
    public Node doubleRewardsText = null!;
    public Node rays = null!;
    public Picture raysImage = null!;
    public float rotationSpeed = RewardTuning.RaySpeed;
    public Routine? rayAnimation;

    public override void Show()
    {
        base.Show();
        // Stops the routine of an earlier Show, so that showing twice does not leave two routines
        // turning the same rays.
        StopRoutine(rayAnimation);
        raysImage.Enabled = true;
        // The speed is passed as a function, so the routine can pick up a changed rotationSpeed
        // while it runs.
        rayAnimation = StartRoutine(RewardArtPieces.TurnRays(this, rays, () => rotationSpeed));
    }

    public override void Hide()
    {
        base.Hide();
        StopRoutine(rayAnimation);
        rayAnimation = null;
    }

    /// <summary>The prize with its picture; the header has no place here.</summary>
    public void SetRewardsPopup(string header, string amount, Sprite? icon, Action? getAction, Action? doubleAction, bool show)
    {
        getRewardAction = null;
        doubleRewardAction = null;
        rewardAmountText.Text = amount;
        rewardImage.Sprite = icon;
        getRewardAction = getAction;
        doubleRewardAction = doubleAction;
        HideDoubleRewardsButton(show);
    }

    /// <summary>The prize, its picture kept at its own aspect.</summary>
    public void SetRewardsPopup(string amount, Action? getAction, Action? doubleAction, bool show, Sprite? icon)
    {
        // The amount is shown exactly as given, so a leading plus sign has to be part of it.
        SetRewardsPopup("", amount, icon, getAction, doubleAction, show);
        rewardImage.PreserveAspect = true;
    }

    /// <summary>
    /// Despite the name, true shows the button and its line of text, and false hides both.
    /// </summary>
    public void HideDoubleRewardsButton(bool show)
    {
        doubleRewardButton.SetActive(show);
        doubleRewardsText.SetActive(show);
    }

    public void OnClickGet() => Leave(getRewardAction);

    public void OnClickDoubleRewards() => Leave(doubleRewardAction);

    /// <summary>
    /// The popup is hidden before the action runs; with a null action it only closes.
    /// </summary>
    private void Leave(Action? action)
    {
        ViewController.instance.HidePopup(PopupName.SpinwheelRewardsPopup);
        action?.Invoke();
        SoundManager.instance?.PlayButtonClick();
    }
}
