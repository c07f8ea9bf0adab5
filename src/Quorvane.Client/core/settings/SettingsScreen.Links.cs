using System.Collections;
using Quorvane.Engine;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Core;

public sealed partial class SettingsScreen
{
    /// <summary>The group of the maker's pages; it shows only when at least one of them has an address.</summary>
    public Node linksGroup = null!;

    public Node privacyButton = null!, termsButton = null!, communityButton = null!;

    /// <summary>Makes one social-network button, its first child the button with the icon; the layout supplies it.</summary>
    public Func<SocialMediaHandle, Node>? handleButtonTemplate;

    public void OnClickPrivacyPolicy()
    {
        Log.Info("Show Privacy Policy");
        SoundManager.instance?.PlayButtonClick();
        OpenURL(MyGameData.privacyPolicyURL);
    }

    public void OnClickTermsAndCondition()
    {
        Log.Info("OnClick Turns And Condition");
        OpenURL(MyGameData.termsAndConditionURL);
        SoundManager.instance?.PlayButtonClick();
    }

    public void OnClickDiscordHandle()
    {
        OpenURL(MyGameData.communityInviteURL);
        SendAnalyticsButtonTapEventData(AnalyticsButtonTapEvents.DiscordButtonTap);
        SoundManager.instance?.PlayButtonClick();
    }

    /// <summary>Opens an address a moment later, so that the click is drawn before the browser takes the focus.</summary>
    public void OpenURL(string url) => StartRoutine(OpenLater(url));

    /// <summary>Builds one button per social-network page under <see cref="handlebuttonParent"/>.</summary>
    public void GenerateSocialMediaHandles()
    {
        if (handleButtonTemplate is null || handlebuttonParent is null) return;
        foreach (var handle in socialMediaHandles)
        {
            var copy = handleButtonTemplate(handle);
            copy.Name = handle.handleName;
            copy.SetActive(handle.handleLink.Length > 0);
            var button = copy.Children[0].Get<Button>()!;
            button.OnClick.Clear();
            button.OnClick.Subscribe(() =>
            {
                SoundManager.instance?.PlayButtonClick();
                SendAnalyticsButtonTapEventData(handle.buttonTapEvent);
                OpenURL(handle.handleLink);
            });
            handlebuttonParent.AddChild(copy);
        }
    }

    /// <summary>Removes every social-network button.</summary>
    public void ClearHandleButtons() => handlebuttonParent?.DestroyChildrenNow();

    /// <summary>Reports a button tap of a kind.</summary>
    public static void SendAnalyticsButtonTapEventData(AnalyticsButtonTapEvents kind) => TapReport.Send(kind);

    // Each of the maker's pages shows only with an address, and the group only with one of them.
    private void ShowLinks()
    {
        var links = GameLinks.Current;
        privacyButton.SetActive(links.PrivacyPolicy.Length > 0);
        termsButton.SetActive(links.TermsAndConditions.Length > 0);
        communityButton.SetActive(links.CommunityInvite.Length > 0);
        linksGroup.SetActive(links.PrivacyPolicy.Length > 0 || links.TermsAndConditions.Length > 0 || links.CommunityInvite.Length > 0
            || socialMediaHandles.Any(handle => handle.handleLink.Length > 0));
    }

    private static IEnumerator OpenLater(string url)
    {
        yield return Wait.Seconds(0.01f);
        Outside.OpenURL(url);
    }
}
