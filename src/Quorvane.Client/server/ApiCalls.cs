using System.Collections;
using Quorvane.Client.Core;
using Quorvane.Engine;

namespace Quorvane.Client.Server;

/// <summary>
/// The call layer over <see cref="ApiServices"/>: each wrapper checks connectivity, may show the loader, writes the
/// request record as JSON, reads the reply into the named record and calls back on the main thread. A failure calls
/// no callback: the player sees it through the gate's or the transport's popups.
/// </summary>
public sealed partial class ApiCalls : Singleton<ApiCalls>
{
    /// <summary>Whether the device reports a reachable network.</summary>
    public Func<bool> reachable = static () => true;

    /// <summary>The back end's base address, ending in "/"; empty keeps the built-in one.</summary>
    public string address = "";

    /// <inheritdoc />
    protected override void OnCreate()
    {
        base.OnCreate();
        MyGameData.baseURL = address.Length > 0 ? address : MyGameData.live;
    }

    /// <summary>GET without a query; the loader shows and hides only when <paramref name="showLoading"/> is set.</summary>
    public IEnumerator MakeGetApiCall<T>(string endpoint, Action<T> callback, bool showLoading) where T : new() =>
        Pipeline(showLoading, showLoading, handler => Transport.Get(endpoint, null, true, handler), Reader.One(callback));

    /// <summary>GET with query pairs in order; the loader always shows.</summary>
    public IEnumerator MakeGetApiCall<T>(string endpoint, IReadOnlyList<KeyValuePair<string, string>> data, Action<T> callback) where T : new() =>
        Pipeline(true, true, handler => Transport.Get(endpoint, data, true, handler), Reader.One(callback));

    /// <summary>POST of a record, one callback whatever <c>meta.code</c> says; the loader always shows.</summary>
    public IEnumerator MakePostApiCall<TReq, TRes>(string endpoint, TReq? data, Action<TRes> callback) where TRes : new() =>
        Pipeline(true, true, handler => Transport.Post(endpoint, Body.Of(data), true, handler), Reader.One(callback));

    /// <summary>POST of a record; <c>meta.code</c> 1 reaches <paramref name="callback_success"/>, any other code the failure callback.</summary>
    public IEnumerator MakePostApiCall<TReq, TRes>(string endpoint, TReq? data, Action<TRes> callback_success, Action<TRes> callback_failure,
        bool showLoader) where TRes : new() =>
        Pipeline(showLoader, true, handler => Transport.Post(endpoint, Body.Of(data), true, handler), Reader.Two(callback_success, callback_failure));

    /// <summary>
    /// The two-callback POST that also tells <paramref name="onEnded"/> when the call is over, whatever its outcome:
    /// for a caller that must go on when no callback comes (offline, a failed request).
    /// </summary>
    public IEnumerator MakePostApiCall<TReq, TRes>(string endpoint, TReq? data, Action<TRes> callback_success, Action<TRes> callback_failure,
        bool showLoader, Action onEnded) where TRes : new() =>
        Pipeline(showLoader, true, handler => Transport.Post(endpoint, Body.Of(data), true, handler), Reader.Two(callback_success, callback_failure),
            ended: onEnded);

    /// <summary>PUT of a record, with the two callbacks of the two-callback POST.</summary>
    public IEnumerator MakePutApiCall<TReq, TRes>(string endpoint, TReq? data, Action<TRes> callback_success, Action<TRes> callback_failure,
        bool showLoader) where TRes : new() =>
        Pipeline(showLoader, true, handler => Transport.Put(endpoint, Body.Of(data), true, handler), Reader.Two(callback_success, callback_failure));

    /// <summary>PUT without a body, a notice whose reply is only logged.</summary>
    public IEnumerator MakePutApiCall(string endpoint, bool showLoader) =>
        Pipeline(showLoader, true, handler => Transport.Put(endpoint, "", true, handler), Reader.Logged);

    /// <summary>POST with two callbacks and the loader always shown.</summary>
    public IEnumerator MakeApiCall<TReq, TRes>(string endpoint, TReq? data, Action<TRes> callback_success, Action<TRes> callback_failure)
        where TRes : new() =>
        Pipeline(true, true, handler => Transport.Post(endpoint, Body.Of(data), true, handler), Reader.Two(callback_success, callback_failure));

    /// <summary>POST with one callback and no loader at all.</summary>
    public IEnumerator MakeApiCallSpin<TReq, TRes>(string endpoint, TReq? data, Action<TRes> callback) where TRes : new() =>
        Pipeline(false, false, handler => Transport.Post(endpoint, Body.Of(data), true, handler), Reader.One(callback), spin: true);

    private static ApiServices Transport => ApiServices.instance;

    private IEnumerator Pipeline(bool show, bool hide, Func<Action<string>, IEnumerator> send, Action<string> handler, bool spin = false,
        Action? ended = null)
    {
        Log.Info(spin ? "----------Spinwheel API START----------" : "----------API START----------");
        if (!InternetReachability(true))
        {
            ended?.Invoke();
            yield break;
        }
        if (!spin) Log.Info("----------Loading START----------");
        if (show) ViewController.instance.ShowLoading();
        yield return StartRoutine(send(handler));
        if (hide) ViewController.instance.HideLoading();
        ended?.Invoke();
    }
}
