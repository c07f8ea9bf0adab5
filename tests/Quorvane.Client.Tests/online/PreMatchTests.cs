/*
 * Covers the screen where powers and a theme are chosen before an online match, from equipping to
 * the join request. Two tests run against a live backend and compare what the client shows with
 * what the server received or keeps; the last uses only a local TestGame. The game mode, room id,
 * theme and pool id are static fields of MyGameData, so a test sets the ones it needs before it
 * shows the screen or presses Play. The helper Wallet asks the server for the power counts,
 * independently of the client's own copy.
 */
using Quorvane.Client.Board;
using Quorvane.Client.Core;
using Quorvane.Client.Online;
using Quorvane.Client.Powerups;
using Quorvane.Client.Tests.Server;
using Quorvane.Protocol;

namespace Quorvane.Client.Tests.Online;

public sealed class PreMatchTests
{
    [Fact]
    public async Task Two_powers_equipped_before_Play_reach_the_waiting_room_in_order_and_a_second_press_joins_nothing()
    {
        await using var backend = await LiveBackend.StartAsync(OnlineMatch.QuickComputer);
        var match = new OnlineMatch(backend, backend.Game());
        // The server's counts before anything is equipped, compared again at the end: choosing
        // powers and joining must not spend them.
        var wallet = await Wallet(backend);
        match.Game.Do("tap Play Online");
        match.Until(() => SelectCard_OnlineModeScreen.Instance!.pricepoolElementButtons.Count > 0);
        match.Game.Do("tap Prize pool 0");
        // Being the current view is not enough: the pattern also waits until the screen's node is
        // active in the hierarchy.
        match.Until(() => match.Game.Views.currentView is PowerAndThemeSelection_OnlineModeScreen { Node.ActiveInHierarchy: true });
        var screen = PowerAndThemeSelection_OnlineModeScreen.Instance!;
        // A free slot holds exactly one child, the placeholder; Assert.Single both checks the
        // count and returns that child for the name check.
        Assert.All(screen.powerSelectionSlots, static slot => Assert.Equal("empty slot", Assert.Single(slot.Children).Name));

        match.Game.Do("tap Steal Box");
        match.Game.Do("tap Destroy Box");
        match.Game.Do("tap Neon");
        Assert.Equal([PowerTypes.StealBox, PowerTypes.DestroyBox], PowerAndThemeSelection_OnlineModeScreen.EquippedPowerIds());
        Assert.Equal("empty slot", Assert.Single(screen.powerSelectionSlots[2].Children).Name);
        Assert.Equal("Neon_Theme", MyGameData.currentThemeID);
        // Drops the requests made so far, so that the lines checked below start with the press on
        // Play.
        backend.Http.Clear();
        match.Game.Do("tap Play");
        Assert.False(screen.playButton.Interactable);
        // Calls the handler directly because the button is already disabled. This second press
        // must add no other public-join line.
        screen.OnClickPlayButton();

        match.Until(() => match.Game.Views.currentView is Matchmaking_OnlineModeScreen);
        Assert.Single(backend.Http.Lines, static line => line.StartsWith("POST public-join", StringComparison.Ordinal));
        var me = MyGameData.currentSocketTableStateWaitingResponse.resWaitingRoom.aParticipant.Single(static p => p.user_type != "bot");
        // The order matters here: the server must list the powers in the order they were tapped,
        // StealBox and then DestroyBox.
        Assert.Equal([PowerTypes.StealBox, PowerTypes.DestroyBox], me.powerups.Select(static p => p.powerupType));
        Assert.Equal(wallet, await Wallet(backend));
    }

