/*
 * Ends a match once its winner message is stored in MyGameData. OnWinner, attached to the winner
 * event by Subscribe, stops the clock at once and starts the tournament or the ordinary result
 * routine. GameOver then settles the scores and picks the draw, win or loss screen, filling it
 * before it opens.
 */
using System.Collections;
using Quorvane.Client.Board;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Protocol;

namespace Quorvane.Client.Online;

public sealed partial class OnlineGame
{
    /// <summary>"resWinner": the clock stops, the display ends, and a moment later the result opens.</summary>
    public void OnWinner()
    {
        Game.instance?.StopTimer();
        Gameplay?.gameTheme?.OnGameComplete();
        StartRoutine(MyGameData.isTournamentGame ? TournamentGameOver() : GameOver());
    }

    /// <summary>The result routine: final scores from the server, then the winner or the game-over screen.</summary>
    public IEnumerator GameOver()
    {
        yield return Wait.RealSeconds(1);
        MyGameData.isGameCompleted = true;
        foreach (var box in MyGameData.players.SelectMany(static p => p.boxes))
            if (box.isShieldOn) box.StopBoxAnimations();
        // Read after the wait, so a winner message stored during that second is the one shown.
        var result = MyGameData.currentSocketWinnerResponse.resWinner;
        TakeScores(result.scoreBoard);
        var views = ViewController.instance;
        // A draw puts a marker where the winner's id would be, so it is checked before the search
        // below, which would find no such player and end as a loss.
        if (result.winner_id == MatchTexts.MatchDraw)
        {
            MyGameData.isMatchDraw = true;
            var over = views.GetScreen<GameOverScreen>(ScreenName.GameOverScreen);
            over.SetGameoverReason(OnlineTexts.MatchDraw);
            // Each name keeps its own picture: the game-over screen shows the opponent's card first.
            over.SetData(opponentAvatar, playerAvatar);
            OpenGameOver();
            yield break;
        }
        MyGameData.isMatchDraw = false;
        // Index 0 is the local player's seat, so 0 wins and 1 loses. An id that matches nobody
        // gives -1, which leaves player null and also falls through to the loss screen.
        playerIndex = MyGameData.players.FindIndex(p => p.userID == result.winner_id);
        player = playerIndex >= 0 ? MyGameData.players[playerIndex] : null;
        if (playerIndex == 0)
        {
            views.GetScreen<WinnerScreen>(ScreenName.WinnerScreen).SetData(playerAvatar, opponentAvatar);
            views.ChangeView(ScreenName.WinnerScreen);
            SoundManager.instance?.PlayGameWinSound();
            views.HidePopup(PopupName.MessagePopup);
            yield break;
        }
        var lost = views.GetScreen<GameOverScreen>(ScreenName.GameOverScreen);
        lost.SetGameoverReason(OnlineTexts.BetterLuck);
        lost.SetData(opponentAvatar, playerAvatar);
        OpenGameOver();
    }

    private static void OpenGameOver()
    {
        ViewController.instance.ChangeView(ScreenName.GameOverScreen);
        SoundManager.instance?.PlayGameOverSound();
        ViewController.instance.HidePopup(PopupName.MessagePopup);
    }
}
