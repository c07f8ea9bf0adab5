using Quorvane.Client.Board;
using Quorvane.Client.Core;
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
        var coins = MyGameData.userProfile.coins;
        match.EnterPublicMatch();
        Assert.Equal(2, MyGameData.players.Count);
        Assert.Equal(PlayerType.Bot, MyGameData.players[1].playerType);

        while (MyGameData.currentSocketWinnerResponse.resWinner.winner_id.Length == 0)
        {
            match.Until(() => OnlineMatch.MyTurn || MyGameData.currentSocketWinnerResponse.resWinner.winner_id.Length > 0);
            if (!OnlineMatch.MyTurn) break;
            var confirmed = match.Moves.Count;
            match.TapSafeLine();
            match.Until(() => match.Moves.Count > confirmed);
            match.AssertBoardIsTheServers();
        }
        match.Until(() => match.Game.Views.currentView is ResultScreen);
        match.AssertBoardIsTheServers();
        Assert.Equal(MyGameData.lines.Count, match.Moves.Count);
        Assert.Contains(match.Moves, m => m.lastMove.userId == MyGameData.players[0].userID);
        Assert.Contains(match.Moves, m => m.lastMove.userId == MyGameData.players[1].userID);
        var result = MyGameData.currentSocketWinnerResponse.resWinner;
        var won = result.winner_id == MyGameData.players[0].userID;
        var draw = result.winner_id == MatchTexts.MatchDraw;
        Assert.IsType(won ? typeof(WinnerScreen) : typeof(GameOverScreen), match.Game.Views.currentView);
        Assert.False(MyGameData.isSocketConnected);

        match.Game.Do("tap Home");
        match.Until(() => match.Game.Views.currentView is MainMenuScreen);
        Assert.True(result.spendAmount > 0);
        LiveBackend.Until(match.Game, () => MyGameData.userProfile.coins == coins + (won ? result.spendAmount : draw ? 0 : -result.spendAmount));
    }
}
