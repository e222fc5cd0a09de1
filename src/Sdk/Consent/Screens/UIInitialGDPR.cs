/*
 * Holds the start button back until the required switches are on, then branches on the advert
 * switch. With adverts on, Agree closes the screens and gives consent at once. With adverts off,
 * nothing is recorded here and the warning screen takes over.
 */
namespace Korvane.Sdk;

/// <summary>The first question: the policy and the player's age are required, personalised adverts are a choice.</summary>
public sealed class UIInitialGDPR : ConsentScreen
{
    public required Text TitleText;
    public required Text DescText;
    public required Text RowAdvertisingText;
    public required Text RowAnalyticsText;
    public required Text RowPrivacyText;
    public required Text AcceptButtonText;
    public required Toggle VrxPrivacyToggle;
    public required Toggle AdsToggle;
    public required Toggle AgeToggle;
    public required Button StartButton;

    public void OnStartClick()
    {
        if (AdsToggle.IsOn)
        {
            Agree();
        }
        else
        {
            GDPRUI.Instance.ActivateWarningScreen(adConsent: false, AgeToggle.IsOn, isForFirstConsent: false);
        }
    }

    public void OnPrivacyLinkClick() => OpenPage("/privacy");

    public void OnConsentLinkClick() => OpenPage("/consent");

    public void OnTermsLinkClick() => OpenPage("/terms");

    protected override void OnCreate()
    {
        VrxPrivacyToggle.Changed += _ => RefreshStartButton();
        AgeToggle.Changed += _ => RefreshStartButton();
        // The handlers run on a change, so the button's starting state needs a call of its own.
        RefreshStartButton();
    }

    protected override void ShowTexts(GDPRLocalization texts)
    {
        FillWithGameName(TitleText, texts.initial_text_title);
        Fill(DescText, texts.initial_text_desc);
        Fill(RowAdvertisingText, texts.initial_text_ads_consent);
        Fill(RowAnalyticsText, texts.initial_text_analytics);
        Fill(RowPrivacyText, texts.initial_text_privacy_policy);
        Fill(AcceptButtonText, texts.initial_text_accept_button);
    }

    /// <summary>
    /// Both switches must be on: policy on with age off leaves the button disabled. AdsToggle takes
    /// no part, because it only chooses the path after the start.
    /// </summary>
    private void RefreshStartButton() => StartButton.Interactable = VrxPrivacyToggle.IsOn && AgeToggle.IsOn;
}
