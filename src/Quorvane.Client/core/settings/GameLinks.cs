namespace Quorvane.Client.Core;

/// <summary>
/// The maker's addresses and the review threshold, which the host sets in the remote configuration. An empty address
/// hides every control that would lead to it; only absolute http(s) addresses are taken.
/// </summary>
public sealed record GameLinks
{
    static GameLinks() => ClassWide.OnReset(static () => Current = new GameLinks());

    /// <summary>The settings in force.</summary>
    public static GameLinks Current { get; set; } = new();

    /// <summary>The privacy-policy page.</summary>
    public string PrivacyPolicy { get; init; } = "";

    /// <summary>The terms-and-conditions page.</summary>
    public string TermsAndConditions { get; init; } = "";

    /// <summary>The invitation to the maker's community chat server.</summary>
    public string CommunityInvite { get; init; } = "";

    /// <summary>The maker's news page.</summary>
    public string NewsPage { get; init; } = "";

    /// <summary>The maker's web address, named in the invitation text.</summary>
    public string MakerSite { get; init; } = "";

    /// <summary>Who the invitation names while no web address is set.</summary>
    public string MakerName { get; init; } = "the Quorvane team";

    /// <summary>The store's web listing page for an application; the package identifier follows as its "id".</summary>
    public string StoreListing { get; init; } = "";

    /// <summary>The application's package identifier.</summary>
    public string PackageId { get; init; } = "app.quorvane.game";

    /// <summary>The Home returns from matches after which the store review is asked for.</summary>
    public int MaxLaunchCount { get; init; } = 5;

    /// <summary>The keys of the remote configuration that set these values.</summary>
    public const string PrivacyPolicyKey = "Privacy Policy", TermsKey = "Terms And Conditions", CommunityKey = "Community Invite",
        NewsKey = "News Page", MakerSiteKey = "Maker Site", StoreListingKey = "Store Listing", ReviewAfterKey = "Review After Matches";

    /// <summary>
    /// The values of a remote configuration document: each key that holds an absolute http(s) address, or for the
    /// review threshold a whole number above 0, replaces the default; anything else keeps it.
    /// </summary>
    public static GameLinks From(IReadOnlyDictionary<string, string>? values)
    {
        var links = new GameLinks();
        if (values is null) return links;
        string Web(string key, string fallback) => values.TryGetValue(key, out var url) && Server.WebAddress.IsWeb(url) ? url : fallback;
        var review = values.TryGetValue(ReviewAfterKey, out var count)
            && int.TryParse(count, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var n) && n > 0
            ? n : links.MaxLaunchCount;
        return links with
        {
            PrivacyPolicy = Web(PrivacyPolicyKey, links.PrivacyPolicy),
            TermsAndConditions = Web(TermsKey, links.TermsAndConditions),
            CommunityInvite = Web(CommunityKey, links.CommunityInvite),
            NewsPage = Web(NewsKey, links.NewsPage),
            MakerSite = Web(MakerSiteKey, links.MakerSite),
            StoreListing = Web(StoreListingKey, links.StoreListing),
            MaxLaunchCount = review,
        };
    }

    /// <summary>The game's store page, or "" when no listing page is set.</summary>
    public string StorePage => StoreListing.Length == 0 ? "" : StoreListing + (StoreListing.Contains('?') ? "&" : "?") + "id=" + Uri.EscapeDataString(PackageId);
}
