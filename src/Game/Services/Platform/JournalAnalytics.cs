/*
 * Turns each analytics event, attribution event and ad revenue notice into one line of JSON in the
 * journal. All of them meet in Write, and the attribution side then confirms success to the
 * callbacks given in Start.
 */
using System.Text.Json.Nodes;
using Korvane.Sdk;

namespace Korvane.Game;

/// <summary>Stands in for the analytics and attribution services: what they are told goes into the journal.</summary>
public sealed class JournalAnalytics(IEventJournal journal) : IAnalyticsService, IAttribution
{
    private const string Kept = "Kept in the journal";

    /// <summary>
    /// Read by LogEvent alone; events that arrive while it is false are dropped, not held back for
    /// later.
    /// </summary>
    private bool _isCollecting = true;
    /// <summary>
    /// Null until Start. An event tracked before that is still written, but nobody is told of its
    /// success.
    /// </summary>
    private AttributionConfig? _config;

    /// <summary>No campaign can have led to this install.</summary>
    public UserAttribution? Attribution => null;

    public void SetCollectionEnabled(bool enabled) => _isCollecting = enabled;

    public void LogEvent(string name, params IReadOnlyList<(string Key, object Value)> parameters)
    {
        if (_isCollecting)
        {
            Write("analytics", name, parameters);
        }
    }

    public void Start(AttributionConfig config)
    {
        _config = config;
        Write("attribution", "session", [("environment", config.Environment)]);
        config.SessionSucceeded(Kept);
    }

    public void TrackEvent(AttributionEvent trackedEvent)
    {
        (string, object)[] revenue =
            trackedEvent.Revenue is var (amount, currency) ? [("revenue", amount), ("currency", currency)] : [];
        Write("attribution", trackedEvent.Token, [.. trackedEvent.CallbackParameters, .. revenue]);
        _config?.EventSucceeded(Kept);
    }

    public void TrackAdRevenue(string source, string impressionJson) =>
        Write("attribution", "ad_revenue", [("source", source), ("impression", impressionJson)]);

    private void Write(string service, string name, IReadOnlyList<(string Key, object Value)> parameters)
    {
        var values = new JsonObject();
        foreach (var (key, value) in parameters)
        {
            // The first value of a repeated key wins, so a callback parameter named "revenue"
            // keeps its place over the amount added after it. A long or a finite double stays a
            // number; other values become text, including NaN and infinity, which JSON cannot hold
            // as numbers.
            values.TryAdd(key, value switch
            {
                long number => number,
                double number when double.IsFinite(number) => number,
                _ => value.ToString(),
            });
        }

        var line = new JsonObject { ["time"] = Time.UtcNow, ["service"] = service, ["name"] = name, ["parameters"] = values };
        journal.Append(line.ToJsonString());
    }
}
