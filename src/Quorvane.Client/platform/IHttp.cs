namespace Quorvane.Client.Platform;

/// <summary>One HTTP request as the game builds it: the verb, the whole address, the headers in order and the body.</summary>
public sealed record HttpCall(string Method, string Url, IReadOnlyList<KeyValuePair<string, string>> Headers, byte[]? Body);

/// <summary>A reply that came: its status code and its body decoded as UTF-8 text.</summary>
public sealed record HttpAnswer(int Status, string Text);

/// <summary>The device's HTTP client. It may finish on any thread; the caller moves the answer to the main loop.</summary>
public interface IHttp
{
    /// <summary>
    /// Sends a request. The task ends with the reply, or with null when none came (no connection, a reply cut off,
    /// or <paramref name="cancel"/> raised); it never throws.
    /// </summary>
    Task<HttpAnswer?> SendAsync(HttpCall call, CancellationToken cancel);
}
