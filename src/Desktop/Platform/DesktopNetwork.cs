using System.Net.NetworkInformation;

namespace Korvane.Desktop;

/// <summary>The machine's network: whether it is up, and posts that outlast the game by a moment.</summary>
public sealed class DesktopNetwork(HttpMessageInvoker http) : INetwork, IDisposable
{
    private static readonly TimeSpan PostTimeout = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan GraceAtExit = TimeSpan.FromMilliseconds(500);
    private static readonly TimeSpan LookInterval = TimeSpan.FromSeconds(1);

    private Task _posts = Task.CompletedTask;
    private Timer? _watch;
    private volatile bool _isAvailable;

    public HttpMessageInvoker Http => http;

    /// <summary>Asking the system takes milliseconds, so after the first time a timer does it.</summary>
    public bool IsAvailable
    {
        get
        {
            if (_watch is null)
            {
                Look();
                _watch = new Timer(_ => Look(), null, LookInterval, LookInterval);
            }

            return _isAvailable;
        }
    }

    public void PostInBackground(string url, string body) => _posts = Task.WhenAll(_posts, Task.Run(() => Post(url, body)));

    public void Dispose()
    {
        _watch?.Dispose();
        _posts.Wait(GraceAtExit);
    }

    private void Look()
    {
        try
        {
            _isAvailable = NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            // When the system will not say, the requests themselves find out.
            _isAvailable = true;
        }
    }

    private async Task Post(string url, string body)
    {
        try
        {
            using var timeout = new CancellationTokenSource(PostTimeout);
            using var request = new HttpRequestMessage(HttpMethod.Post, url) { Content = new StringContent(body) };
            request.Content.Headers.ContentType!.CharSet = null;
            using var reply = await http.SendAsync(request, timeout.Token);
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException)
        {
            // Nobody is left to tell.
        }
    }
}
