using System.Collections.Concurrent;
using System.Net;

namespace Korvane.Tests;

/// <summary>One request as it left the game.</summary>
public sealed record SentRequest(
    string Method, string Path, string? ContentType, Dictionary<string, string> Headers, string Body);

/// <summary>Sits between a game and the real network: records what is sent, and can answer in the backend's place.</summary>
public sealed class Wiretap() : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
{
    public ConcurrentQueue<SentRequest> Sent { get; } = new();

    /// <summary>Gives the answer to a request, or nothing to let it through.</summary>
    public Func<SentRequest, Task<HttpResponseMessage>?> Intercept { get; set; } = _ => null;

    /// <summary>Time-outs run on the real clock, where a busy machine would trip them, so a test must ask for them.</summary>
    public bool TimesOut { get; set; }

    public static Task<HttpResponseMessage> Outage =>
        Task.FromException<HttpResponseMessage>(new HttpRequestException("No route"));

    public static Task<HttpResponseMessage> Silence => new TaskCompletionSource<HttpResponseMessage>().Task;

    public static Task<HttpResponseMessage> Reply(string body, int status = 200) =>
        Task.FromResult(new HttpResponseMessage((HttpStatusCode)status) { Content = new StringContent(body) });

    public List<SentRequest> To(string path) => [.. Sent.Where(request => request.Path == path)];

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var sent = new SentRequest(
            request.Method.Method,
            request.RequestUri!.AbsolutePath,
            request.Content?.Headers.ContentType?.ToString(),
            request.Headers.ToDictionary(header => header.Key, header => header.Value.Single()),
            request.Content is null ? "" : await request.Content.ReadAsStringAsync(cancellationToken));
        Sent.Enqueue(sent);
        var timeout = TimesOut ? cancellationToken : default;
        var answer = await (Intercept(sent)?.WaitAsync(timeout) ?? base.SendAsync(request, timeout));
        await answer.Content.LoadIntoBufferAsync(timeout);
        return answer;
    }
}
