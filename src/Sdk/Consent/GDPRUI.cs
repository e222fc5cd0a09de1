namespace Korvane.Sdk;

/// <summary>The consent screens, of which one shows at a time.</summary>
public sealed class GDPRUI : LastingSingleton<GDPRUI>
{
    public required UIInitialGDPR InitialScreen;
    public required UIWarningGDPR WarningScreen;
    public required UIDidNotSharePanelGDPR LastScreen;
    public required UISettingsPanelGDPR SettingsPanelOff;
    public required UISettingsPanelGDPROn SettingsPanelOn;
    public required UIDeleteGDPR DeletePanel;
    public required UISupportBannerGDPR SupportBanner;

    public void ActivateInitialScreen() => Open(InitialScreen);

    public void ActivateFirstConsentScreen() => Open(InitialScreen);

    public void ActivateWarningScreen(bool adConsent, bool analyticsConsent, bool isForFirstConsent)
    {
        WarningScreen.AdConsentGiven = adConsent;
        WarningScreen.AnalyticConsentGiven = analyticsConsent;
        WarningScreen.IsForFirstConsent = isForFirstConsent;
        Open(WarningScreen);
    }

    public void ActivateLastScreen(bool adConsent, bool analyticsConsent)
    {
        LastScreen.AdConsentGiven = adConsent;
        LastScreen.AnalyticConsentGiven = analyticsConsent;
        Open(LastScreen);
    }

    public void ActivateSettingsPanel() =>
        Open(GDPR.Instance.SessionConsentResult is { AdsConsent: true } ? SettingsPanelOn : SettingsPanelOff);

    public void ActivateDeleteScreen() => Open(DeletePanel);

    public void ActivateSupportBanner() => SupportBanner.SetActive(true);

    public void DeactivateAllScreens() =>
        SceneObject.GetAllInChildren<ConsentScreen>().ForEach(screen => screen.SetActive(false));

    private void Open(ConsentScreen screen)
    {
        DeactivateAllScreens();
        screen.SetActive(true);
    }
}
