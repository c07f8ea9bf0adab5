using Quorvane.Protocol;

namespace Quorvane.Backend.Tests.Matches;

/// <summary>Whole matches between two people, over real sockets, on the back end's manual clock.</summary>
public sealed class MatchPlayTests : IAsyncLifetime
{
    private readonly TestBackend backend = new();
    private MatchTable table = null!;

    public async Task InitializeAsync()
    {
        await backend.InitializeAsync();
        table = new MatchTable(backend);
    }

    public async Task DisposeAsync()
    {
        table.Dispose();
        await backend.DisposeAsync();
    }

    private async Task<int> Coins(Seated player) => (await backend.Profile(player.Token)).data.userDetails.coins;

    [Fact]
    public async Task A_whole_match_is_played_out_and_the_prize_is_paid_before_the_result()
    {
        var (first, second, turn) = await table.Start(firstPowers: [PowerTypes.BoxShield, PowerTypes.StealBox]);
        Assert.Equal((400, 400), (await Coins(first), await Coins(second)));
        var byId = new Dictionary<string, Seated> { [first.Id] = first, [second.Id] = second };

        SRES_ResWinnerData? result = null;
        var moves = 0;
        while (result is null)
        {
            var mover = byId[turn.user_id];
            var waiter = mover == first ? second : first;
            Assert.Equal(15000, turn.ttl);
            if (moves == 0)
            {
                // Out of turn, off the board, or not a side: no message for anyone.
                await waiter.Client.Move("00", "top");
                await mover.Client.Move("99", "top");
                await mover.Client.Move("00", "middle");
                await mover.Client.Quiet();
            }
            var (box, side) = table.AnyLine(mover.Id);
            await mover.Client.Move(box, side);
            moves++;
            foreach (var player in new[] { mover, waiter })
            {
                var valid = (await player.Client.Next<SRES_ResValidMove>()).resValidMove;
                Assert.Equal((box, side, mover.Id), (valid.lastMove.boxId, valid.lastMove.move, valid.lastMove.userId));
                Assert.Equal(new[] { first.Id, second.Id }.Order(), valid.scoreBoard.Select(s => s.player_id).Order());
            }
            table.Follow(new SRES_MoveData { boxId = box, move = side, userId = mover.Id });
            if (table.Board.IsFull)
            {
                var results = new[] { await first.Client.Next<SRES_ResWinner>(), await second.Client.Next<SRES_ResWinner>() };
                result = results[0].resWinner;
                Assert.Equal(result.winner_id, results[1].resWinner.winner_id);
                break;
            }
            var next = (await mover.Client.Next<SRES_ResTurnTimer>()).resTurnTimer;
            Assert.Equal(next.user_id, (await waiter.Client.Next<SRES_ResTurnTimer>()).resTurnTimer.user_id);
            turn = next;
        }

        Assert.Equal(table.Board.LineCount, moves);
        Assert.Equal(100, result.spendAmount);
        var scores = result.scoreBoard.ToDictionary(s => s.player_id, s => s.score);
        Assert.Equal(table.Board.ScoreOf(first.Id), scores[first.Id]);
        Assert.Equal(table.Board.ScoreOf(second.Id), scores[second.Id]);
        var expected = scores[first.Id] == scores[second.Id] ? (500, 500)
            : scores[first.Id] > scores[second.Id] ? (600, 400) : (400, 600);
        Assert.Equal(expected, (await Coins(first), await Coins(second)));
        Assert.Equal(expected.Item1 == 500 ? MatchTexts.MatchDraw : expected.Item1 == 600 ? first.Id : second.Id,
            result.winner_id);
    }
}
