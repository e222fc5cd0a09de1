// SKELETON: career
namespace Korvane.Game
{
    public sealed class Team { public int teamID; public string teamName = ""; public Sprite? teamLogo; }
    public sealed class EliminationTeamData(Team team) { public Team team = team; }
    /// <summary>
    /// Initialize and SimulateElimination leave the state alone, so PlayerWon reads false whatever
    /// result is passed in.
    /// </summary>
    public sealed class EliminationController : Component
    {
        public Action<bool, bool>? OnEliminationLeagueGenerated;
        public bool PlayerWon { get; private set; }
        public void Initialize(bool fromMenu) { }
        public void SimulateElimination(bool playerWon) { }
    }
    /// <summary>
    /// Both counts are constant zeros, so figures worked out from them stay at the first league,
    /// however often IncreaseSeason is called.
    /// </summary>
    public sealed class HistoryController : Component
    {
        public int CurrentLeagueIndexAlternative => 0;
        public int FullyCompletedHistoryCountAlternative => 0;
        public void InitializeAfterLoading() { }
        public void Initialize(bool playerWon) { }
        public void IncreaseSeason(bool playerWon) { }
    }
    public sealed class MainPanel : UIPanel
    {
        public bool openedAfterWin;
        public Action? OnTalentMarketPanelRequested, OnStorePanelRequested;
        public required MultiPlayer.UI.FbPopupController fbPopupController;
        /// <summary>
        /// Null until InitializeAfterLoading has made the button, so handlers can be added only
        /// after that call.
        /// </summary>
        public Button readyButton = null!;
        public void InitializeAfterLoading()
        {
            readyButton = this.MainButton("Play");
            readyButton.Clicked += () =>
            {
                // The order matters: the opponent is in place before the in-game data is reset,
                // and both are done before the match starts. The same opponent is made anew for
                // each click, with teamID left at 0.
                gameManager.currentOpponent = new(new Team { teamName = "SLYTAILS", teamLogo = Assets.Sprite("crests/fox") });
                gameManager.ResetInGameData();
                gameManager.StartGame();
            };
        }
    }
    public sealed class EliminationPanel : UIPanel
    {
        public Button startMatchButton = null!;
        public void InitializeAfterLoading() { }
        public void PopulateEliminationUI(bool playerWon, bool fromMenu) { }
    }
    public sealed class HistoryPanel : UIPanel { public void Initialize() { } }
    public sealed class VSPanel : UIPanel
    {
        public Action? OnVSPanelAnimationsEnded;
        public void SetBgSs(Texture2D texture) { }
        /// <summary>
        /// Whoever shows this panel goes on when the event fires, 0.2 seconds later. The handler is
        /// looked up at that moment, so one added just after showing the panel is still called.
        /// </summary>
        public override void OnShowPanel() => CallAfter(0.2f, () => OnVSPanelAnimationsEnded?.Invoke());
    }
    /// <summary>
    /// Holds the callbacks that the victory and champion panels have in common, so code that wires
    /// up a reward screen can treat both alike.
    /// </summary>
    public class RewardPanel : UIPanel
    {
        public Action? onClaimButtonClicked, onBonusButtonClicked;
        public Action<int, Vector2, Action?>? OnMoneyGained;
        public void Initialize() { }
    }
    public sealed class VictoryPanel : RewardPanel;
    public sealed class ChampionPanel : RewardPanel;
    public sealed class DefeatPanel : UIPanel
    {
        public Action? onGiveUpButtonClicked;
        public Action<bool>? onRetryButtonClicked;
        public void Initialize() { }
    }

    /// <summary>
    /// Holds the career's screens and controllers in one place. The panels must be given when it is
    /// made, while the two controllers make themselves.
    /// </summary>
    public sealed class CareerScene
    {
        public required MainPanel Menu { get; init; }
        public required EliminationPanel Bracket { get; init; }
        public required HistoryPanel History { get; init; }
        public required VSPanel Versus { get; init; }
        public required VictoryPanel Victory { get; init; }
        public required ChampionPanel Champion { get; init; }
        public required DefeatPanel Defeat { get; init; }
        public required GameUI.GoldParticleSystem Coins { get; init; }
        /// <summary>
        /// This and the history controller are initializers, so they run before the panels in Build
        /// are created. Each controller gets a scene object of its own and does not sit on a panel.
        /// </summary>
        public EliminationController EliminationController { get; } = new SceneObject("Bracket").Add(new EliminationController());
        public HistoryController HistoryController { get; } = new SceneObject("History").Add(new HistoryController());

        /// <summary>
        /// The multiplayer scene has to be built first, because the menu takes its popup. Each
        /// panel is made inside the callback that hands it its canvas group, so it has one from the
        /// start; the coins go on a layer apart from the screens.
        /// </summary>
        public static CareerScene Build(ScreenLayers layers, IconData icons, TeamScene team, MultiplayerScene multiplayer) => new()
        {
            Menu = layers.Screens.Skeleton(group => new MainPanel { canvasGroup = group, fbPopupController = multiplayer.Popup }),
            Bracket = layers.Screens.Skeleton(group => new EliminationPanel { canvasGroup = group }),
            History = layers.Screens.Skeleton(group => new HistoryPanel { canvasGroup = group }),
            Versus = layers.Screens.Skeleton(group => new VSPanel { canvasGroup = group }),
            Victory = layers.Screens.Skeleton(group => new VictoryPanel { canvasGroup = group }),
            Champion = layers.Screens.Skeleton(group => new ChampionPanel { canvasGroup = group }),
            Defeat = layers.Screens.Skeleton(group => new DefeatPanel { canvasGroup = group }),
            Coins = layers.Coins.Add(new GameUI.GoldParticleSystem()),
        };

        /// <summary>Gives the screens that navigate by themselves their navigator.</summary>
        public void Connect(UIManager navigator) { }
    }
}

namespace GameUI
{
    public sealed class GoldParticleSystem : Component
    {
        /// <summary>
        /// Calls the finish callback before returning and neither of the other two. A caller must
        /// therefore have everything ready that the finish needs before it calls, and must not
        /// count on onParticleCompleted to add up coins.
        /// </summary>
        public void StartGoldParticle(Vector2 startPosition, int particleCount, Action onAnimationBegin, Action<int> onParticleCompleted, Action onFinishCallback) => onFinishCallback();
    }
}
