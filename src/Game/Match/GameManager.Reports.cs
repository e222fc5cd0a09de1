/*
 * Turns the state of the match into analytics events for one attempt, one turn or one whole match.
 * EndTurn calls ReportTurn before it adds _turnDuration to _matchDuration, and DecideMatch calls
 * ReportLevel before a win raises CurrentLevelIndex, so both read the state of what was just
 * played. The methods here only read that state and change none of it.
 */
namespace Korvane.Game;

// What analytics is told about attempts, turns and matches.
public sealed partial class GameManager
{
    // Real seconds of play, from each attempt's first press to its outcome.
    private float _turnDuration;
    /// <summary>
    /// The sum of _turnDuration over the turns that EndTurn counts; a failed move against a friend
    /// returns early and adds nothing.
    /// </summary>
    private float _matchDuration;

    private int ReportedLevelID => multiplayerMatch ? multiplayerLevelId : GetCurrentLevelID();

    private void ReportAttempt(AttemptStatus status, float duration)
    {
        // A missed catch leaves no runner to measure, so the stamina and the swipe count go out as
        // 0.
        var carrier = status == AttemptStatus.MissedCatch ? null : ActiveRunner;
        AnalyticsManager.instance.SendAttemptEvent(
            status, AttemptCount, ReportedLevelID, _currentTurn, GetTotalMatchCount(), duration,
            carrier?.GetCurrentStaminePercentage() ?? 0, _formationID, carrier?.swipeCount ?? 0, multiplayerMatch);
    }

    private void ReportTurn(bool scored)
    {
        var analytics = AnalyticsManager.instance;
        if (scored)
        {
            analytics.SendTurnSuccessEvent(
                ReportedLevelID, _currentTurn, GetTotalMatchCount(), _turnDuration,
                ScoreHolder.TouchdownPoints, multiplayerMatch);
        }
        else
        {
            // The 0 points and the false are fixed because EndTurn returns before this call when a
            // multiplayer move fails.
            analytics.SendTurnFailEvent(ReportedLevelID, _currentTurn, GetTotalMatchCount(), _turnDuration, 0, false);
        }
    }

    private void ReportLevel(bool won)
    {
        int league = historyController.CurrentLeagueIndexAlternative;
        int speed = Maths.Round(aiController.GetPlayerMaxSpeed());
        int stamina = Maths.Round(aiController.GetPlayerMaxStamina());
        int enemySpeed = Maths.Round(aiController.GetEnemySpeed());
        int enemyWinRate = Maths.Round(aiController.GetEnemyWinRate());
        if (won)
        {
            // PlayerPositionInLeague is an index from 0, so the first bracket round is reported as
            // 1.
            AnalyticsManager.instance.SendLevelSuccessEvent(
                GetCurrentLevelID(), CurrentLeagueCount, league, PlayerPositionInLeague + 1, GetTotalMatchCount(), _matchDuration,
                scoreHolder.playerScore, scoreHolder.opponentScore, speed, stamina, enemySpeed, enemyWinRate, false);
        }
        else
        {
            AnalyticsManager.instance.SendLevelFailEvent(
                GetCurrentLevelID(), CurrentLeagueCount, league, PlayerPositionInLeague + 1, GetTotalMatchCount(), _matchDuration,
                scoreHolder.playerScore, scoreHolder.opponentScore, speed, stamina, enemySpeed, enemyWinRate);
        }
    }
}
