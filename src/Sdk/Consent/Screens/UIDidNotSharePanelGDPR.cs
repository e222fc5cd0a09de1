/*
 * Ends a refusal by handing over the stored advert choice, closing the consent screens and only
 * then raising the support banner; AdConsentGiven is false unless set before the player accepts.
 */
namespace Korvane.Sdk;

/// <summary>The last step of a refusal.</summary>
public sealed class UIDidNotSharePanelGDPR : ConfirmationScreen
{
    public override void OnAcceptClick()
    {
        GDPR.Instance.GiveConsent(AdConsentGiven);
        GDPRUI.Instance.DeactivateAllScreens();
        GDPRUI.Instance.ActivateSupportBanner();
    }

    protected override void ShowTexts(GDPRLocalization texts)
    {
        Fill(TitleText, texts.warning_result_title);
        Fill(DescText, texts.warning_result_desc);
        Fill(BackButtonText, texts.warning_result_accept_button);
        Fill(ConfirmText, texts.warning_result_confirm);
    }
}
