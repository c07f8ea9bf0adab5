namespace Quorvane.Backend;

/// <summary>
/// Ends a request with an HTTP failure status and a flat status record: 400 for malformed input, 401 for an unknown
/// token, 413 for an oversized body, 498 for an expired token.
/// </summary>
internal sealed class ApiFailure(int status, string message) : Exception(message)
{
    public int Status { get; } = status;

    public static ApiFailure Malformed(string message) => new(StatusCodes.Status400BadRequest, message);

    public static ApiFailure UnknownToken() =>
        new(StatusCodes.Status401Unauthorized, "Your session has ended. Please log in again.");

    public static ApiFailure ExpiredToken() => new(TokenExpiredStatus, "Token expired");

    public static ApiFailure TooLarge() => new(StatusCodes.Status413PayloadTooLarge, "The request is too large.");

    public const int TokenExpiredStatus = 498;
}
