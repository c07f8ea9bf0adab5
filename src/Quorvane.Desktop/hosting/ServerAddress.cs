using System.Net;
using System.Net.Sockets;

namespace Quorvane.Desktop.Hosting;

/// <summary>
/// The rules for a shared back end's address: absolute http or https, and plain http only to this machine or
/// a private network (RFC 1918, link-local, unique local), where no one on the way can read the tokens.
/// </summary>
public static class ServerAddress
{
    /// <summary>The address with its path ending in "/", or a one-line reason why it cannot be used.</summary>
    public static string? Normalise(string text, out string? error)
    {
        error = null;
        if (!Uri.TryCreate(text.Trim(), UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)
            || uri.Host.Length == 0)
        {
            error = $"--server needs an absolute http or https address, such as https://quorvane.example/, not \"{text}\".";
            return null;
        }
        if (uri.Query.Length > 0 || uri.Fragment.Length > 0 || uri.UserInfo.Length > 0)
        {
            error = "--server takes the back end's base address alone, without a query, fragment or user name.";
            return null;
        }
        if (uri.Scheme == Uri.UriSchemeHttp && !IsLocal(uri))
        {
            error = $"--server may use plain http only for this machine or a private network; use https://{uri.Authority}{uri.AbsolutePath}.";
            return null;
        }
        var address = uri.GetLeftPart(UriPartial.Path);
        return address.EndsWith('/') ? address : address + "/";
    }

    /// <summary>Whether the address names this machine.</summary>
    public static bool IsLoopback(Uri uri) =>
        uri.IsLoopback || (IPAddress.TryParse(uri.DnsSafeHost, out var ip) && IPAddress.IsLoopback(ip));

    private static bool IsLocal(Uri uri)
    {
        if (IsLoopback(uri)) return true;
        if (!IPAddress.TryParse(uri.DnsSafeHost, out var ip)) return false;
        if (ip.IsIPv4MappedToIPv6) ip = ip.MapToIPv4();
        if (ip.AddressFamily == AddressFamily.InterNetworkV6)
            return ip.IsIPv6LinkLocal || ip.IsIPv6UniqueLocal;
        var b = ip.GetAddressBytes();
        return b[0] == 10 || (b[0] == 172 && b[1] is >= 16 and <= 31) || (b[0] == 192 && b[1] == 168) || (b[0] == 169 && b[1] == 254);
    }
}
