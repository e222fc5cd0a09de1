using SkiaSharp;

namespace Korvane.Tests;

/// <summary>A picture of a window, asked about in the pixels of the game's screen, which lies in its middle.</summary>
public sealed class Shot(string path)
{
    private readonly SKBitmap _bitmap = SKBitmap.Decode(path);

    public static float Difference(Color a, Color b) => Vector4.Distance(a.ToVector(), b.ToVector());

    /// <summary>The pixel of the picture, from its top left, that shows a point of the screen.</summary>
    public (int X, int Y) PixelOf(Vector2 point)
    {
        var offset = (point - Screen.Size / 2) * _bitmap.Height / Screen.Height;
        return ((int)(_bitmap.Width / 2f + offset.X), (int)(_bitmap.Height / 2f - offset.Y));
    }

    public Color At(Vector2 point)
    {
        var (x, y) = PixelOf(point);
        return Color.Hex((int)(uint)_bitmap.GetPixel(x, y));
    }

    /// <summary>The share of the screen on which two pictures plainly differ.</summary>
    public float ShareUnlike(Shot other)
    {
        const int Grid = 40;
        var points = Enumerable.Range(0, Grid * Grid)
            .Select(i => new Vector2(i % Grid + 0.5f, i / Grid + 0.5f) / Grid * Screen.Size);
        return points.Average(point => Difference(At(point), other.At(point)) > 0.15f ? 1f : 0f);
    }
}
