namespace Korvane.Sdk;

public sealed partial class RequestRunner
{
    private static readonly TimeSpan TrackingTimeout = TimeSpan.FromSeconds(5);

    /// <summary>Fetches a file, however long that takes. Redirects are not followed, so one counts as a failure.</summary>
    public void Download(string? url, Action<byte[]> onComplete, Action onError)
    {
        Log.Debug("Downloading file from url " + url);
        Fetch(url, Timeout.InfiniteTimeSpan, request =>
        {
            if (request is { Error: null, StatusCode: >= 200 and < 300 })
            {
                onComplete(request.Bytes);
            }
            else
            {
                onError();
            }
        });
    }

    /// <summary>Calls a tracking address and forgets about it.</summary>
    public void InternalTrack(string? url) => Fetch(url, TrackingTimeout, request => Log.Debug(
        request is { Error: null, StatusCode: 200 } ? "Tracked " + url : $"Failed to track {url}: {request?.Error}"));

    /// <summary>These addresses come from a service; an unsafe one is not called, and completes with no request.</summary>
    private void Fetch(string? url, TimeSpan timeout, Action<WebRequest?> onDone)
    {
        if (WebRequest.IsSafeAddress(url))
        {
            StartRoutine(Exchange(new WebRequest(System.Net.Http.HttpMethod.Get, url!) { Timeout = timeout }));
        }
        else
        {
            Log.Warn("Refused the unsafe address " + url);
            onDone(null);
        }

        IEnumerable<Wait> Exchange(WebRequest request)
        {
            yield return request.Send();
            onDone(request);
        }
    }
}
