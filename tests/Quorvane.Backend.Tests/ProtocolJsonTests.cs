/*
 * Checks the basic rules of ProtocolJson on a few account records: fields are written in a fixed
 * order even when they hold defaults, and reading fills whatever the text leaves out.
 */
using Quorvane.Protocol;

namespace Quorvane.Backend.Tests;

public sealed class ProtocolJsonTests
{
    [Fact]
    public void Records_write_every_field_in_order_and_empty_records_as_braces()
    {
        Assert.Equal("{}", ProtocolJson.Write(new REQ_DeleteUserProfile()));
        Assert.Equal("{\"deviceId\":\"\",\"deviceToken\":\"\",\"deviceType\":0,\"country_id\":\"\"}",
            ProtocolJson.Write(new REQ_GuestLoginData()));
        Assert.Equal("{\"powerupType\":9,\"count\":2}",
            ProtocolJson.Write(new PowerUpInfo { powerupType = PowerTypes.BoxShield, count = 2 }));
    }

    /// <summary>
    /// The first text has no data at all, the second has it as null, and the third nulls single
    /// members, including the number avatar. Each must read like a new record, with only meta.code
    /// set to 1.
    /// </summary>
    [Theory]
    [InlineData("{\"meta\":{\"code\":1}}")]
    [InlineData("{\"data\":null,\"meta\":{\"code\":1,\"token\":null,\"extra\":[1]},\"unknown\":{}}")]
    [InlineData("{\"data\":{\"userDetails\":null,\"avatar\":null,\"linkedAccount\":null,\"username\":null},\"meta\":{\"code\":1}}")]
    public void Absent_or_null_keys_read_as_defaults(string text)
    {
        var reply = ProtocolJson.Read<RES_NewLoginResponse>(text);

        Assert.Equal(1, reply.meta.code);
        Assert.Equal(("", ""), (reply.meta.token, reply.data.username));
        Assert.Equal(0, reply.data.avatar);
        Assert.Empty(reply.data.userDetails.powerups);
        Assert.False(reply.data.linkedAccount.isGooglePlayLinked);
        Assert.Equal(0, reply.data.loginBonus.coins);
    }
}
