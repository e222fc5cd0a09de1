namespace Korvane.Game;

// Starting a turn and setting up each of its attempts.
public sealed partial class GameManager
{
    /// <summary>Seconds for which a match's first formation stays hidden while the screen changes.</summary>
    private const float LateActivateDelay = 0.1f;

    /// <summary>Seconds that <see cref="LateCallNextStep"/> waits.</summary>
    private const float LateCallDelay = 2;

    /// <summary>The gestures that the first match teaches.</summary>
    public enum TutorialType
    {
        ThrowBall = 0,
        Swipe = 1,
    }

    public List<Runner> runners = [];
    public List<Enemy> enemies = [];
    public List<StartingPlayer> startingPlayerList = [];
    public BallThrowController ballThrowController = null!;
    public BallTrajectoryThrow ballTrajectoryThrow = null!;
    public SceneObject? cameraTargetObject;
    public PlayerController playerController = new("", 0, 0, 0);
    public EliminationTeamData currentOpponent = new(new Team());

    // The lane-based play's carrier, defenders and release.
    public RunnerController? runner;
    public List<EnemyController> enemyList = [];
    public bool throwingEnded;

    /// <summary>The index of the match's last player turn.</summary>
    public int maxTurn;

    public Action<Runner?>? onBallCatched;

    private Runner? _activeRunner;
    private int _currentTurn;
    private int _turnCountPercentage;

    /// <summary>An attempt is ready to be played; the argument is the turn's index.</summary>
    public event Action<int>? OnGameStarted;

    public event Action<TutorialType>? OnTutorialStarted;

    /// <summary>The index of the current attempt within its turn.</summary>
    public int AttemptCount { get; private set; }

    /// <summary>The index of a turn's last attempt.</summary>
    public int MaxAttemptCount { get; private set; }

    public int CurrentTurn => _currentTurn;

    /// <summary>The receiver who carries the ball.</summary>
    public Runner? ActiveRunner
    {
        get => _activeRunner;
        set
        {
            _activeRunner = value;
            onBallCatched?.Invoke(value);
            if (value is not null && !IsTutorialPassed)
            {
                OnTutorialStarted?.Invoke(TutorialType.Swipe);
            }
        }
    }

    public void CharacterPanelPassed(bool fromMenu)
    {
        Time.Scale = 1;
        eliminationController.Initialize(fromMenu);
    }

    public void StartMatchButtonClicked()
    {
        SavedCount.Increment(PlayerPrefKeys.TotalMatchCount);
        FpsCalculator.instance?.StopFPSCalculator();
        RunFPSCalculator();
    }

    public void EliminationPanelPassed() => StartGame();

    /// <summary>Clears the last match; a new one must be cleared before its first turn starts.</summary>
    public void ResetInGameData()
    {
        scoreHolder.ResetScore();
        _enemyPlayedLastTurn = false;
        _touchDownBeforeKick = false;
        _currentTurn = 0;
        _turnDuration = 0;
        _matchDuration = 0;
    }

    /// <summary>May shorten the match by a turn, until the next turn starts.</summary>
    public void DecideTurnCount()
    {
        bool isFullLength = Rng.Range(0, 100) <= _turnCountPercentage;
        maxTurn = Math.Max(0, FirebaseController.PlayerGameTurnCount - (isFullLength ? 1 : 2));
    }

    /// <summary>Starts the player's current turn of a single-player match.</summary>
    public void StartGame()
    {
        LeaveMultiplayer();
        maxTurn = FirebaseController.PlayerGameTurnCount - 1;
        ReturnToFirstAttempt();
        _formationID = GetFormationID(_currentTurn, 0) - 1;
        SelectLevel(_formationID);
        InitializeGame();
    }

    /// <summary>Sets up the turn's next attempt.</summary>
    public void CallNextStep()
    {
        AttemptCount++;
        DENEMEDESTROYLEVEL();
        DestroyBall();
        gameCameraController.GameCamera.SetTarget(null, instant: true);
        BuildNextFormation();
        SetUpAttempt(_generatedLevel!);
        gameCameraController.Reset();
        OfferThrowTutorial();
        OnGameStarted?.Invoke(_currentTurn);
        AnalyticsManager.instance.AttemptStart();
    }

