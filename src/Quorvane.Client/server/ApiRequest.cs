namespace Quorvane.Client.Server;

/// <summary>
/// Everything one request needs, kept so that it can be sent again after a renewal: the verb, the endpoint (or the
/// full address when <see cref="FullAddress"/> is set), the query pairs, the body text, whether the auth token goes
/// with it, the reply handler, how many renewals it has caused so far, and who waits for its end.
/// </summary>
public sealed record ApiRequest(ApiVerb Verb, string Target, IReadOnlyList<KeyValuePair<string, string>> Query, string Body,
    bool UseAuthToken, Action<string>? Callback)
{
    /// <summary><see cref="Target"/> is a whole address outside the back end.</summary>
    public bool FullAddress { get; init; }

    /// <summary>Renewals already made for this request.</summary>
    public int Renewals { get; init; }

    /// <summary>
    /// Runs once when the request is over, whatever the outcome: after the reply handler of a success, after the
    /// transport has shown a failure, and for an expired token only after the renewal and its repeat.
    /// </summary>
    public Action? Ended { get; init; }
}
