namespace Korvane.Game;

public enum EnemyStates
{
    Idle,
    RunningToNearestPlayer,
    RunningToBall,
    Chasing,
    Jump,
    Defeat,
    Catch,
    Ragdoll,
}
