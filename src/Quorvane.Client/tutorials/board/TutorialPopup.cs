using System.Globalization;
using Quorvane.Client.Core;
using Quorvane.Client.Rewards;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Tutorials;

/// <summary>The congratulation at the end of a power lesson: the player's name and avatar, the lesson's last word, and one button that leaves the board.</summary>
public sealed partial class TutorialPopup : Popup
{
    public Label confirmHeaderText = null!;

    /// <summary>The header's second line, the player's name, shown under the avatar.</summary>
    public Label nameText = null!;
    public Label confirmText = null!;
    public Picture playerAvatar = null!;
    public Action? confirmed;
    public Action? notConfirmed;
    public Node noButtonObject = null!;

    /// <summary>Sets the texts and both actions; the no button shows unless <paramref name="disableNoButton"/>.</summary>
    public void SetPopup(string confirmHeaderMessage, string confirmTextMessage, bool disableNoButton, Action? callback_yes, Action? callback_no)
    {
        // The header's line break parts the greeting from the player's name, which shows as written under the avatar.
        var lines = confirmHeaderMessage.Split("<br>", 2);
        confirmHeaderText.Text = lines[0];
        nameText.Text = lines.Length > 1 ? lines[1] : "";
        nameText.Node.SetActive(lines.Length > 1);
        confirmText.Text = confirmTextMessage;
        confirmed = callback_yes;
        notConfirmed = callback_no;
        noButtonObject.SetActive(!disableNoButton);
        playerAvatar.Sprite = MyGameData.userProfile.avatar ?? playerAvatar.Sprite;
        playerAvatar.PreserveAspect = true;
    }

    /// <inheritdoc />
    public override void Show()
    {
        base.Show();
        if (ViewController.instance.HasScreen(ScreenName.SettingsScreen))
            ViewController.instance.GetScreen<SettingsScreen>(ScreenName.SettingsScreen).CheckPrefs();
        if (SoundManager.instance is { } sound && sound.currentBg != sound.mainMenu) sound.PlayMainMenuBackgroundMusic();
        SoundManager.instance?.PlayNormalPopUpSfx();
    }

    /// <summary>The yes button: the popup closes and the lesson's action runs.</summary>
    public void OnClickYes()
    {
        ViewController.instance.HidePopup(PopupName.TutorialPopup);
        confirmed?.Invoke();
        SoundManager.instance?.PlayButtonClick();
    }

    /// <summary>The no button.</summary>
    public void OnClickNo()
    {
        var views = ViewController.instance;
        views.HidePopup(PopupName.TutorialPopup);
        if (canvas.Enabled) views.HidePopup(PopupName.TutorialPopup);
        else views.ShowPopup(PopupName.TutorialPopup);
        notConfirmed?.Invoke();
        SoundManager.instance?.PlayButtonClick();
    }

    /// <summary>The back key asks first; a joining bonus still pending is announced after.</summary>
    public override void Back()
    {
        var views = ViewController.instance;
        // No extra yes text: the button reads "Yes", where "Yes" would make it read "Yes  Yes".
        views.GetPopup<ConfirmationPopup>(PopupName.ConfirmationPopup).SetMessageCallback("Quit", "Are you sure you want to Go To Main Menu?", () =>
        {
            views.HidePopup(PopupName.ConfirmationPopup);
            base.Back();
            if (MyGameData.IsLoginBonusAdded) AnnounceJoiningBonus();
        }, "", null, PopupSFXType.NormalPopupSFX);
        views.ShowPopup(PopupName.ConfirmationPopup);
        SoundManager.instance?.PlayButtonClick();
    }

    // The reward sheet's tags; its "Powerup" picture is the one the joining bonus shows beside its gems.
    private const string CoinsAnd = " <sprite=\"RewardAssets\" name=\"Coins\"> and ";
    private const string Gems = " <sprite=\"RewardAssets\" name=\"Powerup\">";

    /// <summary>The joining bonus text: each amount the player got, joined by "and" only when both are there.</summary>
    public static string JoiningBonusText(int coins, int gems)
    {
        var text = "You got\n";
        if (coins >= 1) text += coins.ToString(CultureInfo.InvariantCulture) + (gems >= 1 ? CoinsAnd : CoinsAnd[..^" and ".Length]);
        if (gems >= 1) text += gems.ToString(CultureInfo.InvariantCulture) + Gems;
        return text + "\n as Joining Bonus.";
    }

    private static void AnnounceJoiningBonus()
    {
        var views = ViewController.instance;
        views.GetPopup<RewardsPopup>(PopupName.RewardsPopup)
            .SetRewardsPopup("Congratulations!", JoiningBonusText(MyGameData.LoginBonusCoins, MyGameData.LoginBonusGems), null, null, false);
        views.ShowPopup(PopupName.RewardsPopup);
        MyGameData.IsLoginBonusAdded = false;
    }
}
