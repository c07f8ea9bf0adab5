/*
 * Pins the JSON of the room, reward and store messages. Request bodies are written and compared
 * with exact texts, and replies are read from texts with extra, null or absent keys. Nested
 * records must come out filled with defaults, so callers can follow a path such as
 * data.userProfile.coins without null checks. The last test writes, reads and writes again to show
 * that no set value is lost.
 */
using Quorvane.Protocol;

namespace Quorvane.Backend.Tests;

public sealed class RoomAndRewardRecordTests
{
    /// <summary>
    /// Fields left unset are still written: lists as [], texts as "", and deviceType of a store
    /// purchase as 1. Enum lists become numbers, so DestroyBox and BoxShield give [1,9].
    /// </summary>
    public static TheoryData<object, string> Bodies => new()
    {
        { new REQ_CreatePrivateRoomData(), """{"protoId":"","poolId":"","powerupIds":[]}""" },
        {
            new REQ_CreatePrivateRoomData { protoId = "p", powerupIds = [PowerTypes.DestroyBox, PowerTypes.BoxShield] },
            """{"protoId":"p","poolId":"","powerupIds":[1,9]}"""
        },
        { new Res_OnlinePublic_UserRoomData { poolId = "pool" }, """{"poolId":"pool","powerupIds":[]}""" },
        { new REQ_JoinPrivateRoomData { private_code = "AB12" }, """{"private_code":"AB12","powerupIds":[]}""" },
        { new REQ_ClaimScratchCardReward(), "{}" },
        { new REQ_FactRewardUseGem { isRetained = true }, """{"isRetained":true}""" },
        {
            new Res_Store_BuyItemData { _id = "pack", claimQuantity = 3, spendItem = Currency.Gems },
            """{"_id":"pack","claimQuantity":3,"spendItem":2,"receiptData":"","deviceType":1,"productId":"","requestId":""}"""
        },
        { new REQ_ClaimGameOver2xRewardAmount { room_id = "r" }, """{"room_id":"r"}""" },
    };

    /// <summary>
    /// Record initializers may name fields in any order, but the comparison is exact, so the order
    /// written is the one the record declares.
    /// </summary>
    [Theory]
    [MemberData(nameof(Bodies))]
    public void Request_bodies_carry_every_field_in_order(object record, string json) =>
        Assert.Equal(json, ProtocolJson.Write(record));

    [Fact]
    public void Replies_read_enums_nested_lists_and_floats_and_ignore_undeclared_keys()
    {
        // The list ends in a null element, which is dropped in reading: two entries arrive and one
        // pool remains. The undeclared "extra" is ignored.
        var pools = ProtocolJson.Read<Res_OnlinePublic_Root>(
            """{"data":[{"spendAmount":50,"earnAmount":90,"poolStatus":2,"poolId":"a","extra":1},null],"meta":{"code":1}}""");
        var pool = Assert.Single(pools.data);
        // poolStatus is already an enum on the record, so 2 reads directly as comingSoon.
        Assert.Equal((50, 90, Res_OnlinePublic_PricePool.CardState.comingSoon, "a"), (pool.spendAmount, pool.earnAmount, pool.poolStatus, pool.poolId));

        var streak = ProtocolJson.Read<RES_StreakRewardsData>(
            """{"data":{"dailyStreaks":[{"streakIndex":3,"rewardsList":[{"itemType":3,"powerupType":9,"rewardAmount":2,"_id":"x"}],"status":1}],"timeRemaining":86399,"streakStatus":1},"meta":{"code":1}}""");
        var day = Assert.Single(streak.data.dailyStreaks);
        var reward = Assert.Single(day.rewardsList);
        // Status and reward types are plain numbers on these records, and the casts show which
        // enum member each number matches, such as 1 for CanClaim.
        Assert.Equal((3, StreakItemRewardStatus.CanClaim), (day.streakIndex, (StreakItemRewardStatus)day.status));
        Assert.Equal((ItemType.Powerup, PowerTypes.BoxShield, 2), ((ItemType)reward.itemType, (PowerTypes)reward.powerupType, reward.rewardAmount));
        // The text holds a whole number, 86399, and the field that receives it is a float.
        Assert.Equal((86399f, StreakRewardsStreakStatus.Active), (streak.data.timeRemaining, (StreakRewardsStreakStatus)streak.data.streakStatus));

        var store = ProtocolJson.Read<Res_Store_Root>(
            """{"data":[{"_id":"s","itemType":3,"powerupType":4,"earnAmount":1,"claimOptions":[{"spendItem":1,"spendAmount":200},{"spendItem":2,"spendAmount":5}]}],"meta":{"code":1,"page":1,"perPage":10,"totalCount":9}}""");
        // This reply's meta carries paging values beside its code, so all three are checked.
        Assert.Equal((1, 10, 9), (store.meta.page, store.meta.perPage, store.meta.totalCount));
        Assert.Equal([200, 5], store.data[0].claimOptions.Select(o => o.spendAmount));
    }

