namespace Korvane.Game;

/// <summary>A receiver: runs his route, goes to the ball and, once he has caught it, carries it down the field.</summary>
public sealed partial class Runner : RatedPlayer, IContactListener
{
    /// <summary>World units; the catch sphere shrinks to this once he has the ball.</summary>
    private const float TackleRadius = 0.6f;

    /// <summary>A tackle throws him up at this speed, and a tackle from behind carries on this share of his own.</summary>
    private const float TumbleLift = 4, TumbleShare = 0.7f;

    /// <summary>World units a second at which a tackle knocks him away from the tackler, so that he lands clear of him.</summary>
    private const float TumbleKnock = 2.2f;

    /// <summary>World units a second: the floor that a tiring run slows down to.</summary>
    public required float movementSpeedForward_MIN;

    /// <summary>World units of one sideways step.</summary>
    public required float movementAmountHorizontal;

    /// <summary>Seconds of one sideways step, and of the turn back to forward.</summary>
    public required float horizontalMovementTime;

    /// <summary>Degrees of yaw while he steps to the right.</summary>
    public float clockWiseMaxRotation = 45;

    public float counterClockWiseMaxRotation = -45;

    /// <summary>Seconds between the haptic ticks of the run.</summary>
    public float hapticFrequency = 0.5f;

    public required PlayerPosition position;
    public required Animator animator;
    public required string catchTrigger;
    public required string runTrigger;
    public required string idleTrigger;
    public required string sprintRunTrigger;
    public required NavAgent agent;
    public required Ragdoll ragdoll;
    public required SphereCollider sphereCollider;
    public required SplineFollower splineFollower;
    public required Spline splinePath;
    public required Renderer runnerRenderer;
    public required ParticleSystem stepParticle;
    public required ParticleSystem deadParticle;
    public required SceneObject ballVisual;
    public required SceneObject feedbackRingVisual;

    public RunnerState state;

    /// <summary>World units a second.</summary>
    public float movementSpeedForward;

    /// <summary>He has caught the ball.</summary>
    public bool _isActiveRunner;

    private BallTrajectoryThrow? ballTrajectoryThrow;
    private SwipeGesture? swipeGesture;
    private FinishControl? _endZone;
    private Vector3 _ballDropPoint;
    private float _selectedRandomAnimation;
    private float _playerRating;
    private bool _finished;

    /// <summary>World units a second along his route.</summary>
    public float movementSpeedOnSpline
    {
        get => splineFollower.Speed;
        set => splineFollower.Speed = value;
    }

    /// <summary>He was tackled, or his side has scored.</summary>
    public bool IsFinished => _finished;

    public void Initialize(Material mat, float playerSpeed, float playerStamina)
    {
        HideRating();
        if (UsesIndividualRatings)
        {
            playerSpeed = Match.aiController.GetPlayerMaxSpeed((int)position);
            playerStamina = Match.aiController.GetPlayerMaxStamina((int)position);
            _playerRating = AttackRating((int)position);
            GameLog.Info(FormattableString.Invariant($"Player {position} has {playerSpeed}"));
            ShowRating(_playerRating);
        }

        sphereCollider.Radius = FirebaseController.PlayerSphereColliderRadius;
        agent.IsStopped = true;
        runnerRenderer.Material = mat;
        stepParticle.SetActive(false);
        ballVisual.SetActive(false);
        feedbackRingVisual.SetActive(false);
        splinePath.MoveIntoWorld();
        SetUpStamina(playerSpeed, playerStamina);
        SetUpSteering();

        swipeGesture = Scene.Find<SwipeGesture>();
        ballTrajectoryThrow = Match.ballTrajectoryThrow;
        ballTrajectoryThrow.OnBallThrown += OnBallThrown;
        ballTrajectoryThrow.OnThrowingStarted += OnThrowingStarted;
        _endZone = Match.finishControl;
        _endZone.onFinish += WinCondition;
        Match.OnGameFailed += FailCondition;
    }

