using System.Text;
using Quorvane.Protocol;

namespace Quorvane.Backend;

/// <summary>Writes protocol records as replies. Replies are never cached, so never answered 304.</summary>
internal sealed class Reply<T>(T record, int status = StatusCodes.Status200OK) : IResult
{
    public async Task ExecuteAsync(HttpContext context)
    {
        var bytes = Encoding.UTF8.GetBytes(ProtocolJson.Write(record));
        context.Response.StatusCode = status;
        context.Response.ContentType = "application/json; charset=utf-8";
        context.Response.Headers.CacheControl = "no-store";
        context.Response.ContentLength = bytes.Length;
        await context.Response.Body.WriteAsync(bytes, context.RequestAborted);
    }
}

/// <summary>Shorthands for the common replies.</summary>
internal static class Replies
{
    public const string Done = "Success";

    public static Reply<T> Of<T>(T record) => new(record);

    /// <summary>A status-only reply: code 1, or a refusal (code 0) whose message the player reads.</summary>
    public static Reply<RES_Meta> Status(int code, string message) =>
        new(new RES_Meta { meta = new RES_MetaData { code = code, message = message } });

    public static Reply<RES_MetaData> Flat(int status, string message) =>
        new(new RES_MetaData { code = status, message = message }, status);

    public static RES_MetaData Ok(string message = Done) => new() { code = ReplyCodes.Ok, message = message };

    public static RES_MetaData Refused(string message) => new() { code = ReplyCodes.Refused, message = message };
}
