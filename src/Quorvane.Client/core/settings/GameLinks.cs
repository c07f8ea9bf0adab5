namespace Quorvane.Client.Core;

/// <summary>
/// The maker's addresses and the review threshold. An empty address hides every control that would lead to it:
/// this build ships none, so the link controls stay switched off until the maker sets them.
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

    /// <summary>The game's store page, or "" when no listing page is set.</summary>
    public string StorePage => StoreListing.Length == 0 ? "" : StoreListing + (StoreListing.Contains('?') ? "&" : "?") + "id=" + Uri.EscapeDataString(PackageId);
}
