// SKELETON: team
namespace Korvane.Game
{
    public enum TeamPlayersUnitPosition { Position_1, Position_2, Position_3, Position_4, Count }
    public sealed class TeamPlayersUnitData
    {
        public int Rating { get; private set; } = 20;
        public float RatingPercentage => Rating / 100f;
        public void SetRating(int rating) => Rating = rating;
    }
    public sealed class TeamPlayersData
    {
        public TeamPlayersUnitData[] UnitDatas { get; } = [new(), new(), new(), new()];
        public float NormalizedTeamPower => (UnitDatas[0].Rating - 20) / 80f;
    }
    public sealed class TeamPlayersController : Component
    {
        public Action? OnTalentMarketRefreshed;
        public TeamPlayersData AttackTeamPlayersData { get; } = new();
        public TeamPlayersData DefenseTeamPlayersData { get; } = new();
        public int TotalTeamPower => 20;
        public DateTime NextTalentMarketRefreshTime => Time.LocalNow.DateTime.AddHours(5);
        public TimeSpan TalentMarketRefreshDuration => TimeSpan.FromHours(24);
        public void InitializeAfterLoading(GameData gameData, Material AllyMaterial) { }
        public void ResetForcedRewardedUnits(int maxPrice, int chance) { }
        public void SaveData() { }
    }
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

    public sealed class TeamScene
    {
        public TeamPlayersController Roster { get; } = new SceneObject("Roster").Add(new TeamPlayersController());
        public List<GriddedScreenRender> PreviewGrids { get; } = [];
        public required TalentMarketPanel Market { get; init; }
        public required StorePanel Store { get; init; }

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

namespace EnergySystem
{
    public delegate Task<bool> WatchRewardedVideoDelegate();
    public sealed class EnergyManager
    {
        public static EnergyManager Instance => new();
        public static int MaxEnergyCount => 5;
        public int CurrentEnergyCount => 5;
        public double RemainingTimeToFillEnergy => 0;
        public static void Initialize(int maxEnergyCount, int energyRefillInSeconds) { }
        public void Resume() { }
        public Task<bool> SpendEnergy(int energyAmount, bool rewardedVideoReady, int rewardedEnergyGain, WatchRewardedVideoDelegate watchRewarded) => Task.FromResult(true);
    }
}
