using System.Collections.Concurrent;
using CsCheck;
using Quorvane.Backend.Matches.Rules;
using Quorvane.Protocol;

namespace Quorvane.Backend.Tests.Matches.Rules;

/// <summary>Whole matches of random lines and powers from random loadouts, played to the end.</summary>
public class MatchPropertyTests
{
    /// <summary>A board, both loadouts and the seed of every choice made in the match.</summary>
    private sealed record Setup(int Rows, int Columns, bool Fast, PowerTypes[] KindsA, PowerTypes[] KindsB, int Seed)
    {
        public static Gen<Setup> Gen { get; } = CsCheck.Gen.Select(CsCheck.Gen.Int[1, 6], CsCheck.Gen.Int[1, 6],
            CsCheck.Gen.Bool, Kinds, Kinds, CsCheck.Gen.Int, (rows, columns, fast, a, b, seed) => new Setup(rows, columns, fast, a, b, seed));

        private static Gen<PowerTypes[]> Kinds => CsCheck.Gen.Int[1, 9].Select(kind => (PowerTypes)kind).Array[3];

        public MatchPlay Start(IMatchSide sideA, IMatchSide sideB)
        {
            var random = new Random(Seed);
            var board = new Board(Rows, Columns);
            if (Fast)
                board.PreFill(random, 50);
            return new MatchPlay(board, sideA, sideB, Loadout(KindsA), Loadout(KindsB), random);
        }

        /// <summary>Line draws (the board's, and those a destroy can reopen), power uses and passes between them.</summary>
        public int Bound(Board board) => 2 * (board.LineCount + 5 * (KindsA.Length + KindsB.Length)) + 1;

        private static List<Powerup> Loadout(PowerTypes[] kinds) => [.. kinds.Select(kind => new Powerup { powerupType = kind })];
    }

    // Each property runs on one thread, so that the socket tests running beside it keep their timing.
    [Fact]
    public void Random_matches_keep_the_board_sound_and_every_answer_true_and_always_end()
    {
        var accepted = new ConcurrentDictionary<PowerTypes, int>();
        Setup.Gen.Sample(setup =>
        {
            var play = setup.Start(new GuessingSide(0.4), new GuessingSide(0.4));
            play.Play(setup.Bound(play.Board));

            Assert.True(play.Board.IsFull);
            var scores = play.Board.Scores(BoardText.A, BoardText.B);
            Assert.Equal(setup.Rows * setup.Columns, scores.Sum(score => score.score));
            foreach (var kind in play.Used)
                accepted.AddOrUpdate(kind, 1, (_, count) => count + 1);
        }, iter: 2000, threads: 1);

        Assert.Equal(Enumerable.Range(1, 9).Select(kind => (PowerTypes)kind), accepted.Keys.Order());
    }

    [Fact]
    public void The_computer_player_only_makes_moves_and_power_uses_the_game_accepts()
    {
        var used = new ConcurrentBag<PowerTypes>();
        Setup.Gen.Sample(setup =>
        {
            var play = setup.Start(new ComputerSide(), new ComputerSide());
            play.Play(setup.Bound(play.Board));

            Assert.True(play.Board.IsFull);
            Assert.Equal(0, play.Refused);
            foreach (var kind in play.Used)
                used.Add(kind);
        }, iter: 200, threads: 1);

        Assert.NotEmpty(used);
    }
}
