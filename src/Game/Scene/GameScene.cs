/*
 * Assembles the game's object graph in one pass: shared assets are loaded, the screens and the
 * field are built from them, and two central components on the "Systems" object receive the
 * results. Build works as a chain of locals in which each step takes what earlier ones returned,
 * so the order of its statements follows their dependencies. WarmUp is a separate head start on
 * background threads; it returns at once and hands nothing to Build directly.
 */
namespace Korvane.Game;

/// <summary>Builds the game's one scene and hands every part its references.</summary>
public static class GameScene
{
    /// <summary>Does the slowest work that needs no app on other threads, so that a first build finds it done.</summary>
    public static void WarmUp()
    {
        // Whatever fails here fails again in the build, which reports it.
        Task.Run(() => (HouseAdvert.LoadAll(), Wardrobe.Load()));
        // The loads in one tuple run one after another on a single thread, so an exception in one
        // skips those after it in the same task.
        Task.Run(() => (FieldTuning.Load(), new Playbook(), LeagueCatalogue.Load()));
        // ContinueWith sets no condition, so the physics warm-up follows the meshes and clips even
        // if loading them threw.
        Task.Run(() => (AthleteMeshes.Lean.Small, AthleteClips.All)).ContinueWith(_ => Physics.WarmUp());
    }

    public static void Build()
    {
        var systems = new SceneObject("Systems");
        // Kept in a local because the Firebase controller and the multiplayer scene must share
        // this one instance.
        var push = systems.Add(new PushMessaging { isWanted = MultiplayerScene.WantsPush });
        systems.Add(new FirebaseController { remoteConfig = new RemoteConfig(), pushMessaging = push });
        systems.Add(new FpsCalculator());
        ServicesScene.Build();

        var wardrobe = Wardrobe.Load();
        var crests = Crests.Load();
        var layers = new ScreenLayers();
        var match = MatchScene.Build(layers);
        // The match screens come first because the field needs their Kick.
        var field = FieldScene.Build(match.Kick, layers.Field);
        var team = new TeamScene(layers, wardrobe.GameData);
        var multiplayer = MultiplayerScene.Build(layers, push);
        var career = CareerScene.Build(layers, crests, team, multiplayer);

        // Reads the first icon set, so an empty list throws here and ends the build before the
        // game manager exists.
        Understudies.Build(wardrobe.AllyMaterial, crests.iconSetList[0].bigIcon, layers.Screens);
        SaveTroubleBuilder.Build(layers.Popups);

        var gameManager = AddGameManager(systems, wardrobe, crests, field, team, career);
        // Closes a cycle: the navigator needs the career's panels, and the career needs the
        // navigator, so the career is built first and connected last.
        career.Connect(AddNavigator(systems, gameManager, match, team, career, multiplayer));
    }

    /// <summary>
    /// The nested Add calls run while the initializer is evaluated, so the score holder, stopwatch
    /// and AI controller join the object before the manager does. The AI controller and the manager
    /// share one roster.
    /// </summary>
    private static GameManager AddGameManager(
        SceneObject systems, Wardrobe wardrobe, IconData crests, FieldScene field, TeamScene team, CareerScene career) =>
        systems.Add(new GameManager
        {
            gameData = wardrobe.GameData,
            AllyMaterial = wardrobe.AllyMaterial,
            EnemyMaterial = wardrobe.EnemyMaterial,
            iconData = crests,
            scoreHolder = systems.Add(new ScoreHolder()),
            stopWatchController = systems.Add(new StopWatchController()),
            aiController = systems.Add(new AIController { teamPlayersController = team.Roster }),
            teamPlayersController = team.Roster,
            griddedScreenRenderList = team.PreviewGrids,
            eliminationController = career.EliminationController,
            historyController = career.HistoryController,
            wideStadium = field.WideStadium,
            narrowStadium = field.NarrowStadium,
            mainCamera = field.Camera,
            gameCameraController = field.CameraController,
            light = field.Sun,
            particleController = field.Particles,
            kickGameplayManager = field.Kick,
            startPosition = field.StartLine,
            LevelList = field.WideFormations,
            NarrowLevelList = field.NarrowFormations,
            EndLevelList = field.NearGoalFormations,
            levelData = field.Levels,
            enemyJumpTime = field.EnemyJumpTime,
            enemyJumpForward = field.EnemyJumpForward,
            jumpChanceOnChase = field.JumpChanceOnChase,
        });

    /// <summary>
    /// The initializer finishes before Add is called, so the panels are already assigned when the
    /// component joins the object.
    /// </summary>
    private static UIManager AddNavigator(
        SceneObject systems, GameManager gameManager, MatchScene match, TeamScene team, CareerScene career,
        MultiplayerScene multiplayer) =>
        systems.Add(new UIManager
        {
            gameManager = gameManager,
            loadingPanel = match.Loading,
            gamePlayPanel = match.Gameplay,
            gameoverPanel = match.GameOver,
            winPanel = match.Win,
            opponentSimulationPanel = match.OpponentTurn,
            kickPanel = match.Kick,
            rateAppPanel = match.RateApp,
            talentMarketPanel = team.Market,
            storePanel = team.Store,
            mainPanel = career.Menu,
            eliminationPanel = career.Bracket,
            historyPanel = career.History,
            vsPanel = career.Versus,
            victoryPanel = career.Victory,
            championPanel = career.Champion,
            defeatPanel = career.Defeat,
            goldParticleSystem = career.Coins,
            multiplayerMatchEndPanel = multiplayer.MatchEnd,
        });
}
