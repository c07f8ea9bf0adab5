using Quorvane.Client.Platform;

namespace Quorvane.Client.Tests;

/// <summary>
/// Before a scripted client: the watch's probe of the base address is answered here, and so, until the game has reached
/// the hub, are the start-up's "guest-login" and the hub's own first "user-profile", "claim-login-bonus" and the streak's "daily-streak", so that
/// the script sees only what its test sends.
/// </summary>
internal sealed class ScriptedStart(IHttp script) : IHttp
{
    private const string Interface = "api/v2/";

    private static readonly Dictionary<string, string> StartReplies = new()
    {
        ["POST guest-login"] = """{"meta":{"code":1,"message":"ok"},"data":{"hasTutorialWatched":true}}""",
        ["GET user-profile"] = """{"meta":{"code":1,"message":"ok"},"data":{"userId":"u-start","username":"Player","countryCode":"India","avatar":0}}""",
        ["GET claim-login-bonus"] = """{"meta":{"code":1,"message":"ok"},"data":{"loginBonusadded":false}}""",
        ["GET daily-streak"] = """{"meta":{"code":1,"message":"ok"},"data":{"dailyStreaks":[],"timeRemaining":1,"streakStatus":1}}""",
    };

    private volatile bool started;

    /// <summary>From now on every request to the interface goes to the script.</summary>
    public void Finish() => started = true;

    public Task<HttpAnswer?> SendAsync(HttpCall call, CancellationToken cancel)
    {
        var path = new Uri(call.Url).AbsolutePath;
        if (path == "/") return Task.FromResult<HttpAnswer?>(new HttpAnswer(200, ""));
        var at = path.IndexOf(Interface, StringComparison.Ordinal);
        if (!started && at >= 0 && StartReplies.TryGetValue(call.Method + " " + path[(at + Interface.Length)..], out var reply))
            return Task.FromResult<HttpAnswer?>(new HttpAnswer(200, reply));
        return script.SendAsync(call, cancel);
    }
}
