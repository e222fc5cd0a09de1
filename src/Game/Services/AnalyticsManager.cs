/*
 * Gathers the figures of levels, turns, attempts and leagues into named parameter lists and sends
 * them out. Most events pass through Send, which writes a log line and then calls OvraAnalytics.
 * Level events go through SendLevel, which adds the squads' ratings and the overall progress, and
 * the plain named moments go through SendPlain to the platform's service. The public methods need
 * the component only as an entry point, since the sending itself is static.
 */
using Korvane.Sdk;

namespace Korvane.Game;

/// <summary>How an attempt ended.</summary>
public enum AttemptStatus
{
    /// <summary>
    /// The number is what is sent: 0 for a missed catch, 1 for a caught player, 2 for a touchdown.
    /// </summary>
    MissedCatch,
    PlayerCaught,
    Touchdown,
}

/// <summary>Turns the game's moments into analytics events. Indices that start at 0 in the game are sent from 1.</summary>
public sealed partial class AnalyticsManager : Component
{
    /// <summary>
    /// Weight of a finished league in the progress figure that SendLevel works out.
    /// </summary>
    private const int RoundsPerLeague = 3;

    private static readonly AppLocal<AnalyticsManager> Single = new();

    /// <summary>
    /// Filled by OnCreate, so the component must have been created before anyone sends through it.
    /// </summary>
    public static AnalyticsManager instance => Single.Value;

    /// <summary>
    /// Adds a pvp flag after the outcome figures; the fail event has no such parameter.
    /// </summary>
    public void SendLevelSuccessEvent(
        int levelID, int leagueCount, int leagueId, int leagueProgress, int playCount, float duration, int playerScore,
        int enemyScore, int playerSpeed, int playerStamina, int enemySpeed, int enemyWinRate, bool isPVP) => SendLevel(
        LevelStatus.Success, levelID, leagueCount, leagueId, leagueProgress, playCount, duration,
        [.. Outcome(playerScore, enemyScore, playerSpeed, playerStamina, enemySpeed, enemyWinRate), ("pvp", Flag(isPVP))]);

    public void SendLevelFailEvent(
        int levelID, int leagueCount, int leagueId, int leagueProgress, int playCount, float duration, int playerScore,
        int enemyScore, int playerSpeed, int playerStamina, int enemySpeed, int enemyWinRate) => SendLevel(
        LevelStatus.Fail, levelID, leagueCount, leagueId, leagueProgress, playCount, duration,
        Outcome(playerScore, enemyScore, playerSpeed, playerStamina, enemySpeed, enemyWinRate));

    public void SendTurnSuccessEvent(int levelID, int turn, int playCount, float duration, int score, bool kick) =>
        SendTurn(scored: true, levelID, turn, playCount, duration, score, kick);

    public void SendTurnFailEvent(int levelID, int turn, int playCount, float duration, int score, bool kick) =>
        SendTurn(scored: false, levelID, turn, playCount, duration, score, kick);

    /// <summary>
    /// The attempt, turn and formation go out one higher than given, while levelID goes out
    /// unchanged: attempt 0 of turn 2 is sent as attempt=1 and turn=3.
    /// </summary>
    public void SendAttemptEvent(
        AttemptStatus status, int attempt, int levelID, int turn, int playCount, float duration, int stamina, int formationID,
        int swipeCount, bool isPvp) => Send(
        "attempt_event", ("status", (int)status), ("levelID", levelID), ("attempt", attempt + 1), ("turn", turn + 1),
        ("play_count", playCount), ("duration", duration), ("stamina", stamina), ("formationID", formationID + 1),
        ("swipe_count", swipeCount), ("pvp", Flag(isPvp)));

    public void SendLeagueSuccessEvent(int leagueID) => Send("league_event", ("status", 1), ("id", leagueID + 1));

    public void SendTutorialEvent(int playCount) => Send("tutorial_event", ("play_count", playCount));

    // These moments are not reported; the long forms above say all that is wanted.
    public void SendLevelStartEvent(int levelID) { }

