/*
 * Stands between the game and its real HTTP client so that a test decides when, and in which
 * order, icons arrive. SendAsync and Release meet at a slot kept per address, and whichever comes
 * first creates it.
 */
using System.Collections.Concurrent;
using Quorvane.Client.Platform;
using SkiaSharp;

namespace Quorvane.Client.Tests.Core.MoreGames;

/// <summary>Passes requests on, except those for icons of the test host, which wait until the test releases them.</summary>
internal sealed class HeldIcons(IHttp inner) : IHttp
{
    public const string Host = "https://icons.test/";

    private readonly ConcurrentDictionary<string, TaskCompletionSource<HttpAnswer?>> held = new();

    public static byte[] Png(int width = 64, int height = 64)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Clear(SKColors.Orange);
        using var image = surface.Snapshot();
        return image.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    /// <summary>
    /// A held request ignores the cancel token and stays open until Release is called for its
    /// address.
    /// </summary>
    public Task<HttpAnswer?> SendAsync(HttpCall call, CancellationToken cancel) =>
        call.Url.StartsWith(Host, StringComparison.Ordinal) ? Slot(call.Url).Task : inner.SendAsync(call, cancel);

    /// <summary>
    /// Releasing the same name twice does no harm, since TrySetResult keeps the first answer.
    /// </summary>
    public void Release(string name) => Slot(Host + name).TrySetResult(new HttpAnswer(200, Png()));

    /// <summary>
    /// Slots are not removed, so a later request for a released icon is answered immediately. The
    /// asynchronous continuations keep the game's waiting code from running inside the test's call
    /// to Release.
    /// </summary>
    private TaskCompletionSource<HttpAnswer?> Slot(string url) => held.GetOrAdd(url, static _ => new(TaskCreationOptions.RunContinuationsAsynchronously));
}
