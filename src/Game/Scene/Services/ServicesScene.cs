/*
 * Connects the publisher's SDK to this desktop game and creates the service objects of a scene.
 * StartSdk comes first and once: it gathers the platform, the settings and the templates, and
 * passes them to AutoInitialize. Build then adds the managers that belong to a scene. The
 * templates are functions stored under a name, so the consent canvas and the banner strip are
 * built when the SDK asks for them and not at the start.
 */
using Korvane.Sdk;

namespace Korvane.Game;

/// <summary>Starts the publisher's SDK on the desktop's stand-ins, and builds the scene's own services.</summary>
public static class ServicesScene
{
    /// <summary>Runs before the first scene; all that it makes survives a reload.</summary>
    public static void StartSdk()
    {
        var device = App.Current.Device;
        var bridge = new DeviceBridge(device, GameOptions.Current);
        // One journal serves as both attribution and analytics, so the two kinds of event end up
        // in the same place.
        var journal = new JournalAnalytics(device.Journal);
        var platform = new SdkPlatform
        {
            Facts = bridge.ReadFacts(),
            Device = bridge,
            Mediation = HouseAdvertsBuilder.Build(),
            Attribution = journal,
            Analytics = journal,
        };
        AutoInitialize.OnLoadBeforeScene(platform, SdkSettings(GameOptions.Current), SdkTemplates());
        CrossPromotionBuilder.Build();
    }

    public static void Build()
    {
        new SceneObject("Ad manager").Add(new AdManager());
        var services = new SceneObject("Services");
        services.Add(new AnalyticsManager());
        services.Add(new NotificationController());
        if (GameOptions.Current.Developer)
        {
            // The one options object is the target of the console's buttons and also what its rows
            // read and change.
            DebugConsoleBuilder.Build(new DebugOptions());
        }
    }

    /// <summary>
    /// The names are the keys by which a template is looked up, so they must match what the SDK
    /// asks for, letter by letter.
    /// </summary>
    public static Template[] SdkTemplates() =>
    [
        new("Prefabs/Ovra", parent => new SceneObject("Ovra", parent).Add(new Ovra()).SceneObject),
        new("Prefabs/GDPRCanvas", ConsentBuilder.Build),
        new("Prefabs/BannerBackground", HouseAdvertsBuilder.BuildStrip),
    ];

    /// <summary>
    /// Joins plain strings, so the backend's address must end in a slash. Uri adds one to a bare
    /// host but not to a longer path: a path of "/api" would give "/apiconsent". PrivacySite drops
    /// the slash because BuildDelete adds its own before "request".
    /// </summary>
    public static ServiceHosts HostsOn(Uri backend) => new()
    {
        Consent = backend.AbsoluteUri + "consent",
        GameConfig = backend.AbsoluteUri + "config/",
        Analytics = backend.AbsoluteUri + "analytics",
        GeoLocation = backend.AbsoluteUri + "geo/",
        CrossPromo = backend.AbsoluteUri + "promo/",
        PrivacySite = backend.AbsoluteUri.TrimEnd('/'),
    };

    /// <summary>
    /// Developer mode changes two things here: the log also shows information, not just errors, and
    /// attribution goes to the sandbox, which keeps test events apart from real ones.
    /// </summary>
    private static Settings SdkSettings(GameOptions options) => new()
    {
        VrxGameId = "korvane-zelmora",
        Hosts = HostsOn(options.Backend),
        PayloadKey = options.PayloadKey,
        LogLevel = options.Developer ? LogLevel.Info : LogLevel.Error,
        UseCrossPromotion = true,
        BannerBackgroundColor = Palette.Ink,
        AndroidBannerAdUnitId = "house-banner",
        AndroidInterstitialAdUnitId = "house-interstitial",
        AndroidRewardedVideoAdUnitId = "house-rewarded",
        AttributionAppToken = "journal",
        AttributionEnvironment = options.Developer ? AttributionEnvironment.Sandbox : AttributionEnvironment.Production,
        AttributionInterstitialClickEvent = "interstitial_click",
        AttributionInterstitialImpressionEvent = "interstitial_impression",
        AttributionRewardedImpressionEvent = "rewarded_impression",
        AttributionBannerImpressionEvent = "banner_impression",
    };
}
