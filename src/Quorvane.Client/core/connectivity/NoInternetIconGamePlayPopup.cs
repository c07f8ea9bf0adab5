using System.Collections;
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;

namespace Quorvane.Client.Core;

/// <summary>The small offline sign in a corner of the board, pulsing while the watch finds no network during a match.</summary>
public sealed partial class NoInternetIconGamePlayPopup : Popup
{
    /// <summary>The icon group that pulses.</summary>
    public Node wifiWithGlow = null!;

    /// <summary>The sign.</summary>
    public Picture wifiImage = null!;

    /// <summary>Its glow.</summary>
    public Picture wifiBgGlowImage = null!;

    /// <summary>Kept for the template; no operation reads it.</summary>
    public float scaleSpeed = 0.5f;

    /// <summary>Scale at the end of a pass.</summary>
    public float maxScale = ConnectivityTuning.PulseMax;

    /// <summary>Scale at the start of a pass.</summary>
    public float minScale = ConnectivityTuning.PulseMin;

    /// <summary>The pulse runs.</summary>
    public bool isAnimating;

    /// <summary>Progress to weight.</summary>
    public Curve scaleCurve = Curve.Linear;

    /// <summary>Seconds of one pass.</summary>
    public float animationDuration = ConnectivityTuning.PulseSeconds;

    private Routine? pulse;

    public override void Show()
    {
        base.Show();
        StartAnimation();
    }

    public override void Hide()
    {
        base.Hide();
        StopAnimation();
    }

    /// <summary>Starts the pulse when it is not running.</summary>
    public void StartAnimation()
    {
        if (isAnimating) return;
        isAnimating = true;
        pulse = StartRoutine(Pulse());
    }

    /// <summary>Stops the pulse and sets the sign back to its size; the two scales stay as the last swap left them.</summary>
    public void StopAnimation()
    {
        if (!isAnimating) return;
        isAnimating = false;
        StopRoutine(pulse);
        pulse = null;
        wifiWithGlow.Scale = Vector2.One;
    }

    private IEnumerator Pulse()
    {
        var elapsed = 0f;
        while (true)
        {
            if (elapsed >= animationDuration)
            {
                (minScale, maxScale) = (maxScale, minScale);
                elapsed = 0;
                if (!isAnimating) yield break;
            }
            var weight = Math.Clamp(scaleCurve.Evaluate(elapsed / animationDuration), 0, 1);
            var scale = minScale + (maxScale - minScale) * weight;
            wifiWithGlow.Scale = new Vector2(scale, scale);
            yield return null;
            elapsed += Stage.Time.Delta;
        }
    }
}
