/*
 * Spawns a random kick level and takes it through power, aim, flight and result. StartKickGameplay
 * wires the level up and starts the power slider; SetPowerResult sends the ball to the holder and
 * starts the needle once the frame has ended; SetAimResult starts the kick animation, whose moment
 * of contact comes back through the Kicker as DoKick. The result arrives from KickBall or from a
 * sacked Kicker, and Decide takes only the first. Kicker, holder and ball belong to the current
 * level, so StartKickGameplay must run before the other steps.
 */
namespace Korvane.Game;

/// <summary>Runs the extra-point kick: a tap for power, a tap for aim, and then the ball's flight decides.</summary>
public sealed class KickGameplayManager : Component
{
    /// <summary>Seconds that the snapped ball takes to reach the holder.</summary>
    private const float SnapTime = 0.5f;

    /// <summary>The impulse that the ball gets, in world units a second.</summary>
    public required float kickForce;

    public required GameCameraController gameCameraController;
    public required PowerWidget powerWidget;
    public required AimWidget aimWidget;
    public required IReadOnlyList<Template> kickLevels;
    public required Transform kickGameStartPosition;

    public Action? OnPowerProgressStarted;
    public Action? OnAimProgressStarted;
    public Action? OnPowerProcessEnded;
    public Action? OnAimProcessEnded;
    public Action? OnKickSucceeded;
    public Action? OnKickFailed;

    /// <summary>
    /// Found in the level by SetUp, and null until the first StartKickGameplay.
    /// </summary>
    public KickBall kickBall = null!;
    public List<StartingPlayer> startingPlayerList = [];
    public KickGameplayState currentState;
    public PowerResult powerResult;
    public AimResult aimResult;

    private SceneObject? _selectedLevel;
    private Kicker _kicker = null!;
    private BallHolder _ballHolder = null!;
    private bool _kickFailed;

    /// <summary>The result has been reported; later contacts count for nothing.</summary>
    public bool IsDecided { get; private set; }

    private static GameManager Match => GameManager.instance;

    public void StartKickGameplay()
    {
        currentState = KickGameplayState.Idle;
        // A verdict left from the last kick would make KickBall ignore its contacts and, after a
        // failure, make SetAimResult return early.
        IsDecided = _kickFailed = false;
        _selectedLevel?.SetActive(false);
        _selectedLevel?.Destroy();
        _selectedLevel = Rng.Pick(kickLevels).Instantiate(position: kickGameStartPosition.Position);
        SetUp(_selectedLevel);
        StartPowerCalculationProcess();
        Match.DENEMEDESTROYLEVEL();
    }

    public void StartPowerCalculationProcess()
    {
        OnPowerProgressStarted?.Invoke();
        powerWidget.StartSlider();
    }

    public void SetPowerResult(PowerResult result)
    {
        powerResult = result;
        MoveBallToBallHolder();
        ActivateStartingPlayers();
        _ballHolder.HoldBall();
        StartRoutine(AimAfterThisFrame());
    }

    /// <summary>
    /// The hold point is read once, at the call. DoKick kills this tween if the kick comes before
    /// the ball has arrived.
    /// </summary>
    public void MoveBallToBallHolder() => kickBall.Transform.TweenMove(_ballHolder.ballHoldPoint.Position, SnapTime);

    public void ActivateStartingPlayers() => OnPowerProcessEnded?.Invoke();

    public void StartAimCalculationProcess()
    {
        aimWidget.StartBar();
        OnAimProgressStarted?.Invoke();
    }

    public void SetAimResult(AimResult result)
    {
        // The kicker can be sacked while the needle still moves; returning here leaves the kick
        // animation untriggered, so DoKick does not follow from it.
        if (_kickFailed)
        {
            return;
        }

        aimResult = result;
        OnAimProcessEnded?.Invoke();
        _kicker.KickState();
        _ballHolder.GoIdle();
    }

