/*
 * Sends a request to a handler that never answers and steps the app until the request gives up. A
 * coroutine waits for the request and notes the thread on which it resumes, which must be the one
 * that steps the app.
 */
using System.Diagnostics;

namespace Korvane.Tests;

/// <summary>HTTP as the game sees it.</summary>
public class WebRequestTests
{
    [Fact]
    public void A_request_that_gets_no_answer_gives_up_after_its_time_out_and_ends_on_the_game_thread()
    {
        using var app = new AppDriver(() => { }, new GameSetup { Network = new SilentServer() });
        var request = new WebRequest(HttpMethod.Get, "http://127.0.0.1:1/") { Timeout = TimeSpan.FromMilliseconds(100) };
        int gameThread = Environment.CurrentManagedThreadId;
        int endedOn = 0;
        app.Run(() => CoroutineHandler.HandleCoroutine(Ended()));

        var watch = Stopwatch.StartNew();
        // The ten seconds keep a request that never ends from hanging the test.
        while (!request.IsDone && watch.Elapsed < TimeSpan.FromSeconds(10))
        {
            app.Step();
            Thread.Sleep(5);
        }

        // One more step lets the waiting coroutine resume after the request is done.
        app.Step();

        Assert.Equal((0, "Request timeout", gameThread), (request.StatusCode, request.Error, endedOn));
        Assert.Equal(TimeSpan.FromSeconds(30), new WebRequest(HttpMethod.Get, "http://127.0.0.1:1/").Timeout);

        IEnumerable<Wait> Ended()
        {
            yield return request.Send();
            endedOn = Environment.CurrentManagedThreadId;
        }
    }

    /// <summary>Takes every request and never answers.</summary>
    private sealed class SilentServer : HttpMessageHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
        {
            // Ends only by cancellation, which throws, so the next line is never reached.
            await Task.Delay(Timeout.Infinite, cancellation);
            throw new UnreachableException();
        }
    }
}
