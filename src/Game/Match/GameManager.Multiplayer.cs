using MultiPlayer;

namespace Korvane.Game;

// A move against a friend, which is a match of one turn, and the team as the game server knows it.
public sealed partial class GameManager
{
    public bool multiplayerMatch;
    public int multiplayerLevelId;
    public MultiplayerGameData? multiplayerGameData;

    private EliminationTeamData? _friendAsOpponent;
    private EliminationTeamData? _bracketOpponent;

    public event Action<MultiplayerGameData>? OnMultiplayerMatchEnded;

    // Raised, in this order, when a team from the server replaces the local one.
    public event Action? OnPlayerNameChanged;
    public event Action<int>? OnMainPlayerTeamIconChanged;
    public event Action? OnMultiplayerDataRead;

    /// <summary>The eight team players in the server's order: the attack, then the defence.</summary>
    private TeamPlayersUnitData[] Squad =>
        [.. teamPlayersController.AttackTeamPlayersData.UnitDatas, .. teamPlayersController.DefenseTeamPlayersData.UnitDatas];

    public TeamData GetTeamData() => new(
        PlayerName,
        MainPlayerTeamIconID,
        gameData.SelectedJerseyTextureIndex,
        gameData.SelectedJerseyColorIndex,
        [.. Squad.Select(unit => unit.Rating)]);

    public void SetTeamData(TeamData team)
    {
        PlayerName = team.TeamName;
        OnPlayerNameChanged?.Invoke();
        MainPlayerTeamIconID = IndexOrFirst(team.TeamIconId, iconData.iconSetList);
        OnMainPlayerTeamIconChanged?.Invoke(MainPlayerTeamIconID);
        gameData.SetSelectedJerseyTextureIndex(IndexOrFirst(team.JerseyId, gameData.jerseyTextureData), invokeAction: true);
        gameData.SetSelectedJerseyColorIndex(IndexOrFirst(team.JerseyColorId, gameData.jerseyColorData), invokeAction: true);
        foreach (var (unit, power) in Squad.Zip(team.PlayerPowers))
        {
            unit.SetRating(power);
        }

        teamPlayersController.SaveData();
        SaveGame();
        OnMultiplayerDataRead?.Invoke();
    }

    public void StartMultiplayerGame(MultiplayerGameData game)
    {
        maxTurn = 0;
        multiplayerMatch = true;
        multiplayerGameData = game with { };
        FaceFriend(game.opponentData.TeamData!);
        ReturnToFirstAttempt();
        ResetInGameData();
        multiplayerLevelId = Rng.Range(0, _selectedLevelList.Count);
        SelectLevel(multiplayerLevelId);
        InitializeGame();
        scoreHolder.opponentScore = game.opponentScore;
        scoreHolder.playerScore = game.playerScore;
        AnalyticsManager.instance.PvPGameStartEvent(game.currentTurn);
    }

    private void FaceFriend(TeamData friend)
    {
        if (currentOpponent != _friendAsOpponent)
        {
            _bracketOpponent = currentOpponent;
        }

        var team = new Team { teamName = friend.ShownName, teamLogo = iconData.GetIconOrFirst(friend.TeamIconId).bigIcon };
        currentOpponent = _friendAsOpponent = new EliminationTeamData(team);
    }

    /// <summary>Brings back the bracket's opponent, unless the bracket has named one since, and the standard jersey.</summary>
    private void LeaveMultiplayer()
    {
        if (multiplayerMatch)
        {
            multiplayerMatch = false;
            currentOpponent = currentOpponent == _friendAsOpponent ? _bracketOpponent! : currentOpponent;
            EnemyMaterial = _standardEnemyMaterial.Clone();
        }
    }

    /// <param name="reach">How far the move got, in per cent of the field.</param>
    private IEnumerable<Wait> ReportMove(float reach)
    {
        var manager = MultiPlayerManager.Instance;
        string gameId = multiplayerGameData!.gameId;
        yield return Wait.For(manager.OnMultiplayerMatchPlayed(gameId, scoreHolder.playerMultiplayerTurnScore, reach));
        multiplayerGameData = manager.GetMultiplayerGameData(gameId) ?? multiplayerGameData;
        OnMultiplayerMatchEnded?.Invoke(multiplayerGameData);
    }
}
