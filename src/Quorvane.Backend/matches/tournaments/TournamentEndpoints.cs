using Quorvane.Backend.Accounts;
using Quorvane.Protocol;

namespace Quorvane.Backend.Matches;

/// <summary>Making a tournament and taking a place in one by its code; the creator joins by code like anyone.</summary>
internal sealed class TournamentEndpoints(AuthGate gate, Tournaments tournaments, TournamentSettings settings,
    DeviceIds deviceIds)
{
    public static void Map(IEndpointRouteBuilder api)
    {
        api.MapPost("tournament/create", (HttpContext c, TournamentEndpoints e) => e.Create(c)).Limit(Limited.Tournament);
        api.MapPost("tournament/join", (HttpContext c, TournamentEndpoints e) => e.Join(c)).Limit(Limited.Lookup);
    }

    private IResult Create(HttpContext context)
    {
        var session = gate.Require(context);
        var tournament = tournaments.Create(session.PlayerId);
        return Replies.Of(new RES_CreateTournamentResponse
        {
            data = new RES_CreateTournamentData
            {
                _id = tournament.Id,
                proto_id = settings.ProtoId,
                name = $"Knockout of {settings.Players}",
                state = "waiting",
                max_player = settings.Players,
                tournamentCode = tournament.Code,
            },
            meta = Replies.Ok(),
        });
    }

    /// <summary>An unknown code is 404; a full or running tournament is a refusal.</summary>
    private async Task<IResult> Join(HttpContext context)
    {
        var session = gate.Require(context);
        var request = await RequestBody.Read<REQ_JoinTournamentData>(context);
        if (request.tournamentCode.Trim().Length == 0)
            return Refuse(TournamentWords.NoCode);
        var tournament = tournaments.FindByCode(request.tournamentCode);
        if (tournament is null)
            return Replies.Flat(StatusCodes.Status404NotFound, TournamentWords.NotFound);
        var refusal = tournament.Reserve(session.PlayerId);
        if (refusal is not null)
            return Refuse(refusal);
        // The rounds tell their two players apart by device: the server learns this one's even when it has not
        // logged in since the server started.
        deviceIds.Confirm(request.deviceId, session.DeviceHash);
        return Replies.Of(new RES_JoinTournamentResponse
        {
            data = new RES_JoinTournamentData
            {
                _id = $"{tournament.Id}:{session.PlayerId}",
                user_id = session.PlayerId,
                state = "joined",
                user_type = "user",
                tournament_id = tournament.Id,
            },
            meta = Replies.Ok(TournamentWords.Joined),
        });
    }

    private static IResult Refuse(string message) =>
        Replies.Of(new RES_JoinTournamentResponse { meta = Replies.Refused(message) });
}
