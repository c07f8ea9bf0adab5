namespace Quorvane.Client.Server;

/// <summary>The one rule for addresses from outside the game, before they are opened or fetched.</summary>
public static class WebAddress
{
    /// <summary>Whether the address is absolute and http or https.</summary>
    public static bool IsWeb(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);
}
