/*
 * Opens screens by name and follows each flow to its end: a login by name, a public wait on the
 * board, and a private room joined by its code. Each test starts its own LiveBackend, wraps the
 * game in an OnlineMatch, and uses Until to advance both clocks to the awaited state. Results are
 * read from the static MyGameData as well as from the views, so a test takes any earlier value it
 * needs before the step that changes it.
 */
using Quorvane.Client.Board;
using Quorvane.Client.Board.Gameplay;
using Quorvane.Client.Core;
using Quorvane.Client.Online;
using Quorvane.Client.Tests.Server;
using Quorvane.Protocol;

namespace Quorvane.Client.Tests.Online;

/// <summary>The older entry screens, which no menu opens, against the real back end.</summary>
public sealed class OlderScreensTests
{
    [Fact]
    public async Task The_name_screen_logs_in_by_name_checks_the_token_and_ends_on_the_card_list()
    {
        await using var backend = await LiveBackend.StartAsync();
        var match = new OnlineMatch(backend, backend.Game());
        var game = match.Game;
        game.Do("open EnterNameScreen");
        var screen = game.Views.GetScreen<EnterNameScreen>(ScreenName.EnterNameScreen);
        game.Do("tap Play");
        Assert.True(screen.emptyFieldWarning.ActiveSelf);
        // A code still at 0 shows that Play with an empty field stored no login reply.
        Assert.Equal(0, MyGameData.currentAPILoginResponse.meta.code);

        var before = MyGameData.currentAuthToken;
        game.Do("tap Name");
        game.Do("type Mika");
        game.Do("tap Play");
        match.Until(() => game.Views.currentView is SelectCard_OnlineModeScreen);
        // Two replies are checked, the login's and then the token check's, because the list must
        // be reached with both accepted.
        Assert.Equal((ReplyCodes.Ok, ReplyCodes.Ok), (MyGameData.currentAPILoginResponse.meta.code, MyGameData.currentAPITokenResponse.meta.code));
        Assert.Equal(MyGameData.currentAPITokenResponse.data.authorization, MyGameData.currentAuthToken);
        Assert.NotEqual(before, MyGameData.currentAuthToken);
        Assert.Equal("Mika", Prefs.GetString(MyGameData.Prefs_previousName));
        Assert.Equal("", screen.nameInput.Text);

        game.Do("open EnterNameScreen");
        // The field was empty a moment ago, so the name shown on reopening has been filled in
        // again.
        Assert.Equal("Mika", screen.nameInput.Text);
    }

    [Fact]
    public async Task The_older_mode_screens_Public_waits_on_the_board_and_reaches_a_match()
    {
        await using var backend = await LiveBackend.StartAsync(OnlineMatch.QuickComputer);
        var match = new OnlineMatch(backend, backend.Game());
        var game = match.Game;
        game.Do("open OlderGameModeScreen");
        game.Do("tap Public");
        // The wait is an alert over the board, so both the gameplay screen and the message must be
        // there at once.
        match.Until(() => game.Views.currentView is GameplayScreen && OnlineMatch.Message() == GameModeScreen.LookingForPlayer);
        Assert.Equal(GameMode_State.Public, MyGameData.currentGameMode_state);
        Assert.False(MyGameData.isTournamentGame);

        match.Until(() => MyGameData.currentTurnPlayerID.Length > 0 && MyGameData.players.Count == 2);
        // Message gives an empty string when no message popup is open, so this checks that the
        // waiting alert has gone.
        Assert.Equal("", OnlineMatch.Message());
        Assert.Equal(PlayerType.Bot, MyGameData.players[1].playerType);
        // The computer may have the first turn, so a completed line counts as a running match just
        // as the local player's turn does.
        match.Until(() => OnlineMatch.MyTurn || MyGameData.completedLines.Count > 0);
    }

    [Fact]
    public async Task An_online_grid_makes_an_older_private_room_whose_code_is_shared_and_joined()
    {
        await using var backend = await LiveBackend.StartAsync();
        // The room's connection comes up once the back key has been answered: its waiting room would take the board's place.
        var socket = new HeldSocket();
        // The factory hands out this one held instance, which lets the test decide when the
        // connection comes up.
        var match = new OnlineMatch(backend, backend.Game(sockets: () => socket));
        var game = match.Game;
        // The grid screen is opened directly, so the mode is set by hand before a grid is tapped.
        MyGameData.currentGameMode = GameMode.Online;
        game.Do("open GridSelectionScreen");
        game.Do("tap 6 x 3");
        match.Until(() => game.Views.currentView is GameplayScreen && game.Shows(PopupName.ShareCodePopup));
        var popup = game.Views.GetPopup<ShareCodePopup>(PopupName.ShareCodePopup);
        Assert.Equal(MyGameData.currentPrivateCode, popup.gameCodeText.Text);
        // The comparison above would also pass with two empty codes, so the code must have content
        // too.
        Assert.NotEqual("", popup.gameCodeText.Text);
        // The back key asks as the close button does; declining keeps the room.
        game.Do("key Escape");
        Assert.Equal(ShareCodePopup.CancelQuestion, game.Views.GetPopup<ConfirmationPopup>(PopupName.ConfirmationPopup).confirmText.Text);
        game.Do("tap No");
        // The popup history brings the code back as the question goes, within the frames of its closing.
        match.Until(() => game.Shows(PopupName.ShareCodePopup), 2);
        socket.Release();

        using var friend = await Friend.JoinAsync(backend.Host.Address, popup.gameCodeText.Text);
        match.Until(() =>
        {
            // Pumping inside the condition gives the friend a turn on each pass of the loop,
            // between the game's frames.
            friend.Pump();
            return MyGameData.currentTurnPlayerID.Length > 0 && !game.Shows(PopupName.ShareCodePopup);
        });
        Assert.Equal(2, MyGameData.players.Count);
    }
}
