/*
 * Checks what the hub does with a profile reply and with the login bonus. Some tests run against a
 * live back end: they take a settled game, log in as a guest, trigger requests and wait until the
 * back end's request log and the loading popup show that the replies were handled. The others
 * build a reply with Reply and hand it straight to OnProfileReply, which needs no server. Both
 * kinds then compare MyGameData, the shared state, with the texts, sprites and buttons of the hub.
 */
using Quorvane.Client.Core;
using Quorvane.Client.Platform;
using Quorvane.Client.Server;
using Quorvane.Client.Tests.Server;
using Quorvane.Client.UI.Art;
using Quorvane.Protocol;
using SkiaSharp;

namespace Quorvane.Client.Tests.Core.Hub;

public sealed class HubProfileTests
{
    /// <summary>
    /// Changing to the hub while it is already on show counts as a new show, so each call must add
    /// one profile request to the log. The countdown object taken after the first show must still
    /// be the same after the second; a second one running beside it would count the timers down
    /// twice.
    /// </summary>
    [Fact]
    public async Task Each_show_fetches_the_profile_from_the_back_end_and_one_countdown_runs()
    {
        await using var backend = await LiveBackend.StartAsync();
        var game = backend.SettledGame();
        LogIn(game);
        var hub = MainMenuScreen.instance;

        game.Views.ChangeView(ScreenName.MainMenuScreen);
        // The log line alone says only that the back end answered; the loader going down says that
        // the game has handled the reply too.
        LiveBackend.Until(game, () => backend.Http.Lines.Count(line => line == "GET user-profile 200") == 1 && !game.Shows(PopupName.LoadingPopup));
        Assert.Equal("500", hub.coinTxt.Text);
        var countdown = hub.countdown;
        game.Views.ChangeView(ScreenName.MainMenuScreen);
        LiveBackend.Until(game, () => backend.Http.Lines.Count(line => line == "GET user-profile 200") == 2 && !game.Shows(PopupName.LoadingPopup));

        Assert.NotNull(countdown);
        Assert.Same(countdown, hub.countdown);
        Assert.Equal("500", BottomBarMenu.instance!.coinText.Text);
        Assert.Equal(MyGameData.userProfile.gems.ToString(System.Globalization.CultureInfo.InvariantCulture), hub.gemTxt.Text);
        Assert.NotEqual("", MyGameData.userProfile.user_id);
        Assert.Equal(9, MyGameData.userProfile.inventory.Count);
        Assert.False(game.Shows(PopupName.MessagePopup));
    }

    /// <summary>
    /// The newest logged request other than the streak's own, or null when there is none. The
    /// streak fetch may land at any moment, so waiting on the plain last line could miss the
    /// request being looked for.
    /// </summary>
    private static string? LastBesideTheStreak(LiveBackend backend) => backend.Http.Lines.LastOrDefault(static line => line != "GET daily-streak 200");

    /// <summary>
    /// Follows the order ask, claim, refetch the profile, offer the streak. The flag
    /// isStreakRewardsShown must still be false after the ask and turn true only once the claim has
    /// gone through.
    /// </summary>
    [Fact]
    public async Task The_login_bonus_is_asked_for_and_claimed_on_the_back_end_and_the_streak_is_offered_after_it()
    {
        await using var backend = await LiveBackend.StartAsync();
        var game = backend.SettledGame();
        LogIn(game);
        var hub = MainMenuScreen.instance;
        // Set by hand so that its fall to false can serve as the sign that the reply to
        // GetLoginBonus was handled.
        MyGameData.IsLoginBonusAdded = true;

        hub.GetLoginBonus();
        LiveBackend.Until(game, () => !MyGameData.IsLoginBonusAdded);
        Assert.False(hub.isStreakRewardsShown);
        hub.ClaimLoginBonus();
        // The streak's own fetch of its days may land between these at any moment: the lines are read without it.
        LiveBackend.Until(game, () => hub.isStreakRewardsShown && LastBesideTheStreak(backend) == "GET user-profile 200" && !game.Shows(PopupName.LoadingPopup));
        hub.GetLoginBonus();
        // The last such line was the profile fetch until now, so this wait can be met only by the
        // second ask and not by the first one's log entry.
        LiveBackend.Until(game, () => LastBesideTheStreak(backend) == "GET claim-login-bonus 200");
        game.Frames();

        // Skip(1) drops the guest login, the first request after SettledGame cleared the log.
        Assert.Equal(["GET claim-login-bonus 200", "POST claim-login-bonus 200", "GET user-profile 200", "GET claim-login-bonus 200"],
            backend.Http.Lines.Skip(1).Where(line => line != "GET daily-streak 200"));
        // The granted bonus is counted onto the wallet, which ends on the profile's coins.
        game.Until(() => !Quorvane.Client.Rewards.AnimationHandler.instance!.CoinCount.Busy);
        Assert.Equal(MyGameData.userProfile.coins.ToString(System.Globalization.CultureInfo.InvariantCulture), hub.coinTxt.Text);
        Assert.False(game.Shows(PopupName.MessagePopup));
    }

