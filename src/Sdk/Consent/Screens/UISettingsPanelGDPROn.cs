/*
 * Works in two phases told apart by _isHyperLinkClicked. At first, saving just hides the panel;
 * after a click on the description's link, the texts change and saving leads to the warning screen
 * instead. The click alone withdraws nothing.
 */
namespace Korvane.Sdk;

/// <summary>The privacy settings of a player who shares data; the description's link withdraws the consent.</summary>
public sealed class UISettingsPanelGDPROn : ConsentScreen
{
    private const string Gap = "\n\n\n";
    private const string WithdrawalNote =
        "You will stop sharing information for Advertising purposes. Please click on 'Save my choice.'";

    public required Text TitleText;
    public required LinkedText DescText;
    public required Text ButtonText;

    private bool _isHyperLinkClicked;

    public void OnLinkClick()
    {
        _isHyperLinkClicked = true;
        var texts = GDPRLocalization.Load(Constants.WithdrawalTexts);
        DescText.Show(texts?.privacy_desc ?? DescText.Markup);
        // Has to follow Show, which turns the link back on. Hiding it also lets the body fill the
        // space that the link took.
        DescText.ShowLink(false);
        // Appended last, because Show overwrites the body's value.
        DescText.Body.Value += Gap + StringUtils.GetValueOrOriginal(texts?.privacy_desc_2, WithdrawalNote);
        ButtonText.Value = StringUtils.GetValueOrOriginal(texts?.privacy_button_second_phase, "Save my choice");
    }

    public void OnSaveClick()
    {
        if (_isHyperLinkClicked)
        {
            GDPRUI.Instance.ActivateWarningScreen(adConsent: false, analyticsConsent: true, isForFirstConsent: true);
        }
        else
        {
            SetActive(false);
        }
    }

    /// <summary>
    /// Returns to the first phase, to match the texts that ShowTexts puts back at the next
    /// enabling.
    /// </summary>
    protected override void OnDisable() => _isHyperLinkClicked = false;

    protected override void ShowTexts(GDPRLocalization texts)
    {
        Fill(TitleText, texts.privacy_title);
        DescText.Show(texts.privacy_desc);
        Fill(ButtonText, texts.privacy_button_first_phase);
    }
}
