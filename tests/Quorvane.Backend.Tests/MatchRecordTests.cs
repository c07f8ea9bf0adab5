/*
 * Pins the JSON form of the match messages that client and server exchange, in both directions.
 * Writing is compared with exact texts, so field names, their order and their starting values are
 * all part of the contract. Reading is checked for absent, null and undeclared keys, which must
 * leave usable defaults instead of nulls. The last test covers SeenBy, which prepares the seat
 * list for one player.
 */
using Quorvane.Protocol;

namespace Quorvane.Backend.Tests;

public sealed class MatchRecordTests
{
    /// <summary>
    /// Each row pairs a record with its exact text. Unset texts and bodies of a request are null
    /// here, but the data of a power use has starting values of its own: empty texts and -1 for
    /// oldPowerupIndex. Enums are written as numbers, so BlockLine becomes 4 and BoxShield 9.
    /// </summary>
    public static TheoryData<object, string> Requests => new()
    {
        {
            new SREQ_SocketRequest { eventName = MatchEvents.reqMove, data = new() { boxId = "01", move = MatchTexts.Top } },
            """{"room_id":null,"isReconnect":false,"isBoardPreFilled":false,"tournament_id":null,"eventName":"reqMove","data":{"boxId":"01","move":"top"}}"""
        },
        {
            new SREQ_SocketRequest { room_id = "r", isReconnect = true, isBoardPreFilled = true },
            """{"room_id":"r","isReconnect":true,"isBoardPreFilled":true,"tournament_id":null,"eventName":null,"data":null}"""
        },
        { new SREQ_TimerRequest(), """{"room_id":null,"eventName":"reqTurnTimer"}""" },
        { new SREQ_UserStatusRequest(), """{"room_id":null,"eventName":"reqUserStatus"}""" },
        {
            new SREQ_SendChatMessage { data = new() { msgId = 4, isEmoji = true } },
            """{"eventName":"reqSendMessage","data":{"msgId":4,"isEmoji":true}}"""
        },
        {
            new SREQ_OnUserPowerUpSelected { data = new() { powerUpType = PowerTypes.BlockLine, usedPowerUpIndex = 2, isPowerUpSelected = true } },
            """{"eventName":"reqPowerUpSelect","data":{"powerUpType":4,"usedPowerUpIndex":2,"isPowerUpSelected":true}}"""
        },
        {
            new SREQ_PowerUse_Root { data = new() { powerupType = PowerTypes.SwapPower, usedPowerupIndex = 1, animationTimer = 1.5f } },
            """{"eventName":"reqUsePowerUp","data":{"powerupType":5,"boxId":"","move":"","oldPowerupIndex":-1,"newPowerupType":0,"direction":"","usedPowerupIndex":1,"animationTimer":1.5}}"""
        },
        {
            new SREQ_PowerChange_Root { data = new() { powerupType = PowerTypes.BoxShield, operation = SREQ_PowerChangeData.Equip } },
            """{"eventName":"reqChangePowerUp","data":{"powerupType":9,"operation":1}}"""
        },
        { new SRES_ResActiveOpponentState(), """{"eventName":"resActiveOpponent"}""" },
        {
            new SRES_ResTurnTimer { resTurnTimer = new() { user_id = "u1", ttl = 15000 } },
            """{"eventName":"resTurnTimer","resTurnTimer":{"user_id":"u1","ttl":15000,"timestamp":0}}"""
        },
        {
            new SRES_ResTournamentCancel { resTournamentCancel = new() { message = "Not enough players" } },
            """{"eventName":"resTournamentCancel","resTournamentCancel":{"message":"Not enough players"}}"""
        },
    };

    /// <summary>
    /// The record arrives typed as object, so this also shows that Write goes by the runtime type:
    /// otherwise the fields of the concrete record would be missing.
    /// </summary>
    [Theory]
    [MemberData(nameof(Requests))]
    public void Records_write_every_field_in_order_with_unset_request_fields_as_null(object record, string json) =>
        Assert.Equal(json, ProtocolJson.Write(record));

