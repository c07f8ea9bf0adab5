using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Client.Rewards;

/// <summary>
/// Carried by every flying coin and gem: flies its icon along a bent path through three points to a counter and
/// destroys it on arrival. It keeps no state; the tweens hold the copy and the callback until the end.
/// </summary>
public sealed class AnimateIcon : Component
{
    /// <summary>
    /// Flies <paramref name="copy"/> to <paramref name="finalPosition"/> after <paramref name="delayTime"/>, shrinking
    /// to <paramref name="scale"/>; on arrival it is switched off, <paramref name="onComplete"/> runs, and it is gone.
    /// </summary>
    public void DoScalePath(Node copy, Vector2 finalPosition, float time, float delayTime, Action? onComplete, float scale)
    {
        var from = copy.Position;
        var bend = AnimationHandler.CurvePoint(from, finalPosition);
        copy.ScaleTo(scale, time).SetDelay(delayTime).SetEase(Ease.OutQuad);
        copy.Number(0, 1, time, t => copy.Position = Spline(from, bend, finalPosition, t)).SetDelay(delayTime).SetEase(Ease.OutQuad).OnComplete(() =>
        {
            copy.SetActive(false);
            onComplete?.Invoke();
            copy.Destroy();
        });
    }

    /// <summary>The same, fading to half and ending at the arrival size.</summary>
    public void DoScalePathFade(Node copy, Vector2 finalPosition, float time, float delayTime, Action? onComplete)
    {
        copy.FadeTo(FlyerArt.Image(copy), 0.5f, time).SetDelay(delayTime).SetEase(Ease.InOutCubic);
        DoScalePath(copy, finalPosition, time, delayTime, onComplete, FlightTuning.ArrivalScale);
    }

    // A Catmull-Rom curve through three points, its ends repeated.
    private static Vector2 Spline(Vector2 a, Vector2 b, Vector2 c, float t)
    {
        var scaled = Math.Clamp(t, 0, 1) * 2;
        return scaled < 1 ? CatmullRom(a, a, b, c, scaled) : CatmullRom(a, b, c, c, scaled - 1);
    }

    private static Vector2 CatmullRom(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t)
    {
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t2 + (3 * p1 - p0 - 3 * p2 + p3) * t3);
    }
}
