using Quorvane.Client.UI.Art;
using SkiaSharp;

namespace Quorvane.Client.UI;

/// <summary>The roles a control's colour plays: one bright main action per screen, the rest quieter.</summary>
public enum Tone
{
    /// <summary>Cyan: the player's own, and the main action of the hub.</summary>
    You,

    /// <summary>Pink: the opponent's, and playful secondary actions.</summary>
    Rival,

    /// <summary>Gold: rewards.</summary>
    Reward,

    /// <summary>Green: go, confirm.</summary>
    Go,

    /// <summary>Violet: secondary.</summary>
    Second,
}

/// <summary>The colours of each tone.</summary>
public static class Tones
{
    /// <summary>The gradient, lip and line colours of a tone.</summary>
    public static Family Of(Tone tone) => tone switch
    {
        Tone.You => Palette.Cyan,
        Tone.Rival => Palette.Pink,
        Tone.Reward => Palette.Gold,
        Tone.Go => Palette.Green,
        _ => Palette.Violet,
    };

    /// <summary>The text colour on a control of the tone: dark on the bright ones, white on the deep ones.</summary>
    public static SKColor TextOn(Tone tone) => tone is Tone.You or Tone.Reward or Tone.Go ? Palette.Ink : Palette.Text;
}
