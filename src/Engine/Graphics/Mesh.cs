using System.Runtime.InteropServices;

namespace Korvane.Engine;

/// <summary>A corner of a mesh. A shader pays only for the members that it reads.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color)
{
    /// <summary>Free for a shader's own use.</summary>
    public Vector4 Extra { get; set; }

    /// <summary>The indexes of up to four bones that move this vertex.</summary>
    public Vector4 Bones { get; set; }

    public Vector4 Weights { get; set; }
}

/// <summary>Triangles over at most 65,536 vertices. Seen from its front, a triangle's corners run clockwise.</summary>
public sealed class Mesh
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<ushort> _indices = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<ushort> Indices => CollectionsMarshal.AsSpan(_indices);

    /// <summary>Counts the changes, so that the display knows when to upload the mesh again.</summary>
    public int Version { get; private set; }

    /// <summary>Made to be seen only from afar, which lets its shader take short cuts.</summary>
    public bool IsCoarse { get; init; }

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
        Version++;
    }

    /// <summary>Adds a vertex and returns its index.</summary>
    public int Add(Vertex vertex)
    {
        _vertices.Add(vertex);
        Version++;
        return _vertices.Count - 1;
    }

    /// <summary>The front is the side that (b - a) x (c - a) points to.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        _indices.Add(checked((ushort)a));
        _indices.Add(checked((ushort)b));
        _indices.Add(checked((ushort)c));
        Version++;
    }

    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>Adds a copy of another mesh, moved by a matrix and with its colours multiplied by a tint.</summary>
    public Mesh Append(Mesh part, Matrix4x4 placement, Color? tint = null)
    {
        int first = _vertices.Count;
        Matrix4x4.Invert(placement, out var inverse);
        var turnNormals = Matrix4x4.Transpose(inverse);
        foreach (var vertex in part.Vertices)
        {
            Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, placement),
                Normal = Vector3.TransformNormal(vertex.Normal, turnNormals).Normalized(),
                Color = vertex.Color * (tint ?? Color.White),
            });
        }

        var (second, third) = placement.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        for (int i = 0; i < part._indices.Count; i += 3)
        {
            AddTriangle(first + part._indices[i], first + part._indices[i + second], first + part._indices[i + third]);
        }

        return this;
    }

    /// <summary>Replaces every vertex by what a function makes of it.</summary>
    public Mesh Map(Func<Vertex, Vertex> change)
    {
        foreach (ref var vertex in CollectionsMarshal.AsSpan(_vertices))
        {
            vertex = change(vertex);
        }

        Version++;
        return this;
    }
}
