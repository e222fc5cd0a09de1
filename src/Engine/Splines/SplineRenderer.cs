namespace Korvane.Engine;

/// <summary>Which way a ribbon's face is turned.</summary>
public enum RibbonFacing
{
    /// <summary>Lies flat, seen from above.</summary>
    Up,

    /// <summary>Lies in the x-y plane, as the widgets of a screen do.</summary>
    Screen,

    /// <summary>Twists about its path to show its width to whoever looks.</summary>
    Viewer,
}

/// <summary>How a texture is laid along a ribbon.</summary>
public enum RibbonUv
{
    /// <summary>The texture covers the whole spline once and is clipped with it.</summary>
    Stretch,

    /// <summary>The texture repeats once in every unit of length.</summary>
    Repeat,
}

/// <summary>Draws a spline, or a part of it, as a ribbon.</summary>
/// <remarks>
/// Its u runs across and its v along the path; a vertex's extra values are the length of the whole path (x) and the distance
/// from its start (y).
/// </remarks>
public sealed class SplineRenderer : Renderer
{
    /// <summary>The most by which a sharp corner may widen the ribbon.</summary>
    private const float MitreLimit = 2;

    private readonly Mesh _mesh = new();
    private (int, float, float, float, Color, RibbonUv, Vector3) _builtFor;

    public required Spline Spline { get; init; }

    /// <summary>In the space of the spline's points.</summary>
    public required float Width { get; set; }

    public RibbonFacing Facing { get; init; }

    public RibbonUv Uv { get; set; }

    /// <summary>The fraction of the length at which the drawn part starts.</summary>
    public float ClipFrom { get; set; }

    public float ClipTo { get; set; } = 1;

    public Color Color { get; set; } = Color.White;

    public override Matrix4x4 ObjectToWorld => Spline.PointsToWorld;

    public override Mesh? MeshFor(Viewpoint viewpoint)
    {
        var eye = Vector3.Zero;
        if (Facing == RibbonFacing.Viewer && Matrix4x4.Invert(ObjectToWorld, out var toPoints))
        {
            eye = Vector3.Transform(viewpoint.Position, toPoints);
        }

        var wanted = (Spline.Version, Width, ClipFrom, ClipTo, Color, Uv, eye);
        if (wanted != _builtFor)
        {
            _builtFor = wanted;
            Build(Spline.Line, eye);
        }

        return _mesh.Indices.IsEmpty ? null : _mesh;
    }

    private void Build(Polyline line, Vector3 eye)
    {
        _mesh.Clear();
        float from = Maths.Clamp01(ClipFrom) * line.Length;
        float to = Maths.Clamp01(ClipTo) * line.Length;
        if (to <= from)
        {
            return;
        }

        AddRung(line, from, line.DirectionAt(from), line.DirectionAt(from), eye);
        for (int joint = 1; joint < line.Distances.Count - 1; joint++)
        {
            if (line.Distances[joint] > from && line.Distances[joint] < to)
            {
                AddRung(line, line.Distances[joint], line.DirectionInto(joint), line.DirectionInto(joint + 1), eye);
            }
        }

        AddRung(line, to, line.DirectionAt(to), line.DirectionAt(to), eye);
    }

    private void AddRung(Polyline line, float distance, Vector3 arriving, Vector3 leaving, Vector3 eye)
    {
        var middle = line.PositionAt(distance);
        var along = (arriving + leaving).Normalized();
        var normal = Facing switch
        {
            RibbonFacing.Up => Vector3.UnitY,
            RibbonFacing.Screen => -Vector3.UnitZ,
            _ => (eye - middle).Normalized(),
        };
        float mitre = 1 / MathF.Max(Vector3.Dot(along, leaving), 1 / MitreLimit);
        var right = Vector3.Cross(normal, along).Normalized() * (Width / 2 * mitre);
        float v = Uv == RibbonUv.Repeat ? distance : distance / line.Length;
        var extra = new Vector4(line.Length, distance, 0, 0);

        int first = _mesh.Add(new Vertex(middle + right, normal, new Vector2(1, v), Color) { Extra = extra });
        _mesh.Add(new Vertex(middle - right, normal, new Vector2(0, v), Color) { Extra = extra });
        if (first > 0)
        {
            _mesh.AddQuad(first - 2, first - 1, first + 1, first);
        }
    }
}
