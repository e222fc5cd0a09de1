/*
 * Passes the mediation's impression data on to attribution and analytics. OnImpressionTracked
 * sends the JSON as ad revenue, lets TypeOf settle the advert type, and then sends an event for
 * that type to both. An impression without JSON is dropped with an error; one of unknown type gets
 * no further than the revenue and a generic event.
 */
namespace Korvane.Sdk;

public sealed partial class OvraAds
{
    private static void TrackWithAttribution(AdUnitType type, ImpressionData data)
    {
        string token = type switch
        {
            AdUnitType.Banner => Settings.Instance.AttributionBannerImpressionEvent,
            AdUnitType.Interstitial => Settings.Instance.AttributionInterstitialImpressionEvent,
            _ => Settings.Instance.AttributionRewardedImpressionEvent,
        };
        // An empty token means that no event is sent for this type.
        if (token.Length > 0)
        {
            SdkPlatform.Current.Attribution.TrackEvent(new AttributionEvent(token)
            {
                CallbackParameters =
                [
                    ("network", data.NetworkName ?? "NULL"),
                    ("placement_id", data.PlacementId ?? "NULL"),
                    ("version", Version.Number),
                ],
                Revenue = (data.Revenue ?? 0, "USD"),
            });
        }
    }

    private void OnImpressionTracked(string unit, ImpressionData data)
    {
        if (string.IsNullOrEmpty(data.Json))
        {
            Log.Error("Impression JSON Representation is null or empty!");
            return;
        }

        // Comes before the type is settled, so the revenue of an unknown impression is still
        // passed on.
        SdkPlatform.Current.Attribution.TrackAdRevenue(Mediation.Name, data.Json);
        if (TypeOf(unit, data.AdFormat) is not { } type)
        {
            OvraAnalytics.Instance.LogGenericEvent("unknown_impression");
            Log.Info("Unknown impression: " + data.Json);
            return;
        }

        Log.Debug(data.Json + "---------------------IMPRESSION DATA------------------");
        TrackWithAttribution(type, data);
        // ShowRewardedVideo notes the place just before showing; the other types carry none.
        string place = type == AdUnitType.Rewarded ? _lastRewardedPlace : "";
        OvraAnalytics.Instance.LogImpression(type, data.NetworkName ?? "", data.PlacementId ?? "", data.Revenue ?? 0, place);
        Log.Debug($"Tracked {type} impression event.");
    }

    /// <summary>
    /// The format decides first, in exact spelling, and the unit is compared when the format is
    /// none of these. A null format with the rewarded unit gives Rewarded, while "Banner" with that
    /// same unit gives Banner.
    /// </summary>
    private AdUnitType? TypeOf(string unit, string? format) => format switch
    {
        "Fullscreen" => AdUnitType.Interstitial,
        "Rewarded video" or "Rewarded Video" => AdUnitType.Rewarded,
        "Banner" => AdUnitType.Banner,
        _ when unit == _bannerAdUnit => AdUnitType.Banner,
        _ when unit == _interstitialAdUnit => AdUnitType.Interstitial,
        _ when unit == _rewardedAdUnit => AdUnitType.Rewarded,
        _ => null,
    };
}
