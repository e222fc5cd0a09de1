using System.Net.Http.Json;
using System.Text.Json;
using System.Text.Json.Nodes;
using Korvane.Game;

namespace Server;

/// <summary>The social network as the backend stands in for it: a name and a password, and everybody is a friend.</summary>
public sealed class SocialNetwork : Component, ISocialNetwork
{
    public required SignInDialog dialog;
    public required PushMessaging pushMessaging;

    private readonly KeptLogin _login = new();
    private string? _boundPushToken;

    public bool IsInitialized { get; private set; }
    public bool IsLoggedIn => _login.Token is not null;

    /// <summary>The stand-in collects no app events, so there is nothing to limit or to report.</summary>
    public bool LimitAppEventUsage { get; set; }

    public void ActivateApp()
    {
    }

    public void Init(Action onComplete) => CallAfter(0, () =>
    {
        IsInitialized = true;
        onComplete();
    });

    public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<IReadOnlyList<string>?> callback) =>
        StartRoutine(SignIn(() => callback(IsLoggedIn ? permissions : null)));

    public void LogOut()
    {
        Request(HttpMethod.Post, "/logout").Send();
        (_login.Token, _boundPushToken) = (null, null);
    }

    public void RefreshCurrentAccessToken() => StartRoutine(Refresh());

    public void Graph(string query, IReadOnlyDictionary<string, string>? formData, Action<JsonElement?> callback)
    {
        var fields = formData?.Select(field => $"&{Uri.EscapeDataString(field.Key)}={Uri.EscapeDataString(field.Value)}");
        StartRoutine(Ask(query + string.Concat(fields ?? []), callback));
    }

    protected override void OnStart() => pushMessaging.TokenReceived += _ => RefreshCurrentAccessToken();

    private IEnumerable<Wait> SignIn(Action done)
    {
        // A login that is asked for at start-up waits for the menu, and is not worth a dialog while multiplayer is off.
        yield return Wait.Until(() => FirebaseController.IsLoadingFinished);
        if (FirebaseController.MultiplayerActive)
        {
            dialog.Open();
        }

        while (dialog.IsOpen)
        {
            yield return Wait.NextFrame;
            if (dialog.IsSubmitted)
            {
                yield return Wait.For(SendCredentials());
            }
        }

        done();
    }

    private IEnumerable<Wait> SendCredentials()
    {
        string? pushToken = pushMessaging.Token;
        var request = Request(
            HttpMethod.Post, "/login", new { name = dialog.Name, password = dialog.Password, pushtoken = pushToken });
        yield return request.Send();
        if (request.Error is null && Json.TryRead<LoginReply>(request.Text) is { Token: [_, ..] token })
        {
            (_login.Token, _boundPushToken) = (token, pushToken);
            dialog.Close();
        }
        else
        {
            bool wasRefused = request.StatusCode is >= 400 and < 500 && request.Bytes.Length > 0;
            dialog.Refuse(wasRefused ? request.Text : "The server did not answer. Please try again.");
        }
    }

    /// <summary>Renews the login and ties this run's push token to it.</summary>
    private IEnumerable<Wait> Refresh()
    {
        if (IsLoggedIn)
        {
            string? pushToken = pushMessaging.Token;
            var request = Request(HttpMethod.Post, "/refresh", new { pushtoken = pushToken });
            yield return request.Send();
            _boundPushToken = request.Error is null ? pushToken ?? _boundPushToken : _boundPushToken;
        }
    }

    private IEnumerable<Wait> Ask(string query, Action<JsonElement?> callback)
    {
        // An account can only be opened with a bound push token, and the game opens it right after asking for the friends.
        if (_boundPushToken != pushMessaging.Token)
        {
            yield return Wait.For(Refresh());
        }

        var request = Request(HttpMethod.Get, query);
        yield return request.Send();
        callback(request.Error is null ? Json.TryRead<JsonObject>(request.Text)?.Deserialize<JsonElement>() : null);
    }

    private WebRequest Request(HttpMethod method, string path, object? body = null)
    {
        var request = new WebRequest(method, GameOptions.Current.Url("social" + path))
        {
            Content = body is null ? null : JsonContent.Create(body),
        };
        if (IsLoggedIn)
        {
            request.Headers["Authorization"] = $"Bearer {_login.Token}";
        }

        return request;
    }

    /// <summary>The network's answer to a login.</summary>
    private sealed record LoginReply(string? Token);
}