    /// <summary>
    /// The account is signed in from the start but has no picture yet, so the hub has to keep
    /// looking for it. After one second without a picture the sprite is unchanged; once the picture
    /// is set, half a second is enough for the hub to pick it up.
    /// </summary>
    [Fact]
    public void A_games_account_picture_becomes_the_avatar_when_it_arrives_within_the_poll()
    {
        var game = new TestGame().Settled();
        var games = new SlowPictureAccount();
        // Put in place after the start-up and before the reply, because the reply's GOOGLE_PLAY
        // platform is what sends the hub to the games account.
        DeviceServices.current = new GameServices { Store = new MemoryStore(), Device = game.App.Services.Device, GamesAccount = games };
        var hub = MainMenuScreen.instance;
        hub.OnProfileReply(Reply(avatar: 3, platform: LOGIN_PLATEFORM.GOOGLE_PLAY));
        var before = hub.profileIm.Sprite;
        game.Seconds(1);
        Assert.Same(before, hub.profileIm.Sprite);

        // Disposed when the test ends, so the image stays valid for as long as the game runs here.
        using var image = SKImage.Create(new SKImageInfo(8, 8));
        games.Picture = image;
        game.Seconds(0.5f);
        Assert.NotSame(before, hub.profileIm.Sprite);
        Assert.Same(MyGameData.userProfile.avatar, hub.profileIm.Sprite);
    }

    /// <summary>
    /// The cases 1 and 8 are the edges of the list, 0 and 9 lie just outside it and -3 well below.
    /// An index outside falls back to avatar 1 for display only: for 9 the sprite is the first, yet
    /// avatarIndex still holds 9.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(5, 5)]
    [InlineData(8, 8)]
    [InlineData(9, 1)]
    [InlineData(-3, 1)]
    public void A_reply_shows_its_built_in_avatar_and_an_index_outside_the_list_shows_the_first(int index, int shown)
    {
        var game = new TestGame().Settled();
        MainMenuScreen.instance.OnProfileReply(Reply(avatar: index));
        game.Frames();

        Assert.Same(Avatars.Get(shown), MyGameData.userProfile.avatar);
        Assert.Same(Avatars.Get(shown), MainMenuScreen.instance.profileIm.Sprite);
        Assert.Equal(index, MyGameData.userProfile.avatarIndex);
    }

    /// <summary>
    /// The flag is looked up by the country's name. An unknown name must clear the flag left by the
    /// reply before it, while the name itself is kept as sent.
    /// </summary>
    [Fact]
    public void A_known_country_gets_its_flag_and_an_unknown_one_none()
    {
        new TestGame().Settled();
        var hub = MainMenuScreen.instance;
        hub.OnProfileReply(Reply(country: "India"));
        Assert.NotNull(MyGameData.userProfile.countrySp);

        hub.OnProfileReply(Reply(country: "Atlantis"));
        Assert.Null(MyGameData.userProfile.countrySp);
        Assert.Equal("Atlantis", MyGameData.userProfile.country);
    }

    /// <summary>
    /// A profile reply may arrive after the player has gone on to a match. Clearing the room and
    /// the players then would break that match, so the first reply must leave both alone and only
    /// the one handled back at the hub may clear them.
    /// </summary>
    [Fact]
    public void A_reply_ends_leftover_match_state_only_while_the_hub_is_on_show()
    {
        var game = new TestGame().Settled();
        var hub = MainMenuScreen.instance;
        game.Do("tap Vs Computer");
        MyGameData.currentRoomId = "room-1";
        hub.OnProfileReply(Reply());
        Assert.Equal("room-1", MyGameData.currentRoomId);
        Assert.Equal(2, MyGameData.players.Count);

        game.Views.ChangeView(ScreenName.MainMenuScreen);
        hub.OnProfileReply(Reply());
        Assert.Equal("", MyGameData.currentRoomId);
        Assert.Empty(MyGameData.players);
    }

    [Fact]
    public void A_refusal_keeps_the_profile_and_the_wallet_and_says_why()
    {
        var game = new TestGame().Settled();
        var hub = MainMenuScreen.instance;
        hub.OnProfileReply(Reply(coins: 700, name: "Ada"));
        // Carries values that differ from the ones on show, so that applying any of them would be
        // seen: 0 coins against 700, and an empty name against "Ada".
        var refusal = Reply(coins: 0, name: "");
        refusal.meta = new RES_MetaData { code = ReplyCodes.Refused, message = "Your profile is resting." };
        hub.OnProfileReply(refusal);
        game.Frames();

        Assert.Equal(700, MyGameData.userProfile.coins);
        Assert.Equal("Ada", MyGameData.userProfile.user_name);
        Assert.Equal("700", hub.coinTxt.Text);
        Assert.True(game.Shows(PopupName.MessagePopup));
        Assert.Equal("Your profile is resting.", game.Views.GetPopup<MessagePopup>(PopupName.MessagePopup).message.Text);
    }

