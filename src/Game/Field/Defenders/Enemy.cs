namespace Korvane.Game;

/// <summary>A defender: covers the nearest receiver, goes for the ball, and chases and lunges at its carrier.</summary>
public sealed partial class Enemy : RatedPlayer, IContactListener
{
    /// <summary>World units a second while he covers a receiver.</summary>
    public required float initialMovementSpeed;

    /// <summary>World units a second on his way to the landing point.</summary>
    public required float runToBallSpeed;

    /// <summary>World units a second behind the ball carrier; the difficulty model sets it.</summary>
    public float chasingSpeed;

    /// <summary>World units from the carrier within which he lunges.</summary>
    public required float jumpDistance;

    /// <summary>World units from the carrier within which his sign shows.</summary>
    public required float warningDistance;

    /// <summary>World units within which he looks for a receiver to cover.</summary>
    public required float overlappingSphereRadius;

    public required int detectionMask;
    public required PlayerPosition position;
    public required Animator animator;
    public required string runTrigger;
    public required string idleTrigger;
    public required string attackTrigger;
    public required string catchTrigger;
    public required NavAgent agent;
    public required SceneObject warningSign;
    public required SceneObject ballObject;
    public required Renderer enemyRenderer;
    public required Ragdoll ragdoll;

    /// <summary>The root of the figure's body parts.</summary>
    public required SceneObject innerObjectsParent;

    public EnemyStates state;

    /// <summary>The attempt is over, one way or the other.</summary>
    public bool gameFinished;

    /// <summary>He is in the air, on his way to where the carrier will be.</summary>
    public bool IsDiving => _dive is { IsActive: true };

    private BallTrajectoryThrow? ballTrajectoryThrow;
    private GlobalEnemyController? globalEnemyController;
    private FinishControl? _endZone;
    private Transform? _chaseTarget;
    private SceneObject? _initialTarget;
    private Vector3 _ballDropPoint;
    private Tween? _dive;
    private Quaternion _initialQuaternion = Quaternion.Identity;
    private float _enemyRating;

    public void Initialize(Material material, float enemySpeed)
    {
        HideRating();
        if (UsesIndividualRatings)
        {
            enemySpeed = Match.aiController.GetEnemySpeed((int)position, Match.multiplayerMatch);
            _enemyRating = Match.aiController.GetEnemyRating((int)position, Match.multiplayerMatch);
            GameLog.Info(FormattableString.Invariant($"Enemy rating is: {_enemyRating}"));
            ShowRating(_enemyRating);
        }

        ballTrajectoryThrow = Match.ballTrajectoryThrow;
        ballTrajectoryThrow.OnBallThrown += OnBallThrown;
        ballTrajectoryThrow.OnThrowingStarted += ThrowingStarted;
        Match.onBallCatched += Chase;
        _endZone = Match.finishControl;
        _endZone.onFinish += GameFinished;

        globalEnemyController = Scene.Find<GlobalEnemyController>();
        enemyRenderer.Material = material;
        _initialTarget = Physics.OverlapSphere(Transform.Position, overlappingSphereRadius, detectionMask)
            .MinBy(collider => Vector3.Distance(collider.Transform.Position, Transform.Position))?.SceneObject;
        chasingSpeed = enemySpeed;
        _initialQuaternion = Transform.Rotation;
        ballObject.SetActive(false);
        warningSign.SetActive(false);
        MakeBodyPartsInert();
    }

    public void CatchBall()
    {
        agent.IsStopped = true;
        state = EnemyStates.Catch;
        animator.SetTrigger(catchTrigger);
        ballObject.SetActive(true);
    }

    /// <summary>The attempt has failed, and he celebrates.</summary>
    public void EnemyWon()
    {
        animator.ResetTrigger(runTrigger);
        animator.SetTrigger(catchTrigger);
        Get<RigidBody>()!.IsKinematic = true;
        agent.IsStopped = true;
        GameFinished();
    }

    /// <summary>He has brought the carrier down: a dive that did it ends against him, not beyond.</summary>
    public void TackledCarrier() => _dive?.Kill();

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Ball)
        {
            CatchBall();
            other.Enabled = false;
            other.SetActive(false);
        }
    }

    protected override void OnDestroy()
    {
        Match?.onBallCatched -= Chase;
        _endZone?.onFinish -= GameFinished;
        ballTrajectoryThrow?.OnBallThrown -= OnBallThrown;
        ballTrajectoryThrow?.OnThrowingStarted -= ThrowingStarted;
    }

    /// <summary>He never falls, and only his own colliders tackle. The joints of his limbs go with the ragdoll.</summary>
    private void MakeBodyPartsInert()
    {
        foreach (var part in innerObjectsParent.GetAllInChildren<Collider>())
        {
            part.Enabled &= part is not (BoxCollider or CapsuleCollider);
        }

        ragdoll.Remove();
        innerObjectsParent.GetAllInChildren<RigidBody>().ForEach(static body => body.Remove());
    }

    private void ThrowingStarted()
    {
        state = EnemyStates.RunningToNearestPlayer;
        FadeRating();
    }

    private void OnBallThrown(Vector3 landingPoint) => _ballDropPoint = landingPoint;

    private void Chase(Runner? carrier)
    {
        if (carrier is not null)
        {
            agent.IsStopped = false;
            _chaseTarget = carrier.Transform;
            state = EnemyStates.Chasing;
        }
    }

    private void GameFinished()
    {
        state = EnemyStates.Idle;
        gameFinished = true;
        warningSign.SetActive(false);
    }
}
