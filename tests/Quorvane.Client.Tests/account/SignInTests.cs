/*
 * Runs the guest and games log-ins, linking, unlinking and the rules that decide who counts as
 * logged in. AccountHttp answers each path with a scripted reply and records what was sent, while
 * FakeGamesAccount plays the games service. A log-in from the screen asks for the location first
 * and only then sends the account request, so those tests script both. Results are read from the
 * static MyGameData, from the recorded requests and from the view that ends up current.
 */
using Quorvane.Client.Account;
using Quorvane.Client.Core;
using Quorvane.Client.Platform;
using Quorvane.Client.Server;
using Quorvane.Protocol;
using SkiaSharp;

namespace Quorvane.Client.Tests.Account;

public sealed class SignInTests
{
    private const string Geo = "/geolocation";

    /// <summary>
    /// Scripts the location reply that a log-in from the screen needs before its account request;
    /// further replies are chained on by the caller.
    /// </summary>
    private static AccountHttp Located(string country = "Japan") =>
        new AccountHttp().On(Geo, new RES_IpLocation { country_name = country });

    /// <summary>
    /// With no linked account the guest goes to the editor, and either link leads to the hub. Only
    /// the google link also signs in to the games account, which is why the apple row expects
    /// false.
    /// </summary>
    [Theory]
    [InlineData(false, false, nameof(EditProfileScreen), false)]
    [InlineData(true, false, nameof(MainMenuScreen), true)]
    [InlineData(false, true, nameof(MainMenuScreen), false)]
    public void The_log_in_screen_logs_in_with_the_geolocated_country_and_the_wallet(bool google, bool apple, string screen, bool signedIn)
    {
        var games = new FakeGamesAccount();
        var http = Located("Kenya").On("guest-login", Replies.Login(avatar: 12, google: google, apple: apple));
        var game = EditProfileTests.Game(http, games);
        game.Do("open LoginScreen");
        game.Do("tap Play as Guest");
        game.Frames(10);

        Assert.Equal("Kenya", http.Body<REQ_GuestLoginData>("guest-login").country_id);
        // Single also fails the test if the location is asked for twice. The request must carry no
        // Authorization header.
        Assert.DoesNotContain(http.Sent.Single(c => c.Url.EndsWith(Geo, StringComparison.Ordinal)).Headers, h => h.Key == "Authorization");
        var profile = MyGameData.userProfile;
        // The reply names avatar 12, yet the profile must end with index 1; coins, gems and token
        // come through from the reply.
        Assert.Equal((500, 10, 1, "auth-1"), (profile.coins, profile.gems, profile.avatarIndex, MyGameData.currentAuthToken));
        Assert.Equal(screen, game.Views.currentView!.GetType().Name);
        Assert.Equal(signedIn, games.IsAuthenticated);
    }

    /// <summary>
    /// One row fails by status, the other by a body that is not JSON despite its 200. Both must end
    /// in the same general message.
    /// </summary>
    [Theory]
    [InlineData(401, "{}")]
    [InlineData(200, "<html>")]
    public void A_failed_geolocation_is_a_plain_failure_that_logs_nobody_out(int status, string text)
    {
        var http = new AccountHttp().On(Geo, status, text).On("device-token", Replies.Saved());
        var game = EditProfileTests.Game(http);
        // A token is put in place first, so that the check below can tell whether the 401 wiped
        // it.
        MyGameData.currentAuthToken = "kept";
        game.Do("open LoginScreen");
        game.Do("tap Play as Guest");
        game.Frames(10);

        // The log-in stops at the failed location: no guest-login request follows it.
        Assert.Equal(["GET /geolocation"], http.Paths);
        Assert.Equal("kept", MyGameData.currentAuthToken);
        Assert.IsType<LoginScreen>(game.Views.currentView);
        Assert.Equal(Alerts.GeneralText, game.Views.GetPopup<MessagePopup>(PopupName.MessagePopup).message.Text);
        Assert.True(game.Shows(PopupName.MessagePopup));
        Assert.False(game.Shows(PopupName.LoadingPopup));
    }

