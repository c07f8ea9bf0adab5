/*
 * Uses CuttableSocket to break the connection, or to lose moves, while a live backend keeps the
 * match going. The game gets a factory, so each connection makes a new socket and the last entry
 * of the static list Made is the one in use. CutAndRejoin breaks it and waits for the match to
 * return, and PlayOneTurn shows that play can go on. Made, LoseMoves and Log.Sink are shared
 * static state, so tests clear the list first and restore the other two in a finally block.
 */
using Quorvane.Client.Board.Gameplay;
using Quorvane.Client.Core;
using Quorvane.Client.Online;
using Quorvane.Client.Tests.Server;
using Quorvane.Engine;

namespace Quorvane.Client.Tests.Online;

/// <summary>A connection cut at several moments of a match, and the match brought back as the server has it.</summary>
public sealed class RejoinTests
{
    [Fact]
    public async Task A_cut_on_either_turn_shows_the_splash_and_the_rejoin_brings_back_the_exact_board()
    {
        await using var backend = await LiveBackend.StartAsync(OnlineMatch.QuickComputer);
        // Sockets from an earlier test would otherwise upset the counts and the lookup of the last
        // one.
        CuttableSocket.Made.Clear();
        // The rejoin's acknowledgement carries the player's own record, device id and all: none of it is logged.
        var device = "rejoin-device-" + Guid.NewGuid().ToString("N");
        // The sink can be called from other threads, so each use of this list takes the lock.
        var lines = new List<string>();
        // Kept so that the finally block can put it back even when the match fails.
        var sink = Log.Sink;
        Log.Sink = line =>
        {
            lock (lines) lines.Add(line);
        };
        try
        {
            CutOnEitherTurn(backend, device);
        }
        finally
        {
            Log.Sink = sink;
        }
        lock (lines)
        {
            // Shows that acknowledgements did reach the log; without this, the next check would
            // also pass on an empty list.
            Assert.Contains(lines, line => line.Contains("Ack received", StringComparison.Ordinal));
            Assert.DoesNotContain(lines, line => line.Contains(device, StringComparison.Ordinal));
        }
    }

    private static void CutOnEitherTurn(LiveBackend backend, string device)
    {
        // The device id is unique to this run, so finding it in a log line can only mean that this
        // player's record was written out.
        var match = new OnlineMatch(backend, backend.Game(sockets: static () => new CuttableSocket(), deviceId: device));
        match.EnterPublicMatch();
        for (var i = 0; i < 3; i++) PlayOneTurn(match);

        // On the player's own turn, with lines of both players on the board.
        match.Until(() => OnlineMatch.MyTurn);
        CutAndRejoin(match);
        Assert.True(MyGameData.isPlayerTurn);
        PlayOneTurn(match);

        // On the computer's turn: its move comes after the rejoin, and play goes on from there.
        match.Until(() => !MyGameData.isPlayerTurn);
        // Counted before the cut, so that Skip leaves only later moves and the computer's move
        // found there cannot be an old one.
        var before = match.Moves.Count;
        CutAndRejoin(match);
        PlayOneTurn(match);
        Assert.Contains(match.Moves.Skip(before), m => m.lastMove.userId == MyGameData.players[1].userID);
    }

    [Fact]
    public async Task A_cut_while_waiting_rejoins_the_room_and_leaving_the_match_closes_the_connection()
    {
        await using var backend = await LiveBackend.StartAsync(OnlineMatch.QuickComputer);
        CuttableSocket.Made.Clear();
        var match = new OnlineMatch(backend, backend.Game(sockets: static () => new CuttableSocket()));
        match.Game.Do("tap Play Online");
        match.Until(() => SelectCard_OnlineModeScreen.Instance!.pricepoolElementButtons.Count > 0);
        match.Game.Do("tap Prize pool 0");
        match.Play();
        match.Until(() => match.Game.Views.currentView is Matchmaking_OnlineModeScreen);
        // Cut while the game is still on the waiting screen, so the rejoin has to lead on into the
        // match.
        CuttableSocket.Made[^1].Cut();
        match.Until(() => match.Game.Splash.isLoadingSplashEnabled);
        // Exactly two sockets: the one that was cut and a single replacement.
        match.Until(() => CuttableSocket.Made.Count == 2 && MyGameData.isSocketConnected);
        match.Until(() => match.Game.Views.currentView is GameplayScreen && MyGameData.currentTurnPlayerID.Length > 0);
        Assert.Equal(2, MyGameData.players.Count);

        // Leaving a running match asks for confirmation, hence the second tap.
        match.Game.Do("tap Home");
        match.Game.Do("tap Yes");
        match.Until(() => match.Game.Views.currentView is MainMenuScreen);
        Assert.False(MyGameData.isSocketConnected);
        Assert.False(match.Game.Splash.isLoadingSplashEnabled);
    }