    public void LateCallNextStep() => StartRoutine(LateCall());

    private static void DestroyBall() => Scene.FindWithTag(Tags.Ball)?.Destroy();

    private IEnumerable<Wait> LateCall()
    {
        yield return Wait.Seconds(LateCallDelay);
        CallNextStep();
    }

    private void ReturnToFirstAttempt()
    {
        DestroyBall();
        startPosition.Position = initialPosition;
        _turnDuration = 0;
        AttemptCount = 0;
    }

    /// <summary>Sets up a turn's first attempt on the formation that was just built.</summary>
    private void InitializeGame()
    {
        var formation = _generatedLevel!;
        formation.SetActive(true);
        _gameFinished = false;
        finishControl.onFinish -= OnTouchdown;
        finishControl.onFinish += OnTouchdown;

        // After a touchdown the camera still follows the last scorer, who is about to leave the field.
        gameCameraController.GameCamera.SetTarget(null, instant: true);
        historyController.Initialize(false);
        SetUpAttempt(formation);
        OfferThrowTutorial();
        DressOpponent();
        ResetForcedRewardedUnits();
        if (_currentTurn == 0)
        {
            HideWhileScreenChanges(formation);
        }

        OnGameStarted?.Invoke(_currentTurn);
        AnalyticsManager.instance.SendLevelStartEvent(SavedCount.Increment(PlayerPrefKeys.StartEvent));
        AnalyticsManager.instance.AttemptStart();
        Time.Scale = 1;
    }

    private void DressOpponent()
    {
        UpdateEnemyJerseyLogo();
        if (multiplayerMatch)
        {
            UpdateEnemyJersey(multiplayerGameData!.opponentData.TeamData!);
        }
    }

    /// <summary>Keeps a match's first formation out of sight until the screen that leads into it has gone.</summary>
    private void HideWhileScreenChanges(SceneObject formation)
    {
        formation.SetActive(false);
        CallAfter(LateActivateDelay, LateActivateLevel);
    }

    private void LateActivateLevel() => _generatedLevel?.SetActive(true);

    private void SetUpAttempt(SceneObject formation)
    {
        IsAttemptOpen = true;
        _activeRunner = null;
        ballThrowController = formation.GetInChildren<BallThrowController>()!;
        ballTrajectoryThrow = formation.GetInChildren<BallTrajectoryThrow>()!;
        InitializeActors(formation);
        particleController.Initialize();
        playerController = TakeProfileSnapshot();
        ballThrowController.OnLateThrow += ThrowPhaseStarted;
        ballTrajectoryThrow.Initialize();
        ballTrajectoryThrow.OnBallThrown += BallThrown;

        cameraTargetObject = Scene.FindWithTag(Tags.GameCameraTarget)!;
        gameCameraController.Transform.Position = cameraTargetObject.Transform.Position;
        gameCameraController.Transform.Rotation = cameraTargetObject.Transform.Rotation;
        gameCameraController.Initialize();
    }

    private void InitializeActors(SceneObject formation)
    {
        float playerSpeed = aiController.GetPlayerMaxSpeed();
        float enemySpeed = aiController.GetEnemySpeed();
        float playerStamina = aiController.GetPlayerMaxStamina();
        runners = formation.GetAllInChildren<Runner>();
        enemies = formation.GetAllInChildren<Enemy>();
        startingPlayerList = formation.GetAllInChildren<StartingPlayer>();
        runners.ForEach(receiver => receiver.Initialize(AllyMaterial, playerSpeed, playerStamina));
        enemies.ForEach(defender => defender.Initialize(EnemyMaterial, enemySpeed));
        startingPlayerList.ForEach(lineman => lineman.Initialize(AllyMaterial, EnemyMaterial));
        formation.GetInChildren<ThrowerController>()?.Initialize(AllyMaterial);
    }

    private void OfferThrowTutorial()
    {
        if (!IsTutorialPassed)
        {
            OnTutorialStarted?.Invoke(TutorialType.ThrowBall);
            AnalyticsManager.instance.SendTutorialEvent(GetTotalMatchCount());
        }
    }
}
