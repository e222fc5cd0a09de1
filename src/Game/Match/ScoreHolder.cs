namespace Korvane.Game;

/// <summary>The scores of the match.</summary>
public sealed class ScoreHolder : Component
{
    public const int TouchdownPoints = 6;
    public const int KickPoints = 1;

    public int playerScore;
    public int opponentScore;

    /// <summary>The player's points in the current multiplayer move alone.</summary>
    public int playerMultiplayerTurnScore;

    /// <summary>A draw is a defeat.</summary>
    public bool PlayerLeads => playerScore > opponentScore;

    public void AddPlayerPoints(int points)
    {
        playerScore += points;
        playerMultiplayerTurnScore += points;
    }

    public void ResetScore() => (playerScore, opponentScore, playerMultiplayerTurnScore) = (0, 0, 0);
}