    [Fact]
    public async Task A_move_the_server_never_confirmed_is_taken_back_when_the_turn_is_missed()
    {
        await using var backend = await LiveBackend.StartAsync(OnlineMatch.QuickComputer);
        CuttableSocket.Made.Clear();
        var match = new OnlineMatch(backend, backend.Game(sockets: static () => new CuttableSocket()));
        match.EnterPublicMatch();
        PlayOneTurn(match);
        match.Until(() => OnlineMatch.MyTurn);
        var me = MyGameData.players[0].userID;
        // From here on moves do not reach the server, while the rest of the connection keeps
        // working, so the server can still report the missed turn.
        CuttableSocket.LoseMoves = true;
        try
        {
            var drawn = MyGameData.completedLines.Count;
            match.TapSafeLine();
            // The tap draws the line at once, before any answer, so it is already the last
            // completed line: with 6 drawn before, there are now 7.
            var lost = MyGameData.completedLines[^1];
            Assert.Equal(drawn + 1, MyGameData.completedLines.Count);
            // Waits for the missed turn of this player in particular, since the response also
            // names whose turn it was.
            match.Until(() => MyGameData.currentSocketTurnMissedResponse.resTurnMissed.user_id == me);
            // The line must be fully free again: not complete, without an owner and open to
            // another tap.
            Assert.False(lost.isLineComplete);
            Assert.Equal("", lost.playerID);
            Assert.True(lost.button.Interactable);
            match.AssertBoardIsTheServers();
        }
        finally
        {
            // Static, so it must be reset even on failure, or the turn below and later tests would
            // lose their moves too.
            CuttableSocket.LoseMoves = false;
        }
        PlayOneTurn(match);
    }

    private static void PlayOneTurn(OnlineMatch match)
    {
        match.Until(() => OnlineMatch.MyTurn);
        // Counted before the tap, so that a quick confirmation is not missed.
        var confirmed = match.Moves.Count;
        match.TapSafeLine();
        match.Until(() => match.Moves.Count > confirmed);
        match.AssertBoardIsTheServers();
    }

    /// <summary>
    /// Expects a match in progress, since it ends by requiring the gameplay screen and a board
    /// equal to the server's.
    /// </summary>
    private static void CutAndRejoin(OnlineMatch match)
    {
        // Compared as a count rather than a fixed number because the helper runs more than once:
        // with 1 socket made it waits for a second, next time for a third.
        var made = CuttableSocket.Made.Count;
        CuttableSocket.Made[^1].Cut();
        // The splash has to be seen first, as it shows that the game noticed the cut; only then
        // does waiting for it to vanish mean a completed rejoin.
        match.Until(() => match.Game.Splash.isLoadingSplashEnabled);
        Assert.False(MyGameData.isSocketConnected);
        match.Until(() => CuttableSocket.Made.Count > made && MyGameData.isSocketConnected && !match.Game.Splash.isLoadingSplashEnabled);
        // The board is compared only once the table state held is one marked as a reconnect.
        match.Until(() => MyGameData.currentSocketTableStateResponse.resTableState.isReconnect);
        Assert.IsType<GameplayScreen>(match.Game.Views.currentView);
        match.AssertBoardIsTheServers();
    }
}
