/*
 * Lets the player turn sharing on, or confirm the refusal once more. Saving with the switch on
 * gives consent through Agree; saving with it off leads to the warning screen, so the switch
 * itself stores nothing. The other buttons open pages of the privacy site or the delete screen.
 */
namespace Korvane.Sdk;

/// <summary>The privacy settings of a player who does not share data.</summary>
public sealed class UISettingsPanelGDPR : ConsentScreen
{
    public required Text TitleText;
    public required Text DescText;
    public required Text ButtonText;
    public required Text AdvertisingToggleText;
    public required Text AccessOrModifyText;
    public required Text DeleteMyDataText;
    public required Toggle AdvertisingToggle;

    public void OnSaveClick()
    {
        if (AdvertisingToggle.IsOn)
        {
            Agree();
        }
        else
        {
            GDPRUI.Instance.ActivateWarningScreen(adConsent: false, analyticsConsent: true, isForFirstConsent: true);
        }
    }

    public void OnLinkClick() => OpenPage("/consent");

    public void OnAccessOrModifyClick() => OpenPage("/request");

    public void OnDeleteMyDataClick() => GDPRUI.Instance.ActivateDeleteScreen();

    protected override void OnEnable()
    {
        base.OnEnable();
        // Resets the switch at each showing, so that one turned on but not saved during an earlier
        // visit does not count as a choice.
        AdvertisingToggle.IsOn = false;
    }

    protected override void ShowTexts(GDPRLocalization texts)
    {
        Fill(TitleText, texts.privacy_title);
        Fill(DescText, texts.privacy_desc_off);
        Fill(ButtonText, texts.privacy_desc_button);
        Fill(AdvertisingToggleText, texts.privacy_row_1);
        Fill(AccessOrModifyText, texts.am_title);
        Fill(DeleteMyDataText, texts.delete_title);
    }
}
