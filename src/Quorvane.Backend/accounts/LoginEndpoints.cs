using Quorvane.Backend.Economy;
using Quorvane.Backend.Storage;
using Quorvane.Protocol;

namespace Quorvane.Backend.Accounts;

/// <summary>Logging in as the device's guest, renewing tokens and logging a device out.</summary>
internal sealed class LoginEndpoints(Database database, Players players, Tokens tokens, Profiles profiles,
    AccountSettings settings, DeviceIds deviceIds)
{
    public const string NoDevice = "This device could not be identified. Please restart the game.";
    public const string NotYours = "This account cannot be reached from this device.";

    public static void Map(IEndpointRouteBuilder api)
    {
        api.MapPost("guest-login", (HttpContext c, LoginEndpoints e) => e.GuestLogin(c)).Limit(Limited.Login);
        api.MapPost("refresh-token", (HttpContext c, LoginEndpoints e) => e.Refresh(c)).Limit(Limited.Login);
        api.MapPost("token/verify", (HttpContext c, LoginEndpoints e) => e.Verify(c)).Limit(Limited.Login);
        api.MapPost("social-login", (HttpContext c, LoginEndpoints e) => e.NameLogin(c)).Limit(Limited.Login);
        api.MapPost("device-token", (HttpContext c, LoginEndpoints e) => e.Logout(c));
    }

    /// <summary>Ignores <c>Authorization</c>; one account per device id, whoever asks at the same time.</summary>
    private async Task<IResult> GuestLogin(HttpContext context)
    {
        var request = await RequestBody.Read<REQ_GuestLoginData>(context);
        if (request.deviceId.Trim().Length == 0)
            return Replies.Of(new RES_NewLoginResponse { meta = new LoginMeta { message = NoDevice } });
        var (player, wallet, issued) = database.Write((c, t) =>
        {
            var device = Secrets.Hash(request.deviceId);
            var player = players.FindOrCreate(c, t, device, request.country_id);
            return (player, Wallets.Read(c, player.Id, t), tokens.IssuePair(c, t, player.Id, device));
        });
        deviceIds.Remember(request.deviceId);
        return Replies.Of(profiles.Reply(player, wallet, issued));
    }

    /// <summary>A new auth token for a live refresh token, which stays the same.</summary>
    private async Task<IResult> Refresh(HttpContext context)
    {
        var request = await RequestBody.Read<REQ_RefreshToken>(context);
        var auth = Renew(request.refreshToken) ?? throw ApiFailure.UnknownToken();
        return Replies.Of(new RES_LoginMeta
        {
            meta = new LoginMeta
            {
                code = ReplyCodes.Ok,
                message = Replies.Done,
                token = auth,
                refreshToken = request.refreshToken,
            },
        });
    }

    private async Task<IResult> Verify(HttpContext context)
    {
        var request = await RequestBody.Read<REQ_VerifyData>(context);
        return Renew(request.token) is { } auth
            ? Replies.Of(new RES_TokenResponse { data = { authorization = auth }, meta = Replies.Ok() })
            : Replies.Of(new RES_TokenResponse { meta = Replies.Refused("Please log in again.") });
    }

    /// <summary>
    /// The older log-in by name. The device id is what proves the account; a user id that is not the device's own
    /// is refused, so that knowing someone's id reaches nothing.
    /// </summary>
    private async Task<IResult> NameLogin(HttpContext context)
    {
        var request = await RequestBody.Read<REQ_LoginData>(context);
        if (request.deviceId.Trim().Length == 0)
            return Replies.Of(new RES_LoginResponse { meta = Replies.Refused(NoDevice) });
        var auth = database.Write((c, t) =>
        {
            var device = Secrets.Hash(request.deviceId);
            var claimed = request.socialId.Trim();
            var player = Players.FindByDevice(c, t, device);
            if (player is null && claimed.Length == 0)
                player = players.FindOrCreate(c, t, device, settings.DefaultCountry);
            if (player is null || (claimed.Length > 0 && claimed != player.Id))
                return null;
            return tokens.Issue(c, t, TokenKind.Auth, player.Id, device);
        });
        if (auth is not null)
            deviceIds.Remember(request.deviceId);
        return auth is null
            ? Replies.Of(new RES_LoginResponse { meta = Replies.Refused(NotYours) })
            : Replies.Of(new RES_LoginResponse { data = { authorization = auth }, meta = Replies.Ok() });
    }

    /// <summary>
    /// Revokes every token of the device that the presented token was issued to; that token may be dead already. The
    /// device id in the body names nothing by itself: without one of the device's own tokens nothing is revoked, so
    /// that knowing a device's id cannot log it out.
    /// </summary>
    private async Task<IResult> Logout(HttpContext context)
    {
        await RequestBody.Read<REQ_LogoutData>(context);
        var presented = AuthGate.TokenOf(context);
        database.Write((c, t) =>
        {
            if (tokens.Find(c, TokenKind.Auth, presented, t) is { } holder)
                tokens.RevokeDevice(c, t, holder.DeviceHash);
            return 0;
        });
        return Replies.Of(new RES_Logout { meta = Replies.Ok("Logged out") });
    }

    private string? Renew(string refreshToken) => database.Write((c, t) =>
        tokens.Find(c, TokenKind.Refresh, refreshToken, t) is { Revoked: false } holder && !tokens.IsExpired(holder)
            ? tokens.Issue(c, t, TokenKind.Auth, holder.PlayerId, holder.DeviceHash)
            : null);
}
