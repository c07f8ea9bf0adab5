/*
 * Sends each listed endpoint each malformed body, 36 endpoints times 15 bodies or 540 cases, and
 * checks that the back end answers with a refusal or a 4xx and keeps running. xunit builds one
 * FloodedBackend for the class, starts it before the first case and disposes it after the last.
 * The cases therefore share one database and one set of limit counts, and each logs in a new
 * player to stay apart from the others.
 */
using System.Net;

namespace Quorvane.Backend.Tests;

/// <summary>The one back end of every garbage case: hundreds of log-ins from one address, so its limits are lifted.</summary>
public sealed class FloodedBackend : IAsyncLifetime
{
    internal TestBackend Backend { get; } = new(new Dictionary<string, string?>
    {
        ["Backend:Limits:LoginsPerAddress"] = "100000",
        ["Backend:Limits:RoomsPerAddress"] = "100000",
        ["Backend:Limits:LookupsPerAddress"] = "100000",
    });

    /// <summary>
    /// xunit starts and disposes only the fixture itself, so both calls have to be passed on to the
    /// back end it holds.
    /// </summary>
    public Task InitializeAsync() => Backend.InitializeAsync();

    public Task DisposeAsync() => Backend.DisposeAsync();
}

public sealed class GarbageTests(FloodedBackend flooded) : IClassFixture<FloodedBackend>
{
    private readonly TestBackend backend = flooded.Backend;

    /// <summary>
    /// Each path is appended to "api/v2/". The one that brings its own slash goes out as
    /// "api/v2//token/verify".
    /// </summary>
    private static readonly (string Method, string Path)[] Endpoints =
    [
        ("POST", "guest-login"), ("POST", "refresh-token"), ("POST", "/token/verify"), ("POST", "social-login"),
        ("POST", "device-token"), ("GET", "user-profile"), ("PUT", "user-profile"), ("PUT", "tutorial"),
        ("GET", "claim-login-bonus"), ("POST", "claim-login-bonus"), ("GET", "game-list"),
        ("GET", "unclaimed-reward"), ("POST", "play-login"), ("POST", "link-play"), ("POST", "unlink-account"),
        ("GET", "pool-card"), ("POST", "public-join"), ("POST", "private-room"), ("GET", "private-room"),
        ("PUT", "private-room"), ("GET", "daily-streak"), ("POST", "daily-streak"), ("POST", "save-streak"),
        ("GET", "reset-streak"), ("GET", "daily-reward"), ("POST", "daily-reward"), ("PUT", "daily-reward"),
        ("GET", "scratch-reward"), ("POST", "scratch-reward"), ("GET", "factory-reward-level"),
        ("GET", "factory-reward"), ("POST", "factory-reward"), ("POST", "save-factory-reward"),
        ("GET", "store?rewardItemType=3"), ("POST", "store"), ("POST", "claim-game-amount"),
    ];

    /// <summary>
    /// These cover cut-off JSON, valid JSON of the wrong shape or field types, a number beyond 64
    /// bits, very long texts, 10,000 unclosed brackets and control characters.
    /// </summary>
    private static readonly string[] Bodies =
    [
        "not json at all",
        "{\"deviceId\":\"abc\"",
        "{\"deviceId\":",
        "[1,2,3]",
        "\"text\"",
        "42",
        "null",
        "{\"deviceId\":{\"a\":1},\"deviceType\":\"two\"}",
        "{\"username\":17,\"avatar\":3,\"country_id\":false}",
        "{\"avatar\":\"1e9\",\"username\":\"" + new string('x', 5000) + "\"}",
        "{\"deviceType\":99999999999999999999}",
        "{\"refreshToken\":[\"a\"]}",
        new string('[', 10_000),
        "{\"deviceId\":\"" + new string('a', 200_000) + "\"}",
        "\u0000\u0001\u0002\uFFFD",
    ];

    /// <summary>
    /// A case carries the index of its body, not the text, so the 200,000-letter body stays out of
    /// the test's name.
    /// </summary>
    public static TheoryData<string, string, int> Cases()
    {
        var data = new TheoryData<string, string, int>();
        foreach (var (method, path) in Endpoints)
            for (var i = 0; i < Bodies.Length; i++)
                data.Add(method, path, i);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public async Task Garbage_gets_a_4xx_or_a_refusal_and_never_a_500(string method, string path, int body)
    {
        var token = await backend.NewPlayer();

        var (status, reply) = await backend.Send(new HttpMethod(method), "api/v2/" + path, Bodies[body], token);

        Assert.True((int)status is >= 200 and < 500, $"{status}");
        Assert.NotNull(reply);
        // A 200 must carry its result code under "meta", while any other status must repeat a 4xx
        // code at the root of the reply.
        if (status == HttpStatusCode.OK)
            Assert.NotNull(reply["meta"]?["code"]);
        else
            Assert.InRange((int)reply["code"]!, 400, 499);
        // A plain request afterwards shows that the body did not take the host down.
        Assert.Equal(HttpStatusCode.OK, (await backend.Send(HttpMethod.Get, "")).Status);
    }

    [Fact]
    public async Task Bytes_that_are_not_text_get_a_400()
    {
        // 0xC3 opens a two-byte UTF-8 sequence that 0x28 cannot finish. Send takes a string, which
        // could not carry such bytes, so the client is used directly.
        using var content = new ByteArrayContent([0xC3, 0x28, 0xFF, 0xFE]);
        var reply = await backend.Http.PostAsync("api/v2/guest-login", content);

        Assert.Equal(HttpStatusCode.BadRequest, reply.StatusCode);
    }
}
