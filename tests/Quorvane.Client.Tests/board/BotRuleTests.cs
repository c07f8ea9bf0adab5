using Quorvane.Client.Board;
using Quorvane.Client.Core;
using static Quorvane.Client.Tests.Board.BoardFixture;

namespace Quorvane.Client.Tests.Board;

public class BotRuleTests
{
    // Every box with top and bottom drawn: six rows of three, no safe line anywhere.
    private static readonly string[] Corridors =
        [.. Enumerable.Range(0, 6).SelectMany(static i => Enumerable.Range(0, 3).SelectMany(j => new[] { $"{i}{j}.top", $"{i}{j}.bottom" }))];

    // Rows 0 to 3 are corridors of three; 40 and 50 make a pair with open ends on the border; 41, 42, 51 and 52 a ring.
    private static readonly string[] PairAfterCorridors =
        [.. Corridors.Where(static s => s[0] < '4'),
            "40.right", "50.right", "50.bottom", "51.bottom", "52.bottom", "42.right", "52.right"];

    public static TheoryData<string, string[], bool, BotType, string> Positions => new()
    {
        // A box with three sides is taken by every strength; hard does so at once while it remembers no chains.
        { "takes a box", ["00.top", "00.left", "00.bottom"], false, BotType.Easy, "00.right" },
        { "takes a box", ["00.top", "00.left", "00.bottom"], false, BotType.Medium, "00.right" },
        { "takes a box", ["00.top", "00.left", "00.bottom"], false, BotType.Hard, "00.right" },
        // Two boxes with three sides: the first in board order is taken.
        { "takes the first", ["12.top", "12.right", "12.bottom", "31.top", "31.left", "31.bottom"], false, BotType.Easy, "12.left" },
        { "takes the first", ["12.top", "12.right", "12.bottom", "31.top", "31.left", "31.bottom"], false, BotType.Medium, "12.left" },
        { "takes the first", ["12.top", "12.right", "12.bottom", "31.top", "31.left", "31.bottom"], false, BotType.Hard, "12.left" },
        { "takes the first", ["12.top", "12.right", "12.bottom", "31.top", "31.left", "31.bottom"], true, BotType.Hard, "12.left" },
        // With no safe line left, hard hands over the shortest chain, the first found on a tie, by its inner side.
        { "hands over the first chain", Corridors, false, BotType.Hard, "00.right" },
        // Remembering chains, hard plays the chain move first: it gives a third side to a lone two-sided box.
        { "chain move first", ["11.top", "11.left"], true, BotType.Hard, "11.bottom" },
        // An opened chain of two, the only one starting at a three-sided box: hard declines and draws the far box's outer side.
        { "declines two", ["00.top", "00.left", "00.right", "10.right", "10.bottom"], true, BotType.Hard, "10.left" },
        { "declines two", ["00.top", "00.left", "00.right", "10.right", "10.bottom"], false, BotType.Hard, "00.bottom" },
        { "declines two", ["00.top", "00.left", "00.right", "10.right", "10.bottom"], true, BotType.Medium, "00.bottom" },
        // An opened chain of two beside another chain that starts at a three-sided box: hard takes the box.
        { "takes from two", ["00.top", "00.left", "00.right", "10.right", "10.bottom", "52.top", "52.right", "52.bottom"], true, BotType.Hard, "00.bottom" },
        // The pair late in board order is shorter than every corridor before it, so it is handed over first, by its middle side.
        { "hands over the shortest", PairAfterCorridors, false, BotType.Hard, "40.bottom" },
        // Handing over a chain of two: its outer side when it is the only chain, its middle side when another exists.
        { "hands over two", ["00.left", "00.right", "10.right", "10.bottom"], true, BotType.Hard, "00.top" },
        { "hands over two", ["00.left", "00.right", "10.right", "10.bottom", "50.top", "50.left", "51.top", "51.bottom", "52.top", "52.right"], true, BotType.Hard, "00.bottom" },
    };

    [Theory]
    [MemberData(nameof(Positions))]
    public void Each_strength_draws_the_line_its_rules_name(string position, string[] drawn, bool remembersChains, BotType strength, string expected)
    {
        var game = Still();
        Draw(drawn);
        var bot = NewBot(game);
        if (remembersChains) bot.chains.Add([B("52")]);
        Assert.True(Choice(bot, strength) == L(expected), position);
    }

    [Fact]
    public void Medium_never_gives_a_side_away_while_a_safe_line_exists_and_easy_sometimes_does()
    {
        var game = Still();
        Draw("00.top", "00.left", "02.top", "02.right", "31.left", "31.right");
        var bot = NewBot(game);
        var easyGaveAway = 0;
        for (var seed = 0; seed < 60; seed++)
        {
            GameRandom.Shared = new Random(seed);
            Assert.False(GivesAway(Choice(bot, BotType.Medium)!));
            Assert.False(GivesAway(Choice(bot, BotType.Hard)!));
            if (GivesAway(Choice(bot, BotType.Easy)!)) easyGaveAway++;
        }
        Assert.InRange(easyGaveAway, 1, 59);
    }

    [Fact]
    public void Without_a_safe_line_medium_draws_at_random_while_hard_always_hands_over_the_same_chain()
    {
        var game = Still();
        Draw(Corridors);
        var bot = NewBot(game);
        var medium = new HashSet<int>();
        for (var seed = 0; seed < 30; seed++)
        {
            GameRandom.Shared = new Random(seed);
            medium.Add(Choice(bot, BotType.Medium)!.ID);
            Assert.Same(L("00.right"), Choice(bot, BotType.Hard));
        }
        Assert.True(medium.Count > 3);
        Assert.All(medium, id => Assert.Contains(MyGameData.lines[id - MyGameData.lines[0].ID], MyGameData.availableLines));
    }

    private static bool GivesAway(Line line) =>
        new[] { line.connectingBox1, line.connectingBox2 }.Any(static b => b is { completedLines: 2 });
}
