/*
 * Holds the colours that the drawing code shares, with Mix to blend two of them and Family to
 * carry the four colours of one hue. The families take their line colour from the single role
 * colours, so a change to You also changes Cyan.Line. Tones and IconSources hand out whole
 * families rather than single colours.
 */
using SkiaSharp;

namespace Quorvane.Client.UI.Art;

/// <summary>The colours of the game: a night-indigo ground, one hue per role, and the tones of panels and text.</summary>
public static class Palette
{
    /// <summary>
    /// Three-byte colours get an alpha of 255, so the whole palette is opaque; drawing code adds
    /// translucency with WithAlpha.
    /// </summary>
    public static readonly SKColor GroundTop = new(0x1B, 0x12, 0x52);
    public static readonly SKColor GroundBottom = new(0x0B, 0x08, 0x26);
    public static readonly SKColor PanelTop = new(0x2A, 0x20, 0x70);
    public static readonly SKColor PanelBottom = new(0x1A, 0x14, 0x50);
    public static readonly SKColor PanelOutline = new(0x4B, 0x3F, 0xA8);
    public static readonly SKColor BoardOutline = new(0x2C, 0x24, 0x70);
    public static readonly SKColor Inset = new(0x0E, 0x0A, 0x30);
    public static readonly SKColor Slot = new(0x33, 0x2A, 0x80);
    public static readonly SKColor Frame = new(0x22, 0x1A, 0x5E);
    public static readonly SKColor TabBar = new(0x14, 0x0F, 0x3D);
    /// <summary>
    /// Equal to GroundBottom but held separately, so changing one leaves the other as it is.
    /// </summary>
    public static readonly SKColor Ink = new(0x0B, 0x08, 0x26);
    public static readonly SKColor Text = SKColors.White;
    public static readonly SKColor TextMuted = new(0xB4, 0xAD, 0xE6);
    public static readonly SKColor Dot = SKColors.White;
    public static readonly SKColor DotCore = new(0xCF, 0xC8, 0xFF);
    public static readonly SKColor Warning = new(0xFF, 0x5A, 0x5A);
    public static readonly SKColor Tongue = new(0xFF, 0x7F, 0xA8);

    /// <summary>
    /// These five must stay above the families: static fields initialise in textual order, and a
    /// family placed earlier would copy a still empty colour into its Line.
    /// </summary>
    public static readonly SKColor You = new(0x2E, 0xE6, 0xFF);
    public static readonly SKColor Opponent = new(0xFF, 0x4F, 0xA3);
    public static readonly SKColor Reward = new(0xFF, 0xC8, 0x3D);
    public static readonly SKColor Go = new(0x46, 0xE8, 0x91);
    public static readonly SKColor Secondary = new(0x9B, 0x6B, 0xFF);

    public static readonly SKColor RewardDeep = new(0xE8, 0x96, 0x0C);
    public static readonly SKColor RewardPale = new(0xFF, 0xF3, 0xC2);
    public static readonly SKColor RewardRim = new(0xC9, 0x86, 0x0F);

    public static readonly Family Cyan = new(new(0x6F, 0xF3, 0xFF), new(0x14, 0xB8, 0xF0), new(0x0B, 0x7F, 0xB0), You);
    public static readonly Family Pink = new(new(0xFF, 0x74, 0xB8), new(0xEE, 0x2F, 0x8C), new(0xA8, 0x1C, 0x66), Opponent);
    public static readonly Family Gold = new(new(0xFF, 0xE0, 0x70), new(0xFF, 0xAD, 0x1F), new(0xB9, 0x73, 0x0A), Reward);
    public static readonly Family Green = new(new(0x7D, 0xF7, 0xB4), new(0x25, 0xCF, 0x7B), new(0x17, 0x91, 0x5A), Go);
    public static readonly Family Violet = new(new(0xA9, 0x83, 0xFF), new(0x74, 0x44, 0xF2), new(0x4F, 0x2D, 0xB5), Secondary);

    /// <summary>The colour a fraction <paramref name="t"/> of the way from <paramref name="a"/> to <paramref name="b"/>, each channel rounded.</summary>
    public static SKColor Mix(SKColor a, SKColor b, float t)
    {
        // The bytes widen to int, so y - x may be negative: 200 to 100 at 0.25 gives 175. The
        // clamp matters when t leaves 0 to 1: at 3 the same pair gives -100, which becomes 0
        // instead of wrapping.
        static byte Lerp(byte x, byte y, float t) => (byte)Math.Clamp(MathF.Round(x + (y - x) * t), 0, 255);
        // Alpha is blended like the other channels and does not weight them, so a transparent
        // colour still lends its hue to the mix.
        return new SKColor(Lerp(a.Red, b.Red, t), Lerp(a.Green, b.Green, t), Lerp(a.Blue, b.Blue, t), Lerp(a.Alpha, b.Alpha, t));
    }
}

/// <summary>One hue as the look uses it: a top-to-bottom gradient, the darker lip beneath, and the glow or line colour.</summary>
public readonly record struct Family(SKColor Top, SKColor Bottom, SKColor Lip, SKColor Line);
