using Microsoft.Data.Sqlite;
using Quorvane.Backend.Economy;
using Quorvane.Backend.Storage;
using Quorvane.Protocol;

namespace Quorvane.Backend.Accounts;

/// <summary>Logging in with the platform games account, and linking it to a player or unlinking it.</summary>
internal sealed class PlayEndpoints(Database database, AuthGate gate, Players players, SocialLinks links,
    Tokens tokens, Profiles profiles, Pictures pictures, DeviceIds deviceIds)
{
    public const string NoAccount = "Your Play Games account could not be identified. Please sign in again.";
    public const string Taken = "This Play Games account is already linked to another player.";
    public const string HasOther = "Your account is linked to another Play Games account. Unlink it first.";
    public const string NotLinked = "This account is not linked.";

    private const LOGIN_PLATEFORM Play = LOGIN_PLATEFORM.GOOGLE_PLAY;

    public static void Map(IEndpointRouteBuilder api)
    {
        api.MapPost("play-login", (HttpContext c, PlayEndpoints e) => e.Login(c)).Limit(Limited.Login);
        api.MapPost("link-play", (HttpContext c, PlayEndpoints e) => e.Link(c));
        api.MapPost("unlink-account", (HttpContext c, PlayEndpoints e) => e.Unlink(c));
    }

    /// <summary>
    /// Ignores <c>Authorization</c>. A linked account reaches its player, from any device; an account seen for the
    /// first time is linked to the device's player when that one has no games account yet, else to a new player.
    /// Either way the device reaches that player from now on.
    /// </summary>
    private async Task<IResult> Login(HttpContext context)
    {
        var request = await RequestBody.Read<REQ_SocialLoginData>(context);
        var refusal = request.deviceId.Trim().Length == 0 ? LoginEndpoints.NoDevice
            : request.socialId.Trim().Length == 0 ? NoAccount
            : null;
        if (refusal is not null)
            return Replies.Of(Refusal(refusal));
        var (player, wallet, issued, upload) = database.Write((c, t) =>
        {
            var device = Secrets.Hash(request.deviceId);
            var social = Secrets.Hash(request.socialId);
            var playerId = SocialLinks.PlayerOf(c, t, Play, social) ?? Adopt(c, t, device, social, request);
            Players.AssignDevice(c, t, device, playerId);
            Players.SetLoginPlatform(c, t, playerId, Play);
            return (Players.Find(c, playerId, t)!, Wallets.Read(c, playerId, t),
                tokens.IssuePair(c, t, playerId, device), pictures.IssueUpload(c, t, playerId));
        });
        deviceIds.Remember(request.deviceId);
        return Replies.Of(profiles.Reply(player, wallet, issued,
            pictureUpload: pictures.UploadAddress(context, upload)));
    }

    /// <summary>Links the current player; the same account again changes nothing, and the tokens stay.</summary>
    private async Task<IResult> Link(HttpContext context)
    {
        var session = gate.Require(context);
        var request = await RequestBody.Read<REQ_SocialLink>(context);
        if (request.socialId.Trim().Length == 0)
            return Replies.Of(Refusal(NoAccount));
        return Replies.Of(database.Write((c, t) =>
        {
            var social = Secrets.Hash(request.socialId);
            var holder = SocialLinks.PlayerOf(c, t, Play, social);
            if (holder is not null && holder != session.PlayerId)
                return Refusal(Taken);
            if (holder is null && SocialLinks.AccountOf(c, t, Play, session.PlayerId) is not null)
                return Refusal(HasOther);
            if (holder is null)
                links.Link(c, t, Play, social, session.PlayerId);
            Players.SetLoginPlatform(c, t, session.PlayerId, Play);
            return profiles.Reply(Players.Find(c, session.PlayerId, t)!, Wallets.Read(c, session.PlayerId, t),
                issued: null, "Account linked",
                pictures.UploadAddress(context, pictures.IssueUpload(c, t, session.PlayerId)));
        }));
    }

    /// <summary>Unlinks the platform named in the request; the player then logs in by what is left, or as a guest.</summary>
    private async Task<IResult> Unlink(HttpContext context)
    {
        var session = gate.Require(context);
        var request = await RequestBody.Read<REQ_UnlinkAccount>(context);
        var player = database.Write((c, t) =>
        {
            if (!SocialLinks.Unlink(c, t, (LOGIN_PLATEFORM)request.loginPlatform, session.PlayerId))
                return null;
            if (request.loginPlatform == (int)Play)
                Pictures.Forget(c, t, session.PlayerId);
            var left = SocialLinks.PlatformsOf(c, t, session.PlayerId);
            Players.SetLoginPlatform(c, t, session.PlayerId, left.Count > 0 ? left[0] : LOGIN_PLATEFORM.GUEST);
            return Players.Find(c, session.PlayerId, t);
        });
        if (player is null)
            return Replies.Of(new RES_UnlinkACcount { meta = Replies.Refused(NotLinked) });
        return Replies.Of(new RES_UnlinkACcount
        {
            data = new UnlinkAccountData
            {
                linkedAccount = Profiles.Links(player),
                loginPlatform = (int)player.LoginPlatform,
            },
            meta = Replies.Ok("Account unlinked"),
        });
    }

    private string Adopt(SqliteConnection connection, SqliteTransaction transaction, string device, string social,
        REQ_SocialLoginData request)
    {
        var own = Players.FindByDevice(connection, transaction, device);
        var playerId = own is not null && SocialLinks.AccountOf(connection, transaction, Play, own.Id) is null
            ? own.Id
            : players.Create(connection, transaction, request.username, request.country_id, Play).Id;
        links.Link(connection, transaction, Play, social, playerId);
        return playerId;
    }

    private static RES_NewLoginResponse Refusal(string message) => new() { meta = new LoginMeta { message = message } };
}
