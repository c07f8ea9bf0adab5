/*
 * Carries one request from its description to its outcome. Send builds the call, starts it through
 * Exchange and suspends on the returned Pending until an answer or the deadline ends the wait. A
 * 2xx or 304 reply goes to the request's callback, and anything else, a missing answer included,
 * goes to HandleFailure. Token renewal and image upload wait through Exchange too, so they share
 * its timeout.
 */
using System.Collections;
using System.Text;
using Quorvane.Client.Core;
using Quorvane.Client.Platform;
using Quorvane.Engine;

namespace Quorvane.Client.Server;

public sealed partial class ApiServices
{
    /// <summary>
    /// Sends <paramref name="request"/> and handles its outcome; ends when the reply has been handled, or once the
    /// renewal of an expired token has started. <see cref="ApiRequest.Ended"/> runs when the request is over.
    /// </summary>
    public IEnumerator Send(ApiRequest request)
    {
        var call = Build(request);
        var verb = VerbName(request.Verb);
        ApiLog.Line($"{verb}-URL_{call.Url}");
        if (call.Body is not null) ApiLog.Text(request, $"{verb}-Query_", request.Body);
        var wait = Exchange(call);
        yield return wait.Until;
        var answer = wait.Answer;
        if (request.Verb == ApiVerb.Get) ApiLog.Line($"GET-ResponseCode_{answer?.Status.ToString() ?? ""}");
        if (answer is { Status: (>= 200 and < 300) or 304 })
        {
            ApiLog.Text(request, $"{verb}-ResponseText_", answer.Text);
            try
            {
                request.Callback?.Invoke(answer.Text);
            }
            finally
            {
                // In a finally block, so the caller's guard is released even when the callback
                // throws.
                request.Ended?.Invoke();
            }
            yield break;
        }
        ApiLog.Line($"{verb}-APIError_{call.Url}");
        // A true result means the request goes on through a renewal, which then reports the end;
        // running Ended here too would report it twice.
        if (!HandleFailure(request, answer)) request.Ended?.Invoke();
    }

    /// <summary>Starts a request on the device's client and waits for it on the game's real clock.</summary>
    internal Pending Exchange(HttpCall call)
    {
        var pending = new Pending(Stage, ApiTuning.TimeoutSeconds);
        var stage = Stage;
        // The continuation takes no cancellation token, so it also runs for a cancelled or failed
        // send, which becomes a null answer. Posting to the stage keeps Finish off the client's
        // thread.
        _ = http.SendAsync(call, pending.Cancel.Token).ContinueWith(
            task => stage.Post(() => pending.Finish(task.IsCompletedSuccessfully ? task.Result : null)),
            CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        return pending;
    }

    private static HttpCall Build(ApiRequest request)
    {
        // A full address is used as it stands, and its Query is not appended.
        var url = request.FullAddress ? request.Target : FinalURL(request.Target) + QueryText(request.Query);
        List<KeyValuePair<string, string>> headers = [new("Content-Type", "application/json"), new("Accept", "application/json")];
        if (request.UseAuthToken && !request.FullAddress) headers.Add(new("Authorization", MyGameData.currentAuthToken));
        var body = request.Body.Length == 0 ? null : Encoding.UTF8.GetBytes(request.Body);
        return new HttpCall(VerbName(request.Verb), url, headers, body);
    }

    /// <summary>
    /// Escaping keeps separators inside values apart from the query's own: the pair q, "a&amp;b"
    /// gives "?q=a%26b".
    /// </summary>
    private static string QueryText(IReadOnlyList<KeyValuePair<string, string>> pairs) =>
        pairs.Count == 0 ? "" : "?" + string.Join("&", pairs.Select(p => Uri.EscapeDataString(p.Key) + "=" + Uri.EscapeDataString(p.Value)));

    private static string VerbName(ApiVerb verb) => verb switch
    {
        ApiVerb.Get => "GET",
        ApiVerb.Post => "POST",
        ApiVerb.Put => "PUT",
        _ => "DELETE",
    };

    /// <summary>One request in flight: its answer arrives through the main loop, or the time runs out.</summary>
    internal sealed class Pending
    {
        private readonly double deadline;
        private bool done;

        public Pending(Stage stage, float seconds)
        {
            deadline = stage.Time.RealTime + seconds;
            // An arrived answer is tested before the clock, so it wins even past the deadline.
            Until = Wait.Until(() => done || (stage.Time.RealTime >= deadline && TimeOut()));
        }

        public CancellationTokenSource Cancel { get; } = new();

        public Wait Until { get; }

        public HttpAnswer? Answer { get; private set; }

        public void Finish(HttpAnswer? answer)
        {
            // The first outcome stands: a reply posted after the timeout is dropped, and Cancel is
            // disposed once.
            if (done) return;
            done = true;
            Answer = answer;
            Cancel.Dispose();
        }

        private bool TimeOut()
        {
            // Must precede Finish, which disposes the source; cancelling a disposed source throws.
            Cancel.Cancel();
            Finish(null);
            return true;
        }
    }
}
