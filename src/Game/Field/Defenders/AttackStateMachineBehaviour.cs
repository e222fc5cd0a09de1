namespace Korvane.Game;

/// <summary>Sends a defender back into the chase when his lunge animation ends.</summary>
public sealed class AttackStateMachineBehaviour : StateBehaviour
{
    public override void OnStateExit(Animator animator)
    {
        if (animator.SceneObject.GetInParents<Enemy>() is not { } enemy)
        {
            return;
        }

        enemy.agent.IsStopped = false;
        if (enemy.state != EnemyStates.Ragdoll)
        {
            enemy.state = enemy.gameFinished ? EnemyStates.Idle : EnemyStates.Chasing;
        }
    }
}
