namespace Korvane.Sdk;

/// <summary>The platform's analytics service.</summary>
public interface IAnalyticsService
{
    void SetCollectionEnabled(bool enabled);

    /// <summary>Every value is a long, a double or a string.</summary>
    void LogEvent(string name, params IReadOnlyList<(string Key, object Value)> parameters);
}
