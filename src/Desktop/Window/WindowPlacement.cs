namespace Korvane.Desktop;

/// <summary>
/// Where the windows of several games open on one monitor, so that each can be seen: the first in the middle, the next
/// ones beside it to the right and then from the monitor's left edge. Once that row is full, the next row lies a little
/// lower and further right.
/// </summary>
public static class WindowPlacement
{
    /// <summary>Pixels between two windows, more than the frame that a window manager draws around each.</summary>
    private const float Gap = 16;

    /// <summary>Pixels down and right from one row of windows to the next.</summary>
    private const float RowStep = 40;

    /// <summary>The top left corner of the window of the game with the given number.</summary>
    public static Vector2 Corner(int slot, Vector2 monitorCorner, Vector2 monitor, Vector2 window)
    {
        var middle = (monitor - window) / 2;
        float step = window.X + Gap;
        int eachSide = Math.Max(0, (int)MathF.Floor(middle.X / step));
        // Room for one more than fits whole beside the middle one puts it against the right edge, over a little of the first.
        int columns = Math.Max(1 + 2 * eachSide, (int)MathF.Floor((monitor.X + Gap) / step));
        int right = columns - 1 - eachSide;
        int column = slot % columns;
        int beside = column <= right ? column : column - columns;
        var corner = middle + new Vector2(beside * step, 0) + new Vector2(slot / columns * RowStep);
        return monitorCorner + Vector2.Clamp(corner, Vector2.Zero, Vector2.Max(monitor - window, Vector2.Zero));
    }
}