    [Fact]
    public void The_games_log_in_sends_the_games_identity_takes_the_account_and_always_opens_the_hub()
    {
        var http = Located().On("play-login", Replies.Login(avatar: 6, platform: 1));
        var game = EditProfileTests.Game(http, new FakeGamesAccount());
        // The tutorial is marked as not completed, and the games log-in must open the hub even so.
        Prefs.SetInt(MyGameData.Prefs_TutorialCompleted, 0);
        game.Do("open LoginScreen");
        game.Do("tap Login with Play Games");
        game.Frames(10);

        var sent = http.Body<REQ_SocialLoginData>("play-login");
        Assert.Equal(("games-secret-7", "Ada", "Japan", 1, "device-1"), (sent.socialId, sent.username, sent.country_id, sent.loginPlatform, sent.deviceId));
        var profile = MyGameData.userProfile;
        Assert.Equal(("u-42", "Player42", 500, "refresh-1"), (profile.user_id, profile.user_name, profile.coins, MyGameData.currentRefreshToken));
        // The reply carries avatar 6, but after a games log-in the index must read 0.
        Assert.Equal(0, profile.avatarIndex);
        Assert.True(profile.IsGoogleLinked);
        Assert.IsType<MainMenuScreen>(game.Views.currentView);
    }

    /// <summary>
    /// The address is the url in the link reply. Of the three rows only the http one may lead to a
    /// PUT; the file address must be left alone although a picture is ready.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:9/pictures/u-42", true)]
    [InlineData("", false)]
    [InlineData("file:///tmp/picture.jpg", false)]
    public void Linking_keeps_the_tokens_and_uploads_the_picture_only_to_a_web_address(string address, bool uploads)
    {
        var games = new FakeGamesAccount();
        var http = new AccountHttp().On("link-play", Replies.Login(url: address)).On("/pictures/u-42", 200, "");
        var game = EditProfileTests.Game(http, games);
        MyGameData.currentAuthToken = "mine";
        // The snapshot is an image of its own, so it stays usable after the surface is disposed at
        // the end of this statement.
        using (var surface = SKSurface.Create(new SKImageInfo(16, 16))) games.Picture = surface.Snapshot();
        GooglePlayGamesAuthService.instance.LinkAccount();
        game.Frames(10);

        var sent = http.Body<REQ_SocialLink>("link-play");
        Assert.Equal(("Ada", "games-secret-7", 1), (sent.username, sent.socialId, sent.loginPlatform));
        // The reply brings its own token and names, but the session token must stay "mine", and
        // the profile takes the id and name of the games account instead.
        Assert.Equal(("mine", "games-secret-7", "Ada"), (MyGameData.currentAuthToken, MyGameData.userProfile.user_id, MyGameData.userProfile.user_name));
        Assert.True(MyGameData.IsLoginBonusAdded);
        // SingleOrDefault gives null when nothing was uploaded and throws on a second PUT, so a
        // doubled upload fails too.
        var upload = http.Sent.SingleOrDefault(c => c.Method == "PUT");
        Assert.Equal(uploads, upload is not null);
        // FF D8 are the two bytes that open a JPEG stream, so the picture must have been encoded
        // as one before sending.
        if (upload is not null) Assert.Equal([0xFF, 0xD8], upload.Body![..2]);
        Assert.IsType<MainMenuScreen>(game.Views.currentView);
    }

    [Fact]
    public void A_cancelled_sign_in_sends_nothing()
    {
        var http = new AccountHttp();
        // The fake refuses the sign-in, so both linking and logging in must stop before their
        // first request, the location included.
        var game = EditProfileTests.Game(http, new FakeGamesAccount { SignsIn = false });
        GooglePlayGamesAuthService.instance.LinkAccount();
        GooglePlayGamesAuthService.instance.login();
        game.Frames(5);
        Assert.Empty(http.Sent);
    }

