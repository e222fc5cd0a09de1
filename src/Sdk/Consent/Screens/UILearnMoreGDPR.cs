namespace Korvane.Sdk;

/// <summary>Explains what the data are used for. A game may offer it; the flow itself never leads here.</summary>
public sealed class UILearnMoreGDPR : ConsentScreen
{
    public required Text GameTitle;
    public required Text DescText;
    public required Text Row1Text;
    public required Text Row2Text;
    public required Text Row3Text;
    public required Text AcceptButtonText;

    public void OnPrivacySettingsClick() => GDPRUI.Instance.ActivateFirstConsentScreen();

    protected override void ShowTexts(GDPRLocalization texts)
    {
        FillWithGameName(GameTitle, texts.learn_more_title);
        Fill(DescText, texts.learn_more_desc);
        Fill(Row1Text, texts.learn_more_row_1);
        Fill(Row2Text, texts.learn_more_row_2);
        Fill(Row3Text, texts.learn_more_row_3);
        Fill(AcceptButtonText, texts.learn_more_accept_button);
    }
}