    /// <summary>
    /// Does nothing. The overload with the full list of figures is the one that reports a failed
    /// level, so the arguments decide whether an event is sent.
    /// </summary>
    public void SendLevelFailEvent(int levelID) { }

    public void BallDown() => SendPlain("BallDown");

    public void EnemyInterceptedBall() => SendPlain("EnemyInterceptedBall");

    public void AttemptStart() => SendPlain("AttemptStart");

    public void PlayWithFriendsClicked() => SendPlain("PlayWithFriendsClicked");

    public void ConnectedToFacebook() => SendPlain("ConnectedToFacebook");

    /// <summary>
    /// The turn count becomes part of the event's name, so 5 turns give "PvPGameStarted_Turn:5" and
    /// each count is an event of its own.
    /// </summary>
    public void PvPGameStartEvent(int turnCount) => SendPlain($"PvPGameStarted_Turn:{turnCount}");

    protected override void OnCreate() => Single.Value = this;

    private static int Flag(bool value) => value ? 1 : 0;

    /// <summary>
    /// Joins the ratings in the order of UnitDatas, for example "71,68,90"; an empty squad gives an
    /// empty text.
    /// </summary>
    private static string Ratings(TeamPlayersData squad) => string.Join(',', squad.UnitDatas.Select(unit => unit.Rating));

    private static (string, object)[] Outcome(
        int score, int enemyScore, int speed, int stamina, int enemySpeed, int enemyWinRate) =>
    [
        ("player_score", score), ("enemy_score", enemyScore), ("player_speed", speed), ("player_stamina", stamina),
        ("enemy_speed", enemySpeed), ("enemy_win_rate", enemyWinRate),
    ];

    private static void SendLevel(
        LevelStatus status, int levelID, int leagueCount, int leagueId, int leagueProgress, int playCount, double duration,
        (string, object)[] outcome)
    {
        // The squads are read at the moment of sending, so a change made to them before this call
        // shows up in the event.
        var roster = GameManager.instance.teamPlayersController;
        (string, object)[] extras =
        [
            ("play_count", playCount), ("league_id", leagueId + 1), ("league_progress", leagueProgress),
            ("attack", Ratings(roster.AttackTeamPlayersData)), ("defence", Ratings(roster.DefenseTeamPlayersData)), .. outcome,
        ];
        // Counts rounds across leagues: with leagueCount 2 and leagueProgress 1 this is 1 + 3 * 2
        // = 7. It uses leagueProgress as given, not raised by one.
        int progress = leagueProgress + RoundsPerLeague * leagueCount;
        // Send does not fit here, because OvraAnalytics takes level, progress, duration and status
        // as arguments of their own. The log line puts them in front of the extras instead, so a
        // new extra reaches both.
        LogEvent(
            "level_event", [("level", levelID), ("progress", progress), ("duration", duration), ("status", status), .. extras]);
        OvraAnalytics.Instance.LogLevelEvent(progress, levelID, status, duration, extras);
    }

    private static void SendTurn(bool scored, int levelID, int turn, int playCount, float duration, int score, bool kick) => Send(
        "turn_event", ("status", Flag(scored)), ("levelID", levelID), ("turn", turn + 1), ("play_count", playCount),
        ("duration", duration), ("score", score), ("kick", Flag(kick)));

    private static void Send(string name, params (string, object)[] parameters)
    {
        LogEvent(name, parameters);
        OvraAnalytics.Instance.LogGenericEventWithParams(name, parameters);
    }

    /// <summary>These go to the platform's analytics service alone, not to the publisher.</summary>
    private static void SendPlain(string name)
    {
        LogEvent(name, []);
        SdkPlatform.Current.Analytics.LogEvent(name);
    }

    /// <summary>
    /// Writes one line per event, such as "Analytics: tutorial_event play_count=3"; with no
    /// parameters just the name is left.
    /// </summary>
    private static void LogEvent(string name, (string Key, object Value)[] parameters) =>
        GameLog.Info($"Analytics: {name}{string.Concat(parameters.Select(entry => $" {entry.Key}={entry.Value}"))}");
}
