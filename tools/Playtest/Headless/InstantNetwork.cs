namespace Korvane.Playtest;

/// <summary>Real HTTP that holds the game until each reply is in, so that a manual clock never outruns the network.</summary>
public sealed class InstantNetwork() : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
{
    /// <summary>Makes every request fail, as in an outage.</summary>
    public bool IsDown { get; set; }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        if (IsDown)
        {
            throw new HttpRequestException("Connection refused");
        }

        var reply = Send(request, cancellationToken);
        var whole = new MemoryStream();
        reply.Content.CopyTo(whole, null, cancellationToken);
        reply.Content = new ByteArrayContent(whole.ToArray());
        return Task.FromResult(reply);
    }
}
