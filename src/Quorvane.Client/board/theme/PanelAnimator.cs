using Quorvane.Engine;

namespace Quorvane.Client.Board.Theme;

/// <summary>The animation states of a player panel: "FadeIn" lights it as the side to move, "FadeOut" dims it.</summary>
public sealed class PanelAnimator : Component
{
    private Tween? fade;

    /// <summary>The glow and the turn badge, faded together.</summary>
    public Engine.Drawing.Group? Lit { get; set; }

    public float Seconds { get; set; } = 0.25f;

    public void SetTrigger(string trigger)
    {
        if (Lit is null) return;
        fade?.Kill();
        var target = trigger == "FadeIn" ? 1f : 0f;
        if (!Lit.Node.ActiveInHierarchy) Lit.Alpha = target;
        else fade = Lit.Node.FadeTo(Lit, target, Seconds).SetEase(Ease.OutQuad);
    }
}
