using Quorvane.Client.Platform;

namespace Quorvane.Client.Tests.Server;

/// <summary>
/// Passes requests to another client and keeps, in order, what was sent to the interface and the status that came
/// back; the connectivity watch's probes of the base address pass unrecorded.
/// </summary>
internal sealed class RecordingHttp(IHttp inner) : IHttp
{
    private readonly List<(HttpCall Call, int Status)> sent = [];

    public IReadOnlyList<(HttpCall Call, int Status)> Sent
    {
        get
        {
            lock (sent) return [.. sent];
        }
    }

    /// <summary>"VERB path status" for each exchange, the path after the interface's prefix.</summary>
    public IEnumerable<string> Lines => Sent.Select(s => $"{s.Call.Method} {s.Call.Url[(s.Call.Url.IndexOf("api/v2/", StringComparison.Ordinal) + 7)..]} {s.Status}");

    /// <summary>Forgets what was sent so far.</summary>
    public void Clear()
    {
        lock (sent) sent.Clear();
    }

    public async Task<HttpAnswer?> SendAsync(HttpCall call, CancellationToken cancel)
    {
        var answer = await inner.SendAsync(call, cancel);
        if (!call.Url.Contains("api/v2/", StringComparison.Ordinal)) return answer;
        lock (sent) sent.Add((call, answer?.Status ?? 0));
        return answer;
    }
}
