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
        Assert.Equal(0, MyGameData.currentAPILoginResponse.meta.code);

        var before = MyGameData.currentAuthToken;
        game.Do("tap Name");
        game.Do("type Mika");
        game.Do("tap Play");
        match.Until(() => game.Views.currentView is SelectCard_OnlineModeScreen);
        Assert.Equal((ReplyCodes.Ok, ReplyCodes.Ok), (MyGameData.currentAPILoginResponse.meta.code, MyGameData.currentAPITokenResponse.meta.code));
        Assert.Equal(MyGameData.currentAPITokenResponse.data.authorization, MyGameData.currentAuthToken);
        Assert.NotEqual(before, MyGameData.currentAuthToken);
        Assert.Equal("Mika", Prefs.GetString(MyGameData.Prefs_previousName));
        Assert.Equal("", screen.nameInput.Text);

        game.Do("open EnterNameScreen");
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
        match.Until(() => game.Views.currentView is GameplayScreen && OnlineMatch.Message() == GameModeScreen.LookingForPlayer);
        Assert.Equal(GameMode_State.Public, MyGameData.currentGameMode_state);
        Assert.False(MyGameData.isTournamentGame);

        match.Until(() => MyGameData.currentTurnPlayerID.Length > 0 && MyGameData.players.Count == 2);
        Assert.Equal("", OnlineMatch.Message());
        Assert.Equal(PlayerType.Bot, MyGameData.players[1].playerType);
        match.Until(() => OnlineMatch.MyTurn || MyGameData.completedLines.Count > 0);
    }
}
