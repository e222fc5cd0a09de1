namespace Korvane.Game;

// What follows a turn: the kick, the opponent's turn, and the end of the match and of the league.
public sealed partial class GameManager
{
    /// <summary>Seconds for which an outcome stays on the field before the game moves on.</summary>
    private const float OutcomeDelay = 3;

    /// <summary>Seconds after the kick that ends a match, before the wait for the match's end begins.</summary>
    private const float LastKickDelay = 1;

    private bool _kickActive;
    private bool _enemyPlaysLastTurn;
    private bool _enemyPlayedLastTurn;
    private bool _touchDownBeforeKick;
    private bool _kickAtMatchEnd;
    private bool? _unannouncedResult;

    /// <summary>A turn that is not the last is over, its kick included: the opponent plays.</summary>
    public event Action? OnPlayerTurnEnded;

    /// <summary>The player's last turn is over and the opponent plays once more.</summary>
    public event Action? OnEnemyLastTurnEnded;

    /// <summary>A single-player match is over; the argument says whether it was won.</summary>
    public event Action<bool>? OnTurnsEnded;

    public void KickEnd(bool scored)
    {
        if (scored)
        {
            scoreHolder.AddPlayerPoints(ScoreHolder.KickPoints);
            selectedStadium.winParticle.Play();
        }

        StartRoutine(DelayedCallKickEnd());
    }

    public void OpponentSimulationEnded()
    {
        _currentTurn++;
        StartGame();
    }

    /// <summary>Ends a single-player match at once.</summary>
    public void CallMatchEnd()
    {
        bool won = DecideMatch();
        OnTurnsEnded?.Invoke(won);
    }

    /// <summary>Tells of a match that has been decided, if that has not been done yet.</summary>
    public void AnnounceResult()
    {
        if (_unannouncedResult is { } won)
        {
            _unannouncedResult = null;
            OnTurnsEnded?.Invoke(won);
        }
    }

    public void EndLeague(bool won)
    {
        if (won)
        {
            CurrentLeagueCount++;
            AnalyticsManager.instance.SendLeagueSuccessEvent(historyController.CurrentLeagueIndexAlternative);
        }

        historyController.Initialize(won);
        historyController.IncreaseSeason(won);
    }

    private void EndTurn(bool scored)
    {
        // A move against a friend that fails is only sent: it is neither counted nor reported as a turn.
        if (multiplayerMatch && !scored)
        {
            CoroutineHandler.HandleCoroutine(ReportMove(100 * selectedStadium.GetPositionPercentage(nextStartPosition.Z)));
            return;
        }

        AddByOneTurnCount();
        ReportTurn(scored);
        _matchDuration += _turnDuration;
        if (_currentTurn < maxTurn)
        {
            StartRoutine(DelayedCallTurnEnd());
        }
        else if (_enemyPlaysLastTurn && !multiplayerMatch)
        {
            LetOpponentPlayLastTurn();
        }
        else if (scored)
        {
            _kickAtMatchEnd = _kickActive;
            StartRoutine(_kickActive ? DelayedCallKickGameplay() : DelayedCallMatchEnd());
        }
        else
        {
            CallMatchEnd();
        }
    }

    private void LetOpponentPlayLastTurn()
    {
        if (!_enemyPlayedLastTurn)
        {
            _enemyPlayedLastTurn = true;
            StartRoutine(DelayedCallEnemyLastTurn());
        }
    }

    /// <summary>Saves and reports the result, and returns whether the match was won.</summary>
    private bool DecideMatch()
    {
        bool won = scoreHolder.PlayerLeads;
        SavedSettings.SetInt(PlayerPrefKeys.PlayerWon, won ? 0 : 1);
        ReportLevel(won);
        if (won)
        {
            CurrentLevelIndex++;
        }
        else
        {
            // Saved with the decision, so that closing the game before the defeat panel does not undo the defeat.
            SavedSettings.SetInt(PlayerPrefKeys.PlayerLostLastRound, 1);
        }

        return won;
    }

    private void StartKick()
    {
        _touchDownBeforeKick = false;
        kickGameplayManager.StartKickGameplay();
    }

    private IEnumerable<Wait> DelayedCallTurnEnd()
    {
        yield return Wait.Seconds(OutcomeDelay);
        DENEMEDESTROYLEVEL();
        if (_kickActive && _touchDownBeforeKick)
        {
            StartKick();
        }
        else
        {
            OnPlayerTurnEnded?.Invoke();
        }
    }

    private IEnumerable<Wait> DelayedCallKickGameplay()
    {
        yield return Wait.Seconds(OutcomeDelay);
        StartKick();
    }

    private IEnumerable<Wait> DelayedCallKickEnd()
    {
        yield return Wait.Seconds(_kickAtMatchEnd ? LastKickDelay : OutcomeDelay);
        if (_kickAtMatchEnd)
        {
            _kickAtMatchEnd = false;
            StartRoutine(DelayedCallMatchEnd());
        }
        else
        {
            OnPlayerTurnEnded?.Invoke();
        }

        kickGameplayManager.DestroyKickLevel();
    }

    private IEnumerable<Wait> DelayedCallEnemyLastTurn()
    {
        yield return Wait.Seconds(OutcomeDelay);
        DENEMEDESTROYLEVEL();
        OnEnemyLastTurnEnded?.Invoke();
    }

    private IEnumerable<Wait> DelayedCallMatchEnd()
    {
        if (multiplayerMatch)
        {
            yield return Wait.Seconds(OutcomeDelay);
            yield return Wait.For(ReportMove(reach: 100));
            yield break;
        }

        _unannouncedResult = DecideMatch();
        yield return Wait.Seconds(OutcomeDelay);
        AnnounceResult();
    }
}
