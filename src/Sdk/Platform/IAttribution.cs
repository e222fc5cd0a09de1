namespace Korvane.Sdk;

/// <summary>The service that tells where an install came from and is told what it earns.</summary>
public interface IAttribution
{
    /// <summary>Where this install came from, once that is known.</summary>
    UserAttribution? Attribution { get; }

    void Start(AttributionConfig config);

    void TrackEvent(AttributionEvent trackedEvent);

    void TrackAdRevenue(string source, string impressionJson);
}

/// <summary>How attribution is started. The four outcomes get the service's message, or null when no response came.</summary>
public sealed record AttributionConfig(string AppToken, AttributionEnvironment Environment)
{
    public required bool LaunchesDeferredDeepLinks { get; init; }
    public required bool BuffersEvents { get; init; }
    public required bool SendsInBackground { get; init; }
    public required LogLevel LogLevel { get; init; }
    public required Action<string?> SessionSucceeded { get; init; }
    public required Action<string?> SessionFailed { get; init; }
    public required Action<string?> EventSucceeded { get; init; }
    public required Action<string?> EventFailed { get; init; }
    public required Action<UserAttribution> AttributionChanged { get; init; }
}

/// <summary>One tracked event, named by its token.</summary>
public sealed record AttributionEvent(string Token)
{
    public IReadOnlyList<(string Key, string Value)> CallbackParameters { get; init; } = [];
    public (double Amount, string Currency)? Revenue { get; init; }
}

/// <summary>Where an install came from.</summary>
public sealed record UserAttribution
{
    public string? AdId { get; init; }
    public string? Network { get; init; }
    public string? AdGroup { get; init; }
    public string? Campaign { get; init; }
    public string? Creative { get; init; }
    public string? ClickLabel { get; init; }
    public string? TrackerName { get; init; }
    public string? TrackerToken { get; init; }
}
