/*
 * Fixes the balance and space of the band as compile-time constants; the ratios between parts
 * matter, so Kick at 0.55 against Hat at 0.1 is 5.5 to 1.
 */
namespace Quorvane.Client.UI.Sounds;

/// <summary>Levels and space of the band.</summary>
internal static class MusicMix
{
    public const float Lead = 0.42f;
    public const float Bass = 0.5f;
    public const float Pad = 0.13f;
    public const float Arp = 0.12f;
    public const float Kick = 0.55f;
    public const float Snare = 0.3f;
    public const float Hat = 0.1f;
    public const float LeadPan = 0.15f;
    public const float EchoWet = 0.22f;
    public const float ReverbWet = 0.18f;
    public const float ReverbSize = 0.55f;
    public const float Peak = 0.5f;
    public const double TailSeconds = 3;
}
