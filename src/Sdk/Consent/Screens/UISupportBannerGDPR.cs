namespace Korvane.Sdk;

/// <summary>A small reminder, for a player who refused, that the choice can be changed.</summary>
public sealed class UISupportBannerGDPR : ConsentScreen
{
    public required Text Text;

    public void OnPrivacyClick() => GDPRUI.Instance.ActivateSettingsPanel();

    public void OnCloseClick() => SetActive(false);

    protected override void ShowTexts(GDPRLocalization texts) =>
        Text.Value = StringUtils.GetValueOrOriginal(texts.banner_desc, "Support us by allowing data sharing");
}
