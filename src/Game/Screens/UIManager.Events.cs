/*
 * Wires the events of the match, the bracket and the panels to the screens they lead to. OnStart
 * fills the list of panels and puts up the loading screen; when loading ends, the managers and
 * panels are initialized, a promised league reward is paid and the menu opens. A finished match
 * leads to the victory or defeat panel, and claiming or giving up there enters the result in the
 * bracket and shows the round.
 */
using MultiPlayer;

namespace Korvane.Game;

// Which event leads to which screen.
public sealed partial class UIManager
{
    protected override void OnCreate()
    {
        loadingPanel.OnLoadingFinished += LoadingPanel_OnLoadingFinished;
        mainPanel.OnTalentMarketPanelRequested += MainPanel_OnTalentMarketPanelRequested;
        mainPanel.OnStorePanelRequested += MainPanel_OnStorePanelRequested;
        talentMarketPanel.OnCloseRequested += TalentMarketPanel_OnCloseRequested;
        gameManager.OnGameSucceded += ShowWinPanel;
        gameManager.OnMultiplayerMatchEnded += ShowMultiplayerMatchEndPanel;
        gameManager.eliminationController.OnEliminationLeagueGenerated += EliminationController_OnEliminationLeagueGenerated;
        victoryPanel.onClaimButtonClicked += VictoryPanel_OnClaimButtonClicked;
        victoryPanel.onBonusButtonClicked += VictoryPanel_OnBonusButtonClicked;
        championPanel.onClaimButtonClicked += ChampionPanel_OnClaimButtonClicked;
        championPanel.onBonusButtonClicked += ChampionPanel_OnBonusButtonClicked;
        defeatPanel.onGiveUpButtonClicked += DefeatPanel_OnGiveUpButtonClicked;
        defeatPanel.onRetryButtonClicked += DefeatPanel_RetryButtonClicked;
        multiplayerMatchEndPanel.onContinueButtonClicked += ShowMainPanel;
        multiplayerMatchEndPanel.onResultsButtonClicked += ShowMainPanelWithResultsPopup;
        // These sources share one owed amount and one chain of callbacks. If two payouts overlap,
        // the first to finish pays what is left of both and runs both callbacks.
        victoryPanel.OnMoneyGained += CollectGainedMoney;
        championPanel.OnMoneyGained += CollectGainedMoney;
        storePanel.OnMoneyGained += CollectGainedMoney;
        mainPanel.fbPopupController.OnMoneyGained += CollectGainedMoney;
        opponentSimulationPanel.OnSimulationCompleted += ShowRateAppPanel;
        vsPanel.OnVSPanelAnimationsEnded += ShowGameplayPanelAfterVersusPanel;
    }

    protected override void OnStart()
    {
        // The list has to be filled before HideAllPanels, which can only hide what it finds there.
        uiPanelList =
        [
            loadingPanel, gameoverPanel, gamePlayPanel, eliminationPanel, mainPanel, opponentSimulationPanel, historyPanel,
            talentMarketPanel, winPanel, storePanel, victoryPanel, defeatPanel, championPanel, vsPanel, kickPanel,
            multiplayerMatchEndPanel,
        ];
        HideAllPanels();
        gameManager.OnGameFailed += ShowGameOverPanel;
        gameManager.OnGameStarted += ShowGameplayPanel;
        gameManager.OnPlayerTurnEnded += ShowOpponentSimulationPanel;
        gameManager.OnTurnsEnded += GameManager_OnTurnsEnded;
        gameManager.OnEnemyLastTurnEnded += ShowOpponentSimulationPanel;
        gameManager.kickGameplayManager.OnPowerProgressStarted += ShowKickPanel;
    }

    protected override void OnDestroy()
    {
        gameManager.OnGameFailed -= ShowGameOverPanel;
        gameManager.OnGameStarted -= ShowGameplayPanel;
        gameManager.OnPlayerTurnEnded -= ShowOpponentSimulationPanel;
        gameManager.OnTurnsEnded -= GameManager_OnTurnsEnded;
    }

