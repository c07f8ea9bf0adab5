/*
 * Checks the avatar picker, the country list and the log-in screen's answer to the back key. Each
 * test builds its game through EditProfileTests.Game with scripted HTTP replies, then drives it
 * with text commands such as "open" and "tap". Frames are run after a screen opens, before its
 * nodes are read or the next screen is put over it.
 */
using Quorvane.Client.Account;
using Quorvane.Client.Core;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;

namespace Quorvane.Client.Tests.Account;

public sealed class ProfileScreenTests
{
    [Fact]
    public void The_rows_offer_avatars_one_to_eight_and_a_tap_chooses_on_the_editor_alone()
    {
        var game = EditProfileTests.Game(new AccountHttp().On("guest-login", Replies.Login(avatar: 2)));
        game.Do("open EditProfileScreen");
        game.Frames(5);
        game.Do("open ProfileScreen");
        game.Frames(5);
        var screen = game.Views.GetScreen<ProfileScreen>(ScreenName.ProfileScreen);
        int[] Indexes(Node row) => [.. row.Children.Select(c => c.Get<AvatarItemHolder>()!.avatarSelectItem.index)];
        Assert.Equal([1, 2, 3, 4], Indexes(screen.rowOne));
        Assert.Equal([5, 6, 7, 8], Indexes(screen.rowTwo));
        // Avatars 1 to 4 sit in the first row and 5 to 8 in the second, so avatar 6 is child (6 -
        // 1) % 4 = 1 of rowTwo.
        bool Framed(int i) => (i <= 4 ? screen.rowOne : screen.rowTwo).Children[(i - 1) % 4].Get<AvatarItemHolder>()!.avatarSelectItem.selectedFrame.ActiveSelf;
        Assert.True(Framed(2));
        Assert.Equal("Player42", screen.nameText.Text);
        Assert.True(screen.editProfileButton.ActiveSelf);

        game.Do("tap avatar:6");
        Assert.Same(Avatars.Get(6), MyGameData.userProfile.avatar);
        Assert.Equal(6, EditProfileTests.Editor(game).avatarIndex);
        Assert.True(Framed(6));
        // The tap adds a frame to 6 and leaves the one on 2, so both are lit here.
        Assert.True(Framed(2));
    }

    [Fact]
    public void Going_offline_closes_the_country_list()
    {
        var game = EditProfileTests.Game(new AccountHttp().On("guest-login", Replies.Login()));
        game.Do("open EditProfileScreen");
        game.Frames(5);
        var list = EditProfileTests.Editor(game).countryDropdown;
        game.Do("tap Country");
        Assert.True(list.IsOpen);
        InternetManager.instance!.UpdateConnectionStatus(false);
        Assert.False(list.IsOpen);
    }

    [Fact]
    public void The_back_key_does_nothing_on_the_log_in_screen()
    {
        var game = EditProfileTests.Game(new AccountHttp());
        game.Do("open LoginScreen");
        game.Do("key Escape");
        // Thirty frames leave time for a delayed screen change to show itself.
        game.Frames(30);
        Assert.IsType<LoginScreen>(game.Views.currentView);
    }
}
