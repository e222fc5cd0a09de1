namespace Korvane.Sdk;

using Extras = System.Collections.Generic.IReadOnlyList<(string Key, object Value)>;

public enum LevelStatus
{
    Fail,
    Success,
    Start,
}

public sealed class GenericEvent(string name) : EventBase(name);

public sealed class GenericEventWithParams(string name, Extras? extras) : EventBase(name, extras);

internal sealed class FirstOpenEvent(long firstOpenTime) : EventBase("first_open", ("first_open_time", firstOpenTime));

internal sealed class SessionStartEvent(long sessionId, int sessionNumber)
    : EventBase("session_start", ("session_id", sessionId), ("session_number", sessionNumber));

internal sealed class AppUpdateEvent(string from, string to) : EventBase("app_update", ("from", from), ("to", to));

internal sealed class UserEngagement(double milliseconds, string origin)
    : EventBase("engagement", ("engagement_time_msec", milliseconds), ("origin", origin));

internal sealed class GDPRGaveConsentEvent(int consent) : EventBase("gdpr_gave_consent", ("consent", consent));

internal sealed class LevelEvent(object level, int progress, double duration, LevelStatus status, Extras? extras) : EventBase(
    "level_event", [("level", level), ("progress", progress), ("duration", duration), ("status", (int)status), .. extras ?? []]);

internal sealed class MarketEvent(string type, string id, double cost)
    : EventBase("market_purchase", ("type", type), ("id", id), ("cost", cost));

internal sealed class AdRequestEvent(AdUnitType type) : EventBase("ad_request", ("type", StringUtils.GetAdType(type)));

internal sealed class AdLoadEvent(AdUnitType type, double seconds)
    : EventBase("ad_load", ("type", StringUtils.GetAdType(type)), ("load_time", seconds));

internal sealed class MissedOpportunityEvent(AdUnitType type)
    : EventBase("missed_opportunity", ("type", StringUtils.GetAdType(type)));

internal sealed class ImpressionEvent(AdUnitType type, string network, string placementId, double revenue) : EventBase(
    StringUtils.GetAdType(type) + "_impression", ("network", network), ("placement_id", placementId), ("revenue", revenue));

internal sealed class CrossPromoImpressionEvent(string gameId, string gameName, string creative)
    : EventBase("cross_promo_impression", ("game_id", gameId), ("game_name", gameName), ("creative", creative));

internal sealed class CrossPromoClickEvent(string gameId, string gameName, string creative)
    : EventBase("cross_promo_click", ("game_id", gameId), ("game_name", gameName), ("creative", creative));
