namespace Korvane.Game;

/// <summary>What a defender is doing.</summary>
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
