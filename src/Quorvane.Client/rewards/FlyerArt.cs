using System.Numerics;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.Rewards;

/// <summary>The pieces that fly: coins, gems and powers, with their glow, trail and landing sparks.</summary>
internal static class FlyerArt
{
    private static Sprite? glow, spark;

    /// <summary>One coin or gem, with a soft glow behind it; it flies itself.</summary>
    public static Node Coin(Currency currency)
    {
        var size = FlightTuning.IconSize;
        var halo = new Node("glow").Sized(size * 1.7f, size * 1.7f).With(new Picture { Sprite = Glow, BlocksInput = false, Color = Tint(currency) });
        var icon = new Node("icon").Sized(size, size)
            .With(new Picture { Sprite = Icons.Get(currency == Currency.Coins ? Icon.Coin : Icon.Gem), BlocksInput = false });
        return new Node(currency == Currency.Coins ? "flying coin" : "flying gem").Sized(size, size).With(halo, icon).With(new AnimateIcon());
    }

    /// <summary>One power: a glow (first child), a trail (second child) that shows once it heads home, and its picture.</summary>
    public static Node Power(Sprite? picture)
    {
        var size = FlightTuning.PowerSize;
        var halo = new Node("glow").Sized(size * 1.8f, size * 1.8f).With(new Picture { Sprite = Glow, BlocksInput = false, Color = Palette.Secondary });
        var trail = new Node("trail").Sized(size * 1.4f, size * 1.4f).With(new Picture { Sprite = Glow, BlocksInput = false, Color = Palette.You }).Inactive();
        var icon = new Node("icon").Sized(size, size).With(new Picture { Sprite = picture ?? Icons.Get(Icon.Powers), BlocksInput = false });
        return new Node("flying power").Sized(size, size).With(halo, trail, icon);
    }

    /// <summary>The picture of a flying piece, the part that fades.</summary>
    public static Picture Image(Node flyer) => flyer.FindNamed("icon")!.Get<Picture>()!;

    /// <summary>The glow behind a flying power.</summary>
    public static Node Halo(Node power) => power.Children[0];

    /// <summary>The trail of a flying power.</summary>
    public static Node Trail(Node power) => power.Children[1];

    /// <summary>A little ring of sparks where an icon lands.</summary>
    public static void Sparks(Node layer, Vector2 at) =>
        Sparks(layer, at, Palette.RewardPale, FlightTuning.Sparks, 34, FlightTuning.SparkReach, FlightTuning.SparkTime, Ease.OutQuad);

    /// <summary>A ring of <paramref name="count"/> sparks of one colour thrown out from <paramref name="at"/>.</summary>
    public static void Sparks(Node layer, Vector2 at, SKColor colour, int count, float size, float reach, float seconds, Ease fade)
    {
        for (var i = 0; i < count; i++)
        {
            var random = Core.GameRandom.Shared;
            var angle = MathF.Tau * i / count + (float)random.NextDouble() * 0.6f;
            var distance = reach * (0.7f + 0.3f * (float)random.NextDouble());
            var node = new Node("spark").Sized(size, size).With(new Picture { Sprite = Spark, BlocksInput = false, Color = colour });
            node.Position = at;
            layer.AddChild(node);
            var picture = node.Get<Picture>()!;
            node.MoveTo(at + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * distance, seconds).SetEase(Ease.OutQuad);
            node.ScaleTo(0.3f, seconds).SetEase(Ease.InQuad);
            node.FadeTo(picture, 0, seconds).SetEase(fade).OnComplete(node.Destroy);
        }
    }

    private static SKColor Tint(Currency currency) => currency == Currency.Coins ? Palette.Reward.WithAlpha(170) : Palette.You.WithAlpha(170);

    // Both are masks, baked in each colour they fly in: a tinted copy of a plain image costs several times its pixels.
    private static Sprite Glow => glow ??= Sprite.RecordMask(100, 100, static canvas =>
    {
        using var shader = SKShader.CreateRadialGradient(new SKPoint(50, 50), 50, [SKColors.White, SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawCircle(50, 50, 50, paint);
    });

    private static Sprite Spark => spark ??= Sprite.RecordMask(40, 40, static canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var path = Polygon.Of((20, 0), (25, 15), (40, 20), (25, 25), (20, 40), (15, 25), (0, 20), (15, 15));
        canvas.DrawPath(path, paint);
    });
}
