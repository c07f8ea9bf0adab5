using System.Globalization;
using Quorvane.Client.Core;
using Quorvane.Client.Server;
using Quorvane.Engine;
using Quorvane.Protocol;

namespace Quorvane.Client.Account;

public sealed partial class EditProfileScreen
{
    /// <summary>The analytics event of a saved avatar.</summary>
    public static void SelectedAvatarAnalyticsEvent(int index) =>
        AnalyticsManager.LogEvent(AnalyticsEvents.AvatarSelection, new AvatarSelectionData { selectedAvatarName = "Avatar" + index });

    /// <summary>
    /// Saves name, avatar and country; a player who has not finished the tutorial is also reported done and gets the
    /// login bonus. Then the hub opens; a refusal keeps the player here with the server's reason.
    /// </summary>
    public void OnClickContinue()
    {
        var avatar = avatarIndex.ToString(CultureInfo.InvariantCulture);
        var chosenCountry = countryDropdown.Selected?.Text ?? country;
        var request = new REQ_UpdateProfile { username = userName, country_id = chosenCountry, avatar = avatar };
        Log.Info("updateProfile.avatar: " + avatar);
        StartRoutine(Server.ApiCalls.instance.MakePutApiCall<REQ_UpdateProfile, RES_UpdateProfileResponse>(MyGameData.API_Put_EditProfile, request,
            _ => OnSaved(chosenCountry), reply => Alerts.Show(reply.meta.message, "Close"), showLoader: true));
        SoundManager.instance?.PlayButtonClick();
    }

    private void OnSaved(string savedCountry)
    {
        LoginReply.TakeCountry(savedCountry);
        Profile.user_name = ShownName(nameField.Text) is { Length: > 0 } shown ? shown : userName;
        Profile.avatar = LoginReply.Avatar(avatarIndex);
        SelectCountry(Profile.country);
        countryFlag.Sprite = Profile.countrySp;
        MyGameData.refreshProfile();
        SelectedAvatarAnalyticsEvent(avatarIndex);
        // The hub tells the account that the lessons are done.
        if (!MyGameData.hasWatchedTutorial)
        {
            MainMenuScreen.instance.GetLoginBonus();
            MainMenuScreen.instance.ChangeTutorialState();
        }
        ViewController.instance.ChangeView(ScreenName.MainMenuScreen);
    }
}
