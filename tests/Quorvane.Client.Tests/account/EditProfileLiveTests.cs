/*
 * Plays the profile editor's save, blank name and account link against a real back end that each
 * test starts for itself and disposes at its end. A TestGame given both a client and an address
 * uses no ScriptedStart, so the guest log-in of the start-up and all later requests reach that
 * back end. Each test goes to the hub, opens the editor by command, acts on it, and waits with
 * LiveBackend.Until before it reads the static MyGameData, because replies arrive while frames
 * run.
 */
using Quorvane.Client.Account;
using Quorvane.Client.Core;
using Quorvane.Client.Server;
using Quorvane.Client.Tests.Server;
using Quorvane.Protocol;
using SkiaSharp;

namespace Quorvane.Client.Tests.Account;

public sealed class EditProfileLiveTests
{
    [Fact]
    public async Task A_new_player_gets_an_account_names_it_and_the_back_end_keeps_the_choice()
    {
        await using var backend = await LiveBackend.StartAsync();
        var game = new TestGame(http: backend.Http, backend: backend.Host.Address.ToString(), deviceId: "device-live").AtHub();
        game.Do("open EditProfileScreen");
        LiveBackend.Until(game, () => MyGameData.currentAuthToken.Length > 0);
        var editor = EditProfileTests.Editor(game);
        Assert.Equal("India", editor.countryDropdown.Selected?.Text);

        game.Do("tap Your name");
        game.Do("type Mika");
        game.Do("tap avatar:7");
        game.Do("tap Continue");
        LiveBackend.Until(game, () => game.Views.currentView is MainMenuScreen);

        RES_UserProfileUpdated? profile = null;
        var calls = ApiCalls.instance;
        // Asks the back end again, since MyGameData alone would show only what the client believes
        // it saved. The routine advances with the game, so the reply is set during the wait that
        // follows.
        calls.StartRoutine(calls.MakeGetApiCall<RES_UserProfileUpdated>(MyGameData.API_GET_UserProfile, reply => profile = reply, showLoading: false));
        LiveBackend.Until(game, () => profile is not null);
        // The field already holds the account's given name and the typed letters join it, so only
        // the ending is known.
        Assert.EndsWith("Mika", profile!.data.username);
        Assert.Equal(7, profile.data.avatar);
        Assert.Equal("India", profile.data.countryCode);
        Assert.Equal(profile.data.username, MyGameData.userProfile.user_name);
    }

    [Fact]
    public async Task A_name_of_invisible_characters_counts_as_the_empty_field_it_looks_like_and_the_last_name_stays()
    {
        await using var backend = await LiveBackend.StartAsync();
        var game = new TestGame(http: backend.Http, backend: backend.Host.Address.ToString(), deviceId: "device-blank").AtHub();
        game.Do("open EditProfileScreen");
        var editor = EditProfileTests.Editor(game);
        LiveBackend.Until(game, () => MyGameData.currentAuthToken.Length > 0 && editor.nameField.Text.Length > 0);
        var name = editor.nameField.Text;

        game.Do("tap Your name");
        game.Do("key End");
        // One Backspace for each character, from the end, empties the field: "Player42" would take
        // eight and pass through "P" last.
        foreach (var _ in name) game.Do("key Backspace");
        game.Do("type \u200B\u2060\u200B");
        game.Do("tap Continue");
        LiveBackend.Until(game, () => game.Views.currentView is MainMenuScreen);

        // As with a field emptied by hand, the last name that showed stays: here the first letter, the last left.
        Assert.False(game.Shows(PopupName.MessagePopup));
        Assert.Equal(name[..1], MyGameData.userProfile.user_name);
    }

    [Fact]
    public async Task Linking_uploads_the_games_picture_and_unlinking_leaves_a_guest_on_the_editor()
    {
        await using var backend = await LiveBackend.StartAsync();
        var games = new FakeGamesAccount();
        // The snapshot is an image of its own and outlives the surface, which is disposed on this
        // line.
        using (var surface = SKSurface.Create(new SKImageInfo(32, 32))) games.Picture = surface.Snapshot();
        var uploads = new PictureUploads(backend.Http);
        var game = new TestGame(http: uploads, backend: backend.Host.Address.ToString(), games: games, deviceId: "device-link").AtHub();
        game.Do("open EditProfileScreen");
        LiveBackend.Until(game, () => MyGameData.currentAuthToken.Length > 0);
        var token = MyGameData.currentAuthToken;

        game.Do("tap Login with Play Games");
        // PictureUploads notes a status only after the answer is in, so a count above zero means
        // the upload is over. An upload without an answer counts as 0 and would fail the range
        // below.
        LiveBackend.Until(game, () => uploads.Statuses.Count > 0);
        Assert.Contains("POST link-play 200", backend.Http.Lines);
        Assert.InRange(Assert.Single(uploads.Statuses), 200, 299);
        // Linking keeps the session: the guest's token stays valid for the client and is not
        // exchanged for another.
        Assert.Equal(token, MyGameData.currentAuthToken);
        Assert.IsType<MainMenuScreen>(game.Views.currentView);

        GooglePlayGamesAuthService.instance.UnlinkAccount();
        LiveBackend.Until(game, () => game.Views.currentView is EditProfileScreen);
        Assert.True(MyGameData.userProfile.IsGuest);
        Assert.False(MyGameData.userProfile.IsGoogleLinked);
    }
}
