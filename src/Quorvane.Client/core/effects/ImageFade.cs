using System.Collections;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;

namespace Quorvane.Client.Core;

/// <summary>An endless pulse of a picture's opacity between 1 and 0.2.</summary>
public sealed class ImageFade : Component
{
    private Routine? cycle;

    /// <summary>The picture that pulses.</summary>
    public Graphic? image { get; set; }

    /// <summary>Seconds of one fade.</summary>
    public float fadeDuration { get; set; } = 1;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (image is null)
        {
            Log.Error("Image component not assigned. Please assign it in the inspector.");
            return;
        }
        cycle = StartRoutine(Pulse(image));
    }

    // A second enable would otherwise run two cycles that fight over the alpha.
    /// <inheritdoc />
    protected override void OnDisable() => StopRoutine(cycle);

    private IEnumerator Pulse(Graphic target)
    {
        while (true)
        {
            yield return FadeTo(target, 1);
            yield return FadeTo(target, 0.2f);
        }
    }

    private IEnumerator FadeTo(Graphic target, float alpha)
    {
        var start = target.Alpha;
        var elapsed = 0f;
        while (elapsed < fadeDuration)
        {
            target.Alpha = start + (alpha - start) * (elapsed / fadeDuration);
            yield return null;
            elapsed += Stage.Time.Delta;
        }
        target.Alpha = alpha;
    }
}
