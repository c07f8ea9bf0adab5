/*
 * Checks the list of other games, both as a screen and as a dialog opened from the settings. Tests
 * with a list run a live back end whose settings name the games, with HeldIcons in front of it to
 * hold back the pictures: Start sets this up and logs in, Open shows the list, and the test then
 * releases icons and watches the loader. Failing replies come from a scripted client instead and
 * need no login. Throughout, the loader must go down and the tiles must match the list, whatever
 * the icons or the reply do.
 */
using Quorvane.Client.Core;
using Quorvane.Client.Server;
using Quorvane.Client.Tests.Server;
using Quorvane.Client.UI.Art;
using Quorvane.Protocol;

namespace Quorvane.Client.Tests.Core.MoreGames;

public sealed class MoreGamesTests
{
    // Game i has the icon "i.png" of the held host; a name in `refused` gets an address the game will not fetch.
    private static Dictionary<string, string?> Games(int count, params int[] refused)
    {
        // The keys follow the configuration's path form, with the index as the list position, so
        // game 0 has "Backend:Shell:MoreGames:0:Id" and so on.
        var settings = new Dictionary<string, string?>();
        for (var i = 0; i < count; i++)
        {
            var key = $"Backend:Shell:MoreGames:{i}:";
            settings[key + "Id"] = "g" + i;
            settings[key + "Name"] = "Game " + i;
            settings[key + "Icon"] = refused.Contains(i) ? "file:///etc/passwd" : HeldIcons.Host + i + ".png";
            settings[key + "StoreUrl"] = "https://store.test/g" + i;
        }
        return settings;
    }

    /// <summary>
    /// The game is built here by hand so that HeldIcons can wrap the back end's client; requests
    /// that are not for icons still pass through it and appear in its log. The caller owns the back
    /// end and has to dispose it.
    /// </summary>
    private static async Task<(LiveBackend, TestGame, HeldIcons)> Start(Dictionary<string, string?> settings)
    {
        var backend = await LiveBackend.StartAsync(settings);
        var icons = new HeldIcons(backend.Http);
        var game = new TestGame(null, icons, backend.Host.Address.ToString()).AtHub();
        LogIn(game);
        return (backend, game, icons);
    }

    /// <summary>
    /// The list is asked for as a logged-in guest, so the token must be in MyGameData before Open
    /// is called.
    /// </summary>
    private static void LogIn(TestGame game)
    {
        RES_NewLoginResponse? reply = null;
        var calls = ApiCalls.instance;
        var request = new REQ_GuestLoginData { deviceId = "device-" + Guid.NewGuid(), deviceType = ApiCalls.DeviceTypeOther, country_id = "India" };
        calls.StartRoutine(calls.MakePostApiCall<REQ_GuestLoginData, RES_NewLoginResponse>(MyGameData.API_Post_GuestLogin, request,
            r => reply = r, r => Assert.Fail(r.meta.message), showLoader: true));
        LiveBackend.Until(game, () => reply is not null && !game.Shows(PopupName.LoadingPopup));
        MyGameData.currentAuthToken = reply!.meta.token;
    }

    /// <summary>
    /// Returns as soon as the list is known, filled or empty, and does not wait for icons, so that
    /// a test can still catch the loader on show.
    /// </summary>
    private static GameShelf Open(TestGame game)
    {
        game.Views.ChangeView(ScreenName.MoreGamesScreen);
        var shelf = game.Views.GetScreen<MoreGamesPopup>(ScreenName.MoreGamesScreen).shelf;
        LiveBackend.Until(game, () => shelf.gamesCount > 0 || shelf.emptyState.ActiveSelf);
        return shelf;
    }

    /// <summary>
    /// Four games fit two columns and five take three. The icons are released from the last to the
    /// second, which leaves "0.png" as the only one missing.
    /// </summary>
    [Theory]
    [InlineData(4, 2)]
    [InlineData(5, 3)]
    public async Task The_loader_stays_until_the_last_icon_whatever_their_order(int count, int columns)
    {
        var (backend, game, icons) = await Start(Games(count));
        await using var _ = backend;
        var shelf = Open(game);
        Assert.Equal(columns, shelf.gridLayoutGroup.Columns);
        Assert.Contains(backend.Http.Sent, s => s.Call.Url.EndsWith("game-list?deviceId=2", StringComparison.Ordinal));
        for (var i = count - 1; i > 0; i--) icons.Release(i + ".png");
        LiveBackend.Until(game, () => shelf.downloadedTextureCount == count - 1);
        // Gives the loader two frames in which it would vanish if it did not wait for the last
        // icon.
        game.Frames(2);
        Assert.True(game.Shows(PopupName.LoadingPopup));
        icons.Release("0.png");
        LiveBackend.Until(game, () => !game.Shows(PopupName.LoadingPopup));
        // Tiles keep the order of the list although the icons came in backwards.
        Assert.Equal(Enumerable.Range(0, count).Select(i => "Game " + i), shelf.contentParent.Children.Select(c => c.Name));
        // A width of 64 is that of the picture made by HeldIcons.Png, so the tile shows the
        // fetched icon and not a placeholder.
        Assert.Equal(64, shelf.contentParent.Children[0].Get<GameInfoContainer>()!.gameIcon.Sprite!.Size.Width);
    }

