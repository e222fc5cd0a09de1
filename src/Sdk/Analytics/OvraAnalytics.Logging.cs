namespace Korvane.Sdk;

using Extras = System.Collections.Generic.IReadOnlyList<(string Key, object Value)>;

public sealed partial class OvraAnalytics
{
    public void LogGenericEvent(string name) => Report(new GenericEvent(name));

    public void LogGenericEventWithParams(string name, params Extras? extras) => Report(new GenericEventWithParams(name, extras));

    public void LogLevelEvent(int progress, int level, LevelStatus status, double? duration = null, Extras? extras = null) =>
        ReportLevel(progress, level, status, duration, extras);

    public void LogLevelEvent(int progress, string level, LevelStatus status, double? duration = null, Extras? extras = null) =>
        ReportLevel(progress, level, status, duration, extras);

    public void LogMarketEvent(string type, string id, double cost) => Report(new MarketEvent(type, id, cost));

    public void LogMarketClick(string type, string id) => LogGenericEventWithParams("market_click", ("type", type), ("id", id));

    /// <summary>A purchase for real money.</summary>
    public void LogPurchase(string id, double cost, string currency) =>
        LogGenericEventWithParams("purchase", ("id", id), ("cost", cost), ("currency", currency));

    public void LogAdRequest(AdUnitType type) => Report(new AdRequestEvent(type));

    public void LogAdStatistics(AdUnitType type, double seconds) => Report(new AdLoadEvent(type, seconds));

    public void LogMissedOpportunity(AdUnitType type) => Report(new MissedOpportunityEvent(type));

    public void LogImpression(AdUnitType type, string network, string placementId, double revenue, string rewardedPlace)
    {
        var impression = new ImpressionEvent(type, network, placementId, revenue);
        if (type == AdUnitType.Banner)
        {
            impression.AppendData(new EventParameter("engagement_time_msec", CalculateEngagementTime(Now)));
        }
        else if (type == AdUnitType.Rewarded && rewardedPlace.Length > 0)
        {
            impression.AppendData(new EventParameter("rewarded_place", rewardedPlace));
        }

        Report(impression);
    }

    public void LogCrossPromoImpression(string gameId, string gameName, string creative) =>
        Report(new CrossPromoImpressionEvent(gameId, gameName, creative));

    public void LogCrossPromoClick(string gameId, string gameName, string creative) =>
        Report(new CrossPromoClickEvent(gameId, gameName, creative));

    private static void ReportLevel(int progress, object level, LevelStatus status, double? duration, Extras? extras)
    {
        Extras timing = duration is { } seconds ? [("duration", seconds)] : [];
        Report(
            new LevelEvent(level, progress, duration ?? 0, status, extras),
            [("progress", progress), ("level", level), ("status", (int)status), .. timing, .. extras ?? []]);
    }

    /// <summary>Queues an event for the collector and mirrors it to the platform's analytics service.</summary>
    private static void Report(EventBase analyticsEvent, Extras? mirrored = null)
    {
        EventQueue.Instance.Add(analyticsEvent);
        var parameters = mirrored?.Select(entry => new EventParameter(entry.Key, entry.Value)) ?? analyticsEvent.Parameters;
        SdkPlatform.Current.Analytics.LogEvent(
            analyticsEvent.EventType,
            [.. parameters.DistinctBy(entry => entry.Key).Select(entry => (entry.Key, entry.MirroredValue))]);
    }
}
