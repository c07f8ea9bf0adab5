using System.Globalization;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;
using Quorvane.Protocol;

namespace Quorvane.Client.Rewards;

/// <summary>The hub's celebration: the joining bonus, or a reward told as text, behind turning rays.</summary>
public sealed partial class RewardsPopup : Popup
{
    public Label rewardHeaderText = null!;
    public Label rewardAmountText = null!;
    public Picture rewardImage = null!;
    public Action? getRewardAction;
    public Action? doubleRewardAction;
    public Node doubleRewardButton = null!;
    public Label coinsTextField = null!;
    public Label gemsTextField = null!;
    public Node powerupParent = null!;
    public Engine.Layout.Grid gridLayoutGroup = null!;

    /// <summary>The character who cheers each time the popup shows.</summary>
    public Node characterParent = null!;
    public Node rays = null!;
    public float rotationSpeed = RewardTuning.RaySpeed;
    public Routine? rayAnimation;

    // The joining bonus's look and the generic form's; the form last set shows.
    private Node bonusGroup = null!, genericGroup = null!;

    /// <summary>Fills the joining bonus: its coins, gems and one row per power; Get runs <paramref name="claimAction"/>.</summary>
    public void SetJoiningBonus(Action? claimAction, int coinReward, int gemsReward, IEnumerable<PowerUpInfo> powerInfo)
    {
        powerupParent.DestroyChildrenNow();
        coinsTextField.Text = " +" + coinReward.ToString(CultureInfo.InvariantCulture);
        gemsTextField.Text = " +" + gemsReward.ToString(CultureInfo.InvariantCulture);
        getRewardAction = claimAction;
        foreach (var power in powerInfo) powerupParent.AddChild(PowerRow(power));
        bonusGroup.SetActive(true);
        genericGroup.SetActive(false);
    }

    /// <summary>The generic form: a header, an amount text, an icon and the two actions.</summary>
    public void SetRewardsPopup(string header, string amount, Sprite? icon, Action? getAction, Action? doubleAction, bool show)
    {
        SetRewardsPopup(header, amount, getAction, doubleAction, show);
        rewardImage.Sprite = icon;
        rewardImage.Node.SetActive(icon is not null);
    }

    /// <summary>The generic form without an icon.</summary>
    public void SetRewardsPopup(string header, string amount, Action? getAction, Action? doubleAction, bool show)
    {
        getRewardAction = null;
        doubleRewardAction = null;
        rewardHeaderText.Text = header;
        rewardAmountText.Text = amount;
        getRewardAction = getAction;
        doubleRewardAction = doubleAction;
        HideDoubleRewardsButton(show);
        bonusGroup.SetActive(false);
        genericGroup.SetActive(true);
    }

    /// <summary>Shows (true) or hides the double-reward button.</summary>
    public void HideDoubleRewardsButton(bool show) => doubleRewardButton.SetActive(show);

    public override void Show()
    {
        base.Show();
        gridLayoutGroup.Columns = MyGameData.isTabletDevice ? RewardTuning.TabletPowersPerLine : RewardTuning.PhonePowersPerLine;
        StartRayAnimation();
        characterParent.SetActive(true);
        characterParent.Get<CharacterAnimation>()?.JumpAnimation();
    }

    public override void Hide()
    {
        base.Hide();
        StopRayAnimation();
    }

    /// <summary>Get: the click cue, the claim action, then one step back.</summary>
    public void OnClickGet()
    {
        SoundManager.instance?.PlayButtonClick();
        var action = getRewardAction;
        Back();
        action?.Invoke();
    }

    /// <summary>The double-reward button: its action, then one step back.</summary>
    public void OnClickDoubleRewards()
    {
        SoundManager.instance?.PlayButtonClick();
        var action = doubleRewardAction;
        Back();
        action?.Invoke();
    }

    public void StartRayAnimation()
    {
        StopRayAnimation();
        rays.SetActive(true);
        rayAnimation = StartRoutine(RewardArtPieces.TurnRays(this, rays, () => rotationSpeed));
    }

    public void StopRayAnimation()
    {
        StopRoutine(rayAnimation);
        rayAnimation = null;
    }
}
