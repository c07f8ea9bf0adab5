using System.Collections;
using Quorvane.Client.Platform;
using SkiaSharp;

namespace Quorvane.Client.Server;

public sealed partial class ApiServices
{
    /// <summary>The failure text of a reply that is no picture, or one too large to take.</summary>
    public const string NoPicture = "image not available";

    /// <summary>Downloads a picture; <paramref name="done"/> gets the image, or null when none could be had.</summary>
    public IEnumerator GetTexture(string url, Action<SKImage?> done) =>
        IE_ImageDownloader(url, image => done(image), error =>
        {
            ApiLog.Line("GetTexture failed: " + error);
            done(null);
        });

    /// <summary>Downloads a picture; the image goes to <paramref name="callback"/>, a failure's text to <paramref name="failure"/>.</summary>
    public IEnumerator GetTexture(string url, Action<SKImage>? callback, Action<string>? failure) => IE_ImageDownloader(url, callback, failure);

    /// <summary>
    /// A plain GET of a full address, with no headers and no token, decoded as a picture. Only absolute http(s)
    /// addresses are fetched, and a body above <see cref="PictureLimits.MaxBytes"/> or a picture with a side above
    /// <see cref="PictureLimits.MaxSide"/> is refused.
    /// </summary>
    public IEnumerator IE_ImageDownloader(string imageUrl, Action<SKImage>? onSuccess, Action<string>? onFailure)
    {
        if (!WebAddress.IsWeb(imageUrl))
        {
            onFailure?.Invoke("not an http(s) address");
            yield break;
        }
        var wait = Exchange(new HttpCall("GET", imageUrl, [], null));
        yield return wait.Until;
        switch (wait.Answer)
        {
            case null:
                onFailure?.Invoke("no reply");
                break;
            case { Status: < 200 or >= 300 } answer:
                onFailure?.Invoke("HTTP " + answer.Status);
                break;
            case var answer when Decode(answer.Body) is { } image:
                onSuccess?.Invoke(image);
                break;
            default:
                onFailure?.Invoke(NoPicture);
                break;
        }
    }

    /// <summary>Writes <paramref name="tex"/> to the file at <paramref name="path"/> as PNG.</summary>
    public static void Save(SKImage tex, string path)
    {
        using var data = tex.Encode(SKEncodedImageFormat.Png, 100)
            ?? throw new InvalidOperationException("The picture could not be encoded as PNG.");
        File.WriteAllBytes(path, data.ToArray());
    }

    private static SKImage? Decode(byte[] body)
    {
        if (body.Length is 0 or > PictureLimits.MaxBytes) return null;
        using var data = SKData.CreateCopy(body);
        using var codec = SKCodec.Create(data);
        if (codec is null || codec.Info.Width is <= 0 or > PictureLimits.MaxSide || codec.Info.Height is <= 0 or > PictureLimits.MaxSide) return null;
        using var bitmap = SKBitmap.Decode(codec);
        return bitmap is null ? null : SKImage.FromBitmap(bitmap);
    }
}
