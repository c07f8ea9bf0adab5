using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.Core;

/// <summary>
/// The blocking loader, shown and hidden only through the manager. Under the loading splash, which shows progress of
/// its own, it keeps blocking but draws nothing, so that the start-up shows one loading bar and not two.
/// </summary>
public sealed class LoadingPopup : Popup, IUpdatable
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

    protected override Node Build()
    {
        var spinner = new Node("spinner").Sized(180, 180).With(Painter.Passive(DrawSpinner));
        spinner.Add(new Rotate { targetRotation = -360, duration = 1.1f, cycleType = AnimationCycleType.Continuous, curve = Curve.Linear });
        return new Node("content").Stretch().With(
            spinner,
            Kit.Text("Loading…", 40, Palette.TextMuted, 700).At(0, -150));
    }

    private static readonly SKPaint Arc = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 16, StrokeCap = SKStrokeCap.Round };

    private static void DrawSpinner(SKCanvas canvas, SKRect rect, DrawContext context)
    {
        var ring = rect;
        ring.Inflate(-12, -12);
        Arc.Color = context.Fade(Palette.Slot);
        canvas.DrawOval(ring, Arc);
        Arc.Color = context.Fade(Palette.You);
        canvas.DrawArc(ring, -90, 110, false, Arc);
        Arc.Color = context.Fade(Palette.Opponent);
        canvas.DrawArc(ring, 90, 110, false, Arc);
    }
}
