/*
 * Draws the turning rays behind a reward and the video mark. Rays wraps a picture from RaySprite,
 * which records one sprite for each whole-number size and keeps it in a shared dictionary.
 * TurnRays is the routine that rotates such a node; it has no end of its own, so its starter must
 * stop it, as RewardsPopup does when it hides.
 */
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.Rewards;

/// <summary>Baked pictures the reward views share: the turning rays behind a reward.</summary>
internal static class RewardArtPieces
{
    /// <summary>
    /// Keyed by the side length cut to a whole number; entries are not removed, so views that ask
    /// for the same size share one sprite.
    /// </summary>
    private static readonly Dictionary<int, Sprite> rays = [];

    /// <summary>Turns <paramref name="rays"/> clockwise without end, <paramref name="speed"/> degrees a second of real time.</summary>
    public static System.Collections.IEnumerator TurnRays(Component owner, Node rays, Func<float> speed)
    {
        while (true)
        {
            // The speed is asked for again each frame, so a change shows at once, and the frame
            // time keeps the rate even: at 24 degrees a second a frame of 0.05 s turns 1.2
            // degrees.
            rays.Rotation -= speed() * owner.Stage.Time.RealDelta;
            yield return null;
        }
    }

    /// <summary>A disc of soft gold rays, to be turned.</summary>
    public static Node Rays(float size) =>
        new Node("rays").Sized(size, size).With(new Picture { Sprite = RaySprite((int)size), BlocksInput = false });

    /// <summary>A little film screen with a play mark: "watch a video".</summary>
    public static Sprite Video { get; } = Sprite.Record(60, 60, static canvas =>
    {
        using var frame = new SKPaint { Color = Palette.Ink, IsAntialias = true };
        canvas.DrawRoundRect(new SKRect(2, 10, 58, 50), 10, 10, frame);
        using var builder = new SKPathBuilder();
        builder.MoveTo(24, 20);
        builder.LineTo(40, 30);
        builder.LineTo(24, 40);
        builder.Close();
        using var path = builder.Detach();
        using var play = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawPath(path, play);
    });

    private static Sprite RaySprite(int size)
    {
        if (rays.TryGetValue(size, out var sprite)) return sprite;
        sprite = Sprite.Record(size, size, canvas =>
        {
            var c = size / 2f;
            using var glow = SKShader.CreateRadialGradient(new SKPoint(c, c), c,
                [Palette.RewardPale.WithAlpha(150), Palette.Reward.WithAlpha(60), Palette.Reward.WithAlpha(0)], [0, 0.45f, 1], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = glow, IsAntialias = true };
            using var builder = new SKPathBuilder();
            const int count = 14;
            for (var i = 0; i < count; i++)
            {
                // Each ray fills half of its share of the circle: 360 / 14 is about 25.7 degrees,
                // so a ray of about 12.9 is followed by an equal gap. The gradient reaches zero
                // alpha at radius c, which hides the straight outer edges.
                var a = MathF.Tau * i / count;
                var b = a + MathF.Tau / count / 2;
                builder.MoveTo(c, c);
                builder.LineTo(c + MathF.Cos(a) * c, c + MathF.Sin(a) * c);
                builder.LineTo(c + MathF.Cos(b) * c, c + MathF.Sin(b) * c);
                builder.Close();
            }
            using var path = builder.Detach();
            canvas.DrawPath(path, paint);
        });
        rays[size] = sprite;
        return sprite;
    }
}