    /// <summary>
    /// Seconds are shown as hours, minutes and seconds, and hours are not wrapped into days: 90000
    /// / 3600 = 25 gives "25:00:00", and 59 gives "0:00:59". An entry stays shut while its time is
    /// above zero.
    /// </summary>
    [Fact]
    public void The_countdowns_show_whole_hours_count_down_in_real_time_and_open_their_entry_at_zero()
    {
        var game = new TestGame().Settled();
        var hub = MainMenuScreen.instance;
        hub.OnProfileReply(Reply(scratch: 2, daily: 90000, tap: 59));
        // The hub's own first reply started the countdown; the next pass shows the new values.
        game.Until(() => hub.scratchCardsTimerTxt.Node.ActiveSelf, gameSeconds: 1.1f);

        Assert.Equal("0:00:02", hub.scratchCardsTimerTxt.Text);
        Assert.Equal("25:00:00", hub.dailyRewardsTimerTxt.Text);
        Assert.Equal("0:00:59", hub.tapCardsTimerTxt.Text);
        Assert.False(hub.scratchCardButton.Interactable);
        Assert.False(hub.dailyRewardBtn.Interactable);
        Assert.True(hub.disableTapCards.ActiveSelf);

        // Slightly more than one second lets exactly one pass of the countdown happen, from 2 to 1
        // and from 59 to 58.
        game.Seconds(1.05f);
        Assert.Equal("0:00:01", hub.scratchCardsTimerTxt.Text);
        Assert.Equal("0:00:58", hub.tapCardsTimerTxt.Text);
        // About three seconds have now gone by against a timer of 2, so the scratch card entry has
        // reached zero and opened.
        game.Seconds(2);
        Assert.True(hub.scratchCardButton.Interactable);
        Assert.False(hub.scratchCardsTimerTxt.Node.ActiveSelf);
        Assert.True(hub.scratchCardAnimatedObject.ActiveSelf);

        // A reply with zero timers opens the tap cards at once: no frame runs between the call and
        // the check, so this cannot be the countdown's work.
        hub.OnProfileReply(Reply());
        Assert.False(hub.disableTapCards.ActiveSelf);
    }

    /// <summary>
    /// Sends a real guest login and keeps both tokens in MyGameData. The new Guid makes each call a
    /// device the back end has not seen, so no test inherits another's account. A refusal fails the
    /// test at once, and the wait ends only with a reply in hand, which is why it may be read
    /// without a null check afterwards.
    /// </summary>
    private static void LogIn(TestGame game)
    {
        RES_NewLoginResponse? reply = null;
        var calls = ApiCalls.instance;
        var request = new REQ_GuestLoginData { deviceId = "device-" + Guid.NewGuid(), deviceType = ApiCalls.DeviceTypeOther, country_id = "India" };
        calls.StartRoutine(calls.MakePostApiCall<REQ_GuestLoginData, RES_NewLoginResponse>(MyGameData.API_Post_GuestLogin, request,
            r => reply = r, r => Assert.Fail("refused: " + r.meta.message), showLoader: true));
        LiveBackend.Until(game, () => reply is not null && !game.Shows(PopupName.LoadingPopup));
        MyGameData.currentAuthToken = reply!.meta.token;
        MyGameData.currentRefreshToken = reply.meta.refreshToken;
    }

    /// <summary>
    /// Builds an accepted reply in which a test names only what it is about. The timers default to
    /// 0, which leaves the entries open, and the platform to GUEST, which keeps the games account
    /// out of it.
    /// </summary>
    private static RES_UserProfileUpdated Reply(int avatar = 2, string country = "India", int coins = 500, string name = "Guest",
        int scratch = 0, int daily = 0, int tap = 0, LOGIN_PLATEFORM platform = LOGIN_PLATEFORM.GUEST) => new()
        {
            meta = new RES_MetaData { code = ReplyCodes.Ok, message = "" },
            data = new UserData
            {
                userId = "u-1",
                username = name,
                countryCode = country,
                avatar = avatar,
                loginPlatform = (int)platform,
                userDetails = new UpdatedUserProfileData { coins = coins, gems = 40 },
                scratch_cards_timer = scratch,
                daily_rewards_timer = daily,
                tap_cards_timer = tap,
            },
        };

    /// <summary>
    /// A games account that is signed in at once, as Authenticate calls back before it returns, but
    /// whose Picture stays null until the test sets it.
    /// </summary>
    private sealed class SlowPictureAccount : IGamesAccount
    {
        public bool IsAuthenticated => true;

        public bool HasLocalPlayer => true;

        public string PlayerId => "secret";

        public string PlayerName => "Ada";

        public SKImage? Picture { get; set; }

        public void Activate() { }

        public void Authenticate(Action<bool> done) => done(true);
    }
}
