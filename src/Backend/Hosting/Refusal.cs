namespace Korvane.Backend;

/// <summary>Ends a request with a 4xx status and one sentence for the caller. The transaction under way is rolled back.</summary>
internal sealed class Refusal(int status, string reason) : BadHttpRequestException(reason, status)
{
    /// <summary>How long the caller must wait before it may try again.</summary>
    public int? RetryAfterSeconds { get; private init; }

    public static Refusal BadRequest(string reason) => new(StatusCodes.Status400BadRequest, reason);

    public static Refusal Unauthorized(string reason) => new(StatusCodes.Status401Unauthorized, reason);

    public static Refusal Forbidden(string reason) => new(StatusCodes.Status403Forbidden, reason);

    public static Refusal NotFound(string reason) => new(StatusCodes.Status404NotFound, reason);

    public static Refusal Conflict(string reason) => new(StatusCodes.Status409Conflict, reason);

    public static Refusal TooSoon(string reason, int seconds) =>
        new(StatusCodes.Status429TooManyRequests, reason) { RetryAfterSeconds = seconds };
}
