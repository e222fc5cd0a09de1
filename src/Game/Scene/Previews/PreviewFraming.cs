namespace Korvane.Game;

/// <summary>How much of a figure his cell shows.</summary>
/// <param name="Width">Of the cell, in pixels.</param>
/// <param name="Height">Of the cell, in pixels.</param>
/// <param name="PixelsPerUnit">How large the figure is.</param>
/// <param name="Top">Units from the ground to the cell's upper edge.</param>
public sealed record PreviewFraming(int Width, int Height, float PixelsPerUnit, float Top)
{
    /// <summary>Units that a figure's gestures reach to either side, and upwards.</summary>
    private static readonly Vector2 Reach = new(1.25f, 3.1f);

    /// <summary>The pixels between cells that keep what one of them crops out of the next.</summary>
    public (int X, int Y) Spacing => (
        (int)MathF.Max(0, Reach.X * PixelsPerUnit - Width / 2f),
        (int)MathF.Max(0, MathF.Max(Top, Reach.Y) * PixelsPerUnit - Height + 16));
}
