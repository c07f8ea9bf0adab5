using Quorvane.Client.UI.Art;
using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.Rewards;

/// <summary>The shop's pictures: a soft star glow behind the packs and the packs themselves, from a pile to a chest.</summary>
internal static class ShopArt
{
    public static Sprite Glow(float size) => Sprite.Record(size, size, canvas =>
    {
        var c = size / 2;
        using var shader = SKShader.CreateRadialGradient(new SKPoint(c, c), c, [Palette.Reward.WithAlpha(120), Palette.Reward.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        using var builder = new SKPathBuilder();
        for (var i = 0; i < 16; i++)
        {
            var a = MathF.Tau * i / 16;
            var r = i % 2 == 0 ? c : c * 0.55f;
            var (x, y) = (c + MathF.Cos(a) * r, c + MathF.Sin(a) * r);
            if (i == 0) builder.MoveTo(x, y);
            else builder.LineTo(x, y);
        }
        builder.Close();
        using var path = builder.Detach();
        canvas.DrawPath(path, paint);
    });

    /// <summary>A minus sign to match the kit's plus.</summary>
    public static Sprite Minus { get; } = Sprite.Record(100, 100, static canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawRoundRect(new SKRect(14, 41, 86, 59), 9, 9, paint);
    });

    /// <summary>The coin packs by size: the coin piles, the biggest in a gift.</summary>
    public static Sprite[] CoinPacks() =>
    [
        ResourceManager.Shared.coinStackArray[1],
        ResourceManager.Shared.coinStackArray[2],
        ResourceManager.Shared.coinStackArray[3],
        Sprite.Record(200, 200, static canvas =>
        {
            Icons.Get(Icon.Gift).Draw(canvas, new SKRect(30, 10, 170, 150), null, 2);
            ResourceManager.Shared.coinStackArray[3].Draw(canvas, new SKRect(20, 70, 180, 200), null, 2);
        }),
    ];
}
