/*
 * Plays whole public matches against the computer through the client's own taps, with a live
 * backend on the other side, and checks the board, the end screen and the coins. Each test starts
 * the backend, wraps a game in OnlineMatch, enters a match and lets PlayToEnd run until a winner
 * is known. Results are then read from the static MyGameData, which the running game keeps
 * filling, so every read has to follow the wait that makes it current.
 */
using Quorvane.Client.Board;
using Quorvane.Client.Core;
using Quorvane.Client.Online;
using Quorvane.Client.Tests.Server;
using Quorvane.Protocol;

namespace Quorvane.Client.Tests.Online;

public sealed class OnlineMatchTests
{
    [Fact]
    public async Task A_whole_public_match_against_the_computer_plays_through_taps_and_pays_the_winner()
    {
        await using var backend = await LiveBackend.StartAsync(OnlineMatch.QuickComputer);
        var match = new OnlineMatch(backend, backend.Game());
        // Read before the match is entered, because the balance check at the end is relative to
        // this starting figure.
        var coins = MyGameData.userProfile.coins;
        match.EnterPublicMatch();
        Assert.Equal(2, MyGameData.players.Count);
        Assert.Equal(PlayerType.Bot, MyGameData.players[1].playerType);

        match.PlayToEnd();
        match.AssertBoardIsTheServers();
        // A finished match has as many recorded moves as the board has lines, so a move lost or
        // recorded twice would show here.
        Assert.Equal(MyGameData.lines.Count, match.Moves.Count);
        Assert.Contains(match.Moves, m => m.lastMove.userId == MyGameData.players[0].userID);
        Assert.Contains(match.Moves, m => m.lastMove.userId == MyGameData.players[1].userID);
        var result = MyGameData.currentSocketWinnerResponse.resWinner;
        var won = result.winner_id == MyGameData.players[0].userID;
        var draw = result.winner_id == MatchTexts.MatchDraw;
        // A draw leaves won false, so it expects the same GameOverScreen as a loss.
        Assert.IsType(won ? typeof(WinnerScreen) : typeof(GameOverScreen), match.Game.Views.currentView);
        Assert.False(MyGameData.isSocketConnected);

        match.Game.Do("tap Home");
        match.Until(() => match.Game.Views.currentView is MainMenuScreen);
        Assert.True(result.spendAmount > 0);
        // Polled, since the balance may settle only after the menu is up. Starting from 1000 coins
        // with a spendAmount of 100, a win expects 1100, a draw 1000 and a loss 900.
        LiveBackend.Until(match.Game, () => MyGameData.userProfile.coins == coins + (won ? result.spendAmount : draw ? 0 : -result.spendAmount));
    }

    [Fact]
    public async Task Two_rematches_in_a_row_count_down_each_time_and_charge_every_match()
    {
        await using var backend = await LiveBackend.StartAsync(OnlineMatch.QuickComputer);
        var match = new OnlineMatch(backend, backend.Game());
        var coins = MyGameData.userProfile.coins;
        match.EnterPublicMatch();
        var expected = coins;
        var rooms = new HashSet<string>();
        // The loop has no condition of its own: the break at round 2 ends it after three matches,
        // with a rematch following rounds 0 and 1.
        for (var round = 0; ; round++)
        {
            rooms.Add(MyGameData.currentRoomId);
            match.PlayToEnd();
            var result = MyGameData.currentSocketWinnerResponse.resWinner;
            Assert.True(result.spendAmount > 0);
            // Each result is added before the break, so the third match counts towards the
            // expected balance too.
            expected += result.winner_id == MyGameData.players[0].userID ? result.spendAmount
                : result.winner_id == MatchTexts.MatchDraw ? 0 : -result.spendAmount;
            if (round == 2) break;

            match.Game.Do("tap Restart");
            match.Until(() => match.Game.Views.currentView is RematchAndPowerSelection_OnlineModeScreen);
            var screen = RematchAndPowerSelection_OnlineModeScreen.Instance!;
            Assert.Equal("Game Starts In 10s", screen.GameTimerTextRef.Text);
            Assert.Equal(MyGameData.players[1].name, screen.opponentDataRef.userNameRef.Text);
            // The first rematch takes a power during the countdown, the second puts it back.
            match.Game.Do(round == 0 ? "tap Skip" : "tap Remove power 1");
            match.Until(() => screen.GameTimerTextRef.Text == "Game Starts In 0s", 12);
            match.Until(() => match.Game.Views.currentView is Quorvane.Client.Board.Gameplay.GameplayScreen && MyGameData.currentTurnPlayerID.Length > 0);
            Assert.True(MyGameData.isRematch);
            Assert.Equal(round == 0 ? [PowerTypes.SkipTurn] : [], OnlineGame.myPowers);
            Assert.Empty(MyGameData.completedLines);
        }
        // The set drops repeated ids, so three entries mean that both rematches got a room of
        // their own.
        Assert.Equal(3, rooms.Count);

        match.Game.Do("tap Home");
        match.Until(() => match.Game.Views.currentView is MainMenuScreen);
        LiveBackend.Until(match.Game, () => MyGameData.userProfile.coins == expected);
    }
}
