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

    /// <summary>Played when the loader shows while the streak popup is open.</summary>
    public static Action? StreakPopupShowSound { get; set; }

    static LoadingPopup() => ClassWide.OnReset(static () => StreakPopupShowSound = null);

    public override void Show()
    {
        base.Show();
        var streak = ViewController.instance.HasPopup(PopupName.StreakRewardsPopup) ? ViewController.instance.GetPopup<Popup>(PopupName.StreakRewardsPopup) : null;
        if (streak is not null && ViewController.instance.viewHistoryPopup.Contains(streak)) StreakPopupShowSound?.Invoke();
    }

    void IUpdatable.Update()
    {
        var seen = LoadingSplashScreen.instance is not { isLoadingSplashEnabled: true };
        overlay.SetActive(seen);
        content.SetActive(seen);
    }
}
