/*
 * Listens to the mediation's reports while enabled, and turns them into the state that
 * showInterstitial and showRewarded read: what is loaded, and when the cooldown began. OnReported
 * logs a report, then passes its event on by advert type. The events that end an advert also run
 * the waiting caller's callback.
 */
using Korvane.Sdk;

namespace Korvane.Game;

// The manager's own view of the adverts, kept from what the mediation reports.
public sealed partial class AdManager
{
    protected override void OnEnable() => SdkPlatform.Current.Mediation.Reported += OnReported;

    protected override void OnDisable() => SdkPlatform.Current.Mediation.Reported -= OnReported;

    /// <summary>
    /// Gives null for a pair without a line of its own, such as an interstitial that failed to
    /// load. That only skips the log; the state still follows the event.
    /// </summary>
    private static string? LogLine(AdReport report) => (report.Type, report.Event) switch
    {
        (AdUnitType.Banner, AdEvent.Loaded) => $"OnAdLoadedEvent: {report.Unit} height: {report.Height}",
        (AdUnitType.Banner, AdEvent.FailedToLoad) => $"OnAdFailedEvent: {report.Unit}",
        (AdUnitType.Banner, AdEvent.Clicked or AdEvent.Expanded or AdEvent.Collapsed) =>
            $"OnAd{report.Event}Event: {report.Unit}",
        (AdUnitType.Interstitial, AdEvent.Loaded or AdEvent.Expired) => $"OnInterstitial{report.Event}Event: {report.Unit}",
        (AdUnitType.Interstitial, AdEvent.Shown) => "************INTERSTITIAL SUCCESS************",
        (AdUnitType.Interstitial, AdEvent.Clicked) => "************ INTERSTITIAL CLICKED**********",
        (AdUnitType.Interstitial, AdEvent.Closed) => "************INTERSTITIAL CLOSED************",
        (AdUnitType.Rewarded, AdEvent.Loaded) => "*************REWARDED VIDEO READY********** :",
        (AdUnitType.Rewarded, AdEvent.FailedToLoad) =>
            $"************ FAILED TO LOAD REWARDED ; REASON {report.Error} ***********",
        (AdUnitType.Rewarded, AdEvent.Expired or AdEvent.LeavingApplication) =>
            $"OnRewardedVideo{report.Event}Event: {report.Unit}",
        (AdUnitType.Rewarded, AdEvent.Shown) => "*************REWARDED VIDEO ENDED**********",
        (AdUnitType.Rewarded, AdEvent.Clicked) => "*************REWARDED VIDEO CLICKED**********",
        (AdUnitType.Rewarded, AdEvent.RewardReceived) => "*************REWARDED VIDEO REWARDED**********",
        (AdUnitType.Rewarded, AdEvent.Closed) => "*************REWARDED VIDEO CLOSED**********",
        _ => null,
    };

    private void OnReported(AdReport report)
    {
        if (LogLine(report) is { } line)
        {
            GameLog.Info(line);
        }

        // Banner reports go no further than the log.
        if (report.Type == AdUnitType.Interstitial)
        {
            FollowInterstitial(report.Event);
        }
        else if (report.Type == AdUnitType.Rewarded)
        {
            FollowRewarded(report.Event);
        }
    }

    private void FollowInterstitial(AdEvent news)
    {
        // Only these events change availability: Loaded sets it and the other three clear it.
        // Shown, Clicked and FailedToPlay leave it as it was.
        if (news is AdEvent.Loaded or AdEvent.FailedToLoad or AdEvent.Expired or AdEvent.Closed)
        {
            _isInterstitialAvailable = news == AdEvent.Loaded;
        }

        // The cooldown restarts before the callback runs below, so a callback that asks for
        // another interstitial is already held to it.
        if (news == AdEvent.Closed)
        {
            _lastInterstitialTime = Time.RealNow;
        }

        if (news is AdEvent.Closed or AdEvent.FailedToPlay)
        {
            FinishInterstitial();
        }
    }

    private void FollowRewarded(AdEvent news)
    {
        // Apart from the three events named here, anything but Loaded clears availability, so an
        // advert stops counting as ready once it is shown.
        if (news is not (AdEvent.Clicked or AdEvent.FailedToPlay or AdEvent.LeavingApplication))
        {
            _isRewardedAvailable = news == AdEvent.Loaded;
        }

        // An earned reward also restarts the interstitial cooldown, which keeps an interstitial
        // from following straight after. Closing without a reward leaves the cooldown alone.
        if (news == AdEvent.RewardReceived)
        {
            _lastInterstitialTime = Time.RealNow;
        }

        // The first of these events settles the result. When RewardReceived comes before Closed,
        // the caller gets true, and Closed then finds no callback left to run.
        if (news is AdEvent.RewardReceived or AdEvent.Closed or AdEvent.FailedToPlay or AdEvent.LeavingApplication)
        {
            FinishRewarded(earned: news == AdEvent.RewardReceived);
        }
    }
}
