/*
 * Plays four-player knockouts against a live back end, with the game steered by taps through
 * OnlineMatch and TournamentFriend objects acting as the other devices. Enter takes the game from
 * the hub into a new tournament, then lets the friends join one by one, each with its forfeit
 * count. After that the tests advance inside match.Until, whose condition usually calls Pump
 * first, so that the friends answer their queued messages before the game's state is looked at.
 * Progress is read from the static MyGameData and the message on screen. PlayRoundUntilWon carries
 * the game through rounds it should win; the other tests lose, leave or stop earlier.
 */
using Quorvane.Client.Board.Gameplay;
using Quorvane.Client.Core;
using Quorvane.Client.Online;
using Quorvane.Client.Tests.Server;

namespace Quorvane.Client.Tests.Online;

/// <summary>Knockouts of four from the card list's Tournament button: the game and three scripted players.</summary>
public sealed class TournamentPlayTests
{
    [Fact]
    public async Task A_tournament_won_round_by_round_waits_on_the_code_screen_and_ends_with_the_champion()
    {
        await using var backend = await LiveBackend.StartAsync(OnlineMatch.QuickComputer);
        var match = new OnlineMatch(backend, backend.Game());
        // The first friend draws on three turns and leaves on its fourth. The other two leave on
        // their first turn, so whichever is asked first sends the other to the final.
        var friends = await Enter(match, [3, 0, 0]);
        try
        {
            PlayRoundUntilWon(match, friends);
            var between = OnlineMatch.Message();
            // Only the start is compared, up to the player's own score, because the boxes taken
            // vary from run to run.
            Assert.StartsWith("You Win!!\nThe opponent left the match\n\n" + MyGameData.userProfile.user_name + " - ", between);
            Assert.IsType<EnterTournamentCodeScreen>(match.Game.Views.currentView);
            Assert.True(MyGameData.isTournamentGame);

            // Either of the other two may be the finalist, so all get the new count. A friend's
            // count of turns starts again at zero with each new room.
            foreach (var friend in friends) friend.ForfeitAfter = 3;
            match.Until(() => Pump(friends) && OnlineMatch.Message().Contains("V/S", StringComparison.Ordinal));
            Assert.StartsWith(MyGameData.userProfile.user_name + "\nV/S\n", OnlineMatch.Message());
            PlayRoundUntilWon(match, friends);
            match.Until(() => Pump(friends) && OnlineMatch.Message().Contains("won the tournament", StringComparison.Ordinal));
            Assert.False(MyGameData.isTournamentGame);
            match.Game.Do("tap Close");
            match.Until(() => match.Game.Views.currentView is SelectCard_OnlineModeScreen);
            Assert.False(MyGameData.isSocketConnected);
        }
        finally
        {
            // Runs even when an assertion throws, and closes the friends' sockets before the back
            // end, which is disposed only as the method ends.
            foreach (var friend in friends) friend.Dispose();
        }
    }

    [Fact]
    public async Task A_round_lost_shows_the_scores_on_the_card_list_and_does_not_say_that_the_player_left()
    {
        await using var backend = await LiveBackend.StartAsync(OnlineMatch.QuickComputer);
        var match = new OnlineMatch(backend, backend.Game());
        // With null the first friend never forfeits, so the round can only be lost by the game;
        // the other two settle theirs at once.
        var friends = await Enter(match, [null, 0, 0]);
        try
        {
            match.Until(() => Pump(friends) && match.Game.Views.currentView is GameplayScreen && MyGameData.players.Count == 2);
            var opponent = MyGameData.players[1].name;
            // The round's names come from the room's participants, told apart by device.
            Assert.Equal((MyGameData.userProfile.user_name, opponent), (OnlineGame.instance!.playerName, OnlineGame.instance.opponentName));
            // The game never moves: three missed turns lose the round.
            match.Until(() => Pump(friends) && match.Game.Views.currentView is SelectCard_OnlineModeScreen, 150);
            match.Until(() => Pump(friends) && OnlineMatch.Message().StartsWith("You Lost!!", StringComparison.Ordinal), 2);
            // The opponent's score depends on the lines it drew, so any number will do, while the
            // player, who drew none, must have 0. The winner's line comes first.
            Assert.Matches(@"^You Lost!!\n\n" + opponent + @" - \d+\n" + MyGameData.userProfile.user_name + @" - 0$", OnlineMatch.Message());
            match.Until(() => Pump(friends), 3);
            Assert.DoesNotContain(OnlineTexts.LeftTournament, OnlineMatch.Message());
            Assert.False(MyGameData.isTournamentGame);
            match.Game.Do("tap Back Home");
            Assert.IsType<SelectCard_OnlineModeScreen>(match.Game.Views.currentView);
        }
        finally
        {
            foreach (var friend in friends) friend.Dispose();
        }
    }

