using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Korvane.Engine;

/// <summary>A box grown by a radius all round: without extents a sphere, with one extent a capsule.</summary>
internal readonly record struct RoundedBox(Vector3 Extents, float Radius) : ISupportMappable
{
    /// <summary>The radius of the largest ball that fits inside.</summary>
    public float Thickness => Radius + MathF.Min(Extents.X, MathF.Min(Extents.Y, Extents.Z));

    public void SupportMap(in JVector direction, out JVector result) =>
        result = Vector3.CopySign(Extents, direction) + ((Vector3)direction).Normalized() * Radius;

    public void GetCenter(out JVector point) => point = JVector.Zero;
}

/// <summary>A shape placed in the world.</summary>
internal readonly record struct Solid(RoundedBox Shape, Vector3 Position, Quaternion Rotation)
{
    /// <summary>Half the size of the upright box around it.</summary>
    private readonly Vector3 _reach = new Vector3(Shape.Radius)
        + Vector3.Abs(Rotation.Rotate(Vector3.UnitX)) * Shape.Extents.X
        + Vector3.Abs(Rotation.Rotate(Vector3.UnitY)) * Shape.Extents.Y
        + Vector3.Abs(Rotation.Rotate(Vector3.UnitZ)) * Shape.Extents.Z;

    public bool Overlaps(in Solid other) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(Position - other.Position), _reach + other._reach)
        && NarrowPhase.Overlap(Shape, other.Shape, Rotation, other.Rotation, Position, other.Position);

    /// <summary>The deepest point of an overlap, and the normal there that points away from the other solid.</summary>
    public (Vector3 Point, Vector3 Normal) ContactWith(in Solid other)
    {
        NarrowPhase.MprEpa(
            Shape, other.Shape, Rotation, other.Rotation, Position, other.Position, out _, out var point, out var normal, out _);
        return (point, -normal);
    }

    public bool IsHitBy(Ray ray, out float distance) =>
        NarrowPhase.RayCast(Shape, Rotation, Position, ray.Origin, ray.Direction, out distance, out _);
}