    [Fact]
    public void Every_envelope_starts_with_its_own_name_and_carries_its_body_under_it_with_no_null()
    {
        // The event names are static fields, so they are read without an instance.
        var names = typeof(MatchEvents).GetFields().Select(f => (string)f.GetValue(null)!).ToHashSet();
        // Envelopes are found by reflection, so a new subclass of SRES_Switcher is checked without
        // being listed here. It does need a parameterless constructor.
        var envelopes = typeof(SRES_Switcher).Assembly.GetTypes()
            .Where(t => t.IsSubclassOf(typeof(SRES_Switcher)) && !t.IsAbstract).ToList();
        // The exact count makes an added or lost envelope show up. It has to be changed together
        // with the set of envelopes.
        Assert.Equal(22, envelopes.Count);
        foreach (var type in envelopes)
        {
            var envelope = (SRES_Switcher)Activator.CreateInstance(type)!;
            var text = ProtocolJson.Write<object>(envelope);
            Assert.Contains(envelope.eventName, names);
            // A new envelope must already hold its whole body, with empty texts and lists where
            // nothing is set.
            Assert.DoesNotContain("null", text);
            var keys = System.Text.Json.JsonDocument.Parse(text).RootElement.EnumerateObject().Select(p => p.Name).ToList();
            Assert.Equal("eventName", keys[0]);
            // Only SRES_ResActiveOpponentState may consist of its name alone. The others have
            // exactly two keys, the second named by the value of the first, as in
            // {"eventName":"resTurnTimer","resTurnTimer":{...}}.
            Assert.True(keys.Count == 1 ? type == typeof(SRES_ResActiveOpponentState) : keys.SequenceEqual(["eventName", envelope.eventName]), type.Name);
        }
    }

    [Fact]
    public void A_power_answer_reads_nested_boxes_blocks_enums_and_indexes_and_ignores_undeclared_keys()
    {
        // The text mixes declared keys with undeclared ones at three depths: "extra" at the root,
        // "seen" in the move and "why" in a block. None of them may disturb the reading.
        const string text = """
            {"eventName":"resUsePowerUp","extra":1,"resUsePowerUp":{"board":[],"lastMove":{"boxId":"12","userId":"a","powerupType":8,
            "usedPowerupIndex":2,"oldPowerupIndex":-1,"newPowerupType":0,"powerups":[{"powerupType":8,"isUsed":true},{"powerupType":3,"isUsed":false}],
            "direction":"right","boxes":[{"boxId":"12","top":true,"topUserId":"a","box":"a","rightBlock":{"blockElement":true,"blockUserId":"b","why":0},"isShield":true},
            {"boxId":"13","box":""}],"seen":[1]},"scoreBoard":[{"player_id":"a","score":3},{"player_id":"b","score":0}]}}
            """;
        // Reading the text as the base record gives just the event name, which is enough to choose
        // the concrete type for the second read.
        Assert.Equal(MatchEvents.resUsePowerUp, ProtocolJson.Read<SRES_Switcher>(text).eventName);

        var used = ProtocolJson.Read<SRES_ResPowerUsedMove>(text).resUsePowerUp;
        var move = used.lastMove;
        // The numbers 8 and 0 become DominoEffect and none, and -1 is read as sent.
        Assert.Equal((PowerTypes.DominoEffect, 2, -1, PowerTypes.none, MatchTexts.Right), (move.powerupType, move.usedPowerupIndex, move.oldPowerupIndex, move.newPowerupType, move.direction));
        Assert.Equal([(PowerTypes.DominoEffect, true), (PowerTypes.StealBox, false)], move.powerups.Select(p => (p.powerupType, p.isUsed)));
        var first = move.boxes[0];
        Assert.Equal((true, "a", "a", true), (first.top, first.topUserId, first.box, first.isShield));
        Assert.Equal((true, "b"), (first.rightBlock.blockElement, first.rightBlock.blockUserId));
        // The first box has no "leftBlock" and no "bottomUserId", so a default block and an empty
        // text stand in for them.
        Assert.Equal((false, "", ""), (first.leftBlock.blockElement, first.leftBlock.blockUserId, first.bottomUserId));
        Assert.Equal("", move.boxes[1].box);
        Assert.Equal([("a", 3), ("b", 0)], used.scoreBoard.Select(s => (s.player_id, s.score)));
    }

    /// <summary>
    /// The body is absent in the first text, null in the second, and present with null members in
    /// the third. All three must give the same move.
    /// </summary>
    [Theory]
    [InlineData("""{"eventName":"resUsePowerUp"}""")]
    [InlineData("""{"eventName":"resUsePowerUp","resUsePowerUp":null}""")]
    [InlineData("""{"eventName":"resUsePowerUp","resUsePowerUp":{"lastMove":{"box":null,"boxes":null,"direction":null}}}""")]
    public void Missing_keys_leave_every_field_at_its_starting_value(string text)
    {
        // The chain has no null checks on purpose of the test: a body or move left null would
        // throw here.
        var move = ProtocolJson.Read<SRES_ResPowerUsedMove>(text).resUsePowerUp.lastMove;
        // An index starts at -1, since 0 would be a real position in a list.
        Assert.Equal((-1, -1, "", "", PowerTypes.none), (move.usedPowerupIndex, move.oldPowerupIndex, move.direction, move.userId, move.powerupType));
        Assert.Equal(("", false, ""), (move.box.box, move.box.topBlock.blockElement, move.box.topBlock.blockUserId));
        Assert.Empty(move.boxes);
    }