    [Fact]
    public async Task Showing_the_screen_again_starts_with_an_empty_loadout_and_a_refused_join_goes_back()
    {
        await using var backend = await LiveBackend.StartAsync(OnlineMatch.QuickComputer);
        var match = new OnlineMatch(backend, backend.Game());
        // Private mode, not the creator, and an empty room code: the combination that the client
        // must turn down by itself, without a request.
        MyGameData.currentGameMode_state = GameMode_State.Private;
        MyGameData.isUserCreateRoom = false;
        MyGameData.currentRoomId = "";
        match.Game.Views.ChangeView(ScreenName.PowerAndThemeSelectScreen);
        match.Until(() => match.Game.Views.currentView is PowerAndThemeSelection_OnlineModeScreen { Node.ActiveInHierarchy: true });
        var screen = PowerAndThemeSelection_OnlineModeScreen.Instance!;
        match.Game.Do("tap Skip");
        match.Game.Do("tap Swap");
        // Read while Skip is equipped, so the count is already one lower. If 5 were owned, this
        // reads 4, and the check after coming back expects 5.
        var owned = PowerManager.instance!.Owned(PowerTypes.SkipTurn)!.Amount;

        backend.Http.Clear();
        screen.OnClickPlayButton();
        Assert.Empty(backend.Http.Lines);
        // The button must be usable again after the refusal, because the player stays on the
        // screen.
        Assert.True(screen.playButton.Interactable);

        // Leaving through the main menu and returning makes the screen show afresh, which must
        // empty the slots and give the equipped powers back.
        match.Game.Views.ChangeView(ScreenName.MainMenuScreen);
        match.Game.Views.ChangeView(ScreenName.PowerAndThemeSelectScreen);
        match.Until(() => match.Game.Views.currentView is PowerAndThemeSelection_OnlineModeScreen { Node.ActiveInHierarchy: true });
        Assert.Empty(PowerAndThemeSelection_OnlineModeScreen.EquippedPowerIds());
        Assert.Equal(owned + 1, PowerManager.instance.Owned(PowerTypes.SkipTurn)!.Amount);

        // A code of only spaces passes the client and is refused by the server.
        MyGameData.currentGameMode_state = GameMode_State.Private;
        MyGameData.isUserCreateRoom = false;
        MyGameData.currentRoomId = " ";
        match.Game.Do("tap Play");
        match.Until(() => match.Game.Views.HasPopup(PopupName.MessagePopup) && match.Game.Do("see").Contains(Quorvane.Client.Server.Alerts.Okay, StringComparison.Ordinal));
        // The refused join must also clear the chosen pool, so that no id is left over when the
        // player goes back.
        Assert.Equal("", MyGameData.currentPricePoolCardID);
        match.Game.Do("tap OKAY");
        match.Until(() => match.Game.Views.currentView is MainMenuScreen);
    }

    // The power counts of the wallet as the server keeps them.
    private static async Task<List<(int, int)>> Wallet(LiveBackend backend)
    {
        using var http = new HttpClient { BaseAddress = backend.Host.Address };
        using var message = new HttpRequestMessage(HttpMethod.Get, "api/v2/" + MyGameData.API_GET_UserProfile);
        // Adds the token exactly as it stands, without the check that HttpClient otherwise makes
        // on the form of this header.
        message.Headers.TryAddWithoutValidation("Authorization", MyGameData.currentAuthToken);
        using var response = await http.SendAsync(message);
        var profile = ProtocolJson.Read<RES_UserProfileUpdated>(await response.Content.ReadAsStringAsync());
        // Two empty lists would compare as equal and prove nothing, so the wallet must hold
        // something.
        Assert.NotEmpty(profile.data.userDetails.powerups);
        // Tuples compare by value, so two results of this method can be compared directly with
        // Assert.Equal, order included.
        return [.. profile.data.userDetails.powerups.Select(static p => (p.powerupType, p.count))];
    }

    [Fact]
    public void Theme_buttons_record_their_themes_and_a_tile_added_later_equips_like_the_first_ones()
    {
        var game = new TestGame().AtHub();
        game.Views.ChangeView(ScreenName.PowerAndThemeSelectScreen);
        game.Frames();
        var screen = PowerAndThemeSelection_OnlineModeScreen.Instance!;
        var themes = game.Views.GetScreen<Quorvane.Client.Board.Gameplay.GameplayScreen>(ScreenName.GameplayScreen).themes;
        // The first button is Random, so button 2 stands for themes[1], not themes[2].
        Assert.Equal(["Random", themes[0].themeID, themes[1].themeID], screen.theme_Buttons.Select(static b => b.ThemeId));
        screen.theme_Buttons[2].buttonRef.OnClick.Raise();
        Assert.Equal(themes[1].themeID, MyGameData.currentThemeID);
        Assert.True(screen.theme_Buttons[2].SelectedImageRef[0].ActiveSelf);
        // An id that no button carries must clear the mark from the button chosen before, leaving
        // none selected.
        screen.SetCurrentTheme("Nowhere");
        Assert.All(screen.theme_Buttons, static b => Assert.All(b.SelectedImageRef, static mark => Assert.False(mark.ActiveSelf)));

        var tiles = screen.powerContentParent.Children.Count;
        // The new tile becomes the last child of the content parent, which is how it is found
        // below. Its click must be wired up as well, or the equipped list would stay empty.
        screen.InitializeNewPower(PowerManager.instance!.Owned(PowerTypes.BoxShield)!);
        Assert.Equal(tiles + 1, screen.powerContentParent.Children.Count);
        var late = screen.powerContentParent.Children[^1].Get<PowerSelectionButton>()!;
        Assert.Equal(0, late.playerIndex);
        late.powerButtonRef.OnClick.Raise();
        Assert.Equal([PowerTypes.BoxShield], PowerAndThemeSelection_OnlineModeScreen.EquippedPowerIds());
    }
}
