/*
 * Paints a row of falling tiles and the character who starts them, with both timed from
 * CutInTimeline. FallAt gives the moment a tile begins to tip; Motion uses it to place the cheer
 * at the last landing, and Draw uses it for each tile's angle, dust and stars. The tile count and
 * rhythm are read from the timeline, so a change there moves the poses and the tiles together.
 * Tile only paints one tile at a given angle and knows nothing of time.
 */
using Quorvane.Client.UI.Art;
using Quorvane.Protocol;
using SkiaSharp;

namespace Quorvane.Client.Powerups;

/// <summary>
/// Domino: the crowned one pushes the first of a row of tiles on the tall band, and they topple one by one in the
/// rhythm in which the board fills the run, as many as the longest run has boxes.
/// </summary>
public sealed class DominoAct() : CutInAct(PowerTypes.DominoEffect)
{
    private const float Push = 0.3f, Floor = 100, TileWidth = 40, TileHeight = 128, Gap = 82, FallSeconds = 0.22f, Lean = 68;
    private static readonly SKPoint Self = new(-300, -30);
    private static readonly SKColor Ivory = new(0xFF, 0xF8, 0xE6), Rim = new(0xE8, 0x96, 0x0C);

    private static readonly CreaturePose Brace = Rest with { Lean = 8, ArmLeft = 40, ArmRight = 100, LookX = 1, MouthOpen = 0.2f };
    private static readonly CreaturePose Shove = Rest with { Lean = 16, Squash = 0.92f, ArmLeft = 60, ArmRight = 118, LookX = 1, FootLeft = 1, MouthOpen = 0.6f, Antenna = -16 };
    private static readonly CreaturePose Watch = Rest with { Lean = 4, ArmLeft = 50, ArmRight = 70, LookX = 1, LookY = 0.3f, MouthOpen = 0.9f };
    private static readonly CreaturePose Cheer = Rest with { Hop = 34, Squash = 1.1f, ArmLeft = 150, ArmRight = 150, LookX = 0.7f, EyeOpen = 1.2f, MouthOpen = 1.1f };

    private static float FallAt(int tile) => CutInTimeline.DominoEffectAt + tile * CutInTimeline.DominoBoxSeconds;

    protected override IEnumerable<PoseKey> Motion()
    {
        // The moment the last tile lands, since tiles count from 0. The keys below stay in time
        // order only while this is later than 0.85: the one at last - 0.3 must follow the one at
        // Push + 0.25, which is 0.55.
        var last = FallAt(CutInTimeline.LongestDominoRun - 1) + FallSeconds;
        return
        [
            .. Arrive(Brace),
            new(Push, Shove, PoseEase.In),
            new(Push + 0.25f, Watch, PoseEase.Out),
            new(last - 0.3f, Watch with { LookX = 1, Lean = 8, Squash = 1.02f }),
            new(last, Cheer, PoseEase.OutBack),
            new(last + 0.12f, Cheer with { Hop = 0, Squash = 0.92f }, PoseEase.In),
            .. Leave(Rest with { ArmLeft = 120, ArmRight = 120, MouthOpen = 1 }),
        ];
    }

    public override void Draw(SKCanvas canvas, float t)
    {
        Backlight(canvas, Self, t);
        var count = CutInTimeline.LongestDominoRun;
        var first = Self.X + 160;
        canvas.DrawRoundRect(new SKRect(first - 40, Floor, first + (count - 1) * Gap + 60, Floor + 10), 5, 5, CutInInk.Fill(Palette.Ink, 0.5f));
        // Goes from the last tile to the first, so that a tile tipping to the right is painted
        // over the neighbour it leans on.
        for (var tile = count - 1; tile >= 0; tile--)
        {
            var x = first + tile * Gap;
            var fall = CutInInk.Progress(t, FallAt(tile), FallSeconds);
            // Squaring fall makes the tile start slowly and speed up: halfway through its time it
            // has turned only 68 * 0.25 = 17 degrees. The last tile has no neighbour to rest on,
            // so it goes on to 86, almost flat.
            var angle = (tile == count - 1 ? 86 : Lean) * fall * fall;
            Tile(canvas, x, angle, tile);
            var landed = FallAt(tile) + FallSeconds;
            CutInSparks.Burst(canvas, new SKPoint(x + TileHeight * 0.6f, Floor), t, landed, Spark.Dust, Palette.RewardPale, 5, 80 + tile, 70, 12, 0.5f, -90, 140, -30);
            CutInSparks.Burst(canvas, new SKPoint(x + TileWidth, Floor - TileHeight * 0.8f), t, landed - 0.04f, Spark.Star, Palette.Reward, 3, 90 + tile, 90, 12, 0.4f);
        }
        Creature(canvas, Self, PoseAt(t));
    }

    // A tile standing on the floor, turned about its right foot.
    private static void Tile(SKCanvas canvas, float x, float angle, int tile)
    {
        canvas.Save();
        // The canvas turns, not the tile, so the shapes below use upright coordinates. A positive
        // angle is clockwise and tips the tile to the right.
        canvas.RotateDegrees(angle, x + TileWidth, Floor);
        var rect = new SKRect(x, Floor - TileHeight, x + TileWidth, Floor);
        canvas.DrawRoundRect(rect, 10, 10, CutInInk.Fill(Rim));
        canvas.DrawRoundRect(new SKRect(rect.Left + 4, rect.Top + 3, rect.Right - 4, rect.Bottom - 6), 8, 8, CutInInk.Fill(Ivory));
        canvas.DrawRect(rect.Left + 8, rect.MidY - 2, TileWidth - 16, 4, CutInInk.Fill(Rim));
        // Gives 1, 2, 3, 1 and so on along the row. Three is the most that fits: a fourth pip
        // would be centred at Top + 58 and, with its radius of 5, touch the bar that begins at Top
        // + 62.
        var pips = tile % 3 + 1;
        for (var pip = 0; pip < pips; pip++)
        {
            var py = rect.Top + 16 + pip * 14;
            canvas.DrawCircle(rect.MidX, py, 5, CutInInk.Fill(Palette.Ink));
            canvas.DrawCircle(rect.MidX, rect.Bottom - 20 - pip * 14, 5, CutInInk.Fill(Palette.Ink));
        }
        canvas.Restore();
    }
}
