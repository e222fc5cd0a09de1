namespace Korvane.Game;

/// <summary>The measures of a career ladder.</summary>
public sealed record Ladder(int Leagues, int Lives, int GoalYear)
{
    public const int FirstYear = 2020;

    public static readonly Ladder Normal = new(Leagues: 7, Lives: 3, GoalYear: 2030);
    public static readonly Ladder Long = new(Leagues: 14, Lives: 6, GoalYear: 2040);

    /// <summary>The ladder that is switched on; final once loading is over.</summary>
    public static Ladder Current => FirebaseController.LongHistoryActive ? Long : Normal;

    /// <summary>A lost league costs a life as well as a year.</summary>
    public static bool HasLives => FirebaseController.YearMetaActive != 0;
}
