namespace Korvane.Game;

/// <summary>Builds the roster and everything on which coins and energy are spent.</summary>
public sealed class TeamScene
{
    private readonly PreviewStudio _studio = new();

    public TeamScene(ScreenLayers layers, GameData gameData)
    {
        Market = MarketBuilder.Build(layers.Screens, _studio);
        Store = StoreBuilder.Build(layers.Popups, _studio, gameData.jerseyTextureData.Length);
        EnergyBuilder.BuildPopup(layers.Popups);
    }

    public TeamPlayersController Roster { get; } = new SceneObject("Roster").Add(new TeamPlayersController());
    public TalentMarketPanel Market { get; }
    public StorePanel Store { get; }
    public List<GriddedScreenRender> PreviewGrids => _studio.Grids;

    /// <summary>For the main menu: 984 x 700.</summary>
    public TeamPlayersUpgradeWidget BuildUpgradeWidget(ISceneMember menu) => UpgradeBuilder.Build(menu, _studio);

    /// <summary>For the main menu's top row: 330 x 90; hides itself while the energy system is off.</summary>
    public Widget BuildEnergyWidget(ISceneMember menu) => EnergyBuilder.BuildBar(menu);
}
