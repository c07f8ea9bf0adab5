/*
 * Follows a profile picture from the upload address given at log-in to the bytes in the database.
 * A Play log-in returns the address in meta.userProfileUrl, Put sends a body there without adding
 * a token, and StoredPicture reads the database file to see what was kept. Each test gets its own
 * backend, since xUnit builds a new instance of the class per test; that keeps the low size cap
 * and the moved clock away from other tests.
 */
using System.Net;
using Quorvane.Backend.Accounts;
using Quorvane.Backend.Storage;

namespace Quorvane.Backend.Tests.Accounts;

public sealed class PictureUploadTests : IAsyncLifetime
{
    /// <summary>
    /// Set low so that a body over the limit stays small: Cap + 1 is 4097 bytes.
    /// </summary>
    private const int Cap = 4096;

    /// <summary>
    /// Twelve bytes, far below Cap, that the backend accepts as a JPEG and stores unchanged.
    /// </summary>
    private static readonly byte[] Jpeg = [0xFF, 0xD8, 0xFF, 0xE0, 0x00, 0x10, 0x4A, 0x46, 0x49, 0x46, 0xFF, 0xD9];

    private readonly TestBackend backend = new(new Dictionary<string, string?>
    {
        ["Backend:Accounts:PictureMaxBytes"] = Cap.ToString(System.Globalization.CultureInfo.InvariantCulture),
    });

    /// <summary>
    /// xUnit awaits this before the test and DisposeAsync after it, so the backend is running by
    /// the time a test body starts.
    /// </summary>
    public Task InitializeAsync() => backend.InitializeAsync();

    public Task DisposeAsync() => backend.DisposeAsync();

    [Fact]
    public async Task An_upload_address_takes_one_jpeg_of_its_player()
    {
        var login = await backend.PlayLogin(Guid.NewGuid().ToString(), "play-" + Guid.NewGuid());
        var address = new Uri(login.meta.userProfileUrl);
        Assert.StartsWith(backend.Host.Address.AbsoluteUri, address.AbsoluteUri);

        Assert.Equal(HttpStatusCode.OK, await Put(address, Jpeg));
        Assert.Equal(Jpeg, StoredPicture(login.data.userId));
        // The first upload used the address up, so the same valid bytes now get 404.
        Assert.Equal(HttpStatusCode.NotFound, await Put(address, Jpeg));

        // The Play log-in already linked this player, so a second games account is refused.
        var linked = await backend.Link(login.meta.token, "play-" + Guid.NewGuid());
        Assert.Equal(Protocol.ReplyCodes.Refused, linked.meta.code);
        var next = (await backend.PlayLogin(Guid.NewGuid().ToString(), "play-" + Guid.NewGuid())).meta.userProfileUrl;
        Assert.NotEqual(login.meta.userProfileUrl, next);
    }

    [Fact]
    public async Task Anything_but_a_small_jpeg_to_a_live_address_gets_a_4xx_and_stores_nothing()
    {
        var login = await backend.PlayLogin(Guid.NewGuid().ToString(), "play-" + Guid.NewGuid());
        var address = new Uri(login.meta.userProfileUrl);
        // Starts like the accepted JPEG but is one byte over the cap, so its length is what gets
        // it refused.
        var big = new byte[Cap + 1];
        Jpeg.CopyTo(big, 0);
        // The first four cases go to the same live address. Each must get its own status and not
        // 404, which shows that a refused body does not use the address up.
        var cases = new (string What, Uri Where, byte[] Body, HttpStatusCode Status)[]
        {
            ("a PNG", address, [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A], HttpStatusCode.UnsupportedMediaType),
            ("no bytes", address, [], HttpStatusCode.UnsupportedMediaType),
            ("text", address, "not a picture"u8.ToArray(), HttpStatusCode.UnsupportedMediaType),
            ("too many bytes", address, big, HttpStatusCode.RequestEntityTooLarge),
            ("a made-up key", new Uri(address, "made-up"), Jpeg, HttpStatusCode.NotFound),
            ("no key", new Uri(address, "./"), Jpeg, HttpStatusCode.NotFound),
        };
        foreach (var (what, where, body, status) in cases)
            Assert.True(await Put(where, body) == status, what);
        Assert.Null(StoredPicture(login.data.userId));

        // No upload has succeeded, so the address is still unused, and the 404 after 16 minutes
        // comes from its age.
        backend.Clock.Advance(TimeSpan.FromMinutes(16));
        Assert.Equal(HttpStatusCode.NotFound, await Put(address, Jpeg));
        Assert.Null(StoredPicture(login.data.userId));
    }

    [Fact]
    public async Task Unlinking_forgets_the_picture()
    {
        var login = await backend.PlayLogin(Guid.NewGuid().ToString(), "play-" + Guid.NewGuid());
        await Put(new Uri(login.meta.userProfileUrl), Jpeg);

        await backend.Unlink(login.meta.token);

        Assert.Null(StoredPicture(login.data.userId));
    }

    [Fact]
    public async Task A_public_address_setting_leads_the_upload_address()
    {
        // The setting has to be present when the backend is built, so this test runs a second one
        // and disposes of it by hand, even when the assertion fails.
        var behind = new TestBackend(new Dictionary<string, string?>
        {
            ["Backend:Accounts:PublicAddress"] = "https://games.example.org/quorvane",
        });
        await behind.InitializeAsync();
        try
        {
            var login = await behind.PlayLogin(Guid.NewGuid().ToString(), "play-" + Guid.NewGuid());

            // The setting's own path, /quorvane, must be kept in front of /picture/.
            Assert.StartsWith("https://games.example.org/quorvane/picture/", login.meta.userProfileUrl);
        }
        finally
        {
            await behind.DisposeAsync();
        }
    }

    private async Task<HttpStatusCode> Put(Uri address, byte[] body)
    {
        using var reply = await backend.Http.PutAsync(address, new ByteArrayContent(body));
        return reply.StatusCode;
    }

    /// <summary>
    /// Goes past the HTTP interface to the database file in the backend's folder; null means that
    /// no picture is stored for the player.
    /// </summary>
    private byte[]? StoredPicture(string playerId) =>
        new Database(Path.Combine(backend.Folder, Database.FileName)).Read(c => Pictures.Of(c, playerId));
}
