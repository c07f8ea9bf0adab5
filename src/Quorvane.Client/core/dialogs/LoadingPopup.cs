using Quorvane.Engine;

namespace Quorvane.Client.Core;

/// <summary>
/// The blocking loader, shown and hidden only through the manager. Under the loading splash, which shows progress of
/// its own, it keeps blocking but draws nothing, so that the start-up shows one loading bar and not two.
/// </summary>
public sealed partial class LoadingPopup : Popup, IUpdatable
{
    /// <summary>An animated overlay the loader carries; its own operations never use it.</summary>
    public SpriteAnimationController? spriteAnimationController;

    public override void Show()
    {
        base.Show();
        var views = ViewController.instance;
        if (!views.HasPopup(PopupName.StreakRewardsPopup)) return;
        var streak = views.GetPopup<Rewards.StreakRewardPopup>(PopupName.StreakRewardsPopup);
        if (views.viewHistoryPopup.Contains(streak)) streak.PlayShowSFX();
    }

    void IUpdatable.Update()
    {
        var seen = LoadingSplashScreen.instance is not { isLoadingSplashEnabled: true };
        overlay.SetActive(seen);
        content.SetActive(seen);
    }
}
