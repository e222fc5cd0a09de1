namespace Korvane.Game;

/// <summary>Draws a league's knock-out bracket and plays its rounds.</summary>
public sealed class EliminationController(TeamListAsset teamData) : Component
{
    public const int startingTeamCount = 8;

    public readonly TeamListAsset teamData = teamData;
    public EliminationSaveData eliminationSaveData = new(teamData);

    /// <summary>A bracket is ready to be shown; the arguments: the last match was won, the player comes from the menu.</summary>
    public Action<bool, bool>? OnEliminationLeagueGenerated;

    public Action? OnEliminationLeagueCompleted;
    public Action? OnSimulateStep;

    private List<MatchingDuo> matchingDuoList = [];
    private List<int> _teamIDList = [];
    private bool _executedFromMenu;

    /// <summary>The player's result in the round that was simulated last.</summary>
    public bool PlayerWon { get; private set; }

    /// <summary>The saved bracket has no round left for the player, who has won it or is out.</summary>
    public bool IsDecided => eliminationSaveData.IsSound && (LastStage.Count == 1 || !LastStage.Contains(Team.PlayerID));

    private List<int> LastStage => eliminationSaveData.GetTeamListFromSaveData()[^1];

    public void Initialize(bool fromMenu)
    {
        _executedFromMenu = fromMenu;
        eliminationSaveData = new EliminationSaveData(teamData);
        SelectStartingTeams(eliminationSaveData.EliminationTeamList);
    }

    public void SelectStartingTeams(string eliminationData)
    {
        DrawUnlessSaved(eliminationData);
        OnEliminationLeagueGenerated?.Invoke(SavedSettings.GetInt(PlayerPrefKeys.PlayerWon) == 0, _executedFromMenu);
    }

    /// <summary>Plays a round: the player's pairing goes by the match, every other by the toss of a coin.</summary>
    public void SimulateElimination(bool playerWon)
    {
        DrawUnlessSaved(eliminationSaveData.EliminationTeamList);
        PlayerWon = playerWon;
        if (IsDecided)
        {
            return;
        }

        matchingDuoList = [.. LastStage.Chunk(2).Select(pair => new MatchingDuo(pair[0], pair[1]))];
        _teamIDList = matchingDuoList.ConvertAll(WinnerOf);
        eliminationSaveData.SaveEliminationData([.. _teamIDList]);
        if (_teamIDList.Count == 1)
        {
            OnEliminationLeagueCompleted?.Invoke();
        }

        // A round that is settled because the game closes has nobody to show an advert to.
        if (!App.Current.IsPaused)
        {
            AdManager.instance.showInterstitial();
        }

        OnSimulateStep?.Invoke();
    }

    public void ClearLeagueData() => SavedSettings.DeleteKey(PlayerPrefKeys.EliminationData);

    private void DrawUnlessSaved(string saved)
    {
        if (saved.Length > 0)
        {
            if (eliminationSaveData.IsSound)
            {
                return;
            }

            GameLog.Warning($"The saved bracket cannot be read and is drawn anew: {saved}");
        }

        _teamIDList = [.. teamData.teamList.Take(startingTeamCount - 1).Select(team => team.teamID), Team.PlayerID];
        _teamIDList.Shuffle();
        ClearLeagueData();
        eliminationSaveData.SaveEliminationData([.. _teamIDList]);
    }

    private int WinnerOf(MatchingDuo duo)
    {
        // The coin is tossed for the player's pairing too, so that each pairing takes one random number.
        bool leftWinsToss = Rng.Range(0, 2) == 0;
        bool leftAdvances = duo.leftTeamID == Team.PlayerID ? PlayerWon
            : duo.rightTeamID == Team.PlayerID ? !PlayerWon
            : leftWinsToss;
        return leftAdvances ? duo.leftTeamID : duo.rightTeamID;
    }

    /// <summary>Two teams that meet in a round.</summary>
    private readonly record struct MatchingDuo(int leftTeamID, int rightTeamID);
}
