using System.Text.Json.Serialization;

namespace Korvane.Sdk;

/// <summary>The envelope of every analytics event, filled in at the moment that the event is made.</summary>
public class EventBase
{
    private readonly OrderedDictionary<string, string> _eventData = [];

    protected EventBase(string eventType = "event_base", params IReadOnlyList<(string Key, object Value)>? parameters)
    {
        var analytics = OvraAnalytics.Instance;
        var user = analytics.UserData;
        EventType = eventType;
        UserId = user.UserId;
        FirstEventTimestamp = user.FirstTouchTimestamp;
        Location = user.Location;
        Attribution = analytics.UserAttribution ?? new UserAttribution();
        UserProperties = new OrderedDictionary<string, string?>
        {
            ["session_id"] = StringUtils.Invariant(analytics.GetSessionId()),
            ["session_number"] = StringUtils.Invariant(user.AmountSession),
            ["advertising_id"] = user.AdvertisingIdentifier,
            ["is_lat"] = user.AdvertisingIdentifier == Constants.LimitedAdvertisingId ? "1" : "0",
            ["timezone_offset"] = StringUtils.Invariant(Engine.Time.LocalNow.Offset.TotalSeconds),
        };
        foreach (var (key, value) in parameters ?? [])
        {
            AppendData(new EventParameter(key, value));
        }
    }

    [JsonPropertyName("event_id")]
    public string Id { get; } = Guid.NewGuid().ToString();

    /// <summary>Unix milliseconds.</summary>
    [JsonPropertyName("event_timestamp")]
    public long Time { get; } = Engine.Time.UtcNow.ToUnixTimeMilliseconds();

    public string EventType { get; }
    public string UserId { get; }
    public long FirstEventTimestamp { get; }

    [JsonInclude]
    internal DeviceData Device { get; } = new();

    [JsonInclude]
    internal GeoLocation Location { get; }

    [JsonInclude]
    [JsonPropertyName("app_info")]
    internal AppInfo App { get; } = new();

    public string Platform => DeviceDataUtil.Platform;
    public UserAttribution Attribution { get; }
    public IReadOnlyDictionary<string, string> EventData => _eventData;
    public IReadOnlyDictionary<string, string?> UserProperties { get; }

    internal List<EventParameter> Parameters { get; } = [];

    /// <summary>Adds a parameter. Of two with one key the first holds, so that no extra can replace an event's own.</summary>
    public void AppendData(EventParameter parameter)
    {
        if (_eventData.TryAdd(parameter.Key, parameter.Value))
        {
            Parameters.Add(parameter);
        }
    }
}
