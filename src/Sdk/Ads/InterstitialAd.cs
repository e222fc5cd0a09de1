/*
 * Starts loading an interstitial as soon as it is created, and the next one when it is closed.
 * FullScreenAd handles loading and failures; Follow adds closing, where the waiting OnComplete
 * runs, and clicks, which go to analytics and, if a token is set, to attribution.
 */
namespace Korvane.Sdk;

/// <summary>The advert between two pieces of play.</summary>
public sealed class InterstitialAd : FullScreenAd
{
    /// <summary>Runs once, when the advert is closed.</summary>
    public Action? OnComplete;

    internal InterstitialAd(string adUnit)
        : base(AdUnitType.Interstitial, adUnit, "InterstitialAd", "Interstitial")
    {
        Log.Debug("Creating interstitial ad for " + adUnit);
        AutoRequest();
    }

    private protected override void Follow(AdReport report)
    {
        base.Follow(report);
        if (report.Event == AdEvent.Closed)
        {
            // Cleared before the callback, so IsLoaded is false for code that asks from within it.
            _isLoaded = false;
            Callbacks.Take(ref OnComplete)?.Invoke();
            // Zeroes the retry count, so the next request has no wait.
            StopBackOff();
            AutoRequest();
        }
        else if (report.Event == AdEvent.Clicked)
        {
            if (Settings.Instance.AttributionInterstitialClickEvent is { Length: > 0 } token)
            {
                SdkPlatform.Current.Attribution.TrackEvent(new AttributionEvent(token));
            }

            OvraAnalytics.Instance.LogGenericEvent("inter_click");
        }
    }
}
