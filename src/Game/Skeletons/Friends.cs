// SKELETON: lead
using Korvane.Game;

namespace MultiPlayer
{
    /// <summary>
    /// Records compare arrays by reference, so two teams with equal PlayerPowers in different
    /// arrays are not equal. A copy made with "with" shares the array of its source.
    /// </summary>
    public sealed record TeamData(string TeamName, int TeamIconId, int JerseyId, int JerseyColorId, int[] PlayerPowers) { public int TeamPower => 0; }
    /// <summary>
    /// TeamData starts as null, so check it before reading a team.
    /// </summary>
    public sealed class UserData { public TeamData? TeamData; }
    /// <summary>
    /// Carries over the gameId of other and nothing else: scores and turn start at 0 and
    /// opponentData is new, so a game at 7 to 3 gives one at 0 to 0. A null other throws.
    /// </summary>
    public sealed class MultiplayerGameData(MultiplayerGameData other)
    {
        public string gameId = other.gameId;
        public int playerScore, opponentScore, currentTurn;
        public UserData opponentData = new();
    }
    public sealed class MultiPlayerManager : Component
    {
        public static MultiPlayerManager Instance => new();
        public static void UpdateTeamName(string name) { }
        public static void UpdateTeamIconId(int id) { }
        public static void UpdateJerseyId(int id) { }
        public static void UpdateJerseyColorId(int id) { }
        public static void UpdatePlayerPowers(int slot, int rating) { }
        public IEnumerable<Wait> OnMultiplayerMatchPlayed(string gameId, int score, float yard) => [];
        /// <summary>
        /// The result may be null, so callers must handle a game that is not found.
        /// </summary>
        public MultiplayerGameData? GetMultiplayerGameData(string gameId) => null;
    }
}

namespace MultiPlayer.UI
{
    public sealed class FbPopupController : Component
    {
        /// <summary>
        /// Has the same signature as StorePanel.OnMoneyGained, so one handler can serve both.
        /// </summary>
        public Action<int, Vector2, Action?>? OnMoneyGained;
        public void Show() { }
    }
}

namespace Korvane.Game
{
    public sealed class MultiplayerMatchEndPanel : UIPanel
    {
        public Action? onContinueButtonClicked, onResultsButtonClicked;
        public void Initialize() { }
        public void PopulateMultiplayerUI(MultiPlayer.MultiplayerGameData game) { }
    }
    public sealed record MultiplayerScene(MultiPlayer.UI.FbPopupController Popup, MultiplayerMatchEndPanel MatchEnd)
    {
        /// <summary>
        /// The popup goes to the Popups layer directly, while the end panel goes through Skeleton,
        /// which makes the canvas group it needs.
        /// </summary>
        public static MultiplayerScene Build(ScreenLayers layers, PushMessaging push) => new(
            layers.Popups.Add(new MultiPlayer.UI.FbPopupController()),
            layers.Screens.Skeleton(group => new MultiplayerMatchEndPanel { canvasGroup = group }));
    }
}
