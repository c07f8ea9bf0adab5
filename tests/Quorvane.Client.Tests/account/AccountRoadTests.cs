using Quorvane.Client.Account;
using Quorvane.Client.Core;
using Quorvane.Drive;

namespace Quorvane.Client.Tests.Account;

/// <summary>The account's ways in and out as a player takes them, with taps, on the real back end.</summary>
public sealed class AccountRoadTests
{
    [Fact]
    public void A_linked_games_account_survives_a_logout_and_comes_back_on_a_new_data_folder_through_the_log_in_screen()
    {
        var games = new FakeGamesAccount { PlayerId = "games-" + Guid.NewGuid().ToString("N") };

        // The first data folder: a new player links the games account from the profile that the portrait opens.
        var first = Settled(new TestGame(games: games).AtHub());
        var linked = MyGameData.userProfile.user_id;
        first.Do("tap Profile");
        first.Do("wait ProfileScreen");
        first.Do("tap Login with Play Games");
        first.Until(() => MyGameData.userProfile.IsGoogleLinked && first.Views.currentView is MainMenuScreen);
        Settled(first);

        // The logout erases the log-in; the start-up runs again and the device's account, linked now, opens the hub.
        first.Do("tap Profile");
        first.Do("wait ProfileScreen");
        var token = MyGameData.currentAuthToken;
        first.Do("tap Log Out");
        first.Until(() => MyGameData.currentAuthToken != token && MyGameData.currentAuthToken.Length > 0);
        Settled(first);
        Assert.Equal(linked, MyGameData.userProfile.user_id);
        Assert.True(MyGameData.userProfile.IsGoogleLinked);

        // A new data folder is a new device with a guest of its own, until the log-in screen brings the account back.
        var second = Settled(new TestGame(games: games).AtHub());
        var guest = MyGameData.userProfile.user_id;
        Assert.NotEqual(linked, guest);
        Assert.False(MyGameData.userProfile.IsGoogleLinked);
        second.Do("tap Profile");
        second.Do("wait ProfileScreen");
        second.Do("tap Log In");
        second.Do("wait LoginScreen");
        second.Do("tap Login with Play Games");
        second.Until(() => MyGameData.userProfile.user_id == linked && second.Views.currentView is MainMenuScreen);
        Settled(second);
        Assert.True(MyGameData.userProfile.IsGoogleLinked);
        second.Do("tap Profile");
        second.Do("wait ProfileScreen");
        Assert.False(second.Views.GetScreen<ProfileScreen>(ScreenName.ProfileScreen).editProfileButton.ActiveSelf);
    }

    [Fact]
    public void The_editor_from_the_profile_goes_back_to_it_and_offers_the_log_in_screen_and_its_way_back()
    {
        var game = Settled(new TestGame().AtHub());
        game.Do("tap Profile");
        game.Do("wait ProfileScreen");
        game.Do("tap Edit Profile");
        game.Do("wait EditProfileScreen");
        Assert.Equal(1, Prefs.GetInt(MyGameData.Prefs_IsFirstLogin));
        game.Do("tap Log In");
        game.Do("wait LoginScreen");
        game.Do("tap Back");
        game.Do("wait EditProfileScreen");
        game.Do("tap Back");
        game.Do("wait ProfileScreen");
        game.Do("key Escape");
        game.Do("wait MainMenuScreen");
    }

    /// <summary>Takes what the hub offers a player who has just arrived, the joining bonus and the streak's day, and waits for quiet.</summary>
    private static TestGame Settled(TestGame game)
    {
        var probe = new GameProbe(game.App);
        for (var i = 0; i < 600; i++)
        {
            game.Quiet();
            var offered = probe.Targets().FirstOrDefault(t => t.Label is "Get" or "Day 1" or "Okay");
            if (offered is not null)
            {
                game.Do("tap " + offered.Label);
                game.Seconds(1);
                continue;
            }
            if (game.Views.currentView is MainMenuScreen && probe.FindTarget("Profile") is not null && !game.Shows(PopupName.LoadingPopup)) break;
            game.Frames();
        }
        game.Seconds(3);
        game.Quiet();
        return game;
    }
}
