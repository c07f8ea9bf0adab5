/*
 * Maps the elapsed fraction of a tween's pass to the progress its value is lerped by. Tween calls
 * Evaluate with that fraction when no curve is set, and no state is kept between calls, so a
 * backwards pass simply feeds in falling times. Neither input nor result is clamped, and an
 * undefined enum value falls through to linear.
 */
namespace Quorvane.Engine;

/// <summary>Easing functions that map normalised time to progress.</summary>
public enum Ease
{
    Linear, InSine, OutSine, InOutSine, InQuad, OutQuad, InOutQuad, InCubic, OutCubic, InOutCubic,
    InBack, OutBack, InOutBack, OutElastic, OutBounce, OutExpo, InExpo,
}

/// <summary>Evaluates <see cref="Ease"/> values.</summary>
public static class Easing
{
    /// <summary>
    /// Sets the swing past the ends: InBack dips to about -0.1 and OutBack peaks at about 1.1, so
    /// lerps receive progress outside 0 to 1.
    /// </summary>
    private const float Back = 1.70158f;

    /// <summary>The progress at normalised time <paramref name="t"/> (0 to 1).</summary>
    public static float Evaluate(Ease ease, float t) => ease switch
    {
        Ease.Linear => t,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - (1 - t) * (1 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - MathF.Pow(-2 * t + 2, 2) / 2,
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.InOutCubic => t < 0.5f ? 4 * t * t * t : 1 - MathF.Pow(-2 * t + 2, 3) / 2,
        Ease.InBack => (Back + 1) * t * t * t - Back * t * t,
        Ease.OutBack => 1 + (Back + 1) * MathF.Pow(t - 1, 3) + Back * MathF.Pow(t - 1, 2),
        Ease.InOutBack => InOutBack(t),
        Ease.OutElastic => t is 0 or 1 ? t : MathF.Pow(2, -10 * t) * MathF.Sin((t * 10 - 0.75f) * (2 * MathF.PI / 3)) + 1,
        Ease.OutBounce => OutBounce(t),
        Ease.OutExpo => t >= 1 ? 1 : 1 - MathF.Pow(2, -10 * t),
        Ease.InExpo => t <= 0 ? 0 : MathF.Pow(2, 10 * t - 10),
        _ => t,
    };

    private static float InOutBack(float t)
    {
        const float c = Back * 1.525f;
        // The halves meet at 0.5: the first gives ((c + 1) - c) / 2, the second (-1 + 2) / 2.
        return t < 0.5f
            ? MathF.Pow(2 * t, 2) * ((c + 1) * 2 * t - c) / 2
            : (MathF.Pow(2 * t - 2, 2) * ((c + 1) * (t * 2 - 2) + c) + 2) / 2;
    }

    private static float OutBounce(float t)
    {
        const float n = 7.5625f, d = 2.75f;
        if (t < 1 / d) return n * t * t;
        // The subtraction assigns t before the last factor reads it, so the product is a square:
        // 0.5 becomes -0.0455, giving 0.0156 + 0.75 = 0.766.
        if (t < 2 / d) return n * (t -= 1.5f / d) * t + 0.75f;
        if (t < 2.5f / d) return n * (t -= 2.25f / d) * t + 0.9375f;
        return n * (t -= 2.625f / d) * t + 0.984375f;
    }
}
