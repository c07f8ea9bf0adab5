/*
 * Follows private rooms from their creation to a finished match, with a scripted Friend as the
 * second player, and covers entry of a room code by camera. The game and the friend are separate
 * clients of one live backend: Until drives the game, while the friend moves on only when Pump is
 * called, so the waits that need both call Pump inside their condition. CreateRoomAndSeat brings
 * both players to the first turn and PlayMyTurn makes one confirmed move. The camera tests need no
 * backend and put frames into a fake feed instead.
 */
using Quorvane.Client.Board.Gameplay;
using Quorvane.Client.Core;
using Quorvane.Client.Online;
using Quorvane.Client.Platform;
using Quorvane.Client.Tests.Server;

namespace Quorvane.Client.Tests.Online;

public sealed class PrivateRoomTests
{
    [Fact]
    public async Task A_room_made_on_a_grid_is_joined_by_its_code_and_played_to_the_end_against_a_friend()
    {
        await using var backend = await LiveBackend.StartAsync(OnlineMatch.QuickComputer);
        var match = new OnlineMatch(backend, backend.Game());
        match.Game.Do("tap Private Room");
        // The cards must be there before a grid can be tapped.
        match.Until(() => PrivateGameScreenCards() > 0);
        match.Game.Do("tap 7 x 4");
        match.Game.Do("tap Create Room");
        match.Play();
        match.Until(() => match.Game.Views.currentView is Matchmaking_OnlineModeScreen);
        var screen = Matchmaking_OnlineModeScreen.Instance!;
        var code = screen.gameCodeText.Text;
        Assert.NotEqual("", code);
        Assert.True(screen.ShareCodePanel.ActiveSelf);
        Assert.Equal("Waiting For Friend...", screen.opponentDataRef.userNameRef.Text);

        // No computer sits down in a private room, however long it waits: only the friend with the code.
        match.Until(() => MyGameData.players.Count == 1);
        // Moves the backend's clock forward without a real wait; the frames after it let the game
        // take in anything the server might send.
        backend.Clock.Advance(TimeSpan.FromSeconds(20));
        match.Game.Frames(30);
        Assert.Single(MyGameData.players);
        using var friend = await Friend.JoinAsync(backend.Host.Address, code);
        // The condition is run again and again, so pumping here lets the friend take part in
        // starting the match. The view alone is not enough: a turn must also have been given to
        // someone.
        match.Until(() =>
        {
            friend.Pump();
            return match.Game.Views.currentView is GameplayScreen && MyGameData.currentTurnPlayerID.Length > 0;
        });
        // The first number of the grid is the first dimension of boxes, so "7 x 4" gives lengths 7
        // and 4.
        Assert.Equal((7, 4), (MyGameData.boxes!.GetLength(0), MyGameData.boxes.GetLength(1)));
        Assert.Equal(friend.Id, MyGameData.players[1].userID);
        Assert.Equal("100", MyGameData.currentPricePoolCardFees);

        // An empty winner_id means that no result has arrived yet.
        while (MyGameData.currentSocketWinnerResponse.resWinner.winner_id.Length == 0)
        {
            // Waits for whichever comes first, the local turn or the result, since the friend may
            // draw the last line.
            match.Until(() =>
            {
                friend.Pump();
                return OnlineMatch.MyTurn || MyGameData.currentSocketWinnerResponse.resWinner.winner_id.Length > 0;
            });
            // Reached without the turn only when the match is over, so there is nothing left to
            // play.
            if (!OnlineMatch.MyTurn) break;
            PlayMyTurn(match, friend);
        }
        match.Until(() => match.Game.Views.currentView is Quorvane.Client.Board.ResultScreen);
        Assert.Equal(MyGameData.lines.Count, match.Moves.Count);
    }

    [Fact]
    public async Task A_friend_who_drops_is_counted_down_on_the_board_and_loses_when_the_wait_runs_out()
    {
        await using var backend = await LiveBackend.StartAsync(OnlineMatch.QuickComputer);
        var match = new OnlineMatch(backend, backend.Game());
        using var friend = await CreateRoomAndSeat(match);

        friend.Drop();
        var theme = GameplayScreen.instance!.gameTheme!;
        match.Until(() => theme.inactiveOpponentObject!.ActiveSelf);
        // Kept to be compared below: the caption must end in seconds and then change, which shows
        // that the countdown is running.
        var caption = theme.inactiveOpponentTimerMessageText!.Text;
        Assert.EndsWith(" s", caption);
        Assert.True(GameplayScreen.instance.isGamePaused);
        match.Until(() => theme.inactiveOpponentTimerMessageText.Text != caption, 3);

        // Takes a longer limit than the wait above, because the friend's whole absence has to run
        // out before the server names a winner.
        match.Until(() => match.Game.Views.currentView is Quorvane.Client.Board.WinnerScreen, 40);
        Assert.Equal(MyGameData.players[0].userID, MyGameData.currentSocketWinnerResponse.resWinner.winner_id);
    }

