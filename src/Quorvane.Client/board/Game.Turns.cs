using System.Collections;
using Quorvane.Client.Core;
using Quorvane.Engine;

namespace Quorvane.Client.Board;

public sealed partial class Game
{
    /// <summary>The turn after a move: the end of the match, or the same or the next player to move.</summary>
    public void NextMove()
    {
        if (MyGameData.boxes is { } grid && MyGameData.boxCompleteCount == grid.Length)
        {
            onGameOver.Raise();
            return;
        }
        if (!MyGameData.lastMoveScore)
        {
            MyGameData.currentPlayer = (MyGameData.currentPlayer + 1) % MyGameData.players.Count;
            MyGameData.isPlayerTurn = MyGameData.currentPlayer == 0;
            MyGameData.currentTurnPlayerID = MyGameData.players[MyGameData.currentPlayer].userID;
        }
        onPlayerTurnUpdate.Raise();
        if (!MyGameData.isPlayerTurn && MyGameData.currentGameMode == GameMode.VsComputer) Bot.instance?.StartMove();
        MyGameData.lastMoveScore = false;
        stalemateChecks.RemoveAll(static r => r.IsDone);
        stalemateChecks.Add(StartRoutine(CheckForStaleMate(BoardTuning.StalemateDelay)));
    }

    /// <summary>Ends the match when every open line is blocked by someone other than the player to move.</summary>
    public IEnumerator CheckForStaleMate(float delay)
    {
        var mover = MyGameData.currentTurnPlayerID;
        foreach (var open in MyGameData.availableLines)
            if (!open.isBlockedLine || open.playerID == mover) yield break;
        yield return Wait.Seconds(delay);
        onPlayerTurnUpdate.Raise();
        onGameOver.Raise();
    }

    /// <summary>Starts the computer's move when it is the computer's turn in a match against it.</summary>
    public void StartBotMove()
    {
        if (!MyGameData.isPlayerTurn && MyGameData.currentGameMode == GameMode.VsComputer) Bot.instance?.StartMove();
    }

    /// <summary>
    /// Stops what would still act on the current board: a computer move that is waiting, the stalemate checks
    /// and the wait for the result. Leaving the match or replacing its board calls it.
    /// </summary>
    public void CancelPending()
    {
        Bot.instance?.CancelMove();
        foreach (var check in stalemateChecks) check.Stop();
        stalemateChecks.Clear();
        Screen?.CancelResult();
    }

    /// <summary>Draws the first player at random and shows the turn.</summary>
    public static void DrawFirstPlayer()
    {
        // A board set up before its players (pass and play names them later) starts with nobody to move.
        var players = MyGameData.players;
        MyGameData.currentPlayer = players.Count > 0 ? GameRandom.Shared.Next(0, players.Count) : 0;
        MyGameData.isPlayerTurn = MyGameData.currentPlayer == 0;
        MyGameData.currentTurnPlayerID = players.Count > 0 ? players[MyGameData.currentPlayer].userID : "";
    }

    /// <summary>The grid of a board prototype id: rows and columns, or null for an unknown id.</summary>
    public static (int Rows, int Cols)? GridOf(string protoId) => protoId switch
    {
        MyGameData.proto_6x3 => (6, 3),
        MyGameData.proto_7x4 => (7, 4),
        MyGameData.proto_8x5 => (8, 5),
        _ => null,
    };
}
