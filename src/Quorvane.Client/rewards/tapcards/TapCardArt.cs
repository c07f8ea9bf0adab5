using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine.Drawing;
using Quorvane.Protocol;

namespace Quorvane.Client.Rewards;

/// <summary>The tap cards' pieces: the slot machines of the level strip and the faces of the cards.</summary>
internal static class TapCardArt
{
    // Four machines make the strip's page on a phone: 4 × (140 + 17.5) = 630.
    public const float SlotSize = 140, SlotGap = 17.5f;

    /// <summary>Spacers after the last level, so that the strip runs on past it; and how many a container is given by hand.</summary>
    public const int TrailingSpacers = 10, GivenSpacers = 3;

    private static Sprite? lit, bomb;

    /// <summary>The two skins of a slot machine, 0 for an ordinary level and 1 for a safe one.</summary>
    public static Sprite[] SlotBackgrounds { get; } =
    [
        ControlArt.Panel(SlotSize, SlotSize, 32, Palette.Violet.Top, Palette.Violet.Lip, Palette.Violet.Top),
        ControlArt.Panel(SlotSize, SlotSize, 32, Palette.Green.Top, Palette.Green.Lip, Palette.Green.Top),
    ];

    public static Sprite[] SlotBodies { get; } =
    [
        ControlArt.Panel(SlotSize - 24, 70, 22, Palette.Violet.Bottom, Palette.Violet.Lip, Palette.Violet.Bottom),
        ControlArt.Panel(SlotSize - 24, 70, 22, Palette.Green.Bottom, Palette.Green.Lip, Palette.Green.Bottom),
    ];

    public static Sprite[] SmallCards { get; } =
    [
        ControlArt.Panel(24, 30, 6, Palette.Gold.Top, Palette.Gold.Lip, Palette.RewardPale),
        ControlArt.Panel(24, 30, 6, Palette.Gold.Top, Palette.Gold.Lip, Palette.RewardPale),
    ];

    /// <summary>The face of a turned card: a pile for coins and gems, the power's icon, or the bomb.</summary>
    public static Sprite? Face(RewardType kind, int powerupType) => kind switch
    {
        RewardType.Coin => ResourceManager.Shared.GetCoinStackSprite(10),
        RewardType.Gems => ResourceManager.Shared.GetGemsStackSprite(10),
        RewardType.PowerUp => RewardArt.PowerIcon((PowerTypes)powerupType),
        RewardType.Bomb => Bomb,
        _ => null,
    };

    public static Sprite Lit => lit ??= ControlArt.Panel(SlotSize + 24, SlotSize + 24, 40, Palette.Gold.Top.WithAlpha(0), Palette.Gold.Top.WithAlpha(0), Palette.Reward);

    private static Sprite Bomb => bomb ??= Sprite.Record(200, 200, static canvas =>
    {
        using var body = new SkiaSharp.SKPaint { Color = Palette.Ink, IsAntialias = true };
        canvas.DrawCircle(96, 116, 70, body);
        using var shine = new SkiaSharp.SKPaint { Color = SkiaSharp.SKColors.White.WithAlpha(90), IsAntialias = true };
        canvas.DrawCircle(70, 92, 18, shine);
        using var fuse = new SkiaSharp.SKPaint { Color = Palette.RewardDeep, IsAntialias = true, Style = SkiaSharp.SKPaintStyle.Stroke, StrokeWidth = 12, StrokeCap = SkiaSharp.SKStrokeCap.Round };
        canvas.DrawLine(130, 60, 152, 34, fuse);
        using var spark = new SkiaSharp.SKPaint { Color = Palette.Reward, IsAntialias = true };
        canvas.DrawCircle(158, 28, 16, spark);
        using var core = new SkiaSharp.SKPaint { Color = Palette.Warning, IsAntialias = true };
        canvas.DrawCircle(158, 28, 8, core);
    });
}
