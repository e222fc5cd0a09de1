/*
 * Saves a flag at the moment the question is shown, so the single showing is used up whether or
 * not the player answers. With the flag at 1, ShowRatePanel hides the canvas group instead.
 */
namespace Korvane.Game;

/// <summary>Asks the player, once in an installation, to rate the game.</summary>
public sealed class RateAppPanel : UIPanel
{
    /// <summary>
    /// The marker in angle brackets must match the one that OnCreate replaces, or it would reach
    /// the screen as written.
    /// </summary>
    private const string Question = "If you are enjoying <GAME NAME>, would you mind taking a moment to rate it?";

    public required Text rateText;

    public void ShowRatePanel()
    {
        switch (SavedSettings.GetInt(PlayerPrefKeys.RatePanelShown))
        {
            case 0:
                canvasGroup.SetVisible(true);
                SavedSettings.SetInt(PlayerPrefKeys.RatePanelShown, 1);
                break;
            case 1:
                canvasGroup.SetVisible(false);
                break;
        }
    }

    public void OnRateUsBtnClick()
    {
        App.Current.Device.Shell.OpenLink(GameOptions.Current.Url($"store/apps/details?id={KorvaneGame.Identifier}"));
        SetActive(false);
    }

    public void OnBackBtn() => SetActive(false);

    protected override void OnCreate() => rateText.Value = Question.Replace("<GAME NAME>", KorvaneGame.ProductName);
}
