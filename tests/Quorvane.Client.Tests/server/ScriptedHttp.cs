using Quorvane.Client.Platform;

namespace Quorvane.Client.Tests.Server;

/// <summary>Answers each request from a script by its path; a path without an entry never gets a reply.</summary>
internal sealed class ScriptedHttp : IHttp
{
    private readonly Dictionary<string, Func<HttpAnswer?>> answers = [];

    public List<HttpCall> Sent { get; } = [];

    /// <summary>The reply to the endpoint: a status and body, or null for a connection that failed.</summary>
    public ScriptedHttp On(string endpoint, int status, string text) => On(endpoint, () => new HttpAnswer(status, text));

    public ScriptedHttp On(string endpoint, Func<HttpAnswer?> answer)
    {
        answers[endpoint] = answer;
        return this;
    }

    public Task<HttpAnswer?> SendAsync(HttpCall call, CancellationToken cancel)
    {
        Sent.Add(call);
        var path = call.Url[(call.Url.IndexOf("api/v2/", StringComparison.Ordinal) + 7)..];
        if (answers.TryGetValue(path, out var answer)) return Task.FromResult(answer());
        var never = new TaskCompletionSource<HttpAnswer?>();
        cancel.Register(() => never.TrySetResult(null));
        return never.Task;
    }
}
