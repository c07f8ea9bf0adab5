/*
 * Tests fetching a picture by its address: which addresses are requested at all, what the request
 * carries, and which replies become an image or an error text. Fetch drives each case by starting
 * the GetTexture routine in a game whose HTTP client has one fixed answer, then running frames
 * until a callback reports.
 */
using Quorvane.Client.Platform;
using Quorvane.Client.Server;
using Quorvane.Client.Tests.Core.MoreGames;
using SkiaSharp;

namespace Quorvane.Client.Tests.Server;

public sealed class PictureDownloadTests
{
    private sealed class OnePicture(Func<HttpCall, HttpAnswer?> answer) : IHttp
    {
        public List<HttpCall> Sent { get; } = [];

        public Task<HttpAnswer?> SendAsync(HttpCall call, CancellationToken cancel)
        {
            Sent.Add(call);
            return Task.FromResult(answer(call));
        }
    }

    private static (SKImage? Image, string? Error, List<HttpCall> Sent) Fetch(string url, HttpAnswer? answer)
    {
        var http = new OnePicture(_ => answer);
        var game = new TestGame(http: http).AtHub();
        (SKImage? Image, string? Error, bool Done) result = default;
        var api = ApiServices.instance;
        api.StartRoutine(api.GetTexture(url, image => result = (image, null, true), error => result = (null, error, true)));
        // Stops after 60 rounds, so a routine that calls neither callback fails the next assertion
        // instead of hanging the test.
        for (var i = 0; i < 60 && !result.Done; i++) game.Frames();
        Assert.True(result.Done);
        return (result.Image, result.Error, http.Sent);
    }

    [Fact]
    public void A_picture_is_fetched_plainly_and_decoded()
    {
        var (image, _, sent) = Fetch("https://pictures.test/a.png", new HttpAnswer(200, HeldIcons.Png(40, 30)));
        Assert.Equal((40, 30), (image!.Width, image.Height));
        var call = Assert.Single(sent);
        // No headers at all means that no login token travels to the picture's host.
        Assert.Equal(("GET", 0), (call.Method, call.Headers.Count));
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://pictures.test/a.png")]
    [InlineData("/relative/a.png")]
    [InlineData("")]
    public void An_address_that_is_not_absolute_http_is_never_fetched(string url)
    {
        // The answer holds a picture that would decode, so a null image can only come from the
        // address being turned away.
        var (image, error, sent) = Fetch(url, new HttpAnswer(200, HeldIcons.Png()));
        Assert.Null(image);
        Assert.NotNull(error);
        Assert.Empty(sent);
    }

    /// <summary>
    /// The first two rows go just over a limit, by one byte and by one pixel. The first three
    /// arrive with status 200 and share one message, while a failed status is named by its code and
    /// a null answer reads "no reply".
    /// </summary>
    public static TheoryData<HttpAnswer?, string> Refused => new()
    {
        { new HttpAnswer(200, new byte[PictureLimits.MaxBytes + 1]), ApiServices.NoPicture },
        { new HttpAnswer(200, HeldIcons.Png(PictureLimits.MaxSide + 1, 8)), ApiServices.NoPicture },
        { new HttpAnswer(200, "<html>not a picture</html>"), ApiServices.NoPicture },
        { new HttpAnswer(404, "gone"), "HTTP 404" },
        { null, "no reply" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void Oversized_or_broken_pictures_are_refused(HttpAnswer? answer, string error)
    {
        var (image, text, _) = Fetch("https://pictures.test/a.png", answer);
        Assert.Equal((null, error), (image, text));
    }
}
