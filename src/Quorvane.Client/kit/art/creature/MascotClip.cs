namespace Quorvane.Client.UI.Art;

/// <summary>A pose the clip passes through at <paramref name="Time"/> seconds, reached with <paramref name="Ease"/>.</summary>
public readonly record struct PoseKey(float Time, CreaturePose Pose, PoseEase Ease = PoseEase.InOut);

/// <summary>A named animation of the mascot: its length and its keyframes in time order, the first at 0.</summary>
public sealed record MascotClip(string Name, float Length, IReadOnlyList<PoseKey> Keys)
{
    /// <summary>The pose at <paramref name="time"/> seconds, held at the ends outside the clip.</summary>
    public CreaturePose Sample(float time)
    {
        if (time <= Keys[0].Time)
            return Keys[0].Pose;
        for (var i = 1; i < Keys.Count; i++)
        {
            var next = Keys[i];
            if (time < next.Time)
            {
                var previous = Keys[i - 1];
                var t = (time - previous.Time) / (next.Time - previous.Time);
                return CreaturePose.Lerp(previous.Pose, next.Pose, PoseEasing.Apply(next.Ease, t));
            }
        }
        return Keys[^1].Pose;
    }
}
