using Quorvane.Client.Platform;

namespace Quorvane.Client.Tests;

/// <summary>
/// Before a scripted client: the watch's probe of the base address is answered here, and so, until the game has reached the hub, is the
/// start-up's "guest-login", so that the script sees only what its test sends.
/// </summary>
internal sealed class ScriptedStart(IHttp script) : IHttp
{
    private const string Interface = "api/v2/";
    private const string StartLogin = """{"meta":{"code":1,"message":"ok"},"data":{"hasTutorialWatched":true}}""";
    private volatile bool started;

    /// <summary>From now on every request to the interface goes to the script.</summary>
    public void Finish() => started = true;

    public Task<HttpAnswer?> SendAsync(HttpCall call, CancellationToken cancel)
    {
        if (new Uri(call.Url).AbsolutePath == "/") return Task.FromResult<HttpAnswer?>(new HttpAnswer(200, ""));
        if (!started && call.Url.EndsWith(Interface + "guest-login", StringComparison.Ordinal))
            return Task.FromResult<HttpAnswer?>(new HttpAnswer(200, StartLogin));
        return script.SendAsync(call, cancel);
    }
}
