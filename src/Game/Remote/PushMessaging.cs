using HttpStatusCode = System.Net.HttpStatusCode;

namespace Korvane.Game;

/// <summary>A message from the push service.</summary>
public sealed record PushMessage(string From, IReadOnlyDictionary<string, string> Data);

/// <summary>The push service: gets this run's token from the backend, then asks it for messages at short intervals.</summary>
public sealed class PushMessaging : Component
{
    /// <summary>Real seconds between two questions for messages.</summary>
    private const float PollInterval = 0.75f;

    /// <summary>Real seconds until the next try after the backend did not answer.</summary>
    private const float RetryInterval = 5;

    /// <summary>Whether anything in the game has a use for the service; until then the backend is left alone.</summary>
    public required Func<bool> isWanted;

    public event Action<string>? TokenReceived;
    public event Action<PushMessage>? MessageReceived;

    public string? Token { get; private set; }

    protected override void OnStart() => StartRoutine(Listen());

    private IEnumerable<Wait> Listen()
    {
        yield return Wait.Until(isWanted);
        while (true)
        {
            yield return Wait.For(Token is null ? FetchToken() : FetchMessages());
        }
    }

    private IEnumerable<Wait> FetchToken()
    {
        var request = new WebRequest(HttpMethod.Post, GameOptions.Current.Url("push/token"));
        yield return request.Send();
        if (request.Error is null && Json.TryRead<TokenReply>(request.Text) is { Token: [_, ..] token })
        {
            Token = token;
            TokenReceived?.Invoke(token);
            yield break;
        }

        yield return Wait.RealSeconds(RetryInterval);
    }

    private IEnumerable<Wait> FetchMessages()
    {
        var request = new WebRequest(HttpMethod.Get, GameOptions.Current.Url("push/messages"))
        {
            Headers = { ["Authorization"] = $"Bearer {Token}" },
        };
        yield return request.Send();
        if (request.StatusCode == (int)HttpStatusCode.Unauthorized)
        {
            Token = null;
        }

        var messages = request.Error is null ? Json.TryRead<List<Dictionary<string, string>?>>(request.Text) : null;
        foreach (var data in messages?.OfType<Dictionary<string, string>>() ?? [])
        {
            MessageReceived?.Invoke(new PushMessage(GameOptions.Current.Backend.Host, data));
        }

        yield return Wait.RealSeconds(messages is null ? RetryInterval : PollInterval);
    }

    /// <summary>The service's answer to a request for a token.</summary>
    private sealed record TokenReply(string? Token);
}
