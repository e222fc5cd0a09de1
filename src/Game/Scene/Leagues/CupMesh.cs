namespace Korvane.Game;

/// <summary>Assembles a league's cup.</summary>
public static class CupMesh
{
    /// <summary>In the design's centimetres.</summary>
    private const float OutlineWidth = 0.9f;

    /// <summary>The cup brings its own studio light, so it looks the same in the world and among widgets.</summary>
    public static Material NewMaterial() => new("cup");

    /// <summary>The cup, 1 unit tall and no wider than that, standing on the origin.</summary>
    public static Mesh Build(CupDesign design)
    {
        var cup = new Mesh();
        foreach (var part in Plinth(design.PlinthFacets).Concat(design.Parts))
        {
            var shape = Painted(CupShapes.Build(part), part.Paint, design);
            AddOutline(shape);
            var place = Matrix4x4.CreateFromQuaternion(Rotations.Euler(part.Pitch, 0, part.Roll))
                * Matrix4x4.CreateTranslation(part.At[0], part.At[1], 0);
            for (int copy = 0; copy < part.Copies; copy++)
            {
                float turn = part.Turn + 360f * copy / part.Copies;
                cup.Append(shape, place * Matrix4x4.CreateRotationY(turn * Maths.DegreesToRadians));
            }
        }

        float[] heights = [.. cup.Vertices.ToArray().Select(vertex => vertex.Position.Y)];
        var (bottom, top) = (heights.Min(), heights.Max());
        return cup.Map(vertex => vertex with { Position = (vertex.Position - Vector3.UnitY * bottom) / (top - bottom) });
    }

    private static CupPart[] Plinth(int facets) =>
    [
        new(CupShape.Block, CupPaint.Metal) { Facets = facets, Points = [[0, 0], [27, 0], [27, 2.5f], [24, 4]] },
        new(CupShape.Block, CupPaint.Plinth) { Facets = facets, Points = [[24, 4], [22, 13.5f]] },
        new(CupShape.Block, CupPaint.Metal) { Facets = facets, Points = [[22, 13.5f], [23.5f, 14], [22, 16], [0, 16]] },
    ];

    /// <summary>Wraps a shape in a slightly larger one turned inside out, which shows only around its edges.</summary>
    private static void AddOutline(Mesh shape)
    {
        var (vertices, indices) = (shape.Vertices.ToArray(), shape.Indices.ToArray());
        var normalsAt = vertices.ToLookup(Spot, vertex => vertex.Normal);
        foreach (var vertex in vertices)
        {
            var outwards = normalsAt[Spot(vertex)].Distinct().Aggregate(Vector3.Add).Normalized();
            shape.Add(vertex with { Position = vertex.Position + outwards * OutlineWidth, Extra = Vector4.UnitZ });
        }

        for (int i = 0; i < indices.Length; i += 3)
        {
            shape.AddTriangle(vertices.Length + indices[i], vertices.Length + indices[i + 2], vertices.Length + indices[i + 1]);
        }

        // Vertices that meet at a crease must move together, or the outline tears there.
        static Vector3 Spot(Vertex vertex) => Vector3.Round(vertex.Position * 64);
    }

    /// <summary>Colours a shape and tells the shader its finish. Clear vertices are a football's white markings.</summary>
    private static Mesh Painted(Mesh shape, CupPaint paint, CupDesign design)
    {
        var (colour, mirror, sparkle) = paint switch
        {
            CupPaint.Metal => (design.Metal, design.Polish, 0f),
            CupPaint.Trim => (design.Trim, 1f, 0f),
            CupPaint.Jewel => (design.Jewel, 0.6f * design.Polish, design.Polish),
            _ => (design.Plinth, 0.3f, 0f),
        };
        return shape.Map(vertex => vertex with
        {
            Color = vertex.Color == Color.Clear ? Color.White : colour,
            Extra = new Vector4(mirror, sparkle, 0, 0),
        });
    }
}
