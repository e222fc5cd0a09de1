namespace Korvane.Game;

/// <summary>Where things lie on the field. The turf is at y = 0, and the player attacks along +z.</summary>
public static class FieldLayout
{
    public const float OwnGoalLine = -33;
    public const float FarGoalLine = 27;
    public const float Midfield = (OwnGoalLine + FarGoalLine) / 2;
    public const float EndZoneDepth = 6;

    public const float OwnWall = -41.5f;
    public const float FarWall = 37;

    /// <summary>The z of the crossbar and the uprights.</summary>
    public const float GoalPost = FarGoalLine + EndZoneDepth;

    public const float CrossbarHeight = 4;
    public const float UprightHeight = 12;

    /// <summary>How far each upright stands from the middle.</summary>
    public const float UprightOffset = 3.2f;

    /// <summary>How far each sideline lies from the middle.</summary>
    public static float Sideline(bool narrow) => narrow ? 9 : 14;

    /// <summary>How far each side wall stands from the middle.</summary>
    public static float SideWall(bool narrow) => Sideline(narrow) + 2;
}
