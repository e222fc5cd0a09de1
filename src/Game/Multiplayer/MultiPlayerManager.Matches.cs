using Korvane.Game;

namespace MultiPlayer;

// The list of matches: fetching it, challenging a friend, reporting a move and hearing of the other side's.
public sealed partial class MultiPlayerManager
{
    private readonly List<MultiplayerGameData> _multiplayerGameDatas = [];

    public bool HasUnclaimedReward => _multiplayerGameDatas.Exists(match => match.HasUnclaimedReward);
    public bool HasMyTurnMatch => _multiplayerGameDatas.Exists(match => match.IsMyTurn);

    public MultiplayerGameData? GetMultiplayerGameData(string gameId) =>
        _multiplayerGameDatas.Find(match => match.gameId == gameId);

    /// <summary>A match record does not carry its opponent's id, so the two names have to do.</summary>
    public int CurrentMatchCountWithPlayer(UserData user) => _multiplayerGameDatas.Count(match =>
        match.opponentData.FbName == user.FbName && match.opponentData.TeamData?.TeamName == user.TeamData?.TeamName);

    public void RefreshMultiplayerGamesData()
    {
        if (_playerData is not null)
        {
            StartRoutine(FetchMatches(_playerData));
        }
    }

    /// <summary>Creates a match against a friend and starts its first move.</summary>
    public IEnumerable<Wait> CreateGameRequest(UserData opponent) =>
        RestServer.Instance.CreateGame(_playerData!, opponent, match =>
        {
            if (match is not null)
            {
                List(match);
                GameManager.instance.StartMultiplayerGame(match);
                Events.MatchCreated?.Invoke(match);
            }
        });

    /// <summary>Reports the player's move.</summary>
    /// <param name="gameId">The match.</param>
    /// <param name="score">The points of this move alone.</param>
    /// <param name="yard">How far it got, in per cent of the field.</param>
    public IEnumerable<Wait> OnMultiplayerMatchPlayed(string gameId, int score, float yard)
    {
        // The list may have been refreshed or emptied while the move was played; the match controller still has its copy.
        var match = GetMultiplayerGameData(gameId) ?? GameManager.instance.multiplayerGameData!;
        (match.playerLastScore, match.playerLastYardValue) = (score, yard);
        yield return Wait.For(RestServer.Instance.UpdateGameData(match));
        List(match);
        Events.MatchUpdated?.Invoke(match);
        if (match.moveNotSent)
        {
            // Perhaps only the reply was lost. If so the move must not be offered again.
            OnGameNotificationReceived(gameId);
        }
    }

    private IEnumerable<Wait> FetchMatches(PlayerData player)
    {
        Events.MatchesFetchStarted?.Invoke();
        yield return Wait.For(RestServer.Instance.GetMultiplayerGameDatas(player, _multiplayerGameDatas));
        Events.MatchesFetched?.Invoke(_multiplayerGameDatas);
    }

    private void OnGameNotificationReceived(string gameId)
    {
        if (_playerData is null)
        {
            return;
        }

        StartRoutine(RestServer.Instance.FetchNewCreatedGameData(gameId, _playerData, match =>
        {
            if (match is not null)
            {
                (List(match) ? Events.MatchCreated : Events.MatchUpdated)?.Invoke(match);
            }
        }));
    }

    /// <summary>Puts a record in the place of the one with its id, or at the end, and says whether it is new.</summary>
    private bool List(MultiplayerGameData match)
    {
        int index = _multiplayerGameDatas.FindIndex(listed => listed.gameId == match.gameId);
        if (index < 0)
        {
            _multiplayerGameDatas.Add(match);
            return true;
        }

        _multiplayerGameDatas[index] = match;
        return false;
    }
}
