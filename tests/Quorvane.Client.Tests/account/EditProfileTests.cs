/*
 * Checks the profile editor against scripted replies: the guest log-in it sends on opening, the
 * save behind Continue, and the ways out of it. Game brings a returning player to the hub on
 * ScriptedStart's answers, after which requests go to the test's AccountHttp, where an address
 * without an entry is never answered. A test then adjusts the static MyGameData or Prefs if it
 * needs to, calls OpenEditor, and compares the bodies sent, the stored profile and the screen on
 * show. That order matters, because opening the editor is what triggers the log-in.
 */
using Quorvane.Client.Account;
using Quorvane.Client.Core;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Protocol;
using SkiaSharp;

namespace Quorvane.Client.Tests.Account;

public sealed class EditProfileTests
{
    /// <summary>
    /// A returning player's game at the hub, so that the editor's first guest log-in happens when a test opens it and
    /// goes to the test's script. What the game sent on its way to the hub is forgotten.
    /// </summary>
    internal static TestGame Game(AccountHttp http, FakeGamesAccount? games = null, Platform.IKeyValueStore? store = null)
    {
        store ??= new Platform.MemoryStore();
        // The completed tutorial and the stored token make the player a returning one. Both are
        // set before the game is built, as TestGame's constructor already runs frames of the
        // start-up.
        store.SetInt(MyGameData.Prefs_TutorialCompleted, 1);
        var tokens = new Platform.MemoryTokenStore();
        tokens.Set(MyGameData.Prefs_AuthToken, "returning-token");
        var game = new TestGame(store, http, "", "device-1", tokens, games).AtHub();
        http.Forget();
        return game;
    }

    /// <summary>The state of a player who has not finished the tutorial, as on a first run that reaches the editor.</summary>
    private static void BeforeTheTutorial()
    {
        // Game has marked the tutorial as completed, so this has to run after Game to undo the
        // mark, and before OpenEditor so that the log-in meets the changed state.
        MyGameData.hasWatchedTutorial = false;
        Prefs.SetInt(MyGameData.Prefs_TutorialCompleted, 0);
    }

    internal static EditProfileScreen Editor(TestGame game) => game.Views.GetScreen<EditProfileScreen>(ScreenName.EditProfileScreen);

    private static EditProfileScreen OpenEditor(TestGame game)
    {
        game.Do("open EditProfileScreen");
        // A scripted reply is complete at once, but the game takes it in as its frames run.
        game.Frames(5);
        return Editor(game);
    }

    /// <summary>
    /// Avatar 4 is taken as it is, while 0, 9 and -2 fall back to avatar 1 and log the error; a
    /// number that is too low is logged with the same words as one that is too high.
    /// </summary>
    [Theory]
    [InlineData(4, 4, false)]
    [InlineData(0, 1, true)]
    [InlineData(9, 1, true)]
    [InlineData(-2, 1, true)]
    public void The_first_guest_log_in_takes_the_account_and_bounds_the_avatar(int replied, int index, bool logged)
    {
        var lines = new List<string>();
        // The sink is shared by the whole process, so the finally block puts it back even when an
        // assertion fails; otherwise later log lines would go on into this test's list.
        var sink = Log.Sink;
        Log.Sink = lines.Add;
        try
        {
            var http = new AccountHttp().On("guest-login", Replies.Login(avatar: replied));
            var game = Game(http);
            BeforeTheTutorial();
            var editor = OpenEditor(game);

            var sent = http.Body<REQ_GuestLoginData>("guest-login");
            // The request goes out with India, and the reply's Japan then replaces it in the
            // profile, the flag and the dropdown.
            Assert.Equal(("device-1", "India", 2), (sent.deviceId, sent.country_id, sent.deviceType));
            var profile = MyGameData.userProfile;
            Assert.Equal((index, Avatars.Get(index)), (profile.avatarIndex, profile.avatar));
            Assert.Equal(logged, lines.Any(l => l.Contains("CUSTOM ERROR Avatar data response is greater than Sprite Data  res.data.avatar=" + replied)));
            Assert.Equal(("auth-1", "refresh-1"), (MyGameData.currentAuthToken, MyGameData.currentRefreshToken));
            Assert.Equal(("u-42", "Player42", "Japan"), (profile.user_id, profile.user_name, profile.country));
            Assert.Same(Flags.Get("Japan"), profile.countrySp);
            // The reply says the tutorial was watched. The profile takes that over, but the
            // separate mark that BeforeTheTutorial cleared must not follow it.
            Assert.True(profile.hasTutorialWatched);
            Assert.False(MyGameData.hasWatchedTutorial);
            Assert.True(profile.IsGuest);
            // The reply holds 10 gems in the wallet and 20 in the bonus, so 20 here shows that the
            // bonus was read from its own record.
            Assert.Equal((true, 500, 20), (MyGameData.IsLoginBonusAdded, MyGameData.LoginBonusCoins, MyGameData.LoginBonusGems));
            Assert.Equal(("Player42", "Japan", "500"), (editor.nameField.Text, editor.countryDropdown.Selected?.Text, editor.coinsText.Text));
            Assert.IsType<EditProfileScreen>(game.Views.currentView);
            Assert.False(game.Shows(PopupName.LoadingPopup));
        }
        finally
        {
            Log.Sink = sink;
        }
    }

