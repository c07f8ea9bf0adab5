/*
 * Checks the text of outgoing Socket.IO frames, where a payload of JSON travels as a string inside
 * a JSON array behind a short numeric prefix. The first test sends awkward characters through each
 * way of building a frame and parses them back. The second builds frames straight from message
 * records and compares their payload with what the protocol's general serializer writes. A plain
 * move is the exception: its payload is shorter, so it is judged by what it reads back as.
 */
using System.Text;
using System.Text.Json;
using Quorvane.Backend.Matches;
using Quorvane.Backend.Realtime;
using Quorvane.Protocol;

namespace Quorvane.Backend.Tests.Realtime;

/// <summary>The frames written straight from records: their escaping, and the generated writers of a move's messages.</summary>
public sealed class FrameTests
{
    /// <summary>
    /// Covers an empty payload, quotes and backslashes, control characters, and text beyond ASCII,
    /// including a character that takes two UTF-16 units.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"eventName\":\"resTurnTimer\",\"path\":\"a\\\\b\"}")]
    [InlineData("line\nbreak\ttab\u0001\u001f end")]
    [InlineData("Zoë 名前 🎲 \u2028")]
    public void A_payload_travels_as_one_string_with_its_every_character(string payload)
    {
        // An event starts with 42 and an acknowledgement with 43, followed by the id if there is
        // one: id 12 gives 4212 and id 5 gives 435.
        foreach (var (frame, ack) in new[] { (Frames.Event("room \"7\"", payload), false), (Frames.Event("r", payload, 12), true), (Frames.Ack(5, payload), true) })
        {
            var text = Encoding.UTF8.GetString(frame.Span);
            frame.Dispose();
            // The digits before the first bracket are not JSON and must be cut off before parsing.
            var prefix = text[..text.IndexOf('[')];
            using var body = JsonDocument.Parse(text[prefix.Length..]);
            var items = body.RootElement.EnumerateArray().Select(e => e.GetString()).ToList();
            // The payload is the last item in each of the three frames, whether or not a room
            // comes before it.
            Assert.Equal(payload, items[^1]);
            Assert.Contains(prefix, ack ? new[] { "4212", "435" } : ["42"]);
            if (prefix == "42")
                Assert.Equal("room \"7\"", items[0]);
        }
    }

    /// <summary>
    /// The two valid moves differ in their direction: the first leaves it unset and takes the short
    /// form, the second sets it and must be written in full. Names with a quote or an accent check
    /// the escaping.
    /// </summary>
    public static TheoryData<SRES_Switcher> MoveMessages => new()
    {
        new SRES_ResTurnTimer { resTurnTimer = new() { user_id = "u1", ttl = 15000, timestamp = 1_767_000_000_000 } },
        new SRES_ResTurnMissed { resTurnMissed = new() { user_id = "u\"2", miss_turn = 2 } },
        new SRES_ResValidMove
        {
            resValidMove = new()
            {
                lastMove = new() { boxId = "03", move = "left", userId = "Zoë" },
                scoreBoard = [new() { player_id = "a", score = 3 }, new() { player_id = "b", score = 0 }],
            },
        },
        // A move message that carries a power's fields is written whole.
        new SRES_ResValidMove
        {
            resValidMove = new()
            {
                lastMove = new() { boxId = "11", move = "top", userId = "a", direction = "down" },
                scoreBoard = [new() { player_id = "a", score = 1 }, new() { player_id = "b", score = 1 }],
            },
        },
        new SRES_ResPowerUsedMove
        {
            resUsePowerUp = new()
            {
                lastMove = new()
                {
                    boxId = "12", userId = "a", powerupType = PowerTypes.SwapPower, usedPowerupIndex = 1,
                    oldPowerupIndex = 0, newPowerupType = PowerTypes.BoxShield, direction = "right",
                    powerups = [new() { powerupType = PowerTypes.BlockLine, isUsed = true }],
                    box = new() { boxId = "12", top = true, topUserId = "a", box = "a", isShield = true },
                    boxes = [new() { boxId = "13", left = true, leftBlock = new() { blockElement = true } }],
                },
                board = [new() { boxId = "00", bottom = true }],
                scoreBoard = [new() { player_id = "a", score = 1 }, new() { player_id = "b", score = 2 }],
            },
        },
    };

    [Theory]
    [MemberData(nameof(MoveMessages))]
    public void A_move_message_reads_back_as_the_protocol_writes_it(SRES_Switcher message)
    {
        using var written = Frames.Event("r", message, MatchJson.For(message.GetType()));
        var frame = Encoding.UTF8.GetString(written.Span);
        // No acknowledgement id is passed, so the prefix is just the two characters 42.
        using var body = JsonDocument.Parse(frame[2..]);
        var payload = body.RootElement[1].GetString()!;
        var plainMove = message is SRES_ResValidMove { resValidMove.lastMove.direction: "" };
        // Writing as object makes the serializer use the message's runtime type; the declared base
        // type would leave out the derived fields.
        if (!plainMove)
            Assert.Equal(ProtocolJson.Write<object>(message), payload);
        else
        {
            // A plain move leaves out the board and the power fields, and names its unused indexes.
            Assert.DoesNotContain("\"box\"", payload);
            Assert.DoesNotContain("\"board\"", payload);
            Assert.Contains("\"usedPowerupIndex\":-1", payload);
        }
        // Fields left out of a short payload must come back as their defaults, so writing the copy
        // again has to give the full text. This holds the short form to the same meaning as the
        // long one.
        var readBack = JsonSerializer.Deserialize(payload, message.GetType(), ProtocolJson.Options)!;
        Assert.Equal(ProtocolJson.Write<object>(message), ProtocolJson.Write(readBack));
    }
}
