/*
 * Runs a defender's behaviour: each Update calls the method that fits his state, and these steer
 * the agent, the animator and the warning sign. He covers his first target, runs to the ball's
 * landing point, or chases the carrier until he is near enough to lunge. A lunge sets Idle, and
 * AttackStateMachineBehaviour sends him back to the chase when its animation ends.
 */
namespace Korvane.Game;

public sealed partial class Enemy
{
    /// <summary>World units from the landing point at which he counts as there.</summary>
    private const float ArrivalDistance = 0.01f;

    /// <summary>World units ahead of the carrier at which a lunging defender looks.</summary>
    private const float LungeLookAhead = 10.5f;

    protected override void Update()
    {
        switch (state)
        {
            case EnemyStates.Idle: Stand(); break;
            case EnemyStates.RunningToNearestPlayer: Cover(); break;
            case EnemyStates.RunningToBall: RunToBall(); break;
            case EnemyStates.Chasing: ChaseCarrier(); break;
            case EnemyStates.Jump: Lunge(); break;
            case EnemyStates.Defeat or EnemyStates.Ragdoll: warningSign.SetActive(false); break;
        }
    }

    protected override void LateUpdate() => warningSign.Transform.Rotation = _initialQuaternion;

    private void Stand()
    {
        agent.IsStopped = true;
        animator.SetTrigger(idleTrigger);
    }

    private void RunTo(Vector3 destination, float speed)
    {
        agent.Speed = speed;
        agent.IsStopped = false;
        agent.SetDestination(destination);
        animator.SetTrigger(runTrigger);
    }

    private void Cover()
    {
        if (_initialTarget is not null)
        {
            RunTo(_initialTarget.Transform.Position, initialMovementSpeed);
        }
    }

    private void RunToBall()
    {
        warningSign.SetActive(false);
        RunTo(_ballDropPoint, runToBallSpeed);
        // Lacking a complete path counts as arrival, or a defender who cannot reach the spot would
        // keep running.
        if (agent.RemainingDistance < ArrivalDistance || !agent.HasCompletePath)
        {
            state = EnemyStates.Idle;
            Transform.TweenLookAt(ballTrajectoryThrow!.Transform.Position, 0.5f);
            // RunTo has just set this trigger; left pending, it could send him from idle back into
            // the run.
            animator.ResetTrigger(runTrigger);
            animator.SetTrigger(idleTrigger);
        }
    }

    private void ChaseCarrier()
    {
        RunTo(_chaseTarget!.Position, chasingSpeed);
        float distance = Vector3.Distance(Transform.Position, _chaseTarget.Position);
        warningSign.SetActive(distance < warningDistance);
        // The flag is static, so once it is set no defender starts a lunge from the chase.
        if (distance < jumpDistance && !GlobalEnemyController.hasAttacked)
        {
            globalEnemyController?.EnemyAttacked();
            Lunge();
        }
    }

    /// <summary>Dives for the spot where the carrier will be if he keeps his heading.</summary>
    private void Lunge()
    {
        warningSign.SetActive(false);
        // Leaves Jump or Chasing at once, so that the next Update does not begin the dive again.
        state = EnemyStates.Idle;
        agent.IsStopped = true;
        var carrier = Match.ActiveRunner!.Transform;
        Transform.TweenLookAt(carrier.Position + Vector3.UnitZ * LungeLookAhead, 0.1f);
        // Aims from where the carrier is now: an enemyJumpForward of 1.5 gives 3 units ahead, and
        // an enemyJumpTime of 5 gives half a second.
        _dive = Transform.TweenMove(carrier.Position + carrier.Forward * (Match.enemyJumpForward * 2), Match.enemyJumpTime / 10);
        animator.SetTrigger(attackTrigger);
    }
}
