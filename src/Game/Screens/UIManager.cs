using GameUI;
using MultiPlayer;
using MultiPlayer.UI;

namespace Korvane.Game;

/// <summary>The navigator: answers the events of the match and of the screens by showing one listed screen at a time.</summary>
public sealed partial class UIManager : Component
{
    public required GameManager gameManager;
    public required LoadingPanel loadingPanel;
    public required GameOverPanel gameoverPanel;
    public required GameplayPanel gamePlayPanel;
    public required EliminationPanel eliminationPanel;
    public required MainPanel mainPanel;
    public required OpponentSimulationPanel opponentSimulationPanel;
    public required HistoryPanel historyPanel;
    public required TalentMarketPanel talentMarketPanel;
    public required WinPanel winPanel;
    public required StorePanel storePanel;
    public required VictoryPanel victoryPanel;
    public required DefeatPanel defeatPanel;
    public required ChampionPanel championPanel;
    public required RateAppPanel rateAppPanel;
    public required GoldParticleSystem goldParticleSystem;
    public required VSPanel vsPanel;
    public required KickUI kickPanel;
    public required MultiplayerMatchEndPanel multiplayerMatchEndPanel;

    public List<UIPanel> uiPanelList = [];

    /// <summary>The result of the last finished match.</summary>
    public bool playerWon;

    public void ShowPanel(UIPanel panel)
    {
        uiPanelList.ForEach(listed => listed.HidePanel());
        panel.ShowPanel();
    }

    public void HideAllPanels()
    {
        uiPanelList.ForEach(listed => listed.HidePanel());
        ShowPanel(loadingPanel);
    }

    /// <summary>The menu, whose ready button then opens the bracket.</summary>
    public void ShowMainPanel()
    {
        mainPanel.openedAfterWin = false;
        ShowPanel(mainPanel);
    }

    /// <summary>The menu, whose ready button then starts the next match at once.</summary>
    public void ShowMainPanelAfterWin()
    {
        mainPanel.openedAfterWin = true;
        ShowPanel(mainPanel);
    }

    public void ShowEliminationPanel(bool playerWon, bool fromMenu)
    {
        eliminationPanel.PopulateEliminationUI(playerWon, fromMenu);
        ShowPanel(eliminationPanel);
        StartRoutine(CaptureVersusBackground());
    }

    public void ShowChampionPanel() => ShowPanel(championPanel);

    public void ShowLoadingPanel() => ShowPanel(loadingPanel);

    public void ShowVersusPanel() => ShowPanel(vsPanel);

    public void ShowHistoryPanel() => ShowPanel(historyPanel);

    public void ShowTalentMarketPanel() => ShowPanel(talentMarketPanel);

    public void ShowVictoryPanel() => ShowPanel(victoryPanel);

    public void ShowDefeatPanel() => ShowPanel(defeatPanel);

    public void InitializeAfterLoading()
    {
        mainPanel.InitializeAfterLoading();
        eliminationPanel.InitializeAfterLoading();
        storePanel.Initialize();
        defeatPanel.Initialize();
        victoryPanel.Initialize();
        championPanel.Initialize();
        historyPanel.Initialize();
        kickPanel.Initialize();
        multiplayerMatchEndPanel.Initialize();
    }

    protected override void OnCreate()
    {
        loadingPanel.OnLoadingFinished += LoadingPanel_OnLoadingFinished;
        mainPanel.OnTalentMarketPanelRequested += ShowTalentMarketPanel;
        mainPanel.OnStorePanelRequested += storePanel.ShowPanel;
        talentMarketPanel.OnCloseRequested += ShowMainPanel;
        gameManager.OnGameSucceded += ShowWinPanel;
        gameManager.OnMultiplayerMatchEnded += ShowMultiplayerMatchEndPanel;
        gameManager.eliminationController.OnEliminationLeagueGenerated += ShowEliminationPanel;
        victoryPanel.onClaimButtonClicked += PlayBracketRound;
        victoryPanel.onBonusButtonClicked += PlayBracketRound;
        championPanel.onClaimButtonClicked += ShowMainPanel;
        championPanel.onBonusButtonClicked += ShowMainPanel;
        defeatPanel.onGiveUpButtonClicked += PlayBracketRound;
        defeatPanel.onRetryButtonClicked += DefeatPanel_RetryButtonClicked;
        multiplayerMatchEndPanel.onContinueButtonClicked += ShowMainPanel;
        multiplayerMatchEndPanel.onResultsButtonClicked += ShowMainPanelWithResultsPopup;
        victoryPanel.OnMoneyGained += CollectGainedMoney;
        championPanel.OnMoneyGained += CollectGainedMoney;
        storePanel.OnMoneyGained += CollectGainedMoney;
        mainPanel.fbPopupController.OnMoneyGained += CollectGainedMoney;
        opponentSimulationPanel.OnSimulationCompleted += rateAppPanel.ShowRatePanel;
        vsPanel.OnVSPanelAnimationsEnded += ShowGameplayPanelAfterVersusPanel;
    }

    protected override void OnStart()
    {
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
        ShowMainPanel();
    }

    private void ShowGameplayPanel(int turn)
    {
        bool opensMatch = turn == 0 && gameManager.AttemptCount == 0;
        ShowPanel(opensMatch && FirebaseController.VersusPanelActive ? vsPanel : gamePlayPanel);
    }

    private void ShowGameplayPanelAfterVersusPanel() => ShowPanel(gamePlayPanel);

    private void ShowWinPanel() => ShowPanel(winPanel);

    private void ShowGameOverPanel() => ShowPanel(gameoverPanel);

    private void ShowKickPanel() => ShowPanel(kickPanel);

    private void ShowOpponentSimulationPanel() => ShowPanel(opponentSimulationPanel);

    private void GameManager_OnTurnsEnded(bool won)
    {
        playerWon = won;
        if (won)
        {
            gameManager.TotalWinCount++;
            ShowVictoryPanel();
        }
        else
        {
            ShowDefeatPanel();
            SavedSettings.SetInt(PlayerPrefKeys.PlayerLostLastRound, 1);
        }
    }

    /// <summary>Enters the match's result in the bracket and shows the round.</summary>
    private void PlayBracketRound()
    {
        var bracket = gameManager.eliminationController;
        bracket.SimulateElimination(playerWon);
        ShowEliminationPanel(bracket.PlayerWon, fromMenu: false);
    }

    private void DefeatPanel_RetryButtonClicked(bool advertCompleted)
    {
        if (advertCompleted)
        {
            GameLog.Info("REKLAM IZLENDI VE BITTI, ANA MENUYE DONULECEK");
            ShowMainPanel();
            gameManager.ResetInGameData();
        }
    }

    private void ShowMultiplayerMatchEndPanel(MultiplayerGameData game)
    {
        multiplayerMatchEndPanel.PopulateMultiplayerUI(game);
        ShowPanel(multiplayerMatchEndPanel);
    }

    private void ShowMainPanelWithResultsPopup()
    {
        ShowPanel(mainPanel);
        mainPanel.fbPopupController.Show();
    }

    private IEnumerable<Wait> CaptureVersusBackground()
    {
        yield return Wait.EndOfFrame;

        // The picture is of the bracket, not of an advert that lies over it.
        while (App.Current.Scene.Live<Modal>().Count > 0)
        {
            yield return Wait.NextFrame;
            yield return Wait.EndOfFrame;
        }

        vsPanel.SetBgSs(Screen.Capture());
    }
}
