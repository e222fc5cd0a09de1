namespace Korvane.Game;

/// <summary>Lets one defender lunge at a time, so that the carrier can always dodge.</summary>
public sealed class GlobalEnemyController : Component
{
    private static readonly SceneLocal<bool> LungeTaken = new();

    /// <summary>Seconds from one lunge until the next may start.</summary>
    public required float enemyAttackInterval;

    public static bool hasAttacked
    {
        get => LungeTaken.Value;
        private set => LungeTaken.Value = value;
    }

    public void EnemyAttacked()
    {
        hasAttacked = true;
        CallAfter(enemyAttackInterval, ResetAttack);
    }

    public void ResetAttack() => hasAttacked = false;
}
