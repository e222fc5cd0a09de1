using System.Text;

namespace Korvane.Engine;

/// <summary>One HTTP exchange. It runs beside the game and is finished on the game's thread.</summary>
public sealed class WebRequest(HttpMethod method, string url)
{
    private const int LargestReply = 64 << 20;

    public HttpContent? Content { get; init; }
    public Dictionary<string, string> Headers { get; } = [];
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(30);

    public bool IsDone { get; private set; }

    /// <summary>The reply's status, or 0 when none came.</summary>
    public int StatusCode { get; private set; }

    /// <summary>What went wrong with the transfer, or the status line of a reply from 400 up.</summary>
    public string? Error { get; private set; }

    public byte[] Bytes { get; private set; } = [];
    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <summary>Whether an address from outside may be used: https, or plain http that stays on this machine.</summary>
    public static bool IsSafeAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback));

    /// <summary>Starts the exchange at once. A routine yields the result to wait for its end.</summary>
    public Wait Send()
    {
        var app = App.Current;
        var gameThread = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        _ = Exchange(app.Device.Http, app.Dispatcher);
        SynchronizationContext.SetSynchronizationContext(gameThread);
        return Wait.Until(() => IsDone);
    }

    private async Task Exchange(HttpMessageInvoker http, Dispatcher gameThread)
    {
        try
        {
            using var timeout = new CancellationTokenSource(Timeout);
            using var request = new HttpRequestMessage(method, url) { Content = Content };
            foreach (var (name, value) in Headers)
            {
                request.Headers.Add(name, value);
            }

            using var reply = await http.SendAsync(request, timeout.Token);
            await reply.Content.LoadIntoBufferAsync(LargestReply, timeout.Token);
            byte[] bytes = await reply.Content.ReadAsByteArrayAsync(timeout.Token);
            int status = (int)reply.StatusCode;
            string? error = status >= 400 ? $"HTTP {status} {reply.ReasonPhrase}" : null;
            gameThread.Enqueue(() => Finish(status, error, bytes));
        }
        catch (Exception exception)
        {
            string error = exception is OperationCanceledException ? "Request timeout" : exception.Message;
            gameThread.Enqueue(() => Finish(0, error, []));
        }
    }

    private void Finish(int status, string? error, byte[] bytes) =>
        (StatusCode, Error, Bytes, IsDone) = (status, error, bytes, true);
}
