using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.UI.Art;

/// <summary>
/// The box creature, drawn live from its look and pose. Paints, paths and shaders are made once and reused,
/// so a frame of animation allocates nothing. Single-threaded, like all drawing.
/// </summary>
public static partial class Creature
{
    // The creature's own frame: the body spans −100..100 across, the feet stand at y = 137.
    private const float Left = -175, Right = 175, Top = -180, Bottom = 150;
    private const float FeetY = 137, BodyCentreY = -5;

    private static readonly SKPaint Fill = new() { IsAntialias = true, Style = SKPaintStyle.Fill };
    private static readonly SKPaint Line = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
    private static readonly Dictionary<Family, SKShader> BodyShaders = [];

    /// <summary>The creature's extent in its own units, for callers that lay it out.</summary>
    public static SKRect Extent { get; } = new(Left, Top, Right, Bottom);

    /// <summary>
    /// Where a creature drawn in <paramref name="rect"/> can reach in any pose: hops, leans and spins carry it past the
    /// rectangle by up to half its size on each side.
    /// </summary>
    public static SKRect Reach(SKRect rect)
    {
        var reach = rect;
        reach.Inflate(rect.Width / 2, rect.Height / 2);
        return reach;
    }

    /// <summary>Draws the creature as large as fits in <paramref name="rect"/>, centred.</summary>
    public static void Draw(SKCanvas canvas, SKRect rect, CreatureLook look, CreaturePose pose)
    {
        var scale = Math.Min(rect.Width / (Right - Left), rect.Height / (Bottom - Top));
        canvas.Save();
        canvas.Translate(rect.MidX, rect.MidY);
        canvas.Scale(scale);
        canvas.Translate(0, -(Top + Bottom) / 2);
        DrawGroundShadow(canvas, pose);
        // The body's image is drawn at the creature's own scale, which no pose changes, so that poses bake nothing.
        bodyScale = DeviceScale(canvas.TotalMatrix);
        Pose(canvas, pose);
        DrawLimbs(canvas, look, pose);
        DrawAntenna(canvas, look, pose);
        DrawBody(canvas, look);
        DrawFace(canvas, look, pose);
        DrawProp(canvas, look, pose);
        canvas.Restore();
    }

    private static void Pose(SKCanvas canvas, in CreaturePose pose)
    {
        var squash = Math.Clamp(pose.Squash, 0.4f, 1.8f);
        var widen = 1 + (1 - squash) * 0.7f;
        canvas.Translate(0, -pose.Hop);
        canvas.RotateDegrees(pose.Lean, 0, FeetY);
        canvas.Translate(0, FeetY);
        canvas.Scale(widen, squash);
        canvas.Translate(0, -FeetY);
        canvas.RotateDegrees(pose.Spin, 0, BodyCentreY);
    }

    private static void DrawGroundShadow(SKCanvas canvas, in CreaturePose pose)
    {
        var lift = Math.Clamp(1 - pose.Hop / 260, 0.35f, 1);
        Fill.Shader = null;
        Fill.Color = Palette.Ink.WithAlpha((byte)(110 * lift));
        canvas.DrawOval(0, FeetY + 4, 96 * lift, 13 * lift, Fill);
    }

    // The body never changes with the pose, so it is drawn once per colour into a sprite, which the pose then moves as
    // one image: its six shapes drawn live under a squash and a lean would each be rasterised anew in every frame.
    private static readonly SKRect BodyRect = new(-102, -98, 102, 100);
    private static readonly Dictionary<Family, Sprite> BodySprites = [];
    private static float bodyScale = 1;

    private static void DrawBody(SKCanvas canvas, in CreatureLook look)
    {
        if (!BodySprites.TryGetValue(look.Body, out var sprite))
        {
            var body = look.Body;
            sprite = Sprite.Record(BodyRect.Width, BodyRect.Height, c =>
            {
                c.Translate(-BodyRect.Left, -BodyRect.Top);
                DrawBodyShapes(c, body);
            });
            BodySprites[look.Body] = sprite;
        }
        sprite.Draw(canvas, BodyRect, null, bodyScale);
    }

    // Device pixels per unit along the more stretched axis of a matrix.
    private static float DeviceScale(SKMatrix m) =>
        MathF.Max(MathF.Sqrt(m.ScaleX * m.ScaleX + m.SkewY * m.SkewY), MathF.Sqrt(m.SkewX * m.SkewX + m.ScaleY * m.ScaleY));

    private static void DrawBodyShapes(SKCanvas canvas, Family body)
    {
        using var fill = new SKPaint { IsAntialias = true };
        fill.Color = body.Lip;
        canvas.DrawRoundRect(new SKRect(-100, -86, 100, 98), 56, 56, fill);
        fill.Shader = BodyShader(body);
        canvas.DrawRoundRect(new SKRect(-100, -96, 100, 86), 56, 56, fill);
        fill.Shader = null;
        fill.Color = SKColors.White.WithAlpha(64);
        canvas.DrawRoundRect(new SKRect(-78, -84, 78, -40), 22, 22, fill);
        fill.Color = SKColors.White.WithAlpha(170);
        canvas.DrawCircle(-66, -64, 7, fill);
        fill.Color = CreatureColors.Blush;
        canvas.DrawOval(-66, 26, 17, 10, fill);
        canvas.DrawOval(66, 26, 17, 10, fill);
    }

    private static SKShader BodyShader(Family body)
    {
        if (!BodyShaders.TryGetValue(body, out var shader))
        {
            shader = SKShader.CreateLinearGradient(new SKPoint(0, -96), new SKPoint(0, 86), [body.Top, body.Bottom], SKShaderTileMode.Clamp);
            BodyShaders[body] = shader;
        }
        return shader;
    }
}
