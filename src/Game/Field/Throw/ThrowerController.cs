/*
 * Moves the thrower back after the snap and turns the touch of an opposing lineman into a failed
 * attempt. The snap event calls ThrowingStarted, and Update then shifts him and the throw curve
 * together until walkTime has passed. BallTrajectoryThrow switches his collider off at the
 * release, which ends the time in which he can be sacked.
 */
namespace Korvane.Game;

/// <summary>What the thrower is doing.</summary>
public enum ThrowerState
{
    Idle,
    WalkingBack,
    Throwing,
    Dead,
}

/// <summary>The thrower: backs off after the snap and can be sacked until he has released the ball.</summary>
public sealed class ThrowerController : RatedPlayer, IContactListener
{
    /// <summary>The attack unit whose rating he shows.</summary>
    private const int RatedUnit = 1;

    /// <summary>World units a second.</summary>
    public required float walkSpeed;

    /// <summary>Seconds.</summary>
    public required float walkTime;

    public BallTrajectoryThrow ballTrajectoryThrow = null!;
    public required Animator animator;
    public string walkBackTrigger = "WalkBackTriggered";
    public string throwTrigger = "ThrowTriggered";
    public string idleTrigger = "IdleTriggered";
    public required Ragdoll ragdoll;
    public required Renderer throwerRenderer;

    public ThrowerState state;

    private float _timePassed;
    private float _playerRating;

    public void Initialize(Material mat)
    {
        throwerRenderer.Material = mat;
        // Hidden first, so that no rating shows when the remote option is off.
        HideRating();
        if (FirebaseController.UseIndividualPlayerPowerInSinglePlayer)
        {
            _playerRating = AttackRating(RatedUnit);
            ShowRating(_playerRating);
        }
    }

    public void ThrowingStarted()
    {
        state = ThrowerState.WalkingBack;
        animator.SetTrigger(walkBackTrigger);
        FadeRating();
    }

    /// <summary>
    /// Only plays the animation; BallTrajectoryThrow.Throw launches the ball.
    /// </summary>
    public void ThrowBall() => animator.SetTrigger(throwTrigger);

    /// <summary>
    /// The open-attempt test keeps a second lineman from failing the same attempt again. The push
    /// points away from the attacker: with the thrower at x 2 and the attacker at x 3, CopySign
    /// gives -1.2.
    /// </summary>
    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.StartingPlayerEnemy && Match.IsAttemptOpen)
        {
            Match.gameCameraController.OnFailGame(Transform);
            Match.CatchFailed(FailReason.Enemy);

            // Sideways, because a fall on his back would take him under the camera.
            ragdoll.SwitchOn(new Vector3(MathF.CopySign(1.2f, Transform.Position.X - other.Transform.Position.X), 3.5f, 0.5f));
        }
    }

    /// <summary>
    /// ballTrajectoryThrow must be assigned before this runs.
    /// </summary>
    protected override void OnStart() => ballTrajectoryThrow.OnThrowingStarted += ThrowingStarted;

    protected override void Update()
    {
        if (state != ThrowerState.WalkingBack)
        {
            return;
        }

        var step = -Transform.Forward * (walkSpeed * Time.Delta);
        Transform.Position += step;
        // The ball starts from the curve's first point, so a curve left behind would launch it
        // from where he stood before.
        ballTrajectoryThrow.throwPathVisualSpline.Transform.Position += step;
        _timePassed += Time.Delta;
        if (_timePassed > walkTime)
        {
            state = ThrowerState.Idle;
            animator.SetTrigger(idleTrigger);
        }
    }

    protected override void OnDestroy() => ballTrajectoryThrow.OnThrowingStarted -= ThrowingStarted;
}
