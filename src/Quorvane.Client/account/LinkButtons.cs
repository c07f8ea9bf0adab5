using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Account;

/// <summary>
/// The sign-in buttons of the profile views with their labels and reward hints: each reads "Unlink" while its
/// account is linked and shows its hint only while it is not.
/// </summary>
public sealed class LinkButtons
{
    public Node googleButton = null!;
    public Label googleText = null!;
    public Node googleHint = null!;
    public Node appleButton = null!;
    public Node appleHint = null!;
    public Label facebookText = null!;
    public Node facebookHint = null!;

    /// <summary>The games button's tap: the click cue, then unlink a linked account or link one that is not.</summary>
    public static void ToggleGoogle()
    {
        SoundManager.instance?.PlayButtonClick();
        if (MyGameData.userProfile.IsGoogleLinked) GooglePlayGamesAuthService.instance.UnlinkAccount();
        else GooglePlayGamesAuthService.instance.LinkAccount();
    }

    /// <summary>Shows the Google button, hides the Apple one, and labels both the rest by what is linked.</summary>
    public void Update(UserProfile profile)
    {
        googleButton.SetActive(true);
        appleButton.SetActive(false);
        googleText.Text = profile.IsGoogleLinked ? AccountTuning.Unlink : AccountTuning.PlayGames;
        googleButton.Get<Button>()!.Label = googleText.Text;
        googleHint.SetActive(!profile.IsGoogleLinked);
        appleHint.SetActive(false);
        facebookText.Text = profile.IsFBLinked ? AccountTuning.Unlink : AccountTuning.Facebook;
        facebookHint.SetActive(!profile.IsFBLinked);
    }
}
