/*
 * Turns the final scores into a result screen. OnGameOver starts ShowResult, which waits, ranks
 * MyGameData.players, stores the winners and the draw flag, and goes on to Won or Lost;
 * CancelResult can stop it only during the wait. Won and Lost fill the target screen before Open
 * shows it. The code relies on the order of players: index 0 is the local player, or the first of
 * two on one device.
 */
using System.Collections;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;

namespace Quorvane.Client.Board.Gameplay;

public sealed partial class GameplayScreen
{
    public PlayerData? maxScorePlayer;

    private Routine? resultRoutine;

    /// <summary>The match against the computer is over: the display ends, and after a moment the result opens.</summary>
    public void OnGameOver()
    {
        gameTheme?.OnGameComplete();
        // A second game over restarts the wait, so only one result opens.
        resultRoutine?.Stop();
        resultRoutine = StartRoutine(ShowResult());
    }

    /// <summary>Forgets a result that is still waiting: the match it belongs to was left or replaced.</summary>
    public void CancelResult()
    {
        resultRoutine?.Stop();
        resultRoutine = null;
    }

    private IEnumerator ShowResult()
    {
        gameTheme?.BlockInput(true);
        yield return Wait.RealSeconds(BoardTuning.ResultWaitSeconds);
        resultRoutine = null;
        var players = MyGameData.players;
        MyGameData.winningPlayers.Clear();
        // Null only for an empty list. On a tie the sort keeps list order, so this is the first of
        // the equals, and the loop below collects them all: scores of 4 and 4 give two winners and
        // a draw, 5 and 3 give one winner.
        maxScorePlayer = players.OrderByDescending(static p => p.score).FirstOrDefault();
        if (maxScorePlayer is null) yield break;
        foreach (var player in players)
            if (player.score == maxScorePlayer.score) MyGameData.winningPlayers.Add(player);
        var local = gameTheme?.playerImageComp.Sprite;
        var opponent = gameTheme?.opponentImageComp.Sprite;
        var single = MyGameData.winningPlayers.Count == 1;
        MyGameData.isMatchDraw = !single;
        if (MyGameData.currentGameMode == GameMode.PassAndPlay) PassAndPlayResult(single, local, opponent);
        else if (single && MyGameData.winningPlayers[0] == players[0]) Won(() => FillWinner(local, opponent));
        else Lost(single ? "Computer Won" : "Match Draw", opponent, local);
        ViewController.instance.HidePopup(PopupName.MessagePopup);
    }

    private void PassAndPlayResult(bool single, Sprite? first, Sprite? second)
    {
        if (!single)
        {
            Lost("Match Draw", first, second);
            return;
        }
        var winner = MyGameData.winningPlayers[0];
        // Find returns null if nobody but the winner is in the list, so this needs two players.
        var loser = MyGameData.players.Find(p => p != winner)!;
        // The pictures come in seat order, not by result: if players[1] wins, second is the
        // winner's picture and first the loser's.
        var firstWon = winner == MyGameData.players[0];
        Won(() => FillOfflineWinner(winner, loser, firstWon ? first : second, firstWon ? second : first));
    }

    private static void Won(Action fill)
    {
        fill();
        Open(ScreenName.WinnerScreen);
        SoundManager.instance?.PlayGameWinSound();
    }

    private void Lost(string reason, Sprite? winner, Sprite? loser)
    {
        FillGameOver(reason, winner, loser);
        Open(ScreenName.GameOverScreen);
        SoundManager.instance?.PlayGameOverSound();
    }

    private static void Open(ScreenName screen)
    {
        if (ViewController.instance.HasScreen(screen)) ViewController.instance.ChangeView(screen);
        else Log.Warn($"No {screen} to show the result on.");
    }

    // The result screens fill themselves from these; they are joined to the screen where they are registered.
    partial void FillWinner(Sprite? local, Sprite? opponent);

    partial void FillOfflineWinner(PlayerData winner, PlayerData loser, Sprite? winnerPicture, Sprite? loserPicture);

    partial void FillGameOver(string reason, Sprite? winner, Sprite? loser);
}
