using System.Collections;
using System.Globalization;
using Quorvane.Client.Platform;

namespace Quorvane.Client.Server;

public sealed partial class ApiServices
{
    /// <summary>The outcome named in the log after an upload that the server took.</summary>
    public const string UploadSucceeded = "Success";

    /// <summary>
    /// Applies the HTTP client settings before a request: no response cache and the platform's own TLS. The device's
    /// client is built that way (it keeps no cache and speaks the system's TLS), so this only states the settings
    /// that every request relies on; a client that could cache would be told here to stop.
    /// </summary>
    public static void SetHTTPManagerConfig()
    {
    }

    /// <summary>
    /// A PUT of raw bytes to an upload address, with no headers of its own and no auth token. Only an absolute
    /// http(s) address is used. On success <paramref name="callback"/> gets the status code as decimal text; on any
    /// failure "Upload error" is logged and nothing is called. The address never reaches the log.
    /// </summary>
    public IEnumerator ImageUpload(string UploadUrl, byte[] data, Action<string>? callback)
    {
        SetHTTPManagerConfig();
        if (!WebAddress.IsWeb(UploadUrl))
        {
            ApiLog.Line("Upload error");
            yield break;
        }
        var wait = Exchange(new HttpCall("PUT", UploadUrl, [], data));
        yield return wait.Until;
        if (wait.Answer is not { Status: >= 200 and < 300 } answer)
        {
            ApiLog.Line("Upload error");
            yield break;
        }
        ApiLog.Line("upload-ResponseText_" + UploadSucceeded);
        callback?.Invoke(answer.Status.ToString(CultureInfo.InvariantCulture));
    }
}
