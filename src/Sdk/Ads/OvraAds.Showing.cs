/*
 * Shows and hides adverts on request and says whether they could be shown. A banner asked for
 * before the mediation has started is remembered, and ShowBannerAskedForEarly acts on it once
 * _initComplete is set. An interstitial must pass AdConditions, unless told to ignore them, and be
 * loaded; a rewarded video need only be loaded. Both hook a callback into the advert that informs
 * AdConditions before the caller's own callback runs.
 */
namespace Korvane.Sdk;

public sealed partial class OvraAds
{
    private bool _bannerShouldShow;
    /// <summary>
    /// Says what was asked for, not what is on screen: it is true before the banner has loaded and
    /// stays so if loading fails.
    /// </summary>
    private bool _bannerShown;
    private Action<float>? _bannerCallback;
    private string _lastRewardedPlace = "";

    public bool IsBannerShowing() => _bannerShown;

    /// <param name="onShown">Gets the banner's height in pixels once it has loaded.</param>
    public void ShowBanner(Action<float>? onShown)
    {
        if (!_initComplete)
        {
            (_bannerShouldShow, _bannerCallback) = (true, onShown);
        }
        else if (_bannerAd is null)
        {
            Log.Info("No registered banner unit!");
        }
        else if (_bannerShown)
        {
            Log.Info("Banner is already showing!");
        }
        else
        {
            _bannerShown = true;
            // Set before Show, whose request leads to the report that uses it.
            _bannerAd.OnAdShown = onShown;
            _bannerAd.Show();
        }
    }

    public void HideBanner()
    {
        // Before the start, hiding just cancels the remembered wish and its callback.
        if (!_initComplete)
        {
            (_bannerShouldShow, _bannerCallback) = (false, null);
        }
        else if (_bannerAd is null)
        {
            Log.Info("No registered banner unit!");
        }
        else if (!_bannerShown)
        {
            Log.Info("Banner is not showing!");
        }
        else
        {
            _bannerShown = false;
            Log.Info("Hiding banner...");
            _bannerAd.Hide();
        }
    }

    public bool IsInterstitialAvailable() => _interstitialAd?.IsLoaded() == true;

    /// <returns>Whether an advert is shown. If not, <paramref name="onComplete"/> is never called.</returns>
    public bool ShowInterstitial(Action? onComplete, bool ignoreConditions = false)
    {
        if (_interstitialAd is null)
        {
            Log.Info("No registered Insterstitial Unit!");
            return false;
        }

        Log.Debug("Trying to show interstitial... Ad conditions: " + GetAdConditionsState());
        // A missing AdConditions gives null, which is not true either, so the answer is no.
        if (!ignoreConditions && _adConditions?.AreConditionsMet() != true)
        {
            Log.Info("Interstitial conditions are not ready yet!");
            return false;
        }

        // Tested after the conditions, so a missed opportunity is logged only when an interstitial
        // was due or the conditions were ignored.
        if (!_interstitialAd.IsLoaded())
        {
            OvraAnalytics.Instance.LogMissedOpportunity(AdUnitType.Interstitial);
            Log.Warn("Interstitial is not ready to be displayed");
            return false;
        }

        Log.Info("Showing interstitial...");
        _interstitialAd.OnComplete += () =>
        {
            // Also runs for adverts shown with ignoreConditions, so those restart the delay and
            // the game count too.
            _adConditions?.InterstitialDisplayed();
            onComplete?.Invoke();
        };
        _interstitialAd.Show();
        return true;
    }

    public bool IsRewardedLoaded(bool logMissedOpportunity = false)
    {
        if (_rewardedAd?.IsLoaded() == true)
        {
            return true;
        }

        if (logMissedOpportunity)
        {
            OvraAnalytics.Instance.LogMissedOpportunity(AdUnitType.Rewarded);
        }

        Log.Info("Rewarded Video is not loaded yet!");
        return false;
    }

    /// <param name="onComplete">Gets whether the reward was earned; never called when there is no rewarded unit.</param>
    /// <param name="place">Where in the game the advert was asked for.</param>
    /// <returns>Whether an advert is shown.</returns>
    public bool ShowRewardedVideo(Action<bool>? onComplete, string place)
    {
        if (_rewardedAd is null)
        {
            Log.Warn("No rewarded video ad registered!");
            return false;
        }

        if (!IsRewardedLoaded(logMissedOpportunity: true))
        {
            onComplete?.Invoke(false);
            return false;
        }

        Log.Info("Displaying rewarded video...");
        _rewardedAd.OnComplete += earned =>
        {
            _adConditions?.RewardedVideoDisplayed(earned);
            onComplete?.Invoke(earned);
        };
        // Noted before showing, because OnImpressionTracked reads it for the rewarded impression.
        _lastRewardedPlace = place;
        _rewardedAd.Show(place);
        return true;
    }

    private void ShowBannerAskedForEarly()
    {
        if (_bannerShouldShow)
        {
            Log.Info("Showing banner before initialization ...");
            _bannerShouldShow = false;
            ShowBanner(Callbacks.Take(ref _bannerCallback));
        }
    }
}
