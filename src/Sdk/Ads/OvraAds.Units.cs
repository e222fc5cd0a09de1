/*
 * Replaces or removes the advert of one type. Each update destroys the old advert, notes the new
 * unit and creates an advert for it, or none if the unit is empty. A new interstitial starts
 * loading at once, whereas a new banner waits for ShowBanner. The noted units outlive the adverts,
 * so TypeOf can still match a late impression.
 */
namespace Korvane.Sdk;

public sealed partial class OvraAds
{
    public InterstitialAd? GetInterstitial() => _interstitialAd;

    public void SetAdUnit(AdUnitType type, string unit)
    {
        switch (type)
        {
            case AdUnitType.Banner:
                UpdateBannerAdUnit(unit);
                break;
            case AdUnitType.Interstitial:
                UpdateInterstitialUnit(unit);
                break;
            case AdUnitType.Rewarded:
                UpdateRewardedAdUnit(unit);
                break;
        }
    }

    public void UpdateBannerAdUnit(string unit)
    {
        // The old advert goes first because the mediation destroys by unit: given the same unit
        // again, a later call would hit the new banner, and until then both would answer its
        // reports.
        DestroyBanner();
        _bannerAdUnit = unit;
        _bannerAd = IsSet(AdUnitType.Banner, unit) ? new BannerAd(unit) : null;
    }

    public void UpdateInterstitialUnit(string unit)
    {
        DestroyIntersitital();
        _interstitialAdUnit = unit;
        _interstitialAd = IsSet(AdUnitType.Interstitial, unit) ? new InterstitialAd(unit) : null;
    }

    public void UpdateRewardedAdUnit(string unit)
    {
        DestroyRewarded();
        _rewardedAdUnit = unit;
        _rewardedAd = IsSet(AdUnitType.Rewarded, unit) ? new RewardedAd(unit) : null;
    }

    public void DestroyBanner()
    {
        _bannerAd?.Destroy();
        _bannerAd = null;
        // A banner created later counts as not shown, so ShowBanner will act on it.
        _bannerShown = false;
    }

    public void DestroyIntersitital()
    {
        // An OnComplete still waiting is dropped with the advert, which no longer receives the
        // Closed report.
        _interstitialAd?.Destroy();
        _interstitialAd = null;
    }

    public void DestroyRewarded()
    {
        _rewardedAd?.Destroy();
        _rewardedAd = null;
    }

    private static bool IsSet(AdUnitType type, string unit)
    {
        if (unit.Length == 0)
        {
            Log.Info($"{type} Ad Unit is empty!");
        }

        return unit.Length > 0;
    }
}
