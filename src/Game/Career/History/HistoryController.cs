namespace Korvane.Game;

/// <summary>The saved career: the league reached, the year, the lives used and the ladders completed.</summary>
public sealed class HistoryController : Component
{
    public required HistoryPanel historyPanel;

    // The saved values of these names as they were last written.
    public int currentYear;
    public int currentLossCount;

    private int _yearMetaActive;
    private bool _longHistoryActive;
    private int _lifeCount;
    private bool _playerWon;
    private bool _isFailedHistory;

    /// <summary>From 0; it equals the ladder's length between winning the top league and starting over.</summary>
    public int CurrentLeagueIndexAlternative
    {
        get => SavedCount.Get(PlayerPrefKeys.CurrentLeagueIndexAlternative);
        set => SavedSettings.SetInt(PlayerPrefKeys.CurrentLeagueIndexAlternative, value);
    }

    public int FullyCompletedHistoryCountAlternative
    {
        get => SavedCount.Get(PlayerPrefKeys.FullyCompletedHistoryCountAlternative);
        set => SavedSettings.SetInt(PlayerPrefKeys.FullyCompletedHistoryCountAlternative, value);
    }

    /// <summary>Seasons played on this ladder.</summary>
    public int CurrentYear
    {
        get => SavedCount.Get(PlayerPrefKeys.CurrentYear);
        set => SavedSettings.SetInt(PlayerPrefKeys.CurrentYear, currentYear = value);
    }

    /// <summary>Lives used on this ladder.</summary>
    public int CurrentLossCount
    {
        get => SavedCount.Get(PlayerPrefKeys.LostCountInLeague);
        set => SavedSettings.SetInt(PlayerPrefKeys.LostCountInLeague, currentLossCount = value);
    }

    /// <summary>The ladder that the saved progress is counted in: 1 for the long one, else 0.</summary>
    public int LatestAlternativeMode
    {
        get => SavedSettings.GetInt(PlayerPrefKeys.LatestAlternativeMode) == 1 ? 1 : 0;
        set => SavedSettings.SetInt(PlayerPrefKeys.LatestAlternativeMode, value);
    }

    /// <summary>The league index of an old profile, always on the normal ladder.</summary>
    public int CurrentLeagueIndex
    {
        get => SavedCount.Get(PlayerPrefKeys.CurrentLeagueIndex);
        set => SavedSettings.SetInt(PlayerPrefKeys.CurrentLeagueIndex, value);
    }

    /// <summary>The completed ladders of an old profile.</summary>
    public int FullyCompletedHistoryCount
    {
        get => SavedCount.Get(PlayerPrefKeys.FullyCompletedHistoryCount);
        set => SavedSettings.SetInt(PlayerPrefKeys.FullyCompletedHistoryCount, value);
    }

    private bool HasLives => _yearMetaActive != 0;

    private bool IsOutOfLives => HasLives && CurrentLossCount >= _lifeCount;

    public void InitializeAfterLoading()
    {
        TakeSwitches();
        ConvertProgress();

        // The game may have been closed between the end of a ladder and starting over.
        bool isCompleted = CurrentLeagueIndexAlternative >= Ladder.Current.Leagues;
        if (isCompleted || IsOutOfLives)
        {
            ResetHistory(isCompleted);
        }
    }

    /// <summary>Shows the ladder as it stands, whatever the result.</summary>
    public void Initialize(bool playerWon)
    {
        int year = CurrentYear;
        CurrentYear = year;
        historyPanel.DrawCurrentStatus(CurrentLeagueIndexAlternative, year);
        historyPanel.ShowPanel();
        TakeSwitches();
    }

    /// <summary>Ends a season and lets the panel play the change.</summary>
    public void IncreaseSeason(bool playerWon)
    {
        if (HasLives)
        {
            GameLog.Info("SEASON INCREASED");
        }

        _playerWon = playerWon;
        historyPanel.DrawCurrentStatus(CurrentLeagueIndexAlternative, CurrentYear);
        CurrentYear++;
        if (_playerWon)
        {
            CurrentLeagueIndexAlternative++;
        }
        else if (HasLives)
        {
            LoseLife();
        }

        historyPanel.UpdateHistoryPanel(CurrentLeagueIndexAlternative, CurrentYear, _playerWon, _isFailedHistory);
    }

    /// <summary>Starts the ladder over, counting it if it was completed.</summary>
    public void ResetHistory(bool historySucceded)
    {
        if (historySucceded)
        {
            FullyCompletedHistoryCountAlternative++;
        }

        (CurrentLeagueIndexAlternative, CurrentYear, CurrentLossCount) = (0, 0, 0);
        _isFailedHistory = false;
    }

    private void TakeSwitches() => (_yearMetaActive, _longHistoryActive, _lifeCount) =
        (FirebaseController.YearMetaActive, FirebaseController.LongHistoryActive, Ladder.Current.Lives);

    private void LoseLife()
    {
        CurrentLossCount++;
        if (IsOutOfLives)
        {
            GameLog.Info("FAILED IN HISTORY! START OVER");
            _isFailedHistory = true;
        }
    }

    private void ConvertProgress()
    {
        var savedLadder = LatestAlternativeMode == 1 ? Ladder.Long : Ladder.Normal;
        if (CurrentLeagueIndex > 0 || FullyCompletedHistoryCount > 0)
        {
            Recount(CurrentLeagueIndex, FullyCompletedHistoryCount, Ladder.Normal);
            (CurrentLeagueIndex, FullyCompletedHistoryCount) = (0, 0);
        }
        else if (savedLadder != Ladder.Current)
        {
            Recount(CurrentLeagueIndexAlternative, FullyCompletedHistoryCountAlternative, savedLadder);
        }

        LatestAlternativeMode = _longHistoryActive ? 1 : 0;
    }

    /// <summary>Splits the leagues won on one kind of ladder into ladders of the current kind.</summary>
    private void Recount(int index, int completed, Ladder countedOn)
    {
        long leaguesWon = index + (long)completed * countedOn.Leagues;
        CurrentLeagueIndexAlternative = (int)(leaguesWon % Ladder.Current.Leagues);
        FullyCompletedHistoryCountAlternative = (int)Math.Min(leaguesWon / Ladder.Current.Leagues, SavedCount.Largest);
    }
}
