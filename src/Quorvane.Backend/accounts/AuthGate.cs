using Quorvane.Backend.Storage;

namespace Quorvane.Backend.Accounts;

/// <summary>
/// Finds the player of a request's auth token, sent as the whole <c>Authorization</c> value. An unknown or revoked
/// token is 401, an expired one 498; both are raised before the endpoint does anything.
/// </summary>
internal sealed class AuthGate(Database database, Tokens tokens)
{
    public sealed record Session(string PlayerId, string DeviceHash);

    public Session Require(HttpContext context)
    {
        var holder = database.Read(c => tokens.Find(c, TokenKind.Auth, TokenOf(context)));
        if (holder is null || holder.Revoked)
            throw ApiFailure.UnknownToken();
        if (tokens.IsExpired(holder))
            throw ApiFailure.ExpiredToken();
        return new Session(holder.PlayerId, holder.DeviceHash);
    }

    public static string TokenOf(HttpContext context)
    {
        return Bare(context.Request.Headers.Authorization.ToString());
    }

    /// <summary>A token as sent, with or without a "Bearer " prefix.</summary>
    public static string Bare(string sent)
    {
        var value = sent.Trim();
        return value.StartsWith("Bearer ", StringComparison.OrdinalIgnoreCase) ? value[7..].Trim() : value;
    }
}
