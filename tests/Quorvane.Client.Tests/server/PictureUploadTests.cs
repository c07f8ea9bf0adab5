/*
 * Tests uploading a picture to a given address: what is sent, when the callback is called and what
 * reaches the log. Upload runs the ImageUpload routine with the log captured, over either a fixed
 * answer or the real back end. A failed upload shows only as a log line, without a callback, so
 * the tests look at both lists.
 */
using System.Text;
using Quorvane.Client.Platform;
using Quorvane.Client.Server;
using Quorvane.Engine;
using Quorvane.Protocol;
using SkiaSharp;

namespace Quorvane.Client.Tests.Server;

public sealed class PictureUploadTests
{
    private const string UploadError = "Upload error";

    /// <summary>
    /// Every request gets the same answer, the hub's own calls included, so assertions about the
    /// upload must go through Outside rather than Sent.
    /// </summary>
    private sealed class Answering(HttpAnswer? answer) : IHttp
    {
        public List<HttpCall> Sent { get; } = [];

        /// <summary>What went anywhere but the game's own interface, which the hub keeps calling meanwhile.</summary>
        public IEnumerable<HttpCall> Outside => Sent.Where(call => !call.Url.Contains("/api/v2/", StringComparison.Ordinal));

        public Task<HttpAnswer?> SendAsync(HttpCall call, CancellationToken cancel)
        {
            Sent.Add(call);
            return Task.FromResult(answer);
        }
    }

    /// <summary>
    /// Encodes an actual 8 by 8 JPEG, so that the real back end is sent true picture bytes.
    /// </summary>
    private static byte[] Jpeg()
    {
        using var bitmap = new SKBitmap(8, 8);
        bitmap.Erase(SKColors.Teal);
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Jpeg, 80);
        return data.ToArray();
    }

    /// <summary>Runs one upload in <paramref name="game"/>; gives what the callback got and the log lines written meanwhile.</summary>
    private static (List<string> Callbacks, List<string> Lines) Upload(TestGame game, string address, byte[] bytes, Func<bool>? until = null)
    {
        var callbacks = new List<string>();
        var lines = new List<string>();
        // Log.Sink is static: the old sink is kept here and put back in the finally block, or
        // later log lines would still go into this list after a failed run.
        var sink = Log.Sink;
        Log.Sink = lines.Add;
        try
        {
            var api = ApiServices.instance;
            var routine = api.StartRoutine(api.ImageUpload(address, bytes, callbacks.Add));
            // Waits for the routine to end and not for a callback, since a failed upload never
            // gives one.
            LiveBackend.Until(game, () => routine.IsDone);
        }
        finally
        {
            Log.Sink = sink;
        }
        return (callbacks, lines);
    }

    [Theory]
    [InlineData("file:///tmp/picture.jpg")]
    [InlineData("ftp://pictures.test/up")]
    [InlineData("/picture/relative")]
    [InlineData("")]
    public void An_address_that_is_not_absolute_http_gets_nothing(string address)
    {
        var http = new Answering(new HttpAnswer(200, ""));
        var game = new TestGame(http: http).AtHub();

        var (callbacks, lines) = Upload(game, address, [1, 2, 3]);

        Assert.Empty(http.Outside);
        Assert.Empty(callbacks);
        Assert.Contains(UploadError, lines);
    }

    [Theory]
    [InlineData(500)]
    [InlineData(404)]
    [InlineData(null)]
    public void A_refused_or_lost_upload_is_logged_and_calls_nothing(int? status)
    {
        // A null status becomes a null answer, a connection that brought no reply; a number
        // becomes a reply with that code.
        var http = new Answering(status is { } code ? new HttpAnswer(code, "no") : null);
        var game = new TestGame(http: http).AtHub();

        var (callbacks, lines) = Upload(game, "https://pictures.test/up/secret-key", [1, 2, 3]);

        var call = Assert.Single(http.Outside);
        // The upload is a bare PUT: with no headers, the login token does not reach the picture's
        // host.
        Assert.Equal(("PUT", 0), (call.Method, call.Headers.Count));
        Assert.Equal([1, 2, 3], call.Body);
        Assert.Empty(callbacks);
        Assert.Contains(UploadError, lines);
        // The last part of the address acts as a key, so the log may report the failure but not
        // repeat the address.
        Assert.DoesNotContain(lines, line => line.Contains("secret-key", StringComparison.Ordinal));
    }

    [Fact]
    public async Task The_back_ends_upload_address_takes_the_picture_once_and_hands_back_the_status()
    {
        await using var backend = await LiveBackend.StartAsync();
        var game = backend.Game();
        var address = await UploadAddress(backend);

        var (first, firstLines) = Upload(game, address, Jpeg());
        // The same address is used again on purpose: it has been spent, so this upload logs the
        // error and calls nothing.
        var (second, secondLines) = Upload(game, address, Jpeg());

        Assert.Equal(["200"], first);
        Assert.Contains("upload-ResponseText_" + ApiServices.UploadSucceeded, firstLines);
        Assert.Empty(second);
        Assert.Contains(UploadError, secondLines);
        Assert.DoesNotContain(firstLines.Concat(secondLines), line => line.Contains(address, StringComparison.Ordinal));
    }

    /// <summary>
    /// Logs in through a separate HttpClient, so the game's own login and the recorded calls stay
    /// as they are, and takes the upload address from the reply's meta. New ids on each call keep
    /// logins apart.
    /// </summary>
    private static async Task<string> UploadAddress(LiveBackend backend)
    {
        using var client = new HttpClient();
        var login = new REQ_SocialLoginData
        {
            deviceId = Guid.NewGuid().ToString(),
            socialId = "play-" + Guid.NewGuid(),
            username = "Ada Play",
            country_id = "France",
            loginPlatform = (int)LOGIN_PLATEFORM.GOOGLE_PLAY,
        };
        using var body = new StringContent(ProtocolJson.Write(login), Encoding.UTF8, "application/json");
        using var reply = await client.PostAsync(new Uri(backend.Host.Address, "api/v2/" + Quorvane.Client.Core.MyGameData.API_Post_GoogleLogin), body);
        var address = ProtocolJson.Read<RES_NewLoginResponse>(await reply.Content.ReadAsStringAsync()).meta.userProfileUrl;
        // The address must lie on this back end, whose port is known only once it runs.
        Assert.StartsWith(backend.Host.Address.AbsoluteUri, address);
        return address;
    }
}
