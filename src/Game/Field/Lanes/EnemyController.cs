/*
 * Moves a lane defender by currentState. Initialize leaves him waiting; Hunt, called each frame
 * while there is a carrier, takes him from Waiting to Chasing and, if he is a jumper, to Jumping
 * and a single Lunge that ends in Idle. A sprinter instead sets off after SprintDelay and then
 * takes no notice of the carrier. Contact with an ally leaves him dead whatever he was doing, and
 * Stop ends his part in the game.
 */
namespace Korvane.Game;

/// <summary>What a defender of the lane game is doing.</summary>
public enum EnemyState
{
    Waiting,
    Idle,
    Sprinting,
    Chasing,
    Jumping,
    Dead,
}

/// <summary>The lane game's defender: waits until the carrier comes near, chases him and may lunge once.</summary>
public sealed class EnemyController : LanePlayer, IContactListener
{
    /// <summary>World units within which he notices the carrier.</summary>
    public required float sensorDistance;

    /// <summary>World units within which he lunges, if he is a jumper.</summary>
    public required float attackDistance;

    public required string attackTrigger;
    public required string idleTrigger;

    public EnemyState currentState;
    public bool enemyTriggered;
    public bool gameOver;
    public bool jumping;

    private bool _isJumper;

    public void Initialize()
    {
        currentState = EnemyState.Waiting;
        enemyTriggered = gameOver = isDead = jumping = false;
        AnimationRandomizer.Randomize(animator);
        // Rolled once per Initialize, not per chase: a jumpChanceOnChase of 30 makes roughly three
        // in ten defenders jumpers.
        _isJumper = Rng.Range(0f, 100f) <= Match.jumpChanceOnChase;
        HideArrowUnlessSprinter();
    }

    public void EnableRagdoll() => ragdoll.SwitchOn();

    public void Chase()
    {
        currentState = EnemyState.Chasing;
        enemyTriggered = true;
        animator.SetTrigger(runTrigger);
    }

    public void Stop()
    {
        enemyTriggered = false;
        gameOver = true;
        ReleaseAgent();
        animator.SetTrigger(idleTrigger);
        speed = 0;
    }

    public void OnCollisionEnter(Collision collision) => OnTriggerEnter(collision.Other);

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Ally)
        {
            enemyTriggered = false;
            isDead = true;
            ReleaseAgent();
            currentState = EnemyState.Dead;
            EnableRagdoll();
        }
    }

    protected override void OnStart() => CallAfter(SprintDelay, StartSprint);

    protected override void Update()
    {
        if (DevelopmentKeys.Pressed(Key.A))
        {
            EnableRagdoll();
        }

        if (currentState == EnemyState.Sprinting)
        {
            animator.SetTrigger(runTrigger);
            Advance(speed);
        }
        else if (Match.runner is { IsDestroyed: false } carrier)
        {
            Hunt(carrier.Transform);
        }
    }

    private void StartSprint()
    {
        // He may have been hit during the delay, and a dead defender must not go back to running.
        if (isSprinter && !isDead)
        {
            currentState = EnemyState.Sprinting;
            FadeArrow();
        }
    }

    private void Hunt(Transform carrier)
    {
        float distance = Vector3.Distance(Transform.Position, carrier.Position);
        // Idle and Dead have no case, so a defender who has lunged or been hit no longer reacts to
        // the carrier.
        switch (currentState)
        {
            case EnemyState.Waiting when distance < sensorDistance && !gameOver:
                Chase();
                break;
            case EnemyState.Chasing when !isDead:
                if (agent.IsOnSurface)
                {
                    agent.SetDestination(carrier.Position);
                }

                // The lunge itself comes on the next Update. With an attackDistance of 3, a jumper
                // 2.9 away switches and one exactly 3 away keeps running.
                currentState = distance < attackDistance && _isJumper ? EnemyState.Jumping : currentState;
                break;
            case EnemyState.Jumping:
                Lunge(carrier);
                break;
        }
    }

    private void Lunge(Transform carrier)
    {
        currentState = EnemyState.Idle;
        jumping = true;
        agent.IsStopped = true;
        Transform.TweenLookAt(carrier.Position, 0.1f);
        // Aims at a fixed point, set off against the carrier's facing, and does not follow him:
        // for a carrier at z = 10 facing +z, an enemyJumpForward of 2 gives z = 8. An
        // enemyJumpTime of 5 makes the move last 0.5 seconds.
        Transform.TweenMove(carrier.Position - carrier.Forward * Match.enemyJumpForward, Match.enemyJumpTime / 10);
        animator.SetTrigger(attackTrigger);
    }
}
