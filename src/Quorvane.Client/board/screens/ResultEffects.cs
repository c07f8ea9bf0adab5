using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.Board;

/// <summary>Turns its node steadily, in degrees per second of game time.</summary>
public sealed class Spin(float degreesPerSecond) : Component, IUpdatable
{
    void IUpdatable.Update() => Node.Rotation += degreesPerSecond * Stage.Time.Delta;
}

/// <summary>
/// Confetti falling through the node's rectangle: pieces in the role colours that tumble, sway and come
/// back in at the top. <see cref="Burst"/> starts them all from above again.
/// </summary>
public sealed class Confetti(int count, int seed) : Graphic, IUpdatable
{
    private static readonly SKColor[] Colours = [Palette.Reward, Palette.Secondary, Palette.Go, Palette.Opponent, Palette.You];

    private readonly Piece[] pieces = new Piece[count];
    private readonly Random random = new(seed);
    private float time;

    private struct Piece
    {
        public float X, Y, Speed, Turn, Angle, Sway, Phase;
        public SKColor Colour;
    }

    /// <summary>Scatters every piece above the top edge, to fall in over the next seconds.</summary>
    public void Burst()
    {
        for (var i = 0; i < pieces.Length; i++) pieces[i] = NewPiece(-random.NextSingle() * 1.2f);
    }

    protected override void OnCreate()
    {
        BlocksInput = false;
        for (var i = 0; i < pieces.Length; i++) pieces[i] = NewPiece(random.NextSingle());
        Changed();
    }

    void IUpdatable.Update()
    {
        var delta = Stage.Time.Delta;
        time += delta;
        Changed();
        for (var i = 0; i < pieces.Length; i++)
        {
            ref var piece = ref pieces[i];
            piece.Y += piece.Speed * delta;
            piece.Angle += piece.Turn * delta;
            if (piece.Y > 1.05f) piece = NewPiece(-0.05f);
        }
    }

    public override void Draw(SKCanvas canvas, SKRect rect, DrawContext context)
    {
        var paint = context.Paint;
        paint.Style = SKPaintStyle.Fill;
        foreach (var piece in pieces)
        {
            if (piece.Y < -0.05f) continue;
            paint.Color = context.Fade(piece.Colour);
            var x = rect.Left + rect.Width * piece.X + MathF.Sin(time * 1.7f + piece.Phase) * piece.Sway;
            var y = rect.Top + rect.Height * piece.Y;
            canvas.Save();
            canvas.Translate(x, y);
            canvas.RotateDegrees(piece.Angle);
            canvas.Scale(1, MathF.Abs(MathF.Cos(time * 3 + piece.Phase)) * 0.7f + 0.3f);
            canvas.DrawRoundRect(-9, -15, 18, 30, 5, 5, paint);
            canvas.Restore();
        }
    }

    private Piece NewPiece(float y) => new()
    {
        X = random.NextSingle(),
        Y = y,
        Speed = 0.09f + random.NextSingle() * 0.08f,
        Turn = (random.NextSingle() - 0.5f) * 360,
        Angle = random.NextSingle() * 360,
        Sway = 10 + random.NextSingle() * 24,
        Phase = random.NextSingle() * 6.28f,
        Colour = Colours[random.Next(Colours.Length)],
    };
}
