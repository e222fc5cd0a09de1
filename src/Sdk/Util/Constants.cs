namespace Korvane.Sdk;

/// <summary>The SDK's keys in the saved settings, and its other fixed texts.</summary>
public static class Constants
{
    public const string GDPRPrefKey = "Ovra.GDPR";
    public const string AnalyticsData = "Ovra.AnalyticsUserData";
    public const string ConfigLogLevel = "Ovra.Config.LogLevel";
    public const string CrossPromotionData = "Ovra.CrossPromo";
    public const string CrossPromotionCacheTime = "Ovra.CrossPromoCacheTime";
    public const string AppVersion = "Ovra.AppVersion";
    public const string FirstInterstitialShown = "Vrx.Ads.Interstitial.AppLaunch";
    public const string WithdrawalTexts = "Vrx.GdprText";

    /// <summary>The advertising id of everyone who limits tracking.</summary>
    public const string LimitedAdvertisingId = "00000000-0000-0000-0000-000000000000";
}
