using System.Reflection;
using Quorvane.Client.Platform;
using Quorvane.Engine;

namespace Quorvane.Desktop.Hosting;

/// <summary>The device facts of a desktop: the canvas counts as a phone screen, links go to the browser.</summary>
public sealed class DesktopDevice(Action quit, Func<string, bool>? openUrl = null) : IDevice
{
    /// <inheritdoc />
    public (int Width, int Height) ScreenPixels => (1080, 2160);

    /// <inheritdoc />
    public float Dpi => 420;

    /// <inheritdoc />
    public string AppVersion { get; } = typeof(DesktopDevice).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()
        ?.InformationalVersion.Split('+')[0] ?? "1.0.0";

    /// <inheritdoc />
    public bool OpenLink(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Log.Warn($"A link that is not an absolute http(s) address was refused: {WithoutQuery(url)}");
            return false;
        }
        if (openUrl?.Invoke(uri.AbsoluteUri) == true) return true;
        Log.Warn($"The link could not be opened: {WithoutQuery(url)}");
        return false;
    }

    /// <summary>The address as a log may show it: a query or fragment can carry a token, so both are cut off.</summary>
    public static string WithoutQuery(string url)
    {
        var end = url.IndexOfAny(['?', '#']);
        var shown = end < 0 ? url : url[..end] + "?…";
        return shown.Length <= 120 ? shown : shown[..120] + "…";
    }

    /// <inheritdoc />
    public void Quit() => quit();
}
