using System.Text.Json;
using HttpStatusCode = System.Net.HttpStatusCode;

namespace Korvane.Game;

/// <summary>How the last fetch of the remote values stands.</summary>
public enum FetchStatus
{
    Pending,
    Succeeded,
    Failed,
    Throttled,
}

/// <summary>How the last fetch ended, and when; for a throttled one, when the next may be tried.</summary>
public readonly record struct FetchInfo(FetchStatus Status, DateTimeOffset Time);

/// <summary>The remote-configuration service: this run's overrides over the activated values over the defaults.</summary>
public sealed class RemoteConfig
{
    private const string ActivatedKey = "RemoteConfig";

    private static readonly TimeSpan ThrottleTime = TimeSpan.FromMinutes(1);

    private Dictionary<string, string> _defaults = [];
    private Dictionary<string, string> _activated = Parse(SavedSettings.GetString(ActivatedKey, "{}")) ?? [];
    private Dictionary<string, string> _fetched = [];

    public FetchInfo LastFetch { get; private set; }

    public void SetDefaults(Dictionary<string, string> defaults) => _defaults = defaults;

    public string GetValue(string key) =>
        GameOptions.Current.Overrides.GetValueOrDefault(key) ?? _activated.GetValueOrDefault(key) ?? _defaults[key];

    public async Task FetchAsync()
    {
        var request = new WebRequest(HttpMethod.Get, GameOptions.Current.Url("remote-config"));
        await request.Send();
        if (request.StatusCode == (int)HttpStatusCode.OK && Parse(request.Text) is { } values)
        {
            _fetched = values.Where(entry => _defaults.ContainsKey(entry.Key)).ToDictionary();
            LastFetch = new FetchInfo(FetchStatus.Succeeded, Time.LocalNow);
            return;
        }

        LastFetch = request.StatusCode == (int)HttpStatusCode.TooManyRequests
            ? new FetchInfo(FetchStatus.Throttled, Time.LocalNow + ThrottleTime)
            : new FetchInfo(FetchStatus.Failed, Time.LocalNow);
        throw new HttpRequestException(request.Error);
    }

    /// <summary>Puts the fetched values in force, for the next start too. A served API key stays out of the profile.</summary>
    public void ActivateFetched()
    {
        _activated = _fetched;
        var kept = _activated.Where(entry => entry.Key != nameof(FirebaseController.ServerApiToken)).ToDictionary();
        SavedSettings.SetString(ActivatedKey, JsonSerializer.Serialize(kept));
    }

    private static Dictionary<string, string>? Parse(string json) =>
        Json.TryRead<Dictionary<string, JsonElement>>(json)?.ToDictionary(pair => pair.Key, pair => pair.Value.ValueKind switch
        {
            JsonValueKind.True => "1",
            JsonValueKind.False => "0",
            _ => pair.Value.ToString(),
        });
}