    [Fact]
    public async Task A_game_logged_in_before_the_back_end_restarted_still_finds_itself_in_the_round()
    {
        await using var backend = await LiveBackend.StartAsync(OnlineMatch.QuickComputer);
        var match = new OnlineMatch(backend, backend.Game());
        // The game carries on with the tokens of its log-in, which the restarted back end still honours.
        await backend.RestartAsync();
        // Entering comes after the restart, so the log-in tokens from before it are what the new
        // back end is shown when the tournament is created and joined.
        var friends = await Enter(match, [null, 0, 0]);
        try
        {
            match.Until(() => Pump(friends) && OnlineMatch.Message().Contains("V/S", StringComparison.Ordinal));
            var me = MyGameData.userProfile;
            // Single throws unless exactly one participant has another id. Were the player not
            // recognised in a room of two, both would differ and the test would fail here.
            var opponent = MyGameData.currentSocketRoomIDResponse.resRoomId.aParticipant.Single(p => p.user_id != me.user_id);
            Assert.Equal(me.user_name + "\nV/S\n" + opponent.user_name + "\nMatch Starting Soon...", OnlineMatch.Message());
        }
        finally
        {
            foreach (var friend in friends) friend.Dispose();
        }
    }

    [Fact]
    public async Task Leaving_asks_first_and_a_confirmed_leave_ends_on_the_card_list_saying_so()
    {
        await using var backend = await LiveBackend.StartAsync();
        var match = new OnlineMatch(backend, backend.Game());
        // No friends join, so the tournament stays at one of four players and no round can start
        // during the test.
        await Enter(match, []);
        match.Game.Do("tap Leave");
        match.Game.Do("tap No");
        // A declined leave must change nothing: the tournament and the connection both stay.
        Assert.True(MyGameData.isTournamentGame);
        Assert.True(MyGameData.isSocketConnected);

        // The count can only rise to 2/4 on the game's screen if its connection still works after
        // the declined leave. The friend needs no Pump, as there is no round to answer.
        using var friend = await TournamentFriend.JoinAsync(backend.Host.Address, MyGameData.currentTournamentCode);
        match.Until(() => OnlineMatch.Message() == "2/4 players joined\nPlease wait...");
        match.Game.Do("tap Leave");
        match.Game.Do("tap Yes");
        match.Until(() => match.Game.Views.currentView is SelectCard_OnlineModeScreen && OnlineMatch.Message() == OnlineTexts.LeftTournament);
        Assert.False(MyGameData.isSocketConnected);
    }

    [Fact]
    public async Task Quitting_a_round_leaves_the_tournament_for_good_and_the_hub_says_so()
    {
        await using var backend = await LiveBackend.StartAsync(OnlineMatch.QuickComputer);
        var match = new OnlineMatch(backend, backend.Game());
        var friends = await Enter(match, [null, 0, 0]);
        try
        {
            // Waits for a first turn and not just for the board, so that the player quits a round
            // already under way.
            match.Until(() => Pump(friends) && match.Game.Views.currentView is GameplayScreen && MyGameData.currentTurnPlayerID.Length > 0);
            // Kept to tell the final's room from this one: the first friend's Room changes only
            // when it is paired again.
            var roundOne = MyGameData.currentRoomId;
            match.Game.Do("tap Home");
            match.Game.Do("tap Yes");
            match.Until(() => Pump(friends) && match.Game.Views.currentView is MainMenuScreen && OnlineMatch.Message() == OnlineTexts.LeftTournament);
            Assert.False(MyGameData.isSocketConnected);
            // The message has to go before the hub's buttons are tapped again below.
            match.Game.Do("tap Close");
            // The opponent went through: the final is paired, so the server has read everything the game sent.
            match.Until(() => Pump(friends) && friends[0].Room.Length > 0 && friends[0].Room != roundOne);

            // The place is given up: the code no longer lets the player back in.
            var code = MyGameData.currentTournamentCode;
            match.Game.Do("tap Play Online");
            match.Until(() => match.Game.Views.currentView is SelectCard_OnlineModeScreen);
            match.Game.Do("tap Tournament");
            match.Game.Do("tap Join Tournament");
            match.Game.Do("tap Tournament code");
            match.Game.Do("type " + code);
            match.Game.Do("tap Join");
            match.Game.Until(() => OnlineMatch.Message().Contains("You left this tournament", StringComparison.Ordinal));
        }
        finally
        {
            foreach (var friend in friends) friend.Dispose();
        }
    }