    [Theory]
    [InlineData(0, nameof(EditProfileScreen))]
    [InlineData(3, nameof(MainMenuScreen))]
    public void Unlinking_leads_a_guest_to_the_editor_and_anyone_else_to_the_hub(int platform, string screen)
    {
        var http = new AccountHttp().On("unlink-account", Replies.Unlinked(platform)).On("guest-login", Replies.Login());
        var game = EditProfileTests.Game(http);
        // The link is set by hand first; otherwise the check that unlinking clears it could pass
        // without any work done.
        MyGameData.userProfile.linkedAccounts.isGooglePlayLinked = true;
        GooglePlayGamesAuthService.instance.UnlinkAccount();
        game.Frames(10);

        Assert.Equal(1, http.Body<REQ_UnlinkAccount>("unlink-account").loginPlatform);
        Assert.False(MyGameData.userProfile.linkedAccounts.isGooglePlayLinked);
        Assert.Equal((LOGIN_PLATEFORM)platform, MyGameData.userProfile.LoginPlatform);
        Assert.Equal(screen, game.Views.currentView!.GetType().Name);
    }

    /// <summary>
    /// The picture is absent for the first three seconds and the built-in avatar must stay. It is
    /// then supplied, and one more second must be enough to swap it in, so the wait has to be still
    /// running at that point.
    /// </summary>
    [Fact]
    public void The_games_picture_becomes_the_avatar_when_it_arrives_within_the_budget()
    {
        var games = new FakeGamesAccount();
        var game = EditProfileTests.Game(new AccountHttp(), games);
        var builtIn = MyGameData.userProfile.avatar;
        GooglePlayGamesAuthService.instance.OnlyAuthenticate();
        game.Seconds(3);
        Assert.Same(builtIn, MyGameData.userProfile.avatar);
        using (var surface = SKSurface.Create(new SKImageInfo(16, 16))) games.Picture = surface.Snapshot();
        game.Seconds(1);
        Assert.NotNull(MyGameData.userProfile.avatar);
        Assert.NotSame(builtIn, MyGameData.userProfile.avatar);
    }

    /// <summary>
    /// Each row that expects true meets just one condition: a token, the guest platform, the games
    /// platform or a linked account. That shows each is enough alone.
    /// </summary>
    [Theory]
    [InlineData(LOGIN_PLATEFORM.NONE, false, "", false)]
    [InlineData(LOGIN_PLATEFORM.NONE, false, "token", true)]
    [InlineData(LOGIN_PLATEFORM.GUEST, false, "", true)]
    [InlineData(LOGIN_PLATEFORM.GOOGLE_PLAY, false, "", true)]
    [InlineData(LOGIN_PLATEFORM.NONE, true, "", true)]
    public void Logged_in_means_a_guest_a_linked_account_or_a_stored_token(LOGIN_PLATEFORM platform, bool facebook, string token, bool loggedIn)
    {
        // The game is built only for the static state it sets up, so the instance itself is
        // discarded.
        _ = new TestGame(store: new MemoryStore());
        MyGameData.currentAuthToken = token;
        var profile = new UserProfile { LoginPlatform = platform, linkedAccounts = new LinkedAccounts { isFacebookLinked = facebook } };
        // IsLoggedIn also depends on the token in MyGameData, not just on the profile's own
        // fields, so the token has to be set before this read.
        Assert.Equal(loggedIn, profile.IsLoggedIn);
        // Country names are matched by case: "india" finds nothing while "India" finds its sprite.
        Assert.Null(SpriteData.Instance.countryData.GetSp("india"));
        Assert.NotNull(SpriteData.Instance.countryData.GetSp("India"));
    }

    /// <summary>
    /// A plain enum cast accepts any integer, so 7 or -9 would pass through as an undefined value.
    /// LoginReply.Platform must turn such numbers into NONE.
    /// </summary>
    [Theory]
    [InlineData(-1, LOGIN_PLATEFORM.NONE)]
    [InlineData(0, LOGIN_PLATEFORM.GUEST)]
    [InlineData(1, LOGIN_PLATEFORM.GOOGLE_PLAY)]
    [InlineData(3, LOGIN_PLATEFORM.FACEBOOK)]
    [InlineData(7, LOGIN_PLATEFORM.NONE)]
    [InlineData(-9, LOGIN_PLATEFORM.NONE)]
    public void A_platform_number_the_game_does_not_know_reads_as_none(int sent, LOGIN_PLATEFORM read) =>
        Assert.Equal(read, LoginReply.Platform(sent));
}
