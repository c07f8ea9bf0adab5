namespace Quorvane.Client.Core;

/// <summary>The platform's in-app store review. Each step ends with null, or with the name of its error.</summary>
public interface IReviewService
{
    /// <summary>Asks for a review flow.</summary>
    Task<string?> RequestReviewFlow();

    /// <summary>Shows the review flow that the request prepared.</summary>
    Task<string?> LaunchReviewFlow();
}

/// <summary>A device with no in-app review: every request fails, so the store page opens instead.</summary>
public sealed class NoReviewService : IReviewService
{
    /// <summary>The error every request reports.</summary>
    public const string Unsupported = "NotSupported";

    public Task<string?> RequestReviewFlow() => Task.FromResult<string?>(Unsupported);

    public Task<string?> LaunchReviewFlow() => Task.FromResult<string?>(Unsupported);
}
