using Quorvane.Engine;

namespace Quorvane.Client.Server;

/// <summary>The transport's diagnostic lines, which never carry a token, a device id or an upload address.</summary>
internal static class ApiLog
{
    // Bodies and replies of these endpoints carry tokens, device ids or upload addresses.
    private static readonly HashSet<string> Secret =
    [
        "guest-login", "play-login", "link-play", "social-login", "/token/verify", "token/verify", "device-token", "refresh-token",
        "tournament/join",
    ];

    public static bool IsSecret(string endpoint) => Secret.Contains(endpoint.Trim());

    public static void Line(string line) => Log.Info(line);

    /// <summary>Writes a body or reply text unless the endpoint's texts are secret.</summary>
    public static void Text(ApiRequest request, string prefix, string text)
    {
        if (!request.FullAddress && IsSecret(request.Target)) return;
        Log.Info(prefix + text);
    }
}
