using EnergySystem;

namespace Korvane.Game;

/// <summary>The match controller, and the way by which the rest of the game reaches the scene's other controllers.</summary>
/// <remarks>This file holds its references and its start-up; the files beside it hold one concern each.</remarks>
public sealed partial class GameManager : Component
{
    private static readonly SceneLocal<GameManager> Single = new();

    /// <summary>How much of a jersey's logo area the crest fills.</summary>
    public float JerseyLogoScale = 0.75f;

    /// <summary>Tenths of a second that a defender's lunge takes.</summary>
    public required float enemyJumpTime;

    /// <summary>Half the distance ahead of the carrier that a lunge aims at.</summary>
    public required float enemyJumpForward;

    /// <summary>The chance in per cent that a lane defender is one who lunges.</summary>
    public required float jumpChanceOnChase;

    public required ParticleController particleController;
    public required GameCameraController gameCameraController;
    public required EliminationController eliminationController;
    public required TeamPlayersController teamPlayersController;
    public required HistoryController historyController;
    public required AIController aiController;
    public required StopWatchController stopWatchController;
    public required KickGameplayManager kickGameplayManager;
    public required ScoreHolder scoreHolder;
    public required GameData gameData;
    public required IconData iconData;
    public required Camera mainCamera;
    public required Light light;
    public required List<GriddedScreenRender> griddedScreenRenderList;

    private List<int> requiredEnergyAmountsForLeague = [];

    public static GameManager instance => Single.Value;

    public EconomyManager EconomyManager { get; } = new();
    public SaveManager SaveManager { get; } = new();

    /// <summary>The initialisation after the loading screen has begun: the remote values are final.</summary>
    public bool IsLoadingFinished { get; private set; }

    /// <summary>The initialisation after the loading screen is over: a match may start.</summary>
    public bool Initialized { get; private set; }

    /// <summary>The energy that the current bracket round costs; a round past the list costs what the last one does.</summary>
    public int RequiredEnergyForCurrentGame =>
        requiredEnergyAmountsForLeague[Math.Min(PlayerPositionInLeague, requiredEnergyAmountsForLeague.Count - 1)];

    public void InitializeAfterLoading()
    {
        IsLoadingFinished = true;
        historyController.InitializeAfterLoading();
        maxTurn = FirebaseController.PlayerGameTurnCount - 1;
        MaxAttemptCount = FirebaseController.AttemptCount - 1;
        _middleStartChance = FirebaseController.MiddleStartChance;
        _middleStartPercentage = FirebaseController.MiddleStartPercentage;
        _attemptStartOnMiddle = FirebaseController.AttemptCountStartOnMiddle;
        DecideInitialPosition();
        DebugConsole.VisibilityChanged += isShown => Time.Scale = isShown ? 0 : 1;
        teamPlayersController.InitializeAfterLoading(gameData, AllyMaterial);
        aiController.InitializeAfterLoading();
        EconomyManager.InitializeAfterLoading();
        InitializeEnergy();
        ResetForcedRewardedUnits();
        AdManager.interstitialCooldown = FirebaseController.InterstitialCooldown;
        InitializeLevels();
        InitializePerformanceCheck();
        _enemyPlaysLastTurn = FirebaseController.EnemyPlaysLastTurn != 0;
        _turnCountPercentage = FirebaseController.TurnCountPercentage;
        _endLevelSelectionActive = FirebaseController.EndLevelSelectionActive;
        _kickActive = FirebaseController.KickActive;
        App.Current.TargetFrameRate = FirebaseController.TargetFrameRate;
        Initialized = true;
    }

    public void SaveGame() => SaveManager.SaveData(gameData);

    /// <summary>Switches the cameras of the figure previews on or off.</summary>
    public void SetGridCameraVisibility(bool visible) => griddedScreenRenderList.ForEach(grid => grid.SetActive(visible));

    protected override void OnCreate()
    {
        if (instance is not null)
        {
            Remove();
            return;
        }

        Single.Value = this;
        App.Current.TargetFrameRate = 30;
        gameData.OnChangedSelectedJerseyTexture += UpdateAllyJersey;
        gameData.OnChangedSelectedJerseyColor += UpdateAllyJersey;
        SaveManager.LoadData(gameData);
        InitializeJerseys();
    }

    protected override void OnStart()
    {
        // Profiles from before turns were counted must not look like new players to the advert gate.
        if (GetTotalTurnCount() <= 0 && GetTotalMatchCount() >= 2)
        {
            SavedSettings.SetInt(PlayerPrefKeys.TotalTurnCount, 3);
        }
    }

    protected override void OnPause(bool paused)
    {
        if (!paused && Initialized && FirebaseController.EnergySystemActive)
        {
            EnergyManager.Instance.Resume();
        }
    }

    private void InitializeEnergy()
    {
        if (FirebaseController.EnergySystemActive)
        {
            EnergyManager.Initialize(FirebaseController.MaxEnergyCount, FirebaseController.EnergyRefillTime);
            requiredEnergyAmountsForLeague = NumberLists.Ints(FirebaseController.RequiredEnergyForStep, ',');
        }
    }

    private void ResetForcedRewardedUnits() => teamPlayersController.ResetForcedRewardedUnits(
        EconomyManager.CurrentMoney, FirebaseController.ShowRewardedChanceForSufficientFunds);
}