    public void FailCondition()
    {
        agent.IsStopped = true;
        sphereCollider.Enabled = false;
        StandStill();
    }

    public void GoIdle()
    {
        StandStill();
        LookAtThrower(0.3f);
    }

    public void Idle() => animator.SetTrigger(idleTrigger);

    public void ControlRunParticles(bool activated)
    {
        stepParticle.SetActive(activated);
        stepParticle.Play();
    }

    /// <summary>A defender tackles only by a touch that begins while he runs: one who met him during the catch has missed.</summary>
    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Ball)
        {
            CatchBall(other);
        }
        else if (other.Tag == Tags.Enemy && state == RunnerState.RunningForward && _isActiveRunner)
        {
            GetTackled(other.Transform);
        }
    }

    protected override void OnDestroy()
    {
        ballTrajectoryThrow?.OnBallThrown -= OnBallThrown;
        ballTrajectoryThrow?.OnThrowingStarted -= OnThrowingStarted;
        _endZone?.onFinish -= WinCondition;
        Match?.OnGameFailed -= FailCondition;
        StopListeningToSwipes();
    }

    private void OnThrowingStarted()
    {
        state = RunnerState.FollowingPath;
        FadeRating();
    }

    private void OnBallThrown(Vector3 landingPoint)
    {
        _ballDropPoint = landingPoint;
        splineFollower.IsFollowing = false;
    }

    private void CatchBall(Collider ball)
    {
        ball.Enabled = false;
        ball.SetActive(false);
        _isActiveRunner = true;
        ListenToSwipes();
        agent.IsStopped = true;
        Match.ActiveRunner = this;
        state = RunnerState.Catch;
        staminaSlider.Value = staminaSlider.MaxValue;
        ballVisual.SetActive(true);
        feedbackRingVisual.SetActive(true);
        stepParticle.SetActive(true);
        Match.gameCameraController.StartFollowPlayer(Transform);
        sphereCollider.Radius = TackleRadius;
        Haptics.Play(Haptic.MediumImpact);
    }

    private void GetTackled(Transform tackler)
    {
        Match.nextStartPosition = Transform.Position;
        stepParticle.SetActive(false);
        state = RunnerState.Idle;
        StopAllRoutines();
        ragdoll.SwitchOn(Tumble(tackler.Position));
        tackler.SceneObject.Get<Enemy>()?.TackledCarrier();
        sliderCanvas.Alpha = 0;
        Match.gameCameraController.EnemyHitCamera();
        Match.CatchFailed(FailReason.Enemy);
        _finished = true;
        Haptics.Play(Haptic.Failure);
        if (FirebaseController.DeadParticleActive)
        {
            deadParticle.Play();
        }
    }

    /// <summary>He goes down the way that the hit sends him: back from a man in front, on from one behind.</summary>
    private Vector3 Tumble(Vector3 tackler)
    {
        var away = (Transform.Position - tackler) with { Y = 0 };
        away = away.LengthSquared() > 0 ? away.Normalized() : -Vector3.UnitZ;
        float carriedOn = movementSpeedForward * TumbleShare * MathF.Max(0, away.Z);
        return away * TumbleKnock + new Vector3(0, TumbleLift, carriedOn);
    }

    private void WinCondition()
    {
        state = RunnerState.Winning;
        _finished = true;
        animator.ResetTrigger(runTrigger);
        _selectedRandomAnimation = Maths.Round(Rng.Range(1f, 10f));
        animator.SetFloat(DanceBlend, _selectedRandomAnimation);
        stepParticle.SetActive(false);
        sliderCanvas.Alpha = 0;

        // Whatever still steers him would fight the turn to the camera.
        agent.IsStopped = true;
        splineFollower.IsFollowing = false;
        StopAllRoutines();
        Transform.KillTweens();
        Transform.TweenLocalRotate(new Vector3(0, 180, 0), 0.3f);
    }
}
