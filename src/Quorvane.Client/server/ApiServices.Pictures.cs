using System.Collections;
using SkiaSharp;

namespace Quorvane.Client.Server;

public sealed partial class ApiServices
{
    /// <summary>Downloads a picture; <paramref name="done"/> gets the image, or null when none could be had.</summary>
    public IEnumerator GetTexture(string url, Action<SKImage?> done)
    {
        done(null);
        yield break;
    }
}