    [Fact]
    public void A_meta_alone_leaves_every_nested_record_present_at_its_defaults()
    {
        // With data null, each reply type must still build its full tree of nested records, as the
        // member chains below would throw on a missing one.
        const string metaOnly = """{"meta":{"code":1},"data":null}""";
        var join = ProtocolJson.Read<RES_QuickJoinResponse>(metaOnly);
        Assert.Equal(("", 0, ""), (join.data.room_id, join.data.board_row, join.data.poolCardDetails.poolId));
        var quest = ProtocolJson.Read<RES_DailyRewards>(metaOnly);
        Assert.Empty(quest.data.dailyRewards);
        Assert.Empty(quest.data.userProfile.powerups);
        var tap = ProtocolJson.Read<RES_FactRewardCardTapResponse>(metaOnly);
        Assert.Equal(0, tap.data.earnedReward.saveRewardPenalty);
        // Here the meta is absent too and reads with code 0, while a null earnedReward and null
        // coins both fall back to zeros.
        var scratch = ProtocolJson.Read<RES_ScratchCardRewardData>("""{"data":{"earnedReward":null,"userProfile":{"coins":null}}}""");
        Assert.Equal((0, 0, 0), (scratch.meta.code, scratch.data.earnedReward.itemType, scratch.data.userProfile.coins));
    }

    [Fact]
    public void The_room_check_reads_only_its_meta()
    {
        // The data part carries a code and a message of its own that must not be mistaken for the
        // result: 7 and "open" are ignored, and 2 and "Room is full" come from the meta.
        var check = ProtocolJson.Read<RES_ValidateRoomResponse>("""{"data":{"code":7,"message":"open"},"meta":{"code":2,"message":"Room is full"}}""");
        Assert.Equal((0, ""), (check.data.code, check.data.message));
        Assert.Equal((2, "Room is full"), (check.meta.code, check.meta.message));
        // Writing gives an empty data object, so its code and message take no part in the JSON in
        // either direction.
        Assert.Equal("""{"data":{},"meta":{"code":2,"message":"Room is full"}}""", ProtocolJson.Write(check));
    }

    [Fact]
    public void A_filled_reply_survives_a_round_trip()
    {
        var sent = new RES_FactRewardLeaveCollect
        {
            data = new()
            {
                userProfile = new() { coins = 10, gems = 2, powerups = [new() { powerupType = 9, count = 2 }] },
                timeRemaining = 3600,
            },
            meta = new() { code = 1, message = "Collected" },
        };
        // Comparing texts covers the nested profile and its powerup list without naming each
        // field.
        var text = ProtocolJson.Write(sent);
        Assert.Equal(text, ProtocolJson.Write(ProtocolJson.Read<RES_FactRewardLeaveCollect>(text)));
        Assert.StartsWith("""{"data":{"userProfile":{"coins":10""", text);
    }
}
