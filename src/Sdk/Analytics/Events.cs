namespace Korvane.Sdk;

using Extras = System.Collections.Generic.IReadOnlyList<(string Key, object Value)>;

/// <summary>The moment of a level that an event reports.</summary>
public enum LevelStatus
{
    Fail,
    Success,
    Start,
}

/// <summary>An event that is only a name.</summary>
public sealed class GenericEvent(string name) : EventBase(name);

/// <summary>An event whose name and parameters the game chooses.</summary>
public sealed class GenericEventWithParams(string name, Extras? extras) : EventBase(name, extras);

/// <summary>The first run of an install.</summary>
internal sealed class FirstOpenEvent(long firstOpenTime) : EventBase("first_open", ("first_open_time", firstOpenTime));

/// <summary>The start of a run.</summary>
internal sealed class SessionStartEvent(long sessionId, int sessionNumber)
    : EventBase("session_start", ("session_id", sessionId), ("session_number", sessionNumber));

/// <summary>The first run of another version.</summary>
internal sealed class AppUpdateEvent(string from, string to) : EventBase("app_update", ("from", from), ("to", to));

/// <summary>One stretch of time in the foreground.</summary>
internal sealed class UserEngagement(double milliseconds, string origin)
    : EventBase("engagement", ("engagement_time_msec", milliseconds), ("origin", origin));

/// <summary>The player's decision, 1 or 0.</summary>
internal sealed class GDPRGaveConsentEvent(int consent) : EventBase("gdpr_gave_consent", ("consent", consent));

/// <summary>The start or the outcome of a level.</summary>
internal sealed class LevelEvent(object level, int progress, double duration, LevelStatus status, Extras? extras) : EventBase(
    "level_event", [("level", level), ("progress", progress), ("duration", duration), ("status", (int)status), .. extras ?? []]);

/// <summary>A purchase within the game.</summary>
internal sealed class MarketEvent(string type, string id, double cost)
    : EventBase("market_purchase", ("type", type), ("id", id), ("cost", cost));

/// <summary>An advert was asked for.</summary>
internal sealed class AdRequestEvent(AdUnitType type) : EventBase("ad_request", ("type", StringUtils.GetAdType(type)));

/// <summary>An advert has loaded.</summary>
internal sealed class AdLoadEvent(AdUnitType type, double seconds)
    : EventBase("ad_load", ("type", StringUtils.GetAdType(type)), ("load_time", seconds));

/// <summary>An advert was wanted while none was loaded.</summary>
internal sealed class MissedOpportunityEvent(AdUnitType type)
    : EventBase("missed_opportunity", ("type", StringUtils.GetAdType(type)));

/// <summary>An advert was seen.</summary>
internal sealed class ImpressionEvent(AdUnitType type, string network, string placementId, double revenue) : EventBase(
    StringUtils.GetAdType(type) + "_impression", ("network", network), ("placement_id", placementId), ("revenue", revenue));

/// <summary>The video of an offer began to play.</summary>
internal sealed class CrossPromoImpressionEvent(string gameId, string gameName, string creative)
    : EventBase("cross_promo_impression", ("game_id", gameId), ("game_name", gameName), ("creative", creative));

/// <summary>The player followed an offer to the store.</summary>
internal sealed class CrossPromoClickEvent(string gameId, string gameName, string creative)
    : EventBase("cross_promo_click", ("game_id", gameId), ("game_name", gameName), ("creative", creative));
