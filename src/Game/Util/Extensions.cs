namespace Korvane.Game;

/// <summary>Shuffling with the game's dice.</summary>
public static class IListExtensions
{
    public static void Shuffle<T>(this IList<T> list)
    {
        for (int i = 0; i < list.Count - 1; i++)
        {
            int j = Rng.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}

/// <summary>Shuffling with dice of the caller's own.</summary>
public static class RandomExtensions
{
    public static void Shuffle<T>(this Random random, T[] array)
    {
        for (int n = array.Length; n > 1; n--)
        {
            int k = random.Next(n);
            (array[n - 1], array[k]) = (array[k], array[n - 1]);
        }
    }
}

/// <summary>Numbers as the screens write them.</summary>
public static class PrimitiveExtensionMethods
{
    public static string ToOrdinal(this int number) => (number % 100, number % 10) switch
    {
        ( >= 11 and <= 13, _) => $"{number}th",
        (_, 1) => $"{number}st",
        (_, 2) => $"{number}nd",
        (_, 3) => $"{number}rd",
        _ => $"{number}th",
    };
}

/// <summary>Vector sums that the standard library lacks.</summary>
public static class VectorExtensionMethods
{
    /// <summary>The part of <paramref name="a"/> that points along <paramref name="b"/>.</summary>
    public static Vector2 ProjectedVector(this Vector2 a, Vector2 b) =>
        b == Vector2.Zero ? Vector2.Zero : b * (Vector2.Dot(b, a) / b.LengthSquared());
}

/// <summary>Sets how far an edge of a rectangle lies inside its anchor.</summary>
public static class RectTransformExtensions
{
    public static void SetLeft(this RectTransform rect, float value) => rect.OffsetMin = rect.OffsetMin with { X = value };

    public static void SetRight(this RectTransform rect, float value) => rect.OffsetMax = rect.OffsetMax with { X = -value };

    public static void SetTop(this RectTransform rect, float value) => rect.OffsetMax = rect.OffsetMax with { Y = -value };

    public static void SetBottom(this RectTransform rect, float value) => rect.OffsetMin = rect.OffsetMin with { Y = value };
}
