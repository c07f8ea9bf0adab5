/*
 * Tries uses of a power that the rules must turn down, and checks that a refusal is null and
 * leaves both board and loadout as they were. One small board and one loadout serve every case, so
 * each refusal comes from the request alone. A second test makes close variants of the refused
 * requests and expects them to pass, which shows that the board itself is not what stops them.
 */
using Quorvane.Backend.Matches.Rules;
using Quorvane.Protocol;
using static Quorvane.Backend.Tests.Matches.Rules.PowerFixture;

namespace Quorvane.Backend.Tests.Matches.Rules;

/// <summary>Uses the game would not offer: refused, and nothing changes.</summary>
public class PowerRefusalTests
{
    /// <summary>
    /// Box 00 belongs to a and 01 to b. Box 02 has no owner: its left side is drawn, b blocks its
    /// top, a blocks its right side, and its bottom is free.
    /// </summary>
    private const string Before = """
        +-+=+B+
        |a:b: A
        +-+=+.+
        """;

    /// <summary>Slot i holds power i + 1; slot 9 holds a destroy already used.</summary>
    private const int UsedSlot = 9;

    /// <summary>
    /// The first rows fail on the slot or on a kind that differs from the slot's, such as a steal
    /// asked of slot 0, which holds a destroy. Then come bad box ids and boxes with the wrong
    /// owner, then sides that are drawn, blocked or unknown, and last swaps with a bad slot or
    /// kind.
    /// </summary>
    public static TheoryData<PowerRequest> Refused =>
    [
        new(PowerTypes.DestroyBox, -1, "00"),
        new(PowerTypes.DestroyBox, 10, "00"),
        new(PowerTypes.DestroyBox, UsedSlot, "00"),
        new(PowerTypes.StealBox, 0, "01"),
        new(PowerTypes.none, 0, "00"),
        new((PowerTypes)10, 0, "00"),
        new(PowerTypes.DestroyBox, 0, ""),
        new(PowerTypes.DestroyBox, 0, "02"),
        new(PowerTypes.DestroyBox, 0, "13"),
        new(PowerTypes.DestroyBox, 0, "0"),
        new(PowerTypes.DestroyBox, 0, "-1"),
        new(PowerTypes.StealBox, 2, "00"),
        new(PowerTypes.StealBox, 2, "02"),
        new(PowerTypes.DominoEffect, 7, "01", Direction: MatchTexts.Right),
        new(PowerTypes.DominoEffect, 7, "02", Direction: MatchTexts.Right),
        new(PowerTypes.DominoEffect, 7, "00", Direction: MatchTexts.Left),
        new(PowerTypes.DominoEffect, 7, "00", Direction: "down"),
        new(PowerTypes.SkipTurn, 1, "00", MatchTexts.Top),
        new(PowerTypes.SkipTurn, 1, "02", MatchTexts.Top),
        new(PowerTypes.SkipTurn, 1, "02", "up"),
        new(PowerTypes.SkipTurn, 1, "02", ""),
        new(PowerTypes.BlockLine, 3, "00", MatchTexts.Right),
        new(PowerTypes.BlockLine, 3, "02", MatchTexts.Top),
        new(PowerTypes.BlockLine, 3, "02", MatchTexts.Right),
        new(PowerTypes.SwapPower, 4, OldSlot: 4, NewKind: PowerTypes.StealBox),
        new(PowerTypes.SwapPower, 4, OldSlot: UsedSlot, NewKind: PowerTypes.StealBox),
        new(PowerTypes.SwapPower, 4, OldSlot: 10, NewKind: PowerTypes.StealBox),
        new(PowerTypes.SwapPower, 4, OldSlot: -2, NewKind: PowerTypes.StealBox),
        new(PowerTypes.SwapPower, 4, OldSlot: 1, NewKind: PowerTypes.none),
        new(PowerTypes.SwapPower, 4, OldSlot: 1, NewKind: (PowerTypes)10),
    ];

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_use_the_game_does_not_offer_is_refused_and_changes_nothing(PowerRequest use)
    {
        var board = BoardText.Parse(Before);
        var loadout = Loadout();

        Assert.Null(Use(board, use, loadout));
        Assert.Equal(Before, BoardText.Render(board));
        // Compared with a fresh loadout, because the one passed in could have been changed by the
        // use.
        Assert.Equal(Loadout().Select(p => (p.powerupType, p.isUsed)), loadout.Select(p => (p.powerupType, p.isUsed)));
    }

    /// <summary>
    /// A skip on the right side of 02 passes although a block lies there, as it is a's own; b's
    /// block on the top refuses it. Each use gets a newly parsed board, since an accepted one
    /// changes it.
    /// </summary>
    [Fact]
    public void The_same_board_accepts_the_neighbouring_uses()
    {
        Assert.NotNull(Use(BoardText.Parse(Before), new(PowerTypes.SkipTurn, 1, "02", MatchTexts.Right), Loadout()));
        Assert.NotNull(Use(BoardText.Parse(Before), new(PowerTypes.DestroyBox, 0, "01"), Loadout()));
        Assert.NotNull(Use(BoardText.Parse(Before), new(PowerTypes.StealBox, 2, "01"), Loadout()));
        Assert.NotNull(Use(BoardText.Parse(Before), new(PowerTypes.BlockLine, 3, "02", MatchTexts.Bottom), Loadout()));
    }

    /// <summary>
    /// The order matters: the requests above name slots by number, and power k must sit in slot k -
    /// 1.
    /// </summary>
    private static List<Powerup> Loadout() =>
    [
        .. Enumerable.Range(1, 9).Select(kind => new Powerup { powerupType = (PowerTypes)kind }),
        new() { powerupType = PowerTypes.DestroyBox, isUsed = true },
    ];
}
