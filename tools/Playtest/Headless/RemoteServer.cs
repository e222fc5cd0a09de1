using System.Net;

namespace Korvane.Playtest;

/// <summary>A backend that serves one text as the remote values and knows no other route.</summary>
/// <param name="json">What it serves.</param>
/// <param name="ready">It answers once this is done, or else at once.</param>
public sealed class RemoteServer(string json, Task? ready = null) : HttpMessageHandler
{
    public string Json { get; set; } = json;

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        if (request.RequestUri?.AbsolutePath != "/remote-config")
        {
            return new HttpResponseMessage(HttpStatusCode.NotFound);
        }

        await (ready ?? Task.CompletedTask);
        return new HttpResponseMessage { Content = new StringContent(Json) };
    }
}
