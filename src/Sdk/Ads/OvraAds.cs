/*
 * Starts the ad mediation and sets up the adverts once it is ready. Init stores the three units,
 * subscribes to the mediation and starts it; OnMediationInitialized then passes on the consent,
 * creates the adverts, shows a banner asked for early and raises AdsRequested. The consent result
 * has to be settled before Init, because MediatedNetworks reads it while the configuration is
 * built.
 */
namespace Korvane.Sdk;

/// <summary>Wraps the ad mediation: starts it after consent, keeps one advert of each type and reports impressions.</summary>
public sealed partial class OvraAds : AutoSingleton<OvraAds>
{
    private const string ExtraNetworkInitializer = "com.vrx.utils.initializers.smaato.SmaatoInitializer";

    private BannerAd? _bannerAd;
    private InterstitialAd? _interstitialAd;
    private RewardedAd? _rewardedAd;
    private AdConditions? _adConditions;
    private string _bannerAdUnit = "";
    private string _interstitialAdUnit = "";
    private string _rewardedAdUnit = "";
    private bool _initComplete;

    private OvraAds()
    {
    }

    /// <summary>Raised once the mediation has started and the adverts have been asked for.</summary>
    public event Action? AdsRequested;

    private static IAdMediation Mediation => SdkPlatform.Current.Mediation;

    public void Init(string bannerUnit, string interstitialUnit, string rewardedUnit)
    {
        Log.Info($"Initializing Ads with BannerUnit: {bannerUnit} "
            + $"InterstitialUnit: {interstitialUnit} RewardedUnit: {rewardedUnit}");
        (_bannerAdUnit, _interstitialAdUnit, _rewardedAdUnit) = (bannerUnit, interstitialUnit, rewardedUnit);
        _adConditions ??= new AdConditions();
        Log.Info("Initializing Ads...");
        // Subscribed before Initialize, so the event is not missed however soon it is raised.
        Mediation.Initialized += OnMediationInitialized;
        Mediation.ImpressionTracked += OnImpressionTracked;
        // The configuration needs one unit that is not empty: "", "b", "c" gives "b". When all
        // three are empty, the mediation is not started.
        if (Array.Find([bannerUnit, interstitialUnit, rewardedUnit], unit => unit.Length > 0) is not { } firstUnit)
        {
            Log.Warn("No ad units are set!");
            return;
        }

        Mediation.Initialize(new MediationConfig(
            firstUnit, MediatedNetworks(), AllowsLegitimateInterest: true, LogsDebug: Log.GetLogLevel() == LogLevel.Debug));
    }

    /// <summary>
    /// The new object starts without games or times, but reads from SettingsStorage whether a first
    /// interstitial was ever shown.
    /// </summary>
    public void SetAdConditions(int delayBeforeFirst, int delayBetween, int maxGames, int rewardedGrace) =>
        _adConditions = new AdConditions(delayBeforeFirst, delayBetween, maxGames, rewardedGrace);

    public string GetAdConditionsState() => _adConditions?.GetCurrentStateToString() ?? "VrxAds is not initialized!";

    private static List<MediatedNetwork> MediatedNetworks()
    {
        var settings = Settings.Instance;
        // A missing result, or one that needs no consent, does not count as a refusal.
        bool isRefused = GDPR.Instance.SessionConsentResult is { NeedsConsent: true, AdsConsent: false };
        List<MediatedNetwork> networks =
        [
            new("AdMob", ("appid", settings.AdMobAndroidAppId), isRefused ? ("npa", "1") : null),
            new("Applovin", ("sdk_key", settings.ApplovinSDKKey)),
            new("Facebook"),
            new("Iron", ("applicationKey", settings.IronAndroidKey)),
            new("VideoAds", ("gameId", settings.VideoAdsAndroidGameId)),
            new("Vungle", ("appId", settings.VungleAndroidAppId)),
            new("com.inneractive.api.ads.mediations.InneractiveAdapterConfiguration", ("appID", settings.FyberAndroidAppId)),
        ];
        // Drops a network whose id is empty in the settings. Facebook has no configuration at all,
        // so it does not match the pattern and stays.
        return networks.FindAll(network => network.Configuration is not (_, ""));
    }

    private static void PassOnConsent()
    {
        if (GDPR.Instance.SessionConsentResult is { NeedsConsent: true } result)
        {
            Mediation.SetConsent(result.AdsConsent);
            Log.Info(result.AdsConsent ? "Granted ads consent" : "Revoked ads consent");
        }
    }

    private void OnMediationInitialized()
    {
        Mediation.Initialized -= OnMediationInitialized;
        Log.Info("Ads initialized");
        // Comes before the adverts are created, as an interstitial starts loading in its
        // constructor.
        PassOnConsent();
        // Must be set before ShowBannerAskedForEarly, or ShowBanner would merely remember the wish
        // again.
        _initComplete = true;
        // A false result is only logged; the adverts are created all the same.
        if (!Log.Guard(() => Mediation.InitializeNetwork(ExtraNetworkInitializer)))
        {
            Log.Error("Could not initialize Smaato SDK.");
        }

        if (SdkPlatform.Current.Attribution.Attribution is { } attribution)
        {
            OvraAnalytics.Instance.UserAttribution = attribution;
        }

        UpdateBannerAdUnit(_bannerAdUnit);
        UpdateInterstitialUnit(_interstitialAdUnit);
        UpdateRewardedAdUnit(_rewardedAdUnit);
        ShowBannerAskedForEarly();
        AdsRequested?.Invoke();
    }
}
