namespace Korvane.Desktop;

/// <summary>The arithmetic of rectangles that clipping needs.</summary>
internal static class Rects
{
    public static Rect Between(Vector2 min, Vector2 max) => new(min, Vector2.Max(max - min, Vector2.Zero));

    public static Rect Intersect(this Rect a, Rect b) => Between(Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max));

    public static Rect Union(this Rect a, Rect b) => Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    public static bool IsEmpty(this Rect rect) => !(rect.Width > 0 && rect.Height > 0);

    /// <summary>The fractions of the screen within which a rectangle of a screen canvas lies.</summary>
    public static Rect OnScreen(this Rect rect, in Matrix4x4 toWorld)
    {
        var bounds = new Bounds(new Vector3(rect.Min, 0), new Vector3(rect.Max, 0)).Transformed(toWorld);
        return Between(bounds.Min.XY() / Screen.Size, bounds.Max.XY() / Screen.Size);
    }

    /// <summary>Neither turned nor mirrored.</summary>
    public static bool IsUpright(this in Matrix4x4 matrix) => matrix is { M12: 0, M21: 0, M11: > 0, M22: > 0 };
}
