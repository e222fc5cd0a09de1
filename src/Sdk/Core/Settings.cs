namespace Korvane.Sdk;

/// <summary>Whether the attribution service counts this build's events.</summary>
public enum AttributionEnvironment
{
    Sandbox,
    Production,
}

/// <summary>What a game tells the SDK about itself. An empty id or token switches off whatever needs it.</summary>
public sealed class Settings
{
    private static readonly AppLocal<Settings?> Loaded = new();

    public static Settings Instance => Loaded.Value ??= new Settings();

    public static Settings? NullableInstance
    {
        get => Loaded.Value;
        internal set => Loaded.Value = value;
    }

    /// <summary>The publisher's id of this game.</summary>
    public string VrxGameId { get; init; } = "";

    /// <summary>Sends request bodies unencrypted, as does <see cref="DevelopmentMode"/>.</summary>
    public bool DebugMode { get; init; }

    public bool DevelopmentMode { get; init; }
    public bool UsePushNotifications { get; init; }
    public bool UseCrossPromotion { get; init; }
    public LogLevel LogLevel { get; init; }
    public Color BannerBackgroundColor { get; init; }

    public string AndroidBannerAdUnitId { get; init; } = "";
    public string AndroidInterstitialAdUnitId { get; init; } = "";
    public string AndroidRewardedVideoAdUnitId { get; init; } = "";

    public string AttributionAppToken { get; init; } = "";
    public AttributionEnvironment AttributionEnvironment { get; init; }
    public string AttributionInterstitialClickEvent { get; init; } = "";
    public string AttributionInterstitialImpressionEvent { get; init; } = "";
    public string AttributionRewardedImpressionEvent { get; init; } = "";
    public string AttributionBannerImpressionEvent { get; init; } = "";

    public string AdMobAndroidAppId { get; init; } = "";
    public string ApplovinSDKKey { get; init; } = "";
    public string IronAndroidKey { get; init; } = "";
    public string VungleAndroidAppId { get; init; } = "";
    public string FyberAndroidAppId { get; init; } = "";
    public string VideoAdsAndroidGameId { get; init; } = "";

    public ServiceHosts Hosts { get; init; } = new();

    /// <summary>The 32 ASCII characters that this game shares with the publisher's services.</summary>
    public string PayloadKey { get; init; } = "";
}
