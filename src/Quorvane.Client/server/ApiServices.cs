using System.Collections;
using Quorvane.Client.Core;
using Quorvane.Client.Platform;

namespace Quorvane.Client.Server;

/// <summary>
/// The one HTTP transport to the back end. Each operation returns a routine that sends one request and hands the text
/// of a successful reply (2xx or 304) to its handler on the main thread; every other outcome is handled here.
/// </summary>
public sealed partial class ApiServices : Singleton<ApiServices>
{
    private static readonly KeyValuePair<string, string>[] NoQuery = [];

    /// <summary>The device's HTTP client.</summary>
    public required IHttp http;

    // Every operation takes an optional ended action: it runs once when the request is over, whatever the outcome
    // (see ApiRequest.Ended), so that a caller's guard never waits for a callback that does not come.

    /// <summary>GET of a full address outside the back end, never with the auth token.</summary>
    public IEnumerator Get(string getUrl, Action<string> callback, Action? ended = null) =>
        Send(new ApiRequest(ApiVerb.Get, getUrl, NoQuery, "", false, callback) { FullAddress = true, Ended = ended });

    /// <summary>GET of an endpoint with an optional query of pairs in order.</summary>
    public IEnumerator Get(string endpoint, IReadOnlyList<KeyValuePair<string, string>>? param, bool useAuthToken, Action<string> callback,
        Action? ended = null) =>
        Send(new ApiRequest(ApiVerb.Get, endpoint, param ?? NoQuery, "", useAuthToken, callback) { Ended = ended });

    /// <summary>POST of a body text to an endpoint; "" sends no body.</summary>
    public IEnumerator Post(string postUrl, string query, bool useAuthToken, Action<string> callBack, Action? ended = null) =>
        Send(new ApiRequest(ApiVerb.Post, postUrl, NoQuery, query, useAuthToken, callBack) { Ended = ended });

    /// <summary>PUT of a body text to an endpoint; "" sends no body.</summary>
    public IEnumerator Put(string endpoint, string query, bool useAuthToken, Action<string> callBack, Action? ended = null) =>
        Send(new ApiRequest(ApiVerb.Put, endpoint, NoQuery, query, useAuthToken, callBack) { Ended = ended });

    /// <summary>DELETE of an endpoint; its failures are only logged.</summary>
    public IEnumerator Delete(string deleteUrl, string query, bool useAuthToken, Action<string> callBack, Action? ended = null) =>
        Send(new ApiRequest(ApiVerb.Delete, deleteUrl, NoQuery, query, useAuthToken, callBack) { Ended = ended });

    /// <summary>The address of an endpoint: the base address + "api/v2/" + the endpoint.</summary>
    public static string FinalURL(string endpoint) => MyGameData.EndpointUrl(endpoint);

    /// <summary>Shows the general error popup.</summary>
    public static void HandleAPIError()
    {
        ApiLog.Line("HandleAPIError()");
        Alerts.General();
    }
}
