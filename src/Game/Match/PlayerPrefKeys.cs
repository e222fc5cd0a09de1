/*
 * Keeps the setting names in one place, so that the code that writes a value and the code that
 * reads it use the same string. The strings themselves are what ties a value to an existing
 * profile: a constant may be renamed freely, but with a changed string the value saved under the
 * old one is no longer found. Each string must also stay unique, or two settings would overwrite
 * each other.
 */
namespace Korvane.Game;

/// <summary>The keys under which the game keeps its progress in the saved settings.</summary>
public static class PlayerPrefKeys
{
    public const string PlayerName = "PlayerName";
    public const string CurrentLeagueTeams = "CurrentLeagueTeams";
    public const string PlayerPointsInLeague = "PlayerPointsInLeague";
    public const string PlayerIconIndex = "PlayerIconIndex";
    public const string AttackTeamPlayersData = "AttackTeamPlayersData";
    public const string DefenseTeamPlayersData = "DefenseTeamPlayersData";
    public const string TalentMarketAttackTeamPlayersData = "TalentMarketAttackTeamPlayersData";
    public const string TalentMarketDefenseTeamPlayersData = "TalentMarketDefenseTeamPlayersData";
    public const string MainPlayerTeamIconID = "MainPlayerTeamIconID";
    public const string NextTalentMarketRefreshTime = "NextTalentMarketRefreshTime";
    public const string IsTutorialPassed = "IsTutorialPassed";
    public const string StartEvent = "StartEvent";
    public const string SuccessEvent = "SuccessEvent";
    public const string FailEvent = "FailEvent";
    public const string SR_EnemyJumpTime = "SR_EnemyJumpTime";
    public const string SR_EnemyForwardSelection = "SR_EnemyForwardSelection";
    public const string EliminationData = "EliminationData";

    /// <summary>The inverse of its name: 0 after a won match, 1 after any other.</summary>
    public const string PlayerWon = "PlayerWon";

    public const string PlayerWonLeague = "PlayerWonLeague";
    public const string CurrentLeagueIndex = "CurrentLeagueIndex";
    public const string CurrentYear = "CurrentYear";
    public const string LostCountInLeague = "LostCountInLeague";
    public const string FullyCompletedHistoryCount = "FullyCompletedHistoryCount";
    public const string CurrentLeagueIndexAlternative = "CurrentLeagueIndexAlternative";
    public const string FullyCompletedHistoryCountAlternative = "FullyCompletedHistoryCountAlternative";
    public const string LatestAlternativeMode = "LatestAlternativeMode";
    public const string CurrentMoneyAmount = "CurrentMoneyAmount";
    public const string TotalWinCount = "TotalWinCount";
    public const string TotalMatchCount = "TotalMatchCount";
    /// <summary>
    /// GameManager.OnStart writes 3 here for a profile with at least 2 matches but no counted
    /// turns.
    /// </summary>
    public const string TotalTurnCount = "TotalTurnCount";
    /// <summary>
    /// Set to 1 by DecideMatch as soon as a match is not won; a win leaves it untouched there, so
    /// it is no mirror of PlayerWon.
    /// </summary>
    public const string PlayerLostLastRound = "PlayerLostLastRound";
    public const string RatePanelShown = "RatePanelShown";
    public const string PlayerPositionInLeague = "PlayerPositionInLeague";
    /// <summary>
    /// The string differs from the constant's name, and it is the string that finds the saved
    /// value.
    /// </summary>
    public const string PlayerAccountCreatedOnServer = "LoggedInToFacebook";
    public const string UserId = "UserID";
    public const string VibrationActive = "VibrationActive";
    public const string UnpaidLeagueReward = "UnpaidLeagueReward";

    /// <summary>
    /// Gives each match its own entry: the id "42" becomes "Rew_Collected_42". The same id must be
    /// passed when writing and reading.
    /// </summary>
    public static string RewardCollected(string gameId) => "Rew_Collected_" + gameId;
}
