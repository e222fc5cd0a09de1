namespace Korvane.Engine;

/// <summary>A path through points, measured along its true length.</summary>
public sealed class Spline : Component
{
    private readonly List<Vector3> _points = [];
    private readonly Polyline _line = new();
    private bool _isStale;

    /// <summary>The points that the path starts with, in its object's own space.</summary>
    public IEnumerable<Vector3> Points
    {
        init => SetPoints([.. value]);
    }

    /// <summary>Curves through its points (three make a parabola), where otherwise it joins them with straight lines.</summary>
    public bool IsSmooth { get; init; }

    /// <summary>How far before and after each corner a path of straight lines begins to bend.</summary>
    public float CornerRadius { get; init; }

    /// <summary>The points lie in the world and no longer move with the object.</summary>
    public bool IsInWorld { get; private set; }

    /// <summary>Fractions of the length at which a follower sets off an action.</summary>
    public List<(float Fraction, Action Action)> Triggers { get; } = [];

    public int PointCount => _points.Count;

    /// <summary>In the space of the points.</summary>
    public float Length => Line.Length;

    internal int Version { get; private set; }

    internal Matrix4x4 PointsToWorld => IsInWorld ? Matrix4x4.Identity : Transform.LocalToWorld;

    internal Polyline Line
    {
        get
        {
            if (_isStale)
            {
                _isStale = false;
                _line.Trace(_points, IsSmooth, CornerRadius);
            }

            return _line;
        }
    }

    /// <summary>Replaces all points; they are given in the spline's own space.</summary>
    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        _points.Clear();
        _points.AddRange(points);
        NoteChange();
    }

    public Vector3 GetWorldPoint(int index) => Vector3.Transform(_points[index], PointsToWorld);

    public void SetWorldPoint(int index, Vector3 point)
    {
        _points[index] = IsInWorld ? point : Transform.ToLocal(point);
        NoteChange();
    }

    /// <summary>Pins the path where it now lies.</summary>
    public void MoveIntoWorld()
    {
        for (int i = 0; i < _points.Count; i++)
        {
            _points[i] = GetWorldPoint(i);
        }

        IsInWorld = true;
        NoteChange();
    }

    /// <summary>The world position at a distance from the start, held at the path's ends.</summary>
    public Vector3 PositionAt(float distance) => Vector3.Transform(Line.PositionAt(distance), PointsToWorld);

    public Vector3 DirectionAt(float distance) => Vector3.TransformNormal(Line.DirectionAt(distance), PointsToWorld).Normalized();

    private void NoteChange()
    {
        _isStale = true;
        Version++;
    }
}
