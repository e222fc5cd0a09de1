/*
 * Keeps one listed screen in view: ShowPanel hides all entries of uiPanelList and then shows the
 * one asked for, and the other Show methods go through it. Showing the bracket also starts a
 * routine that captures the screen as the background of the versus panel. InitializeAfterLoading
 * prepares the panels and has to run before a result is shown.
 */
using GameUI;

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

    /// <summary>
    /// Empty until OnStart fills it. A panel that is not listed, such as rateAppPanel, is not
    /// hidden when the screen changes.
    /// </summary>
    public List<UIPanel> uiPanelList = [];

    /// <summary>The result of the last finished match.</summary>
    public bool playerWon;

    public void ShowPanel(UIPanel panel)
    {
        // The panel asked for is hidden too if it is listed, so showing the one already in front
        // runs its OnHidePanel and OnShowPanel again.
        uiPanelList.ForEach(listed => listed.HidePanel());
        panel.ShowPanel();
    }

    public void HideAllPanels()
    {
        uiPanelList.ForEach(listed => listed.HidePanel());
        // Ends with the loading screen up, not with an empty view.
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
        // Started after the bracket is shown, since the capture is taken at the end of a frame and
        // must find it drawn.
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
        // Builds the icon list that OnShowPanel indexes; with that list still empty, Math.Clamp
        // would get an upper bound of -1 and throw.
        victoryPanel.Initialize();
        championPanel.Initialize();
        historyPanel.Initialize();
        kickPanel.Initialize();
        multiplayerMatchEndPanel.Initialize();
    }

    private IEnumerable<Wait> CaptureVersusBackground()
    {
        yield return Wait.EndOfFrame;

        // The picture is of the bracket, not of an advert that lies over it.
        while (App.Current.Scene.Live<Modal>().Count > 0)
        {
            // Moves on a whole frame before looking again, so the capture is taken at the end of a
            // frame in which no modal is found.
            yield return Wait.NextFrame;
            yield return Wait.EndOfFrame;
        }

        vsPanel.SetBgSs(Screen.Capture());
    }
}
