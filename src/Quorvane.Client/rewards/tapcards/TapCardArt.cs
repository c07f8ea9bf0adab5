using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Protocol;

namespace Quorvane.Client.Rewards;

/// <summary>The tap cards' pieces: the slot machines of the level strip and the faces of the cards.</summary>
internal static class TapCardArt
{
    public const float SlotSize = 140, SlotGap = 20;

    private static Sprite? safe, risky, lit, bomb;

    /// <summary>A level of the strip: its number on a plate, green when the level is safe.</summary>
    public static Node SlotMachine(int level, bool isSafe)
    {
        var plate = new Node("level " + level).Sized(SlotSize, SlotSize).With(new Picture { Sprite = isSafe ? Safe : Risky, PreserveAspect = false, BlocksInput = false });
        plate.With(
            new Node("highlight").Sized(SlotSize + 24, SlotSize + 24).With(new Picture { Sprite = Lit, PreserveAspect = false, BlocksInput = false }).Inactive(),
            Kit.Text(level.ToString(System.Globalization.CultureInfo.InvariantCulture), 56, Palette.Text, 800, SlotSize - 10));
        return plate;
    }

    /// <summary>Lights the current level, or puts it out.</summary>
    public static void Highlight(Node slot, bool on) => slot.FindNamed("highlight")?.SetActive(on);

    /// <summary>The face of a turned card: a pile for coins and gems, the power's icon, or the bomb.</summary>
    public static Sprite? Face(RewardType kind, int powerupType) => kind switch
    {
        RewardType.Coin => ResourceManager.Shared.GetCoinStackSprite(10),
        RewardType.Gems => ResourceManager.Shared.GetGemsStackSprite(10),
        RewardType.PowerUp => RewardArt.PowerIcon((PowerTypes)powerupType),
        RewardType.Bomb => Bomb,
        _ => null,
    };

    private static Sprite Safe => safe ??= ControlArt.Panel(SlotSize, SlotSize, 32, Palette.Green.Top, Palette.Green.Lip, Palette.Green.Top);

    private static Sprite Risky => risky ??= ControlArt.Panel(SlotSize, SlotSize, 32, Palette.Violet.Top, Palette.Violet.Lip, Palette.Violet.Top);

    private static Sprite Lit => lit ??= ControlArt.Panel(SlotSize + 24, SlotSize + 24, 40, Palette.Gold.Top.WithAlpha(0), Palette.Gold.Top.WithAlpha(0), Palette.Reward);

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