    [Fact]
    public async Task After_a_restart_closes_the_room_under_a_match_the_next_room_is_played_from_its_first_turn()
    {
        await using var backend = await LiveBackend.StartAsync(OnlineMatch.QuickComputer);
        var match = new OnlineMatch(backend, backend.Game());
        // The block disposes of the first friend before a second one joins the next room.
        using (var friend = await CreateRoomAndSeat(match))
        {
            // Down on the player's own turn, for long enough that the game tries again and again to come back.
            match.Until(() =>
            {
                friend.Pump();
                return OnlineMatch.MyTurn;
            });
            // The game keeps running inside the callback, so its attempts to reconnect take place
            // during the restart.
            await backend.RestartAsync(() => match.Game.Seconds(10));
            match.Until(() => match.Game.Shows(PopupName.MessagePopup) && OnlineMatch.Message() == "This room is no longer open.");
        }
        match.Game.Do("tap Close");
        // Home is reached as from a match that ended: nothing of the cut-short match waits for the hub's own replies.
        Assert.IsType<MainMenuScreen>(match.Game.Views.currentView);
        Assert.False(MyGameData.isSocketConnected);
        Assert.Empty(MyGameData.players);
        Assert.True(MyGameData.isGameCompleted);
        match.Until(() => match.Game.Views.currentView is MainMenuScreen);

        // The cut-short match left nothing behind: the new room's turns, clock and moves are the server's.
        match.Moves.Clear();
        using var next = await CreateRoomAndSeat(match);
        Assert.Equal(next.Room, MyGameData.currentRoomId);
        // The local player comes first and the friend second, and nobody from the earlier room
        // remains.
        Assert.Equal([MyGameData.userProfile.user_id, next.Id], MyGameData.players.Select(static p => p.userID));
        // Each pass waits for the turn anew and pumps the friend meanwhile, so play has to go on
        // beyond the first move.
        for (var turns = 0; turns < 2; turns++)
        {
            match.Until(() =>
            {
                next.Pump();
                return OnlineMatch.MyTurn;
            });
            PlayMyTurn(match, next);
        }
    }

    // On the local player's turn: a line that gives nothing away, its move confirmed by the server, and the board
    // checked against the server's.
    private static void PlayMyTurn(OnlineMatch match, Friend friend)
    {
        // Taken before the tap: a count read afterwards could already include the confirmation,
        // and the wait would then look for one move too many.
        var confirmed = match.Moves.Count;
        match.TapSafeLine();
        match.Until(() =>
        {
            friend.Pump();
            return match.Moves.Count > confirmed;
        });
        // Compared only after the confirmation, because a tapped line appears on the local board
        // before the server has answered.
        match.AssertBoardIsTheServers();
    }

    // The local player creates a private room and a friend joins it by its code, up to the first turn.
    private static async Task<Friend> CreateRoomAndSeat(OnlineMatch match)
    {
        match.Game.Do("tap Private Room");
        // Create Room is tapped only once the cards have loaded.
        match.Until(() => PrivateGameScreenCards() > 0);
        match.Game.Do("tap Create Room");
        match.Play();
        match.Until(() => match.Game.Views.currentView is Matchmaking_OnlineModeScreen);
        // The code is read from the waiting screen, so that screen must be showing before the
        // friend can join.
        var friend = await Friend.JoinAsync(match.Backend.Host.Address, Matchmaking_OnlineModeScreen.Instance!.gameCodeText.Text);
        match.Until(() =>
        {
            friend.Pump();
            return match.Game.Views.currentView is GameplayScreen && MyGameData.currentTurnPlayerID.Length > 0;
        });
        // The friend is handed over connected, and the caller has to dispose of it.
        return friend;
    }

    [Fact]
    public void A_scanned_code_is_checked_like_a_typed_one_and_closing_the_scanner_stops_the_camera()
    {
        var cameras = new FakeCameras(new CameraDevice("1", "back", false));
        var game = new TestGame(cameras: cameras).AtHub();
        game.Do("tap Private Room");
        game.Do("tap Scan code");
        var screen = game.Views.GetScreen<PrivateGameScreen>(ScreenName.PrivateGameScreen);
        Assert.True(screen.qrScanner.ActiveSelf);
        // Draws a real code as pixels, so the scan goes through the same reading step as a camera
        // picture.
        using (var qr = RoomCodeQr.Draw("ZZZZZZ", 200, SkiaSharp.SKColors.Black, SkiaSharp.SKColors.White))
            cameras.Feed!.Next = new CameraFrame(qr.Bytes, qr.Width, qr.Height);
        game.Until(() => game.Shows(PopupName.MessagePopup));
        // The scanned text lands in the field for typed codes, and the popup then comes from the
        // check on it.
        Assert.Equal("ZZZZZZ", screen.RoomCodeInputField.Text);
        Assert.False(screen.qrScanner.ActiveSelf);
        Assert.True(cameras.Feed!.Disposed);
        game.Do("tap OKAY");

        game.Do("tap Scan code");
        // Held in a local so that the same feed can be checked, and given a frame, after the
        // scanner has closed.
        var feed = cameras.Feed!;
        game.Do("tap Close");
        Assert.True(feed.Disposed);
        // A frame that arrives after closing must be ignored: the field keeps ZZZZZZ from the
        // first scan and never takes YYYYYY.
        using (var qr = RoomCodeQr.Draw("YYYYYY", 200, SkiaSharp.SKColors.Black, SkiaSharp.SKColors.White))
            feed.Next = new CameraFrame(qr.Bytes, qr.Width, qr.Height);
        // Leaves time for a late reading to show itself before the field is checked.
        game.Seconds(0.5f);
        Assert.Equal("ZZZZZZ", screen.RoomCodeInputField.Text);
    }

    [Fact]
    public void Without_a_camera_a_notice_stands_beside_the_code_field()
    {
        var game = new TestGame().AtHub();
        game.Do("tap Private Room");
        game.Do("tap Scan code");
        var screen = game.Views.GetScreen<PrivateGameScreen>(ScreenName.PrivateGameScreen);
        Assert.False(screen.qrScanner.ActiveSelf);
        game.Do("wait " + PrivateGameScreen.NoCamera);
    }

    /// <summary>
    /// Stays at 0 until the cards are built, which is why callers poll it before they tap anything
    /// on the screen.
    /// </summary>
    private static int PrivateGameScreenCards() =>
        ViewController.instance.GetScreen<PrivateGameScreen>(ScreenName.PrivateGameScreen).pricepoolElementButtons.Count;
}
