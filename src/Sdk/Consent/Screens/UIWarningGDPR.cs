/*
 * Splits on the advert choice set before the player accepts: true gives consent at once through
 * Agree, while false, the default, moves on to the last screen without recording anything here.
 */
namespace Korvane.Sdk;

/// <summary>Says what refusing means, before the refusal counts.</summary>
public sealed class UIWarningGDPR : ConfirmationScreen
{
    public override void OnAcceptClick()
    {
        if (AdConsentGiven)
        {
            Agree();
        }
        else
        {
            GDPRUI.Instance.ActivateLastScreen(adConsent: false, analyticsConsent: true);
        }
    }

    protected override void ShowTexts(GDPRLocalization texts)
    {
        Fill(TitleText, texts.warning_title);
        Fill(DescText, texts.warning_desc);
        Fill(BackButtonText, texts.warning_accept_button);
        Fill(ConfirmText, texts.warning_confirm);
    }
}
