/*
 * Fills its labels at each showing, where DescText.Show also sets the Target that OnLinkClick
 * opens, so the texts must have been shown before the link can lead anywhere.
 */
namespace Korvane.Sdk;

/// <summary>Tells the player how to have their data deleted.</summary>
public sealed class UIDeleteGDPR : ConsentScreen
{
    public required Text TitleText;
    public required LinkedText DescText;
    public required Text BackButtonText;

    public void OnLinkClick() => UILinkText.Open(DescText.Target);

    public void OnCloseClick() => GDPRUI.Instance.ActivateSettingsPanel();

    protected override void ShowTexts(GDPRLocalization texts)
    {
        Fill(TitleText, texts.delete_title);
        DescText.Show(texts.delete_desc);
        Fill(BackButtonText, texts.am_back_btn);
    }
}
