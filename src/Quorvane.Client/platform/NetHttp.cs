namespace Quorvane.Client.Platform;

/// <summary>HTTP over the framework's client: no cookies, no redirects, no response cache, and a cap on reply size.</summary>
public sealed class NetHttp : IHttp, IDisposable
{
    private const int MaxReplyBytes = 8 << 20;

    private readonly HttpClient client = new(new SocketsHttpHandler { UseCookies = false, AllowAutoRedirect = false })
    {
        // The caller times its own requests on the game's clock; this only bounds a request whose caller is gone.
        Timeout = TimeSpan.FromMinutes(2),
        MaxResponseContentBufferSize = MaxReplyBytes,
    };

    /// <inheritdoc />
    public async Task<HttpAnswer?> SendAsync(HttpCall call, CancellationToken cancel)
    {
        using var request = new HttpRequestMessage(new HttpMethod(call.Method), call.Url);
        if (call.Body is { } body) request.Content = new ByteArrayContent(body);
        foreach (var (name, value) in call.Headers)
        {
            if (name.Equals("Content-Type", StringComparison.OrdinalIgnoreCase))
            {
                request.Content ??= new ByteArrayContent([]);
                request.Content.Headers.TryAddWithoutValidation(name, value);
            }
            else
            {
                request.Headers.TryAddWithoutValidation(name, value);
            }
        }
        try
        {
            using var reply = await client.SendAsync(request, HttpCompletionOption.ResponseContentRead, cancel).ConfigureAwait(false);
            var bytes = await reply.Content.ReadAsByteArrayAsync(cancel).ConfigureAwait(false);
            return new HttpAnswer((int)reply.StatusCode, bytes);
        }
        catch (Exception e) when (e is HttpRequestException or IOException or OperationCanceledException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <inheritdoc />
    public void Dispose() => client.Dispose();
}