    [Fact]
    public async Task The_back_key_before_a_round_starts_asks_and_leaves_for_the_card_list()
    {
        await using var backend = await LiveBackend.StartAsync(OnlineMatch.QuickComputer);
        var match = new OnlineMatch(backend, backend.Game());
        var friends = await Enter(match, [null, 0, 0]);
        try
        {
            // Stops between pairing and start: the room and the opponent are known and the board
            // is up, but gameStarted is still false.
            match.Until(() => Pump(friends) && OnlineMatch.Message().EndsWith("Match Starting Soon...", StringComparison.Ordinal));
            Assert.IsType<GameplayScreen>(match.Game.Views.currentView);
            Assert.False(GameplayScreen.instance!.gameStarted);
            // The board waits with the round's two players on it, known from the room before they join.
            var theme = GameplayScreen.instance.gameTheme!;
            Assert.Equal((OnlineGame.instance!.playerName, OnlineGame.instance.opponentName), (theme.playerNameTextComp.Text, theme.opponentNameTextComp.Text));
            Assert.NotNull(theme.opponentImageComp.Sprite);
            // The waiting message's Leave, declined, leaves the board to the back key.
            match.Game.Do("tap Leave");
            match.Game.Do("tap No");
            Assert.Equal("", OnlineMatch.Message());
            // The key is pressed only once no message is left, so that the board is what answers
            // it, with a confirmation of its own.
            match.Game.Do("key Escape");
            Assert.Equal("Are you sure you want to leave?", ((ConfirmationPopup)match.Game.Views.currentPopup!).confirmText.Text);
            match.Game.Do("tap Yes");
            match.Until(() => Pump(friends) && match.Game.Views.currentView is SelectCard_OnlineModeScreen && OnlineMatch.Message() == OnlineTexts.LeftTournament);
            Assert.False(MyGameData.isTournamentGame && MyGameData.isSocketConnected);
        }
        finally
        {
            foreach (var friend in friends) friend.Dispose();
        }
    }

    // From the hub: the card list's Tournament button, a new tournament, its code typed in, and three friends after.
    private static async Task<List<TournamentFriend>> Enter(OnlineMatch match, int?[] forfeits)
    {
        var game = match.Game;
        game.Do("tap Play Online");
        match.Until(() => game.Views.currentView is SelectCard_OnlineModeScreen);
        game.Do("tap Tournament");
        match.Until(() => game.Views.currentView is TournamentGameScreen);
        game.Do("tap Create Tournament");
        match.Until(() => OnlineMatch.Message().StartsWith("Tournament Code - ", StringComparison.Ordinal));
        // Taken from the state and checked against the message, so the code typed below is the one
        // a player would read on screen.
        var code = MyGameData.currentTournamentCode;
        Assert.Equal("Tournament Code - " + code, OnlineMatch.Message());
        // Creating a tournament does not take a place in it. The creator joins by code like the
        // others, which is why the count afterwards is 1/4.
        game.Do("tap Cancel");
        game.Do("tap Join Tournament");
        game.Do("tap Tournament code");
        game.Do("type " + code);
        game.Do("tap Join");
        // The game must hold the first place before any friend asks for one.
        match.Until(() => OnlineMatch.Message() == "1/4 players joined\nPlease wait...");
        var friends = new List<TournamentFriend>();
        // Each join is awaited before the next, so places are taken in list order. Three entries
        // fill the four places and let the rounds begin; an empty array leaves the game waiting.
        foreach (var forfeit in forfeits)
        {
            var friend = await TournamentFriend.JoinAsync(match.Backend.Host.Address, code);
            // In time although the friend is already connected: its messages wait in its inbox
            // until the first Pump.
            friend.ForfeitAfter = forfeit;
            friends.Add(friend);
        }
        return friends;
    }

    /// <summary>
    /// Plays the game's side of one round, a line per turn, until the view moves on to the code
    /// screen or the card list, then waits for the message of a win. It suits only rounds the game
    /// wins: after a loss the last wait would not be met.
    /// </summary>
    private static void PlayRoundUntilWon(OnlineMatch match, List<TournamentFriend> friends)
    {
        match.Until(() => Pump(friends) && match.Game.Views.currentView is GameplayScreen && MyGameData.currentTurnPlayerID.Length > 0);
        while (true)
        {
            // The opponent may leave while the game waits for its turn, so a change of screen ends
            // the wait as well.
            match.Until(() => Pump(friends) && (OnlineMatch.MyTurn || match.Game.Views.currentView is EnterTournamentCodeScreen or SelectCard_OnlineModeScreen));
            if (!OnlineMatch.MyTurn) break;
            // Read before the tap, so that the wait below sees the count rise. Without that wait
            // the loop could find the turn unchanged and tap a second line.
            var confirmed = match.Moves.Count;
            match.TapSafeLine();
            match.Until(() => Pump(friends) && (match.Moves.Count > confirmed || match.Game.Views.currentView is not GameplayScreen));
        }
        // && binds tighter than ||, so either message will do: "You Win!!" after the first round,
        // or the champion's message, which may already be up after the final.
        match.Until(() => Pump(friends) && OnlineMatch.Message().StartsWith("You Win!!", StringComparison.Ordinal) || OnlineMatch.Message().Contains("won the tournament", StringComparison.Ordinal));
    }

    /// <summary>
    /// Returns true so that it can stand first in a condition with &amp;&amp;, where it runs at
    /// every check. The friends act only when pumped; a wait without it would leave them silent on
    /// their turns.
    /// </summary>
    private static bool Pump(List<TournamentFriend> friends)
    {
        foreach (var friend in friends) friend.Pump();
        return true;
    }
}
