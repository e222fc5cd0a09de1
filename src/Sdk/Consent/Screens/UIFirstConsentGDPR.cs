namespace Korvane.Sdk;

/// <summary>The first question as two switches, for a game that prefers it; the flow itself never leads here.</summary>
public sealed class UIFirstConsentGDPR : Widget
{
    public required Toggle AdvertisingToggle;
    public required Toggle AnalyticsToggle;

    public void OnAcceptClick() =>
        GDPRUI.Instance.ActivateWarningScreen(AdvertisingToggle.IsOn, AnalyticsToggle.IsOn, isForFirstConsent: true);
}
