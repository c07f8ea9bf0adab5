/*
 * Checks that joining a tournament is logged without the device id that the reply carries. The log
 * is captured through the static Log.Sink, swapped before the game starts and put back in the
 * finally block even when an assertion fails.
 */
using Quorvane.Client.Core;
using Quorvane.Client.Server;
using Quorvane.Engine;
using Quorvane.Protocol;

namespace Quorvane.Client.Tests.Server;

public sealed class TournamentJoinLogTests
{
    [Fact]
    public void The_tournament_join_reply_names_the_device_and_stays_out_of_the_log()
    {
        var lines = new List<string>();
        var sink = Log.Sink;
        Log.Sink = lines.Add;
        try
        {
            var http = new ScriptedHttp().On(MyGameData.API_Post_JoinTournament, 200,
                """{"data":{"_id":"e1","deviceId":"device-secret","tournament_id":"t1"},"meta":{"code":1}}""");
            var game = new TestGame(http: http).AtHub();
            RES_JoinTournamentResponse? reply = null;
            var api = ApiServices.instance;
            var body = ProtocolJson.Write(new REQ_JoinTournamentData { tournamentCode = "T1" });
            api.StartRoutine(api.Post(MyGameData.API_Post_JoinTournament, body, true, text => reply = ProtocolJson.Read<RES_JoinTournamentResponse>(text)));
            game.Frames(3);

            Assert.Equal("t1", reply?.data.tournament_id);
            // This check gives the next one its worth: the call did write to the log, so a missing
            // device id is not just the result of an empty list.
            Assert.Contains(lines, line => line.Contains("tournament/join", StringComparison.Ordinal));
            Assert.DoesNotContain(lines, line => line.Contains("device-secret", StringComparison.Ordinal));
        }
        finally
        {
            Log.Sink = sink;
        }
    }
}
