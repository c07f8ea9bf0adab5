using System.Text;
using System.Text.Json;
using Quorvane.Backend.Matches;
using Quorvane.Backend.Realtime;
using Quorvane.Protocol;

namespace Quorvane.Backend.Tests.Realtime;

/// <summary>The frames written straight from records: their escaping, and the generated writers of a move's messages.</summary>
public sealed class FrameTests
{
    [Theory]
    [InlineData("")]
    [InlineData("{\"eventName\":\"resTurnTimer\",\"path\":\"a\\\\b\"}")]
    [InlineData("line\nbreak\ttab\u0001\u001f end")]
    [InlineData("Zoë 名前 🎲 \u2028")]
    public void A_payload_travels_as_one_string_with_its_every_character(string payload)
    {
        foreach (var (frame, ack) in new[] { (Frames.Event("room \"7\"", payload), false), (Frames.Event("r", payload, 12), true), (Frames.Ack(5, payload), true) })
        {
            var text = Encoding.UTF8.GetString(frame.Span);
            frame.Dispose();
            var prefix = text[..text.IndexOf('[')];
            using var body = JsonDocument.Parse(text[prefix.Length..]);
            var items = body.RootElement.EnumerateArray().Select(e => e.GetString()).ToList();
            Assert.Equal(payload, items[^1]);
            Assert.Contains(prefix, ack ? new[] { "4212", "435" } : ["42"]);
            if (prefix == "42")
                Assert.Equal("room \"7\"", items[0]);
        }
    }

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
    public void The_generated_writers_write_what_the_protocol_writes(SRES_Switcher message)
    {
        var generated = MatchJson.For(message.GetType());
        Assert.IsType<MatchJson>(generated.OriginatingResolver);
        using var written = Frames.Event("r", message, generated);
        var frame = Encoding.UTF8.GetString(written.Span);
        using var body = JsonDocument.Parse(frame[2..]);
        Assert.Equal(ProtocolJson.Write<object>(message), body.RootElement[1].GetString());
    }
}
