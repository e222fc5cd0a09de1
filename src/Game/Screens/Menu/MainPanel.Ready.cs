using EnergySystem;

namespace Korvane.Game;

// The ready button: the energy for the next match, and the way to it.
public sealed partial class MainPanel
{
    /// <summary>The menu was reached from a won round, so the next match starts without the bracket.</summary>
    public bool openedAfterWin;

    public required EliminationPanel eliminationPanel;

    public void StartGame()
    {
        HidePanel();
        if (openedAfterWin)
        {
            gameManager.ResetInGameData();
            gameManager.StartGame();
        }
        else
        {
            gameManager.CharacterPanelPassed(fromMenu: true);
        }

        gameManager.DecideTurnCount();
    }

    /// <summary>Shows an advert for energy, and says whether it was watched to its reward.</summary>
    public async Task<bool> WatchRewardedForEnergy()
    {
        bool? completed = null;
        AdManager.instance.showRewarded(result => completed = result, RewardedTypes.Energy);
        while (completed is null && !IsDestroyed)
        {
            await Wait.NextFrame;
        }

        return completed == true;
    }

    private async Task ReadyButtonClicked()
    {
        // Going to the bracket only to end the league is no match, and costs nothing.
        if (!FirebaseController.EnergySystemActive || eliminationPanel.IsLeagueOver)
        {
            StartGame();
            return;
        }

        // Whatever were opened from the menu meanwhile would still lie over the match.
        canvasGroup.Interactable = false;
        readyButton.SetActive(false);
        bool isPaid = await EnergyManager.Instance.SpendEnergy(
            gameManager.RequiredEnergyForCurrentGame, AdManager.instance.isRewardedReady(),
            FirebaseController.GainedEnergyWithVideo, WatchRewardedForEnergy);
        readyButton.SetActive(true);
        canvasGroup.Interactable = IsShown && !isPaid;
        if (isPaid)
        {
            App.Current.Dispatcher.Enqueue(StartGame);
        }
    }
}