    /// <summary>
    /// Without a link the player stays on the editor as a guest. Any one of the three links is
    /// enough to go on to the hub, but only the Google one also starts the games sign-in.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, nameof(EditProfileScreen), false)]
    [InlineData(true, false, false, nameof(MainMenuScreen), true)]
    [InlineData(false, true, false, nameof(MainMenuScreen), false)]
    [InlineData(false, false, true, nameof(MainMenuScreen), false)]
    public void A_linked_account_goes_to_the_hub_and_only_the_games_link_signs_in(bool google, bool facebook, bool apple, string screen, bool signedIn)
    {
        var games = new FakeGamesAccount();
        var game = Game(new AccountHttp().On("guest-login", Replies.Login(google: google, facebook: facebook, apple: apple)), games);
        OpenEditor(game);
        Assert.Equal(screen, game.Views.currentView!.GetType().Name);
        // The fake starts signed out and changes only when Authenticate is called, so this tells
        // whether the log-in asked for a sign-in.
        Assert.Equal(signedIn, games.IsAuthenticated);
    }

    [Fact]
    public void A_refused_guest_log_in_says_why_and_changes_nothing()
    {
        var refused = Replies.Login();
        // Only the meta record refuses: the data still carries a full account, u-42 with its name,
        // and the status is still 200. The client therefore has to look at the code before it
        // applies anything.
        refused.meta = new LoginMeta { code = 0, message = "This device could not be identified." };
        var game = Game(new AccountHttp().On("guest-login", refused));
        var (token, id) = (MyGameData.currentAuthToken, MyGameData.userProfile.user_id);
        OpenEditor(game);
        var alert = game.Views.GetPopup<MessagePopup>(PopupName.MessagePopup);
        Assert.True(game.Shows(PopupName.MessagePopup));
        Assert.Equal(("Alert!", "This device could not be identified.", "Try Again"), (alert.headerText.Text, alert.message.Text, alert.closeButton.Label));
        Assert.Equal((token, id), (MyGameData.currentAuthToken, MyGameData.userProfile.user_id));
    }

