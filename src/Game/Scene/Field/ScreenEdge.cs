namespace Korvane.Game;

/// <summary>Where, on the edge of the field's part of the screen, to point at something that lies out of sight.</summary>
public static class ScreenEdge
{
    /// <summary>What the field shows through: all of the screen above the advert banner.</summary>
    public static readonly Rect View = new(0, Metrics.BannerHeight, Screen.Width, Screen.Height - Metrics.BannerHeight);

    /// <summary>Pixels from the middle of the screen at which a point behind the camera counts as lying.</summary>
    private const float FarOff = 100_000;

    /// <summary>
    /// Nothing while any of a thing is in view; otherwise the place in the area nearest to its point, and the way from there.
    /// </summary>
    /// <param name="extent">The pixels that the thing covers; nothing while it is behind the camera.</param>
    /// <param name="area">Where a marker may stand, within <see cref="View"/>.</param>
    public static (Vector2 Place, Vector2 Towards)? Pointer(Camera camera, Vector3 point, Rect? extent, Rect area)
    {
        if (extent?.Overlaps(View) == true)
        {
            return null;
        }

        var seen = camera.WorldToScreen(point);
        var spot = seen.XY();
        if (seen.Z <= camera.Near)
        {
            // Behind the camera the projection turns the point over: it is off in the direction that it lies from the lens.
            var local = Quaternion.Inverse(camera.Transform.Rotation).Rotate(point - camera.Transform.Position);
            var away = new Vector2(local.X / camera.Aspect, local.Y);
            spot = Screen.Size / 2 + (away.LengthSquared() > 1e-6f ? away.Normalized() : -Vector2.UnitY) * FarOff;
        }

        var place = Vector2.Clamp(spot, area.Min, area.Max);
        return (place, (spot - place).Normalized());
    }
}
