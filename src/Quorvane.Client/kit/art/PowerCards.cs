using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.UI.Art;

/// <summary>
/// The pictures of a power's card in its colour family: the card, the glow behind the icon, the rim, the count's
/// box, and the character's stage in the information popup. Each is recorded once per family.
/// </summary>
public static class PowerCards
{
    public const float CardWidth = 300, CardHeight = 420, CardRadius = 40;
    public const float NameBoxWidth = 130, NameBoxHeight = 56;
    public const float CharacterSize = 420;

    private static readonly Dictionary<(Family, string), Sprite> Made = [];

    /// <summary>The card: the panel's night colours, warmed at the top by the family's hue.</summary>
    public static Sprite Card(Family family) => Once(family, "card", () => Sprite.Record(CardWidth, CardHeight, canvas =>
    {
        var rect = new SKRect(2, 2, CardWidth - 2, CardHeight - 2);
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, CardHeight),
            [Palette.Mix(Palette.PanelTop, family.Bottom, 0.22f), Palette.PanelBottom, Palette.PanelBottom], [0, 0.55f, 1], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(rect, CardRadius, CardRadius, paint);
    }));

    /// <summary>The soft glow of the family's hue that the icon stands on.</summary>
    public static Sprite IconGlow(Family family) => Once(family, "glow", () => Sprite.Record(240, 240, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(120, 120), 120,
            [family.Line.WithAlpha(110), family.Line.WithAlpha(30), family.Line.WithAlpha(0)], [0, 0.55f, 1], SKShaderTileMode.Clamp);
        canvas.DrawCircle(120, 120, 120, paint);
    }));

    /// <summary>The card's rim: a fine outline of the family's hue over the panel outline.</summary>
    public static Sprite Frame(Family family) => Once(family, "frame", () => Sprite.Record(CardWidth, CardHeight, canvas =>
    {
        var rect = new SKRect(3, 3, CardWidth - 3, CardHeight - 3);
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4 };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, CardHeight),
            [family.Line.WithAlpha(200), Palette.PanelOutline, Palette.PanelOutline], [0, 0.5f, 1], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(rect, CardRadius - 2, CardRadius - 2, paint);
    }));

    /// <summary>The dark pill that holds a card's count.</summary>
    public static Sprite NameBox(Family family) => Once(family, "name", () => Sprite.Record(NameBoxWidth, NameBoxHeight, canvas =>
    {
        var rect = new SKRect(1, 1, NameBoxWidth - 1, NameBoxHeight - 1);
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Inset };
        canvas.DrawRoundRect(rect, NameBoxHeight / 2, NameBoxHeight / 2, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 2.5f;
        paint.Color = family.Line.WithAlpha(120);
        canvas.DrawRoundRect(rect, NameBoxHeight / 2 - 1, NameBoxHeight / 2 - 1, paint);
    }));

    /// <summary>The coming-soon card: a locked face on the plain panel, dimmed.</summary>
    public static Sprite ComingSoon { get; } = Sprite.Record(CardWidth, CardHeight, canvas =>
    {
        var rect = new SKRect(3, 3, CardWidth - 3, CardHeight - 3);
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = Palette.PanelOutline };
        paint.PathEffect = SKPathEffect.CreateDash([18, 14], 0);
        canvas.DrawRoundRect(rect, CardRadius - 2, CardRadius - 2, paint);
    });

    /// <summary>The rays that turn behind a character: soft wedges of light.</summary>
    public static Sprite Rays { get; } = Sprite.Record(900, 900, canvas =>
    {
        const float c = 450;
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(c, c), c,
            [SKColors.White.WithAlpha(70), SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var builder = new SKPathBuilder();
        const int count = 14;
        for (var i = 0; i < count; i++)
        {
            var a = i * MathF.Tau / count;
            var b = a + MathF.Tau / count * 0.45f;
            builder.MoveTo(c, c);
            builder.LineTo(c + c * MathF.Cos(a), c + c * MathF.Sin(a));
            builder.LineTo(c + c * MathF.Cos(b), c + c * MathF.Sin(b));
            builder.Close();
        }
        using var path = builder.Detach();
        canvas.DrawPath(path, paint);
    });

    /// <summary>A creature of the cast holding a power's tile icon up beside it.</summary>
    public static Sprite Character(CreatureLook look, Icon icon) => Sprite.Record(CharacterSize, CharacterSize, canvas =>
    {
        var pose = CreaturePose.Rest with { ArmRight = 120, Lean = -4, MouthOpen = 0.8f, LookX = 0.4f, LookY = -0.3f };
        Creature.Draw(canvas, new SKRect(10, 70, CharacterSize - 90, CharacterSize - 10), look, pose);
        var tile = Icons.Get(icon);
        tile.Draw(canvas, new SKRect(CharacterSize - 170, 30, CharacterSize - 30, 30 + 140 * PowerTile.Height / PowerTile.Width), null, 2);
    });

    private static Sprite Once(Family family, string part, Func<Sprite> make)
    {
        if (!Made.TryGetValue((family, part), out var sprite))
        {
            sprite = make();
            Made[(family, part)] = sprite;
        }
        return sprite;
    }
}
