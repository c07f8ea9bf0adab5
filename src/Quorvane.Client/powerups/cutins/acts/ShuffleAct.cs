using Quorvane.Client.UI.Art;
using Quorvane.Protocol;
using SkiaSharp;

namespace Quorvane.Client.Powerups;

/// <summary>
/// Shuffle: the happy one taps its top hat, the hat flies up turning and lines and stars pour out of it, while the
/// board's own lines, in both players' colours, whirl round it in two rings that turn against each other.
/// </summary>
public sealed class ShuffleAct() : CutInAct(PowerTypes.ShuffleLines)
{
    private const float Tap = 0.55f, Return = 1.45f;
    private static readonly SKPoint Self = new(0, 20);
    private static readonly SKColor HatBlack = new(0x1E, 0x18, 0x3A);

    private static readonly CreaturePose Ready = Rest with { ArmLeft = 40, ArmRight = 150, LookY = -0.8f, MouthOpen = 0.5f };
    private static readonly CreaturePose Tapped = Ready with { Squash = 0.86f, ArmRight = 165, EyeOpen = 0.2f, Antenna = 10 };
    private static readonly CreaturePose Wonder = Rest with { Hop = 16, Squash = 1.08f, ArmLeft = 150, ArmRight = 150, EyeOpen = 1.25f, LookY = -1, MouthOpen = 1.1f };

    protected override IEnumerable<PoseKey> Motion() =>
    [
        .. Arrive(Ready),
        new(Tap - 0.1f, Ready with { Squash = 1.04f }),
        new(Tap, Tapped, PoseEase.In),
        new(Tap + 0.2f, Wonder, PoseEase.OutBack),
        new(Return - 0.2f, Wonder with { Hop = 0, Squash = 1 }),
        new(Return + 0.05f, Rest with { Squash = 0.82f, EyeOpen = 0, MouthOpen = 0.3f }, PoseEase.In),
        .. Leave(Rest with { ArmLeft = 60, ArmRight = 60, MouthOpen = 0.9f }),
    ];

    protected override CreatureLook DrawnLook => Look with { Prop = CreatureProp.None };

    public override void Draw(SKCanvas canvas, float t)
    {
        Backlight(canvas, Self, t);
        var pose = PoseAt(t);
        var worn = t < Tap || t > Return;
        Creature(canvas, Self, pose, DrawnLook, front: worn ? (c, _) => Hat(c, default, 0) : null);
        if (worn) return;
        Whirl(canvas, t);
        var up = CutInInk.Progress(t, Tap, 0.3f);
        var down = CutInInk.Progress(t, Return - 0.3f, 0.3f);
        var lift = 160 * CutInInk.Out(up) * (1 - down * down);
        var top = new SKPoint(Self.X + 60, Self.Y - 115 - lift);
        for (var wave = 0; wave < 4; wave++)
        {
            var start = Tap + 0.12f + wave * 0.16f;
            CutInSparks.Burst(canvas, top, t, start, Spark.Streak, wave % 2 == 0 ? Palette.You : Palette.Opponent, 7, 60 + wave, 300, 16, 0.7f, -90, 150, 500);
            CutInSparks.Burst(canvas, top, t, start + 0.05f, Spark.Star, Palette.Reward, 4, 70 + wave, 260, 16, 0.7f, -90, 120, 300);
        }
        canvas.Save();
        canvas.Translate(top.X, top.Y);
        canvas.RotateDegrees(360 * CutInInk.Out(up) * (1 - down));
        Hat(canvas, new SKPoint(-60, 136), 1.37f);
        canvas.Restore();
    }

    // Two rings of line pieces, one turning each way, the pieces alternating in the players' colours and in
    // direction, so that they cross and trade places as the lines of the board are dealt again.
    private static void Whirl(SKCanvas canvas, float t)
    {
        var grow = CutInInk.Back(CutInInk.Progress(t, Tap, 0.3f)) * (1 - CutInInk.Progress(t, Return - 0.25f, 0.3f));
        if (grow <= 0) return;
        for (var ring = 0; ring < 2; ring++)
        {
            var radius = (ring == 0 ? 270 : 360) * grow;
            var turn = (ring == 0 ? 1 : -1) * (t - Tap) * 320 + ring * 30;
            for (var i = 0; i < Pieces; i++)
            {
                var angle = (turn + i * 360f / Pieces) * MathF.PI / 180;
                var centre = new SKPoint(Self.X + MathF.Cos(angle) * radius, Self.Y + MathF.Sin(angle) * radius * 0.72f);
                var colour = (i + ring) % 2 == 0 ? Palette.You : Palette.Opponent;
                var half = PieceLength / 2 * grow;
                var along = (i + ring) % 2 == 0 ? new SKPoint(half, 0) : new SKPoint(0, half);
                CutInSparks.Streak(canvas, centre - along, centre + along, PieceWidth, colour, 1);
                CutInSparks.Streak(canvas, centre - along, centre + along, PieceWidth * 0.35f, SKColors.White, 0.8f);
            }
        }
    }

    private const int Pieces = 6;
    private const float PieceLength = 110, PieceWidth = 22;

    // The creature's top hat, in its body's frame; away from the head it is drawn about its brim at a scale.
    private static void Hat(SKCanvas canvas, SKPoint offset, float scale)
    {
        canvas.Save();
        canvas.Translate(offset.X, offset.Y);
        if (scale != 0) canvas.Scale(scale);
        canvas.RotateDegrees(12, 44, -96);
        canvas.DrawRoundRect(new SKRect(-6, -106, 94, -92), 7, 7, CutInInk.Fill(HatBlack));
        canvas.DrawRoundRect(new SKRect(10, -176, 78, -100), 8, 8, CutInInk.Fill(HatBlack));
        canvas.DrawRect(10, -122, 68, 14, CutInInk.Fill(Palette.Secondary));
        canvas.DrawRoundRect(new SKRect(18, -170, 28, -126), 5, 5, CutInInk.Fill(SKColors.White, 0.25f));
        canvas.Restore();
    }
}
