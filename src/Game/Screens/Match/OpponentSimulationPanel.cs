/*
 * Plays back an opponent's turn whose outcome the caller has already decided. ShowSimulationItems
 * stores the outcome and starts TellTurn, which reveals one line at a time, then shows one of two
 * exit buttons and only after that adds the points to the shared score holder. The button decides
 * how the match goes on: back to the game manager through OpponentSimulationEnded, or to the end
 * through CallMatchEnd.
 */
namespace Korvane.Game;

/// <summary>Tells the opponent's turn line by line, counts its points and hands back to the match.</summary>
public sealed class OpponentSimulationPanel : UIPanel
{
    private const float OpeningSeconds = 0.5f;
    private const float LineSeconds = 1;

    /// <summary>One slot for each lead-in line, and one for the outcome.</summary>
    public required IReadOnlyList<SimulationItem> simulationItems;

    public required SimulationItem kickSentenceLine;
    public required SimulationItem kickResultLine;
    public required Text playerScoreText;
    public required Text opponentScoreText;
    public required Text playerName;
    public required Text opponentName;
    public required Image playerLogo;
    public required Image opponentLogo;
    public required Button yourTurnButton;
    public required Button endMatchButton;

    /// <summary>The commentary is over, and the player has points on the board.</summary>
    public Action? OnSimulationCompleted;

    /// <summary>
    /// These three are set by ShowSimulationItems before the routine starts and read by TellTurn
    /// once the lines are over.
    /// </summary>
    private bool _enemyWon;
    private bool _enemyGoal;
    private bool _enemyPlaysAsLastTurn;

    public override void OnShowPanel()
    {
        base.OnShowPanel();
        HideButtons();
        UpdateScoreBoard();
    }

    public void ShowSimulationItems(
        IReadOnlyList<string> lines, bool enemyGoal, bool enemyWon, bool lastTurn, bool enemyTouchdown)
    {
        // The kick slots are cleared too, even when this turn leaves them out, so no text from an
        // earlier turn stays up.
        SimulationItem[] allSlots = [.. simulationItems, kickSentenceLine, kickResultLine];
        Array.ForEach(allSlots, slot => slot.Initialize());
        (_enemyGoal, _enemyWon, _enemyPlaysAsLastTurn) = (enemyGoal, enemyWon, lastTurn);
        UpdateScoreBoard();
        // enemyTouchdown only picks the slots, adding the two kick lines when kicks are active;
        // the points come from enemyWon and enemyGoal.
        StartRoutine(TellTurn(enemyTouchdown && FirebaseController.KickActive ? allSlots : simulationItems, lines));
    }

    public void YourTurnButtonClicked()
    {
        HidePanel();
        gameManager.OpponentSimulationEnded();
    }

    public void EndMatchButtonClicked()
    {
        HidePanel();
        gameManager.CallMatchEnd();
    }

    protected override void OnStart()
    {
        yourTurnButton.Clicked += YourTurnButtonClicked;
        endMatchButton.Clicked += EndMatchButtonClicked;
        HideButtons();
        ShowPlayerTeam();
        foreach (var slot in simulationItems)
        {
            slot.Initialize();
        }
    }

    private IEnumerable<Wait> TellTurn(IReadOnlyList<SimulationItem> slots, IReadOnlyList<string> lines)
    {
        yield return Wait.Seconds(OpeningSeconds);
        // Zip stops at the shorter list, so spare lines or slots are left out. Four pairs take 0.5
        // + 4 × 1 = 4.5 seconds before a button appears.
        foreach (var (slot, line) in slots.Zip(lines))
        {
            slot.ShowItem(line);
            Haptics.Play(Haptic.Selection);
            yield return Wait.Seconds(LineSeconds);
        }

        Haptics.Play(Haptic.MediumImpact);
        endMatchButton.SetActive(_enemyPlaysAsLastTurn);
        yourTurnButton.SetActive(!_enemyPlaysAsLastTurn);
        if (gameManager.scoreHolder.playerScore > 0)
        {
            // Handlers run before the opponent's points are added, so they see the score as it
            // stood before this turn's award.
            OnSimulationCompleted?.Invoke();
        }

        // The two awards are independent: with both flags set, TouchdownPoints and KickPoints add
        // up.
        gameManager.scoreHolder.opponentScore += _enemyWon ? ScoreHolder.TouchdownPoints : 0;
        gameManager.scoreHolder.opponentScore += _enemyGoal ? ScoreHolder.KickPoints : 0;
        UpdateScoreBoard();
    }

    private void HideButtons()
    {
        yourTurnButton.SetActive(false);
        endMatchButton.SetActive(false);
    }

    private void UpdateScoreBoard()
    {
        playerScoreText.Value = $"{gameManager.scoreHolder.playerScore}";
        opponentScoreText.Value = $"{gameManager.scoreHolder.opponentScore}";
        opponentLogo.Sprite = gameManager.currentOpponent.team?.teamLogo;
        opponentName.Value = gameManager.currentOpponent.team?.teamName ?? "";
        ShowPlayerTeam();
    }

    private void ShowPlayerTeam()
    {
        playerLogo.Sprite = gameManager.PlayerLogo;
        playerName.Value = GameManager.ShownPlayerName;
    }
}
