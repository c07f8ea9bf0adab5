using System.Text;

namespace Quorvane.Client.Platform;

/// <summary>One HTTP request as the game builds it: the verb, the whole address, the headers in order and the body.</summary>
public sealed record HttpCall(string Method, string Url, IReadOnlyList<KeyValuePair<string, string>> Headers, byte[]? Body);

/// <summary>A reply that came: its status code and its body, as bytes and decoded as UTF-8 text.</summary>
public sealed class HttpAnswer
{
    private string? text;
    private byte[]? body;

    /// <summary>A reply whose body is text.</summary>
    public HttpAnswer(int status, string text)
    {
        Status = status;
        this.text = text;
    }

    /// <summary>A reply whose body is bytes, as a picture's is.</summary>
    public HttpAnswer(int status, byte[] body)
    {
        Status = status;
        this.body = body;
    }

    /// <summary>The status code.</summary>
    public int Status { get; }

    /// <summary>The body decoded as UTF-8.</summary>
    public string Text => text ??= Encoding.UTF8.GetString(body ?? []);

    /// <summary>The body's bytes.</summary>
    public byte[] Body => body ??= Encoding.UTF8.GetBytes(text ?? "");
}

/// <summary>The device's HTTP client. It may finish on any thread; the caller moves the answer to the main loop.</summary>
public interface IHttp
{
    /// <summary>
    /// Sends a request. The task ends with the reply, or with null when none came (no connection, a reply cut off,
    /// or <paramref name="cancel"/> raised); it never throws.
    /// </summary>
    Task<HttpAnswer?> SendAsync(HttpCall call, CancellationToken cancel);
}
