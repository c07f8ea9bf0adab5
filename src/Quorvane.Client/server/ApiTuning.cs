namespace Quorvane.Client.Server;

/// <summary>The transport's limits.</summary>
public static class ApiTuning
{
    /// <summary>Real seconds a request may wait for its reply before it counts as unanswered.</summary>
    public const float TimeoutSeconds = 20;

    /// <summary>Renewals of the auth token, each followed by one repeat, that one request may cause.</summary>
    public const int MaxRenewals = 1;
}
