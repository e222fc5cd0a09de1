// SKELETON: team
namespace Korvane.Game
{
    public sealed class TeamPlayersUpgradeWidget : Widget
    {
        public void Initialize() { }
        public void RefreshActivePage() { }
    }
    public sealed class StoreJerseyTabRunner : Component;
    public sealed class GriddedScreenRender : Component;
    public sealed class TalentMarketPanel : UIPanel { public Action? OnCloseRequested; }
    public sealed class StorePanel : UIPanel
    {
        public Action<int, Vector2, Action?>? OnMoneyGained;
        public void Initialize() { }
    }

    /// <summary>
    /// Roster and PreviewGrids come from property initializers, which run before Build assigns
    /// Market and Store, so the roster's scene object exists before either panel is made.
    /// </summary>
    public sealed class TeamScene
    {
        public TeamPlayersController Roster { get; } = new SceneObject("Roster").Add(new TeamPlayersController());
        /// <summary>
        /// Empty at first. The list cannot be replaced, but its holder can add to it, so read it
        /// late and do not copy it early.
        /// </summary>
        public List<GriddedScreenRender> PreviewGrids { get; } = [];
        public required TalentMarketPanel Market { get; init; }
        public required StorePanel Store { get; init; }

        /// <summary>
        /// Market opens as a screen and Store as a popup, each on a canvas group of its own. Both
        /// are required, so a TeamScene cannot be made without them. Each call adds another pair of
        /// panels to the layers.
        /// </summary>
        public static TeamScene Build(ScreenLayers layers, GameData gameData) => new()
        {
            Market = layers.Screens.Skeleton(group => new TalentMarketPanel { canvasGroup = group }),
            Store = layers.Popups.Skeleton(group => new StorePanel { canvasGroup = group }),
        };

        /// <summary>For the main menu: 984 x 700.</summary>
        public TeamPlayersUpgradeWidget BuildUpgradeWidget(ISceneMember menu) => menu.Box("Upgrades", 984, 700).Add(new TeamPlayersUpgradeWidget());

        /// <summary>For the main menu's top row: 330 x 90; hides itself while the energy system is off.</summary>
        public Widget BuildEnergyWidget(ISceneMember menu) => menu.Box("Energy", 330, 90).Add(new CanvasGroup());
    }
}

