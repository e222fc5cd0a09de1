namespace Korvane.Game;

/// <summary>The tags by which things on the field know each other.</summary>
public static class Tags
{
    public const string Ball = "Ball";
    public const string GameCameraTarget = "GameCameraTarget";
}
