using Quorvane.Client.UI.Art;

namespace Quorvane.Client.Core;

/// <summary>One of the maker's social-network pages, as a settings button shows it.</summary>
public sealed record SocialMediaHandle(string handleName, Icon handleIcon, string handleLink, AnalyticsButtonTapEvents buttonTapEvent)
{
    /// <summary>The pages of the settings in force, in display order.</summary>
    public static SocialMediaHandle[] Table(GameLinks links) =>
    [
        new("Website", Icon.Globe, links.MakerSite, AnalyticsButtonTapEvents.WebsiteButtonTap),
        new("News", Icon.Link, links.NewsPage, AnalyticsButtonTapEvents.NewsButtonTap),
    ];
}
