namespace Quorvane.Client.UI.Art;

/// <summary>How a pose arrives at a keyframe from the one before.</summary>
public enum PoseEase { Linear, In, Out, InOut, OutBack, Hold }

internal static class PoseEasing
{
    public static float Apply(PoseEase ease, float t) => ease switch
    {
        PoseEase.In => t * t,
        PoseEase.Out => 1 - (1 - t) * (1 - t),
        PoseEase.InOut => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        PoseEase.OutBack => 1 + 2.7f * MathF.Pow(t - 1, 3) + 1.7f * MathF.Pow(t - 1, 2),
        PoseEase.Hold => t < 1 ? 0 : 1,
        _ => t,
    };
}
