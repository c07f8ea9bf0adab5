namespace Quorvane.Client.UI.Sounds;

/// <summary>Peak levels of the effects, so the small ones sit under the big moments.</summary>
internal static class EffectLevels
{
    public const float Tap = 0.32f;
    public const float Cue = 0.45f;
    public const float Moment = 0.6f;
    public const float Loop = 0.3f;
    public const float Voice = 0.55f;
}
