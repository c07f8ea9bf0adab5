using System.Collections;
using Quorvane.Client.Core;
using Quorvane.Engine;

namespace Quorvane.Client.Server;

/// <summary>
/// The call layer over <see cref="ApiServices"/>: each wrapper checks connectivity, may show the loader, writes the
/// request record as JSON, reads the reply into the named record and calls back on the main thread. A failure calls
/// neither callback: the player sees it through the gate's or the transport's popups, and the caller's ended action
/// tells it that the call is over.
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

    // Every wrapper takes an optional ended action, the one way a caller learns that its call is over, whatever the
    // outcome: after the callback of a reply, after the alert of a failure, at once when the device is offline, and
    // for an expired token after the renewal and its repeat. A guard set before a call is released there.

    /// <summary>GET without a query; the loader shows and hides only when <paramref name="showLoading"/> is set.</summary>
    public IEnumerator MakeGetApiCall<T>(string endpoint, Action<T> callback, bool showLoading, Action? ended = null) where T : new() =>
        Pipeline(showLoading, showLoading, (handler, over) => Transport.Get(endpoint, null, true, handler, over), Reader.One(callback), ended);

    /// <summary>GET with query pairs in order; the loader always shows.</summary>
    public IEnumerator MakeGetApiCall<T>(string endpoint, IReadOnlyList<KeyValuePair<string, string>> data, Action<T> callback, Action? ended = null)
        where T : new() =>
        Pipeline(true, true, (handler, over) => Transport.Get(endpoint, data, true, handler, over), Reader.One(callback), ended);

    /// <summary>POST of a record, one callback whatever <c>meta.code</c> says; the loader always shows.</summary>
    public IEnumerator MakePostApiCall<TReq, TRes>(string endpoint, TReq? data, Action<TRes> callback, Action? ended = null) where TRes : new() =>
        Pipeline(true, true, (handler, over) => Transport.Post(endpoint, Body.Of(data), true, handler, over), Reader.One(callback), ended);

    /// <summary>POST of a record; <c>meta.code</c> 1 reaches <paramref name="callback_success"/>, any other code the failure callback.</summary>
    public IEnumerator MakePostApiCall<TReq, TRes>(string endpoint, TReq? data, Action<TRes> callback_success, Action<TRes> callback_failure,
        bool showLoader, Action? onEnded = null) where TRes : new() =>
        Pipeline(showLoader, true, (handler, over) => Transport.Post(endpoint, Body.Of(data), true, handler, over),
            Reader.Two(callback_success, callback_failure), onEnded);

    /// <summary>PUT of a record, with the two callbacks of the two-callback POST.</summary>
    public IEnumerator MakePutApiCall<TReq, TRes>(string endpoint, TReq? data, Action<TRes> callback_success, Action<TRes> callback_failure,
        bool showLoader, Action? ended = null) where TRes : new() =>
        Pipeline(showLoader, true, (handler, over) => Transport.Put(endpoint, Body.Of(data), true, handler, over),
            Reader.Two(callback_success, callback_failure), ended);

    /// <summary>PUT without a body, a notice whose reply is only logged.</summary>
    public IEnumerator MakePutApiCall(string endpoint, bool showLoader, Action? ended = null) =>
        Pipeline(showLoader, true, (handler, over) => Transport.Put(endpoint, "", true, handler, over), Reader.Logged, ended);

    /// <summary>POST with two callbacks and the loader always shown.</summary>
    public IEnumerator MakeApiCall<TReq, TRes>(string endpoint, TReq? data, Action<TRes> callback_success, Action<TRes> callback_failure,
        Action? ended = null) where TRes : new() =>
        Pipeline(true, true, (handler, over) => Transport.Post(endpoint, Body.Of(data), true, handler, over),
            Reader.Two(callback_success, callback_failure), ended);

    /// <summary>POST with one callback and no loader at all.</summary>
    public IEnumerator MakeApiCallSpin<TReq, TRes>(string endpoint, TReq? data, Action<TRes> callback, Action? ended = null) where TRes : new() =>
        Pipeline(false, false, (handler, over) => Transport.Post(endpoint, Body.Of(data), true, handler, over), Reader.One(callback), ended, spin: true);

    private static ApiServices Transport => ApiServices.instance;

    private IEnumerator Pipeline(bool show, bool hide, Func<Action<string>, Action?, IEnumerator> send, Action<string> handler, Action? ended,
        bool spin = false)
    {
        Log.Info(spin ? "----------Spinwheel API START----------" : "----------API START----------");
        if (!InternetReachability(true))
        {
            ended?.Invoke();
            yield break;
        }
        if (!spin) Log.Info("----------Loading START----------");
        if (show) ViewController.instance.ShowLoading();
        yield return StartRoutine(send(handler, ended));
        if (hide) ViewController.instance.HideLoading();
    }
}
