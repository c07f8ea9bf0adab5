using System.Numerics;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;

namespace Quorvane.Client.Core;

public sealed partial class MainMenuScreen
{
    /// <summary>The more-options panel: its first child stays visible, the others are the options.</summary>
    public Node moreOption = null!;
    public Node moreOptionBg = null!;
    public Node expandIcon = null!;
    public Node scratchTip = null!;

    /// <summary>The three dots of the closed panel; the options take their place when it opens.</summary>
    private Node moreOptionDots = null!;

    public float moreOptionAnimationDuration = HubTuning.MoreOptionSeconds;
    public float expandMoreHeight = HubTuning.MoreOptionExpandedHeight;

    /// <summary>True once a collapse has finished, so that the next tap expands.</summary>
    private bool moreOptionCollapsed;

    private Tween? arrowTween, panelTween, tipTween;

    private static readonly Vector2 Collapsed = new(HubTuning.MoreOptionWidth, HubTuning.MoreOptionCollapsedHeight);

    private Vector2 Expanded => new(HubTuning.MoreOptionWidth, expandMoreHeight);

    /// <summary>Collapses the panel.</summary>
    public void MoreOptionReset()
    {
        TurnPanel(HubTuning.ArrowCollapsed, Collapsed, () =>
        {
            foreach (var option in Options())
            {
                option.SetActive(false);
                if (option.Get<Graphic>() is { } picture) picture.Alpha = 1;
            }
            moreOptionDots.SetActive(true);
            moreOptionCollapsed = true;
        });
    }

    /// <summary>Opens a collapsed panel, or closes an open one.</summary>
    public void ExpandMoreOptions()
    {
        Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "### expandMoreHeight {0}", expandMoreHeight));
        if (moreOptionCollapsed)
        {
            TurnPanel(HubTuning.ArrowExpanded, Expanded, () =>
            {
                foreach (var option in Options()) option.SetActive(true);
                moreOptionDots.SetActive(false);
                moreOptionCollapsed = false;
            });
        }
        else
        {
            foreach (var option in Options()) option.SetActive(false);
            TurnPanel(HubTuning.ArrowCollapsed, Collapsed, () =>
            {
                moreOptionDots.SetActive(true);
                moreOptionCollapsed = true;
            });
        }
        SoundManager.instance?.PlayButtonClick();
    }

    // A tap while the panel moves starts both tweens again, toward the same side.
    private void TurnPanel(float arrow, Vector2 size, Action done)
    {
        arrowTween?.Kill();
        panelTween?.Kill();
        arrowTween = expandIcon.TurnTo(arrow, moreOptionAnimationDuration);
        panelTween = moreOptionBg.SizeTo(size, moreOptionAnimationDuration).OnComplete(done);
    }

    private IEnumerable<Node> Options() => moreOption.Children.Skip(1);

    /// <summary>Shows the scratch-card tip, or hides it when it is up.</summary>
    public void OnClickShowScratchCardTip()
    {
        Log.Info("OnClickShowScratchCardTip");
        if (scratchTip.Scale.X < 1)
        {
            ScaleTip(1);
            SoundManager.instance?.PlayButtonClick();
        }
        else OnClickHideScratchCardTip(true);
    }

    /// <summary>Hides the scratch-card tip.</summary>
    public void OnClickHideScratchCardTip(bool isClickSoundAllowed)
    {
        Log.Info("OnClickHideScratchCardTip");
        if (scratchTip.Scale.X > 0) ScaleTip(0);
        if (isClickSoundAllowed) SoundManager.instance?.PlayButtonClick();
    }

    private void ScaleTip(float scale)
    {
        tipTween?.Kill();
        tipTween = scratchTip.ScaleTo(scale, HubTuning.TipSeconds).SetEase(Ease.OutExpo);
    }
}
