using Quorvane.Engine;

namespace Quorvane.Client.Core;

public sealed partial class SettingsScreen
{
    /// <summary>Shares the game through the screen's own request.</summary>
    public void OnClickShare()
    {
        GameShare.Fill(shareObj.Clear(), sharingSprite);
        s = shareObj.Text;
        shareObj.Share(Stage, ShareResultCallback);
        SoundManager.instance?.PlayButtonClick();
        SendAnalyticsButtonTapEventData(AnalyticsButtonTapEvents.ShareButtonTap);
    }

    /// <summary>Shares the game through a new request, then plays the click cue.</summary>
    public void ShareApp()
    {
        ShareLink();
        SoundManager.instance?.PlayButtonClick();
    }

    /// <summary>Shares the game through a new request and reports the tap.</summary>
    public void ShareLink() => GameShare.ShareLink(Stage, sharingSprite);

    /// <summary>The share sheet's result of <see cref="OnClickShare"/>, logged.</summary>
    public void ShareResultCallback(ShareResult result, string target) => Log.Info(result switch
    {
        ShareResult.Unknown => "Share status Unknown",
        ShareResult.Shared => "Shared on-" + target,
        _ => "Not Shared",
    });
}
