// SKELETON: sdk
namespace Korvane.Game;

public enum AttemptStatus { MissedCatch, PlayerCaught, Touchdown }
/// <summary>
/// None has the value 0, so a type that was not set does not pass for a real reward.
/// </summary>
public enum RewardedTypes { None, DoubleCoin, ContinueProgress, TalentShuffle, PlayerUpgrade, MarketFreeGold, Energy }
public sealed class AdManager : Component
{
    public static AdManager instance => new();
    /// <summary>
    /// Static, so the value is shared although the instance property above makes a new manager on
    /// each read. It starts at 0.
    /// </summary>
    public static float interstitialCooldown { get; set; }
    public bool isRewardedReady() => true;
    /// <summary>
    /// Runs the callback with true before it returns, so the reward has been given by the time the
    /// caller's next statement runs. A null callback is skipped.
    /// </summary>
    public void showRewarded(Action<bool>? callback, RewardedTypes type) => callback?.Invoke(true);
    /// <summary>
    /// Also calls back before returning, so state that onClosed relies on must be set before this
    /// call.
    /// </summary>
    public void showInterstitial(Action? onClosed = null) => onClosed?.Invoke();
}
public sealed class AnalyticsManager : Component
{
    public static AnalyticsManager instance => new();
    public void AttemptStart() { }
    public void BallDown() { }
    public void EnemyInterceptedBall() { }
    public void PlayWithFriendsClicked() { }
    public void ConnectedToFacebook() { }
    public void PvPGameStartEvent(int turnCount) { }
    public void SendLevelStartEvent(int levelID) { }
    public void SendLevelFailEvent(int levelID) { }
    public void SendTutorialEvent(int playCount) { }
    public void SendLeagueSuccessEvent(int leagueID) { }
    public void SendDoubleCoinEvent(int currentCoin, int earnedCoinWithRewarded) { }
    /// <summary>
    /// Many neighbouring parameters are plain ints, so swapped arguments still compile; name them
    /// at the call. The same goes for the turn and level events below.
    /// </summary>
    public void SendAttemptEvent(AttemptStatus status, int attempt, int levelID, int turn, int playCount, float duration, int stamina, int formationID, int swipeCount, bool isPvp) { }
    public void SendTurnSuccessEvent(int levelID, int turn, int playCount, float duration, int score, bool kick) { }
    public void SendTurnFailEvent(int levelID, int turn, int playCount, float duration, int score, bool kick) { }
    public void SendLevelSuccessEvent(int levelID, int leagueCount, int leagueId, int leagueProgress, int playCount, float duration, int playerScore, int enemyScore, int playerSpeed, int playerStamina, int enemySpeed, int enemyWinRate, bool isPVP) { }
    /// <summary>
    /// An overload of the one-parameter SendLevelFailEvent above; the number of arguments decides
    /// which of the two is called.
    /// </summary>
    public void SendLevelFailEvent(int levelID, int leagueCount, int leagueId, int leagueProgress, int playCount, float duration, int playerScore, int enemyScore, int playerSpeed, int playerStamina, int enemySpeed, int enemyWinRate) { }
}
/// <summary>
/// Both accessors are empty, so a handler is accepted but neither called nor kept alive by the
/// event.
/// </summary>
public static class DebugConsole { public static event Action<bool> VisibilityChanged { add { } remove { } } }
public static class ServicesScene
{
    public static void StartSdk() { }
    public static void Build() { }
    public static void EnableAnalyticsCollection() { }
}