    [Fact]
    public void A_request_read_by_the_server_turns_unset_texts_into_empty_ones()
    {
        // The client writes room_id, tournament_id and data as null, and the server reads them as
        // empty texts and a default data record. Server code can therefore use them without a null
        // check.
        var request = ProtocolJson.Read<SREQ_SocketRequest>(ProtocolJson.Write(new SREQ_SocketRequest { eventName = MatchEvents.reqLeave }));
        Assert.Equal(("", "", MatchEvents.reqLeave, "", ""), (request.room_id, request.tournament_id, request.eventName, request.data!.boxId, request.data.move));
        // The three index and timer keys are absent from this text, so they keep their starting
        // values beside the keys that were sent.
        var use = ProtocolJson.Read<SREQ_PowerUse_Root>("""{"eventName":"reqUsePowerUp","data":{"powerupType":2,"boxId":"00","move":"left"}}""").data!;
        Assert.Equal((PowerTypes.SkipTurn, -1, 0f), (use.powerupType, use.oldPowerupIndex, use.animationTimer));
    }

    [Fact]
    public void A_table_state_survives_a_round_trip()
    {
        // Fields at several depths get values other than their defaults, because a value lost in
        // reading would otherwise come back as the default and go unnoticed.
        var sent = new SRES_ResTableState
        {
            resTableState = new()
            {
                table = new()
                {
                    _id = "room",
                    aParticipantId = ["a", "b"],
                    user_turn = "a",
                    turn_time = 15000,
                    aParticipant = [new() { user_id = "a", deviceId = "dev-a", powerups = [new() { powerupType = PowerTypes.BoxShield }], avatar = 3 }],
                    scoreBoard = [new() { player_id = "a" }, new() { player_id = "b", score = 1 }],
                    board = [new() { boxId = "00", bottom = true, bottomUserId = MatchTexts.DefaultDrawer, leftBlock = new() { blockElement = true, blockUserId = "b" } }],
                    lastGameMove = new() { boxId = "00", move = MatchTexts.Bottom, userId = "a" },
                },
                isReconnect = true,
                oTurnInfo = new() { user_turn = "a", ttl = 9000, nTotalTurnTime = 15000 },
            },
        };
        var text = ProtocolJson.Write(sent);
        // The two texts are compared, not the records, so every written field takes part without
        // being listed.
        Assert.Equal(text, ProtocolJson.Write(ProtocolJson.Read<SRES_ResTableState>(text)));
        // The opening keys are checked separately, since a round trip alone would also pass with
        // another order. The unset proto_id is written as an empty text.
        Assert.StartsWith("""{"eventName":"resTableState","resTableState":{"table":{"_id":"room","proto_id":"",""", text);
    }

    [Fact]
    public void A_participant_keeps_its_device_id_only_for_its_own_player()
    {
        List<SRESClass_AParticipant> seats =
        [
            new() { user_id = "a", deviceId = "dev-a", powerups = [new() { powerupType = PowerTypes.StealBox }] },
            new() { user_id = "b", deviceId = "dev-b" },
        ];

        // Each view keeps both seats in their order and blanks the device id of the other player:
        // player a sees "dev-a" and "", player b sees "" and "dev-b".
        var seenByA = SRESClass_AParticipant.SeenBy(seats, "a");
        var seenByB = SRESClass_AParticipant.SeenBy(seats, "b");

        Assert.Equal(["dev-a", ""], seenByA.Select(p => p.deviceId));
        Assert.Equal(["", "dev-b"], seenByB.Select(p => p.deviceId));
        Assert.Equal(["a", "b"], seenByB.Select(p => p.user_id));
        // Marking a power as used in b's view must not reach the seats the view was made from.
        // This fails if SeenBy shares its powerup records with the source list.
        seenByB[0].powerups[0].isUsed = true;
        Assert.Equal(("dev-a", false), (seats[0].deviceId, seats[0].powerups[0].isUsed));
        Assert.Equal(PowerTypes.StealBox, seenByB[0].powerups[0].powerupType);
    }
}
