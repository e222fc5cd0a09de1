namespace Korvane.Game;

/// <summary>Keeps its object on the ground under the last point of a spline.</summary>
public sealed class SplineEndMarker : Component
{
    public required Spline spline;

    protected override void LateUpdate() => Transform.Position = spline.GetWorldPoint(spline.PointCount - 1) with { Y = 0 };
}