    [Fact]
    public void Saving_with_an_empty_name_keeps_the_last_name_reports_the_tutorial_and_opens_the_hub()
    {
        // The verb limits the entry to the save, because reading the profile uses the same address
        // with GET.
        var http = new AccountHttp().On("guest-login", Replies.Login()).On("PUT user-profile", Replies.Saved()).On("tutorial", Replies.Saved());
        var game = Game(http);
        BeforeTheTutorial();
        var editor = OpenEditor(game);
        editor.nameField.Text = "";
        game.Do("tap avatar:5");
        game.Do("tap Continue");
        game.Frames(5);

        var saved = http.Body<REQ_UpdateProfile>("PUT user-profile");
        Assert.Equal(("Player42", "5", "Japan"), (saved.username, saved.avatar, saved.country_id));
        Assert.Contains("PUT /api/v2/tutorial", http.Paths);
        // This was 0 after BeforeTheTutorial, so the 1 comes from the save; with the mark that
        // Game sets, the check would hold without any save.
        Assert.Equal(1, Prefs.GetInt(MyGameData.Prefs_TutorialCompleted));
        Assert.Same(Avatars.Get(5), MyGameData.userProfile.avatar);
        Assert.Equal("Player42", editor.nameField.Text);
        Assert.IsType<MainMenuScreen>(game.Views.currentView);
    }

    [Fact]
    public void Saving_over_a_games_picture_sends_avatar_zero()
    {
        var http = new AccountHttp().On("guest-login", Replies.Login()).On("PUT user-profile", Replies.Saved());
        var game = Game(http);
        OpenEditor(game);
        using var surface = SKSurface.Create(new SKImageInfo(8, 8));
        // This sprite is none of the built-in avatars, as with a picture from the games account,
        // so it has no number that a save could send.
        MyGameData.userProfile.avatar = Sprite.FromImage(surface.Snapshot());
        MyGameData.refreshProfile();
        game.Do("tap Continue");
        game.Frames(5);

        // The log-in gave avatar 3, so the zero comes from the picture and not from the number
        // received earlier. After the save, avatar 0 takes the picture's place in the profile too.
        Assert.Equal("0", http.Body<REQ_UpdateProfile>("PUT user-profile").avatar);
        Assert.Same(Avatars.Get(0), MyGameData.userProfile.avatar);
    }

    [Fact]
    public void A_refused_save_keeps_the_player_on_the_editor()
    {
        var http = new AccountHttp().On("guest-login", Replies.Login())
            .On("PUT user-profile", new RES_UpdateProfileResponse { meta = new RES_MetaData { code = 0, message = "Names are 1 to 16 characters." } });
        var game = Game(http);
        OpenEditor(game);
        game.Do("tap Continue");
        game.Frames(5);
        Assert.IsType<EditProfileScreen>(game.Views.currentView);
        // A refused save offers "Close", unlike the refused log-in with its "Try Again".
        Assert.Equal("Close", game.Views.GetPopup<MessagePopup>(PopupName.MessagePopup).closeButton.Label);
    }

    /// <summary>
    /// An unset mark behaves like 0: no title, no wallet, no way back. With 1 everything shows, and
    /// with 2 the title and wallet show while the back and log-out buttons stay hidden.
    /// </summary>
    [Theory]
    [InlineData(null, false, false)]
    [InlineData(0, false, false)]
    [InlineData(1, true, true)]
    [InlineData(2, false, true)]
    public void Only_a_player_from_the_hub_may_leave_the_editor_backwards_and_the_title_and_wallet_show_unless_the_mark_is_0(
        int? firstLogin, bool leaves, bool titled)
    {
        var game = Game(new AccountHttp().On("guest-login", Replies.Login()));
        if (firstLogin is { } value) Prefs.SetInt(MyGameData.Prefs_IsFirstLogin, value);
        var editor = OpenEditor(game);
        Assert.Equal(leaves, editor.backButton.ActiveInHierarchy);
        Assert.Equal((titled, titled), (editor.titleText.ActiveInHierarchy, editor.coinAndGemGroup.ActiveInHierarchy));
        Assert.Equal(leaves, editor.logoutButton.ActiveInHierarchy);
        // Escape has to obey the same rule as the back button. The half second of frames lets a
        // change of screen finish, and would also expose one that should not happen. The editor
        // was opened over the hub, so the hub is where leaving leads.
        game.Do("key Escape");
        game.Frames(30);
        Assert.Equal(leaves ? nameof(MainMenuScreen) : nameof(EditProfileScreen), game.Views.currentView!.GetType().Name);
    }
}
