namespace Korvane.Game;

/// <summary>A saved number that counts something, kept in bounds whatever the file says.</summary>
public static class SavedCount
{
    /// <summary>Far beyond any real count, and far enough below the largest integer to add to.</summary>
    public const int Largest = 1_000_000_000;

    public static int Get(string key, int fallback = 0) => Math.Clamp(SavedSettings.GetInt(key, fallback), 0, Largest);

    /// <summary>Adds one and returns the new count.</summary>
    public static int Increment(string key)
    {
        int count = Get(key) + 1;
        SavedSettings.SetInt(key, count);
        return count;
    }
}
