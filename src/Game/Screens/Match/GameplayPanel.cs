/*
 * Keeps the match display in step with the game manager. Showing the panel sets the hint for the
 * coming attempt, turns off its own input and subscribes to the current throw; when that throw
 * starts, the hint gives way to the attempt counter. Scores are polled in Update.
 */
namespace Korvane.Game;

/// <summary>The scores, the hint and the attempt counter over the field. Every touch passes through it.</summary>
public sealed class GameplayPanel : UIPanel
{
    public required Text attemptInfoText;
    public required Text attemptCounterText;
    public required Text playerScoreText;
    public required Text opponentScoreText;
    public required Image playerLogo;
    public required Image opponentLogo;

    /// <summary>The hint before each attempt; later attempts repeat the last.</summary>
    public required IReadOnlyList<string> attemptTexts;

    private BallTrajectoryThrow? _watchedThrow;
    /// <summary>
    /// Null until the first ShowScores, so that call writes the texts even at 0:0; later calls
    /// write only after a change.
    /// </summary>
    private (int Player, int Opponent)? _shownScores;

    public override void OnShowPanel()
    {
        base.OnShowPanel();
        attemptCounterText.SetActive(false);
        // The index stops at the last text: with three texts, attempt count 5 reads index 2. The
        // list needs at least one entry.
        attemptInfoText.Value = attemptTexts[Math.Min(gameManager.AttemptCount, attemptTexts.Count - 1)];
        attemptInfoText.SetActive(true);
        (canvasGroup.Interactable, canvasGroup.BlocksPointer) = (false, false);
        Watch(gameManager.ballTrajectoryThrow);
        playerLogo.Sprite = gameManager.PlayerLogo;
        opponentLogo.Sprite = gameManager.currentOpponent.team?.teamLogo;
        ShowScores();
        gameManager.SetGridCameraVisibility(false);
    }

    public void DisableAttemptInfoText()
    {
        attemptInfoText.SetActive(false);
        // Both numbers are raised by one for display: count 0 with a maximum of 3 reads 1/4.
        attemptCounterText.Value = $"{gameManager.AttemptCount + 1}/{gameManager.MaxAttemptCount + 1}";
        attemptCounterText.SetActive(true);
    }

    protected override void OnStart()
    {
        attemptInfoText.SetActive(false);
        attemptCounterText.SetActive(false);
    }

    protected override void Update() => ShowScores();

    protected override void OnDestroy() => Watch(null);

    private void Watch(BallTrajectoryThrow? nextThrow)
    {
        // Leaving the old throw first keeps a single subscription when the same throw is watched
        // again; null only detaches.
        _watchedThrow?.OnThrowingStarted -= DisableAttemptInfoText;
        _watchedThrow = nextThrow;
        _watchedThrow?.OnThrowingStarted += DisableAttemptInfoText;
    }

    private void ShowScores()
    {
        var scores = (gameManager.scoreHolder.playerScore, gameManager.scoreHolder.opponentScore);
        if (scores != _shownScores)
        {
            _shownScores = scores;
            playerScoreText.Value = $"{scores.playerScore}";
            opponentScoreText.Value = $"{scores.opponentScore}";
        }
    }
}