    public void DoKick()
    {
        // From here on he can no longer be sacked, since his trigger contacts need this collider.
        _kicker.Get<Collider>()!.Enabled = false;
        // An unfinished snap would go on moving the ball against the physics.
        kickBall.Transform.KillTweens();
        var body = kickBall.Get<RigidBody>()!;
        body.IsKinematic = false;
        // Normalizing leaves only the direction, so a near and a far target get the same impulse:
        // an offset of (0, 3, 4) becomes (0, 0.6, 0.8) times kickForce.
        body.AddImpulse((Target().Position - kickBall.Transform.Position).Normalized() * kickForce);
        body.UsesGravity = true;
        body.Interpolates = true;
        Haptics.Play(Haptic.Selection);
        kickBall.trailRenderer.Enabled = true;
        gameCameraController.StartFollowKickBall(kickBall.Transform);
    }

    public void TRY_KICK()
    {
        kickBall.Get<RigidBody>()!.IsKinematic = true;
        kickBall.Transform.Position = _ballHolder.ballHoldPoint.Position;
        DoKick();
    }

    public void KickSucceded() => Decide(scored: true);

    public void KickFailed() => Decide(scored: false);

    public void DestroyKickLevel()
    {
        _selectedLevel?.Destroy();
        _selectedLevel = null;
        StopCamera();
    }

    private void SetUp(SceneObject level)
    {
        _kicker = level.GetInChildren<Kicker>()!;
        _ballHolder = level.GetInChildren<BallHolder>()!;
        kickBall = level.GetInChildren<KickBall>()!;
        kickBall.Get<RigidBody>()!.IsKinematic = true;
        startingPlayerList = level.GetAllInChildren<StartingPlayer>();
        startingPlayerList.ForEach(static lineman => lineman.InitializeForKickGameplay(Match.AllyMaterial, Match.EnemyMaterial));

        StopCamera();
        var marker = Scene.FindWithTag(Tags.GameCameraTarget)!.Transform;
        (gameCameraController.Transform.Position, gameCameraController.Transform.Rotation) = (marker.Position, marker.Rotation);
        gameCameraController.KickerView(_kicker.Transform);
        _kicker.Initialize(Match.AllyMaterial);
        _ballHolder.Initialize(Match.AllyMaterial);
    }

    /// <summary>Waiting keeps the tap that stopped the slider from stopping the needle too.</summary>
    private IEnumerable<Wait> AimAfterThisFrame()
    {
        yield return Wait.EndOfFrame;
        StartAimCalculationProcess();
    }

    /// <summary>
    /// The first matching arm wins, so the order matters: low power goes to lowTarget whatever the
    /// aim, and a miss to the side outranks Best or High power. High with Left gives leftTarget,
    /// while High with Best aim reaches the last arm.
    /// </summary>
    private Transform Target() => (powerResult, aimResult) switch
    {
        (PowerResult.Low, _) => Match.selectedStadium.lowTarget,
        (_, AimResult.Right) => Match.selectedStadium.rightTarget,
        (_, AimResult.Left) => Match.selectedStadium.leftTarget,
        (PowerResult.Best, _) => Match.selectedStadium.goalTarget,
        _ => Scene.FindWithTag(Tags.GoalPostAimTarget)!.Transform,
    };

    private void Decide(bool scored)
    {
        // Keeps a second report from invoking the callbacks and KickEnd again.
        if (IsDecided)
        {
            return;
        }

        (IsDecided, _kickFailed) = (true, !scored);
        StopCamera();
        (scored ? OnKickSucceeded : OnKickFailed)?.Invoke();
        Match.KickEnd(scored);
        if (_kickFailed)
        {
            startingPlayerList.ForEach(static lineman => lineman.StopStartingPlayers());
        }

        kickBall.trailRenderer.Enabled = false;
    }

    private void StopCamera() => gameCameraController.GameCamera.SetTarget(null, instant: true);
}
