/*
 * Turns points into joints of straight pieces, so that a place or direction can be looked up by
 * distance travelled. Trace rebuilds everything; curves, corners and plain points all end in Add,
 * which keeps _joints and _distances in step, index for index. PositionAt and DirectionAt then
 * find their piece through PieceEndAt, which needs at least two joints.
 */
namespace Korvane.Engine;

/// <summary>A spline cut into short straight pieces, with the distance from its start to each joint.</summary>
internal sealed class Polyline
{
    private const int PiecesPerCurve = 16;
    private const int PiecesPerCorner = 8;
    private const float ShortestPiece = 1e-4f;

    private readonly List<Vector3> _joints = [];
    private readonly List<float> _distances = [];

    public IReadOnlyList<float> Distances => _distances;

    public float Length => _distances.Count > 0 ? _distances[^1] : 0;

    public void Trace(List<Vector3> points, bool smooth, float cornerRadius)
    {
        _joints.Clear();
        _distances.Clear();
        for (int i = 0; i < points.Count; i++)
        {
            if (smooth && i > 0 && points.Count > 2)
            {
                AddCurve(points[i - 1], TangentAt(points, i - 1), points[i], TangentAt(points, i));
            }
            else if (cornerRadius > 0 && i > 0 && i < points.Count - 1)
            {
                AddCorner(points[i - 1], points[i], points[i + 1], cornerRadius);
            }
            else
            {
                Add(points[i]);
            }
        }
    }

    public Vector3 PositionAt(float distance)
    {
        if (_joints.Count < 2)
        {
            return _joints.Count == 0 ? Vector3.Zero : _joints[0];
        }

        int end = PieceEndAt(distance);
        return Vector3.Lerp(_joints[end - 1], _joints[end], Maths.InverseLerp(_distances[end - 1], _distances[end], distance));
    }

    public Vector3 DirectionAt(float distance) => _joints.Count < 2 ? Vector3.UnitZ : DirectionInto(PieceEndAt(distance));

    /// <summary>The direction of the piece that ends at a joint.</summary>
    public Vector3 DirectionInto(int joint) => (_joints[joint] - _joints[joint - 1]).Normalized();

    private static Vector3 TangentAt(List<Vector3> points, int index)
    {
        // Needs three points or more. An end point borrows its neighbour's parabola, and the
        // second difference shifts the slope to that end: for values 0, 1, 4 the slopes are 0, 2,
        // 4.
        int middle = Math.Clamp(index, 1, points.Count - 2);
        var (before, here, after) = (points[middle - 1], points[middle], points[middle + 1]);
        return (after - before) / 2 + (index - middle) * (before - 2 * here + after);
    }

    private int PieceEndAt(float distance)
    {
        // A miss gives the complement of the next larger entry's index. With distances 0, 2, 5, a
        // distance of 3 gives joint 2; the clamp turns 0 into joint 1 and anything past 5 into
        // joint 2.
        int found = _distances.BinarySearch(distance);
        return Math.Clamp(found < 0 ? ~found : found, 1, _joints.Count - 1);
    }

    private void AddCurve(Vector3 from, Vector3 leaving, Vector3 to, Vector3 arriving)
    {
        // Starts at 1 because the previous point already stands as a joint.
        for (int piece = 1; piece <= PiecesPerCurve; piece++)
        {
            float t = (float)piece / PiecesPerCurve;
            // A cubic Hermite curve. Halfway it is the midpoint plus (leaving - arriving) / 8:
            // from 0 to 1 with slopes 0 and 2, that is 0.25.
            Add(Vector3.Lerp(from, to, t * t * (3 - 2 * t)) + t * (1 - t) * ((1 - t) * leaving - t * arriving));
        }
    }

    private void AddCorner(Vector3 before, Vector3 corner, Vector3 after, float radius)
    {
        // Takes at most half of the shorter side, so bends at neighbouring corners cannot overlap:
        // sides of 4 and 10 with radius 3 give a reach of 2.
        float reach = MathF.Min(radius, MathF.Min(Vector3.Distance(before, corner), Vector3.Distance(after, corner)) / 2);
        var start = corner + (before - corner).Normalized() * reach;
        var end = corner + (after - corner).Normalized() * reach;
        for (int piece = 0; piece <= PiecesPerCorner; piece++)
        {
            float t = (float)piece / PiecesPerCorner;
            Add(Vector3.Lerp(Vector3.Lerp(start, corner, t), Vector3.Lerp(corner, end, t), t));
        }
    }

    private void Add(Vector3 joint)
    {
        float piece = _joints.Count == 0 ? 0 : Vector3.Distance(_joints[^1], joint);
        // Joints that nearly coincide are dropped, so DirectionInto has no zero-length piece to
        // normalise.
        if (_joints.Count == 0 || piece > ShortestPiece)
        {
            _distances.Add(Length + piece);
            _joints.Add(joint);
        }
    }
}