    private void LoadingPanel_OnLoadingFinished()
    {
        gameManager.InitializeAfterLoading();
        InitializeAfterLoading();
        // Pays at once, without flying coins. With 300 promised and nothing else owed, the balance
        // grows by 300 and the saved key is deleted as the rest reaches 0.
        PayPromisedReward();
        ShowMainPanel();
    }

    private void MainPanel_OnTalentMarketPanelRequested() => ShowTalentMarketPanel();

    /// <summary>The store lies over the menu, so nothing is hidden.</summary>
    private void MainPanel_OnStorePanelRequested() => storePanel.ShowPanel();

    private void TalentMarketPanel_OnCloseRequested() => ShowMainPanel();

    private void EliminationController_OnEliminationLeagueGenerated(bool won, bool fromMenu) =>
        ShowEliminationPanel(won, fromMenu);

    private void ShowGameplayPanel(int turn)
    {
        // The versus screen belongs to the first turn of the first attempt: with turn 0 and
        // AttemptCount 1 play opens directly.
        bool opensMatch = turn == 0 && gameManager.AttemptCount == 0;
        ShowPanel(opensMatch && FirebaseController.VersusPanelActive ? vsPanel : gamePlayPanel);
    }

    private void ShowGameplayPanelAfterVersusPanel() => ShowPanel(gamePlayPanel);

    private void ShowWinPanel() => ShowPanel(winPanel);

    private void ShowGameOverPanel() => ShowPanel(gameoverPanel);

    private void ShowKickPanel() => ShowPanel(kickPanel);

    private void ShowOpponentSimulationPanel() => ShowPanel(opponentSimulationPanel);

    private void ShowRateAppPanel() => rateAppPanel.ShowRatePanel();

    private void GameManager_OnTurnsEnded(bool won)
    {
        // Kept in a field because the bracket needs it only later, when the player leaves the
        // result panel.
        playerWon = won;
        if (won)
        {
            // Counted before the panel opens, so the number that is logged on claiming includes
            // this win.
            gameManager.TotalWinCount++;
            ShowVictoryPanel();
        }
        else
        {
            ShowDefeatPanel();
            // Written after the defeat panel has been shown, so during its OnShowPanel the setting
            // still has its earlier value.
            SavedSettings.SetInt(PlayerPrefKeys.PlayerLostLastRound, 1);
        }
    }

    private void VictoryPanel_OnClaimButtonClicked() => PlayBracketRound();

    private void VictoryPanel_OnBonusButtonClicked() => PlayBracketRound();

    private void DefeatPanel_OnGiveUpButtonClicked() => PlayBracketRound();

    private void ChampionPanel_OnClaimButtonClicked() => ShowMainPanel();

    private void ChampionPanel_OnBonusButtonClicked() => ShowMainPanel();

    /// <summary>Enters the match's result in the bracket and shows the round.</summary>
    private void PlayBracketRound()
    {
        var bracket = gameManager.eliminationController;
        // Has to come before PlayerWon is read: the screen gets the bracket's own answer after the
        // round, not the match result that went in.
        bracket.SimulateElimination(playerWon);
        ShowEliminationPanel(bracket.PlayerWon, fromMenu: false);
    }

    private void DefeatPanel_RetryButtonClicked(bool advertCompleted)
    {
        // Without a completed advert nothing happens and the defeat panel stays up. With one, the
        // menu opens without a call to PlayBracketRound, so this path enters no loss in the
        // bracket.
        if (advertCompleted)
        {
            GameLog.Info("REKLAM IZLENDI VE BITTI, ANA MENUYE DONULECEK");
            ShowMainPanel();
            gameManager.ResetInGameData();
        }
    }

    private void ShowMultiplayerMatchEndPanel(MultiplayerGameData game)
    {
        // Filled in first, so that the panel opens with this match's data.
        multiplayerMatchEndPanel.PopulateMultiplayerUI(game);
        ShowPanel(multiplayerMatchEndPanel);
    }

    private void ShowMainPanelWithResultsPopup()
    {
        ShowPanel(mainPanel);
        mainPanel.fbPopupController.Show();
    }
}
