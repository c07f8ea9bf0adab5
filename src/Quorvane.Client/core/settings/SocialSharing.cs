using Quorvane.Engine;
using Quorvane.Engine.Drawing;

namespace Quorvane.Client.Core;

/// <summary>A share button's behaviour on its own, for any view that offers sharing the game.</summary>
public sealed class SocialSharing : Component
{
    /// <summary>The picture attached to a share.</summary>
    public Sprite sharingSprite = ShareArt.Picture;

    /// <summary>Shares the game, then plays the click cue.</summary>
    public void ShareApp()
    {
        ShareLink();
        SoundManager.instance?.PlayButtonClick();
    }

    /// <summary>Shares the game through a new request and reports the tap.</summary>
    public void ShareLink() => GameShare.ShareLink(Stage, sharingSprite);

    /// <summary>Reports a button tap of a kind.</summary>
    public static void SendAnalyticsButtonTapEventData(AnalyticsButtonTapEvents kind) => TapReport.Send(kind);
}
