namespace Korvane.Engine;

/// <summary>The level, open ground on which agents can walk.</summary>
public sealed class NavSurface : Component
{
    /// <summary>In the world, with z as the rectangle's y.</summary>
    public required Rect Area { get; init; }

    /// <summary>The nearest point, at the same height, that lies on the live surface; without one, all ground is open.</summary>
    internal static Vector3 Nearest(Vector3 point) => App.Current.Scene.Live<NavSurface>() is [{ Area: var area }, ..]
        ? new Vector3(Math.Clamp(point.X, area.X, area.XMax), point.Y, Math.Clamp(point.Z, area.Y, area.YMax))
        : point;
}