    /// <summary>
    /// Game 1 has an address that is never fetched, yet it must be counted, or the loader would
    /// wait for it without end: two released icons plus the refused one make 3.
    /// </summary>
    [Fact]
    public async Task An_icon_that_cannot_be_had_shows_a_placeholder_and_still_counts_and_reopening_never_duplicates()
    {
        var (backend, game, icons) = await Start(Games(3, refused: 1));
        await using var _ = backend;
        var shelf = Open(game);
        icons.Release("0.png");
        icons.Release("2.png");
        LiveBackend.Until(game, () => !game.Shows(PopupName.LoadingPopup) && shelf.downloadedTextureCount == 3);
        Assert.Same(Icons.Get(Icon.QuestionCard), shelf.contentParent.Children[1].Get<GameInfoContainer>()!.gameIcon.Sprite);
        game.Do("tap Back");
        game.Do("wait MainMenuScreen");
        Assert.Empty(shelf.contentParent.Children);
        // The tiles were cleared on leaving, so the second opening gives 3 and not 6. Its icons
        // need no new release, as their slots are already answered.
        Open(game);
        Assert.Equal(3, shelf.contentParent.Children.Count);
        LiveBackend.Until(game, () => !game.Shows(PopupName.LoadingPopup));
    }

    /// <summary>
    /// Two columns are the least the grid uses, even with nothing to place in it, and with no icon
    /// to wait for the loader has to go down by itself.
    /// </summary>
    [Fact]
    public async Task An_empty_list_says_so_with_two_columns_and_no_loader()
    {
        var (backend, game, _) = await Start([]);
        await using var _ = backend;
        var shelf = Open(game);
        game.Frames(3);
        Assert.Equal((true, 2, 0), (shelf.emptyState.ActiveSelf, shelf.gridLayoutGroup.Columns, shelf.contentParent.Children.Count));
        Assert.False(game.Shows(PopupName.LoadingPopup));
        game.Do("wait No other games yet");
    }

    /// <summary>
    /// Covers a page that is not JSON, JSON cut off in the middle and a server error without a
    /// body. The empty state must stay hidden in each, because a failed request is not the same as
    /// a list with no games.
    /// </summary>
    [Theory]
    [InlineData(200, "<html>")]
    [InlineData(200, "{\"data\":[{\"game_na")]
    [InlineData(500, "")]
    public void A_reply_that_is_no_list_gives_the_alert_and_leaves_no_loader_and_no_tiles(int status, string text)
    {
        var game = new TestGame(http: new ScriptedHttp().On("game-list?deviceId=2", status, text)).AtHub();
        game.Views.ChangeView(ScreenName.MoreGamesScreen);
        game.Do("wait Alert!");
        var shelf = game.Views.GetScreen<MoreGamesPopup>(ScreenName.MoreGamesScreen).shelf;
        Assert.Equal((false, false, 0), (game.Shows(PopupName.LoadingPopup), shelf.emptyState.ActiveSelf, shelf.contentParent.Children.Count));
    }

    /// <summary>
    /// Nothing is scripted for the list's address, so only the request's own time limit can end the
    /// wait; one second is added to be past it.
    /// </summary>
    [Fact]
    public void A_reply_that_never_comes_takes_the_loader_down_with_the_alert()
    {
        var game = new TestGame(http: new ScriptedHttp()).AtHub();
        game.Views.ChangeView(ScreenName.MoreGamesScreen);
        Assert.True(game.Shows(PopupName.LoadingPopup));
        game.Seconds(ApiTuning.TimeoutSeconds + 1);
        game.Do("wait Alert!");
        Assert.False(game.Shows(PopupName.LoadingPopup));
    }

    /// <summary>
    /// The dialog holds a shelf of its own, filled from the same back end list. Closing it clears
    /// the tiles, as leaving the screen does.
    /// </summary>
    [Fact]
    public async Task Settings_more_games_opens_the_same_list_as_a_dialog_whose_get_opens_the_store_page()
    {
        var (backend, game, icons) = await Start(Games(1));
        await using var _ = backend;
        game.Do("tap Settings");
        game.Do("tap More Games");
        var shelf = game.Views.GetPopup<MoreGamesDialog>(PopupName.MoreGamesPopup).shelf;
        LiveBackend.Until(game, () => shelf.gamesCount == 1);
        icons.Release("0.png");
        LiveBackend.Until(game, () => !game.Shows(PopupName.LoadingPopup));
        var links = new Settings.LinkRecorder();
        // Must be in place before the tap on Get, so that the address is recorded and nothing is
        // really opened.
        Outside.Device = links;
        game.Do("tap Get");
        Assert.Equal(["https://store.test/g0"], links.Opened);
        game.Do("tap Close");
        game.Seconds(0.5f);
        Assert.False(game.Shows(PopupName.MoreGamesPopup));
        Assert.Empty(shelf.contentParent.Children);
    }
}
