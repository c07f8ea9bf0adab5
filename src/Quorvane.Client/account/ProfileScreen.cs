using System.Globalization;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Account;

/// <summary>The player's profile: name, country, wallet and avatar, the avatar rows, linking and logging out.</summary>
public sealed partial class ProfileScreen : Screen
{
    public Label nameText = null!;
    public Picture countryFlag = null!;
    public Label countryText = null!;
    public Label coinsText = null!;
    public Label gemsText = null!;
    public Picture avatar = null!;
    public Node editProfileButton = null!;
    public Node rowOne = null!;
    public Node rowTwo = null!;
    public LinkButtons links = new();

    /// <inheritdoc />
    protected override void OnEnable() => MyGameData.OnUserProfileUpdated += UpdateInfo;

    /// <inheritdoc />
    protected override void OnDisable() => MyGameData.OnUserProfileUpdated -= UpdateInfo;

    public override void Show()
    {
        base.Show();
        UpdateUI();
        UpdateView();
        MyGameData.refreshProfile();
    }

    /// <summary>Fills the texts and pictures from the profile.</summary>
    public void UpdateInfo(UserProfile profile)
    {
        nameText.Text = profile.user_name;
        coinsText.Text = profile.coins.ToString(CultureInfo.InvariantCulture);
        gemsText.Text = profile.gems.ToString(CultureInfo.InvariantCulture);
        countryFlag.Sprite = profile.countrySp;
        countryText.Text = profile.country;
        // Before any avatar is known the neutral portrait stands in, never an empty ring.
        avatar.Sprite = profile.avatar ?? LoginReply.Avatar(0);
        editProfileButton.SetActive(profile.IsGuest);
        UpdateUI();
    }

    /// <summary>The link buttons by what is linked.</summary>
    public void UpdateUI() => links.Update(MyGameData.userProfile);

    /// <summary>Rebuilds the two avatar rows: the first four avatars on the first, the rest on the second.</summary>
    public void UpdateView()
    {
        rowOne.DestroyChildrenNow();
        rowTwo.DestroyChildrenNow();
        Log.Info("Item Length " + LoginReply.AvatarCount);
        var framed = LoginReply.FramedAvatar(MyGameData.userProfile);
        for (var i = 1; i < LoginReply.AvatarCount; i++)
        {
            var node = AvatarSelectItem.Template(ItemSize);
            (i <= AccountTuning.ProfileRowLength ? rowOne : rowTwo).AddChild(node);
            Log.Info($"Sprite Adding.. Selected Sprite {MyGameData.userProfile.avatarIndex}");
            var item = node.Get<AvatarItemHolder>()!.avatarSelectItem;
            if (i != framed) item.DisableSelectionFrame();
            item.Set(LoginReply.Avatar(i), i);
        }
    }

    /// <summary>Links the games account, or unlinks it when it is linked.</summary>
    public void OnClickGoogle() => LinkButtons.ToggleGoogle();

    public void OnClickFacebook() => SoundManager.instance?.PlayButtonClick();

    public void OnClickApple() { }

    /// <summary>The logout button: the device asks the server to drop it.</summary>
    public void OnClickGuestLogin() => Server.ApiCalls.instance.StartRoutine(Server.ApiCalls.instance.ForceLogout());

    /// <summary>
    /// The profile editor, opened as the hub's profile button opens it, so that the editor allows its way back here.
    /// </summary>
    public void OnClickEditProfile()
    {
        if (MainMenuScreen.instance is { } hub) hub.OnClickUserProfile();
        else ViewController.instance.ChangeView(ScreenName.EditProfileScreen);
        SoundManager.instance?.PlayButtonClick();
    }

    /// <summary>The log-in screen, where a games account that another device linked is taken back.</summary>
    public void OnClickLogIn() => Navigation.Open(ScreenName.LoginScreen);

    public void OnClickAddCoins() => Navigation.Open(ScreenName.ShopScreen);

    public void OnClickAddGems() => Navigation.Open(ScreenName.ShopScreen);

    public void OnClickBack() => SoundManager.instance?.PlayButtonClick();

    /// <summary>One step back, then the click cue.</summary>
    public override void Back()
    {
        ViewController.instance.ShowPreviousUI();
        SoundManager.instance?.PlayButtonClick();
    }

    /// <summary>Hides the selection frames of both rows.</summary>
    public void DisableAllAvatarFrame()
    {
        foreach (var row in (Node[])[rowOne, rowTwo])
            for (var i = 0; i < Math.Min(AccountTuning.ProfileRowLength, row.Children.Count); i++)
                row.Children[i].Get<AvatarItemHolder>()?.avatarSelectItem.DisableSelectionFrame();
    }
}
