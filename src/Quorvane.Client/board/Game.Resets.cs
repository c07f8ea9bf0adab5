using Quorvane.Client.Core;

namespace Quorvane.Client.Board;

public sealed partial class Game
{
    /// <summary>Replays against the same opponent on the same grid, with a fresh board and a random first player.</summary>
    public void RestartCurrentGame()
    {
        if (GridOf(MyGameData.currentProto_id) is not { } grid)
        {
            // Only a match on a known grid can be replayed; anything else would build an empty board.
            Engine.Log.Error($"A replay needs the board of a known grid, not '{MyGameData.currentProto_id}'.");
            return;
        }
        StopTimer();
        MyGameData.ResetData(false);
        MyGameData.isGameCompleted = false;
        (rows, cols) = grid;
        var screen = Screen ?? throw new InvalidOperationException("A replay needs the gameplay screen.");
        screen.SetCurrentTheme();
        screen.ShowPauseButton(true);
        screen.ShowHomeButton(false);
        screen.ShowTimer(false);
        GenerateBoard(rows, cols);
        screen.SetPlayersData();
        DrawFirstPlayer();
        screen.UpdatePlayerTurn();
        screen.StartBGSound();
        StartBotMove();
    }

    /// <summary>Stops the timer, closes the match connection and resets the whole state of the account's play.</summary>
    public void ResetAll()
    {
        StopTimer();
        CloseConnection();
        MyGameData.FullResetGameData();
    }

    /// <summary>Stops the timer, closes the match connection and resets the match with its players.</summary>
    public void ResetWithPlayers()
    {
        StopTimer();
        CloseConnection();
        MyGameData.ResetData(true);
    }

    /// <summary>Between tournament rounds: the match with its players is reset, the connection kept.</summary>
    public void ResetGameForTournament()
    {
        StopTimer();
        MyGameData.ResetData(true);
    }

    // A local match has no connection, and closing none does nothing.
    private static void CloseConnection() => Online.Sockets.instance?.DisconnectSocket(static () => { });
}
