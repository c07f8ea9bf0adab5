/*
 * Checks the private-room call from request to stored result against a scripted reply: the record
 * goes out as the request body, and the room id and code in the reply land in the static
 * MyGameData. The routine moves on only while the test runs frames, so the assertions come after
 * them.
 */
using System.Text;
using Quorvane.Client.Core;
using Quorvane.Client.Server;
using Quorvane.Protocol;

namespace Quorvane.Client.Tests.Server;

public sealed class LegacyCallTests
{
    [Fact]
    public void A_private_room_is_asked_for_with_the_whole_record_it_is_given_and_its_code_is_kept()
    {
        var http = new ScriptedHttp().On(MyGameData.API_Post_CreatePrivateRoom, 200,
            """{"data":{"room_id":"r1","private_code":"ABC123"},"meta":{"code":1}}""");
        var game = new TestGame(http: http).AtHub();
        var called = false;
        var record = new REQ_CreatePrivateRoomData { protoId = "proto-7x4", poolId = "pool-2", powerupIds = [PowerTypes.StealBox, PowerTypes.BoxShield] };
        ApiCalls.instance.StartRoutine(ApiCalls.instance.API_POST_CreatePrivateRoom(record, () => called = true));
        game.Frames(3);

        // Single also proves that the request went out just once; matching on the end of the
        // address tells it apart from other calls through the same client.
        var sent = http.Sent.Single(c => c.Url.EndsWith(MyGameData.API_Post_CreatePrivateRoom, StringComparison.Ordinal));
        var body = ProtocolJson.Read<REQ_CreatePrivateRoomData>(Encoding.UTF8.GetString(sent.Body!));
        Assert.Equal(("proto-7x4", "pool-2"), (body.protoId, body.poolId));
        Assert.Equal([PowerTypes.StealBox, PowerTypes.BoxShield], body.powerupIds);
        Assert.True(called);
        Assert.Equal(("r1", "ABC123"), (MyGameData.currentRoomId, MyGameData.currentPrivateCode));
    }
}
