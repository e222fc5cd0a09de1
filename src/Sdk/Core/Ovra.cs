/*
 * Drives the start-up as a chain of callbacks. OnCreate sets the log level, then asks for the
 * advertising id at once or waits in a routine for the network. The id, once known, is saved and
 * starts consent, game configuration and analytics side by side. Adverts wait for the consent flow
 * to complete, while the configuration reply sets the log level, the request method and
 * cross-promotion. Attribution depends on neither the id nor the network check.
 */
namespace Korvane.Sdk;

/// <summary>The SDK's root: finds the advertising id, then starts consent and adverts, configuration and analytics.</summary>
public sealed partial class Ovra : LastingSingleton<Ovra>
{
    /// <summary>Seconds of real time between two looks for the network.</summary>
    private const float ConnectivityInterval = 1;

    public void OnConnectedToInternet() => RequestAdvertisingIdentifier();

    public void RequestAdvertisingIdentifier()
    {
        Log.Debug("Requesting Advertising ID...");
        bool isAsked = SdkPlatform.Current.Device.RequestAdvertisingId((identifier, trackingEnabled) =>
        {
            Log.Info($"Advertising ID Callback {identifier} LAT: {trackingEnabled}");
            // With tracking limited, a constant goes on in place of the device's identifier.
            OnGetAdvertisingIdentifier(trackingEnabled ? identifier : Constants.LimitedAdvertisingId);
        });
        if (!isAsked)
        {
            // Without this the chain would stop here, since no callback is expected when the
            // device was not asked. The GUID is new at each call.
            OnGetAdvertisingIdentifier(Guid.NewGuid().ToString());
        }
    }

    public void OnGetAdvertisingIdentifier(string identifier)
    {
        // Stored before the starts below, because OnGetGameConfig reads the id back from UserData
        // for cross-promotion.
        OvraAnalytics.Instance.UserData.AdvertisingIdentifier = identifier;
        OvraAnalytics.Instance.SaveUserData();
        GDPR.Instance.Start(identifier, OnGDPRFlowComplete);
        GameConfig.Instance.Start(identifier, OnGetGameConfig);
        InitAnalytics();
    }

    public void OnGDPRFlowComplete(SessionConsentResult result)
    {
        Log.Info($"GDPR Completed. Needs Consent: {result.NeedsConsent} Ads Consent: {result.AdsConsent}");
        InitAds();
    }

    public void InitAds()
    {
        var settings = Settings.Instance;
        OvraAds.Instance.Init(
            settings.AndroidBannerAdUnitId, settings.AndroidInterstitialAdUnitId, settings.AndroidRewardedVideoAdUnitId);
    }

    public void InitAnalytics()
    {
        var analytics = OvraAnalytics.Instance;
        if (string.IsNullOrEmpty(analytics.UserData.Location.City))
        {
            Log.Debug("Requesting Geo Location data");
            // Init runs from the refresh's callback, so it comes after the location lookup. Both
            // are skipped when a city is already stored.
            analytics.RefreshLocation(() => analytics.Init(isFirstSession: true));
        }
    }

    public void OnGetGameConfig(GetGameConfigResponse config)
    {
        Log.Debug("Got GameConfig Data:");
        Log.Debug($"ForceLogLevel: {config.ForceLogLevel}");
        Log.Debug($"LogLevel: {config.LogLevel}");
        Log.Debug($"UseCrossPromotion: {config.UseCrossPromotion}");
        ApplyLogLevel(config);
        RequestRunner.Instance.RequestMethod = config.RequestMethod;
        // The game's setting, the reply and a panel in the scene must all agree. After a failed
        // request the reply holds defaults, whose false keeps cross-promotion off.
        if (Settings.Instance.UseCrossPromotion && config.UseCrossPromotion && Scene.Find<CrossPromotionPanel>() is not null)
        {
            OvraCrossPromo.Instance.Init(OvraAnalytics.Instance.UserData.AdvertisingIdentifier);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // A level forced by an earlier reply wins over the game's own setting, and applies before
        // the new reply arrives.
        Log.SetLogLevel((LogLevel)SettingsStorage.Instance.GetInt(Constants.ConfigLogLevel, (int)Settings.Instance.LogLevel));
        Log.Info("Initializing Ovra SDK v" + Version.Number);
        if (InternetConnectionUtils.IsConnected)
        {
            RequestAdvertisingIdentifier();
        }
        else
        {
            StartRoutine(WaitForConnection());
        }

        StartAttribution();
    }

    /// <summary>
    /// Stores a forced level for later runs. If a reply forces 3, the next run starts at 3; if that
    /// run's reply forces nothing, the key is deleted and the run after it starts with the level
    /// from Settings. The level of the current run stays as it is in that case.
    /// </summary>
    private static void ApplyLogLevel(GetGameConfigResponse config)
    {
        if (config.ForceLogLevel)
        {
            Log.SetLogLevel((LogLevel)config.LogLevel);
            SettingsStorage.Instance.SetInt(Constants.ConfigLogLevel, config.LogLevel);
        }
        else
        {
            SettingsStorage.Instance.Delete(Constants.ConfigLogLevel);
        }
    }

    private IEnumerable<Wait> WaitForConnection()
    {
        Log.Info("Checking internet connection...");
        while (!InternetConnectionUtils.IsConnected)
        {
            Log.Warn("Not connected...");
            yield return Wait.RealSeconds(ConnectivityInterval);
        }

        Log.Info("Connected to the internet!");
        RequestAdvertisingIdentifier();
    }
}
