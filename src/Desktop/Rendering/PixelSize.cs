namespace Korvane.Desktop;

/// <summary>A size in the real pixels of a window or a texture.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    private const int LongestSide = 4096;

    public Vector2 ToVector() => new(Width, Height);

    /// <summary>As the command line takes a size: "540x960".</summary>
    public override string ToString() => $"{Width}x{Height}";

    /// <summary>The nearest size that a texture can have.</summary>
    public static PixelSize Near(Vector2 size) =>
        new(Math.Clamp(Maths.Round(size.X), 1, LongestSide), Math.Clamp(Maths.Round(size.Y), 1, LongestSide));

    /// <summary>The whole pixels of a part that is given in fractions.</summary>
    public (int X, int Y, int Width, int Height) Part(Rect part)
    {
        var (min, max) = (Vector2.Round(part.Min * ToVector()), Vector2.Round(part.Max * ToVector()));
        return ((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    /// <summary>The largest size with the proportions of the game's screen that fits into this one.</summary>
    public PixelSize FitScreen() => Near(Screen.Size * MathF.Min((float)Width / Screen.Width, (float)Height / Screen.Height));
}
