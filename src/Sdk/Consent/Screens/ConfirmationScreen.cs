namespace Korvane.Sdk;

/// <summary>A screen that asks the player to confirm a refusal, or to go back to the settings.</summary>
public abstract class ConfirmationScreen : ConsentScreen
{
    public required Text TitleText;
    public required Text DescText;
    public required Text BackButtonText;
    public required Text ConfirmText;

    public bool AdConsentGiven { get; set; }
    public bool AnalyticConsentGiven { get; set; }
    public bool IsForFirstConsent { get; set; }

    public abstract void OnAcceptClick();

    public void OnCancelClick() => GDPRUI.Instance.ActivateSettingsPanel();
}
