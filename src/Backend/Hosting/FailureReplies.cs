using System.Globalization;

namespace Korvane.Backend;

/// <summary>Answers a refused request with its status, and a failure of the backend's own (a full disk, say) with 503.</summary>
internal sealed class FailureReplies(Action<string>? report)
{
    private string? _lastReported;

    public async Task Guard(HttpContext context, RequestDelegate next)
    {
        try
        {
            await next(context);
        }
        catch (BadHttpRequestException refused) when (!context.Response.HasStarted)
        {
            if (refused is Refusal { RetryAfterSeconds: { } seconds })
            {
                context.Response.Headers.RetryAfter = seconds.ToString(CultureInfo.InvariantCulture);
            }

            await Reply(context, refused.StatusCode, refused.Message);
        }
        catch (Exception error) when (!context.Response.HasStarted && !context.RequestAborted.IsCancellationRequested)
        {
            // Games poll every second, so a lasting failure is reported once.
            if (Interlocked.Exchange(ref _lastReported, error.Message) != error.Message)
            {
                report?.Invoke($"The backend cannot answer {context.Request.Path}. {error.Message}");
            }

            await Reply(context, StatusCodes.Status503ServiceUnavailable, "The server cannot answer just now.");
        }
    }

    private static Task Reply(HttpContext context, int status, string reason)
    {
        context.Response.StatusCode = status;
        return context.ReplyText(reason);
    }
}
