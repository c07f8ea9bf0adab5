using Quorvane.Client.Core;
using Quorvane.Engine;

namespace Quorvane.Client.Rewards;

/// <summary>
/// The scratch card's view as a piece of its own, for a layout that binds its controls: its watch-ad button, its
/// reward view and its rays. Nothing of the game binds it; the popup carries the same operations on its own fields.
/// </summary>
public sealed class ScratchCardHandler : Component
{
    public Node videoAdButton = null!, rewardParent = null!, rays = null!;
    public float rotationSpeed = 1;
    public Routine? rayAnimation;

    /// <summary>The watch-ad offer (true) or the reward view (false).</summary>
    public void ManageScratchCardLayout(bool status)
    {
        videoAdButton.SetActive(status);
        rewardParent.SetActive(!status);
    }

    /// <summary>Its own rays turn, and the popup shows its reward line.</summary>
    public void StartRayAnimation()
    {
        StopRayAnimation();
        rays.SetActive(true);
        rayAnimation = StartRoutine(RewardArtPieces.TurnRays(this, rays, () => rotationSpeed));
        var views = ViewController.instance;
        if (views.HasPopup(PopupName.ScratchCardPopup)) views.GetPopup<ScratchCardScreen>(PopupName.ScratchCardPopup).SetMessageForClaimedReward();
    }

    public void StopRayAnimation()
    {
        StopRoutine(rayAnimation);
        rayAnimation = null;
    }

    /// <summary>Another card for another ad, as the popup's own button does, without its click cue.</summary>
    public void ShowAd() => ScratchCardScreen.AnotherCard();
}
