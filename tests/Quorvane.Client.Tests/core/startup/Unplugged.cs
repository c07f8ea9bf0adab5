using Quorvane.Client.Platform;

namespace Quorvane.Client.Tests.Core.Startup;

/// <summary>
/// The device's client with a cable that a test pulls: while <see cref="Down"/>, and for the endpoints in
/// <see cref="Failing"/>, no reply comes. Every exchange with the interface is kept as "VERB path".
/// </summary>
internal sealed class Unplugged : IHttp
{
    private readonly NetHttp inner = new();
    private readonly List<string> lines = [];

    public volatile bool Down;

    public HashSet<string> Failing { get; } = [];

    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (lines) return [.. lines];
        }
    }

    public int Count(string line) => Lines.Count(l => l == line);

    public Task<HttpAnswer?> SendAsync(HttpCall call, CancellationToken cancel)
    {
        var at = call.Url.IndexOf("api/v2/", StringComparison.Ordinal);
        var path = at < 0 ? "" : call.Url[(at + 7)..];
        if (path.Length > 0)
        {
            lock (lines) lines.Add($"{call.Method} {path}");
        }
        return Down || Failing.Contains(path) ? Task.FromResult<HttpAnswer?>(null) : inner.SendAsync(call, cancel);
    }
}
