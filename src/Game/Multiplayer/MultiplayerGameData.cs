using Korvane.Game;

namespace MultiPlayer;

/// <summary>One match against a friend, as this player sees it.</summary>
public sealed record MultiplayerGameData
{
    public required string gameId;
    public required PlayerData playerData;
    public required UserData opponentData;
    public int playerScore;
    public int opponentScore;
    public bool finished;
    public bool myTurn;
    public int currentTurn;
    public int totalTurn;

    /// <summary>The coins that a won match pays.</summary>
    public int rewardCount = FirebaseController.MultiplayerGameReward;

    // The points of each side's last move, and how far it got in per cent of the field.
    public int playerLastScore;
    public int opponentLastScore;
    public float playerLastYardValue;
    public float opponentLastYardValue;

    /// <summary>The server did not take the player's last move, so it is still to be played.</summary>
    public bool moveNotSent;

    public bool RewardClaimed
    {
        get => SavedSettings.GetInt(PlayerPrefKeys.RewardCollected(gameId)) == 1;
        set => SavedSettings.SetInt(PlayerPrefKeys.RewardCollected(gameId), value ? 1 : 0);
    }

    /// <summary>A draw counts as a loss.</summary>
    public bool IsWon => finished && opponentScore < playerScore;

    public bool HasUnclaimedReward => IsWon && !RewardClaimed;
    public bool IsMyTurn => !finished && myTurn;
}
