/*
 * Turns a request body into a protocol record in two steps: the bytes are gathered under a size
 * limit, then decoded as strict UTF-8 and parsed. Bad text and bad JSON both leave as a
 * malformed-request failure, an oversized body as a too-large one.
 */
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Extensions.Options;
using Quorvane.Protocol;

namespace Quorvane.Backend;

/// <summary>Reads request bodies, never more than a limit. An empty body reads as the record at its defaults.</summary>
internal static class RequestBody
{
    public static async Task<T> Read<T>(HttpContext context) where T : new()
    {
        var limit = context.RequestServices.GetRequiredService<IOptions<BackendSettings>>().Value.Http.MaxBodyBytes;
        using var buffer = await ReadBytes(context, limit);
        string text;
        try
        {
            // GetBuffer exposes the whole backing array, which can be longer than the body, so the
            // length must bound the decoding.
            text = new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(buffer.GetBuffer(), 0,
                (int)buffer.Length);
        }
        catch (DecoderFallbackException)
        {
            throw ApiFailure.Malformed("The request is not UTF-8 text.");
        }
        try
        {
            return ProtocolJson.Read<T>(text);
        }
        catch (JsonException)
        {
            throw ApiFailure.Malformed("The request is not a valid record.");
        }
    }

    /// <summary>The whole body, or 413 as soon as it is known to be longer than <paramref name="limit"/> bytes.</summary>
    public static async Task<MemoryStream> ReadBytes(HttpContext context, int limit)
    {
        // A body sent without a declared length has null here, which passes; the loop below counts
        // its bytes instead.
        if (context.Request.ContentLength > limit)
            throw ApiFailure.TooLarge();
        // The server's own cap may be lower than this limit, and can only be raised before reading
        // starts.
        if (context.Features.Get<IHttpMaxRequestBodySizeFeature>() is { IsReadOnly: false } server
            && server.MaxRequestBodySize < limit)
            server.MaxRequestBodySize = limit;
        var buffer = new MemoryStream();
        var chunk = new byte[8192];
        int read;
        while ((read = await context.Request.Body.ReadAsync(chunk, context.RequestAborted)) > 0)
        {
            // Checked before the write, so the buffer never exceeds the limit; exactly the limit
            // is accepted.
            if (buffer.Length + read > limit)
            {
                await buffer.DisposeAsync();
                throw ApiFailure.TooLarge();
            }
            buffer.Write(chunk, 0, read);
        }
        // The caller owns the stream, whose position is at its end.
        return buffer;
    }
}
