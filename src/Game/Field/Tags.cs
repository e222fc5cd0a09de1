/*
 * Holds the strings that contact code compares with a collider's Tag to decide what was touched:
 * the ball looks for Ally and Enemy, the thrower for StartingPlayerEnemy. The comparison is exact,
 * so a change of case breaks it.
 */
namespace Korvane.Game;

/// <summary>The tags by which things on the field recognise each other.</summary>
public static class Tags
{
    public const string Ally = "Ally";
    public const string Enemy = "Enemy";
    public const string Ball = "Ball";
    public const string StartingPlayerAlly = "StartingPlayerAlly";
    public const string StartingPlayerEnemy = "StartingPlayerEnemy";
    public const string BorderCube = "BorderCube";
    public const string GoalCollider = "GoalCollider";
    public const string KickFailControl = "KickFailControl";
    public const string GoalPostAimTarget = "GoalPostAimTarget";
    public const string GameCameraTarget = "GameCameraTarget";
    public const string InitialPlayer = "InitialPlayer";
}
